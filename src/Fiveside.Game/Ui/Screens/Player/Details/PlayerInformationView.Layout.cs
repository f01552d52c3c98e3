/*
 * Builds the node tree of the player sheet. Field initialisers make the nodes, most of those that
 * depend on state starting hidden, and Compose then nests them in a popup frame through Showroom,
 * Statistics, Actions and Purse. Animate later shows, tints and moves these same node objects, so
 * a node has to be both placed here and named there to appear. The action blocks and the signing
 * column are alternative feet for the sheet, chosen by the mode. Compose has to run before
 * anything uses m_Frame, which colouring the sheet and placing a tutorial hand both do.
 */
namespace Fiveside.Game.Ui.Screens.Player.Details;

public sealed partial class PlayerInformationView
{
    private const float SheetWidth = 980;
    private const float StageHeight = 580;
    private const float ActionsHeight = 270;
    private const float MainButtonHeight = 154;
    private const float TokenSize = 104;
    /// <summary>
    /// Bottom padding of the sheet's content, which keeps the blocks clear of the page dots and the
    /// purse standing in that band.
    /// </summary>
    private const float BulletsBand = 100;

    /// <summary>The sheet's lip and shadow, at the foot of its node, under its plate.</summary>
    private const float SheetFoot = 24;
    /// <summary>
    /// Middle of the part of the band that can be seen, which runs from the top of the foot at 24
    /// to the top of the band at 100: (100 + 24) / 2 = 62. The purse and the page dots share it, so
    /// they stay level with each other.
    /// </summary>
    private const float BandCentre = (BulletsBand + SheetFoot) / 2;
    private const float PurseWidth = 250;
    private const float PurseHeight = 64;

    /// <summary>How far the purse's coin stands out beyond its pill's left end.</summary>
    private const float CoinOverhang = 28;

    private readonly Label m_PlayerName = Text("", Styles.Title.Sized(60));
    private readonly Button m_BackgroundCloseButton = new Button().Fill().Named("Outside");
    private readonly Label m_Coins = Text("", Styles.Sticker).Named("Purse");
    /// <summary>
    /// Hidden until the mode is DETAILS, when Animate shows it together with the actions, the
    /// progress bar, the dots and the two arrows.
    /// </summary>
    private readonly Node m_Purse = Layers().Hidden();
    private readonly Node m_Bullets = Row().Hidden();

    private readonly PlayerBackgroundAppearance m_PlayerBackground = new();
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView.Figure(470);
    /// <summary>
    /// Wraps the figure in a node of its own. The training clip moves the figure itself, so any
    /// movement given to this node adds to that hop instead of overwriting it.
    /// </summary>
    private readonly Node m_Walk = Box();
    private readonly Node m_Gains = Box();
    /// <summary>
    /// Starts fully transparent and still takes its place in the stage. The training clip flashes
    /// it from 0.8 back to 0, so it needs no hiding afterwards.
    /// </summary>
    private readonly Image m_Aura = Kit.Glow(Color.White, 760).Faded(0);
    /// <summary>
    /// Invisible at rest like the aura; the new-star clip grows it from 0.2 to 1.3 while fading it
    /// out.
    /// </summary>
    private readonly Image m_Shockwave = Picture("Fx_Ring", 900).On(Anchor.Center).Faded(0);
    private readonly ParticleEmitter m_Arrows = RisingArrows();
    private readonly ParticleEmitter m_StarBurst = StarBurst();
    private readonly PlayerPotentialComponent m_PlayerPotential = new();
    private readonly Image m_PlayerPositionIcon = Picture(null, 84);
    private readonly Label m_PlayerPosition = Text("", Styles.Tag.Sized(28));
    private readonly Label m_PlayerShortPosition = Text("", Styles.Sticker.Sized(42));
    private readonly BoonBadge m_MaxRankBoon = new BoonBadge(TooltipPositions.Bottom).Named("MaxRankBoon");
    private readonly BoonBadge m_TalentBoon = new BoonBadge(TooltipPositions.Top).Named("TalentBoon");
    private readonly KitButton m_PreviousPlayer = Kit.IconButton(Tone.Secondary, "Icon_Back")
        .Named("PreviousPlayer")
        .Hidden();
    private readonly KitButton m_NextPlayer = Kit.IconButton(Tone.Secondary, "Icon_Next").Named("NextPlayer").Hidden();

