namespace Fiveside.Game.Ui.Screens.SystemScreens.PreLoad;

/// <summary>The logo, a bar that follows the start-up, and quotes that take turns.</summary>
[Asset("PreLoad")]
public sealed partial class PreLoadView : MainView
{
    private const float ProgressSmoothSpeed = 0.06f;
    private const float NearlyDone = 0.99f;
    private float m_ProgressVelocity;
    private bool m_ProcessInProgress;
    private Routine? m_Quoting;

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

    /// <summary>Shows every quote before repeating any: in the order given, or drawn by weight.</summary>
    public void StartCoroutineQuote(List<LoadingQuotesSubCH> quotes, bool inOrder)
    {
        m_Quoting?.Stop();
        m_Quoting = StartTask(ShowQuote(quotes, inOrder));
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
        m_ProgressBar.Caption.Text = $"{Maths.CeilToInt(m_ProgressBar.Value * 100)}%";
        if (!m_ProcessInProgress || m_ProgressBar.Value <= NearlyDone)
            return;
        m_ProcessInProgress = false;
        OnProgressReachEnd?.Invoke();
    }

    private IEnumerator ShowQuote(List<LoadingQuotesSubCH> quotes, bool inOrder)
    {
        var (shown, spare) = (m_QuoteA, m_QuoteB);
        while (quotes.Count > 0)
        {
            for (var left = quotes.ToList(); left.Count > 0; )
            {
                var quote = (inOrder ? null : left.Rand(each => each.Weight)) ?? left[0];
                left.Remove(quote);
                (shown, spare) = (spare, shown);
                shown.Appear(quote);
                spare.Disappear();
                yield return Wait.Seconds(quote.Duration);
            }
        }
    }
}
