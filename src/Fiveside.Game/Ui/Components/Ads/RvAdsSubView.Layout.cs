/*
 * Builds the rewarded-ad button and the animations for its states. Compose fills Button with a box
 * of stacked icons and the texts from Face, puts the crown and the VIP tip around it and lays the
 * error message on top. Animate then gives each AdsButtonState a clip that swaps the icon, greys
 * the button or removes the body, and a separate flag shows the crown.
 */
namespace Fiveside.Game.Ui.Components.Ads;

// A subclass may compose the same parts in another way.
public partial class RvAdsSubView
{
    private const float IconSize = 76;
    /// <summary>
    /// The only one of the stacked icons visible at first; the clips in Animate hide it whenever
    /// they show another in its place.
    /// </summary>
    private readonly Image m_AdIcon = Picture("Icon_Ad").Fill();
    private readonly Image m_GiftIcon = Picture("Icon_Gift").Fill().Hidden();
    private readonly Image m_Spinner = Picture("Icon_Refresh").Fill().Hidden();
    private readonly Image m_Offline = Picture("Icon_Warning").Fill().Hidden();
    private readonly Image m_Crown = Picture("Icon_Crown", 64).On(Anchor.TopLeft, 14, -4).Rotated(22).Hidden();
    /// <summary>
    /// Assigned in Compose and read in Animate, so the tree must be composed before the animations
    /// are built.
    /// </summary>
    private Node m_Body = null!;
    private Node? m_VipTip;

    /// <summary>A sprite to stand before the bonus, such as its currency's.</summary>
    public string? BonusIcon { get; init; }
    public KitButton Button { get; } = Kit.Button(Tone.Special).Named("WatchAd");
    public ErrorMessageDisplayer ErrorMessageDisplayer { get; } = new();

    /// <summary>
    /// The texts start empty and hidden, so a part that the offer does not use shows nothing.
    /// </summary>
    protected Label m_TitleText { get; } = Text("", Styles.Button.Sized(36)).Hidden();
    protected Label m_BonusText { get; } = Text("", Styles.Sticker.In(Palette.Lemon)).Hidden();
    protected Label m_DurationText { get; } = Text("", Styles.Sticker.In(Palette.Lemon)).Hidden();
    protected Label m_VipTipText { get; } = Text("", Styles.Tag.In(Palette.Lemon)).Hidden();

    /// <summary>What stands beside the icon.</summary>
    protected virtual IElement Face() =>
        Column(
            gap: -6,
            m_TitleText,
            Row(gap: Space.Tiny, BonusIcon is null ? null : Picture(BonusIcon, 48), m_BonusText, m_DurationText)
        );

    protected override Node Compose()
    {
        // The four icons share one box of fixed size, so swapping them does not shift the text
        // beside them.
        Button.Content.Holding(Box(m_AdIcon, m_GiftIcon, m_Spinner, m_Offline).Sized(IconSize), Face());
        m_Body = Column(
            gap: -Space.Tiny,
            Button.FillWidth().Holding(m_Crown),
            m_VipTip = Layers(m_VipTipText)
                .Padded(Space.Small, 2)
                .With(Plates.Pill(Palette.Navy))
                .PassThrough()
                .Hidden()
        );
        // The error message sits beside the body rather than inside it, so hiding the body in
        // NoMoreAds does not hide the message with it.
        return Layers(m_Body.FillWidth(), ErrorMessageDisplayer.On(Anchor.Top, 0, 56));
    }

    /// <summary>
    /// NoMoreAds takes the whole body away, while Disabled only greys the button and keeps its
    /// place. NoInternet and LoadingAds are greyed as well but put their own icon in place of the
    /// ad's.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(VIP_MODE_BOOL_KEY, Clip(0.25f).Show(m_Crown).PopIn(m_Crown)),
            Choice(
                ADS_BUTTON_STATE_KEY,
                Case(AdsButtonState.NoMoreAds, Clip(0.2f).Disable(m_Body).PopOut(m_Body).Next(0).Hide(m_Body)),
                Case(AdsButtonState.NoInternet, Greyed(Show(m_Offline).Hide(m_AdIcon))),
                Case(AdsButtonState.LoadingAds, Greyed(Clip(1).Show(m_Spinner).Hide(m_AdIcon).Spin(m_Spinner).Loop())),
                Case(AdsButtonState.AdsAvailable, Clip(0.5f).Wobble(m_AdIcon, 12).Next(2).Loop()),
                Case(AdsButtonState.SkipAds, Clip(1).Show(m_GiftIcon).Hide(m_AdIcon).Pulse(m_GiftIcon, 0.12f).Loop()),
                Case(AdsButtonState.Disabled, Greyed(Clip()))
            )
        );

    // It stays pressable, so that it can say what is wrong.
    private AnimationClip Greyed(AnimationClip clip) =>
        clip.Set(() => Button.Tone = Tone.Unavailable, () => Button.Tone = Tone.Special);
}