    private readonly Node m_Progress = Box().Tall(60).Hidden();
    /// <summary>
    /// A bar fixed at full that lies over the experience bar, at the same height of 60, once
    /// FullyTrained is set. It covers the caption below it, which has no further star piece to
    /// count to by then.
    /// </summary>
    private readonly Node m_FullBar = Box(
            new ProgressBar(Palette.Gold, 60) { Value = 1 }.FillWidth(),
            Kit.Label("PlayerDetails_FullyTrained", Styles.Tag.Sized(34)).At(Anchor.Left, Space.Large)
        )
        .Tall(60)
        .Hidden();
    private readonly Label m_IncomeGenerationLoop = Text("", Styles.Heading);

    // "Pay-outs" is a word of ours, so a press on its well says what it counts.
    private readonly CustomTooltip m_StorageTooltip = new("PlayerDetails_StorageInfo", TooltipPositions.TopLeft, 560);

    private readonly Node m_Actions = Box().Tall(ActionsHeight).Hidden();
    /// <summary>
    /// The four blocks fill the same area of m_Actions, one on top of the other, and IndicatorState
    /// decides which is shown.
    /// </summary>
    private readonly Node m_Training = Block();
    private readonly Node m_RankUp = Block();
    private readonly Node m_Limit = Block();
    private readonly Node m_Summit = Block();
    /// <summary>
    /// The order is a contract: a tab's index is what MultiplierPicked reports and what
    /// SetMultipliersShort and ActiveXpAnimator expect. The last entry must stay the maximum one,
    /// because the tutorial bubble finds it with ^1.
    /// </summary>
    private readonly MultiplierTab[] m_Multipliers =
    [
        new("x1", Text("Generic_Multiplicator".Translate(1), Styles.Sticker)),
        new("x10", Text("Generic_Multiplicator".Translate(10), Styles.Sticker)),
        new("x100", Text("Generic_Multiplicator".Translate(100), Styles.Sticker)),
        new("Max", Kit.Label("BasicUpgrade_Max", Styles.Button)),
    ];

    private readonly Label m_PRUDescriptionText = Text("", Styles.Body.Sized(36));
    /// <summary>
    /// Starts as a lock, and LightMaxRankButton swaps it for a crown while the raise is available.
    /// </summary>
    private readonly Image m_MaxRankIcon = Picture("Icon_Lock", 68);
    private readonly KitButton m_IncreaseMaxRankButton = Kit.Button(Tone.Special).Named("RaiseMaxRank");

    private readonly Node m_Signing = Column(gap: Space.Small).FillWidth().Hidden();
    /// <summary>
    /// Filled by AddRequirementToken, but stays out of sight until
    /// TransferMarketPlayerHasRequirementToken is set as well.
    /// </summary>
    private readonly Node m_RequirementTokenGrid = Row(gap: Space.Huge).Hidden();
    private readonly KitButton m_CompareButton = Kit.Button(
            Tone.Secondary,
            Picture("Icon_Podium", 64),
            Kit.Label("PlayerDetails_Compare", Styles.Button.Sized(42))
        )
        .Named("Compare");
    private readonly Node m_VIPBanner = Kit.Chip(
            Palette.Purple,
            Kit.Amount(Picture("Icon_Crown", 48), Kit.Label("PlayerDetails_FreeVIPSigning", Styles.Tag))
        )
        .Hidden();

    private readonly CustomTooltip m_FTUELevelUpTooltip = new("Ftue_Tooltip_FillTheBar", maxWidth: 760);
    private readonly CustomTooltip m_FTUE5StarsTooltip = new("Ftue_Tooltip_FiveStars", maxWidth: 760);
    private readonly CustomTooltip m_FTUEMaxTooltip = new("Ftue_Tooltip_MaxTraining", maxWidth: 300);
    /// <summary>
    /// A bare point for the tutorial hand to aim at, so the hand does not depend on which button is
    /// showing.
    /// </summary>
    private readonly Node m_HandSpot = Point();
    /// <summary>
    /// Null until Compose assigns it. The animator's callbacks and PointAt read it, so they may
    /// only run after that.
    /// </summary>
    private PopupFrame m_Frame = null!;

