namespace Fiveside.Game.Data.Config.Matches;

/// <summary>Match tuning. Times are seconds of play, unless said to be on the clock that the user sees.</summary>
public sealed class MatchCHData : GameConfigurationData
{
    public List<int> m_MatchSpeeds = [];
    public List<bool> m_MatchSpeedRequirementVip = [];
    public List<int> m_MatchSpeedRequirementLevel = [];

    /// <summary>Length of a match on the clock.</summary>
    public float m_MatchDurationDisplayed;
    public float m_MatchDurationActual;
    public float m_MatchWarningDurationDisplayed;

    /// <summary>The positions of the footer's cards, left to right.</summary>
    public List<int> m_ContextPanelPlayerOrder = [];

    /// <summary>Clock times of the curve that fades the score safeguards in.</summary>
    public List<float> m_EfficiencyFactorTimePlayed = [];
    public List<float> m_EfficiencyFactors = [];
    public List<int> m_EfficiencyFactorLevelExcluded = [];

    /// <summary>Mana a second for the whole team.</summary>
    public int m_ManaPointGeneration;
    public float m_ManaGenerationOnInactiveSkill;

    /// <summary>Per cent of its gauge that a player's other skill loses on a launch.</summary>
    public float m_ManaLostOnInactiveSkill;
    public List<int> m_NewAllyLastPickWeight = [];
    public List<int> m_NewAllyPlayerValueWeight = [];
    public float m_NewAllyFeedbackTimer;

    /// <summary>How long a tackler runs in before his tackle lands.</summary>
    public float m_NewTackleFeedbackTimer;
    public float m_FieldHalfSize;
    public int m_MidfieldMaxAllies;

    /// <summary>Added to the keeper's value against each successive shooter.</summary>
    public List<float> m_GKValuePerShoot = [];
    public List<int> m_NewTackleLastPickWeight = [];
    public List<int> m_NewTacklePlayerValueWeight = [];
    public List<int> m_NewTacklePreviouslyTackledWeight = [];
    public int m_SafeguardPreviousTacklersLockCount;
    public float m_TackleTumblingAnimationTime;
    public float m_TackleFailSpeedLossTime;
    public float m_TackleFailSpeedFactor;
    public float m_TackleFailSlowDownTime;
    public float m_TackleFailSpeedRecoveryTime;
    public List<BowlingOutcomeParams> m_BowlingOutcomeParams = [];
    public MatchCriticalOutcome m_CriticalTackleOutcome = new();
    public MatchCriticalOutcome m_CriticalGoalSaveOutcome = new();
    public int m_MaxPassInMatch;
    public float m_PassingMinimumDistanceFactor;

    /// <summary>Clock times at each of which auto-play may spend one more passing sequence.</summary>
    public List<float> m_AIPassTimers = [];
    public List<int> m_AIPassPerTimers = [];
    public List<int> m_PassingReminderThresholdPoints = [];
    public int m_PassingReminderStandardPoints;
    public int m_PassingReminderFavourablePoints;
    public float m_SmallFavourableContextFactor;
    public float m_HugeFavourableContextFactor;
    public List<int> m_ChipWeightsPerPotential = [];
    public List<int> m_DodgeUpWeightsPerPotential = [];
    public List<int> m_DodgeDownWeightsPerPotential = [];
    public List<MatchDeltaBalanceValuesSubCHData> m_DeltaBalanceValues = [];
    public List<PlayerSkillScoreSubCHData> m_PlayerSkillScores = [];

    /// <summary>Seconds of the club's income.</summary>
    public float m_Postmatch_VictoryIncomeReward;

    /// <summary>Weights of earning 0, 1, 2... chest tokens.</summary>
    public List<int> m_Postmatch_VictoryChestSlotPoints = [];
    public float m_PostMatch_DrawIncomeReward;
    public List<int> m_Postmatch_DrawChestSlotPoints = [];
    public float m_Postmatch_DefeatIncomeReward;
    public List<int> m_Postmatch_DefeatChestSlotPoints = [];
    public float m_Postmatch_BestPlayerIncomeMultiplier;
    public float m_Postmatch_BestPlayerIncomeDuration;
    public List<int> m_SafeguardLevels = [];

    /// <summary>Clock time after which a user who isn't leading a safeguarded level is helped.</summary>
    public float m_SafeguardActivationTime;
    public int m_SafeguardValueAdded;
    public FirstMatchesFactorsSubCHData m_FirstMatchesFactors = new();
    public List<float> m_FieldHalfSizeOvertime = [];

    /// <summary>Clock times into overtime at which its step rises.</summary>
    public List<int> m_OvertimeIntensityTimers = [];
    public List<int> m_OvertimeUIStates = [];
    public int m_TutorialTriggerLevelPlayerSkill;
    public int m_TutorialTriggerLevelPassingSystem;
}
