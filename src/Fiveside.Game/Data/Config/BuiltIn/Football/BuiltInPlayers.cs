/*
 * Builds the player tables for training, stars, potentials, positions and ranks, with one function
 * computing each kind of row. Create runs those functions over a range with Series.Of, whose
 * bounds are both included, or over an array or enum. Attributes and incomes are split into parts
 * that only make sense once multiplied together, so their units must be used alike in the
 * training, potential and rank rows. Lists made by BySkill follow the catalogue's order within a
 * slot, which lets ids, weights and factors from different rows line up.
 */
namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The built-in data of <see cref="PlayerCH"/>, laid along the curves of <see cref="Economy"/>.</summary>
internal static class BuiltInPlayers
{
    private const int Stars = 5;
    /// <summary>
    /// Whole-number division, so TrainingSteps has to be a multiple of Stars for the fifth star to
    /// land on the last step.
    /// </summary>
    private const int StepsPerStar = Economy.TrainingSteps / Stars;

    /// <summary>An attribute is the gap between two ranks' additions times the sum of all additions, so they count in tens.</summary>
    private static readonly float AttributeUnit = MathF.Sqrt(Economy.AttributePerRank);

    /// <summary>Base incomes are rounded, so they count in hundredths and the rank's factor scales them back.</summary>
    private const int IncomeUnit = 100;

    /// <summary>
    /// Full training adds a fifth to the base income: 100 units become 120.
    /// </summary>
    private const double TrainingIncomeGain = 0.2;
    private const float StarIncomeGain = 0.03f;
    /// <summary>
    /// The share that is still paid, not the share taken off: a step of 100 costs 60 in the
    /// tutorial.
    /// </summary>
    private const double TutorialDiscount = 0.6;

    /// <summary>A common player's price, as a share of the training within his rank.</summary>
    private const double HiringShare = 0.5;

    private const int SecondsPerLoop = 4;
    /// <summary>
    /// With four-second loops, 40 loops come to 160 seconds at the lowest potential; PotentialRow
    /// adds five loops, or 20 seconds, per grade.
    /// </summary>
    private const int LoopsBeforeFull = 40;
    /// <summary>
    /// Together these price a single rank at 20 for a player of the first rank, and 1 more for each
    /// rank he stands above it.
    /// </summary>
    private const float MaxRankPrice = 20,
        MaxRankPricePerRank = 1;

    /// <summary>
    /// One potential's figures in plain units: Attribute is in whole attribute points, which
    /// PotentialRow converts to the split scale.
    /// </summary>
    private sealed record Potential(
        int Attribute,
        float Income,
        int Ranks,
        int Passives,
        int Price,
        int TokenKinds,
        int Tokens
    );

    /// <summary>
    /// Ordered from the lowest potential to the highest, because the index is the grade:
    /// PotentialRow receives it as such, and PassiveCount looks rows up by the enum's number.
    /// Reordering them would give potentials each other's values.
    /// </summary>
    private static readonly Potential[] Potentials =
    [
        new(Attribute: 0, Income: 1, Ranks: 3, Passives: 0, Price: 1, TokenKinds: 0, Tokens: 0),
        new(Attribute: 15, Income: 1.1f, Ranks: 4, Passives: 0, Price: 2, TokenKinds: 0, Tokens: 0),
        new(Attribute: 35, Income: 1.25f, Ranks: 6, Passives: 1, Price: 3, TokenKinds: 1, Tokens: 2),
        new(Attribute: 60, Income: 1.5f, Ranks: 8, Passives: 2, Price: 4, TokenKinds: 2, Tokens: 5),
        new(Attribute: 90, Income: 2, Ranks: 11, Passives: 3, Price: 6, TokenKinds: 3, Tokens: 10),
    ];

