namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ClubBuildingCH"/>. Each stage of growth is priced for one level of the world map.</summary>
internal static class BuiltInClubBuilding
{
    /// <summary>The last level of a building.</summary>
    public const int Stages = 10;

    /// <summary>
    /// The club's last rank. The first ones follow the headquarters' stages through Normal; the rest are climbed once
    /// it stands whole, with the squad's ranks above Normal's champion.
    /// </summary>
    public const int ClubRanks = 20;

    /// <summary>The world-map level at which the club map opens, and the levels between two stages.</summary>
    public const int OpeningLevel = 7;
    private const double LevelsPerStage = 5.5;

    private const float IncomeGainPerClubRank = 0.35f;
    private const int AttributePerTalentLevel = 5;
    private const int FirstUpgradeSeconds = 10;
    private const double UpgradeTimeExponent = 3.6;

    // Prices, as shares of one player's training within the rank that is usual at that stage. The club's ranks past the
    // headquarters' last stage ask half the share, which keeps the dearest of them to thirteen figures on its button.
    private const double HeadquartersShare = 1,
        BuildingShare = 0.6,
        ClubRankShare = 1.5,
        LateClubRankShare = ClubRankShare / 2,
        BoonShare = 0.4;

    public static ClubBuildingCHData Create()
    {
        List<ClubBuildingBoonSubCHData> boons = [.. Bonuses(), .. Recipes()];
        return new()
        {
            m_HCGenerationTime = 2 * Seconds.Hour,
            m_HCMaxAmount = 5,
            m_CUPGenerationTime = 10 * Seconds.Minute,
            m_CUPMaxAmount = 40,
            m_FtueHqLevelRequired = 2,
            m_Buildings = [.. Enum.GetValues<BuildingType>().Select(type => Building(type, boons))],
            m_Boons = boons,
        };
    }

    /// <summary>The price of leaving a club rank for the next.</summary>
    public static double ClubRankCost(int rank) =>
        rank < Stages
            ? Price(rank, ClubRankShare)
            : Economy.Rounded(
                LateClubRankShare
                    * Economy.TrainingCost(
                        Economy.LastOpponentRank
                            + (Economy.LastRank - 1 - Economy.LastOpponentRank)
                                * (rank - Stages)
                                / (ClubRanks - 1 - Stages)
                    )
            );

    private static double Price(int stage, double share) =>
        Economy.Rounded(
            share * Economy.TrainingCost(Economy.RankAtLevel(OpeningLevel + (int)(LevelsPerStage * (stage - 1))))
        );

    private static int UpgradeSeconds(int stage) =>
        (int)Economy.Rounded(FirstUpgradeSeconds * Math.Pow(stage, UpgradeTimeExponent));

    private static int Cups(int stage) => (int)Economy.Rounded(8 * Math.Pow(stage, 1.3));

    private static ClubMapBuildingSubCHData Building(BuildingType type, List<ClubBuildingBoonSubCHData> boons)
    {
        var isHeadquarters = type == BuildingType.HQ;

        // The cosmetics building is only scenery.
        var levels = type == BuildingType.Cosmetics ? 1 : Stages;
        return new()
        {
            m_Id = (int)type,
            m_MinLevelNumber = 1,
            m_MaxLevelNumber = levels,
            m_DisplayOrder = (int)type,
            m_Value = Series.Of(1, levels, level => (float)level),
            m_CurrencyIds = [CurrencyType.SC],
            m_UpgradeCost = Series.Of(1, levels, level =>
                level == levels ? -1 : Price(level, isHeadquarters ? HeadquartersShare : BuildingShare)
            ),
            m_UpgradeTime = Series.Of(1, levels, UpgradeSeconds),
            m_BoonIds = [.. boons.Where(boon => boon.m_BuildingId == type).Select(boon => (BoonType)boon.m_Id)],

            // No building may pass the headquarters, which in turn cannot leave the others far behind.
            m_RequiredBuildingLevelID = isHeadquarters
                ?
                [
                    Needs(BuildingType.HQ, lead: -Stages),
                    Needs(BuildingType.Match, lead: -1),
                    Needs(BuildingType.LongTerm, lead: -2),
                    Needs(BuildingType.Craft, lead: -3),
                ]
                : [Needs(BuildingType.HQ, lead: 1)],
            m_MaxBoonUpgrading = type == BuildingType.Craft ? 1 : 2,
        };
    }

