/*
 * Builds the card's tree of nodes and says how it reacts to its animator's parameters. Compose
 * joins Shield, Purse, Banner and the tooltips from the fields, which are kept so that setters
 * elsewhere in the class can reach them. Those setters write to a node directly or change a
 * parameter under one of the keys, and Animate maps each key to what is shown, hidden or played.
 * Several heights are counted from RibbonBottom and RibbonHeight, so moving the ribbon moves its
 * neighbours too.
 */
namespace Fiveside.Game.Ui.Screens.Home.Card;

public sealed partial class PlayerCardSubView
{
    /// <summary>The shield's. The wings reach 60 units beyond it on each side, and the purse 70 above it.</summary>
    public const float Width = 260;
    public const float Height = 328;

    /// <summary>
    /// The portrait's foot is set Space.Small below the ribbon's top, so that the ribbon, added
    /// after it, covers the lower edge.
    /// </summary>
    private const float PortraitHeight = 216;
    private const float RibbonHeight = 50;
    /// <summary>
    /// With its height of 50 the ribbon spans 80 to 130 from the foot. The sparkles start at 80 +
    /// 50 + 50 = 180 and stop 30 below the top, which on a card of 328 leaves a band of 118.
    /// </summary>
    private const float RibbonBottom = 80;
    private const float StarSize = 38;

    // A sparkle is up to 60 units across and drifts up to 20 units, so its centre keeps 50 clear of the ribbon.
    private static readonly Insets AbovePortraitSparkles = new(Top: 30, Bottom: RibbonBottom + RibbonHeight + 50);

    /// <summary>
    /// A setter and its rule in Animate meet only through the key, so both must use the same
    /// constant. Enum values are stored under it as their numbers.
    /// </summary>
    private const string CardStateKey = "PlayerPotential";
    private const string CollectTriggerKey = "Collect";
    private const string DisplayAfkIncomeFeedbackKey = "DisplayAfkIncomeFeedback";
    private const string GenerationBarStateKey = "GenerationBarState";
    private const string DisplayMaxIncomeFeedbackKey = "DisplayMaxIncomeFeedback";
    private const string NewStarterKey = "NewStarter";
    private const string SkillUpKey = "SkillUp";
    private const string SkillUpgradeHelperKey = "SkillUpgradeHelper";
    private const string PlayerPositionKey = "PlayerPosition";
    private const string PlayerFooterKey = "FooterStars";
    private const string IsSpecialOfferKey = "IsSpecialOffer";

    private readonly Canvas m_Canvas = new(order: CardOrder) { Relative = true };
    private readonly Canvas m_UpgradeAnimCanvas = new(order: 2) { Relative = true };
    /// <summary>
    /// Attached in Compose to the box of Width by Height. IsSwiped tests the pointer's path against
    /// it, so it decides where a swipe collects.
    /// </summary>
    private readonly BoxCollider m_Collider = new();
    private readonly Node m_Shield = Box();
    private readonly Image m_Background = new Image().Fill();
    private readonly Image m_BackgroundRays = new Image().Fill();
    /// <summary>
    /// Starts clear and is added last to the shield, over the rest; the collect and new-starter
    /// clips light it and let it fade.
    /// </summary>
    private readonly Image m_Flash = Kit.Glow(Color.White, 560).Faded(0);
    private readonly Image m_AfkGlow = Kit.Rays(Palette.Lemon, 560).Hidden();

    // Over the portrait only: a star twinkling on the name or the potential would break a letter.
    private readonly ParticleEmitter m_LegendSparkles = Kit.Sparkles(2).Fill(AbovePortraitSparkles).Hidden();
    private readonly ParticleEmitter m_OfferSparkles = Kit.Sparkles(6).Fill(AbovePortraitSparkles).Hidden();
    /// <summary>
    /// Each place has a piece from the white family, then one from the plain family at the same
    /// size and spot. The white must stay first in its pair, since Shield adds them in this order.
    /// The right side uses the left side's families, mirrored.
    /// </summary>
    private readonly (RecolorSprite3 Wing, string Family)[] m_Ailettes =
    [
        (BottomWing(), AssetManagerId.PlayerCardBotWhiteAilettes),
        (BottomWing(), AssetManagerId.PlayerCardBotAilettes),
        (SideWing(Anchor.Left), AssetManagerId.PlayerCardLeftWhiteAilettes),
        (SideWing(Anchor.Left), AssetManagerId.PlayerCardLeftAilettes),
        (SideWing(Anchor.Right).Mirrored(), AssetManagerId.PlayerCardLeftWhiteAilettes),
        (SideWing(Anchor.Right).Mirrored(), AssetManagerId.PlayerCardLeftAilettes),
    ];

