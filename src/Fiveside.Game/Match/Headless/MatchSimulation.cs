namespace Fiveside.Game.Match.Headless;

/// <summary>Plays a whole match with nothing to show, a bot on each side, and counts what happens.</summary>
public class MatchSimulation : HeadlessMatchFlow
{
    private const float ShortestStep = 0.01f;

    /// <summary>A tackler at this or more is never the next to arrive.</summary>
    private const float NoTackleBound = 1000;
    private const int MostSteps = 1_000_000;

    // The pending tacklers in their order of arrival, with the feedback time each still has to run.
    private readonly List<(MatchPlayerData Player, float TimeLeft)> m_Tacklers = [];
    private readonly bool m_UseAis;

    // Each answer is queued and run from Play's loop, so no step plays the rest of the match inside itself.
    private Action? m_Next;

    public MatchSimulation(MatchData matchData, bool useAis) => (MatchData, m_UseAis) = (matchData, useAis);

    public MatchManagementMC MatchManagementMc { get; set; } = null!;

    private const float ScriptedStep = 0.25f;

    /// <summary>The most time that passes at once, such as a frame's length to play as the screen would; no limit by default.</summary>
    public float LongestStep { get; init; } = float.PositiveInfinity;
    public bool IsEnded { get; private set; }

    public int NbGsoHome { get; private set; }
    public int NbGsoAway { get; private set; }
    public int NbSkillHome { get; private set; }
    public int NbSkillAway { get; private set; }
    public Dictionary<TackleResult, int> HomeTackleResult { get; } = NewTable<TackleResult>();
    public Dictionary<TackleResult, int> AwayTackleResult { get; } = NewTable<TackleResult>();
    public Dictionary<GSOResult, int> HomeShootResult { get; } = NewTable<GSOResult>();
    public Dictionary<GSOResult, int> AwayShootResult { get; } = NewTable<GSOResult>();

    private bool HomeHasTheBall => MatchData.AttackingTeam == MatchData.m_HomeTeam;

    /// <summary>Wires the rules, plays to the whistle and unwires. False if the match got stuck.</summary>
    public bool Play(MatchManagementMC rules)
    {
        (MatchManagementMc, MatchData.IsSimulation) = (rules, true);
        rules.SetupMatchFlow(this);
        rules.StartMatch(MatchData);
        for (var steps = 0; !IsEnded && steps < MostSteps && TakeNext() is { } next; steps++)
            next();
        rules.RemoveListenerToCurrentMatch();
        return IsEnded;
    }

    /// <summary>Runs the one answer that waits, if any. False when there was none.</summary>
    internal bool Step()
    {
        if (TakeNext() is not { } next)
            return false;
        next();
        return true;
    }

    public override void EndStartMatch()
    {
        MatchManagementMc.m_HomeArtificialIntelligence = Bot(MatchSide.Home);
        MatchManagementMc.m_AwayArtificialIntelligence = Bot(MatchSide.Away);
        base.EndStartMatch();

        MatchBotAi Bot(MatchSide side) => new(MatchData, this, side, MatchManagementMc) { m_IsActivated = m_UseAis };
    }

    public override void Kickoff()
    {
        m_Tacklers.Clear();
        base.Kickoff();
    }

    public override void WaitForNextAction(float time) => m_Next = () => Advance(time);

    public override void StartTackle(MatchPlayerData player, float feedbackDuration)
    {
        if (!m_Tacklers.Exists(tackler => tackler.Player == player))
            m_Tacklers.Add((player, feedbackDuration));
        m_Next = () => OnWaitForNextActionEnd?.Invoke(0);
    }

    public override void TackleResolution(MatchPlayerData player, TackleResult result)
    {
        (HomeHasTheBall ? AwayTackleResult : HomeTackleResult)[result]++;
        m_Tacklers.RemoveAll(tackler => tackler.Player == player);
        base.TackleResolution(player, result);
    }

    public override void RevertMidfieldAttackingTeam() => m_Tacklers.Clear();

    public override void ClearTacklers() => m_Tacklers.Clear();

    public override void StartGSO()
    {
        if (HomeHasTheBall)
            NbGsoHome++;
        else
            NbGsoAway++;
        base.StartGSO();
    }

    // Tacklers who are still running arrive before the shot. One who takes the ball ends the chance: no shot follows.
    public override void TryGoal()
    {
        while (m_Tacklers.Count > 0 && MatchData.m_State == MatchState.GSO && OnTackleEnd is not null)
            OnTackleEnd(m_Tacklers[0].Player);
        if (MatchData.m_State == MatchState.GSO)
            base.TryGoal();
    }

    public override void ComputeGoal(GSOResult result)
    {
        (HomeHasTheBall ? HomeShootResult : AwayShootResult)[result]++;
        base.ComputeGoal(result);
    }

    public override void LaunchSkill(MatchPlayerData player, SkillSubGSH skill)
    {
        if (player.m_TeamSide == MatchSide.Home)
            NbSkillHome++;
        else
            NbSkillAway++;
        base.LaunchSkill(player, skill);
    }

    public override void TriggerPassingSequence(MatchTeamData team)
    {
        m_Tacklers.Clear();
        base.TriggerPassingSequence(team);
    }

    public override void TimesUp()
    {
        m_Tacklers.Clear();
        base.TimesUp();
    }

    public override void EndOfMatch()
    {
        m_Tacklers.Clear();
        IsEnded = true;
    }

    /// <summary>The pending tackler who arrives first, with the time he has left; the first met wins a tie.</summary>
    public (MatchPlayerData? Player, float TimeLeft) FindNextTackleIfAnyOnTime(float time)
    {
        (MatchPlayerData? Player, float TimeLeft) next = (null, 0);
        var bound = NoTackleBound;
        foreach (var tackler in m_Tacklers)
        {
            if (tackler.TimeLeft < bound)
                (next, bound) = (tackler, tackler.TimeLeft);
        }
        return next;
    }

    /// <summary>Lets the asked time pass, but no further than the end of the next tackler's run, whose end it then reports.</summary>
    private void Advance(float time)
    {
        var step = MathF.Min((float)Math.Max(time, ShortestStep), LongestStep);
        var (tackler, left) = FindNextTackleIfAnyOnTime(step);
        if (tackler is null)
        {
            OnWaitForNextActionEnd?.Invoke(step);
            return;
        }
        if (left == 0)
        {
            OnTackleEnd?.Invoke(tackler);
            return;
        }
        var index = m_Tacklers.FindIndex(pending => pending.Player == tackler);
        if (left - step < 0)
            step = left;
        m_Tacklers[index] = (tackler, MathF.Max(0, left - step));
        OnWaitForNextActionEnd?.Invoke(step);
    }

    // A script keeps its own time: it is given steps as the screen would, whatever the rules ask.
    private Action? TakeNext()
    {
        var next = MatchData.IsScriptedMatch ? () => Advance(MathF.Min(ScriptedStep, LongestStep)) : m_Next;
        m_Next = null;
        return next;
    }

    private static Dictionary<T, int> NewTable<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(result => result, _ => 0);
}
