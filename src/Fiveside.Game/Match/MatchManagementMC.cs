/*
 * Drives a match as a loop between rules and presenter: a rule method calls the IMatchFlow, which
 * shows the step and answers through a callback that Wire attached. SetupMatchFlow has to come
 * before StartMatch, and RemoveListenerToCurrentMatch undoes the subscriptions of both. After
 * kick-off, midfield play alternates between ComputeNextMidfieldActionTime, which asks for a wait,
 * and Tick, which applies the time that passed. When something is due, GoToNextAction picks one
 * event. Scripted matches leave this loop and use their own overrides.
 */
namespace Fiveside.Game.Match;

/// <summary>The rules of a match, played as a chain of steps that an <see cref="IMatchFlow"/> shows and answers.</summary>
public sealed partial class MatchManagementMC : MediatorController
{
    private const float ForcedStep = 0.1f;
    private readonly MatchCH m_MatchConfig;
    private readonly GlobalGSH m_GlobalGSH;

    public MatchManagementMC(ContextMC context)
        : base(context)
    {
        GUIName = "Match";
        (m_MatchConfig, m_GlobalGSH) = (Config.GetCH<MatchCH>(), GameSave.GetGSH<GlobalGSH>());
        InitializeGUI();
    }

    /// <summary>The running match, or the last. Like its presenter and AIs, null before the first.</summary>
    public MatchData m_MatchData { get; private set; } = null!;
    public IMatchFlow m_CurrentMatch { get; private set; } = null!;
    public MatchArtificialIntelligence m_HomeArtificialIntelligence { get; set; } = null!;
    public MatchArtificialIntelligence m_AwayArtificialIntelligence { get; set; } = null!;

    public MatchArtificialIntelligence GetArtificialIntelligence(MatchSide side) =>
        side == MatchSide.Home ? m_HomeArtificialIntelligence : m_AwayArtificialIntelligence;

    public void SetupMatchFlow(IMatchFlow match)
    {
        m_CurrentMatch = match;
        Wire(match, Delegate.Combine);
    }

    /// <summary>
    /// The order matters: the AIs are built from m_MatchData and m_CurrentMatch, and team values
    /// can need the initial match time, which the setup call stores. Script overrides come after
    /// the ordinary setup, so they have the last word. The presenter is called at the end, when the
    /// state is complete.
    /// </summary>
    public void StartMatch(MatchData matchData)
    {
        m_MatchData = matchData;
        foreach (var player in matchData.Players)
        {
            player.OnReceiveSkillEffect += m_CurrentMatch.ReceiveSkillEffect;
            player.OnRemoveSkillEffect += RemoveSkillEffect;
        }
        matchData.SetupInitialMatchParameters(
            m_MatchConfig.GetMatchDurationActual(matchData.Level),
            m_MatchConfig.GetFieldSize(matchData.Level)
        );
        (m_HomeArtificialIntelligence, m_AwayArtificialIntelligence) = (
            CreateAi(matchData.m_HomeTeam),
            CreateAi(matchData.m_AwayTeam)
        );
        SetupTeamValues(matchData.m_HomeTeam);
        SetupTeamValues(matchData.m_AwayTeam);
        ResetScript();
        ResetMidfieldValues(null);
        if (matchData.IsScriptedMatch)
            OverrideStartScriptedMatch();
        m_CurrentMatch.EndStartMatch();
    }

    /// <summary>Takes off the presenter's callbacks only what the rules put there.</summary>
    public void RemoveListenerToCurrentMatch()
    {
        // Needs both a flow and a match, so it cannot run before the first StartMatch. It works on
        // the current ones, and therefore has to be called before they are replaced.
        Wire(m_CurrentMatch, Delegate.Remove);
        foreach (var player in m_MatchData.Players)
        {
            player.OnReceiveSkillEffect -= m_CurrentMatch.ReceiveSkillEffect;
            player.OnRemoveSkillEffect -= RemoveSkillEffect;
        }
    }

    /// <summary>
    /// False when there is no match, and false throughout overtime, where the clock runs below 0
    /// and cannot decide the end.
    /// </summary>
    public bool IsEndOfMatch() => m_MatchData is { m_CurrentMatchTime: <= 0, IsOvertime: false };

    /// <summary>Lets the time run out at the next step.</summary>
    public void EndCurrentMatch() => m_MatchData.m_CurrentMatchTime = 0;

