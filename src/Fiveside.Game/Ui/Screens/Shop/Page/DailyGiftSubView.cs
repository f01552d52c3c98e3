namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>The shop's gift of the day: a present that shakes while it waits, then gems for a few ads more.</summary>
[Asset("DailyGift")]
public sealed class DailyGiftSubView : SubView
{
    private const string WaitingKey = "IsWaiting";
    private readonly Image m_Gift = Picture("Shop_Gift", 220);
    private readonly Label m_Left = Text("", Styles.Tag.Sized(30).In(Palette.Mist));

    public RvAdsSubView RvAds { get; } = new RvAdsSubView { BonusIcon = "CurrencyIcon_HC", HideOnNoMoreAds = false };

    public bool IsWaiting
    {
        set => Animator.SetBool(WaitingKey, value);
    }

    /// <summary>Gifts left today, of how many.</summary>
    public void SetLeft(int left, int total) => m_Left.Text = "Shop_DailyGift_Left".Translate(left, total);

    public void Collect(double gems) => MainView.FlyToCounter(CurrencyType.HC, gems, m_Gift);

    protected override Node Compose() =>
        ShopCard
            .Of(
                Palette.Purple,
                Box(Kit.Showcase(m_Gift, Palette.Lemon, 220), m_Left.On(Anchor.Bottom, 0, 24)),
                ShopCard.Title("Shop_DailyGift_Title".Translate()),
                null,
                RvAds.Named("DailyGiftButton"),
                ShopCard.HalfWidth
            )
            .Named("DailyGift");

    protected override Animator Animate() => new(Flag(WaitingKey, Clip(0.5f).Wobble(m_Gift, 8).Next(1.2f).Loop()));
}
