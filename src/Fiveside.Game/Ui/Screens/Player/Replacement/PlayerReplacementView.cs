namespace Fiveside.Game.Ui.Screens.Player.Replacement;

/// <summary>A starter's four possible successors, the two common ones over the two that may be better, and two ways to draw again.</summary>
[Asset("PlayerReplacement")]
public sealed partial class PlayerReplacementView : MainView
{
    private const string IsVipKey = "isVip";
    private const string CanFreeBatchKey = "canFreeBatch";

    public PlayerReplacementView() => ClosesOnBack = true;

    public CurrencyHeaderSubView CurrencyHeaderSubView { get; } = new();
    public Node CommonContainer { get; } = Row(gap: Space.Medium);
    public Node HighContainer { get; } = Row(gap: Space.Medium);
    public CurrencyButton CurrencyButton { get; } = new CurrencyButton(Tone.Secondary).Named("NewBatch");
    public RvAdsSubView RvAdsSubView { get; } =
        new RvAdsSubView { HideOnNoMoreAds = false, TitleWraps = true }.Named("NewBatchAd");
    public Signal OnCloseButtonClicked => m_CloseButton.Clicked;

    public PlayerSubGSH Player
    {
        set =>
            m_PlayerReplacementText.Text = "PlayerReplacement_Content".Translate(
                $"PlayerPosition_{value.Position}".Translate(),
                value.Name
            );
    }

    public bool IsVip
    {
        set => Animator.SetBool(IsVipKey, value);
    }

    public bool CanFreeBatch
    {
        set => Animator.SetBool(CanFreeBatchKey, value);
    }

    /// <summary>Free batches left today.</summary>
    public int VipFreeAdsCounter
    {
        set
        {
            CanFreeBatch = value > 0;
            m_RvAdsVipFreeAdsCount.Text = "VIP_RvAds_BPR_FreeBatchesCount".Translate(value);
        }
    }

    public void DealCards()
    {
        Legible(CommonContainer);
        Legible(HighContainer);
        this.Play(
            Clip(0.3f)
                .Stagger([.. CommonContainer.Children, .. HighContainer.Children], 0.07f, (clip, card) =>
                    clip.PopIn(card)
                )
        );
    }

    // The cards stand at a smaller scale than on the market: each of their texts is raised to the least size there,
    // and shrinks to fit no further than that; their buttons stand as tall as a button must be seen.
    private static void Legible(Node cards)
    {
        cards.Legible(CardScale);
        foreach (var card in cards.FindAll<TransferMarketPlayerCardSubView>())
        {
            card.CurrencyButton.Tall(LeastButtonHeight / CardScale);
            // The word and the price share the button at the least size, so that neither takes the other's room.
            foreach (var label in card.CurrencyButton.Node.FindAll<Label>())
                label.Style = label.Style.Sized(Legibility.LeastTextSize / CardScale);
        }
    }
}
