namespace Fiveside.Workbench.Balancing;

/// <summary>The totals of a run of matches. Figures per match count both sides.</summary>
public sealed class MatchFigures
{
    /// <summary>These have no rule in a match: they are only shown, or belong to the club's economy.</summary>
    private static readonly EffectType[] s_Idle =
    [
        EffectType.None,
        EffectType.Teleport,
        EffectType.PushBack,
        EffectType.TskChargeBoost,
        EffectType.SilenceTsk,
        EffectType.ScIncomeBoost,
        EffectType.ScGenerationBoost,
        EffectType.UpgradeCostReduction,
    ];

    /// <summary>These are never laid on anyone: the rules read them from whoever has the passive skill.</summary>
    private static readonly EffectType[] s_Lasting =
    [
        EffectType.ResistanceToTacklesBallCarrier,
        EffectType.ScoringBoost,
        EffectType.AccelerationBallCarrier,
        EffectType.OffensiveFrenzyBallCarrier,
        EffectType.TacklingBoost,
        EffectType.DefensiveFrenzyOpposingAttackersInOwnMidfield,
        EffectType.CriticalChanceBoost,
        EffectType.BlockingBoost,
        EffectType.ClearingDistanceBoost,
    ];

    private readonly HashSet<EffectType> m_Unfired = [.. Enum.GetValues<EffectType>().Except(s_Idle)];
    private double m_HomeWins,
        m_Goals,
        m_Overtimes,
        m_Skills,
        m_Passes;
    private TimeSpan m_PlayingTime;

    /// <summary>The simulation's own totals: chances, shots and tackles by side and result.</summary>
    public BalanceReport Totals { get; } = new();

    public int Matches { get; private set; }
    public int Unfinished { get; private set; }
    public double HomeWinRate => m_HomeWins / Matches;
    public double GoalsPerMatch => m_Goals / Matches;
    public double OvertimeRate => m_Overtimes / Matches;
    public double SkillsPerMatch => m_Skills / Matches;
    public double PassesPerMatch => m_Passes / Matches;
    public double MatchesPerSecond => Matches / m_PlayingTime.TotalSeconds;
    public IEnumerable<EffectType> EffectsNeverFired => m_Unfired.Order();

    /// <summary>Call before the match is played.</summary>
    public void Watch(MatchData match)
    {
        if (m_Unfired.Count == 0)
            return;
        foreach (var player in match.Players)
        {
            player.OnReceiveSkillEffect += (_, effect) => m_Unfired.Remove(effect.m_Type);
            m_Unfired.ExceptWith(s_Lasting.Where(type => player.m_PlayerData.GetPassiveSkillAddedValue(type) != 0));
        }
    }

    public void Add(MatchSimulation simulation, TimeSpan playingTime)
    {
        var match = simulation.MatchData;
        Matches++;
        Unfinished += simulation.IsEnded ? 0 : 1;
        m_HomeWins += match.GetLead(MatchSide.Home) > 0 ? 1 : 0;
        m_Goals += match.m_HomeTeam.m_GoalScored + match.m_AwayTeam.m_GoalScored;
        m_Overtimes += match.IsOvertime ? 1 : 0;
        m_Skills += simulation.NbSkillHome + simulation.NbSkillAway;
        m_Passes += match.m_HomeTeam.m_PassingSequenceDone + match.m_AwayTeam.m_PassingSequenceDone;
        m_PlayingTime += playingTime;
        Totals.Add(simulation);
    }
}
