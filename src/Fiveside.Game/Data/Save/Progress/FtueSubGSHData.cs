/*
 * Holds the tutorial state that FtueSubGSH reads and writes, mostly by reference, and contains no
 * logic of its own. The initial values are the state of a new save, so changing one changes where
 * new users start.
 */
namespace Fiveside.Game.Data.Save.Progress;

/// <summary>The stored progress through the tutorial.</summary>
public sealed class FtueSubGSHData : GameSaveData
{
    public int m_CurrentTutorialTaskId;
    public int m_CurrentTutorialTaskCompletion;
    public bool m_DisplayHomeTeamValueTooltip = true;
    public float m_TeamValueSinceFtueIsOver;
    public bool m_CurrentTutorialTaskCompleted;
    public bool m_FtueCompleted;
    public bool m_FtuePrematchTopPlayerClicked;
    public bool m_FtueJustBroughtStarterPack;
    public bool m_WorldMapFtueHelperShown;
    /// <summary>
    /// Works as a pair with m_HomeChestFtueDone: the hint shows while this is true and the other is
    /// still false.
    /// </summary>
    public bool m_HomeChestFtueReady;
    public bool m_HomeChestFtueDone;
    public bool m_ChestForcedSkillIdUntilPsuDone;
    public bool m_NeedTooltipVipFreeKeys;
    /// <summary>
    /// Starts at a real position, as do the three below, so DefenderRight does not prove that a
    /// player in that position was ever recruited.
    /// </summary>
    public PlayerPosition m_LastPlayerRecruited = PlayerPosition.DefenderRight;
    public PlayerPosition m_LastPlayerPRU = PlayerPosition.DefenderRight;
    public PlayerPosition m_LastPlayerPSU = PlayerPosition.DefenderRight;
    public PlayerPosition m_LastPlayerMPRU = PlayerPosition.DefenderRight;
    /// <summary>
    /// A new save begins with this step pending; SkipFullTutorial replaces it with none.
    /// </summary>
    public NarratorPopupStep m_NextTutorialNarratorNeeded = NarratorPopupStep.FtueScriptableMatch;
    public List<NarratorPopupStep> m_TutorialNarratorsCompleted = [];
    public bool m_FtueClubBuildingHqCompleted;
    public bool m_FtueClubBuildingMatchBoonCompleted;
    public bool m_FtueClubBuildingBusinessBoonCompleted;
    public bool m_FtueClubBuildingCraftCompleted;
    public bool m_FtueDifficultyModeComplete;
    /// <summary>
    /// Contains Normal from the start, so IsDifficultyModeAlreadyDiscovered answers true for it on
    /// a new save.
    /// </summary>
    public List<LevelDifficultyMode> m_DiscoveredDifficultyModes = [LevelDifficultyMode.Normal];
    public bool m_FtueMatchPlayerSkillDone;
    public bool m_FtueMatchPassingSystemDone;
    public bool m_FtueSkillFavContextTooltipDisplayed;
    public bool m_FtueSkillJokerTokenPartialCompleted;
    public bool m_FtueSkillJokerTokenFullyCompleted;
    public int m_PassingSystemHelperCurrentPoints;
    public int m_PassingSystemHelperCurrentThreshold;
}
