/*
 * Builds the victory screen with four player figures that start hidden, and lets the controller
 * fill it through write-only properties and ShowPlayer. A figure appears only when ShowPlayer is
 * called for its slot, so a club with fewer players leaves gaps. The crest, the name and the
 * figures pop in through one clip that runs without a trigger.
 */
namespace Fiveside.Game.Ui.Screens.Story.Tutorial;

/// <summary>A club's crest and name over four cheering players.</summary>
[Asset("FtueCutscene")]
public sealed class FtueCutsceneView : MainView
{
    private readonly Label m_ClubType = Text("", Styles.Hero.Sized(100)).Sized(1000, 130);
    private readonly ClubLogoSubView m_ClubLogo = new(size: 400, hasOutline: true);
    private readonly KitButton m_CloseButton = Kit.Button(Tone.Go, "Narrator_Last").Named("Continue");
    /// <summary>
    /// Slot order is the contract with ShowPlayer: 0 and 1 are the outer, smaller figures, left
    /// then right, and 2 and 3 the larger inner ones. Reordering them moves players to other
    /// places.
    /// </summary>
    private readonly PlayerAppearanceView[] m_PlayerAppearanceViews =
    [
        Player(height: 480, x: -390, y: 470),
        Player(height: 480, x: 390, y: 470),
        Player(height: 580, x: -150, y: 340),
        Player(height: 580, x: 170, y: 340),
    ];

    public Signal OnCloseButtonClicked => m_CloseButton.Clicked;

    public string ClubName
    {
        set => m_ClubType.Text = value;
    }

    public ClubAppearance ClubAppearance
    {
        set => m_ClubLogo.SetClubLogoAppearance(value);
    }

    /// <summary>
    /// The index must be 0 to 3, or the array access throws.
    /// </summary>
    public void ShowPlayer(int index, PlayerAppearance looks, string? attitude)
    {
        var figure = m_PlayerAppearanceViews[index];
        figure.SetActive(true);
        figure.SoccerPlayerInitialization(looks);
        // A null attitude requests no looping animation here; the happy expression is still
        // requested, without a loop.
        if (attitude is not null)
            figure.SetAnimation(attitude, loop: true);
        figure.SetAnimation(SpineSoccerPlayerAnimations.EXPRESSION_Happy, loop: false);
    }

    protected override Node Compose() =>
        Kit.Screen(
                Picture("Narration_VictoryScene").Stretched().Sized(2200, 1920),
                Column(
                        gap: Space.Small,
                        Kit.Showcase(m_ClubLogo, Palette.Gold, 460),
                        Kit.Label("FtueCutscene_Welcome", Styles.Figure),
                        m_ClubType
                    )
                    .At(Anchor.Top, 0, -160),
                Box(m_PlayerAppearanceViews),
                m_CloseButton.Wide(560).At(Anchor.Bottom, 0, 110),
                Kit.Confetti()
            )
            .Opaque();

    protected override Animator Animate() =>
        new(
            Always(
                Clip(0.4f)
                    .PopIn(m_ClubLogo)
                    .PopIn(m_ClubType)
                    .From(0.2f, 0.3f)
                    .Stagger(m_PlayerAppearanceViews, 0.1f, (clip, player) => clip.PopIn(player))
            )
        );

    /// <summary>
    /// Figures right of the centre are mirrored: x 390 is, x -390 is not.
    /// </summary>
    private static PlayerAppearanceView Player(float height, float x, float y) =>
        PlayerAppearanceView.OnPitch(height).On(Anchor.Bottom, x, y).Also(figure => figure.Mirrored = x > 0).Hidden();
}
