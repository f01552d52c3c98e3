/*
 * Checks the numbers behind a match: list lengths, outcome weights, timers and the rows that
 * balance the sides by their difference in players. Check treats the values common to a whole
 * match first, then compares the tutorial levels with the progression table. The balance rows come
 * last, because CheckRow measures each of them against the number of safeguard scores in the first
 * row.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Every list that the match engine indexes is long enough, and no match can stall.</summary>
public sealed class MatchRule : ConfigurationRule<MatchCH>
{
    /// <summary>
    /// Caps the number of midfield allies and is also the least length of the player-value and
    /// last-pick weight lists.
    /// </summary>
    private const int Outfielders = 4;

    /// <summary>Outcomes are drawn as whole numbers, so small totals would be unfair.</summary>
    private const int LeastTotalWeight = 100;

    protected override void Check(Lint lint, MatchCH match)
    {
        var data = match.Data;
        lint.That(match.MidfieldMaxAllies is >= 2 and <= Outfielders);
        lint.AtLeast(data.m_GKValuePerShoot, match.MidfieldMaxAllies);
        lint.AtLeast(match.BowlingOutcomeParams, match.MidfieldMaxAllies);
        lint.Rows(match.BowlingOutcomeParams, (at, flight) => at.Count(flight.m_StartEndAngle, 2));
        Lists(
            lint,
            data,
            name =>
                name.EndsWith("PlayerValueWeight", StringComparison.Ordinal)
                || name.EndsWith("LastPickWeight", StringComparison.Ordinal),
            Outfielders,
            orMore: true
        );
        // The two minima may belong to different players, so their sum is a lower bound for every
        // pairing: minima of 0 and 5 pass, 0 and 0 fail.
        lint.That(
            match.NewAllyPlayerValueWeight.Min() + match.NewAllyLastPickWeight.Min() > 0,
            "an ally's weight can fall to 0"
        );
        lint.Count(match.NewTacklePreviouslyTackledWeight, 2);
        Lists(lint, data, name => name.EndsWith("PerPotential", StringComparison.Ordinal), Five);
        // Sorting first accepts the four numbers in any order but rejects gaps and repeats: 3, 1,
        // 4, 2 passes, while 1, 1, 3, 4 fails.
        lint.That(match.ContextPanelPlayerOrder.Order().SequenceEqual([1, 2, 3, 4]));
        lint.That(data.m_MatchSpeeds is [1, ..]);
        Lists(lint, data, name => name.StartsWith("m_MatchSpeed", StringComparison.Ordinal), data.m_MatchSpeeds.Count);
        Lists(lint, data.m_FirstMatchesFactors, _ => true, data.m_FirstMatchesFactors.m_Levels.Count);
        // The && binds tighter than the ||, so the ending Excluded exempts only names that begin
        // with m_Efficiency; a name with Overtime in it is taken whatever its ending.
        Lists(
            lint,
            data,
            name =>
                name.Contains("Overtime")
                || name.StartsWith("m_Efficiency", StringComparison.Ordinal)
                    && !name.EndsWith("Excluded", StringComparison.Ordinal),
            1,
            orMore: true
        );
        lint.Count(data.m_EfficiencyFactors, data.m_EfficiencyFactorTimePlayed.Count);
        lint.Ascending(data.m_EfficiencyFactorTimePlayed);
        lint.Ascending(data.m_OvertimeIntensityTimers);
        lint.Ascending(data.m_AIPassTimers);
        lint.That(match.ManaPointGeneration > 0 && data.m_MatchDurationActual > 0 && data.m_FieldHalfSize > 0);
        Weights(lint, match.Postmatch_VictoryChestSlotPoints);
        Weights(lint, match.Postmatch_DrawChestSlotPoints);
        Weights(lint, match.Postmatch_DefeatChestSlotPoints);

        // A tutorial can only be tied to a level that the progression table lists.
        var levels = Config.GetCH<LDProgressionCH>().m_LevelHandlers.ConvertAll(level => level.Level);
        lint.In(match.TutorialTriggerLevelPlayerSkill, levels);
        lint.In(match.TutorialTriggerLevelPassingSystem, levels);

        lint.Ascending(data.m_DeltaBalanceValues.Select(row => row.m_PlayersDelta));
        // The rows below are read from index 0, so an empty table has to end the check here.
        if (!lint.NotEmpty(data.m_DeltaBalanceValues))
            return;
        // The first row is the yardstick for the others. The range may begin at any number, since
        // its own first entry is given as the start, and FirstOrDefault lets an empty list through
        // without throwing.
        var scores = data.m_DeltaBalanceValues[0].m_ResultSafeguardScoreRange;
        lint.Contiguous(scores, scores.FirstOrDefault());
        lint.Rows(
            data.m_DeltaBalanceValues,
            (at, row) => CheckRow(at, match, row, scores.Count),
            row => row.m_PlayersDelta
        );
    }

    private static void CheckRow(Lint lint, MatchCH match, MatchDeltaBalanceValuesSubCHData row, int scores)
    {
        // Even with no scores, the safeguard lists need one entry; with five scores they need
        // five.
        Lists(lint, row, name => name.StartsWith("m_ResultSafeguard", StringComparison.Ordinal), Math.Max(1, scores));
        Lists(lint, row, name => name.StartsWith("m_Overtime", StringComparison.Ordinal), 1, orMore: true);
        Lists(lint, row, name => name.EndsWith("TriggerDelay", StringComparison.Ordinal), 2);
        // Normal time is appended to the overtime entries, so one minimum covers both.
        lint.That(
            row.m_OvertimeMidfieldNewAllyFreqMin.Append(row.m_MidfieldNewAllyFreqMin).Min() > 0,
            "allies join without end"
        );
        float[] tackleCooldowns =
        [
            row.m_MidfieldNewTacklerFreqMin,
            row.m_KickOffTackleMin,
            row.m_FirstKickOffTackleMin,
            .. row.m_OvertimeMidfieldNewTacklerFreqMin,
        ];
        // The shortest cooldown of normal time, both kick-offs and overtime decides. It must
        // exceed the feedback timer, as an equal value fails too.
        lint.That(tackleCooldowns.Min() > match.NewTackleFeedbackTimer, "a tackle is due before its run-up");
        lint.That(
            row.m_OvertimeMidfieldMoveSpeedFactor.Append(row.m_MidfieldMoveSpeedFactor)
                .All(speed => speed is > 0 and <= 1),
            "simulated and watched matches differ at this speed"
        );
        // The smallest overtime entry counts, so a single one below 1, even 0.5, fails the row.
        lint.That(row.m_OvertimeGSOscoringSuccessWeight.Min() >= 1, "overtime never ends");
        // Only the sum matters, not its split: 60, 30 and 10 just reach the limit of 100.
        lint.That(
            row.m_GSOscoringSuccessWeight + row.m_GSOscoringFailureWeight + row.m_GSOscoringCriticalFailureWeight
                >= LeastTotalWeight
        );
        lint.That(
            row.m_MidfieldTackleSuccessCritWeight
                + row.m_MidfieldTackleSuccessWeight
                + row.m_MidfieldTackleFailureWeight
                + row.m_MidfieldTackleFailureCritWeight
                >= LeastTotalWeight
        );
        lint.That(row.m_TeamManaGenerationFactor > 0);
    }
}
