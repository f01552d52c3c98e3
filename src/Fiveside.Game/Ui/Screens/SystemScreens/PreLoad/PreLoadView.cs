/*
 * Moves the loading bar smoothly towards LoadProgress and rotates the quotes. OnUpdate does the
 * smoothing each frame and raises OnProgressReachEnd once per Display, when the bar is nearly
 * full. The quotes run in a routine of their own, which StartCoroutineQuote restarts and which
 * needs ListQuotes set beforehand.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.PreLoad;

/// <summary>The logo, a bar that follows the start-up, and quotes that take turns.</summary>
[Asset("PreLoad")]
public sealed partial class PreLoadView : MainView
{
    private const float ProgressSmoothSpeed = 0.06f;
    private const float NearlyDone = 0.99f;
    /// <summary>
    /// Carried from frame to frame by SmoothDamp; resetting it would make the bar jerk.
    /// </summary>
    private float m_ProgressVelocity;
    private bool m_ProcessInProgress;
    private Routine? m_Quoting;
    private bool m_IsTextA;
    private List<LoadingQuotesSubCH> m_ListQuotes = [];
    /// <summary>
    /// The quotes not yet shown in the current round.
    /// </summary>
    private List<LoadingQuotesSubCH> m_ListQuotesCopy = [];

    /// <summary>It only ever goes up.</summary>
    public float LoadProgress
    {
        get;
        set => field = MathF.Max(field, value);
    }

    public event Action? OnProgressReachEnd;

    public override void Display(bool instant)
    {
        base.Display(instant);
        m_ProcessInProgress = true;
    }

    /// <summary>The quotes to take turns, which <see cref="ShowQuote"/> starts on.</summary>
    public List<LoadingQuotesSubCH> ListQuotes
    {
        // Emptying the round's remainder makes the next quote come from the new list.
        set => (m_ListQuotes, m_ListQuotesCopy) = (value, []);
    }

    /// <summary>Shows every quote before repeating any: in the order given for a first launch, else drawn by weight.</summary>
    public void StartCoroutineQuote(bool ftue, float delay)
    {
        // Stops the earlier routine, or two would take turns on the same pair of widgets.
        m_Quoting?.Stop();
        m_Quoting = StartTask(ShowQuote(ftue, delay));
    }

    protected override void OnUpdate()
    {
        m_ProgressBar.Value = Maths.SmoothDamp(
            m_ProgressBar.Value,
            LoadProgress,
            ref m_ProgressVelocity,
            ProgressSmoothSpeed,
            Time.Delta
        );
        // Rounded up: 0.004 reads 1%, and a value past 0.99, where the end is reported, reads
        // 100%.
        m_ProgressBar.Caption.Text = $"{Maths.CeilToInt(m_ProgressBar.Value * 100)}%";
        if (!m_ProcessInProgress || m_ProgressBar.Value <= NearlyDone)
            return;
        // Cleared before the event is raised, so the following frames do not raise it again.
        m_ProcessInProgress = false;
        OnProgressReachEnd?.Invoke();
    }

    private IEnumerator ShowQuote(bool ftue, float delay)
    {
        yield return Wait.Seconds(delay);
        while (m_ListQuotes.Count > 0)
        {
            if (m_ListQuotesCopy.Count == 0)
                m_ListQuotesCopy.AddRange(m_ListQuotes);
            // A first launch skips the draw and takes the head of the list; the head also serves
            // if the draw gives null.
            var quote = (ftue ? null : m_ListQuotesCopy.Rand(each => each.Weight)) ?? m_ListQuotesCopy[0];
            m_ListQuotesCopy.Remove(quote);
            // The widgets swap roles every turn. On the first one B appears, and A, still
            // transparent, has nothing to fade.
            var (shown, spare) = m_IsTextA ? (m_QuoteA, m_QuoteB) : (m_QuoteB, m_QuoteA);
            (shown.QuoteName, shown.QuoteText, shown.QuoteNameColor) = (
                quote.NameID.Translate(),
                quote.QuoteTextID.Translate(),
                quote.ColorName
            );
            shown.Appear();
            spare.Disappear();
            m_IsTextA = !m_IsTextA;
            yield return Wait.Seconds(quote.Duration);
        }
    }
}
