/*
 * Builds the header's node tree and its animations, while the other half of the class offers the
 * setters and signals. The constructor makes the pressable parts, Compose sets them in two rows to
 * the right of the crest, and Animate ties trigger and flag names to clips. The glows, the hand
 * and the level-up chip start hidden, and the flags' clips show them.
 */
namespace Fiveside.Game.Ui.Screens.Home.Header;

public sealed partial class HeaderView
{
    /// <summary>
    /// Width kept free at the left for the crest and the name. The crest of 136 starts (186 - 136)
    /// / 2 = 25 from the edge, which centres it in this room.
    /// </summary>
    private const float CrestRoom = 186;
    private const float CrestSize = 136;

    // Two lines under the crest, so that a long name wraps rather than shrinking.
    private const float NameHeight = 72;
    private readonly ClubLogoSubView m_ClubLogo = new(size: CrestSize - 12, hasOutline: true);
    private readonly Label m_ClubName = Text("", Styles.Tag.Sized(28) with { Wrap = true })
        .Also(name => name.ReadsTags = false);
    private readonly Node m_CrestGlow = Kit.Rays(Palette.Lemon, 340);
    private readonly Node m_CrestHand = Picture("Icon_Hand", 90);
    private readonly Node m_LevelUp = Kit.Chip(Palette.Gold, Kit.Label("Header_LevelUp", Styles.Tag));
    private readonly Node m_CupGlow = Kit.Glow(Palette.Lemon, 200).Stretched().Sized(420, 170);
    private readonly Button m_ClubButton;
    private readonly Button m_LevelButton;

    /// <summary>
    /// These parts wrap other instance members, which C# does not let a field initialiser refer to.
    /// The body runs after the initialisers, so the collectors exist by now.
    /// </summary>
    public HeaderView()
    {
        m_ClubButton = Kit.Pressable(Box(m_CrestGlow.Hidden(), m_ClubLogo).Sized(CrestSize)).Named("ClubLogo");
        m_LevelButton = Kit.Pressable(Layers(Experience.Wide(400), m_LevelUp.On(Anchor.Center, 40).Hidden()))
            .Named("UserLevel");
        // The body of the coin counter opens a tooltip, unlike the other currencies, whose whole
        // counter acts as the plus.
        ScTooltipLauncher = new(Kit.Pressable(Coins.Named("Coins")).Sounding(null), TooltipPositions.Bottom);
    }

    public CurrencyCollectorSubView Coins { get; } = new(CurrencyType.SC);
    public CurrencyCollectorSubView Gems { get; } = new(CurrencyType.HC);
    public CurrencyCollectorSubView Cups { get; } = new(CurrencyType.CUP);
    public CurrencyCollectorSubView Experience { get; } = new(CurrencyType.XP);
    public EnergyCurrencyCollectorSubView Energy { get; } = new();
    public TooltipLauncher ScTooltipLauncher { get; }
    public VIPContainerSubView VIPContainer { get; } = new();

    /// <summary>
    /// Each row is 186 narrower than the screen, so centred it would leave 93 free on both sides;
    /// the shift of 186 / 2 = 93 moves all of that to the left, where the crest is. The crest's
    /// middle is at 25 + 68 = 93 as well, which puts the hand's x of 103 just 10 to its right.
    /// Change CrestRoom and all of these move together.
    /// </summary>
    protected override Node Compose() =>
        Box(
            Box(
                    Plates.Band().Fill(new Insets(-Space.Line, -Space.Line, -Space.Line, 0)),
                    Line(m_LevelButton, Layers(m_CupGlow.Hidden(), Cups.Named("Cups").Wide(270)), VIPContainer)
                        .At(Anchor.Bottom, CrestRoom / 2, Space.Tiny),
                    Line(ScTooltipLauncher.Wide(310), Gems.Named("Gems").Wide(260), Energy.Named("Energy").Wide(290))
                        .At(Anchor.Top, CrestRoom / 2, -Space.Tiny / 2),
                    m_ClubButton.At(Anchor.TopLeft, (CrestRoom - CrestSize) / 2, -Space.Tiny / 2),
                    m_ClubName
                        .Sized(CrestRoom - Space.Tiny, NameHeight)
                        .At(Anchor.BottomLeft, Space.Tiny / 2, Space.Tiny / 2),
                    // The hand lies on the crest itself, its fingertip over the middle.
                    Box(m_CrestHand.On(Anchor.TopLeft, CrestRoom / 2 + 10, -CrestSize / 2 - 19).Hidden())
                        .Fill()
                        .PassThrough()
                        .With(new Hint(HintKind.Hand, HintPriority.Task) { Target = m_ClubButton.Node })
                )
                .Tall(HomeView.HeaderHeight)
                .At(Anchor.Top)
        );

    /// <summary>
    /// The keys have to be the constants that the setters write. A trigger plays its punch once for
    /// a landing, while a flag holds for as long as it is set: with the club map open, the cups
    /// glow and energy dims from 1 to 0.6.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger(Trigger_IsCollectingHash, Clip(0.15f).Punch(Coins, 0.04f)),
            Trigger(Trigger_IsGettingXPHash, Clip(0.15f).Punch(Experience, 0.04f)),
            Flag(
                ClubBuildingContextHash,
                Clip(0.25f).Show(m_CupGlow).FadeIn(m_CupGlow).Punch(Cups, 0.1f).Fade(Energy, 1, 0.6f)
            ),
            Flag(
                ClubLogoPointedHash,
                Clip(0.8f).Show(m_CrestGlow, m_CrestHand).Pulse(m_ClubLogo, 0.12f).Bob(m_CrestHand, -14, 18).Loop()
            ),
            Flag(ConfirmLevelUpHash, Clip(0.7f).Show(m_LevelUp).Pulse(m_LevelUp, 0.12f).Loop())
        );

    private static StackLayout Line(params IElement[] parts) =>
        Row(gap: Space.Tiny, parts).Wide(Camera.ScreenWidth - CrestRoom);
}