    /// <summary>
    /// The arrow states cover 1 to 9, 10 to 29 and 30 upwards without a gap, so any count of
    /// possible upgrades from 1 on falls in exactly one. Both display points have the shown value
    /// equal to the actual one, which leaves values unscaled.
    /// </summary>
    public static PlayerCHData Create() =>
        new()
        {
            m_PlayerLevels = Series.Of(0, Stars, TrainingPoint),
            m_PlayerBasicUpgradeStates = [Arrows(1, 1, 9), Arrows(2, 10, 29), Arrows(3, 30, int.MaxValue)],
            m_PlayerPotentials = [.. Potentials.Select(PotentialRow)],
            m_PlayerPositions = [.. Enum.GetValues<PlayerPosition>().Select(PositionRow)],
            m_PlayerExperience = Series.Of(0, Stars, LevelRow),
            m_PlayerRanks = Series.Of(Economy.FirstRank, Economy.LastRank, RankRow),
            m_PlayerSkills = BuiltInSkills.Create(),
            m_PlayerDisplayValue = [Shown(0), Shown(2 * Economy.LastRank * Economy.AttributePerRank)],
            m_NotEnoughCurrencyButtonEnableDelay = 0.8f,
            m_PlayerValueSkillFactor = 4,
            m_SellingPriceRankFactor = 0.5f,
            m_SellingPriceBasicUpgradeFactor = 0.25f,
            m_MPRUDefaultValue = 2,
        };

    /// <summary>
    /// Adds the keeper's extra passive to what the potential grants: a legendary keeper has 3 + 1 =
    /// 4, a common outfield player 0.
    /// </summary>
    public static int PassiveCount(PlayerPotential potential, PlayerPosition position) =>
        Potentials[(int)potential].Passives + ExtraPassives(position);

    /// <summary>How likely a position is to have a skill, before potential and rank have their say.</summary>
    public static float Affinity(PlayerPosition position, SkillDesign skill) =>
        (RoleOf(position), skill.Role) switch
        {
            var (own, role) when own == role => 3,
            (SkillRole.Keeper, _) or (_, SkillRole.Keeper) => 0,
            (_, SkillRole.Outfield) => 2,
            _ => 0.5f,
        };

    /// <summary>
    /// Never yields SkillRole.Outfield, so Affinity gives a shared outfield skill 2 and keeps 3 for
    /// the player's own role. A defender thus scores 3 for defender skills, 2 for outfield, 0.5 for
    /// attacker and 0 for keeper skills.
    /// </summary>
    private static SkillRole RoleOf(PlayerPosition position) =>
        position switch
        {
            PlayerPosition.GoalKeeper => SkillRole.Keeper,
            PlayerPosition.DefenderRight or PlayerPosition.DefenderLeft => SkillRole.Defender,
            _ => SkillRole.Attacker,
        };

    /// <summary>
    /// Shared by PassiveCount and PositionRow, so that the count and the table agree on the bonus.
    /// </summary>
    private static int ExtraPassives(PlayerPosition position) => position == PlayerPosition.GoalKeeper ? 1 : 0;

    private static PlayerLevelsSubCHData TrainingPoint(int star)
    {
        // The cast has to come before the division; dividing whole numbers would give 0 for each
        // star but the last.
        var progress = (double)star / Stars;
        // Grows by an equal ratio per star, not an equal amount, from FirstStepCost at star 0 to
        // LastStepCost at star 5. If the last were 32 times the first, each star would double the
        // cost.
        var cost = Economy.FirstStepCost * Math.Pow(Economy.LastStepCost / Economy.FirstStepCost, progress);
        // Star 2 has progress 0.4 and so a base income of 100 * 1.08 = 108. The attribute part is
        // divided by AttributeUnit because the gap between ranks multiplies it by that unit again,
        // which makes each training step worth one point.
        return new()
        {
            m_BaseUpgradeLevel = star * StepsPerStar,
            m_PlayerRankThresholdsRevenue = [Economy.FirstRank],
            m_BaseRevenueGeneration = [IncomeUnit * (1 + TrainingIncomeGain * progress)],
            m_PlayerRankThresholdsCosts = [Economy.FirstRank],
            m_BaseUpgradeCosts = [cost],
            m_ClubRankThresholds = [1],
            m_ClubRankCostFactors = [1],
            m_BaseUpgradeCostTutorial = Math.Round(cost * TutorialDiscount),
            m_BaseActualAttribute = star * StepsPerStar / AttributeUnit,
        };
    }

