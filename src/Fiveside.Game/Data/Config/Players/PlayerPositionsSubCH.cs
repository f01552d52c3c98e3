/*
 * Gives read access to one position's record: its cost factors, its kickoff weight and the attack,
 * defense and passive skills with their base weights. It computes and checks nothing, so each read
 * shows the record as it stands.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>What one position brings.</summary>
public sealed class PlayerPositionsSubCH(
    PlayerPositionsSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerCH mainHandler
) : ModelSubCH<PlayerPositionsSubCHData, PlayerCH>(data, context, mainHandler)
{
    public int PositionId => Data.m_PositionId;
    public int HomePositionOrder => Data.m_HomePositionOrder;
    public int PassiveSkillsNumber => Data.m_PassiveSkillsNumber;
    public float CostScFactor => Data.m_CostScFactor;
    public float CostRTokenFactor => Data.m_CostRTokenFactor;
    /// <summary>
    /// Returns the record's own list, not a copy, as the other list getters here do; a caller that
    /// sorts or edits it changes the configuration for later readers.
    /// </summary>
    public List<int> AttackSkillsIds => Data.m_AttackSkillsIds;
    public List<int> DefenseSkillsIds => Data.m_DefenseSkillsIds;
    public List<float> AttackSkillsBaseWeights => Data.m_AttackSkillsBaseWeights;
    public List<float> DefenseSkillsBaseWeights => Data.m_DefenseSkillsBaseWeights;
    public List<int> PassiveSkillsIds => Data.m_PassiveSkillsIds;
    public List<float> PassiveSkillsBaseWeights => Data.m_PassiveSkillsBaseWeights;
    public int KickoffWeight => Data.m_KickoffWeight;
}
