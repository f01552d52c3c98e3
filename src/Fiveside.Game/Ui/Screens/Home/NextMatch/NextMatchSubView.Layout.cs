/*
 * Builds the nodes of the strip and the animations that its setters drive. Compose puts the
 * fixture row and the campaign row in one box, and IsFTUEMatch activates one while it deactivates
 * the other. Animate ties each animator key to a clip or a callback, so the setters only write a
 * flag or a number. The nodes are fields because the setters and the controller go on changing
 * them after the layout is made.
 */
namespace Fiveside.Game.Ui.Screens.Home.NextMatch;

public sealed partial class NextMatchSubView
{
    /// <summary>
    /// Indexed by the mode's number minus one, so the order matters: mode 1 is green and mode 4
    /// purple. A mode above 4 would run past the end and throw, so a new one needs its colour here.
    /// </summary>
    private static readonly Color[] s_ModeColors = [Palette.Green, Palette.Orange, Palette.Red, Palette.Purple];
    private readonly ClubLogoSubView m_ClubHome = new(size: 140, hasOutline: true);
    private readonly ClubLogoSubView m_ClubAway = new(size: 140, hasOutline: true);
    /// <summary>
    /// One plate for each club, so ApplyClubColors, which stops at the shorter array, uses only the
    /// first of the three colours it gets: the primary one.
    /// </summary>
    private readonly Panel[] m_ClubHomeColors = [Plates.Tile(Palette.Red)];
    private readonly Panel[] m_ClubAwayColors = [Plates.Tile(Palette.Blue)];
    private readonly Label m_Energy = Text("", Styles.Sticker.Sized(40));
    private readonly KitButton m_PlayButton = Kit.Button(Tone.Play, "Home_Play").Named("Play");
    private readonly KitButton m_OpenWorldButton = Kit.Button(
            Tone.Play,
            Column(Picture("Icon_Map", 92), Kit.Label("Home_Map", Styles.Button))
        )
        .Small()
        .Named("WorldMap");
    private readonly Node m_FTUEMatchContainer = Row(gap: Space.Small);
    private readonly Node m_LDProgressionContainer = Row(gap: Space.Tiny);
    private readonly Node m_TapToPlay = Kit.Chip(Palette.Green, Kit.Label("Home_TapToPlay", Styles.Tag));
    private readonly Label m_ModeName = Text("", Styles.Tag.Sized(28));
    private readonly Label m_ReachText = Text("", Styles.Tag.Sized(28));
    /// <summary>
    /// Built in the constructor because a field initialiser cannot refer to another instance field,
    /// here m_ReachText.
    /// </summary>
    private readonly Node m_Reach;
    private readonly Panel m_ModePlate = Plates.Pill(Palette.Green);
    private readonly NotificationBadge m_NewMode = new();
    private readonly Pointing m_WorldMapHint = new("Ftue_Home_OpenWorldMap", TooltipPositions.TopLeft, new(50, -150));

    public SnapScrollRect SnapScrollRect { get; } = new(Row());
    public RankingComponent RankingComponent { get; } = new();
    public NotificationBadge RankingBadge { get; } = new();
    public TooltipLauncher NextMatchTooltip { get; } = new(new Button(), TooltipPositions.Top);

    /// <summary>Shrinks a medallion made for the map, so that its stars and its badges are inside the strip.</summary>
    public static void Fit(OpponentSubView panel) => panel.Scaled(0.72f).Shifted(0, 5).TuckBadgeIn();

    /// <summary>
    /// The chip starts hidden; the Reach setter shows it once it is given a text that is not empty.
    /// </summary>
    public NextMatchSubView() =>
        m_Reach = Kit.Chip(Palette.Red, m_ReachText).Named("ReachAdvice").PassThrough().Hidden();

    protected override Node Compose() => Box(Fixture(), Campaign()).With(Plates.Dark());

    /// <summary>
    /// The keys must match those that the setters write, since nothing else links the two. The mode
    /// is raised to at least 1 before it reaches ShowMode, so a value of 0 is drawn as mode 1
    /// rather than giving index -1.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Always(Clip(0.3f).FadeIn(this).SlideIn(this, 0, -60, Ease.OutBack)),
            Always(Clip(1.2f).Pulse(m_PlayButton, 0.04f).Loop()),
            Flag(TapToPlayKey, Clip(0.9f).Show(m_TapToPlay).Bob(m_TapToPlay, 0, 10).Loop()),
            Flag(DifficultyDisplayKey, Show(m_ModePlate)),
            Flag(DifficultyFtueKey, waiting => m_NewMode.Active("!", waiting ? BadgeState.Warning : BadgeState.Hidden)),
            Choice(DifficultyModeKey, mode => ShowMode((LevelDifficultyMode)Math.Max(mode, 1)))
        );

    /// <summary>
    /// Sets the name and the colour together so that they cannot disagree. The enum member's name
    /// completes the translation key, so renaming a member changes the key; mode 2 takes index 1,
    /// orange.
    /// </summary>
    private void ShowMode(LevelDifficultyMode mode) =>
        (m_ModeName.Text, m_ModePlate.Color) = ($"DifficultyMode_{mode}".Translate(), s_ModeColors[(int)mode - 1]);

    private Node Fixture() =>
        m_FTUEMatchContainer
            .Holding(
                Layers(m_ClubHome).Sized(180).With(m_ClubHomeColors[0]),
                Kit.Label("Home_Versus", Styles.Title.In(Palette.Lemon)),
                Layers(m_ClubAway).Sized(180).With(m_ClubAwayColors[0]),
                Spacer(),
                m_PlayButton.Sized(400, 150),
                NextMatchTooltip
                    .Sized(150, Space.SmallButtonHeight)
                    .On(Anchor.Right, -224, -78)
                    .Holding(Kit.Chip(Palette.Navy, Kit.Amount(Picture("CurrencyIcon_ENERGY", 44), m_Energy)))
            )
            .Padded(Space.Medium, 0)
            .Fill();

    /// <summary>
    /// The tap-to-play chip and the reach chip have the same anchor and offset, so they would
    /// overlap if both were shown. The progression routine keeps them apart: it asks for advice
    /// only when tap-to-play is off. The map hint is aimed at the world button here, where both are
    /// placed.
    /// </summary>
    private Node Campaign() =>
        m_LDProgressionContainer
            .Holding(
                Column(
                        gap: Space.Tiny,
                        Kit.Label("Home_League", Styles.LightCaption),
                        RankingComponent.Holding(RankingBadge.On(Anchor.TopRight, -8))
                    )
                    .Wide(220),
                Box(
                        Plates.Slot(Space.Corner).Also(slot => slot.Color = Palette.Night.WithAlpha(0.45f)).Fill(),
                        SnapScrollRect,
                        m_TapToPlay.On(Anchor.Top, 0, 14).Raised(3).Hidden(),
                        m_Reach.On(Anchor.Top, 0, 14).Raised(3)
                    )
                    .Grow(),
                m_OpenWorldButton.Sized(176, 186).Holding(m_NewMode.On(Anchor.TopRight, -12, -8)),
                Layers(m_ModeName)
                    .Padded(Space.Small, 2)
                    .With(m_ModePlate)
                    .On(Anchor.TopRight, -104)
                    .PassThrough()
                    .Hidden(),
                m_WorldMapHint
                    .On(Anchor.TopRight, -104, -Space.Small)
                    .Also(hint => hint.Target = m_OpenWorldButton.Node)
            )
            .Padded(Space.Small, 12)
            .Fill();
}
