/*
 * Exposes one difficulty mode's row; LDProgressionCH finds it by Id and reads its added ranks and
 * skill levels to work out what a mode adds to a player.
 */
namespace Fiveside.Game.Data.Config.Levels;

/// <summary>One difficulty mode.</summary>
public sealed class DifficultyModeSubCH(
    DifficultyModeSubCHData data,
    GlobalDataManager.DataContext context,
    LDProgressionCH mainHandler
) : ModelSubCH<DifficultyModeSubCHData, LDProgressionCH>(data, context, mainHandler)
{
    public int Id => Data.m_Id;
    public List<int> RequiredLevel => Data.m_RequiredLevel;
    public int AddedRanks => Data.m_AddedRanks;
    public List<int> SpecificLevelsAddedRanks => Data.m_SpecificLevelsAddedRanks;
    public List<int> AddedSkillLevels => Data.m_AddedSkillLevels;
}
