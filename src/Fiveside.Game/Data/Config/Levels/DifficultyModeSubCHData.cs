namespace Fiveside.Game.Data.Config.Levels;

/// <summary>What a difficulty mode asks for and what it adds to opponents.</summary>
public sealed class DifficultyModeSubCHData
{
    public int m_Id;

    /// <summary>Entry i is a level of mode i + 1; reaching any of them opens this mode.</summary>
    public List<int> m_RequiredLevel = [];
    public int m_AddedRanks;

    /// <summary>Further ranks by level, from level 1.</summary>
    public List<int> m_SpecificLevelsAddedRanks = [];

    /// <summary>By skill tier, S to D.</summary>
    public List<int> m_AddedSkillLevels = [];
}
