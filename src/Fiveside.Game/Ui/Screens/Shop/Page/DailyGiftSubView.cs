namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>
/// The shop's gift of the day: a present that shakes while it waits, then gems for a few ads more. Until the map level
/// that opens it, a padlock stands in place of the ad button and says which level that is.
/// </summary>
[Asset("DailyGift")]
public sealed class DailyGiftSubView : SubView
{
    private const string WaitingKey = "IsWaiting";
    private const string LevelRequiredKey = "Ftue_WorldLevelRequired";
    private readonly Image m_Gift = Picture("Shop_Gift", 220);
    private readonly Label m_Left = Text("", Styles.Tag.Sized(30).In(Palette.Mist) with { MinSize = 28, Wrap = true });
    private readonly Label m_LockLevel = Text("", Styles.Button.Sized(40));
    private readonly KitButton m_LockedButton = Kit.Button(Tone.Unavailable).Named("DailyGiftLocked");
    private readonly ErrorMessageDisplayer m_LockMessage = new();
    private int m_OpeningLevel;

    public RvAdsSubView RvAds { get; } = new RvAdsSubView { BonusIcon = "CurrencyIcon_HC", HideOnNoMoreAds = false };

    public bool IsWaiting
    {
        set => Animator.SetBool(WaitingKey, value);
    }

    /// <summary>Gifts left today, of how many.</summary>
    public void SetLeft(int left, int total)
    {
        ShowLock(false);
        m_Left.Text = "Shop_DailyGift_Left".Translate(left, total);
    }

    /// <summary>Shut until the player reaches <paramref name="level"/> on the world map.</summary>
    public void SetLocked(int level)
    {
        m_OpeningLevel = level;
        ShowLock(true);
        m_Left.Text = "Shop_DailyGift_Opens".Translate(level);
        m_LockLevel.Text = "Footer_OpensAt".Translate(level);
    }

    public void Collect(double gems) => MainView.FlyToCounter(CurrencyType.HC, gems, m_Gift);

    protected override Node Compose()
    {
        m_LockedButton.Content.Holding(Picture("Icon_Lock", 64), m_LockLevel);
        m_LockedButton.Clicked.AddListener(SayWhatOpensIt);
        return ShopCard
            .Of(
                Palette.Purple,
                Kit.Showcase(m_Gift, Palette.Lemon, 220),
                ShopCard.Title("Shop_DailyGift_Title".Translate()),
                // Under the name, where a card shows its worth, and clear of the lit well.
                m_Left.FillWidth(),
                Layers(
                    RvAds.Named("DailyGiftButton").FillWidth(),
                    m_LockedButton.FillWidth().Hidden(),
                    m_LockMessage.On(Anchor.Top, 0, 56)
                ),
                ShopCard.HalfWidth
            )
            .Named("DailyGift");
    }

    protected override Animator Animate() => new(Flag(WaitingKey, Clip(0.5f).Wobble(m_Gift, 8).Next(1.2f).Loop()));

    private void ShowLock(bool locked)
    {
        m_LockedButton.SetActive(locked);
        RvAds.SetActive(!locked);
    }

    private void SayWhatOpensIt() => m_LockMessage.ShowErrorMessage(LevelRequiredKey, m_OpeningLevel);
}
