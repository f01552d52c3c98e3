/*
 * Checks a loaded save against the game's configuration, changing the record in place through the
 * mender. A general sweep of all stored fields comes first, then the narrower ranges for the user,
 * buildings, progression, clubs and their players. Without permission to repair, the first bad
 * value throws; with it, the value is mended and the check goes on. A save that has lost its club
 * throws either way.
 */
namespace Fiveside.Game.Data.Save.Checks;

/// <summary>What the rules can make of a saved game: levels and ranks within their tables, amounts that can be owned.</summary>
public static class GameStateValues
{
    /// <summary>A typed name is short; anything much longer came from elsewhere and is cut.</summary>
    public const int MaxNameLength = 32;

    private const int MaxSkillLevel = 100;

    public static void Check(GlobalGSHData save, GameConfigurationManager config, SaveMender mender)
    {
        // The sweep has to run first: it replaces NaN and infinities, which some of the later
        // range tests would let through.
        mender.Sweep(save, "the save");
        var inventory = save.m_UserInventory;
        var userLevels = config.GetCH<EconomicGlobalCH>().MaxLevel;
        // The upper bound is kept at 1 or more, so an empty level table does not make level 1 a
        // problem.
        mender.Within(ref inventory.m_Level, 1, Math.Max(1, userLevels), "the user's level");
        foreach (var currency in inventory.m_UserCurrenciesSub.m_Currencies)
            mender.Amount(ref currency.m_Amount, $"the amount of currency {currency.m_Id}");
        // The sweep only catches negative integers in fields named as counts, which these two are
        // not, so they get their own lower bound.
        mender.Within(ref inventory.m_ClubBuilding.m_HCAmount, 0, int.MaxValue, "the headquarters' gems");
        mender.Within(ref inventory.m_ClubBuilding.m_CUPAmount, 0, int.MaxValue, "the headquarters' cups");
        CheckBuildings(inventory.m_ClubBuilding, config.GetCH<ClubBuildingCH>(), mender);
        CheckProgression(inventory.m_LDProgression, config.GetCH<LDProgressionCH>().MaxLevel, mender);

        // A club is made before the first match, so a save past it without one has lost its club.
        SaveMender.Require(
            save.m_ActiveClubs.Count > 0
                || save.m_FtueState.m_NextTutorialNarratorNeeded == NarratorPopupStep.FtueScriptableMatch,
            "the save has no club although its first match was played"
        );
        // The highest rank adds the largest potential upgrade to the table's top: with a top of 10
        // and upgrades of 2 and 3 it is 13. Without potentials, DefaultIfEmpty supplies 0 and Max
        // does not throw.
        var players = config.GetCH<PlayerCH>();

        // A player is made with room to grow past their rank, which may reach beyond the table: the game caps it in use.
        var highest =
            players.MaxRank
            + players.m_PlayerPotentialsHandlers.Select(potential => potential.MaxRankUpgrade).DefaultIfEmpty().Max();
        foreach (var club in save.m_ActiveClubs)
            CheckClub(club, (players.MaxRank, highest), mender);
    }

    private static void CheckClub(ClubSubGSHData club, (int Rank, int Highest) ranks, SaveMender mender)
    {
        mender.Within(ref club.m_Rank, 1, int.MaxValue, "a club's rank");
        // Names are cleaned and cut whether or not repairs are allowed, and this never throws for
        // a bad name. A null stays null.
        mender.Outside(ref club.m_Appearance.m_ClubName!, MaxNameLength, "a club's name");
        mender.Outside(ref club.m_Appearance.m_ClubAffix!, MaxNameLength, "a club's affix");
        IEnumerable<PlayerSubGSHData> players =
        [
            .. club.m_AvailablePlayers,
            .. club.m_Market,
            .. club.m_VIPMarket,
            .. club.m_FreePlayerMarket,
            .. club.m_PlayersReplacement.SelectMany(replacements => replacements.m_Players),
        ];
        // Puts each player's own replacements, one level deep, through the same check as the
        // player.
        foreach (
            var player in players.SelectMany(player => (PlayerSubGSHData[])[player, .. player.m_ReplacementPlayers])
        )
            CheckPlayer(player, ranks, mender);
    }

