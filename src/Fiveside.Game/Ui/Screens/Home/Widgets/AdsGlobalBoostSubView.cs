namespace Fiveside.Game.Ui.Screens.Home.Widgets;

/// <summary>The income boost: an offer while it is off, and a draining timer with more on offer while it runs.</summary>
public sealed class AdsGlobalBoostSubView : SubView
{
    public const string Boost_KEY = "IsBoostedMode";
    private const string OfferKey = "HasOffer";
    private readonly Label[] m_Factors = [Text("", Styles.Sticker), Text("", Styles.Sticker)];
    private readonly Label m_OfferedTime = SideButton.Caption();
    private readonly Label m_ButtonIncrementTxt = SideButton.Caption();
    private readonly Label m_TimerTxt = SideButton.Caption();
    private readonly DoubleProgressBar m_TimerBar = new(doubleBar: false, height: 20)
    {
        BackgroundBarColor = Palette.Orange,
    };
    private readonly Node m_More;
    private readonly TimeText m_TimerWording = new(2, 1);
    private long m_GlobalBoostRemaining;
    private long m_GlobalBoostDuration;

    public AdsGlobalBoostSubView()
    {
        AdsWatchButton = SideButton.Of("Boost", Palette.Purple, Coin(m_Factors[0]), m_OfferedTime).Holding(AdMark());
        AdsWatchMoreButton = SideButton
            .Of("BoostMore", Palette.Gold, Coin(m_Factors[1]), m_TimerTxt)
            .Holding(Kit.Sparkles(3));
        m_More = Layers(m_ButtonIncrementTxt)
            .Padded(Space.Tiny, 2)
            .Wide(SideButton.Width)
            .With(Plates.Pill(Palette.Green));
        AdsWatchMoreButton.Holding(
            m_TimerBar.Wide(124).On(Anchor.Bottom, 0, -10),
            m_More.On(Anchor.Bottom, 0, -44),
            AdMark()
        );
    }

    /// <summary>Each time the widget shows again, for the offer may have changed while it was away.</summary>
    public event Action? OnViewEnable;

    public RvAdsSubView RvAds { get; } = new RefusalsOnly();
    public Button AdsWatchButton { get; }
    public Button AdsWatchMoreButton { get; }

    public bool BoostAnimatorState
    {
        set => Animator.SetBool(Boost_KEY, value);
    }
    public bool HasOffer
    {
        set => Animator.SetBool(OfferKey, value);
    }
    public float BoostFactor
    {
        set => Array.ForEach(m_Factors, label => label.Text = "Generic_Multiplicator".Translate(value));
    }

    /// <summary>What the next ad adds, in milliseconds.</summary>
    public long BoostAddDuration
    {
        set =>
            m_OfferedTime.Text = m_ButtonIncrementTxt.Text = "Generic_Minutes_Short".Translate(
                "Generic_Add".Translate(QuorvelDate.ToMin(value))
            );
    }

    /// <summary>In milliseconds.</summary>
    public long BoostTimeRemaining
    {
        set
        {
            m_GlobalBoostRemaining = value;
            m_TimerTxt.Text = m_TimerWording.Of(value);
            RefreshSlider();
        }
    }

    /// <summary>In milliseconds.</summary>
    public long GlobalBoostDuration
    {
        set
        {
            m_GlobalBoostDuration = value;
            RefreshSlider();
        }
    }

    /// <summary>The bar shows the share of the boost that has passed; without a duration it stays as it was.</summary>
    public void RefreshSlider()
    {
        if (m_GlobalBoostDuration > 0)
            m_TimerBar.BackgroundBarValue = 1 - (float)m_GlobalBoostRemaining / m_GlobalBoostDuration;
    }

    protected override void OnEnable() => OnViewEnable?.Invoke();

    protected override Node Compose() =>
        Layers(
            AdsWatchButton.Hidden(),
            Layers(AdsWatchMoreButton).Padded(new Insets(Bottom: 70)).Hidden(),
            RvAds.Floating()
        );

    protected override Animator Animate() =>
        new(
            Flag(Boost_KEY, Clip(0.3f).Show(AdsWatchMoreButton.Node.Parent!).PopIn(AdsWatchMoreButton)),
            Flag(OfferKey, Show(m_More)),
            When(
                a => a.GetBool(OfferKey) && !a.GetBool(Boost_KEY),
                Clip(0.3f).Show(AdsWatchButton).PopIn(AdsWatchButton)
            )
        );

    private static Node Coin(Label factor) => Picture("CurrencyIcon_SC", 88).Holding(factor.On(Anchor.Center, 14, -18));

    private static Image AdMark() => Picture("Icon_Ad", 60).On(Anchor.TopRight, -16, -10);

    /// <summary>The boost has buttons of its own, so all that shows of the ad's view is why it refuses a press.</summary>
    private sealed class RefusalsOnly : RvAdsSubView
    {
        protected override Node Compose() =>
            Point().Holding(ErrorMessageDisplayer.At(Anchor.Left, SideButton.Width / 2));

        protected override Animator Animate() => new(Flag(VIP_MODE_BOOL_KEY), Number(ADS_BUTTON_STATE_KEY));
    }
}
