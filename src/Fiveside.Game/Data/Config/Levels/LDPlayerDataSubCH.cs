/*
 * Gives access to a club's players, stored as columns and not as one object per player.
 * GetSkillSlots gathers one player's entries from the twelve skill columns into a row. The main
 * handler may be null, as it is when a level builds its own players, so code added here can't rely
 * on it.
 */
namespace Fiveside.Game.Data.Config.Levels;

/// <summary>The five players of a configured club.</summary>
public sealed class LDPlayerDataSubCH(
    LDPlayerDataSubCHData data,
    GlobalDataManager.DataContext context,
    LDProgressionCH? mainHandler
) : ModelSubCH<LDPlayerDataSubCHData, LDProgressionCH>(data, context, mainHandler!)
{
    /// <summary>
    /// The same index means the same player in this list and those below. A skill list too short
    /// for the index makes GetSkillSlots throw.
    /// </summary>
    public List<int> PlayerCustomizationIds => Data.m_PlayerCustomizationIds;
    public List<string> PlayerFirstNames => Data.m_PlayerFirstNames;
    public List<string> PlayerNames => Data.m_PlayerNames;
    public List<bool> IsStarPlayer => Data.m_IsStarPlayer;
    public List<int> Potentials => Data.m_Potentials;
    public List<int> Ranks => Data.m_Ranks;
    public List<float> Stars => Data.m_Stars;
    /// <summary>
    /// Ids and levels pair up by index: player 2's first slot is Skill_1_Ids[2] with
    /// Skill_1_Levels[2].
    /// </summary>
    public List<int> Skill_1_Ids => Data.m_Skill_1_Ids;
    public List<int> Skill_1_Levels => Data.m_Skill_1_Levels;
    public List<int> Skill_2_Ids => Data.m_Skill_2_Ids;
    public List<int> Skill_2_Levels => Data.m_Skill_2_Levels;
    public List<int> Skill_3_Ids => Data.m_Skill_3_Ids;
    public List<int> Skill_3_Levels => Data.m_Skill_3_Levels;
    public List<int> Skill_4_Ids => Data.m_Skill_4_Ids;
    public List<int> Skill_4_Levels => Data.m_Skill_4_Levels;
    public List<int> Skill_5_Ids => Data.m_Skill_5_Ids;
    public List<int> Skill_5_Levels => Data.m_Skill_5_Levels;
    public List<int> Skill_6_Ids => Data.m_Skill_6_Ids;
    public List<int> Skill_6_Levels => Data.m_Skill_6_Levels;

    /// <summary>A player's six skill slots in order: attack, defence, then the passives.</summary>
    public (int Id, int Level)[] GetSkillSlots(int player) =>
        [
            (Skill_1_Ids[player], Skill_1_Levels[player]),
            (Skill_2_Ids[player], Skill_2_Levels[player]),
            (Skill_3_Ids[player], Skill_3_Levels[player]),
            (Skill_4_Ids[player], Skill_4_Levels[player]),
            (Skill_5_Ids[player], Skill_5_Levels[player]),
            (Skill_6_Ids[player], Skill_6_Levels[player]),
        ];
}
