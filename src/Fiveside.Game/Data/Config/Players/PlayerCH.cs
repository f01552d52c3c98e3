/*
 * Turns the player tables into handlers and answers lookups on them: by rank or id through a
 * search, by level through an index, and by training progress through interpolation.
 * BuildSubHandlers has to run before the handler lists are used, while members that read Data,
 * such as MaxLevel, don't need it. Experience is a running total from which level, training cost
 * and income are derived. Misses are handled differently from one lookup to the next, so check
 * each before relying on its result.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>The design tables of players: training, potentials, positions, ranks and skills.</summary>
public sealed class PlayerCH : ModelCH<PlayerCHData>
{
    public List<PlayerLevelsSubCH> m_PlayerLevelsHandlers { get; private set; } = [];
    public List<PlayerBasicUpgradeStatesSubCH> m_PlayerBasicUpgradeStatesHandlers { get; private set; } = [];
    public List<PlayerPotentialsSubCH> m_PlayerPotentialsHandlers { get; private set; } = [];
    public List<PlayerPositionsSubCH> m_PlayerPositionsHandlers { get; private set; } = [];
    public List<PlayerExperienceSubCH> m_PlayerExperienceHandlers { get; private set; } = [];
    public List<PlayerRanksSubCH> m_PlayerRanksHandlers { get; private set; } = [];
    public List<PlayerSkillsSubCH> m_PlayerSkillsHandler { get; private set; } = [];
    public List<PlayerDisplayedValueSubCH> m_PlayerDisplayedValueHandler { get; private set; } = [];

    public float NotEnoughCurrencyButtonEnableDelay => Data.m_NotEnoughCurrencyButtonEnableDelay;
    public float PlayerValueSkillFactor => Data.m_PlayerValueSkillFactor;
    public float SellingPriceRankFactor => Data.m_SellingPriceRankFactor;
    public float SellingPriceBasicUpgradeFactor => Data.m_SellingPriceBasicUpgradeFactor;
    public int MPRUDefaultValue => Data.m_MPRUDefaultValue;

    /// <summary>The lowest rank of a generated player, and the highest that trains at tutorial prices.</summary>
    public int MinRank { get; set; } = 10;
    /// <summary>
    /// Takes the last row, not the largest value, so the ranks must be in ascending order. An empty
    /// table throws.
    /// </summary>
    public int MaxRank => Data.m_PlayerRanks[^1].m_Rank;
    /// <summary>
    /// Levels count from 0, so a table of 11 rows has 10 as its highest level.
    /// </summary>
    public int MaxLevel => Data.m_PlayerExperience.Count - 1;
    public int MaxExp => Data.m_PlayerExperience[^1].m_XpPointsNeeded;
    public int NbFullStars => 5;
    public int NbStarInTotal => 25;
    /// <summary>
    /// Whole-number division drops the remainder: a maximum of 130 gives 5 per star, and 25 stars
    /// then cover 125.
    /// </summary>
    public int NbExpPerStar => MaxExp / NbStarInTotal;

    protected override PlayerCHData CreateBuiltInData() => BuiltInPlayers.Create();

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_PlayerLevelsHandlers = Data.m_PlayerLevels.Wrap(row => new PlayerLevelsSubCH(row, Context, this));
        m_PlayerBasicUpgradeStatesHandlers = Data.m_PlayerBasicUpgradeStates.Wrap(
            row => new PlayerBasicUpgradeStatesSubCH(row, Context, this)
        );
        m_PlayerPotentialsHandlers = Data.m_PlayerPotentials.Wrap(row => new PlayerPotentialsSubCH(row, Context, this));
        m_PlayerPositionsHandlers = Data.m_PlayerPositions.Wrap(row => new PlayerPositionsSubCH(row, Context, this));
        m_PlayerExperienceHandlers = Data.m_PlayerExperience.Wrap(row => new PlayerExperienceSubCH(row, Context, this));
        m_PlayerRanksHandlers = Data.m_PlayerRanks.Wrap(row => new PlayerRanksSubCH(row, Context, this));
        m_PlayerSkillsHandler = Data.m_PlayerSkills.Wrap(row => new PlayerSkillsSubCH(row, Context, this));
        m_PlayerDisplayedValueHandler = Data.m_PlayerDisplayValue.Wrap(row => new PlayerDisplayedValueSubCH(
            row,
            Context,
            this
        ));
    }

    /// <summary>
    /// Logs an error and returns null on an unknown rank. Use RequireRank where the caller can't go
    /// on without the row.
    /// </summary>
    public PlayerRanksSubCH? GetSpecsByRank(int rank)
    {
        foreach (var row in m_PlayerRanksHandlers)
            if (row.Rank == rank)
                return row;
        Log.Error($"error: player rank config not found for rank: {rank}");
        return null;
    }

    public PlayerRanksSubCH RequireRank(int rank) =>
        GetSpecsByRank(rank) ?? throw new KeyNotFoundException($"No configuration for the rank {rank}");

    public PlayerPotentialsSubCH GetSpecsByPotential(PlayerPotential potential)
    {
        foreach (var row in m_PlayerPotentialsHandlers)
            if (row.PotentialId == (int)potential)
                return row;
        // An unknown potential falls back to the first row without a log entry, so the order of
        // that table matters.
        return m_PlayerPotentialsHandlers[0];
    }

    public PlayerPositionsSubCH? GetSpecsByPosition(PlayerPosition position) =>
        m_PlayerPositionsHandlers.Find(row => row.PositionId == (int)position);

    /// <summary>
    /// The level is the row's position, so a negative level or one above MaxLevel throws.
    /// </summary>
    public PlayerExperienceSubCH GetLevelSpecsByLevel(int level) => m_PlayerExperienceHandlers[level];

    public PlayerExperienceSubCH GetLevelSpecsByBasicUpgrade(int experience) =>
        GetLevelSpecsByLevel(GetLevelByBasicUpgrade(experience));

    /// <summary>
    /// Weights come in table order, so position i belongs to row i, whose position id may be a
    /// different number.
    /// </summary>
    public List<int> GetKickoffWeights() => Data.m_PlayerPositions.ConvertAll(row => row.m_KickoffWeight);

    /// <summary>
    /// Finds the highest level whose threshold has been reached. With thresholds 0, 10, 30,
    /// experience 10 or 29 gives level 1, and 30 or more gives level 2. The walk stops at the first
    /// threshold not reached, so the rows must be in ascending order.
    /// </summary>
    public int GetLevelByBasicUpgrade(int experience)
    {
        var level = 0;
        // The check against MaxLevel comes first and keeps level + 1 inside the table.
        while (level < MaxLevel && Data.m_PlayerExperience[level + 1].m_XpPointsNeeded <= experience)
            level++;
        return level;
    }

    /// <summary>
    /// The cast to float keeps the fraction until the end, where it is cut off: with a maximum of
    /// 125, 2.5 stars give 62.5 and so 62.
    /// </summary>
    public int GetXpFromStars(float stars) => (int)((float)MaxExp / NbFullStars * stars);

    /// <summary>
    /// Returns 0 when no band holds the count, which looks the same as a band whose animation is 0.
    /// </summary>
    public int GetBasicUpgradeStateByNbBU(int nbBU) =>
        m_PlayerBasicUpgradeStatesHandlers
            .Find(band => band.MinUpgradesPossible <= nbBU && nbBU <= band.MaxUpgradesPossible)
            ?.StateArrowAnimation
        ?? 0;

    /// <summary>The base cost of the training step that brings a player to <paramref name="xp"/>.</summary>
    public double GetBaseUpgradeCostByBULevel(int xp, int playerRank, int clubRank, bool isTutorial) =>
        isTutorial && playerRank <= MinRank
            ? TrainingCurve(xp, point => point.TutorialUpgradeCost)
            : TrainingCurve(xp, point => point.GetUpgradeCost(playerRank, clubRank));

    public double GetBaseRevenueGenerationByBULevel(int xp, int playerRank) =>
        // Every player's income asks for it on every frame: the rank goes in as a state, not in a closure.
        m_PlayerLevelsHandlers.Interpolate(
            xp,
            static point => point.BaseUpgradeLevel,
            playerRank,
            static (point, rank) => point.GetBaseRevenueGeneration(rank)
        );

    public float GetBaseActualAttributeByBULevel(int xp) =>
        m_PlayerLevelsHandlers.Interpolate(xp, point => point.BaseUpgradeLevel, point => point.BaseActualAttribute);

    /// <summary>
    /// MathF.Round sends exact halves to the even neighbour, so 72.5 shows as 72 and 73.5 as 74.
    /// </summary>
    public int GetPlayerDisplayedValue(float playerActualValue) =>
        (int)
            MathF.Round(
                m_PlayerDisplayedValueHandler.Interpolate(
                    playerActualValue,
                    point => point.PlayerActualValue,
                    point => point.PlayerDisplayedValue
                )
            );

    /// <summary>Id 0 stands for no skill.</summary>
    public PlayerSkillsSubCH? GetPlayerSkillById(int id)
    {
        foreach (var skill in m_PlayerSkillsHandler)
            if (skill.Id == id)
                return skill;
        // Id 0 returns null quietly, while another unknown id is logged, as it points to a
        // mismatch with the table.
        if (id != 0)
            Log.Error($"Player> Invalid Skill ID: {id}");
        return null;
    }

    public (List<int> Ids, List<int> Weights) GetDailyDealsSkillWeightsBySlot(int slotNumber)
    {
        // Both lists come from this one filtered list, so each id lines up with its weight.
        // Disabled skills are left out here, though GetPlayerSkillById still finds them.
        var skills = m_PlayerSkillsHandler.FindAll(skill => skill.Enabled);
        return (
            skills.ConvertAll(skill => skill.Id),
            skills.ConvertAll(skill => skill.DailyDealsWeightPerSlot[slotNumber])
        );
    }

    /// <summary>
    /// Shared by the tutorial and normal prices, so both are read along the same training axis and
    /// differ only in the cost taken from each point.
    /// </summary>
    private double TrainingCurve(int xp, Func<PlayerLevelsSubCH, double> output) =>
        m_PlayerLevelsHandlers.Interpolate(xp, point => point.BaseUpgradeLevel, output);
}