    /// <summary>Lets the time run out with the user ahead, or behind, by so many goals.</summary>
    public void EndcurrentMatch(int scoreDifferenceForUser)
    {
        (m_MatchData.UserTeam.m_GoalScored, m_MatchData.BotTeam.m_GoalScored) = (
            Math.Max(scoreDifferenceForUser, 0),
            Math.Max(-scoreDifferenceForUser, 0)
        );
        // A difference of 2 gives the user 2-0 and -1 gives 0-1. With 0 the score is level, so
        // TimesUp goes to overtime instead of ending the match.
        EndCurrentMatch();
    }

    /// <summary>
    /// One list serves both attaching and detaching, so a callback added here is also removed.
    /// Removal works with freshly made delegates because they compare equal when target and method
    /// are the same.
    /// </summary>
    private void Wire(IMatchFlow flow, Func<Delegate?, Delegate?, Delegate?> change)
    {
        flow.OnStartMatchEnd = Changed(flow.OnStartMatchEnd, BeginPlay);
        flow.OnKickoffEnd = Changed(flow.OnKickoffEnd, EndKickOff);
        flow.OnStartMidFieldEnd = Changed(flow.OnStartMidFieldEnd, ComputeNextMidfieldActionTime);
        flow.OnWaitForNextActionEnd = Changed(flow.OnWaitForNextActionEnd, Tick);
        flow.OnTackleEnd = Changed(flow.OnTackleEnd, TackleCompute);
        flow.OnTackleResolutionEnd = Changed(flow.OnTackleResolutionEnd, EndTackle);
        flow.OnStartNewAllyEnd = Changed(flow.OnStartNewAllyEnd, EndAllyJoin);
        flow.OnStartGSOEnd = Changed(flow.OnStartGSOEnd, TryGoal);
        flow.OnTryGoalEnd = Changed(flow.OnTryGoalEnd, GoalCompute);
        flow.OnComputeGoalEnd = Changed(flow.OnComputeGoalEnd, GSOResolution);
        flow.OnTriggerPassingSequence = Changed(flow.OnTriggerPassingSequence, TriggerPassingSequence);
        flow.OnEndPassingSequence = Changed(flow.OnEndPassingSequence, TriggerEndPassingSequence);
        flow.OnLaunchSkill = Changed(flow.OnLaunchSkill, LaunchSkill);
        flow.OnApplySkill = Changed(flow.OnApplySkill, ApplySkill);
        flow.OnTimesUpEnd = Changed(flow.OnTimesUpEnd, TimesUpEnd);

        // The result is null when the last handler is removed, hence the nullable type.
        T? Changed<T>(T? callback, T handler)
            where T : Delegate => (T?)change(callback, handler);
    }

    private MatchArtificialIntelligence CreateAi(MatchTeamData team) =>
        team.m_IsUser
            ? new MatchArtificialIntelligence(m_MatchData, m_CurrentMatch, team.m_TeamSide, this)
            : new MatchBotAi(m_MatchData, m_CurrentMatch, team.m_TeamSide, this);

    private void BeginPlay()
    {
        // TryStartInFrontOfGoal is evaluated only for scripted matches; if it succeeds, the
        // kick-off is skipped.
        if (!m_MatchData.IsScriptedMatch || !TryStartInFrontOfGoal())
            Kickoff();
    }

    private void Kickoff()
    {
        m_MatchData.m_State = MatchState.KickOff;
        m_MatchData.SetMidfieldPoint(0);
        ChoosePlayerForKickOff();
        ComputeTackleCooldownForKickOff();
        m_CurrentMatch.Kickoff();
    }

    private void EndKickOff()
    {
        RemovePlayerAfterKickoff();
        StartMidfield();
    }

    private void StartMidfield()
    {
        m_MatchData.m_State = MatchState.Midfield;
        m_CurrentMatch.StartMidfield();
    }

    private void Tick(float time)
    {
        // A scripted match returns before the clocks, mana and AIs below are touched, and
        // schedules nothing here.
        if (m_MatchData.IsScriptedMatch)
        {
            OverrideTickScriptedMatch(time);
            return;
        }
        // Time and ball move first, so that passes, AIs and the scheduling at the end all see the
        // state after this step.
        m_MatchData.ConsumeMidfieldTime(time, GetTeamMovementSpeedFactor());
        GenerateMana(time);
        TryTriggerPassingOpportunity(m_MatchData.UserTeam);
        TryTriggerPassingOpportunity(m_MatchData.BotTeam);
        m_HomeArtificialIntelligence.ConsumeTime(time);
        m_AwayArtificialIntelligence.ConsumeTime(time);
        ComputeNextMidfieldActionTime();
    }

