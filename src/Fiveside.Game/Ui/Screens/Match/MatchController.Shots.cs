/*
 * Carries a chance at goal from the run towards it until play resumes. StartGSO opens the run and
 * GSOReady ends it when the field reports that it is ready, while forced chances and cut-scenes go
 * straight in. The field then reports the shot to ComputeGoalEnd, which celebrates a goal,
 * concludes a miss with the keeper's throw, or answers at once so that the chance can go on.
 * m_ThrowBackPending stays up through a celebration or a throw; UpdateTime then moves little but
 * the actors, and answers owed to the rules wait in m_AnswersAfterThrow.
 */
namespace Fiveside.Game.Ui.Screens.Match;

// A goal-scoring opportunity, from the run at goal to the kick-off or the keeper's throw that follows it.
public sealed partial class MatchController
{
    private const float LateNarrationSeconds = 0.7f;

    /// <summary>This match tells its chances in cut-scenes.</summary>
    private bool m_GsoCutscene;

    /// <summary>A goal is being celebrated, or the keeper is throwing the ball back.</summary>
    private bool m_ThrowBackPending;
    /// <summary>
    /// Up only while the rules are told of a goal. m_ThrowBackPending is already down by then, so
    /// this is what keeps RevertMidfieldAttackingTeam from updating the footer inside that call.
    /// </summary>
    private bool m_IsGoalBeingCredited;
    /// <summary>
    /// Answers held back during a throw, chained in the order they came. Resume empties it.
    /// </summary>
    private Action? m_AnswersAfterThrow;
    /// <summary>
    /// Up from EnterPreGSO until GSOReady, or until a change of possession aborts the run.
    /// UpdateTime asks the field about the goal only while it is up.
    /// </summary>
    private bool m_MidfieldGSOTransitionInProgress;

    public void StartGSO()
    {
        EnterPreGSO();
        m_Field.StartTransitionToGSO();
        m_Footer.StartTransitionToGSO();
        m_Ftue.RefreshMatchState(MatchState.GSO);
        MatchData.AttackingTeam.NbGSOs++;
    }

    /// <summary>
    /// Does in one call what StartGSO and GSOReady do at either end of the run, so the transition
    /// flag is never raised and the rules are answered before this returns.
    /// </summary>
    public void StartForcedGso()
    {
        m_Field.LaunchForcedGso();
        m_Footer.StartTransitionToGSO();
        m_Footer.EnterGSO();
        m_Ftue.RefreshMatchState(MatchState.GSO);
        MatchData.AttackingTeam.NbGSOs++;
        OnStartGSOEnd?.Invoke(true);
    }

    public void StartGsoCutscene(
        List<MatchPlayerData> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    )
    {
        EnterGsoCutscene();
        m_Field.LaunchGsoCutscene(defendingPlayers, cutscenes, percentages, flowId);
    }

    public void StartForcedGsoCutscene(
        List<MatchPlayerData> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    )
    {
        EnterGsoCutscene();
        m_Field.LaunchForcedGsoCutscene(defendingPlayers, cutscenes, percentages, flowId);
    }

    public void TryGoal()
    {
        m_Field.StartPlayerShoot();
        if (MatchData.IsLastShooter)
            m_Footer.StartTransitionToGSO();
    }

    public void ComputeGoal(GSOResult result)
    {
        if (m_GsoCutscene)
            m_Field.ComputeCutsceneGoal(result);
        else
            m_Field.ComputeGoal(result, FreezeTime, UnfreezeTime);
    }

    /// <summary>The pitch starts moving from midfield to the goal.</summary>
    public void EnterPreGSO() => m_MidfieldGSOTransitionInProgress = true;

    private void GSOReady()
    {
        m_MidfieldGSOTransitionInProgress = false;
        m_Field.LaunchGSO();
        m_Footer.EnterGSO();
        OnStartGSOEnd?.Invoke(true);
    }

    private void EnterGsoCutscene()
    {
        // LeaveGso does not lower this, so later results also take the cut-scene branch of
        // ComputeGoal.
        m_GsoCutscene = true;
        m_Header.StartTransitionToGsoCutscene();
        m_Footer.EnterGsoCutscene();
        m_Ftue.RefreshMatchState(MatchState.GSO);
    }

