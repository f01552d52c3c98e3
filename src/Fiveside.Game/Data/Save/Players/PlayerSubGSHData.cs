/*
 * Stores one player of the save and, in RequirementToken, the price in tokens of signing him. Each
 * type has a parameterless constructor that leaves default values and another that fills in given
 * ones. The player's longer constructor runs the parameterless one first, so whatever it does not
 * set keeps its initial value: the skills and requirement tokens, for instance, stay null until
 * other code assigns them.
 */
namespace Fiveside.Game.Data.Save.Players;

/// <summary>How many tokens of one kind a player asks before he signs.</summary>
public sealed class RequirementToken(int id, int amount)
{
    public int Type = id;
    public int Amount = amount;

    public RequirementToken()
        : this(0, 0) { }

    /// <summary>
    /// Built from Type on each read, so it follows a later change of Type: type 3 gives
    /// "CurrencyIcon_RequirementToken_3".
    /// </summary>
    public string IconID => $"CurrencyIcon_RequirementToken_{Type}";
}

/// <summary>A player, as stored. Names are text keys; dates are game-clock milliseconds.</summary>
public sealed class PlayerSubGSHData() : GameSaveData
{
    /// <summary>Only older saves keep candidates here; the start-up moves them to the club.</summary>
    public List<PlayerSubGSHData> m_ReplacementPlayers = [];
    public string m_FirstName = "";
    public string m_LastName = "";
    public string m_Country = "";
    public PlayerPotential m_Potential;
    public PlayerPosition m_Position;
    public bool m_IsInMainFive;
    public bool m_IsNewStarter;
    public bool m_RankHasChange;
    public int m_Rank;
    public int m_DifficultyModeAddedRank;
    public int m_MaxRank;
    public int m_Xp;
    public float m_PlayerAttribute;
    public double m_AvailableAmount;
    public SkillSubGSHData? m_AttackSkill;
    public SkillSubGSHData? m_DefenseSkill;
    public List<SkillSubGSHData>? m_PassiveSkills;
    public List<RequirementToken>? m_RequirementTokens;
    public PlayerAppearance m_PlayerAppearance = new();
    public long m_LastGenerationRevenue;
    public long m_BestPlayerStartBoostDate;
    public long m_BestPlayerEndBoostDate;
    public int m_NbGenerationLoopDone;

    public PlayerSubGSHData(
        string firstName,
        string lastName,
        PlayerAppearance appearance,
        int rank,
        PlayerPotential potential,
        PlayerPosition position
    )
        : this()
    {
        (m_FirstName, m_LastName, m_PlayerAppearance) = (firstName, lastName, appearance);
        (m_Rank, m_Potential, m_Position) = (rank, potential, position);
        // The clock is read once for all three dates, so the boost window starts and ends at the
        // same moment and has no length. A player made by the parameterless constructor has 0 in
        // all three.
        m_LastGenerationRevenue = m_BestPlayerStartBoostDate = m_BestPlayerEndBoostDate = QuorvelDate.NowLong;
    }
}
