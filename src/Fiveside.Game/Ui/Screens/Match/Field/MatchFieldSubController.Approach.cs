/*
 * Moves play from midfield to a shot on goal. CheckIfGoalIsLaunched starts the run through
 * SetupFieldGoal once the match state allows it; the view's OnGoalCloseEnough then leads to
 * CallGSOReady, which stops the run, lines up the shooters and invokes OnGSOReady. LaunchForcedGso
 * reaches the same line-up without a run, and the cut-scene methods hand the chance to
 * m_MatchCutsceneFlow instead. Three flags record the progress: AbortGSOTransition resets them
 * together, while EndGSO clears m_GoalIsLaunched alone.
 */
namespace Fiveside.Game.Ui.Screens.Match.Field;

// The way into a goal-scoring opportunity (GSO): the run to the goal, the scripted jump, or a cut-scene.
public sealed partial class MatchFieldSubController
{
    /// <summary>Field units by which the run goes past its stop, so that rounding cannot leave it short.</summary>
    private const float StopMargin = 0.001f;

    /// <summary>
    /// While this is set CheckIfGoalIsLaunched returns at once, so repeated checks cannot subscribe
    /// CallGSOReady twice. EndGSO, AbortGSOTransition and SetupKickoff clear it.
    /// </summary>
    private bool m_GoalIsLaunched;
    private bool m_MidfieldToGSOTransitionEnded = true;
    /// <summary>
    /// Set by StartTransitionToGSO and cleared by LaunchGSO or an abort; meanwhile
    /// RefreshSkillReadyState keeps the signs at the screen's edge hidden.
    /// </summary>
    private bool m_InGSOTransition;

    public Action? OnGSOReady { get; set; }

    public bool CanMidfieldGSOTransitionBeLaunched =>
        m_MatchData is { m_State: MatchState.GSO, m_IsTacklePending: false };

    /// <summary>
    /// The ended flag is true before a first run as well as after one, so it takes both flags to
    /// tell that a run is under way. RoomBeforeGoal limits the scroll while this holds and gives
    /// infinity otherwise.
    /// </summary>
    private bool IsRunningToGoal => m_GoalIsLaunched && !m_MidfieldToGSOTransitionEnded;

    public void StartTransitionToGSO()
    {
        Ball.StartPreGSOFlow();
        m_InGSOTransition = true;
    }

    /// <summary>Starts the run to the goal once every tackle has been settled.</summary>
    public void CheckIfGoalIsLaunched()
    {
        if (m_GoalIsLaunched)
            return;
        Log.Info(
            $"> Check if goal need to be launched: {CanMidfieldGSOTransitionBeLaunched} (GSO ? {m_MatchData.m_State}/ tackle pending ? {m_MatchData.m_IsTacklePending})"
        );
        foreach (var tackler in m_MatchData.m_TacklingPlayers)
            Log.Info($"> tackling player: {tackler.Position} {tackler.m_TeamSide}");
        if (CanMidfieldGSOTransitionBeLaunched)
            SetupFieldGoal();
    }

    public void LaunchGSO() => m_InGSOTransition = false;

    /// <summary>
    /// May be called whether or not the run has begun: removing a handler that is not subscribed
    /// does nothing. If it has begun, the removal stops the abandoned run from still reporting that
    /// it is ready.
    /// </summary>
    public void AbortGSOTransition()
    {
        Log.Info($"<color=red>></color> abot GSO transition ({m_MatchData.m_MidfieldPoint})");
        (m_GoalIsLaunched, m_MidfieldToGSOTransitionEnded, m_InGSOTransition) = (false, true, false);
        m_View.OnGoalCloseEnough -= CallGSOReady;
        Ball.ClearGluedPreGSOPlayer();
    }

    /// <summary>
    /// Slots are taken by rank in Group, so the slot list must be at least as long as the group.
    /// During the run the keeper is placed anew on each call, from the goal position the view gives
    /// at that moment.
    /// </summary>
    public void RefreshMatchPlayersGSO(bool immediate)
    {
        var slots = Attackers == MatchSide.Home ? m_View.GSOHomePlayersSlots : m_View.GSOAwayPlayerSlots;
        for (var rank = 0; rank < Group.Count; rank++)
        {
            ActorOf(Group[rank]).SetTarget(slots[rank]);
            if (immediate)
                ActorOf(Group[rank]).TeleportToTarget();
        }
        if (IsRunningToGoal)
            PutKeeperInGoal();
    }

    public void LaunchForcedGso()
    {
        // With both flags set IsRunningToGoal is false, so no run is taken to be under way and the
        // keeper is placed by LineUpShooters rather than by RefreshMatchPlayersGSO.
        m_GoalIsLaunched = m_MidfieldToGSOTransitionEnded = true;
        m_View.FieldScroll.ForceSetupFieldGoal(
            ref m_FieldVirtualPosition,
            m_View.MinDistanceBetweenPositionAndGoal,
            Defenders
        );
        m_View.SetZoomState(MatchFieldSubView.GoalZoomState);
        m_View.TriggerImmediateGso();
        // The players must jump to their slots before LineUpShooters, which aims the ball at the
        // carrier's foot; the ball's own jump comes last because it goes to that target.
        RefreshMatchPlayersGSO(immediate: true);
        LineUpShooters();
        Keeper.SetGoalIdle();
        Ball.TeleportToTarget();
    }

