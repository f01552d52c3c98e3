namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

public sealed partial class WorldMapRegionView
{
    // The map's window opens under the stars chip that hangs from the signpost, with a little air, so that the
    // header never lies on the road; what climbs towards it fades into the night over the top of the window.
    private const float MapTop = HeaderHeight + 226;
    private const float MapFade = 128;

    private readonly RegionArrow m_PrevButton = new("Icon_Back", "PreviousRegion", -1);
    private readonly RegionArrow m_NextButton = new("Icon_Next", "NextRegion", 1);
    private readonly KitButton m_WorldMapReturnButton = Kit.Button(
            Tone.Secondary,
            Picture("Icon_Map", 72),
            Kit.Label("WorldMap_World", Styles.Button)
        )
        .Named("BackToWorld");
    private readonly Label m_RegionLand = Text("", Styles.LightCaption with { UpperCase = true });
    private readonly Label m_RegionTitle = Text("", Styles.Title.Sized(56));
    private readonly Label m_StarsText = Text("", Styles.Sticker.Sized(38));
    private readonly Node m_PreviousMapHint = Hint("WorldMapRegion_PreviousMapHint").At(Anchor.Top, 0, -380).Hidden();
    private readonly Node m_Cheer = Box(
            Kit.Rays(Palette.Lemon, 1300),
            Kit.Banner(Kit.Label("WorldMapRegion_Complete", Styles.Title), Palette.Gold).On(Anchor.Center),
            Kit.Confetti()
        )
        .Shifted(0, -300)
        .PassThrough()
        .Hidden();
    private Node m_Signpost = null!;
    private Node m_StarsChip = null!;

    public Node RegionContainer { get; } = Box();

    protected override Node Compose()
    {
        m_Signpost = Column(gap: -6, m_RegionLand, m_RegionTitle.AtMost(620))
            .Padded(new Insets(Space.Large, Space.Small, Space.Large, Space.Large))
            .Wide(720)
            .With(Plates.Dark())
            .Holding(
                m_StarsChip = Kit.Chip(Palette.Navy, Kit.Amount(Picture("Icon_Star", 48), m_StarsText))
                    .On(Anchor.Bottom)
            );
        return Framed(
            Box(
                Solid(Palette.Night),
                Box(RegionContainer, Horizon()).FillHeight(top: MapTop).Clipped(),
                m_PreviousMapHint,
                m_Cheer.Raised(2)
            ),
            Row(gap: Space.Medium, m_PrevButton, m_Signpost, m_NextButton),
            m_WorldMapReturnButton,
            "WorldMapRegion_FirstMatchHint"
        );
    }

    // A level leaving the top of the window melts away rather than being cut through with its badges left behind.
    private static Node Horizon() =>
        new Panel { Color = Palette.Night, BottomColor = Palette.Night.WithAlpha(0) }
            .Tall(MapFade)
            .FillWidth()
            .At(Anchor.Top)
            .PassThrough();

    protected override Animator Animate() =>
        new([
            .. FrameMotion(),
            Trigger(ChangeRegionKey, Clip(0.3f).FadeIn(RegionContainer).Punch(m_Signpost, 0.08f)),
            Trigger(
                PlayCutsceneKey,
                Clip(0.3f).Show(m_Cheer).PopIn(m_Cheer).Call(() => Sounds?.PlaySfx(KeySounds.Reaction_Crowd_GoalScored))
            ),
            Flag(PreviousMapKey, Clip(0.25f).Show(m_PreviousMapHint).PopIn(m_PreviousMapHint)),
        ]);
}