    /// <summary>
    /// Stars come at the same step counts as the rows of TrainingPoint, so the two tables must
    /// change together. Star 5 gives an income boost of 1.15, a generation factor of 0.8 and 15
    /// loops.
    /// </summary>
    private static PlayerExperienceSubCHData LevelRow(int star) =>
        new()
        {
            m_XpPointsNeeded = star * StepsPerStar,
            m_IncomeBoost = 1 + StarIncomeGain * star,
            m_IncomeAFKBoost = 1 + StarIncomeGain * star,
            m_GenerationBoostSpeed = 1 - 0.04f * star,
            m_NbGenerationLoop = 3 * star,
            m_RankIncreaseValue = 0.15f * star,
            m_PlayerValueFactor = 1 + 0.08f * star,
            m_PRUPlayerValueFactor = 1,
        };

    private static PlayerPotentialsSubCHData PotentialRow(Potential potential, int grade)
    {
        // Attackers and defenders share these factors; what sets them apart is the weight by
        // position in PositionRow.
        var attack = BySkill(SkillType.Attack, skill => GradeFit(skill, grade));
        var defense = BySkill(SkillType.Defense, skill => GradeFit(skill, grade));
        // Better players ask for more kinds of token, and for rarer ones.
        var tokenIds = Series.Of(1, Math.Min(7, 3 + grade), id => id);
        // Token ids run from 1 to 3 at grade 0 and to 7 at grade 4, with weights from 9 down to 3,
        // so higher ids are rarer. The second quantity is half as much again in whole numbers, 5 *
        // 3 / 2 = 7, and has one part in four of the weight.
        return new()
        {
            m_PotentialId = grade,
            m_RevenueFactor = potential.Income,
            m_BaseNbGenerationLoop = LoopsBeforeFull + 5 * grade,
            m_AttributesActualAddition = potential.Attribute / AttributeUnit,
            m_AttributesActualAdditionBot = potential.Attribute / AttributeUnit,
            m_MaxRankUpgrade = potential.Ranks,
            m_PassiveSkillsNb = potential.Passives,
            m_SCHiringCostFactor = potential.Price,
            m_PlayerValueFactor = 1 + 0.25f * grade,
            m_AttackerAttackSkillsFactors = attack,
            m_DefenderAttackSkillsFactors = attack,
            m_AttackerDefenseSkillsFactors = defense,
            m_DefenderDefenseSkillsFactors = defense,
            m_PassiveSkillsFactors = BySkill(SkillType.Passive, skill => GradeFit(skill, grade)),
            m_RTokenTypesQuantities = [potential.TokenKinds],
            m_RTokenTypesWeights = [1],
            m_RTokenIds = tokenIds,
            m_RTokenIdWeights = tokenIds.ConvertAll(id => 10 - id),
            m_RTokenNeededQuantities = [potential.Tokens, potential.Tokens * 3 / 2],
            m_RTokenNeededWeights = [3, 1],
            m_PruCostFactor = 1 + 0.1f * grade,
            // Per cent: the passives' shared chance, then tiers S to D.
            m_PRUSkillUpgradePercentagePerTier = [10 + 2 * grade, .. Series.Of(1, 5, tier => 5f * tier + 2 * grade)],
            m_MPRUCostFactor = 1 + 0.25f * grade,
        };
    }

    /// <summary>A skill is likeliest on the potential of its own grade, and never found more than one grade early.</summary>
    private static float GradeFit(SkillDesign skill, int grade) =>
        (skill.Grade - grade) switch
        {
            0 => 10,
            1 => 2,
            > 1 => 0,
            -1 => 5,
            _ => 0.5f,
        };

    /// <summary>
    /// Ids and base weights of a slot come from the same walk through the catalogue, so an index
    /// means the same skill in both; filtering one list alone would break the pairing. The home
    /// order counts down to 0 at AttackerLeft. A kick-off weight of 0 keeps the goalkeeper out, and
    /// an attacker weighs four times as much as a defender.
    /// </summary>
    private static PlayerPositionsSubCHData PositionRow(PlayerPosition position) =>
        new()
        {
            m_PositionId = (int)position,
            m_HomePositionOrder = PlayerPosition.AttackerLeft - position,
            m_PassiveSkillsNumber = ExtraPassives(position),
            m_CostScFactor = RoleOf(position) == SkillRole.Attacker ? 1.1f : 1,
            m_CostRTokenFactor = 1,
            m_AttackSkillsIds = BySkill(SkillType.Attack, skill => skill.Id),
            m_DefenseSkillsIds = BySkill(SkillType.Defense, skill => skill.Id),
            m_PassiveSkillsIds = BySkill(SkillType.Passive, skill => skill.Id),
            m_AttackSkillsBaseWeights = BySkill(SkillType.Attack, skill => Affinity(position, skill)),
            m_DefenseSkillsBaseWeights = BySkill(SkillType.Defense, skill => Affinity(position, skill)),
            m_PassiveSkillsBaseWeights = BySkill(SkillType.Passive, skill => Affinity(position, skill)),
            m_KickoffWeight = RoleOf(position) switch
            {
                SkillRole.Attacker => 4,
                SkillRole.Defender => 1,
                _ => 0,
            },
        };