    public void LaunchGsoCutscene(
        List<MatchPlayerData> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    )
    {
        Ball.StartPreGSOFlow();
        LaunchNewCutscene(Records(Group), Records(defendingPlayers), cutscenes, percentages, flowId);

        static List<PlayerSubGSH> Records(List<MatchPlayerData> players) =>
            players.ConvertAll(player => player.m_PlayerData);
    }

    public void LaunchForcedGsoCutscene(
        List<MatchPlayerData> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    )
    {
        // The group and the ball are put in their midfield places and the field at the attacked
        // goal before the two refreshes, so that the cut-scene starts from a settled field.
        SetMidfieldPosition(false, true);
        Ball.InitializeMidfield(Attackers, immediate: true);
        Ball.StartPreGSOFlow();
        (m_FieldVirtualPosition, m_Speed) = (m_MatchData.AttackedGoalPoint, 1);
        RefreshMatch(0);
        RefreshActors(0);
        LaunchGsoCutscene(defendingPlayers, cutscenes, percentages, flowId);
    }

    public void LaunchNewCutscene(
        List<PlayerSubGSH> attackingPlayers,
        List<PlayerSubGSH> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    ) =>
        m_MatchCutsceneFlow.LaunchNewflow(
            attackingPlayers,
            defendingPlayers,
            cutscenes,
            percentages,
            flowId,
            Attackers == MatchSide.Away
        );

    public void EndCutsceneFlow() => OnTryGoalEnd?.Invoke();

    public void ComputeCutsceneGoal(GSOResult result)
    {
        // Any result but Success counts as a failure here, a critical save included, whereas
        // ComputeGoal treats that one apart. The sound starts before the listeners hear of the
        // result.
        if (result == GSOResult.Success)
            ComputeCutsceneGoalSuccess(result);
        else
            ComputeGoalEndFailure(result);
        OnComputeGoalEnd?.Invoke(result);
    }

    /// <summary>The crowd's roar at a goal the cut-scene has shown.</summary>
    public void ComputeCutsceneGoalSuccess(GSOResult result) => Play(KeySounds.Reaction_Crowd_GoalScored);

    /// <summary>The crowd's groan at a chance that came to nothing.</summary>
    public void ComputeGoalEndFailure(GSOResult result) => Play(KeySounds.Match_Reaction_Crowd_Oooh_Fail);

    public void HideGoalCutscene() => m_MatchCutsceneFlow.ResetFlow();

    public void EndGSO()
    {
        Log.Info("<color=yellow>></color> END GSO");
        m_GoalIsLaunched = false;
        Ball.ClearGluedPreGSOPlayer();
    }

    /// <summary>How far the field may still scroll: however long the frame, the goal stops in the same place.</summary>
    private float RoomBeforeGoal() =>
        IsRunningToGoal
            ? m_View.FieldScroll.DistanceToGoal(m_FieldVirtualPosition)
                - m_View.MinDistanceBetweenPositionAndGoal
                + StopMargin
            : float.PositiveInfinity;

    private void SetupFieldGoal()
    {
        Log.Info($"<color=yellow>></color> setup field goal ({m_MatchData.m_MidfieldPoint})");
        (m_GoalIsLaunched, m_MidfieldToGSOTransitionEnded, m_Speed) = (true, false, m_View.GoalRunSpeed);
        Keeper.SetGoalIdle();
        m_View.FieldScroll.SetupFieldGoal(m_FieldVirtualPosition, Defenders);
        // Held for one run: CallGSOReady takes itself off when the goal is near, and
        // AbortGSOTransition does so if the run is cut short.
        m_View.OnGoalCloseEnough += CallGSOReady;
        m_View.SetZoomState(MatchFieldSubView.GoalZoomState);
        Ball.StartPreGSOFlow();
        Ball.InitializeGSOBall(Carrier);
        foreach (var player in Group)
            ActorOf(player).SetAnimationRunSpeed(m_Speed);
    }

    /// <summary>
    /// Ends the run but leaves m_GoalIsLaunched set, so that further checks during the shots do not
    /// start another. The handler is removed and the shooters are in line before OnGSOReady tells
    /// the listeners.
    /// </summary>
    private void CallGSOReady()
    {
        Log.Info($"<color=yellow>></color> call GSO ready ({m_MatchData.m_MidfieldPoint})");
        (m_MidfieldToGSOTransitionEnded, m_Speed) = (true, 0);
        LineUpShooters();
        m_View.OnGoalCloseEnough -= CallGSOReady;
        OnGSOReady?.Invoke();
    }

    private void LineUpShooters()
    {
        PutKeeperInGoal();
        foreach (var player in Group)
            ActorOf(player).SetShooterIdle();
        Ball.SetTarget(Carrier.BasicShootPositionTransform);
    }

    private void PutKeeperInGoal() => Keeper.SetPosition(m_View.GetGoalPosition(Defenders));
}
