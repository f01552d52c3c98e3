/*
 * Builds the parts of the consent popup and arranges them over the loading art, without a close
 * button, so that the player has to answer. The parts that depend on the reason for asking start
 * hidden, and the animator state played by PlayAnimationState reveals the set that fits.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Consent;

public sealed partial class GDPRView
{
    private readonly Label m_Welcome = Kit.Heading("GDPR_Welcome").Hidden();
    private readonly Label m_BeforeVideo = Kit.Heading("GDPR_BeforeVideo").Hidden();
    /// <summary>
    /// Ball and video icon sit at the same spot on the shield, so only one of them may be visible
    /// at a time.
    /// </summary>
    private readonly Image m_Ball = Picture("Icon_Ball", 110).On(Anchor.Center, 0, 6).Hidden();
    private readonly Image m_Video = Picture("Icon_Ad", 130).On(Anchor.Center, 0, 6).Hidden();
    private readonly Button m_URLButton = Link("GDPR_Link1");
    private readonly Button m_URL2Button = Link("GDPR_Link2");
    private readonly KitButton m_AgreeButton = Kit.Button(Tone.Go, "GDPR_Agree");
    private readonly KitButton m_DisagreeButton = Kit.Button(Tone.Secondary, "GDPR_Disagree")
        .Sounding(KeySounds.Tap_Close);

    // At the first launch the loading screen has just closed: its art stays behind the question.
    private readonly Node m_LoadingArt = PreLoadView.Art().Fill().Hidden();

    protected override Node Compose() =>
        Box(
            m_LoadingArt,
            Kit.Popup(
                    "GDPR_Title",
                    Kit.Showcase(Picture("Icon_Shield", 260).Holding(m_Ball, m_Video), Palette.Mist, 280),
                    m_Welcome,
                    m_BeforeVideo,
                    Kit.Body("GDPR_Body"),
                    Row(gap: Space.Medium, m_URLButton, m_URL2Button).FillWidth(),
                    Gap(Space.Tiny),
                    Row(gap: Space.Medium, m_DisagreeButton.Grow(), m_AgreeButton.Grow()).FillWidth()
                )
                .WithoutClose()
        );

    /// <summary>
    /// States are named through StateName, as in PlayAnimationState, so FirstLaunch is "0" and
    /// RvAds is "1" on both sides. Each state only shows its own parts and relies on the rest
    /// having been hidden where they are declared.
    /// </summary>
    protected override Animator Animate() =>
        new(
            State(StateName(GDPRController.PopupState.FirstLaunch), Show(m_Welcome, m_Ball, m_LoadingArt)),
            State(StateName(GDPRController.PopupState.RvAds), Show(m_BeforeVideo, m_Video))
        );

    /// <summary>
    /// The key is both the caption and the node's name, which keeps the two links apart by name.
    /// </summary>
    private static Button Link(string key) =>
        Kit.Pressable(
                Row(
                        gap: Space.Small,
                        Kit.Label(key, Styles.Caption.Sized(36).In(Palette.Blue)),
                        Picture("Icon_Next", 36)
                    )
                    .Tall(Space.SmallButtonHeight)
                    .With(Plates.Well())
            )
            .Grow()
            .Named(key);
}