    private static RequiredBuildingLevelID Needs(BuildingType other, int lead) =>
        new() { m_BuildingID = other, m_RequiredLevels = Series.Of(1, Stages, level => Math.Max(level + lead, 0)) };

    private static IEnumerable<ClubBuildingBoonSubCHData> Bonuses() =>
        [
            ClubRankBoon(),
            .. Series.Of(0, 4, position =>
                Boon(
                    BoonType.FootballTalent_GK + position,
                    BuildingType.Match,
                    Stages,
                    steps => AttributePerTalentLevel * steps,
                    Itself
                )
            ),
            .. Series.Of(0, 4, potential =>
                Boon(
                    BoonType.MaxPlayerRank_Common + potential,
                    BuildingType.LongTerm,
                    levels: 5,
                    steps => steps,
                    Itself,
                    BoonShare * (1 + 0.25 * potential)
                )
            ),
            Boon(BoonType.MPRUCostReduction, BuildingType.LongTerm, levels: 5, steps => 100 - 10 * steps, PercentSaved),
            // The headquarters' page is its ladder of ranks, so its generation boons are on no page: they stay
            // switched off, and the headquarters makes its gems and cups at the first level's pace.
            .. new[]
            {
                Boon(
                    BoonType.CupGenerationSpeed,
                    BuildingType.HQ,
                    Stages,
                    steps => 100 - 5 * steps,
                    PercentSaved,
                    BoonShare
                ),
                Boon(
                    BoonType.CupGenerationMaxAmount,
                    BuildingType.HQ,
                    Stages,
                    steps => 1 + 0.25f * steps,
                    PercentGained,
                    BoonShare
                ),
                Boon(BoonType.HCGenerationSpeed, BuildingType.HQ, levels: 5, steps => 100 - 12 * steps, PercentSaved),
                Boon(
                    BoonType.HCGenerationMaxAmount,
                    BuildingType.HQ,
                    levels: 5,
                    steps => 1 + 0.5f * steps,
                    PercentGained
                ),
            }.Select(Unoffered),
            Boon(BoonType.CraftingSpeed, BuildingType.Craft, Stages, steps => 100 - 6 * steps, PercentSaved, BoonShare),
        ];

    private static ClubBuildingBoonSubCHData Unoffered(ClubBuildingBoonSubCHData boon)
    {
        boon.m_IsActive = false;
        return boon;
    }

    private static float Itself(float value) => value;

    private static float PercentGained(float factor) => 100 * (factor - 1);

    private static float PercentSaved(float percentOfTime) => 100 - percentOfTime;

    /// <summary>A boon with few levels spreads them over all the stages. Without a <paramref name="share"/> it is paid in cups.</summary>
    private static ClubBuildingBoonSubCHData Boon(
        BoonType type,
        BuildingType building,
        int levels,
        Func<int, float> valueAfter,
        Func<float, float> shown,
        double? share = null
    )
    {
        int StageOf(int level) => Math.Max(1 + (level - 1) * (Stages / levels), 1);
        var values = Series.Of(0, levels - 1, valueAfter);
        return new()
        {
            m_Id = (int)type,
            m_BuildingId = building,
            m_IsActive = true,
            m_MinLevelNumber = 1,
            m_MaxLevelNumber = levels,
            m_DisplayOrder = (int)type,
            m_Value = values,
            m_DisplayValue = values.ConvertAll(value => Maths.RoundToInt(shown(value))),
            m_CurrencyIds = [share is null ? CurrencyType.CUP : CurrencyType.SC],
            m_UpgradeCost = Series.Of(1, levels, level => level == levels ? -1
                : share is { } part ? Price(StageOf(level), part)
                : Cups(StageOf(level))),
            m_UpgradeTime = Series.Of(1, levels, level => UpgradeSeconds(StageOf(level)) / 2),

            // Indexed by the level itself. The club's rank follows its headquarters; other boons may run one ahead.
            m_RequiredBuildingLevel = Series.Of(0, levels, level =>
                Math.Min(StageOf(level) + (type == BoonType.SCMultiplicator ? 1 : 0), Stages)
            ),
        };
    }

