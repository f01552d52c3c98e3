/*
 * Lays out the medallion and decides what each animator key does to it. Compose wraps the crest,
 * rim, level plate, lock and stars in one pressable node, then sets that node among the effects
 * and hints that are not part of the button. Animate maps the keys held beside the view's setters
 * to clips on these same nodes, so a part that starts Hidden is shown by a clip and not by a
 * setter. Badges are the exception: they are added to and removed from m_TeamValueContainer while
 * the view is in use.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.Opponents;

public sealed partial class OpponentSubView
{
    /// <summary>The medallion's width. Its stars stand above it and its badge hangs below; scale it for another size.</summary>
    public const float Size = 184;

    /// <summary>
    /// The crest takes 0.66 of the medallion, about 121 of 184 units, which leaves the background
    /// plate visible around it.
    /// </summary>
    private readonly ClubLogoSubView m_ClubLogo = new(Size * 0.66f);
    private readonly Panel m_ClubLogoBackground = Plates.Pill(Palette.Cloud).Fill(Space.Small);
    private readonly StarsCompletionComponent m_StarsComponent = new(64, arched: true);

    // Home's strip shows the medallion at under three quarters of its size: its figures keep to their full size, so
    // that they stay readable there.
    private static readonly TextStyle FigureStyle = Styles.Tag.Sized(40) with { MinSize = 40 };

    private readonly Label m_LevelText = Text("", FigureStyle);
    private readonly Panel m_LevelPlate = Plates.Pill(Palette.Indigo);
    /// <summary>
    /// Empty until AddBadge fills it. ClearTeamValues empties it again, so nothing permanent may be
    /// placed in it.
    /// </summary>
    private readonly Node m_TeamValueContainer = Point().On(Anchor.Bottom, 0, -30).PassThrough();
    private readonly Image m_DifficultyModeIcon = Picture(null, 84).On(Anchor.Right, 4, 26);
    private readonly Image m_Lock = Picture("Icon_Lock", 62).On(Anchor.BottomRight, -22, 34).Hidden();
    private readonly Image m_Wings = Picture("Map_BossWings", Size * 1.62f).On(Anchor.Center).Hidden();
    private readonly Image m_Crown = Picture("Icon_Crown", 92).On(Anchor.TopLeft, 14, -16).Rotated(36).Hidden();
    private readonly Image m_Rays = Kit.Rays(Palette.Lemon, Size * 2.3f).Hidden();
    private readonly Image m_Halo = Kit.Glow(Color.White, Size * 2).Hidden();
    private readonly Image m_Hand = Picture("Icon_Hand", 150).On(Anchor.Right, 36, -30).Raised().Hidden();
    private readonly Node m_Medallion = Box();
    /// <summary>
    /// Null until Compose has run. OnButtonClick, Medallion and Init read it without a check, so
    /// none of them may be used before then.
    /// </summary>
    private Button m_Button = null!;

    /// <summary>The medallion's rim, which is a step of the path like any other.</summary>
    public PathComponent PathComponent { get; } = new();
    public ErrorMessageDisplayer ErrorMessageDisplayer { get; } = new();

    /// <summary>Where there is no room under the medallion, its badge takes the place of the level's number.</summary>
    public void TuckBadgeIn() => m_TeamValueContainer.On(Anchor.Bottom, 0, 34);

    protected override Node Compose()
    {
        // Only what is held by m_Medallion belongs to the button. The shake on error and the pulse
        // of the next match move m_Medallion, so these parts move together while the badge and the
        // hand stay still.
        m_Button = Kit.Pressable(
            m_Medallion.Holding(
                m_Wings,
                PathComponent.Fill(),
                m_ClubLogoBackground,
                m_ClubLogo.On(Anchor.Center, 0, 4),
                m_Crown,
                m_DifficultyModeIcon,
                m_Lock,
                Layers(m_LevelText).Padded(Space.Small, 0).AtLeast(84, 56).With(m_LevelPlate).On(Anchor.Bottom, 0, 6),
                m_StarsComponent.On(Anchor.Top, 0, 10).Hidden()
            )
        );
        return Box(
                m_Rays,
                m_Halo,
                m_Medallion,
                m_TeamValueContainer,
                m_Hand.AsHint(HintKind.Hand, HintPriority.Suggestion),
                ErrorMessageDisplayer.On(Anchor.Top, 0, 60)
            )
            .Sized(Size);
    }

    /// <summary>
    /// IsHomeNextMatchKey is declared without a clip of its own, because its effect also depends on
    /// m_DisplayMode: the When below reads both, and shows the rays on the world map only.
    /// TeamClassKey has cases for the boss classes and the champion alone, so any other value
    /// leaves wings and crown hidden and the plate indigo.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(SelectedKey, Clip(1.2f).Show(m_Halo).Pulse(m_Halo, 0.2f).Loop()),
            Flag(DisplayStarsKey, Clip(0.25f).Show(m_StarsComponent).PopIn(m_StarsComponent)),
            Flag(LockedKey, Show(m_Lock)),
            Flag(IsHomeNextMatchKey),
            When(
                a => a.GetBool(IsHomeNextMatchKey) && m_DisplayMode == OpponentSubController.DisplayMode.WorldMap,
                Clip(1.4f).Show(m_Rays).Pulse(m_Medallion).Loop()
            ),
            Flag(PointedOutKey, Clip(0.8f).Show(m_Hand).Bob(m_Hand, 18, -18).Loop()),
            Trigger(TriggerErrorKey, Clip(0.4f).Shake(m_Medallion).Punch(m_Lock, 0.4f)),
            Choice(
                TeamClassKey,
                Case(TeamClass.Middle_Boss, Boss(OpponentColors.Of(TeamClass.Middle_Boss))),
                Case(TeamClass.Final_Boss, Boss(OpponentColors.Of(TeamClass.Final_Boss)).Show(m_Crown)),
                Case(TeamClass.Champion, Boss(OpponentColors.Of(TeamClass.Champion)).Show(m_Crown))
            )
        );

    /// <summary>
    /// The wings and the level plate share one colour. The second action undoes the plate only,
    /// since the plate stays in view when the class changes, while the wings are seen just during
    /// this clip.
    /// </summary>
    private AnimationClip Boss(Color color) =>
        Show(m_Wings)
            .Set(
                () =>
                {
                    m_Wings.Sprite = m_Wings.Sprite?.Recoloured(color);
                    m_LevelPlate.Shaded(color);
                },
                () => m_LevelPlate.Shaded(Palette.Indigo)
            );

    /// <summary>
    /// Invariant formatting keeps the decimal point whatever the device's language: 82.5 reads
    /// "82.5" and not "82,5".
    /// </summary>
    private static Node BossBadge(float teamValue) =>
        Row(
                gap: Space.Tiny,
                Picture("Icon_Ball", 44),
                Text(FormattableString.Invariant($"{teamValue}"), FigureStyle.In(PriceButton.Shortfall))
            )
            .Padded(new Insets(Space.Tiny, 4, Space.Small, 4))
            .With(Plates.Slot());
}
