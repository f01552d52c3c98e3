/*
 * Checks the club's buildings and boons, first as tables and then as a progression. Check matches
 * the ids with the enums, has CheckBuilding and CheckBoon test the single rows, and compares
 * headquarters with the boons and club ranks. Both row checks share CheckTables for the lists that
 * depend on the level range. Climb then plays the upgrades through, to show whether the buildings'
 * requirements on one another let them reach their last levels.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Every building and boon has whole tables, and can be brought to its last level.</summary>
public sealed class BuildingsRule : ConfigurationRule<ClubBuildingCH>
{
    protected override void Check(Lint lint, ClubBuildingCH handler)
    {
        var (buildings, boons) = (handler.Data.m_Buildings, handler.Data.m_Boons);
        // Sorting both sides makes the order of rows irrelevant, while a missing, repeated or
        // unknown id still breaks the equality.
        lint.That(
            buildings.Select(row => (BuildingType)row.m_Id).Order().SequenceEqual(Enum.GetValues<BuildingType>()),
            "each building needs one row"
        );
        lint.That(
            boons.Select(row => (BoonType)row.m_Id).Order().SequenceEqual(Enum.GetValues<BoonType>()),
            "each boon needs one row"
        );
        lint.That(handler is { HCGenerationTime: > 0, HCMaxAmount: > 0, CUPGenerationTime: > 0, CUPMaxAmount: > 0 });
        lint.Text("Building_Level");
        lint.Rows(buildings, (at, row) => CheckBuilding(at, row, boons), row => (BuildingType)row.m_Id);
        lint.Rows(boons, (at, row) => CheckBoon(at, row, handler), row => (BoonType)row.m_Id);

        var hq = handler.GetBuildingConfig(BuildingType.HQ)!;
        // Only active boons count, so an inactive one may stand before SCMultiplicator in the
        // list.
        lint.That(
            hq.BoonIds.First(type => handler.GetBoonConfig(type)!.IsActive) == BoonType.SCMultiplicator,
            "the club rank must be the headquarters' first boon"
        );
        lint.That(
            handler.GetBoonConfig(BoonType.SCMultiplicator)!.MaxLevel
                == Config.GetCH<ClubCH>().Data.m_ClubEconomic.Count,
            "the income boon needs a level for each club rank"
        );
        lint.That(handler.FtueHqLevelRequired <= hq.MaxLevel);
        var reached = Climb(handler);
        // Climb never raises Cosmetics, so its level there says nothing about its requirements.
        foreach (var row in buildings.Where(row => row.m_Id != (int)BuildingType.Cosmetics))
            lint.At((BuildingType)row.m_Id)
                .That(
                    reached[row.m_Id] == row.m_MaxLevelNumber,
                    $"its requirements hold it at level {reached[row.m_Id]}"
                );
    }

    /// <summary>Upgrades whatever may be upgraded until nothing may, and gives the levels reached.</summary>
    private static Dictionary<int, int> Climb(ClubBuildingCH handler)
    {
        // Keyed by building id. Each building starts at its lowest level, not at zero.
        var levels = handler.Data.m_Buildings.ToDictionary(row => row.m_Id, row => row.m_MinLevelNumber);
        // Apart from headquarters itself, a building waits until headquarters has the level of
        // FtueHqLevelRequired. A rise from level 1 reads entry 0 of each requirement, a rise from
        // level 2 entry 1.
        bool CanRise(ClubMapBuildingSubCHData row) =>
            levels[row.m_Id] < row.m_MaxLevelNumber
            && row.m_Id != (int)BuildingType.Cosmetics
            && (row.m_Id == (int)BuildingType.HQ || levels[(int)BuildingType.HQ] >= handler.FtueHqLevelRequired)
            && row.m_RequiredBuildingLevelID.TrueForAll(need =>
                levels[(int)need.m_BuildingID] >= need.m_RequiredLevels.AtOrLast(levels[row.m_Id] - 1)
            );
        // Each pass raises one building by one level and no level ever falls, so a raise can't
        // shut out another building. The loop ends because CanRise refuses a building at its last
        // level.
        while (handler.Data.m_Buildings.Find(CanRise) is { } next)
            levels[next.m_Id]++;
        return levels;
    }

    private static void CheckBuilding(Lint lint, ClubMapBuildingSubCHData row, List<ClubBuildingBoonSubCHData> boons)
    {
        CheckTables(lint, row);
        // Climb subtracts 1 from the level to index the requirements, so a level below 1 would
        // give a negative index.
        lint.That(row.m_MinLevelNumber >= 1);
        lint.That(row.m_BoonIds.Count == 0 || row.m_MaxBoonUpgrading > 0);
        lint.Contiguous(
            row.m_RequiredBuildingLevelID.Select(need => (int)need.m_BuildingID).Order(),
            0,
            "the required buildings"
        );
        row.m_RequiredBuildingLevelID.ForEach(need => lint.NotEmpty(need.m_RequiredLevels));
        // The link is stored on both sides: the building lists its boons and each boon names its
        // building. Both must give the same set, in any order.
        var own = boons.Where(boon => (int)boon.m_BuildingId == row.m_Id).Select(boon => (BoonType)boon.m_Id);
        lint.That(row.m_BoonIds.Order().SequenceEqual(own.Order()), "m_BoonIds disagrees with the boons' m_BuildingId");
        lint.That(
            row.m_CurrencyIds.TrueForAll(currency => currency is CurrencyType.SC or CurrencyType.CUP),
            "the club map only follows coins and cups"
        );
    }

    private static void CheckBoon(Lint lint, ClubBuildingBoonSubCHData row, ClubBuildingCH handler)
    {
        CheckTables(lint, row);
        lint.Text($"Boon_{(BoonType)row.m_Id}_Name");
        lint.NotEmpty(row.m_DisplayValue);
        // Only entries 0 to m_MaxLevelNumber are compared, so with a last level of 10 the first 11
        // count and later ones are ignored.
        lint.That(
            row.m_RequiredBuildingLevel.Take(row.m_MaxLevelNumber + 1).Max()
                <= handler.GetBuildingConfig(row.m_BuildingId)!.MaxLevel,
            "it needs a level that its building lacks"
        );
        var rarity = row.m_CraftItemRarityRequired;
        // The arms are tried from top to bottom and the later ones rely on the order of the enum,
        // so a new BoonType must be placed with care. Where rarity + 1 is tested, the rarity
        // counts from 0: up to Five allows 0 to 4, up to 7 allows 0 to 6. The Deluxe arm counts
        // from 1 and allows 1 to 5.
        var isSound = (BoonType)row.m_Id switch
        {
            BoonType.CupGenerationSpeed or BoonType.HCGenerationSpeed or BoonType.CraftingSpeed => row.m_Value.Min()
                >= 1,
            BoonType.SCMultiplicator or BoonType.CupGenerationMaxAmount or BoonType.HCGenerationMaxAmount =>
                row.m_Value.Min() >= 1,
            < BoonType.SkillToken_D_Random => row.m_Value.Min() >= 0,
            <= BoonType.SkillToken_S_Random => rarity + 1 is >= 1 and <= Five,
            <= BoonType.SkillToken_S_Deluxe => rarity is >= 1 and <= Five,
            <= BoonType.RequirementToken_S_Random => rarity + 1 is >= 1 and <= 7,
            _ => rarity + 1 is >= 1 and <= 3,
        };
        lint.That(isSound, "its values, or the rarity that it crafts, are out of range");
    }

    private static void CheckTables(Lint lint, UpgradeSubCHData row)
    {
        var upgrades = row.m_MaxLevelNumber - row.m_MinLevelNumber;
        lint.NotEmpty(row.m_CurrencyIds);
        // Values belong to levels and costs to the steps between them. Levels 1 to 10 need 10
        // values but 9 costs and times. A row without upgrades still needs one cost and one time.
        lint.AtLeast(row.m_Value, upgrades + 1);
        Lists(lint, row, name => name is "m_UpgradeCost" or "m_UpgradeTime", Math.Max(1, upgrades), orMore: true);
        lint.That(row.m_UpgradeTime.TrueForAll(seconds => seconds >= 1), "an upgrade must take time");
    }
}