    /// <summary>The club's rank, which its headquarters' first boon is; past the last stage each rank takes longer still.</summary>
    private static ClubBuildingBoonSubCHData ClubRankBoon()
    {
        var values = Series.Of(0, ClubRanks - 1, steps => 1 + IncomeGainPerClubRank * steps);
        return new()
        {
            m_Id = (int)BoonType.SCMultiplicator,
            m_BuildingId = BuildingType.HQ,
            m_IsActive = true,
            m_MinLevelNumber = 1,
            m_MaxLevelNumber = ClubRanks,
            m_DisplayOrder = (int)BoonType.SCMultiplicator,
            m_Value = values,
            m_DisplayValue = values.ConvertAll(value => Maths.RoundToInt(PercentGained(value))),
            m_CurrencyIds = [CurrencyType.SC],
            m_UpgradeCost = Series.Of(1, ClubRanks, rank => rank == ClubRanks ? -1 : ClubRankCost(rank)),
            m_UpgradeTime = Series.Of(1, ClubRanks, rank => UpgradeSeconds(Math.Min(rank, Stages)) / 2),

            // Indexed by the rank itself: each rank waits for the headquarters' next stage, then for its last.
            m_RequiredBuildingLevel = Series.Of(0, ClubRanks, rank => Math.Min(Math.Max(rank, 1) + 1, Stages)),
        };
    }

    private static IEnumerable<ClubBuildingBoonSubCHData> Recipes() =>
        [
            // Skill tiers count down from D = 5. A random recipe lists the tier after its rarity, a deluxe one its own.
            .. Series.Of(0, 4, grade =>
                Recipe(BoonType.SkillToken_D_Random + grade, grade, rarity: (int)SkillTier.D - grade - 1, items: 3)
            ),
            .. Series.Of(0, 4, grade =>
                Recipe(BoonType.SkillToken_D_Deluxe + grade, grade + 1, rarity: (int)SkillTier.D - grade, items: 4)
            ),
            // These turn a few of one kind into one of the next. There is no key below the first to make it from.
            .. Series.Of(0, 4, grade =>
                Recipe(BoonType.RequirementToken_D_Random + grade, grade, rarity: grade + 1, items: 2)
            ),
            .. Series.Of(0, 2, key =>
                Recipe(BoonType.ChestKey_1 + key, grade: 2 * key, rarity: key, items: 3, isActive: key > 0)
            ),
        ];

    private static ClubBuildingBoonSubCHData Recipe(
        BoonType type,
        int grade,
        int rarity,
        int items,
        bool isActive = true
    ) =>
        new()
        {
            m_Id = (int)type,
            m_BuildingId = BuildingType.Craft,
            m_IsActive = isActive,
            m_MinLevelNumber = 1,
            m_MaxLevelNumber = 1,
            m_DisplayOrder = (int)type,
            m_Value = [1],
            m_DisplayValue = [1],
            m_CurrencyIds = [CurrencyType.CUP],
            m_UpgradeCost = [2 + 3 * grade],
            m_UpgradeTime = [(5 + 10 * grade * grade) * Seconds.Minute],
            m_RequiredBuildingLevel = [1 + grade],
            m_CraftItemRarityRequired = rarity,
            m_CraftItemCost = items,
        };
}