    /// <summary>
    /// Created on first use and then kept, since a property initialiser cannot refer to m_Coins.
    /// Later reads return the same object, so a count in progress is not restarted by reading it.
    /// </summary>
    public SmoothDampValue Coins => field ??= new(m_Coins);
    public PlayerRankComponent PlayerRank { get; } = new();
    public PlayerStarsComponent Stars { get; } = new(96);
    public PlayerDetailsExperienceBar ExperienceBar { get; } = new();
    public PlayerAttributesComponent PlayerAttributes { get; } = new();
    public CashGenerationComponent PlayerCashGeneration { get; } = new();
    public SkillContainerSubView SkillsContainerSubView { get; } = new();
    public ReplacementButtonComponent ReplacementButton { get; } = new();
    public CurrencyButton XpUpgradeButton { get; } = new CurrencyButton().Named("Train");
    public CurrencyButton PlayerRankUpgradeButton { get; } = new CurrencyButton(Tone.Go).Named("RankUp");
    public CurrencyButton TransferMarketButton { get; } = new CurrencyButton().Named("Sign");
    public ErrorMessageDisplayer MPRUErrorMessage { get; } = new();
    public KitButton ReplacePlayerButton { get; } =
        Kit.Button(
                Tone.Secondary,
                Picture("Icon_Swap", 68),
                Kit.Label("PlayerDetails_Replace", Styles.Button.Sized(46))
            )
            .Named("Replace");

    protected override Node Compose()
    {
        // The blocks go from top to bottom: stage, progress, figures with skills, actions,
        // signing. m_Actions and m_Signing both start hidden and are shown in different modes, so
        // they never need room at the same time.
        m_Frame = Kit.Popup(
            m_PlayerName,
            Column(Showroom(), Gap(36)).FillWidth(),
            m_Progress.Holding(ExperienceBar.FillWidth(), m_FullBar.FillWidth()),
            Column(gap: Space.Large, Statistics(), SkillsContainerSubView).FillWidth(),
            Actions(),
            m_Signing.Holding(
                m_VIPBanner,
                m_RequirementTokenGrid,
                Row(
                        gap: Space.Small,
                        m_CompareButton.Tall(MainButtonHeight).Hidden(),
                        TransferMarketButton.Tall(MainButtonHeight).Grow()
                    )
                    .FillWidth()
            )
        );
        // The page's dots stand in the sheet's bottom band, not on the tab bar behind it.
        m_Frame.Content.Padded(new Insets(Space.Large, 88, Space.Large, BulletsBand));
        // The purse is placed by its centre, hence the half width. Adding CoinOverhang moves the
        // pill right, so that the coin's edge, not the pill's, lines up with the Space.Large
        // margin.
        m_Frame
            .Sheet.Wide(SheetWidth)
            .Shifted(0, -40)
            .Holding(
                // The wallet stands in the sheet's own bottom band, under the prices it pays: above the sheet it
                // would lie on the header's counters behind the dim.
                Purse().On(Anchor.BottomLeft, Space.Large + CoinOverhang + PurseWidth / 2, BandCentre),
                m_Bullets.On(Anchor.Bottom, 0, BandCentre)
            );
        // The bubble stays on the sheet, over the free end of the skills' well.
        m_FTUEMaxTooltip.Within = m_Frame.Sheet;
        // The last tab is the maximum one, and the same tab holds this bubble in Actions. Change
        // both together if the tabs are reordered.
        m_FTUEMaxTooltip.Target = m_Multipliers[^1].Node;
        m_FTUEMaxTooltip.Sides = [TooltipPositions.Top, TooltipPositions.TopLeft];
        m_MaxRankBoon.Within = m_TalentBoon.Within = m_StorageTooltip.Within = m_Frame.Sheet;
        // The button covers the whole frame, so it has to lie beneath the sheet. Taking the
        // sheet's index slips it in just before the sheet; left last, where Add puts it, it would
        // lie over the sheet and take its presses.
        m_Frame.Node.Add(m_BackgroundCloseButton).Node.SiblingIndex = m_Frame.Sheet.SiblingIndex;
        // Only the sound is handled here. Whoever listens to BackgroundClicked decides what the
        // press does.
        m_BackgroundCloseButton.Activated += () => Sounds?.PlaySfx(KeySounds.Tap_Close);
        return m_Frame;
    }

