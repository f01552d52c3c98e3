/*
 * Stores the tutorial's settings as plain fields that FtueCH reads. Lists start empty, so a list
 * that is left out of the configuration can still be searched or counted without a null check.
 */
namespace Fiveside.Game.Data.Config.Tutorial;

/// <summary>The record behind <see cref="FtueCH"/>.</summary>
public sealed class FtueCHData : GameConfigurationData
{
    public ClubAppearance m_ClubAppearance;

    /// <summary>The squad size at which each slot opens.</summary>
    public List<int> m_RequiredPlayersPerPosition = [];
    public List<int> m_InitialPotentialPerPosition = [];
    public List<int> m_InitialMaxRankPerPosition = [];
    public List<int> m_AttackSkillIdPerPosition = [];
    public List<int> m_DefenseSkillIdPerPosition = [];
    public int m_AttackSkillLevel;
    public int m_DefenseSkillLevel;
    public int m_PassiveSkillLevel;
    public List<string> m_NameId = [];
    public List<string> m_ClubLogo = [];
    public List<string> m_ClubAffix = [];
    public List<AffixPosition> m_AffixPosition = [];
    /// <summary>
    /// The three colour lists run in parallel, one club choice per index. If their lengths differ,
    /// GetFtueColors returns no colours at all.
    /// </summary>
    public List<string> m_Color1 = [];
    public List<string> m_Color2 = [];
    public List<string> m_Color3 = [];
    public List<ContentAvailabilitySubCHData> m_ContentAvailability = [];
    /// <summary>
    /// Tasks are found by their id and not by position. With a repeated id, the first row is used.
    /// </summary>
    public List<TutorialTaskSubCHData> m_TutorialTasks = [];
    public int m_NbTrainingRequiredTriggerTapToOpenTooltip;
    public int m_NbTrainingAvailableForFTUEMaxTooltip;
    public int m_NbTrainingPerformedForFTUEMaxTooltip;
    public PlayerPosition m_FTUEMatchPlayerPosition;
    public int m_FTUEMatchRechargeTime;
    public int m_ForcedSkillIdInChestUntilPsu;
}
