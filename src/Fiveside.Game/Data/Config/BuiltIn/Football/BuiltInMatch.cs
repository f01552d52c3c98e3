/*
 * Supplies the constants and tuning tables of a match as one config object that Create builds
 * afresh on each call. The figures for the scale of play are public constants, so other built-in
 * data can be derived from them: the skill builder multiplies ManaPerSecond by a cooldown to get a
 * mana cost. Create takes the balance rows from MatchBalance, the early-match factors from
 * FirstMatches and the angled outcomes from Flight. Many tables are parallel lists, matched entry
 * by entry, so lists that belong together have to change length together.
 */
namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The built-in data of <see cref="MatchCH"/>. The ball covers about one unit of field a second.</summary>
internal static class BuiltInMatch
{
    /// <summary>Shots, kick-offs and cut-scenes stop the clock, and take about as long again.</summary>
    public const float SecondsOfPlay = 50;
    /// <summary>
    /// Against SecondsOfPlay this sets the pace of the shown clock: 90 / 50 gives 1.8 displayed
    /// minutes for each second of play.
    /// </summary>
    public const float MinutesOnClock = 90;
    /// <summary>
    /// The field's half size in normal time. The overtime sizes in Create step down from it, to
    /// 3.6, 3 and then 2.4, so a smaller value here means lowering those too.
    /// </summary>
    public const float HalfField = 4.5f;
    /// <summary>
    /// Also the rate between seconds and mana in BuiltInSkills: a skill meant to charge in 18
    /// seconds costs 10 * 18 = 180 mana. The cost scales with this value, so changing it leaves the
    /// charging time at the full rate as it was.
    /// </summary>
    public const int ManaPerSecond = 10;