    /// <summary>
    /// Must stay static, as field initialisers call it. Aligning to the bottom keeps the main
    /// button of the training and rank-up blocks in one place, which is where m_HandSpot points.
    /// </summary>
    private static Node Block() => Column(gap: Space.Small).Aligned(Anchor.Bottom).Fill().Hidden();

    /// <summary>
    /// The coin is 76 wide and centred 10 inside the pill's left end, so it reaches from 10 - 38 =
    /// -28 to 48. The first figure is CoinOverhang, and the left padding of 64 keeps the amount 16
    /// clear of the second. Resizing the coin means changing all three.
    /// </summary>
    private Node Purse() =>
        m_Purse
            .Holding(m_Coins, Picture("CurrencyIcon_SC", 76).On(Anchor.Left, 10))
            .Padded(new Insets(Left: 64, Right: Space.Medium))
            .Sized(PurseWidth, PurseHeight)
            .With(Plates.Pill(Palette.Navy))
            .PassThrough();

    /// <summary>
    /// Later children draw over earlier ones. The backdrop, effects and figure sit in an inner
    /// clipped box, so they are cut at the rounded corners; the outline, badges and arrows stand
    /// outside it, because some of them overhang the edge, such as the arrows by 16. The inner box
    /// and m_Gains let presses through.
    /// </summary>
    private Node Showroom() =>
        Box(
                Box(
                        m_PlayerBackground,
                        m_Aura,
                        m_Shockwave,
                        m_Arrows,
                        m_Walk.Holding(m_PlayerAppearance.At(Anchor.Bottom, 0, 62))
                    )
                    .Clipped(Space.Corner)
                    .PassThrough(),
                new Panel
                {
                    Color = Color.Clear,
                    Radius = Space.Corner,
                    Outline = Space.Line,
                    OutlineColor = Palette.Ink,
                }.Fill(-2),
                Column(
                        gap: 12,
                        m_PlayerPotential,
                        Row(
                            gap: 12,
                            m_PlayerPositionIcon,
                            Column(gap: -6, m_PlayerShortPosition, m_PlayerPosition).Aligned(Anchor.Left)
                        )
                    )
                    .Aligned(Anchor.Left)
                    .At(Anchor.TopLeft, Space.Medium, -Space.Medium),
                // The shield lets presses through, so its boon badge stands beside it rather than in it.
                Layers(PlayerRank, m_MaxRankBoon.On(Anchor.BottomLeft, -24, 24))
                    .At(Anchor.TopRight, -Space.Medium, -Space.Medium),
                ReplacementButton.At(Anchor.BottomRight, -Space.Medium, Space.Medium),
                m_Gains.PassThrough(),
                m_StarBurst.On(Anchor.Bottom),
                Stars.On(Anchor.Bottom),
                m_FTUELevelUpTooltip.On(Anchor.Bottom, 0, 48),
                m_FTUE5StarsTooltip.On(Anchor.Bottom, 0, 48),
                m_PreviousPlayer.On(Anchor.Left, -16, -10),
                m_NextPlayer.On(Anchor.Right, 16, -10)
            )
            .Tall(StageHeight);

    /// <summary>
    /// The attributes and the cash card share the width left over by the storage well in the ratio
    /// 3 to 3.7, about 45% and 55%.
    /// </summary>
    private Node Statistics() =>
        Row(
                gap: Space.Small,
                // The badge sits on the seam between the card and the bar's plain end, so its bubble opens over the
                // showroom above rather than on the bar's caption.
                PlayerAttributes.Grow(3).Holding(m_TalentBoon.On(Anchor.TopLeft, 30, 24)),
                PlayerCashGeneration.Grow(3.7f),
                StorageWell()
            )
            .FillWidth();

