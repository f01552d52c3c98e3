/*
 * Answers questions about a match's rules: durations, field sizes, overtime steps, passes, dodges,
 * match speeds and displayed scores. Most properties pass configuration values through, while the
 * methods adjust them by level, step or time. Three private helpers carry the shared rules, also
 * used by the balance curves: LevelFactor scales the first levels, AtStep reads a list by overtime
 * step and CountPassed turns a time into a step or count. BuildSubHandlers fills only the wrapped
 * balance rows; the methods here read Data directly.
 */
namespace Fiveside.Game.Data.Config.Matches;

/// <summary>The rules and timings of a match.</summary>
public sealed partial class MatchCH : ModelCH<MatchCHData>
{
    /// <summary>
    /// Empty until BuildSubHandlers runs, and replaced by a new list each time it does, so don't
    /// hold on to an old one.
    /// </summary>
    public List<MatchDeltaBalanceValuesSubCH> m_DeltaBalanceValuesHandlers { get; private set; } = [];

    public float MatchDurationDisplayed => Data.m_MatchDurationDisplayed;
    /// <summary>
    /// The list properties return the configuration's own lists, so callers must treat them as
    /// read-only.
    /// </summary>
    public List<int> ContextPanelPlayerOrder => Data.m_ContextPanelPlayerOrder;
    public int ManaPointGeneration => Data.m_ManaPointGeneration;
    public float ManaGenerationOnInactiveSkill => Data.m_ManaGenerationOnInactiveSkill;
    public float ManaLostOnInactiveSkill => Data.m_ManaLostOnInactiveSkill;
    public List<int> NewAllyLastPickWeight => Data.m_NewAllyLastPickWeight;
    public List<int> NewAllyPlayerValueWeight => Data.m_NewAllyPlayerValueWeight;
    public float NewAllyFeedbackTimer => Data.m_NewAllyFeedbackTimer;
    public float NewTackleFeedbackTimer => Data.m_NewTackleFeedbackTimer;
    public int MidfieldMaxAllies => Data.m_MidfieldMaxAllies;
    public List<int> NewTackleLastPickWeight => Data.m_NewTackleLastPickWeight;
    public List<int> NewTacklePlayerValueWeight => Data.m_NewTacklePlayerValueWeight;
    public List<int> NewTacklePreviouslyTackledWeight => Data.m_NewTacklePreviouslyTackledWeight;
    public int SafeguardPreviousTacklersLockCount => Data.m_SafeguardPreviousTacklersLockCount;
    public float TackleTumblingAnimationTime => Data.m_TackleTumblingAnimationTime;
    public float TackleFailSpeedLossTime => Data.m_TackleFailSpeedLossTime;
    public float TackleFailSpeedFactor => Data.m_TackleFailSpeedFactor;
    public float TackleFailSlowDownTime => Data.m_TackleFailSlowDownTime;
    public float TackleFailSpeedRecoveryTime => Data.m_TackleFailSpeedRecoveryTime;
    public List<BowlingOutcomeParams> BowlingOutcomeParams => Data.m_BowlingOutcomeParams;
    public MatchCriticalOutcome CriticalTackleOutcome => Data.m_CriticalTackleOutcome;
    public MatchCriticalOutcome CriticalGoalSaveOutcome => Data.m_CriticalGoalSaveOutcome;
    public int MaxPassInMatch => Data.m_MaxPassInMatch;
    public float PassingMinimumDistanceFactor => Data.m_PassingMinimumDistanceFactor;
    public int PassingReminderStandardPoints => Data.m_PassingReminderStandardPoints;
    public int PassingReminderFavourablePoints => Data.m_PassingReminderFavourablePoints;
    public float SmallFavourableContextFactor => Data.m_SmallFavourableContextFactor;
    public float HugeFavourableContextFactor => Data.m_HugeFavourableContextFactor;
    public float Postmatch_VictoryIncomeReward => Data.m_Postmatch_VictoryIncomeReward;
    public List<int> Postmatch_VictoryChestSlotPoints => Data.m_Postmatch_VictoryChestSlotPoints;
    public float Postmatch_DrawIncomeReward => Data.m_PostMatch_DrawIncomeReward;
    public List<int> Postmatch_DrawChestSlotPoints => Data.m_Postmatch_DrawChestSlotPoints;
    public float Postmatch_DefeatIncomeReward => Data.m_Postmatch_DefeatIncomeReward;
    public List<int> Postmatch_DefeatChestSlotPoints => Data.m_Postmatch_DefeatChestSlotPoints;
    public float Postmatch_BestPlayerIncomeMultiplier => Data.m_Postmatch_BestPlayerIncomeMultiplier;
    public float Postmatch_BestPlayerIncomeDuration => Data.m_Postmatch_BestPlayerIncomeDuration;
    public List<int> SafeguardLevels => Data.m_SafeguardLevels;
    public float SafeguardActivationTime => Data.m_SafeguardActivationTime;
    public int SafeguardValueAdded => Data.m_SafeguardValueAdded;
    public int TutorialTriggerLevelPlayerSkill => Data.m_TutorialTriggerLevelPlayerSkill;
    public int TutorialTriggerLevelPassingSystem => Data.m_TutorialTriggerLevelPassingSystem;

