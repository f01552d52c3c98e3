/*
 * Builds what the energy popup looks like: the counters on top, two refill tiles side by side, and
 * the free-match offers below. The constructor prepares the two groups that start hidden, and
 * Compose places them with the other controls in the frame. Animate then switches those groups
 * when the other half of the class sets the popup mode or the ad flag. That half writes to the
 * labels and controls declared here, so the two must change together.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Energy;

public sealed partial class EnergyDrinksView
{
    /// <summary>
    /// Shared by both refill tiles, so that they stay the same size side by side.
    /// </summary>
    private const float OptionWidth = 412;

    // Room for the title, the showcase, the gain, a note of two lines and a button with the VIP's word under it.
    private const float OptionHeight = 660;

    // The time to the next point is what this popup is about, so it reads as well as the counters.
    private readonly EnergyCurrencyCollectorSubView m_EnergyCollector = new() { TagSize = 40 };
    private readonly CurrencyCollectorSubView m_HCCurrencyCollector = new(CurrencyType.HC);
    private readonly Label m_EnergyGainHc = Text("", Styles.Figure);
    private readonly Label m_EnergyGainAds = Text("", Styles.Figure);
    private readonly Label m_AdsRemaining = Text("", Styles.LightCaption with { MinSize = 28 });
    private readonly Label m_AdsTimer = Text("", Styles.Figure.Sized(40));
    private readonly CurrencyButton m_HcButton = new CurrencyButton(stacked: true).Named("RefillWithGems");
    private readonly RvAdsSubView m_RvAds = new() { HideOnNoMoreAds = false };
    private readonly Button m_TimerButton = Kit.Pressable(Layers(Picture("CurrencyIcon_Time", 64)).Sized(88));
    private readonly ErrorMessageDisplayer m_ErrorMessageDisplayer = new();
    private readonly Node m_UnlimitedMatchesContainer = Row(gap: Space.Medium);
    /// <summary>
    /// This group and the offers are built in the constructor, as they contain other fields, which
    /// field initialisers can't read.
    /// </summary>
    private readonly Node m_AdsWait;
    private readonly Node m_UnlimitedOffers;
    /// <summary>
    /// Empty until Compose runs, so the close signal can't be read before then.
    /// </summary>
    private PopupFrame m_Frame = null!;

    public EnergyDrinksView()
    {
        // Starts hidden; the RVAdsAvailable flag brings it in when no ad can be watched.
        m_AdsWait = Column(gap: 0, Kit.Label("EnergyDrinks_NextAds", Styles.LightCaption), m_AdsTimer).Hidden();
        m_UnlimitedOffers = Column(
                gap: Space.Large,
                Kit.Label("EnergyDrinks_Unlimited_Title", Styles.Heading.Sized(44)),
                m_UnlimitedMatchesContainer
            )
            .Hidden();
    }

    /// <summary>
    /// The error message hangs from the timer button, which is what triggers it. The remaining
    /// count and the wait are layered in one slot of the ad tile, so swapping them doesn't move the
    /// button.
    /// </summary>
    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                "EnergyDrinks_Title",
                // Room below for the recovery time's tag, which hangs under the energy counter.
                Row(
                        gap: Space.Medium,
                        m_EnergyCollector.Named("EnergyCounter").Wide(360),
                        m_TimerButton.Named("EnergyTimer").Holding(m_ErrorMessageDisplayer.On(Anchor.Top, 0, 40)),
                        m_HCCurrencyCollector.Named("GemsCounter").Wide(300)
                    )
                    .Padded(new Insets(Bottom: 28)),
                Row(
                    gap: Space.Medium,
                    Option(
                        Palette.Gold,
                        "CurrencyIcon_EnergyDrink",
                        "EnergyDrinks_WithGems",
                        m_EnergyGainHc,
                        Kit.Label("EnergyDrinks_AnyTime", Styles.LightCaption),
                        m_HcButton.FillWidth()
                    ),
                    Option(
                        Palette.Purple,
                        "Energy_Ad",
                        "EnergyDrinks_WithAds",
                        m_EnergyGainAds,
                        Layers(m_AdsRemaining, m_AdsWait),
                        m_RvAds.FillWidth().Named("RefillWithAd")
                    )
                ),
                m_UnlimitedOffers
            )
            .OnPressBeside(() => OnBackgroundButtonClicked?.Invoke());

    /// <summary>
    /// Shop hides the offers, while Other and WorldMap show them. The ad flag turns exactly one of
    /// the two notes on, so they never overlap in their shared slot.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(PopupModeKey, mode => m_UnlimitedOffers.Active = mode != (int)EnergyDrinksTriggerSource.Shop),
            // The spent ad button stays in sight, greyed, and says why when pressed; the wait shows in place of the count.
            Flag(RvAdsAvailableKey, available =>
                (m_AdsRemaining.Node.Active, m_AdsWait.Active) = (available, !available)
            )
        );

    /// <summary>
    /// The spacer takes up the height left in the fixed-size tile, which keeps both buttons at the
    /// bottom even when one note is longer than the other.
    /// </summary>
    private static Node Option(Color tone, string icon, string titleKey, Label gain, IElement note, IElement button) =>
        Column(
                gap: Space.Tiny,
                Kit.Label(titleKey, Styles.Tag.Sized(34)),
                Kit.Showcase(Picture(icon, 170), tone, 200),
                gain,
                note,
                Spacer(),
                button
            )
            .Padded(Space.Small, Space.Medium)
            .Sized(OptionWidth, OptionHeight)
            .With(Plates.Tile(tone.Darker(0.35f)));
}
