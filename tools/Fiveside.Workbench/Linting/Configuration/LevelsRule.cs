/*
 * Checks the world map: its levels, regions and difficulty modes, and the rewards of each level.
 * Check tests the numbering and the shared tables first, then hands each mode to CheckMode and
 * each level to CheckLevel. CheckMode runs through all the levels again, because a mode raises the
 * opponents' ranks. CheckLevel leaves the club and its squad to SquadChecks and passes both sets
 * of rewards to CheckRewards.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The world map can be built, fought and rewarded at every level, in every mode.</summary>
public sealed class LevelsRule : ConfigurationRule<LDProgressionCH>
{
    /// <summary>
    /// The exact number of entries in each list of a level's rewards.
    /// </summary>
    private const int StarRewards = 2;

    protected override void Check(Lint lint, LDProgressionCH map)
    {
        lint.Contiguous(map.m_LevelHandlers.Select(level => level.Level), 1, "the levels");
        // Neighbouring levels may share a region, but a later level can't return to an earlier
        // one.
        lint.Ascending(map.m_LevelHandlers.Select(level => level.Region), strictly: false, "the levels' regions");
        lint.Contiguous(map.m_RegionHandlers.Select(region => region.Id), 0, "the regions");
        lint.That(
            map.GetFirstRegion() is not null && map.m_RegionHandlers[^1].Type == RegionType.Coming_Soon,
            "the map needs a normal region, and one to come at its end"
        );
        lint.Count(map.BOPTeamValueDifference, 7);
        lint.Ascending(map.BOPTeamValueDifference);
        // Exactly three thresholds, the first being 1, so that any win by a single goal reaches
        // it.
        lint.That(map.StarsScoreDifference is [1, _, _]);
        lint.Ascending(map.StarsScoreDifference);
        Lists(lint, map.Data, name => name.Contains("Penalty") || name.Contains("RewardsValue"), 1, orMore: true);
        lint.That(map.NeededLevelReachedForPrestige <= map.MaxLevel);
        lint.Contiguous(map.m_DifficultyModesHandler.Select(mode => mode.Id), 1, "the modes");
        // With the ids running from 1, the count makes them cover as many modes as the enum has.
        lint.Count(map.m_DifficultyModesHandler, Enum.GetValues<LevelDifficultyMode>().Length);

        lint.Rows(map.m_RegionHandlers, (at, region) =>
        {
            at.Text(region.Name);
            at.Text($"WorldMapRegion_Title_{region.Id}");
            at.NotEmpty(map.GetLevelsConfigByRegion(region.Id));
        });
        lint.Rows(map.m_DifficultyModesHandler, (at, mode) => CheckMode(at, map, mode), mode => mode.Id);
        lint.Rows(map.m_LevelHandlers, (at, level) => CheckLevel(at, map, level), level => level.Level);
    }

    private void CheckMode(Lint lint, LDProgressionCH map, DifficultyModeSubCH mode)
    {
        lint.Count(mode.AddedSkillLevels, Five);
        // Any entry opens the mode, so only the mode just below it may have one within reach.
        lint.Count(mode.RequiredLevel, Math.Max(1, mode.Id - 1));
        // The last entry is the one within reach. For mode 1 it must be below 1, so that the mode
        // is open from the start, and for the others below the last level.
        lint.That(mode.RequiredLevel[^1] < (mode.Id == 1 ? 1 : map.MaxLevel), "it never opens");
        // The earlier entries must lie past the last level, where they can't be met. Modes 1 and 2
        // have only the last entry, so nothing is tested for them.
        lint.That(
            mode.RequiredLevel.SkipLast(1).All(level => level > map.MaxLevel),
            "it opens before the mode below it"
        );
        // The strongest opponent of each level is taken with the ranks this mode adds there. If
        // the last rank were 50, a rank of 47 with 4 added would fail.
        lint.Rows(
            map.m_LevelHandlers,
            (at, level) =>
                at.That(
                    level.LDPlayerData.Ranks.Max() + map.GetPlayerAddedRanks((LevelDifficultyMode)mode.Id, level.Level)
                        <= Players.MaxRank,
                    "an opponent passes the last rank"
                ),
            level => level.Level
        );
    }

    private void CheckLevel(Lint lint, LDProgressionCH map, LevelDifficultyCurveSubCH level)
    {
        lint.That(map.GetRegionById(level.Region) is not null, "its region doesn't exist");
        lint.Text($"WorldMapLand_Title_{level.Land}");
        lint.NotEmpty(level.ChestSlotIds);
        SquadChecks.Club(lint, Config, level.ClubAppearance, level.LDPlayerData);
        // Both sets have the same shape, so they are walked as two rows of one table.
        lint.Rows([level.OneTimeRewards, level.StandardRewards], CheckRewards, table: "rewards");
    }

    private void CheckRewards(Lint lint, MatchSpecialRewards rewards)
    {
        // The triples below end at the shortest list, so a missing entry is reported here.
        Lists(lint, rewards, _ => true, StarRewards);
        foreach (
            var (type, subId, quantity) in rewards.m_SpecialRewardIds.Zip(
                rewards.m_SpecialRewardSubIds,
                rewards.m_SpecialRewardQuantities
            )
        )
        {
            // The rules differ from those of Item: a skill passes whatever its display order, and
            // jokers, boosters and consumables pass only with a sub-id of 0.
            var exists = type switch
            {
                CurrencyType.SKILL => Players.m_PlayerSkillsHandler.Exists(skill => skill.Id == subId),
                CurrencyType.REQUIREMENT_TOKEN => subId is >= 1 and <= 7,
                CurrencyType.CHEST_KEY => subId is >= 1 and <= 3,
                _ => subId == 0,
            };
            lint.That(exists && quantity > 0, $"{quantity} of {type} {subId} can't be given");
        }
    }
}