    /// <summary>
    /// Entries at the same index belong together: speed 2 is the one that asks for level 5, speed 3
    /// the one that asks for VIP. The chip, dodge-up and dodge-down weights add up to 100 for each
    /// potential, as in 25 + 38 + 37, so raising one means lowering another if they are to read as
    /// percentages. The lists in FirstMatches have one entry for each level in m_Levels.
    /// </summary>
    public static MatchCHData Create() =>
        new()
        {
            m_MatchSpeeds = [1, 2, 3],
            m_MatchSpeedRequirementVip = [false, false, true],
            m_MatchSpeedRequirementLevel = [0, 5, 0],
            m_MatchDurationDisplayed = MinutesOnClock,
            m_MatchDurationActual = SecondsOfPlay,
            m_MatchWarningDurationDisplayed = 10,
            m_ContextPanelPlayerOrder =
            [
                (int)PlayerPosition.DefenderLeft,
                (int)PlayerPosition.DefenderRight,
                (int)PlayerPosition.AttackerLeft,
                (int)PlayerPosition.AttackerRight,
            ],
            m_EfficiencyFactorTimePlayed = [0, 30, 75, 90],
            m_EfficiencyFactors = [1, 1, 0.7f, 0.4f],
            m_ManaPointGeneration = ManaPerSecond,
            m_ManaGenerationOnInactiveSkill = 0.5f,
            m_ManaLostOnInactiveSkill = 50,
            m_NewAllyLastPickWeight = [-15, -10, -5, 0],
            m_NewAllyPlayerValueWeight = [40, 35, 30, 25],
            m_NewAllyFeedbackTimer = 0.5f,
            m_NewTackleFeedbackTimer = 0.9f,
            m_FieldHalfSize = HalfField,
            m_MidfieldMaxAllies = 3,
            m_GKValuePerShoot = [0, 40, 80],
            m_NewTackleLastPickWeight = [-25, -12, -5, 0],
            m_NewTacklePlayerValueWeight = [40, 35, 30, 28],
            m_NewTacklePreviouslyTackledWeight = [-12, -24],
            m_SafeguardPreviousTacklersLockCount = 2,
            m_TackleTumblingAnimationTime = 0.5f,
            m_TackleFailSpeedLossTime = 0.15f,
            m_TackleFailSpeedFactor = 0.5f,
            m_TackleFailSlowDownTime = 0.3f,
            m_TackleFailSpeedRecoveryTime = 0.4f,
            m_BowlingOutcomeParams =
            [
                Flight(60, 85, 1.1f, 0),
                Flight(100, 130, 1, 0.08f),
                Flight(135, 160, 0.9f, 0.16f),
            ],
            m_CriticalTackleOutcome = new()
            {
                m_DelayBeforeFreeze = 0.1f,
                m_FreezeDuration = 0.45f,
                m_TextDisplayDuration = 1,
            },
            m_CriticalGoalSaveOutcome = new()
            {
                m_DelayBeforeFreeze = 0.1f,
                m_FreezeDuration = 0.5f,
                m_TextDisplayDuration = 1,
            },
            m_MaxPassInMatch = 3,
            m_PassingMinimumDistanceFactor = 0.1f,
            m_AIPassTimers = [5, 35, 65],
            m_AIPassPerTimers = [1, 2, 3],
            m_PassingReminderThresholdPoints = [6, 12, 24],
            m_PassingReminderStandardPoints = 1,
            m_PassingReminderFavourablePoints = 2,
            m_SmallFavourableContextFactor = 1.25f,
            m_HugeFavourableContextFactor = 1.5f,
            m_ChipWeightsPerPotential = [0, 10, 25, 40, 60],
            m_DodgeUpWeightsPerPotential = [50, 45, 38, 30, 20],
            m_DodgeDownWeightsPerPotential = [50, 45, 37, 30, 20],
            m_DeltaBalanceValues = MatchBalance.Rows(),
            m_PlayerSkillScores =
            [
                new() { m_SkillScore = 0, m_DisplayedScore = 0 },
                new() { m_SkillScore = 1000, m_DisplayedScore = 1000 },
            ],
            m_Postmatch_VictoryIncomeReward = 90,
            // One outcome only: the pre-match sheet and the result each make their own draw, and must agree.
            m_Postmatch_VictoryChestSlotPoints = [0, 0, 0, 0, 1],
            m_PostMatch_DrawIncomeReward = 45,
            m_Postmatch_DrawChestSlotPoints = [0, 0, 1],
            m_Postmatch_DefeatIncomeReward = 25,
            m_Postmatch_DefeatChestSlotPoints = [0, 1],
            m_Postmatch_BestPlayerIncomeMultiplier = 2,
            m_Postmatch_BestPlayerIncomeDuration = 300,
            m_SafeguardLevels = [1, 2],
            m_SafeguardActivationTime = 20,
            m_SafeguardValueAdded = 4 * Economy.AttributePerRank,
            m_FirstMatchesFactors = FirstMatches(),
            m_FieldHalfSizeOvertime = [3.6f, 3, 2.4f],
            m_OvertimeIntensityTimers = [15, 30],
            m_OvertimeUIStates = [0, 1, 2],
            m_TutorialTriggerLevelPlayerSkill = 1,
            m_TutorialTriggerLevelPassingSystem = 3,
        };

    /// <summary>The first two matches have fewer lost balls and more goals; a rout in the first meets one big tackle.</summary>
    private static FirstMatchesFactorsSubCHData FirstMatches() =>
        new()
        {
            m_Levels = [1, 2],
            m_UserScoresTackleOverride = [2, 0],
            m_GoalDiffTackleOverride = [2, 0],
            m_NbCritSuccessTackleOverride = [1, 0],
            m_MatchDuration = [0.9f, 1],
            m_MidfieldSize = [0.9f, 1],
            m_GKClearingDistance = [1, 1],
            m_NewAllyFrequencyMin = [0.9f, 1],
            m_NewAllyFrequencyMax = [0.9f, 1],
            m_FirstKickoffTackleMin = [1.4f, 1.2f],
            m_FirstKickoffTackleMax = [1.4f, 1.2f],
            m_KickoffTackleMin = [1, 1],
            m_KickoffTackleMax = [1, 1],
            m_TackleCriticalSuccessWeight = [0.5f, 0.8f],
            m_TackleSuccessWeight = [0.9f, 1],
            m_GSOFailureWeight = [0.8f, 0.9f],
        };

    /// <summary>
    /// Builds one outcome from an angle range and its flight. The ranges in Create do not overlap;
    /// the larger the angle, the slower and later the flight, from 1.1 with no delay down to 0.9
    /// after 0.16.
    /// </summary>
    private static BowlingOutcomeParams Flight(int fromAngle, int toAngle, float speed, float delay) =>
        new()
        {
            m_StartEndAngle = [fromAngle, toAngle],
            m_Velocity = speed,
            m_Delay = delay,
        };
}