    /// <summary>
    /// A row of empty stars. Shield lays PlayerStars over it, which draws no empty ones of its own,
    /// so three stars cover three sockets and the rest show through.
    /// </summary>
    private readonly Node m_StarSockets = new PlayerStarsComponent(StarSize).Also(stars =>
        stars.Init(0, displayEmptyStars: true)
    );
    private readonly Label m_RankText = Text("", Styles.Heading.Sized(50));
    private readonly Label m_NameText = Text("", Styles.Heading with { Size = 36, UpperCase = true });
    private readonly Label m_PositionText = Text("", Styles.Tag.Sized(28));
    private readonly Image m_PositionIcon = Picture(null, 56);
    private readonly Label m_PotentialText = Text("", Styles.Button.Sized(30));
    private readonly Panel m_PotentialPlate = Plates.Pill(Palette.Grey);
    private readonly Label m_UpgradeText = Text("", Styles.Button.Sized(34) with { Wrap = true });
    /// <summary>
    /// Banner starts its node at zero opacity, so it is seen only while the NewStarter clip runs.
    /// </summary>
    private readonly Panel m_UpgradeBanner = Plates.Tile(Palette.Gold, Space.Small);
    private readonly KitButton m_InfoButton = Kit.IconButton(Tone.Secondary, "Icon_Info", 96)
        .AtLeast(0)
        .Named("CardInfo")
        .Hidden();

    private readonly Panel m_Purse = Plates.Pill(Palette.Night);
    private readonly Image m_Coin = Picture("CurrencyIcon_SC", 76);
    private readonly Label m_ScAmount = Text("", Styles.Sticker.Sized(38));
    private readonly ProgressBar m_ProgressBar = new(Palette.Green, 50) { Glides = false };
    /// <summary>
    /// Filled by the loops done over the most allowed: 12 of 48 gives 0.25.
    /// </summary>
    private readonly ProgressBar m_GenerationLoopCount = new(Palette.Gold, 18);
    private readonly Node m_FullTag = Layers(Kit.Label("PlayerCard_Full", Styles.Tag.Sized(28)))
        .Padded(12, 0)
        .With(Plates.Pill(Palette.Red))
        .Hidden();
    private readonly Panel m_ScBonusIndicator = Plates.Pill(Palette.Purple).Hidden();
    /// <summary>
    /// Shows the share of the bonus left: a timer delta of 0.25 fills 0.75 of the ring, and at 1
    /// SetScBonus hides the whole indicator.
    /// </summary>
    private readonly Image m_ScBonusDuration = Picture("TimerRing")
        .Fill()
        .Also(ring => ring.FillMethod = FillMethod.Clockwise);
    private readonly Label m_ScBonusText = Text("", Styles.Tag.In(Palette.Lemon));

    private readonly Node m_SkillBadge = Box().Sized(84);
    private readonly Image m_SkillTier = new Image().Fill(-4);
    private readonly Image m_SkillUpgradeIcon = new Image().Fill();
    private readonly CustomTooltip m_Tooltip = new(maxWidth: 440);

    // From under the card, on the grass: over it the rank, the purse and the name leave no room. It speaks of the skill
    // badge, so it may touch that.
    private readonly CustomTooltip m_PSUTooltip = new(maxWidth: 300)
    {
        Sides =
        [
            TooltipPositions.Bottom,
            TooltipPositions.BottomLeft,
            TooltipPositions.BottomRight,
            TooltipPositions.Left,
            TooltipPositions.Right,
        ],
    };

