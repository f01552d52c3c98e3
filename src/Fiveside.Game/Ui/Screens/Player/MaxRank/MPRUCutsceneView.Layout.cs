/*
 * Lays out the celebration of a new maximum rank and times it. The Roll state shakes the shield
 * until shortly before its end, then calls TriggerRankAnimationTextEvolution; a tap on the
 * full-screen m_Skip calls the same method sooner. That method swaps the number and fires
 * SwitchKey, whose clip hides m_Skip, plays the flash and confetti and brings in the continue
 * button. The player's potential reaches Recolour through the animator and tints background, rays,
 * glow and shield.
 */
namespace Fiveside.Game.Ui.Screens.Player.MaxRank;

public sealed partial class MPRUCutsceneView
{
    private const string SwitchKey = "Switch";
    /// <summary>
    /// The climax is timed from this length: 2.2 - 0.05 puts it at 2.15 seconds.
    /// </summary>
    private const float RollSeconds = 2.2f;
    /// <summary>
    /// The caption under the shield stands outside the stage, so Compose adds this to its height by
    /// hand (60 + 330 = 390). Change one without the other and the two drift apart.
    /// </summary>
    private const float StageY = 60;

    private readonly Panel m_Background = Kit.Sky();
    private readonly Image m_Rays = Kit.Rays(Color.White, 2300).Faded(0);
    private readonly Image m_Glow = Kit.Glow(Color.White, 1100);
    private readonly Image m_Shockwave = Picture("Fx_Ring", 1500).On(Anchor.Center).Faded(0);
    private readonly Panel m_Flash = Solid(Color.White).PassThrough().Faded(0);
    private readonly ParticleEmitter m_Confetti = Kit.Confetti().Hidden();
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView.Figure(620);
    /// <summary>
    /// Has no picture until Recolour gives it the tinted shield.
    /// </summary>
    private readonly Image m_ShieldImage = Picture(null).Fill();
    private readonly Node m_Shield = Box().Sized(300, 334);
    private readonly Label m_RankAnimationText = Text("", Styles.Hero.Sized(150));
    private readonly Label m_AddedRankText = Text("", Styles.Sticker.Sized(64).In(Palette.Lemon));
    private readonly Label m_Title = Kit.Label(
            "PlayerMaxRankUpgrade_Cutscene",
            Styles.Hero.Sized(110).In(Palette.Lemon)
        )
        .AtMost(940);
    private readonly Button m_Skip = new Button().Fill().Named("Skip");
    private readonly KitButton m_CloseButton = Kit.Button(Tone.Go, "PlayerRankUpgrade_Continue")
        .Named("Continue")
        .Hidden();

    protected override Node Compose()
    {
        // Tap and timeline may both arrive; m_Evolved lets only the first through.
        m_Skip.Clicked.AddListener(TriggerRankAnimationTextEvolution);
        return Kit.Screen(
                m_Background.Fill(),
                Kit.Stage(
                    StageY,
                    m_Rays,
                    m_Glow,
                    m_Shockwave,
                    m_PlayerAppearance.On(Anchor.Center, -170, -60),
                    m_Shield
                        .Holding(m_ShieldImage, m_RankAnimationText.On(Anchor.Center, 0, 24))
                        .On(Anchor.Center, 250, 120),
                    Kit.Chip(Palette.Navy, m_AddedRankText).On(Anchor.Center, 250, -90),
                    m_Confetti
                ),
                m_Title.On(Anchor.Top, 0, -190).Rotated(3),
                Kit.Label("PlayerMaxRankUpgrade_MaxRank", Styles.Button.In(Palette.Mist))
                    .On(Anchor.Center, 250, StageY + 330),
                m_Flash,
                m_Skip,
                m_CloseButton.Wide(520).On(Anchor.Bottom, 0, 150)
            )
            .Opaque();
    }

    /// <summary>
    /// The continue button starts hidden and is shown only by the SwitchKey clip, so the climax
    /// must fire that trigger for it to appear.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(PotentialKey, Recolour),
            Layer(
                State(
                    "Roll",
                    Clip(RollSeconds)
                        .Shake(m_Shield, 8)
                        .Pulse(m_AddedRankText, 0.08f)
                        .At(RollSeconds - 0.05f, TriggerRankAnimationTextEvolution)
                )
            ),
            Trigger(
                SwitchKey,
                Clip(0.6f)
                    .Hide(m_Skip)
                    .Show(m_Confetti)
                    .Fade(m_Flash, 0.9f, 0)
                    .Scale(m_Shockwave, 0.1f, 1.3f)
                    .Fade(m_Shockwave, 1, 0)
                    .FadeIn(m_Rays)
                    .Punch(m_Shield, 0.5f)
                    .Punch(m_Title, 0.2f)
                    .From(0.5f, 0.25f)
                    .Show(m_CloseButton)
                    .PopIn(m_CloseButton)
            )
        );

    /// <summary>
    /// Receives the number that PlayerPotentialMode wrote to the animator and casts it back to the
    /// enum, so both sides must keep using the enum's own values.
    /// </summary>
    private void Recolour(int potential)
    {
        var color = Rarity.Of((PlayerPotential)potential);
        (m_Background.Color, m_Background.BottomColor) = (color.Darker(0.35f), Palette.Night);
        (m_Rays.Color, m_Glow.Color) = (color.Lighter(0.3f).WithAlpha(0.55f), color.Lighter(0.4f));
        m_ShieldImage.Sprite = Sprites.Get("RankShield")?.Recoloured(color);
    }
}