    /// <summary>
    /// Makes the storage figure pressable so that it can explain itself. The well has to exist
    /// before the tooltip can be tied to it as both its button and its target.
    /// </summary>
    private Node StorageWell()
    {
        var well = Kit.Pressable(
                Column(
                        Row(gap: Space.Tiny, Kit.Caption("PlayerDetails_Storage"), Picture("Icon_Info", 36)),
                        m_IncomeGenerationLoop
                    )
                    .Padded(Space.Medium, Space.Small)
                    .With(Plates.Well())
            )
            .Named("StorageInfo");
        m_StorageTooltip.SetupButton(well);
        m_StorageTooltip.Target = well.Node;
        // Its tail rests on the well's rim; the bubble opens up and to the left, over the bar's plain right end and the
        // showroom's floor, clear of the bar's words at its left end and of the market button above.
        m_StorageTooltip.Sides = [TooltipPositions.TopLeft, TooltipPositions.Top];
        // The bubble is layered beside the well rather than put inside it, so it is not part of
        // the pressable's own content.
        return Layers(well, m_StorageTooltip.On(Anchor.Top, 40, 0));
    }

    /// <summary>
    /// Fills the four blocks and stacks them in m_Actions. Each main button is 154 of the 270
    /// available, which leaves 116, gap included, for the tabs or the text above it.
    /// </summary>
    private Node Actions()
    {
        // The content is added here because one instance field initialiser cannot refer to
        // another, and the icon must stay reachable for LightMaxRankButton.
        m_IncreaseMaxRankButton.Content.Holding(
            m_MaxRankIcon,
            Kit.Label("PlayerDetails_RaiseMaxRank", Styles.Button.Sized(46))
        );
        m_Multipliers[^1].Holding(m_FTUEMaxTooltip.On(Anchor.Top));
        return m_Actions.Holding(
            m_Training.Holding(
                Row(gap: Space.Small, m_Multipliers).FillWidth(),
                XpUpgradeButton.FillWidth().Tall(MainButtonHeight)
            ),
            m_RankUp.Holding(
                m_PRUDescriptionText.FillWidth().Grow(),
                PlayerRankUpgradeButton.FillWidth().Tall(MainButtonHeight).Holding(Kit.Sparkles(5))
            ),
            m_Limit.Holding(
                Kit.Label("PlayerDetails_RankLimit", Styles.Body.Sized(36)).FillWidth().Grow(),
                Row(
                        gap: Space.Small,
                        m_IncreaseMaxRankButton.Tall(MainButtonHeight).Grow(),
                        ReplacePlayerButton.Tall(MainButtonHeight).Grow()
                    )
                    .FillWidth(),
                MPRUErrorMessage.On(Anchor.Top, 0, -50)
            ),
            m_Summit.Holding(
                Kit.Showcase(Picture("Icon_Crown", 150), Palette.Gold, 170),
                Kit.Label("PlayerDetails_TopRank", Styles.Heading.Sized(44)).FillWidth().Grow()
            ),
            m_HandSpot.On(Anchor.BottomRight, -120, MainButtonHeight / 2)
        );
    }

    /// <summary>
    /// Static because a field initialiser calls it. Both ends of the direction range are 90, so the
    /// arrows go straight up without spreading; PlayOnEnable is off, so showing the stage does not
    /// set them off.
    /// </summary>
    private static ParticleEmitter RisingArrows() =>
        new ParticleEmitter
        {
            Sprite = Sprites.Get("Indicator_Train_1"),
            PlayOnEnable = false,
            Direction = (90, 90),
            Speed = (450, 950),
            Drag = 1.5f,
            Lifetime = (0.4f, 0.7f),
            Size = (56, 96),
        }
            .Sized(560, 120)
            .At(Anchor.Bottom, 0, 60);

    /// <summary>
    /// The directions from 20 to 160 make a fan of 140 degrees centred on straight up, and gravity
    /// then pulls the stars back down. It waits to be played, like the arrows, and is static for
    /// the same reason.
    /// </summary>
    private static ParticleEmitter StarBurst() =>
        new()
        {
            Sprite = Sprites.Get("Icon_Star"),
            PlayOnEnable = false,
            Direction = (20, 160),
            Speed = (700, 1400),
            Gravity = 2200,
            Drag = 1,
            Size = (32, 64),
            Spin = (-400, 400),
        };
}
