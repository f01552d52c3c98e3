/*
 * Exposes the factors, limits and token tables of one potential. The getters read straight from
 * the record, and GetTokenIdsWeight joins two of its lists, the token ids and their weights, by
 * index. Nothing is cached or copied, so the lists must be treated as read-only.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>What one potential brings.</summary>
public sealed class PlayerPotentialsSubCH(
    PlayerPotentialsSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerCH mainHandler
) : ModelSubCH<PlayerPotentialsSubCHData, PlayerCH>(data, context, mainHandler)
{
    public int PotentialId => Data.m_PotentialId;
    public float RevenueFactor => Data.m_RevenueFactor;
    public int BaseNbGenerationLoop => Data.m_BaseNbGenerationLoop;
    public float AttributesActualAddition => Data.m_AttributesActualAddition;
    public float AttributesActualAdditionBot => Data.m_AttributesActualAdditionBot;
    public int MaxRankUpgrade => Data.m_MaxRankUpgrade;
    public int NbPassiveSkills => Data.m_PassiveSkillsNb;
    public int SCHiringCostFactor => Data.m_SCHiringCostFactor;
    public float PlayerValueFactor => Data.m_PlayerValueFactor;
    /// <summary>
    /// The skill factors are split by the player's role and then by the kind of skill; each list
    /// follows the order of the skill ids in the position records.
    /// </summary>
    public List<float> AttackerAttackSkillsFactors => Data.m_AttackerAttackSkillsFactors;
    public List<float> DefenderAttackSkillsFactors => Data.m_DefenderAttackSkillsFactors;
    public List<float> AttackerDefenseSkillsFactors => Data.m_AttackerDefenseSkillsFactors;
    public List<float> DefenderDefenseSkillsFactors => Data.m_DefenderDefenseSkillsFactors;
    public List<float> PassiveSkillsFactors => Data.m_PassiveSkillsFactors;
    public List<int> RTokenTypesQuantities => Data.m_RTokenTypesQuantities;
    public List<int> RTokenTypesWeights => Data.m_RTokenTypesWeights;
    /// <summary>
    /// Entry i here owns entry i of RTokenIdWeights, so the two lists must keep the same order and
    /// length.
    /// </summary>
    public List<int> RTokenIds => Data.m_RTokenIds;
    public List<int> RTokenIdWeights => Data.m_RTokenIdWeights;
    public List<int> RTokenNeededQuantities => Data.m_RTokenNeededQuantities;
    public List<int> RTokenNeededWeights => Data.m_RTokenNeededWeights;
    public float PruCostFactor => Data.m_PruCostFactor;
    public List<float> PRUSkillUpgradePercentagePerTier => Data.m_PRUSkillUpgradePercentagePerTier;
    public float MPRUCostFactor => Data.m_MPRUCostFactor;

    /// <summary>
    /// Returns one weight per requested id, in the order asked. With RTokenIds 3, 5, 8 and weights
    /// 10, 20, 70, asking for 8, 3 gives 70, 10. Every id must be listed, because IndexOf yields -1
    /// for an unknown one and the indexer then throws; an empty request gives an empty list.
    /// </summary>
    public List<int> GetTokenIdsWeight(List<int> ids) => ids.ConvertAll(id => RTokenIdWeights[RTokenIds.IndexOf(id)]);
}