    /// <summary>
    /// The glow comes first so that it lies behind the shield, and the tooltips last, over the
    /// purse and the banner. The info button stands outside the pass-through box, so it can take
    /// its own clicks.
    /// </summary>
    protected override Node Compose() =>
        Kit.Pressable(
            Box(
                    Box(
                            m_AfkGlow,
                            Shield(),
                            Purse(),
                            Banner(),
                            m_Tooltip.On(Anchor.Top, 0, Space.Large),
                            m_PSUTooltip.On(Anchor.Bottom, 0, -Space.Small).Also(bubble => bubble.Target = m_SkillBadge)
                        )
                        .PassThrough(),
                    m_InfoButton.On(Anchor.TopRight, -16, -56)
                )
                .Sized(Width, Height)
                .With(m_Canvas, m_Collider)
        );

    /// <summary>
    /// Choice and When answer to a number, Flag to a bool, and Trigger plays once. For the purse,
    /// Hidden removes it, Empty dims the amount and restores white on leaving, and Waiting pulses
    /// the coin in a loop of 1.2 seconds. Footer 0 shows the potential plate instead of the star
    /// row, as both sit at the card's foot. The new-starter banner comes in over 0.3 seconds and
    /// starts to leave at 1.8, so it stands in full for about 1.5.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(CardStateKey, potential =>
                m_PotentialPlate.Shaded(Rarity.Of((PlayerPotential)potential).Darker(0.1f))
            ),
            When(
                animator => animator.GetInteger(CardStateKey) == (int)PlayerPotential.Legendary,
                Show(m_LegendSparkles)
            ),
            Choice(PlayerPositionKey, position => PlayerAppearanceView.Mirrored = FacesLeft((PlayerPosition)position)),
            Flag(IsSpecialOfferKey, Show(m_OfferSparkles).Hide(m_PositionIcon)),
            Choice(PlayerFooterKey, Case(0, Show(m_PotentialPlate).Hide(m_StarSockets))),
            Choice(
                GenerationBarStateKey,
                Case(GenerationBar.Hidden, Hide(m_Purse)),
                Case(
                    GenerationBar.Empty,
                    Set(() => m_ScAmount.Color = Palette.Mist, () => m_ScAmount.Color = Color.White)
                ),
                Case(GenerationBar.Waiting, Clip(1.2f).Pulse(m_Coin, 0.14f).Loop())
            ),
            Flag(DisplayMaxIncomeFeedbackKey, Clip(0.5f).Show(m_FullTag).Wobble(m_Purse, 5).Next(1.5f).Loop()),
            Flag(DisplayAfkIncomeFeedbackKey, Clip(0.3f).Show(m_AfkGlow).FadeIn(m_AfkGlow)),
            Flag(SkillUpKey, Clip(0.25f).PopIn(m_SkillBadge)),
            Flag(SkillUpgradeHelperKey, shown => Toggle(m_PSUTooltip, shown)),
            Trigger(CollectTriggerKey, Clip(0.35f).Punch(m_Shield, 0.1f).Punch(m_Purse, 0.3f).Fade(m_Flash, 0.6f, 0)),
            Trigger(
                NewStarterKey,
                Clip(0.5f)
                    .Punch(m_Shield, 0.22f)
                    .FadeOut(m_Flash)
                    .From(0, 0.3f)
                    .FadeIn(m_UpgradeBanner)
                    .PopIn(m_UpgradeBanner)
                    .From(1.8f, 0.3f)
                    .FadeOut(m_UpgradeBanner)
                    .Scale(m_UpgradeBanner, 1, 1.15f)
            )
        );

    // The team looks in towards the middle of the field.
    private static bool FacesLeft(PlayerPosition position) =>
        position is PlayerPosition.DefenderRight or PlayerPosition.AttackerRight;

    /// <summary>
    /// The offset changes sign with the side, -8 on the left and 8 on the right, so the two stand
    /// evenly. The picture is not flipped here: m_Ailettes mirrors the right one.
    /// </summary>
    private static RecolorSprite3 SideWing(Vector2 side) =>
        new RecolorSprite3()
            .Sized(CardWings.SideSize.X, CardWings.SideSize.Y)
            .On(side, side == Anchor.Left ? -8 : 8, 6);

    /// <summary>
    /// Both bottom pieces come from here, so they lie exactly on each other.
    /// </summary>
    private static RecolorSprite3 BottomWing() =>
        new RecolorSprite3().Sized(CardWings.BottomSize.X, CardWings.BottomSize.Y).On(Anchor.Bottom, 0, 14);

    /// <summary>
    /// Added from back to front: the wings go under the background, and the ribbon over the
    /// portrait. The stars are set at 80 - 38 / 2 = 61 from the foot and the potential plate at 80
    /// - 24 = 56, nearly the same spot, so the animator's footer rule must hide one of them. The
    /// skill badge is set at 80 + 50 + 44 = 174, clear of the name.
    /// </summary>
    private Node Shield() =>
        m_Shield
            .Holding(m_Ailettes.Select(piece => piece.Wing))
            .Holding(
                m_Background,
                m_BackgroundRays,
                PlayerAppearanceView.At(Anchor.Bottom, 0, RibbonBottom + RibbonHeight - Space.Small),
                Box(m_NameText.Fill(Insets.Symmetric(12, 0)))
                    .Sized(Width + Space.Tiny, RibbonHeight)
                    .At(Anchor.Bottom, 0, RibbonBottom)
                    .With(Plates.Pill(Color.White).Also(ribbon => ribbon.Radius = 12)),
                m_StarSockets.Holding(PlayerStars.At(Anchor.Left)).On(Anchor.Bottom, 0, RibbonBottom - StarSize / 2),
                Layers(m_PotentialText)
                    .Padded(Space.Small, 2)
                    .With(m_PotentialPlate)
                    .On(Anchor.Bottom, 0, RibbonBottom - 24),
                Column(
                        gap: -Space.Small,
                        Picture("PlayerCardRank").Holding(m_RankText.Sized(72, 60).On(Anchor.Center, 0, 10)),
                        m_PositionText
                    )
                    .At(Anchor.TopLeft, -22, -6),
                m_PositionIcon.At(Anchor.BottomLeft, -6, RibbonBottom + RibbonHeight),
                PlayerIndicators.On(Anchor.TopRight, -18, -58),
                m_SkillBadge
                    .On(Anchor.BottomRight, -18, RibbonBottom + RibbonHeight + 44)
                    .Holding(
                        m_SkillUpgradeIcon,
                        m_SkillTier,
                        Picture("Indicator_Train_1", 52).On(Anchor.TopRight, -8, -10)
                    ),
                m_LegendSparkles,
                m_OfferSparkles,
                m_Flash
            );

    /// <summary>
    /// The amount keeps 44 free on the left for the coin and 12 on the right, so 140 of the purse's
    /// 196 are left for the digits. The loop count is added first and so lies under the main bar.
    /// </summary>
    private Node Purse() =>
        m_Purse
            .Sized(196, 56)
            .On(Anchor.Top, 14, 34)
            .Holding(
                m_GenerationLoopCount.Wide(136).On(Anchor.Bottom, 10, -3),
                m_ProgressBar.FillWidth(Space.Medium, 3),
                m_ScAmount.Fill(new Insets(Left: 44, Right: 12)),
                m_Coin.On(Anchor.Left, 8),
                m_FullTag.On(Anchor.Top, 10, 12),
                m_ScBonusIndicator.Sized(72).On(Anchor.Right, 22, 4).Holding(m_ScBonusDuration, m_ScBonusText)
            );

    // Across the player's legs, between the position under the rank and the name ribbon: all five cards may show it
    // at once, and none may hide a name.
    private Node Banner() =>
        Layers(m_UpgradeText)
            .Padded(Space.Medium, Space.Tiny)
            .AtMost(Width + Space.Medium)
            .With(m_UpgradeBanner, m_UpgradeAnimCanvas)
            .On(Anchor.Bottom, 0, RibbonBottom + RibbonHeight + 40)
            .Rotated(3)
            .Faded(0);
}
