namespace Fiveside.Game.Data.Config.Levels;

/// <summary>A club's players, as parallel lists with one entry a player; a skill id of -1 leaves its slot empty.</summary>
public sealed class LDPlayerDataSubCHData
{
    public List<int> m_PlayerCustomizationIds = [];
    public List<string> m_PlayerFirstNames = [];
    public List<string> m_PlayerNames = [];
    public List<bool> m_IsStarPlayer = [];
    public List<int> m_Potentials = [];
    public List<int> m_Ranks = [];
    public List<float> m_Stars = [];
    public List<int> m_Skill_1_Ids = [];
    public List<int> m_Skill_1_Levels = [];
    public List<int> m_Skill_2_Ids = [];
    public List<int> m_Skill_2_Levels = [];
    public List<int> m_Skill_3_Ids = [];
    public List<int> m_Skill_3_Levels = [];
    public List<int> m_Skill_4_Ids = [];
    public List<int> m_Skill_4_Levels = [];
    public List<int> m_Skill_5_Ids = [];
    public List<int> m_Skill_5_Levels = [];
    public List<int> m_Skill_6_Ids = [];
    public List<int> m_Skill_6_Levels = [];
}
