/*
 * Builds the signing stage and the state machine that moves from one player to the next. Whatever
 * belongs to a player sits in m_Content, which slides as one piece, while the background and the
 * two buttons stay outside it and do not move. Reveal brings the content in; the trigger leads to
 * Switch, which takes it out, raises ContentCanUpdate and returns to Reveal. The controller thus
 * changes the texts and the figure while they are off screen.
 */
namespace Fiveside.Game.Ui.Screens.Player.Signing;

public sealed partial class SigningView
{
    private const float StageY = 140;

    /// <summary>
    /// The sky, rays and glow have neutral colours only until SetPlayerPotential tints them for
    /// each player.
    /// </summary>
    private readonly Panel m_Background = Kit.Sky();
    private readonly Image m_Rays = Kit.Rays(Color.White, 2400);
    private readonly Image m_Glow = Kit.Glow(Color.White, 1100);
    private readonly ParticleEmitter m_Confetti = Kit.Confetti();
    private readonly ClubLogoSubView? m_ClubLogo = new(size: 240, hasOutline: true);
    private readonly Label m_PlayerName = Text("", Styles.Title.Sized(76));
    private readonly Label m_PlayerPosition = Text("", Styles.Sticker.Sized(44).In(Palette.Mist));
    private readonly PlayerPotentialComponent m_PlayerPotential = new(40);
    private readonly Label m_Replaced = Text("", Styles.Note.In(Palette.Mist)).Named("ReplacedPlayer");
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView.Figure(720);
    /// <summary>
    /// The moving part: a node added here slides with the player, and one added beside it stays in
    /// place.
    /// </summary>
    private readonly Node m_Content = Box();
    private readonly Node m_Card = Column(gap: Space.Small);
    private readonly Label m_Title = Kit.Label("Signing_Title", Styles.Hero.Sized(120).In(Palette.Lemon)).AtMost(940);
    private readonly Label m_NextText = Kit.Label("Signing_Next", Styles.Button);
    private readonly KitButton m_NextButton = Kit.Button(Tone.Go).Named("Next");
    /// <summary>
    /// Shares the next button with m_NextText. It starts hidden, and the last-player flag swaps the
    /// two.
    /// </summary>
    private readonly Label m_DoneText = Kit.Label("Signing_Done", Styles.Button).Hidden();
    private readonly KitButton m_ReplaceButton = Kit.CloseButton();

    protected override Node Compose()
    {
        m_NextButton.Content.Holding(m_NextText, m_DoneText);
        return Kit.Screen(
                m_Background.Fill(),
                m_Content.Holding(
                    Kit.Stage(StageY, m_Rays, m_Glow, m_PlayerAppearance.On(Anchor.Center, 0, 0)),
                    m_ClubLogo?.On(Anchor.Top, 0, -330),
                    m_Title.On(Anchor.Top, 0, -130).Rotated(-3),
                    m_Card
                        .Holding(
                            m_PlayerName,
                            Row(gap: Space.Medium, m_PlayerPosition, m_PlayerPotential),
                            m_Replaced.AtMost(820)
                        )
                        .Padded(Space.Large, Space.Medium)
                        .With(Plates.Dark())
                        .On(Anchor.Bottom, 0, 470),
                    m_Confetti
                ),
                m_NextButton.Wide(560).On(Anchor.Bottom, 0, 170),
                m_ReplaceButton.At(Anchor.TopRight, -Space.Medium, -Space.Huge)
            )
            .Opaque();
    }

    /// <summary>
    /// The flag for the last player works beside the state layer, so the button's text can change
    /// without disturbing the slide.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(LAST_PLAYER_KEY, Show(m_DoneText).Hide(m_NextText)),
            Trigger(TRIGGER_KEY),
            Layer(
                State("Reveal", Reveal()).To("Switch", trigger: TRIGGER_KEY),
                State(
                        "Switch",
                        Clip(0.3f).SlideOut(m_Content, -1100, 0, Ease.InBack).Hide(m_Confetti).Then(ContentCanUpdate)
                    )
                    .ThenTo("Reveal")
            )
        );

    /// <summary>
    /// The content enters from 1100 on the right, opposite to the -1100 by which Switch sends it
    /// off, so the players seem to pass in a line. The thumbs-up starts 0.15 seconds in, while the
    /// content is still moving.
    /// </summary>
    private AnimationClip Reveal() =>
        Clip(0.35f)
            .SlideIn(m_Content, 1100, 0)
            .PopIn(m_Card)
            .From(0.1f, 0.35f)
            .PopIn(m_Title)
            .Show(m_Confetti)
            .At(0.15f, SetPlayerSigningAnimation);
}
