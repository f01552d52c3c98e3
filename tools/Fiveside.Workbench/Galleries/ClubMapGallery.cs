/*
 * Draws the club's buildings and icons on two sheets, then shoots the club map and its panels in
 * the running game. Each game scene goes through Map, which opens the home screen with a prepared
 * save and taps the club tab; Page and Ladder call it and then open one panel. The Start overloads
 * set timers going and are called after Map, and before the tap that opens a panel which should
 * show them. The waits after taps give the screen time to settle before the scene ends.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The club map: every building at every level, the map as it grows, and each state of its panels.</summary>
public sealed class ClubMapGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        // Pairs each building type with its levels: Cosmetics has only level 1, the others 1 to
        // Stages. Both sheets use the list, so each pair needs a base, a building and an icon
        // picture.
        var drawings = Enum.GetValues<BuildingType>()
            .SelectMany(type =>
                Enumerable
                    .Range(1, type == BuildingType.Cosmetics ? 1 : BuiltInClubBuilding.Stages)
                    .Select(level => (type, level))
            )
            .ToList();
        studio.Sheet(
            "buildings",
            drawings,
            item =>
                Box(
                    Picture($"BuildingSocle_{item.type}_lv{item.level}").Fill(),
                    Picture($"Building_{item.type}_lv{item.level}").Fill()
                ),
            new(300, 300),
            item => $"{item.type} {item.level}"
        );
        studio.Sheet(
            "icons",
            drawings,
            item => Picture($"BuildingIcon_{item.type}_lv{item.level}", 120),
            new(130, 130),
            item => $"{item.type} {item.level}"
        );

        studio.Game("map-new", game => Map(game, 1, 1, hqDone: false));
        // The two amounts are set through prepare, which runs before the map is opened by its tab.
        studio.Game("map-grown", game =>
            Map(game, 6, 5, hqDone: true, save =>
                (save.User.ClubBuilding.HCAmount, save.User.ClubBuilding.CUPAmount) = (5, 30)
            )
        );
        studio.Game("map-top", game => Map(game, 10, 10, hqDone: true));
        // Three boons and one building run at once, so the map shows both sorts of timer together.
        studio.Game("map-running", game =>
        {
            Map(game, 5, 5, hqDone: true);
            Start(game, BoonType.FootballTalent_GK, BoonType.FootballTalent_RB, BoonType.MaxPlayerRank_Common);
            Start(game, game.GetGSH<GlobalGSH>().User.ClubBuilding.GetBuilding(BuildingType.Craft)!);
            game.Wait(1);
        });
        // With the headquarters step not completed and the buildings at level 1, the tap on the
        // building's art brings up the tooltip instead of a page.
        studio.Game("locked-tooltip", game =>
        {
            Map(game, 1, 1, hqDone: false);
            game.Tap("BuildingMatchArt");
            game.Wait(0.5);
        });
        studio.Game("cosmetics-tooltip", game =>
        {
            Map(game, 5, 5, hqDone: true);
            game.Tap("BuildingCosmeticsArt");
            game.Wait(0.5);
        });
        studio.Game("hq-first", game => Page(game, "OpenHQ", 1, 1, hqDone: false));
        studio.Game("hq-locked-tab", game =>
        {
            Page(game, "OpenHQ", 1, 1, hqDone: false);
            game.Tap("TabCraft");
            game.Wait(0.4);
        });
        // Unlike the locked tab above, this is shot with the headquarters step completed and the
        // buildings at level 5.
        studio.Game("hq-locked-shop-tab", game =>
        {
            Page(game, "OpenHQ", 5, 5, hqDone: true);
            game.Tap("TabCosmetics");
            game.Wait(0.4);
        });
        studio.Game("hq-upgrading", game =>
        {
            Page(game, "OpenHQ", 1, 1, hqDone: false);
            game.Tap("UpgradeBuilding");
            game.Wait(1.5);
        });
        studio.Game("building-needs", game => Page(game, "OpenMatch", 3, 3, hqDone: true));
        // Map gives 1e12 coins first and calls prepare afterwards, so the 0 set here is what the
        // page sees.
        studio.Game("building-short", game =>
            Page(game, "OpenMatch", 4, 3, hqDone: true, save => save.User.Currency.SetAmount(CurrencyType.SC, 0))
        );
        // The page is opened by hand and not by Page, because the boon's timer has to start
        // between the map and the tap.
        studio.Game("building-busy", game =>
        {
            Map(game, 4, 3, hqDone: true);
            Start(game, BoonType.FootballTalent_GK);
            game.Tap("OpenMatch");
            game.Wait(1);
        });
        studio.Game("building-max", game => Page(game, "OpenLongTerm", 10, 10, hqDone: true));
        studio.Game("craft-page", game => Page(game, "OpenCraft", 4, 3, hqDone: true));
        // One boon is set to level 10 in the save while two others have running timers, so one
        // panel shows both cases.
        studio.Game("boons", game =>
        {
            Map(game, 5, 4, hqDone: true, save =>
                save.User.ClubBuilding.GetBoon(BoonType.FootballTalent_LF)!.Data.m_Level = 10
            );
            Start(game, BoonType.FootballTalent_GK, BoonType.FootballTalent_RB);
            game.Tap("BoonsMatch");
            game.Wait(1.5);
        });
        // The boon is put at level 2 while the buildings other than the headquarters stay at level
        // 1.
        studio.Game("boons-needs", game =>
        {
            Map(game, 3, 1, hqDone: true, save =>
                save.User.ClubBuilding.GetBoon(BoonType.MaxPlayerRank_Common)!.Data.m_Level = 2
            );
            game.Tap("BoonsLongTerm");
            game.Wait(1.5);
        });
        // Here it is the building's own timer that runs, not that of a boon.
        studio.Game("boons-building-busy", game =>
        {
            Map(game, 4, 3, hqDone: true);
            Start(game, game.GetGSH<GlobalGSH>().User.ClubBuilding.GetBuilding(BuildingType.LongTerm)!);
            game.Tap("BoonsLongTerm");
            game.Wait(1.5);
        });
        studio.Game("ladder", game => Ladder(game, vip: false));
        studio.Game("ladder-vip", game => Ladder(game, vip: true));
        studio.Game("ladder-first", game => Ladder(game, vip: false, rank: 1));
        studio.Game("ladder-last", game => Ladder(game, vip: false, rank: BuiltInClubBuilding.ClubRanks));
        // One rank below the last, so that a single step is left to climb.
        studio.Game("ladder-late", game => Ladder(game, vip: false, rank: BuiltInClubBuilding.ClubRanks - 1));
        studio.Game("ladder-climbing", game =>
        {
            Ladder(game, vip: false);
            game.Tap("Climb");
            game.Wait(1);
        });
        // The quick access panels are opened directly on a boon or building of the current save,
        // so Map must have prepared it first.
        studio.Game("quick-boon", game =>
        {
            Map(game, 4, 3, hqDone: true);
            game.Open(
                new ClubBoonQuickAccessController(
                    game.GetGSH<GlobalGSH>().User.ClubBuilding.GetBoon(BoonType.SCMultiplicator)!
                )
            );
        });
        studio.Game("quick-building", game =>
        {
            Map(game, 4, 3, hqDone: true);
            game.Open(
                new ClubBuildingQuickAccessController(
                    game.GetGSH<GlobalGSH>().User.ClubBuilding.GetBuilding(BuildingType.Match)!
                )
            );
        });
    }

    /// <summary>
    /// Opens the club map on a save with the given levels: hq for the headquarters and others for
    /// the rest.
    /// </summary>
    private static void Map(GameSession game, int hq, int others, bool hqDone, Action<GlobalGSH>? prepare = null)
    {
        HomeScenes.Open(game.Loaded().Cleared(), BuiltInClubBuilding.OpeningLevel, save =>
        {
            save.Ftue.FtueClubBuildingHqCompleted = hqDone;
            save.User.Currency.SetAmount(CurrencyType.SC, 1e12);
            save.User.Currency.SetAmount(CurrencyType.HC, 500);
            save.User.Currency.SetAmount(CurrencyType.CUP, 400);
            // Levels are capped at what each building allows: asked for 10, a building with a
            // MaxLevel of 1 stays at 1.
            foreach (var building in save.User.ClubBuilding.m_BuildingHandlers)
                building.Data.m_Level = Math.Min(
                    building.Type == BuildingType.HQ ? hq : others,
                    building.UpgradeConfig.MaxLevel
                );
            // Comes last, so that a scene can override the amounts and levels set above.
            prepare?.Invoke(save);
        });
        game.Tap("ClubTab");
        game.Wait(1.5);
    }

    /// <summary>
    /// Opens the map and taps one building; prepare is handed on to Map unchanged.
    /// </summary>
    private static void Page(
        GameSession game,
        string building,
        int hq,
        int others,
        bool hqDone,
        Action<GlobalGSH>? prepare = null
    )
    {
        Map(game, hq, others, hqDone, prepare);
        game.Tap(building);
        game.Wait(1);
    }

    private static void Ladder(GameSession game, bool vip, int rank = 3)
    {
        // A rank below Stages gets a headquarters of 5 and other buildings of 3; from Stages up,
        // the headquarters is at Stages and the others two below.
        var hq = rank < BuiltInClubBuilding.Stages ? 5 : BuiltInClubBuilding.Stages;
        Map(game, hq, hq - 2, hqDone: true, save =>
        {
            var boon = save.User.ClubBuilding.GetBoon(BoonType.SCMultiplicator)!;
            boon.Data.m_Level = rank;
            // The boon's level and the club's rank are set together, so that the ladder and the
            // club agree on the rank.
            save.UpgradeClubRank(rank);
            // The high ranks get 1e15 coins in place of the 1e12 from Map.
            if (rank >= BuiltInClubBuilding.Stages)
                save.User.Currency.SetAmount(CurrencyType.SC, 1e15);
            if (vip)
                save.User.IsVip = true;
        });
        game.Tap("BoonsHQ");
        game.Wait(1.5);
    }

    /// <summary>
    /// Each boon named must exist in the save, since a missing one would throw here. The timers are
    /// started inside Stage.Run and not directly from the scene.
    /// </summary>
    private static void Start(GameSession game, params BoonType[] boons)
    {
        var grounds = game.GetGSH<GlobalGSH>().User.ClubBuilding;
        game.Stage.Run(() =>
        {
            foreach (var boon in boons)
                grounds.GetBoon(boon)!.StartTimer();
        });
    }

    /// <summary>
    /// The same for one building, taken from the save by the caller.
    /// </summary>
    private static void Start(GameSession game, BuildingSubGSH building) => game.Stage.Run(building.StartTimer);
}
