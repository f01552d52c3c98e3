namespace Fiveside.Game.Ui.Screens.Home.Tab;

public sealed partial class HomeSubView
{
    private const float ChestsBottom = HomeView.FooterHeight + Space.Large;
    private const float ChestsHeight = 200;

    /// <summary>The middle of the second slot; the first holds the free chest.</summary>
    private const float FirstEarnedChestX = 410;
    private const float StripBottom = ChestsBottom + ChestsHeight + 12;
    private const float StripHeight = 230;
    private const float FieldBottom = StripBottom + StripHeight;
    private const int UpgradeTiles = 3;
    private const float UpgradeTileSize = 97;

    /// <summary>
    /// Where the first chest's bubble points from, at the top of the strip: over the middle of the chest that its hand
    /// taps, as far right as the bubble, opening left onto the grass, keeps off the goalkeeper's card. The upgrade
    /// tiles that later take that grass come with the club map, long after the first chest.
    /// </summary>
    private const float ChestHintX = FirstEarnedChestX - 60;

    // Above the chips that the strip wears across its top edge (its advice on a level out of reach, its tap to play),
    // so that the bubble's tail comes down onto neither.
    private const float ChestHintY = FieldBottom + 50;
    private readonly KitButton m_SettingsButton = Kit.IconButton(Tone.Secondary, "Icon_Gear").Named("Settings");
    private readonly KitButton m_ShareButton = Kit.IconButton(Tone.Secondary, "Icon_Share").Named("ShareTeam").Hidden();
    private readonly Node m_AppUpdateContainer = Layers();
    private readonly Label m_MoreUpgrades = Text("", Styles.Sticker.Sized(34));

    // Over the grass beside the goalkeeper: the strips and the chests below leave no room for a bubble. The hand taps
    // the top of the PLAY button, so that its palm stays off the chests.
    private readonly Pointing m_MatchHint = new(
        "Ftue_Home_PlayFirstMatch",
        TooltipPositions.TopRight,
        new(60, -105),
        HintPriority.Task,
        maxWidth: 380
    );
    private readonly Pointing m_ChestHint = new(
        "Ftue_Home_FirstChest",
        TooltipPositions.TopLeft,
        new(FirstEarnedChestX - ChestHintX + 14, ChestsBottom + ChestsHeight / 2 - ChestHintY - 57),
        HintPriority.Task
    )
    {
        Sides = [TooltipPositions.TopLeft, TooltipPositions.Top, TooltipPositions.TopRight],
    };

    /// <summary>1080 wide, from under the header to the strips.</summary>
    public Node PlayerFieldContainer { get; } = Box();
    public Node NextMatchContainer { get; } = Box();

    /// <summary>The room of the next match and of the chests together.</summary>
    public Node TutorialTasksContainer { get; } = Box();

    /// <summary>A row with room for four slots of 250 by 200.</summary>
    public Node ChestContainer { get; } = Row(gap: 12);
    public Node DailyRewardButtonContainer { get; } = Column();
    public AdsGlobalBoostSubView GlobalBoost { get; } = new();
    public FreeChestKeySubView FreeChestKey { get; } = new();
    public SpecialOfferButtonsComponentSubView SpecialOfferButtonsComponent { get; } = new();
    public AppUpdateItemSubView AppUpdateItem { get; } = new();
    public List<BuildingUpgradeComponent> UpgradesInProgress { get; } =
    [.. Enumerable.Range(0, UpgradeTiles).Select(_ => new BuildingUpgradeComponent(UpgradeTileSize))];
    public FTUEHand FTUEHand { get; } = new();

    /// <summary>Shown when more upgrades run than there are tiles.</summary>
    public Node TooMushUpgradeComponent { get; } = Layers();

    protected override Node Compose() =>
        Box(
            Picture("Home_Pitch").Stretched().Fill(),
            PlayerFieldContainer.FillHeight(FieldBottom, HomeView.HeaderHeight),
            Side(Anchor.TopLeft, GlobalBoost, FreeChestKey, m_AppUpdateContainer.Holding(AppUpdateItem)),
            Side(Anchor.TopRight, m_SettingsButton, DailyRewardButtonContainer, SpecialOfferButtonsComponent),
            // On the grass right of the goalkeeper, across from the upgrade tiles: down either side it met a
            // defender's purse, once the boost, the key of the day or an offer stood above it.
            m_ShareButton.At(Anchor.BottomRight, -Space.Medium, FieldBottom + Space.Medium),
            Row(gap: 12, [.. UpgradesInProgress, TooMushUpgradeComponent.Holding(m_MoreUpgrades).Hidden()])
                .At(Anchor.BottomLeft, Space.Medium, FieldBottom + Space.Medium),
            Band(ChestContainer, ChestsBottom, ChestsHeight),
            Band(TutorialTasksContainer, ChestsBottom, FieldBottom - ChestsBottom),
            Band(NextMatchContainer, StripBottom, StripHeight),
            m_MatchHint
                .On(Anchor.BottomRight, -140, FieldBottom - Space.Large)
                .Also(hint => hint.Target = NextMatchContainer),
            m_ChestHint.On(Anchor.BottomLeft, ChestHintX, ChestHintY).Also(hint => hint.Target = ChestContainer),
            FTUEHand
        );

    protected override Animator Animate() =>
        new(
            Choice(AnimatorFtueStateKey, state => m_MatchHint.IsShown = state == 1),
            Flag(AnimatorFtueChestStateKey, shown => m_ChestHint.IsShown = shown),
            Flag(
                ChestsShownKey,
                Clip(0.35f).FadeIn(ChestContainer).SlideIn(ChestContainer, 0, -ChestsHeight, Ease.OutBack)
            )
        );

    private static Node Band(Node container, float bottom, float height) =>
        container.FillWidth(Space.Medium).Tall(height).At(Anchor.Bottom, 0, bottom);

    private static StackLayout Side(Vector2 corner, params IElement[] widgets) =>
        Column(gap: Space.Small, widgets)
            .Wide(SideButton.Width + 2 * Space.Small)
            .At(corner, 0, -HomeView.HeaderHeight - Space.Medium);
}
