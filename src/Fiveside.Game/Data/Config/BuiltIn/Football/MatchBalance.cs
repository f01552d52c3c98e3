namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The balance table: every column is an even match's value, bent by one side's edge over the other.</summary>
internal static class MatchBalance
{
    /// <summary>The lead in ranks at which three quarters of the greatest edge is reached: the dial of upsets.</summary>
    private const float TellingLead = 3;

    // Weights between equals. They total about a thousand, as draws are whole numbers.
    private const float Goal = 290,
        Parry = 440,
        Catch = 270;
    private const float BallWonOutright = 90,
        BallWon = 330,
        Stumble = 330,
        Dodge = 250;

    // The greatest edge multiplies or divides a weight by these.
    private const float ShotSwing = 1.9f,
        TackleSwing = 1.7f;

    private const float AllySeconds = 2.6f,
        TackleSeconds = 2.7f;

    /// <summary>How far a cooldown is drawn either side of its mean.</summary>
    private const float Spread = 0.22f;

    /// <summary>The factor on a side's chance of scoring for each goal that it trails by.</summary>
    private const float Comeback = 1.12f;

    private const int OvertimeSteps = 3;
    private const int ScoreRange = 4;

    private static readonly float[] LeadsInRanks = [-8, -5, -3, -2, -1, 0, 1, 2, 3, 5, 8];

    public static List<MatchDeltaBalanceValuesSubCHData> Rows() => [.. LeadsInRanks.Select(Row)];

    private static MatchDeltaBalanceValuesSubCHData Row(float lead)
    {
        var edge = MathF.Tanh(lead / TellingLead);
        var shot = MathF.Pow(ShotSwing, edge);
        var tackle = MathF.Pow(TackleSwing, edge);
        var ally = AllySeconds * (1 - 0.15f * edge);
        var tackler = TackleSeconds * (1 - 0.12f * edge);
        // At most 1: the scheduler takes the distance to the goal for the time that it needs.
        var speed = 0.92f + 0.08f * edge;
        return new()
        {
            m_PlayersDelta = lead * Economy.AttributePerRank,
            m_MidfieldNewAllyFreqMin = Low(ally),
            m_MidfieldNewAllyFreqMax = High(ally),
            m_MidfieldMoveSpeedFactor = speed,
            m_GSOscoringSuccessWeight = Goal * shot,
            m_GSOscoringFailureWeight = Parry,
            m_GSOscoringCriticalFailureWeight = Catch / shot,
            m_FirstKickOffTackleMin = Low(tackler),
            m_FirstKickOffTackleMax = High(tackler),
            m_KickOffTackleMin = Low(tackler),
            m_KickOffTackleMax = High(tackler),
            m_MidfieldNewTacklerFreqMin = Low(tackler),
            m_MidfieldNewTacklerFreqMax = High(tackler),
            m_MidfieldTackleSuccessCritWeight = (int)(BallWonOutright * tackle),
            m_MidfieldTackleSuccessWeight = (int)(BallWon * tackle),
            m_MidfieldTackleFailureWeight = (int)Stumble,
            m_MidfieldTackleFailureCritWeight = (int)(Dodge / tackle),
            m_ShieldBasicFailureToSuccessWeight = (int)(100 * tackle),
            m_ShielBasicFaillureToCritFailWeight = 900,
            m_ClearingDistance = BuiltInMatch.HalfField * (0.8f + 0.12f * edge),
            m_PassingEventFrequency = 1,
            m_PassingEndOfSequenceCooldown = 2,
            m_PassingSequenceReceptionersCountWeight = [50, 35, 15, 0],
            m_PassingSequenceReceptionersWeight = [40, 30, 20, 10],
            m_PassingSequenceOrderNaturalWeight = 50,
            m_PassingSequenceOrderBestWeight = (int)(50 * tackle),
            m_PassingDistanceFactor = 0.3f + 0.05f * edge,
            m_AiUserBehaviorPassingTriggerDelay = [0.3f, 0.8f],
            m_AiUserBehaviorPassingSuccessWeight = 45,
            m_AiUserBehaviorPassingFailWeight = 55,
            m_AiOpponentBehaviorPassingTriggerDelay = [0.3f, 0.8f],
            m_AiOpponentBehaviorPassingSuccessWeight = 45,
            m_AiOpponentBehaviorPassingFailWeight = 55,
            m_ResultSafeguardScoreRange = ByScore(behind => behind),
            m_ResultSafeguardPassingOpportunity = ByScore(_ => 0),
            m_ResultSafeguardPassingDistance = ByScore(behind => 0.015f * behind),
            m_ResultSafeguardClearingDistanceFactor = ByScore(behind => 0.15f * behind),
            m_ResultSafeguardScoreSuccessFactor = ByScore(behind => MathF.Pow(Comeback, behind)),
            m_ResultSafeguardScoreFailureFactor = ByScore(_ => 1f),
            m_ResultSafeguardScoreCriticalFailureFactor = ByScore(behind => MathF.Pow(Comeback, -behind)),
            m_ResultSafeguardTackleSuccessCritFactor = ByScore(behind => MathF.Pow(Comeback, -behind)),
            m_ResultSafeguardTackleSuccessFactor = ByScore(_ => 1f),
            m_ResultSafeguardTackleFailureFactor = ByScore(_ => 1f),
            m_ResultSafeguardTackleFailureCritFactor = ByScore(_ => 1f),
            m_TeamManaGenerationFactor = 1 + 0.1f * edge,
            m_OvertimeMidfieldNewAllyFreqMin = InOvertime(urgency => Low(ally) / urgency),
            m_OvertimeMidfieldNewAllyFreqMax = InOvertime(urgency => High(ally) / urgency),
            m_OvertimeMidfieldMoveSpeedFactor = InOvertime(_ => speed),
            m_OvertimeGSOscoringSuccessWeight = InOvertime(urgency => Goal * shot * urgency * urgency),
            m_OvertimeGSOscoringFailureWeight = InOvertime(_ => Parry),
            m_OvertimeGSOscoringCriticalFailureWeight = InOvertime(urgency => Catch / shot / urgency),
            // The field shrinks, so tackles come sooner: the side that kicks off must not walk it in.
            m_OvertimeMidfieldNewTacklerFreqMin = InOvertime(_ => Low(tackler) * 0.7f),
            m_OvertimeMidfieldNewTacklerFreqMax = InOvertime(_ => High(tackler) * 0.7f),
            m_OvertimeMidfieldTackleSuccessCritWeight = InOvertime(_ => (int)(BallWonOutright * tackle)),
            m_OvertimeMidfieldTackleSuccessWeight = InOvertime(_ => (int)(BallWon * tackle)),
            m_OvertimeMidfieldTackleFailureWeight = InOvertime(_ => (int)Stumble),
            m_OvertimeMidfieldTackleFailureCritWeight = InOvertime(_ => (int)(Dodge / tackle)),
        };
    }

    private static float Low(float mean) => mean * (1 - Spread);

    private static float High(float mean) => mean * (1 + Spread);

    /// <summary>A value for each number of goals by which the side with the ball is behind.</summary>
    private static List<T> ByScore<T>(Func<int, T> value) => Series.Of(-ScoreRange, ScoreRange, value);

    private static List<T> InOvertime<T>(Func<float, T> value) =>
        Series.Of(0, OvertimeSteps - 1, step => value(1 + 0.4f * step));
}
