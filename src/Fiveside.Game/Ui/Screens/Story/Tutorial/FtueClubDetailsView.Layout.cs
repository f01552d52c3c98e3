/*
 * Lays out the club editor: a showcase with the crest and jersey, then the name choices, the
 * colour choices and the create button. The last two start hidden and are revealed by animator
 * conditions on CurrentStep, so the controller only has to set the step. The two grids start
 * empty, because the choices are made at run time.
 */
namespace Fiveside.Game.Ui.Screens.Story.Tutorial;

public sealed partial class FtueClubDetailsView
{
    private const float SwatchSize = 98;
    private const float CrestSize = 280;

    private readonly Label m_ClubName = Kit.Label("FtueClub_Unnamed", Styles.Title.Sized(76)).Sized(960, 100);
    private readonly ClubLogoSubView m_ClubLogo = new(CrestSize, hasOutline: true);
    private readonly RecolorSprite3 m_Jersey = new RecolorSprite3().Sized(200).On(Anchor.Center, 270, -30).Rotated(-10);
    /// <summary>
    /// A question mark on an empty crest, standing in until the first name is picked; reaching
    /// Step2 hides it.
    /// </summary>
    private readonly Node m_Blank = Picture("CrestOutline_0", CrestSize)
        .Tinted(Palette.Indigo)
        .Holding(Text("?", Styles.Hero.Sized(170)));
    private readonly Node m_ClubNameContainer = Grid(columns: 4, gap: 20);
    private readonly Node m_ClubColorsContainer = Grid(columns: 8, gap: 20);
    private readonly KitButton m_Button = Kit.Button(Tone.Go, "FtueClub_Create").Named("Create").Hidden();
    /// <summary>
    /// Assigned in the middle of Compose and used by Animate, so the layout has to be composed
    /// first.
    /// </summary>
    private Node m_Colors = null!;

    protected override Node Compose() =>
        Kit.Screen(
                Kit.Backdrop(),
                Column(
                        gap: Space.Medium,
                        Kit.Banner(Kit.Label("FtueClub_Title", Styles.Title)),
                        Kit.Showcase(
                            Box(m_Blank, m_ClubLogo, m_Jersey),
                            Palette.Cyan.WithAlpha(0.7f),
                            CrestSize + Space.Large
                        ),
                        m_ClubName,
                        Section("FtueClub_PickName", m_ClubNameContainer),
                        m_Colors = Section("FtueClub_PickColors", m_ClubColorsContainer).Hidden(),
                        m_Button.Wide(620)
                    )
                    .At(Anchor.Top, 0, -Space.Large)
            )
            .Opaque();

    /// <summary>
    /// Colours appear from Step2 on. The button normally waits for Step3, which only a colour pick
    /// sets; with no colours to pick, that step could never come, so Step2 is then enough. The
    /// conditions are functions, so the step and the number of choices are read when they are
    /// evaluated and not when the animator is built. The last trigger bounces crest, jersey and
    /// name after a change.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Number(StepKey),
            When(_ => CurrentStep >= StepNumber.Step2, Clip(0.3f).Hide(m_Blank).Show(m_Colors).PopIn(m_Colors)),
            When(
                _ =>
                    CurrentStep == StepNumber.Step3
                    || (CurrentStep == StepNumber.Step2 && m_ClubColorsContainer.Children.Count == 0),
                Clip(0.3f).Show(m_Button).PopIn(m_Button)
            ),
            Trigger(ChangedKey, Clip(0.3f).Punch(m_ClubLogo).Wobble(m_Jersey).Punch(m_ClubName, 0.08f))
        );

    /// <summary>
    /// Gives both lists the same titled paper plate, and returns the whole section, so that hiding
    /// it takes the heading along with the choices.
    /// </summary>
    private static Node Section(string titleKey, Node choices) =>
        Column(gap: Space.Medium, Kit.Heading(titleKey), choices)
            .Padded(new Insets(Space.Medium, Space.Medium, Space.Medium, Space.Huge))
            .Wide(1020)
            .With(Plates.Paper());
}