    private void ComputeGoalEnd(GSOResult result)
    {
        // A plain failure with shooters left is answered at once, with no throw. The same failure
        // from the last shooter, or a critical one from any shooter, ends the chance through
        // ConcludeMiss.
        if (result == GSOResult.Success)
            StartTask(CelebrateGoal());
        else if (result == GSOResult.CriticalFailure || MatchData.IsLastShooter)
            StartTask(ConcludeMiss(result));
        else
            OnComputeGoalEnd?.Invoke(result);
    }

    private IEnumerator CelebrateGoal()
    {
        m_ThrowBackPending = true;
        PlaySfx(
            !MatchData.IsOvertime ? KeySounds.Match_GoalScored_HitNet
            : MatchData.AttackingTeam.m_IsUser ? KeySounds.Match_Overtime_UserGoal
            : KeySounds.Match_Overtime_BotGoal
        );
        if (MatchData.IsScriptedMatch)
            StartTask(NarrateGoal());
        // The rules counted the goal as the shot went in: the score ticks over as its banner comes on, not after.
        m_Header.RefreshScore();
        m_Field.StartGoalCutscene(MatchData.m_CurrentBallPossession == MatchSide.Away, () =>
        {
            m_Header.RefreshScore();
            m_Field.StartGoalCelebration(false, LeaveGoal);
        });
        // Waits for LeaveGoal to lower the flag, after the cut-scene, the celebration and, outside
        // overtime, the scroll back. The rules hear of the goal only then.
        yield return Wait.While(() => m_ThrowBackPending);

        m_IsGoalBeingCredited = true;
        OnComputeGoalEnd?.Invoke(GSOResult.Success);
        m_IsGoalBeingCredited = false;
        // The rules may end the match inside the call above. EndOfMatch has then closed the
        // footer, which LeaveGso would still refresh.
        if (MatchData.m_State == MatchState.EndMatch)
            yield break;
        m_Field.EndGSO();
        LeaveGso();
    }

    private IEnumerator NarrateGoal()
    {
        yield return Wait.Seconds(LateNarrationSeconds);
        OnTryLaunchScriptedEndGsoNarration?.Invoke();
    }

    private void LeaveGoal()
    {
        m_Field.HideGoalCutscene();
        if (MatchData.IsOvertime)
            m_ThrowBackPending = false;
        else
            m_Field.StartGoalPostCelebrationScrollField(() => m_ThrowBackPending = false);
    }

    private IEnumerator ConcludeMiss(GSOResult result)
    {
        m_ThrowBackPending = true;
        yield return Wait.Seconds(AtMatchSpeed(MatchView.GoalThrowBackSequenceWaitingTime));
        m_Field.HideGoalCutscene();
        if (MatchData.IsScriptedMatch)
            OnTryLaunchScriptedConclusionGoalNarration?.Invoke(() => GSOThrowback(result));
        else
            GSOThrowback(result);
    }

    private void GSOThrowback(GSOResult result)
    {
        m_Field.GoalThrow(Throw);

        void Throw()
        {
            PlaySfx(KeySounds.Match_Transition_Whoosh);
            m_Field.ThrowBall(FollowBall);
        }

        void FollowBall()
        {
            // The rules are told while the throw is still pending, so a StartMidfield or
            // StartNewAlly that they call in reply has its answer queued until Resume.
            OnComputeGoalEnd?.Invoke(result);
            LeaveGso();
            m_Field.GoalThrowScrollField(Resume);
        }

        void Resume()
        {
            // The flag goes down before the answers run, so an answer that leads back to
            // AnswerOnceInPlay runs directly. The queue is copied and emptied first, so that no
            // answer is run again after the next throw.
            m_ThrowBackPending = false;
            m_Field.EndGSO();
            m_Field.StartMidfield();
            var answers = m_AnswersAfterThrow;
            m_AnswersAfterThrow = null;
            answers?.Invoke();
        }
    }

    /// <summary>The scroll after a throw clears the pitch, so a tackler whom the rules sent before it would never arrive.</summary>
    private void AnswerOnceInPlay(Action answer)
    {
        if (m_ThrowBackPending)
            m_AnswersAfterThrow += answer;
        else
            answer();
    }

    private void LeaveGso()
    {
        m_Footer.Refresh(false);
        m_Header.EndGsoCutscene();
        m_Footer.EndGsoCutscene();
    }
}