    private static PlayerRanksSubCHData RankRow(int rank)
    {
        var above = rank - Economy.FirstRank;
        // Runs from 0 at the first rank to 1 at the last. The cast keeps the fraction, and the two
        // ranks must differ or this becomes 0 / 0.
        var progress = (float)above / (Economy.LastRank - Economy.FirstRank);
        // Tilts high ranks towards high grades: at the last rank a grade 4 skill gets 1 + 4 / 2 =
        // 3, while a grade 0 skill stays at 1 throughout.
        float Seniority(SkillDesign skill) => 1 + progress * skill.Grade / 2;
        // Income is divided by IncomeUnit to undo the 100 in TrainingPoint. Skill level factors
        // are powers of one base, 0.1 at the first rank (1, 0.1, 0.01, 0.001) and 3.1 at the last
        // (1, 3.1, 9.61, 29.8), so starting levels climb with rank. RankUpCost takes the rank
        // being left, hence rank - 1, and the first rank has none below it, hence 0. Several ranks
        // together are priced at the power 0.9: two cost about 1.87 times one.
        return new()
        {
            m_Rank = rank,
            m_BasicUpgradeCostFactor = (float)Economy.PriceFactor(rank),
            m_IncomeRateFactor = (float)(Economy.Income(rank) / IncomeUnit),
            m_GenerationDelay = SecondsPerLoop,
            m_NbMaxGenerationLoop = above,
            m_AttributeActualAdd = (above + 1) * AttributeUnit,
            m_BaseRecruitmentCost = Economy.Rounded(Economy.TrainingCost(rank) * HiringShare),
            m_HiringCostSkillFactorExponent = 0.5f,
            m_PlayerValueFactor = Economy.Rounded(Economy.TrainingCost(rank) / 5),
            m_AttackSkillsFactors = BySkill(SkillType.Attack, Seniority),
            m_DefenseSkillsFactors = BySkill(SkillType.Defense, Seniority),
            m_PassiveSkillsFactors = BySkill(SkillType.Passive, Seniority),
            m_SkillsLevelFactors = Series.Of(0, BuiltInSkills.StartingLevels - 1, step =>
                MathF.Pow(0.1f + 3 * progress, step)
            ),
            m_RTokenFactors = [.. Potentials.Select(_ => 1 + progress)],
            m_PostMatchTileTrainingPointsNeeded = 10,
            m_RankUpgradeCost = above == 0 ? 0 : Economy.RankUpCost(rank - 1),
            m_PlayerValueFactorForSkillUpgrade = 1,
            m_MPRUCosts = Series.Of(1, Economy.LastRank - Economy.FirstRank, ranks =>
                (MaxRankPrice + MaxRankPricePerRank * above) * MathF.Pow(ranks, 0.9f)
            ),
        };
    }

    /// <summary>
    /// Keeps the catalogue's order and drops nothing, so two calls for one slot return lists of
    /// equal length whose entries match by index.
    /// </summary>
    private static List<T> BySkill<T>(SkillType slot, Func<SkillDesign, T> value) =>
        [.. SkillCatalog.InSlot(slot).Select(value)];

    private static PlayerBasicUpgradeStatesSubCHData Arrows(int arrows, int fewestSteps, int mostSteps) =>
        new()
        {
            m_StateArrowAnimation = arrows,
            m_MinUpgradesPossible = fewestSteps,
            m_MaxUpgradesPossible = mostSteps,
        };

    private static PlayerDisplayedValueSubCHData Shown(float value) =>
        new() { m_PlayerActualValue = value, m_PlayerDisplayedValue = value };
}