    private void ComputeNextMidfieldActionTime()
    {
        if (m_MatchData.IsScriptedMatch)
            return;
        // The wait is the shortest of the candidates: with ally 3, goal 5, skills 4 and 9 and
        // tackle 2 it is 2, or 3 when no basic tackler can be sent. Clocks may run faster or
        // slower than real seconds, so this is an estimate: an ally cooldown of 3 at half speed
        // still has 1.5 left after the wait, and is simply scheduled again.
        var wait = MathF.Min(m_MatchData.m_AllyJoinCooldown, m_MatchData.GetTimeToGoalPoint());
        wait = MathF.Min(wait, MathF.Min(NextSkillOf(MatchSide.Home), NextSkillOf(MatchSide.Away)));
        if (CanSendBasicTackler)
            wait = MathF.Min(wait, GetTacklingCooldown());
        if (wait <= 0 || IsEndOfMatch())
            GoToNextAction();
        else
            m_CurrentMatch.WaitForNextAction(wait);

        float NextSkillOf(MatchSide side) =>
            GetArtificialIntelligence(side).GetNextSkillTrigger(GetTeamManaGenerationPerSecond(side));
    }

    private void GoToNextAction()
    {
        // An AI can pass in the very step in which something else comes due; that waits for the ball to land.
        if (m_MatchData.m_State != MatchState.Midfield || m_MatchData.m_PassingSequenceInProgress)
            return;
        // Several things can be due together, and the order of the branches decides: end of match,
        // goal, tackle, ally, then skills. Those passed over stay due for a later pass. Home's AI
        // is asked before away's, which gets its turn only if home triggered nothing.
        if (IsEndOfMatch())
            TimesUp();
        else if (m_MatchData.IsMidfieldDone())
            StartGSO();
        else if (GetTacklingCooldown() <= 0 && CanSendBasicTackler)
            StartTackle();
        else if (m_MatchData.m_AllyJoinCooldown <= 0)
            BringAllyOrWaitAgain();
        else if (m_HomeArtificialIntelligence.CheckSkillsTrigger() || m_AwayArtificialIntelligence.CheckSkillsTrigger())
            ComputeNextMidfieldActionTime();
        else
        {
            Log.Error("Error: Should not have called AI skill triggers: need to skip 1 frame");
            // Nothing was due although the wait had run out. Moving time on by a tenth of a second
            // changes the state and keeps the chain going; returning here would leave no wait
            // pending.
            Tick(ForcedStep);
        }
    }

    private void BringAllyOrWaitAgain()
    {
        if (StartAllyJoin(null, null))
            return;
        // A new cooldown is needed when nobody could join. With the old one still at 0 or below,
        // the next line would lead straight back here without end.
        ComputeNewAllyJoinCooldown();
        ComputeNextMidfieldActionTime();
    }

    private void TimesUp()
    {
        TryCancelPassingOpportunity(m_MatchData.AttackingTeam);
        ClearEffectsOnSwitchSide();
        ClearEffectsOnEnterGSO();
        // A level score starts overtime. Setting the flag also makes IsEndOfMatch false, without
        // which the next midfield step would end the match again, as the clock is already at 0 or
        // below.
        m_MatchData.IsOvertime = m_MatchData.GetLead(MatchSide.Home) == 0;
        if (m_MatchData.IsOvertime)
            m_CurrentMatch.TimesUp();
        else
            EndOfMatch();
    }

    private void TimesUpEnd()
    {
        if (!m_MatchData.IsOvertime)
        {
            EndOfMatch();
            return;
        }
        // The field takes its overtime size before Kickoff puts the ball in the middle and
        // computes the tackle cooldown.
        ShrinkOvertimeField();
        ClearTacklesInProgress();
        // The whistle may have cut a pass short; left set, these would keep every skill and pass locked.
        m_MatchData.m_PassingSequenceInProgress = false;
        Kickoff();
    }

    /// <summary>
    /// The size follows the overtime played so far, so the step is worked out from the clock at the
    /// moment of the call.
    /// </summary>
    private void ShrinkOvertimeField() =>
        m_MatchData.SetupField(m_MatchConfig.GetFieldSizePerOvertimeStep(GetOvertimeStep()));

    private void EndOfMatch()
    {
        // Leaving the Midfield state also makes GoToNextAction return at once, so a late callback
        // cannot start another event.
        m_MatchData.m_State = MatchState.EndMatch;
        ClearEffectsOnSwitchSide();
        ClearEffectsOnEnterGSO();
        m_CurrentMatch.EndOfMatch();
    }
}
