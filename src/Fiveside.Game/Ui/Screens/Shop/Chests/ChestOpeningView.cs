/*
 * Steps through the items of an opened chest and ends on a grid of them all. Present stores each
 * item twice, in the queue m_Left for the reveal and as a card in m_Cards for the summary, then
 * starts the animator. Taps reach Advance, which bursts the chest or calls RevealNext, and the
 * state the animator is in decides what a tap or the back button means.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Chests;

/// <summary>A chest that bursts open under a tap, and gives up one item for each tap after that.</summary>
public sealed partial class ChestOpeningView : MainView
{
    private readonly Queue<ChestItem> m_Left = [];
    private readonly List<ChestTokenComponent> m_Cards = [];
    /// <summary>
    /// Set by Present before the animator starts, since both the burst and the summary draw it.
    /// </summary>
    private string m_OpenIcon = "";

    /// <summary>
    /// Meant for one call per view, as it adds to the queue and the grid without emptying them.
    /// Four items get four columns and so one full row instead of three and a lone one; 5 to 9 use
    /// three columns, and 10 or more use four.
    /// </summary>
    public void Present(ChestSubCH chest, IReadOnlyList<ChestItem> items)
    {
        (m_Title.Text, m_OpenIcon, m_Summary.Columns) = (
            chest.ChestId.Translate(),
            chest.Icon + "_Open",
            items.Count is 4 or > 9 ? 4 : 3
        );
        m_Chest.SetSprite(chest.Icon);
        foreach (var item in items)
        {
            m_Left.Enqueue(item);
            // Cards shrink from 230 to 170 once there are more than 12, that is from the fourth
            // row of four on.
            m_Cards.Add(m_Summary.Node.Add(new ChestTokenComponent(items.Count > 12 ? 170 : 230, named: true)));
            Fill(m_Cards[^1], item);
        }
        Animator.Play(ArrivingState);
    }

    protected override void OnCreate()
    {
        m_TapArea.Clicked.AddListener(Advance);
        // Skipping leaves items in m_Left, but the summary is still complete because it draws from
        // m_Cards.
        m_SkipButton.Clicked.AddListener(() => Animator.Play(SummaryState));
        m_CollectButton.Clicked.AddListener(OnActionClose.Invoke);
        AddListenerOnBackButtonPressed(GoBack);
    }

    /// <summary>
    /// The amount is already a finished text, so the number passed is 0 and the formatter ignores
    /// it. Only skills get a tier ornament.
    /// </summary>
    private static void Fill(ChestTokenComponent card, ChestItem item) =>
        card.Init(
            Sprites.Get(item.Icon),
            item.Type,
            0,
            _ => item.Amount,
            item.Type == CurrencyType.SKILL ? Sprites.Get($"SkillTier_Ornament_{item.Tier}") : null,
            item.Name
        );

    /// <summary>
    /// A tap during Bursting is ignored, as the clip itself leads to the first item; one during
    /// Arriving cuts the landing short.
    /// </summary>
    private void Advance()
    {
        if (Animator.IsIn(ArrivingState) || Animator.IsIn(WaitingState))
            Animator.Play(BurstingState);
        else if (Animator.IsIn(RevealingState))
            RevealNext();
    }

    /// <summary>
    /// The first press skips to the summary and the next one closes, so the player sees what was
    /// won before leaving.
    /// </summary>
    private void GoBack()
    {
        if (Animator.IsIn(SummaryState))
            OnActionClose.Invoke();
        else
            Animator.Play(SummaryState);
    }

    private void RevealNext()
    {
        if (!m_Left.TryDequeue(out var item))
        {
            Animator.Play(SummaryState);
            return;
        }
        Fill(m_Card, item);
        m_Card.UpdateAnimationState(display: true, skipAnimation: true);
        m_ItemName.Text = item.Name;
        m_ItemKind.Text = item.Type == CurrencyType.SKILL ? "ChestOpening_SkillTokens".Translate(item.Tier) : "";
        m_ItemRays.Color = item.Tier == SkillTier.none ? Palette.Lemon : Rarity.Of(item.Tier).Lighter(0.3f);
        // Read after the dequeue: with five items, the first reveal shows 4.
        m_LeftBadge.Count = m_Left.Count;
        Animator.Play(RevealingState, 0);

        // S and A tiers, gems and keys get the grander sound and a burst of confetti.
        var isPrecious =
            item.Tier is SkillTier.S or SkillTier.A || item.Type is CurrencyType.HC or CurrencyType.CHEST_KEY;
        Sounds?.PlaySfx(
            isPrecious ? KeySounds.PSU_End
            : item.Type == CurrencyType.SC ? KeySounds.Cash_Register
            : KeySounds.PRU_UpdateValue
        );
        m_Sparks.Emit(SparksPerItem);
        if (isPrecious)
            m_Confetti.Play();
    }

    /// <summary>
    /// Started by the Summary clip as a coroutine. The first card turns at once, and each pause
    /// comes after a card.
    /// </summary>
    private IEnumerator DealSummary()
    {
        foreach (var card in m_Cards)
        {
            card.UpdateAnimationState(display: true, skipAnimation: false);
            yield return Wait.Seconds(DealInterval);
        }
    }
}