    private static void CheckPlayer(PlayerSubGSHData player, (int Rank, int Highest) ranks, SaveMender mender)
    {
        mender.Within(ref player.m_Rank, 1, ranks.Rank, "a player's rank");
        // Only this limit uses the higher bound; the current rank and the added rank stay within
        // the table.
        mender.Within(ref player.m_MaxRank, 0, ranks.Highest, "a player's highest rank");
        mender.Within(ref player.m_DifficultyModeAddedRank, 0, ranks.Rank, "the rank a difficulty adds to a player");
        mender.Within(ref player.m_Xp, 0, int.MaxValue, "a player's experience");
        mender.Amount(ref player.m_AvailableAmount, "a player's uncollected coins");
        // Unlike an amount, a value that is too large goes to 0 and not to the limit. NaN matches
        // neither comparison, so this relies on the sweep having replaced it. When repairs are not
        // allowed, Problem throws before the assignment.
        if (player.m_PlayerAttribute is < 0 or > (float)SaveMender.MaxAmount)
        {
            mender.Problem("a player's attribute", $"was {player.m_PlayerAttribute}", () => { });
            player.m_PlayerAttribute = 0;
        }
        // Any of these skills may be missing: a null list adds nothing, and OfType drops null
        // entries below.
        IEnumerable<SkillSubGSHData?> skills =
        [
            player.m_AttackSkill,
            player.m_DefenseSkill,
            .. player.m_PassiveSkills ?? [],
        ];
        foreach (var skill in skills.OfType<SkillSubGSHData>())
            mender.Within(ref skill.m_Level, 0, MaxSkillLevel, "a skill's level");
        foreach (var token in player.m_RequirementTokens ?? [])
            mender.Within(ref token.Amount, 0, int.MaxValue, "a player's token price");
    }

    private static void CheckBuildings(ClubBuildingSubGSHData buildings, ClubBuildingCH config, SaveMender mender)
    {
        foreach (var building in buildings.m_Buildings)
        {
            // The stored type is matched to a row by number. With a row of 1 to 10, a stored 14
            // becomes 10; a type without a row keeps any level from 0 up.
            var row = config.BuildingsHandlers.Find(row => (int)row.Id == building.m_Type);
            mender.Within(
                ref building.m_Level,
                row?.MinLevel ?? 0,
                row?.MaxLevel ?? int.MaxValue,
                "a building's level"
            );
        }
        foreach (var boon in buildings.m_Boons)
        {
            var row = config.BoonHandlers.Find(row => (int)row.Id == boon.m_Type);
            mender.Within(ref boon.m_Level, row?.MinLevel ?? 0, row?.MaxLevel ?? int.MaxValue, "a boon's level");
        }
        // The sweep accepts negative values within the clock's range, so a duration of -5 is only
        // caught here. It becomes 0, which means that no upgrade runs.
        foreach (var timer in (IEnumerable<TimerData>)[.. buildings.m_Buildings, .. buildings.m_Boons])
            mender.Within(ref timer.m_BaseDurationMilliseconds, 0, SaveMender.ClockRange, "an upgrade's duration");
    }

    private static void CheckProgression(LDProgressionSubGSHData progression, int maxLevel, SaveMender mender)
    {
        foreach (var mode in progression.m_LevelDifficultiesData)
        {
            // One past the last level is where a finished mode rests.
            mender.Within(ref mode.m_CurrentLevel, 1, maxLevel + 1, "the current level of a difficulty");
            // The last levels seen may be 0, while the current level starts at 1. With 50 levels,
            // all three may go up to 51.
            mender.Within(ref mode.m_LastLevelReachedHome, 0, maxLevel + 1, "the last level seen at home");
            mender.Within(ref mode.m_LastLevelReachedWorldMap, 0, maxLevel + 1, "the last level seen on the map");
            foreach (var completion in mode.m_LevelCompletions)
                mender.Within(ref completion.Stars, 0, 3, "a level's stars");
        }
    }
}
