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

    // The cards stand at a smaller scale than on the market: each of their small texts is raised to the least size
    // there. The larger ones, such as a price, keep their room to shrink in a longer language.
    private static void Legible(Node cards)
    {
        var least = LeastTextSize / CardScale;
        foreach (var label in cards.FindAll<Label>())
        {
            if (label.Style.Size < least)
                label.Style = label.Style.Sized(least) with { MinSize = least };
        }
    }
}
