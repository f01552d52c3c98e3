/*
 * Holds the raw values that PlayerPositionsSubCH exposes for one position, with the lists empty
 * until they are filled.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>A position's costs and the skills that it can draw.</summary>
public sealed class PlayerPositionsSubCHData
{
    public int m_PositionId;
    public int m_HomePositionOrder;
    public int m_PassiveSkillsNumber;
    public float m_CostScFactor;
    public float m_CostRTokenFactor;
    /// <summary>
    /// The order matters: the skill factors of a potential are matched to these ids by index, so
    /// moving an id here means moving its factors too.
    /// </summary>
    public List<int> m_AttackSkillsIds = [];
    public List<int> m_DefenseSkillsIds = [];
    public List<float> m_AttackSkillsBaseWeights = [];
    public List<float> m_DefenseSkillsBaseWeights = [];
    public List<int> m_PassiveSkillsIds = [];
    public List<float> m_PassiveSkillsBaseWeights = [];
    public int m_KickoffWeight;
}
