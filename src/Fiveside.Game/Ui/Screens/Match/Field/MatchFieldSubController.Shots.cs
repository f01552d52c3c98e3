/*
 * Plays out shots and their results. StartPlayerShoot fills m_CurrentShoot and sends the ball off;
 * its arrival invokes OnTryGoalEnd, and ComputeGoal then takes the result and moves keeper and
 * ball by the same m_CurrentShoot until OnComputeGoalEnd is invoked. A shot must therefore have
 * been started before ComputeGoal is called. The throw and celebration methods afterwards scroll
 * the field back to where the rules have the ball.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field;

// Shots, what the keeper makes of them, and the way back to midfield.
public sealed partial class MatchFieldSubController
{
    private ShootingData m_CurrentShoot = null!;
    /// <summary>
    /// Kept so that the miserable pose goes to the one who shot, whoever is Carrier by the time the
    /// result is shown.
    /// </summary>
    private MatchPlayerField m_LastPlayerShooting = null!;

    public Action? OnTryGoalEnd { get; set; }
    public Action<GSOResult>? OnComputeGoalEnd { get; set; }

    public void StartPlayerShoot()
    {
        m_LastPlayerShooting = Carrier;
        var kind = ShootingData.GetShootIndex(m_MatchData.m_ShooterIndex);
        SetupShootParameters(kind, Defenders, Carrier.ShootPositionTransforms[kind]);
        // A later shooter wound up during the rebound.
        if (m_MatchData.m_ShooterIndex != 0)
        {
            // Rebound has already played this shooter's clip, without a callback, so the ball
            // leaves at once instead of waiting for a kick.
            StartShootBall();
            return;
        }
        var keeper = Keeper;
        Ball.TargetGoal(m_CurrentShoot.BallInitialPosition);
        Ball.SetBallSpineAnimation(Ball_NotRoll, loop: false);
        Carrier.SetShoot(StartShootBall, ShootingData.GetShootAnimation(kind));
        After(AtMatchSpeed(m_View.FirstShootCrouchTimer), () =>
        {
            // The crouch is played only from the idle pose, so a timer that fires late cannot cut
            // off a dive already begun.
            if (keeper.GetCurrentAnimation(SpineSoccerPlayerAnimationTrack.MainMovement) == GOAL_Idle)
                keeper.SetAnimation(GOAL_Crouch, loop: false);
        });
    }

    /// <summary>
    /// Whatever is neither Success nor Failure is played as a critical save, the one branch that
    /// uses the two freeze callbacks.
    /// </summary>
    public void ComputeGoal(GSOResult result, Action<bool> callFreezeTime, Action<bool> callUnfreezeTime)
    {
        Log.Info($"<color=yellow>></color> resolve goal ({result} / group count: {Group.Count})");
        if (result == GSOResult.Success)
            ComputeGoalSuccess(result);
        else if (result == GSOResult.Failure)
            ComputeGoalFailure(result);
        else
            GoalSaveCriticalSuccess(result, callFreezeTime, callUnfreezeTime);
    }

    public void GoalThrow(Action onThrow)
    {
        // The throw's clip draws a ball of its own.
        Ball.SetActive(false);
        Keeper.SetGoalThrowBack(onThrow);
    }

    public void ThrowBall(Action onLanded)
    {
        // The ball is moved to the keeper's hand while still hidden, so it does not show up at its
        // old place. The effect of a critical save may still be on it and is cleared before the
        // flight.
        Ball.SetPosition(Keeper.ThrowPosition);
        Ball.SetActive(true);
        Ball.ClearTrack(Fx_GKCriticalSaveFlow);
        Ball.SetTarget(m_View.GetGoalThrowTargetPosition(Attackers), () =>
        {
            // The ball is in its midfield state before the caller hears that it has landed.
            Ball.InitializeMidfield(Attackers, immediate: true);
            onLanded();
        });
        Ball.StartThrowBackFlow();
    }

    public void GoalThrowScrollField(Action onEnd)
    {
        Log.Info("<color=red>></color> goal throw scroll field");
        LeavePlayersBehind();
        m_View.SetZoomState(MatchFieldSubView.MidfieldZoomState);
        StartTask(GoalThrowScrollFieldFlow(onEnd));
    }

    /// <param name="isHome">The goal scored into is the home side's.</param>
    public void StartGoalCutscene(bool isHome, Action onEnd)
    {
        Ball.SetActive(false);
        m_View.Cutscenes.Goal(isHome, onEnd, m_MatchData.IsOvertime);
    }

    public void StartGoalCelebration(bool isHome, Action onEnd)
    {
        // The narration takes over the duty of running onEnd; without a scripted match or a
        // listener it runs here at once.
        if (m_MatchData.IsScriptedMatch && OnTryLaunchScriptedConclusionGoalNarration is { } narrate)
            narrate(onEnd);
        else
            onEnd();
    }

    public void StartGoalPostCelebrationScrollField(Action onEnd)
    {
        LeavePlayersBehind();
        m_View.SetZoomState(MatchFieldSubView.MidfieldZoomState);
        StartTask(GoalPostCelebrationScrollFieldFlow(onEnd));
    }

    public IEnumerator GoalPostCelebrationScrollFieldFlow(Action onEnd)
    {
        // The field dashes away from the attacked goal. The slide starts from the midfield point,
        // which is also where it ends, so the ball's place in the field stays the same throughout.
        yield return ScrollField(
            -m_MatchData.AttackDirection * m_View.GoalPostCelebScrollFieldSpeed,
            m_View.GoalPostCelebScrollFieldDuration,
            from: m_MatchData.m_MidfieldPoint
        );
        Ball.SetActive(true);
        onEnd();
    }

    private IEnumerator GoalThrowScrollFieldFlow(Action onEnd)
    {
        m_View.FieldScroll.ClearFieldCenterPositionOverride(force: true);
        // The slide starts from the mirror of the attacked goal, the far end of the field: with
        // that goal at 1 it starts from -1.
        yield return ScrollField(
            m_MatchData.AttackDirection * m_View.GoalThrowScrollFieldSpeed,
            m_View.GoalThrowScrollFieldDuration,
            from: -m_MatchData.AttackedGoalPoint
        );
        onEnd();
    }

    /// <summary>Dashes in real time, while the ball's place in the field slides from a point to where the rules have it.</summary>
    private IEnumerator ScrollField(float velocity, float duration, float from)
    {
        var to = m_MatchData.m_MidfieldPoint;
        m_View.StartDash(MathF.Sign(velocity));
        // The fraction starts at 0 and stays below 1: with a duration of 2, half a second gives a
        // quarter of the way. A duration of zero skips the loop, so nothing is divided by it.
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            DashField(Time.Delta * velocity);
            RefreshMatchFieldPosition(Maths.Lerp(from, to, elapsed / duration));
            yield return null;
        }
        m_View.SetfieldScroll(false);
    }

    private void SetupShootParameters(int kind, MatchSide goalSide, Vector2 start)
    {
        var targets = m_View.GetGoalTargets(m_MatchData.m_ShooterIndex, goalSide);
        // The cage target lies as far beyond the ball's target as that lies from the start, on the
        // same line: from (0, 0) through (3, 1) it is (6, 2). The ball of a scored goal thus keeps
        // its direction into the net.
        m_CurrentShoot = new(
            kind,
            targets.m_GoalKeeperDiveAnimation,
            targets.m_GoalKeeperImpactAnimation,
            targets.m_GoalKeeperRecenterAnimation,
            start,
            targets.m_BallTarget,
            targets.m_GoalKeeperSaveSlot,
            targets.m_GoalKeeperGuardSlot,
            GoalCageTarget: targets.m_BallTarget + (targets.m_BallTarget - start),
            m_View.ShootTime
        );
    }

    private void StartShootBall()
    {
        var keeper = Keeper;
        Play(KeySounds.Match_BallKick_Shot);
        // Speed is distance over clip length, so that the keeper arrives as the hit ends: 3 units
        // in 0.5 make a speed of 6. His run speed is restored on arrival, or this one would stay
        // with him.
        keeper.SetSpeed(
            Vector2.Distance(keeper.m_Position, m_CurrentShoot.GoalKeeperTarget) / BallField.GoalHitAnimationLength
        );
        keeper.Reach(m_CurrentShoot.GoalKeeperTarget, keeper.SetRunSpeed);
        keeper.SetGoalBlock(m_CurrentShoot.GoalDiveAnimation);
        Ball.StartHitGoalFlow();
        Ball.SetTarget(m_CurrentShoot.BallTarget, () => OnTryGoalEnd?.Invoke());
    }

    private void SendKeeperToGuard(float speed, Action onArrival)
    {
        Keeper.SetSpeed(speed);
        Keeper.Reach(m_CurrentShoot.GoalKeeperGuardTarget, onArrival);
    }

    /// <summary>
    /// The result is reported when the ball reaches the cage, not when the keeper reaches his guard
    /// slot; the two moves run side by side.
    /// </summary>
    private void ComputeGoalSuccess(GSOResult result)
    {
        ShootingData.ResetAvailableIndex();
        SendKeeperToGuard(m_View.BeatenKeeperSpeed, Keeper.SetMiserablePose);
        Ball.StartGoalCelebFlow();
        Ball.TriggerGoalCage();
        Ball.SetTarget(m_CurrentShoot.GoalCageTarget, () => OnComputeGoalEnd?.Invoke(result));
        Play(KeySounds.Reaction_Crowd_GoalScored);
    }

    private void ComputeGoalFailure(GSOResult result)
    {
        Play(KeySounds.Match_GoalKeeper_Block);
        m_View.ShowImpact(Ball.m_Position);
        // With a shooter still to come the ball is parried to him and the crowd stays quiet; after
        // the last one the keeper catches it and the chance is over.
        if (!m_MatchData.IsLastShooter)
        {
            Rebound(result);
            return;
        }
        Play(KeySounds.Match_Reaction_Crowd_Oooh_Fail);
        Catch(GOAL_BlockBall, () =>
        {
            OnComputeGoalEnd?.Invoke(result);
            m_LastPlayerShooting.SetMiserablePose();
        });
    }

    /// <summary>
    /// One shot kind serves for both the ball's target and the next shooter's clip, so the ball
    /// comes to the foot that clip will kick with. The keeper goes to his guard slot, then back to
    /// the goal, where he crouches. The ball's arrival reports the result, independently of the
    /// keeper.
    /// </summary>
    private void Rebound(GSOResult result)
    {
        var (keeper, next, kind) = (Keeper, ActorOf(m_MatchData.NextShooter), ShootingData.NextShootIndex);
        SendKeeperToGuard(m_View.ParryingKeeperSpeed, () =>
        {
            keeper.SetAnimation(m_CurrentShoot.GoalRecenterAnimation, loop: false);
            keeper.Reach(m_View.GetGoalPosition(Defenders), () => keeper.SetAnimation(GOAL_Crouch, loop: true));
        });
        m_LastPlayerShooting.SetMiserablePose();
        Ball.SetTarget(next.ShootPositionTransforms[kind], () => OnComputeGoalEnd?.Invoke(result));
        next.SetShoot(null, ShootingData.GetShootAnimation(kind));
        Ball.StartGoalBounceFlow(next.Side);
    }

    // The catch's clip draws a ball of its own from the end of this frame.
    private IEnumerator DelayGoalBlockBallDisappearance()
    {
        yield return Wait.EndOfFrame;
        Ball.HasTrail = false;
        Ball.SetActive(false);
    }

    /// <summary>
    /// The catching clip is the same for either kind of save; the holding clip replaces it once the
    /// keeper reaches his guard slot, and onHeld follows. He keeps the speed he has.
    /// </summary>
    private void Catch(string holding, Action onHeld)
    {
        var keeper = Keeper;
        keeper.SetAnimation(GOAL_BlockBall, loop: false);
        StartTask(DelayGoalBlockBallDisappearance());
        SendKeeperToGuard(keeper.Speed, () =>
        {
            ShootingData.ResetAvailableIndex();
            keeper.SetGoalBlock(holding);
            onHeld();
        });
    }

    private void GoalSaveCriticalSuccess(GSOResult result, Action<bool> callFreezeTime, Action<bool> callUnfreezeTime)
    {
        Play(KeySounds.Match_GoalKeeper_CritBlock);
        Play(KeySounds.Match_Reaction_Crowd_Oooh_Fail);
        Catch(GOAL_BlockBall_Critical, () =>
            StartTask(GoalSaveCriticalSuccessFlow(result, callFreezeTime, callUnfreezeTime))
        );
    }

    private IEnumerator GoalSaveCriticalSuccessFlow(
        GSOResult result,
        Action<bool> callFreezeTime,
        Action<bool> callUnfreezeTime
    )
    {
        var timing = m_MatchMC.GetGoalSaveCriticalOutcomeParameters();
        // Catch has hidden the ball, so it is put into the keeper's hands before it is shown again
        // for the effect.
        Ball.SetPosition(Keeper.HandPositionTransform);
        Ball.SetActive(true);
        Ball.ClearTrack(Ball_Neutral);
        Ball.SetBallSpineAnimation(Fx_GKCriticalSaveFlow, loop: false);
        m_View.Jolt();
        // The group's size is part of the text's key: two attackers give
        // Match_CriticalOutcome_GoalSave_2. Each size a group can have here needs its own text.
        m_View.MatchFieldInterface.SetCriticalOutcomeGoalSaveText = $"Match_CriticalOutcome_GoalSave_{Group.Count}";
        ShowCriticalOutcome(
            Attackers == MatchSide.Home
                ? MatchFieldInterface.CriticalOutcomeMode.awayGoal
                : MatchFieldInterface.CriticalOutcomeMode.homeGoal,
            timing
        );
        yield return Wait.Seconds(timing.m_DelayBeforeFreeze);

        callFreezeTime(true);
        yield return Wait.Seconds(timing.m_FreezeDuration);

        // Time is released before the result is reported, so that what the listeners start does
        // not begin within the freeze.
        callUnfreezeTime(true);
        OnComputeGoalEnd?.Invoke(result);
        m_LastPlayerShooting.SetMiserablePose();
    }
}
