/*
 * Registers sheets of widgets with a Studio, each widget set up with fixed sample values so that
 * its states can be compared side by side. Shoot is the entry point: it hands over functions that
 * build a layout, and the studio decides when to run them. Prices and Clubs need nothing but their
 * literals, while Players takes its data from a game session and so is built inside one. The small
 * helpers at the end each return one configured widget, which lets a whole sheet be written as a
 * single nested expression through Also. The only state shared between sheets is the colour array.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The price buttons, and the widgets that show players, tokens and clubs.</summary>
public sealed class WidgetsGallery : Gallery
{
    /// <summary>
    /// Used by both the logos and the ClubColorModifier in Clubs. Logo spreads it into a new
    /// collection for each logo, while the modifier is handed this very array, so a change to its
    /// entries or their number affects both.
    /// </summary>
    private static readonly string[] s_Colors = ["#f23b4b", "#ffffff", "#2f7bff"];

    public override void Shoot(Studio studio)
    {
        // The last argument presses the final CurrencyButton that FindAll returns. Which button
        // that is depends on the layout in Prices, so adding or moving a button there can change
        // what is pressed. "Sign" is the last one made through Price, and the only one given an
        // ErrorMessage.
        studio.Widget("Prices", Prices, sheet => sheet.Node.FindAll<CurrencyButton>().Last().TriggerButton());
        studio.Widget("Clubs", Clubs);
        // Players needs a session because it asks the game for a real player and for the revenue
        // formatter; Widget passes none to its builder.
        studio.Game("Players", game =>
        {
            var easel = new Easel(game.Loaded().Cleared(), Palette.Paper);
            // Players is called inside the lambda, so the widgets are constructed as well as added
            // within Stage.Run. The wait comes afterwards, so that it passes with the board
            // already filled.
            game.Stage.Run(() => easel.Board.Add(Players(game)));
            game.Wait(0.8);
        });
        // The first function makes the widget in its starting state, 7 stars, and the second
        // applies the change to be shown, up to 12.
        studio.Strip(
            "Stars",
            () => new PlayerStarsComponent().Also(stars => stars.Init(7, false)),
            stars => stars.UpdateStars(12),
            0.5,
            size: new(300, 200)
        );
        // Passes false as the second animation argument, where the chest items in Prices pass
        // true, so the two sheets cover different calls.
        studio.Strip(
            "ChestItem",
            () => Item("ChestItem_SC", CurrencyType.SC),
            item => item.UpdateAnimationState(true, false),
            0.5,
            size: new(400, 400)
        );
    }

    /// <summary>
    /// The casts to ChestTokenComponent[] are required: a collection expression has no type of its
    /// own, so Select could not be called on it. The two counted tokens show both sides of a
    /// requirement, 3 of 3 and 2 of 3.
    /// </summary>
    private static StackLayout Prices() =>
        Column(
            gap: Space.Large,
            Price(new(), true, true, "Train"),
            Row(
                gap: Space.Medium,
                Price(new(Tone.Go, stacked: true), true, false, "Rank up"),
                Price(new(), true, true, ""),
                Price(new(), true, true, "", free: true)
            ),
            new SkillCurrencyButton().Also(button =>
                button.SetupCurrencyButton("Skill3", true, false, "Upgrade", 3, 5)
            ),
            Row(
                gap: Space.Medium,
                new SkillCurrencyButton { IsMaxLevel = true }.Also(button =>
                    button.SetupCurrencyButton("Skill3", false, false, "Max level", 0, 0)
                ),
                new JokerCurrencyButton().Also(button =>
                {
                    // This button takes its icon and its state in two separate calls, so the
                    // refresh follows the setup.
                    button.SetupCurrencyButton("CurrencyIcon_Joker_101");
                    button.RefreshCurrencyButton(true, true, 4, 2);
                })
            ),
            Gap(Space.Huge),
            Price(new() { ErrorMessage = "Ftue_Narrator_Home_Replacement" }, false, true, "Sign"),
            Row(
                gap: Space.Large,
                new RequirementTokenComponent().Also(token =>
                    token.InitWithEnoughState(Sprites.Get("CurrencyIcon_RequirementToken_1"), 3, 3)
                ),
                new RequirementTokenComponent(withAddButton: true).Also(token =>
                    token.InitWithEnoughState(Sprites.Get("CurrencyIcon_RequirementToken_2"), 2, 3)
                ),
                new RequirementTokenComponent().Also(token => token.InitSkill(Sprites.Get("Skill3"), 12, SkillTier.A)),
                new BoonComponent().Also(boon => boon.Init(BoonType.SCMultiplicator, Sprites.Get("CurrencyIcon_SC")))
            ),
            Row(
                gap: Space.Medium,
                [
                    .. (
                        (ChestTokenComponent[])
                            [
                                Item("ChestItem_SC", CurrencyType.SC),
                                Item("ChestItem_HC", CurrencyType.HC),
                                Item("Skill3", CurrencyType.SKILL, "SkillTier_Ornament_S"),
                            ]
                    ).Select(item => item.Also(shown => shown.UpdateAnimationState(true, true))),
                ]
            ),
            // A chest's summary names its items, in two lines at most, on cards of either size: here the longest skill name.
            Row(
                gap: Space.Medium,
                [
                    .. (
                        (ChestTokenComponent[])
                            [
                                Named(230, "ChestItem_SC", CurrencyType.SC, "Coins"),
                                Named(230, "Skill3", CurrencyType.SKILL, "ID_40".Translate(), "SkillTier_Ornament_S"),
                                Named(170, "Skill3", CurrencyType.SKILL, "ID_40".Translate(), "SkillTier_Ornament_S"),
                            ]
                    ).Select(item => item.Also(shown => shown.UpdateAnimationState(true, true))),
                ]
            )
        );

    /// <summary>
    /// Variants sit next to each other and differ in one setting: the three logos by constructor
    /// option, the kits by side, the toggles and paths by on and off.
    /// </summary>
    private static StackLayout Clubs() =>
        Column(
            gap: Space.Large,
            Row(gap: Space.Large, Logo(new()), Logo(new(hasOutline: true)), Logo(new(onDisc: true))),
            new ColorPicker().Also(picker => picker.SelectedColor = Palette.Blue),
            Row(
                gap: Space.Huge,
                new ColorSelectionButton { ButtonColor = Palette.Red, IsSelected = true },
                new ColorSelectionButton { ButtonColor = Palette.Blue },
                new ClubColorModifier { IsSelected = true }.Also(set => set.SetColors(s_Colors))
            ),
            Row(gap: Space.Medium, Kits(true), Kits(false), new CustomToggle(true), new CustomToggle()),
            Row(
                gap: Space.Large,
                new RankingComponent().Also(ranking => ranking.SetRank(22, true)),
                new TeamValueComponent { UserTeamValue = 512, OpponentTeamValue = 480 }.Also(values =>
                    values.SetGreen(true)
                )
            ),
            Row(
                gap: Space.Large,
                new SortingComponent { SortingTypeText = "Rank" }.Also(sorting => sorting.ToogleSortingOrder(true)),
                new NavigationBullets(4).Also(bullets => bullets.SetElement(1))
            ),
            Row(
                gap: Space.Large,
                new StarsCompletionComponent(80, arched: true).Also(stars => stars.SetStars(2)),
                new PathComponent { IsUnlocked = true },
                new PathComponent { IsUnlocked = false }
            )
        );

    private static StackLayout Players(GameSession game)
    {
        var (clubs, revenue) = (game.GetMC<ClubManagementMC>(), game.GetMC<RevenueGenerationMC>());
        // The index needs the market to offer at least one player for these arguments. That same
        // player then feeds the figures, the rank and the attributes.
        var player = clubs.GetAvailablePlayerInTheMarket(
            clubs.m_Club,
            TransferMarketMode.Normal,
            true,
            PlayerPosition.AttackerLeft
        )[0];
        var income = new CashGenerationComponent().Wide(420);
        // The formatter and the starting amount go in before the update. The sample numbers agree
        // with each other: 92 with a bonus of 0.25 is 92 × 1.25 = 115.
        income.Initialize(92, amount => revenue.GetDisplayForm(amount));
        income.UpdateValue(115, incomeBonus: 0.25f);
        // The grid gets one box per PlayerPotential value, so a new enum member appears without an
        // edit here. Each box shows the same player, leaving the potential as the only difference.
        // The background needs an AssetManager under the stage root.
        return Column(
            gap: Space.Large,
            Grid(
                columns: 3,
                gap: Space.Small,
                Enum.GetValues<PlayerPotential>()
                    .Select(potential =>
                        Box(
                                new PlayerBackgroundAppearance().Also(stage =>
                                    stage.Initialize(game.Stage.Root.Find<AssetManager>()!, potential)
                                ),
                                PlayerAppearanceView
                                    .Figure(300)
                                    .At(Anchor.Bottom, 0, 30)
                                    .Also(figure => figure.SoccerPlayerInitialization(player.PlayerAppearance)),
                                new PlayerPotentialComponent()
                                    .At(Anchor.Top, 0, -12)
                                    .Also(label => label.Init(potential))
                            )
                            .Sized(330, 420)
                    )
            ),
            Row(
                gap: Space.Large,
                new PlayerRankComponent().Also(rank => rank.Init(player)),
                new PlayerStarsComponent().Also(stars => stars.Init(13, true)),
                new ReplacementButtonComponent().Also(button => button.InitReplacementButton(4, true))
            ),
            new PlayerDetailsExperienceBar { Caption = "PlayerDetails_NextStarPiece".Translate(2, 3) }
                .Wide(860)
                .Also(bar => bar.InitExperienceBar(62, 13)),
            Gap(Space.Medium),
            Row(
                gap: Space.Medium,
                new PlayerAttributesComponent().Wide(420).Also(talent => talent.Init(player, revenue, true, player)),
                income
            )
        );
    }

    /// <summary>
    /// The caller constructs the button, so tone, stacking or ErrorMessage are already set when the
    /// setup call runs. The amount is fixed at "2.4K", leaving the flags and the title to vary.
    /// </summary>
    private static CurrencyButton Price(
        CurrencyButton button,
        bool enabled,
        bool enough,
        string title,
        bool free = false
    ) => button.Also(_ => button.SetupCurrencyButton(enabled, enough, title, "2.4K", free));

    /// <summary>
    /// A tier left out reaches Sprites.Find as null, whereas the main sprite is fetched with
    /// Sprites.Get.
    /// </summary>
    private static ChestTokenComponent Item(string sprite, CurrencyType type, string? tier = null) =>
        new ChestTokenComponent().Also(item => item.Init(Sprites.Get(sprite), type, 25, null, Sprites.Find(tier)));

    /// <summary>
    /// Unlike Item, this sets the card's width and passes a name to Init as it stands, so callers
    /// translate a key first.
    /// </summary>
    private static ChestTokenComponent Named(
        float width,
        string sprite,
        CurrencyType type,
        string name,
        string? tier = null
    ) =>
        new ChestTokenComponent(width, named: true).Also(item =>
            item.Init(Sprites.Get(sprite), type, 25, null, Sprites.Find(tier), name)
        );

    private static ClubLogoSubView Logo(ClubLogoSubView logo) =>
        logo.Also(_ =>
            logo.SetClubLogoAppearance(new() { m_LogoKey = "ID_Club_Logo_001", m_ClubColors = [.. s_Colors] })
        );

    /// <summary>
    /// The second argument of SetColors is the opposite of IsHome: Kits(true) passes false.
    /// </summary>
    private static HomeAwayToggle Kits(bool isHome) =>
        new HomeAwayToggle { IsHome = isHome }.Also(toggle => toggle.SetColors([Palette.Red, Palette.Gold], !isHome));
}
