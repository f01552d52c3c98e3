namespace Fiveside.Game.Match.Headless;

/// <summary>Plays a whole match with nothing to show, a bot on each side, and counts what happens.</summary>
public class MatchSimulation : HeadlessMatchFlow
{
    private const float ShortestStep = 0.01f;
    private const int MostSteps = 1_000_000;
    private readonly List<(MatchPlayerData Player, float TimeLeft)> m_Tacklers = [];
    private readonly bool m_UseAis;

    // Waits are answered from Play's loop, latest first, so no step runs the rest of the match inside itself.
    private float? m_PendingWait;

    public MatchSimulation(MatchData matchData, bool useAis) => (MatchData, m_UseAis) = (matchData, useAis);

    public MatchManagementMC MatchManagementMc { get; private set; } = null!;

    /// <summary>The most time that passes at once. A frame's length makes it play exactly as the screen would.</summary>
    public float LongestStep { get; init; } = 0.25f;
    public bool IsEnded { get; private set; }
    public SideStatistics Home { get; } = new();
    public SideStatistics Away { get; } = new();

    /// <summary>Wires the rules, plays to the whistle and unwires. False if the match got stuck.</summary>
    public bool Play(MatchManagementMC rules)
    {
        (MatchManagementMc, MatchData.IsSimulation) = (rules, true);
        rules.SetupMatchFlow(this);
        rules.StartMatch(MatchData);
        for (var steps = 0; !IsEnded && steps < MostSteps && NextWait() is { } wait; steps++)
            Pass(wait);
        rules.RemoveListenerToCurrentMatch();
        return IsEnded;
    }

    public override void EndStartMatch()
    {
        MatchManagementMc.m_HomeArtificialIntelligence = Bot(MatchSide.Home);
        MatchManagementMc.m_AwayArtificialIntelligence = Bot(MatchSide.Away);
        base.EndStartMatch();

        MatchBotAi Bot(MatchSide side) => new(MatchData, this, side, MatchManagementMc) { m_IsActivated = m_UseAis };
    }

    public override void WaitForNextAction(float time) => m_PendingWait = MathF.Max(time, ShortestStep);

    public override void StartTackle(MatchPlayerData player, float feedbackDuration)
    {
        if (!m_Tacklers.Exists(tackler => tackler.Player == player))
            m_Tacklers.Add((player, feedbackDuration));
        m_PendingWait = 0;
    }

    public override void TackleResolution(MatchPlayerData player, TackleResult result)
    {
        Of(player.m_TeamSide).Tackles[(int)result]++;
        m_Tacklers.RemoveAll(tackler => tackler.Player == player);
        base.TackleResolution(player, result);
    }

    public override void ClearTacklers() => m_Tacklers.Clear();

    public override void StartGSO()
    {
        Of(MatchData.m_CurrentBallPossession).Chances++;
        base.StartGSO();
    }

    // Tacklers who are still running arrive before the shot, and may take the ball.
    public override void TryGoal()
    {
        while (m_Tacklers.Count > 0 && MatchData.m_State == MatchState.GSO && OnTackleEnd is not null)
            OnTackleEnd(m_Tacklers[0].Player);
        if (MatchData.m_State == MatchState.GSO)
            base.TryGoal();
    }

    public override void ComputeGoal(GSOResult result)
    {
        Of(MatchData.m_CurrentBallPossession).Shots[(int)result]++;
        base.ComputeGoal(result);
    }

    public override void LaunchSkill(MatchPlayerData player, SkillSubGSH skill)
    {
        Of(player.m_TeamSide).Skills++;
        base.LaunchSkill(player, skill);
    }

    public override void EndOfMatch() => IsEnded = true;

    private SideStatistics Of(MatchSide side) => side == MatchSide.Home ? Home : Away;

    // A script asks for no waits: it only needs time to keep coming.
    private float? NextWait()
    {
        var wait = MatchData.IsScriptedMatch ? LongestStep : m_PendingWait;
        m_PendingWait = null;
        return wait;
    }

    private void Pass(float wait)
    {
        var step = MathF.Min(wait, LongestStep);
        foreach (var (player, timeLeft) in m_Tacklers)
        {
            if (timeLeft <= 0 && wait > 0)
            {
                OnTackleEnd?.Invoke(player);
                return;
            }
            step = MathF.Min(step, timeLeft);
        }
        for (var i = 0; i < m_Tacklers.Count; i++)
            m_Tacklers[i] = (m_Tacklers[i].Player, m_Tacklers[i].TimeLeft - step);
        OnWaitForNextActionEnd?.Invoke(step);
    }
}

/// <summary>What one side did in a simulated match. The arrays are indexed by result.</summary>
public sealed class SideStatistics
{
    public int Chances { get; set; }
    public int Skills { get; set; }
    public int[] Tackles { get; } = new int[4];
    public int[] Shots { get; } = new int[3];
}