    private FirstMatchesFactorsSubCHData FirstMatches => Data.m_FirstMatchesFactors;

    protected override MatchCHData CreateBuiltInData() => BuiltInMatch.Create();

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_DeltaBalanceValuesHandlers = Data.m_DeltaBalanceValues.Wrap(row => new MatchDeltaBalanceValuesSubCH(
            row,
            Context,
            this
        ));
    }

    /// <summary>
    /// Seconds of play, not the displayed clock: a base of 100 with a level factor of 0.5 gives 50.
    /// </summary>
    public float GetMatchDurationActual(int level) =>
        Data.m_MatchDurationActual * LevelFactor(FirstMatches.m_MatchDuration, level);

    /// <summary>
    /// The configuration stores half the field, hence the doubling: a half size of 50 with a factor
    /// of 0.8 gives 80.
    /// </summary>
    public float GetFieldSize(int level) => Data.m_FieldHalfSize * 2 * LevelFactor(FirstMatches.m_MidfieldSize, level);

    /// <summary>
    /// Overtime sizes are also stored as halves, but take no level factor.
    /// </summary>
    public float GetFieldSizePerOvertimeStep(int step) => 2 * AtStep(Data.m_FieldHalfSizeOvertime, step);

    /// <summary>
    /// With timers at 30 and 60, a duration of 29 gives step 0, 30 gives 1 and 60 or more gives 2.
    /// The result is an index for the step-based lists, whose first entry therefore applies before
    /// any timer has passed.
    /// </summary>
    public int GetOvertimeStep(float overtimeDuration) => CountPassed(Data.m_OvertimeIntensityTimers, overtimeDuration);

    public int GetOvertimeUIState(int step) => AtStep(Data.m_OvertimeUIStates, step);

    /// <summary>
    /// The total unlocked so far, which doesn't go down as passes are used, so the caller has to
    /// keep count of those spent.
    /// </summary>
    public int GetPassAvailablePerTimer(float time) => CountPassed(Data.m_AIPassTimers, time);

    /// <summary>-1 once every reminder has been shown.</summary>
    public int GetPassingReminderThresholdPointsNeeded(int index) =>
        index < Data.m_PassingReminderThresholdPoints.Count ? Data.m_PassingReminderThresholdPoints[index] : -1;

    /// <summary>
    /// The index isn't clamped as overtime steps are, so one past the end of the list throws.
    /// </summary>
    public float GetGKValuePerShoot(int index) => Data.m_GKValuePerShoot[index];

    /// <summary>
    /// Any other context gives 1, which is neutral for a multiplier.
    /// </summary>
    public float GetSkillFavourableContextFactor(SkillFavourableContext context) =>
        context switch
        {
            SkillFavourableContext.Leader => HugeFavourableContextFactor,
            SkillFavourableContext.InAttackGroup => SmallFavourableContextFactor,
            _ => 1,
        };

    /// <summary>Draws how a carrier beats a tackle: 0 chip, 1 dodge up, 2 dodge down.</summary>
    public int GetDodgeIndexByPotential(PlayerPotential potential)
    {
        // The enum's numeric value is the list index, so reordering the potentials would shift the
        // weights, and all three lists need an entry for each potential passed in.
        var index = (int)potential;
        // The order of these entries decides the returned index and must stay chip, up, down.
        // Weights of 50, 25 and 25 should give a chip in half the draws.
        List<int> weights =
        [
            Data.m_ChipWeightsPerPotential[index],
            Data.m_DodgeUpWeightsPerPotential[index],
            Data.m_DodgeDownWeightsPerPotential[index],
        ];
        return weights.RandWeighted();
    }

    /// <summary>
    /// VIP users get every speed whatever their level, as the configuration's own list, while
    /// others get a new filtered one; don't modify the result. With speeds 1, 2 and 4, only 4
    /// needing VIP and 2 needing level 10, a non-VIP user who has won level 5 gets just 1.
    /// </summary>
    public List<int> GetListAvailableToggleMatchSpeed(bool vip, int maxLevelWon) =>
        vip
            ? Data.m_MatchSpeeds
            : Data.m_MatchSpeeds.FindAll(speed =>
                !GetMatchSpeedToggleVipRequirement(speed) && GetMatchSpeedToggleLevelRequirement(speed) <= maxLevelWon
            );

    /// <summary>
    /// The requirement lists run parallel to m_MatchSpeeds. An unknown speed needs no VIP status
    /// here and level 0 below, so it counts as unrestricted.
    /// </summary>
    public bool GetMatchSpeedToggleVipRequirement(int speedValue) =>
        Data.m_MatchSpeeds.IndexOf(speedValue) is >= 0 and var index && Data.m_MatchSpeedRequirementVip[index];

    public int GetMatchSpeedToggleLevelRequirement(int speedValue) =>
        Data.m_MatchSpeeds.IndexOf(speedValue) is >= 0 and var index ? Data.m_MatchSpeedRequirementLevel[index] : 0;

    /// <summary>Whether an opponent's tackle in one of the first matches must be a critical success.</summary>
    public bool FirstMatchOverrideNeeded(int level, int userTeamGoalScored, int delta, int nbTackleOverride) =>
        FirstMatches.m_Levels.IndexOf(level) is >= 0 and var index
        && userTeamGoalScored == FirstMatches.m_UserScoresTackleOverride[index]
        && delta == FirstMatches.m_GoalDiffTackleOverride[index]
        && nbTackleOverride < FirstMatches.m_NbCritSuccessTackleOverride[index];

    /// <summary>
    /// Maps an internal skill score to the one shown to the user by interpolating between the
    /// table's rows.
    /// </summary>
    public float GetDisplayedValue(float value) =>
        Data.m_PlayerSkillScores.Interpolate(value, row => row.m_SkillScore, row => row.m_DisplayedScore);

    /// <summary>
    /// With levels 1, 2 and 3 and factors 0.5, 0.8 and 1, level 2 gives 0.8 and level 9 gives 1. A
    /// factor list shorter than m_Levels throws for the levels it lacks.
    /// </summary>
    private float LevelFactor(List<float> factors, int level) =>
        FirstMatches.m_Levels.IndexOf(level) is >= 0 and var index ? factors[index] : 1;

    /// <summary>
    /// Steps past the end repeat the last value: with three values, step 5 reads index 2. An empty
    /// list or a negative step throws.
    /// </summary>
    private static T AtStep<T>(List<T> values, int step) => values[Math.Min(step, values.Count - 1)];

    /// <summary>
    /// Timers must be in ascending order, because counting stops at the first one not yet reached.
    /// </summary>
    private static int CountPassed<T>(List<T> timers, float time)
        where T : System.Numerics.INumber<T>
    {
        var passed = 0;
        // The bounds check comes first so that the loop ends cleanly once all timers have passed,
        // or at once with 0 for an empty list.
        while (passed < timers.Count && float.CreateChecked(timers[passed]) <= time)
            passed++;
        return passed;
    }
}
