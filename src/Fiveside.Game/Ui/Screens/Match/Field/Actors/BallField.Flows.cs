/*
 * Drives the ball through the phases of a match. Start and Initialize methods set a state, a
 * speed, a target or a clip, and RefreshPosition then reads the state to choose between a timed
 * flight and a walk to m_Target. A flight needs both a target and Launch, which records the
 * starting point and zeroes the clock. Phases are chained by callbacks, held either with the
 * target and run on arrival, or in an OnEnd property and run by an event of the ball's clip.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

// How the ball moves in each phase. Speeds are world units a second.
public sealed partial class BallField
{
    /// <summary>
    /// Taken from the rig's dive, so that a change to the dive's length changes the flight with it.
    /// </summary>
    public const float GoalHitAnimationLength = FootballerRig.DiveSeconds;
    private const float GoalBounceAnimationLength = FootballerRig.ShotContactSeconds;
    private const float GoalThrowAnimationLength = 0.55f;
    private const float BallMidfieldSpeed = 2.07f;
    private const float BallKickoffSpeed = 8;
    private const float BallThrowBackSpeed = 20;
    private const float BallPassingThrowBackSpeed = 17;
    private const float BallGoalInCageSpeed = 13;

    /// <summary>Further than this from its target, a dribbled ball keeps up with a player changing places.</summary>
    private const float DribbleReach = 1;
    /// <summary>
    /// Maps the share of time to the share of the path: at 30% of the time the ball has covered 42%
    /// of the way, so it leaves fast and slows down.
    /// </summary>
    private static readonly Curve s_HitGoalPosition = new((0, 0), (0.3f, 0.42f), (1, 1));

    private MatchSide m_CurrentSide;
    /// <summary>
    /// The X that the ball may not pass in its side's forward direction, or null for no limit. It
    /// binds walking only, as Fly does not go through ComputeNewPosition.
    /// </summary>
    private float? m_TacklersLine;
    private float m_BallFieldSpeed = 1;
    private bool m_ShouldJiggle;
    private MatchPlayerField? m_GluedPreGSOPlayer;
    private Vector2 m_InitialPosition;
    private float m_AccumulatedTime;

    public MatchBallState m_MatchBallState { get; private set; }
    public bool m_BallIsComingBack { get; private set; }

    public override void RefreshPosition(float time)
    {
        // Comes before the walk below, so that the ball aims at where the feet are now.
        if (m_MatchBallState == MatchBallState.preGso)
            FollowGluedPlayer();
        if (m_MatchBallState == MatchBallState.GsoHitGoal)
            Fly(time, GoalHitAnimationLength, s_HitGoalPosition);
        else if (m_MatchBallState == MatchBallState.GsoGoalBounce)
            Fly(time, GoalBounceAnimationLength, Curve.Linear);
        else if (m_MatchBallState == MatchBallState.GsoThrowBack)
            Fly(time, GoalThrowAnimationLength, Curve.Linear);
        else
            base.RefreshPosition(time);
        // Fly moves the ball without placing its node, and a walk already at its target returns
        // early, though a new state may have changed GroundY.
        RefreshZPosition();
    }

    /// <summary>While it is on, the ball cannot get past the tackler's foot.</summary>
    public void SetupTacklersOverride(bool force, Vector2 maxPosition) => m_TacklersLine = force ? maxPosition.X : null;

    public void PlaceForKickoff(Vector2 spot)
    {
        m_MatchBallState = MatchBallState.kickoff;
        SetPosition(spot);
        SetBallSpineAnimation(Ball_NotRoll, loop: false);
    }

    public void StartKickoffFlow(MatchSide side, Action onArrival)
    {
        Enter(MatchBallState.kickoff, BallKickoffSpeed);
        SetTarget(Formation.KickOffBallEnd.For(side), onArrival);
    }

    public void StartMidfieldFlow() => m_MatchBallState = MatchBallState.midfield;

    public void StartPreGSOFlow() => m_MatchBallState = MatchBallState.preGso;

    public void InitializeMidfield(MatchSide side, bool immediate)
    {
        (m_BallIsComingBack, m_CurrentSide) = (true, side);
        // The state must be set before Reach: a ball already at DribbleStart runs
        // DefineNewPingPongTarget at once, and outside midfield that would return without starting
        // the dribble.
        Enter(MatchBallState.midfield, BallMidfieldSpeed * m_BallFieldSpeed);
        Roll(side);
        if (immediate)
            SetPosition(Formation.DribbleStart.For(side));
        else
            Reach(Formation.DribbleStart.For(side), DefineNewPingPongTarget);
    }

    public void SetBallFieldSpeed(float speed)
    {
        // Kept for the next InitializeMidfield as well; other phases have their own speeds, so
        // only midfield takes the new one at once.
        m_BallFieldSpeed = speed;
        m_BallSpine.SetRollSpeed(speed);
        if (m_MatchBallState == MatchBallState.midfield)
            SetSpeed(BallMidfieldSpeed * speed);
    }

    public void StartJiggling(MatchSide side)
    {
        m_ShouldJiggle = true;
        // The flag is read on arrival and not now, so a tackle shown while the ball is on its way
        // cancels the jiggle.
        Reach(Formation.DribbleStart.For(side), () => IsJiggling = m_ShouldJiggle);
    }

    public void TriggerTackleFailed(Action? onEnd) => ShowTackle(Ball_TackleFailed, onEnd);

    public void TriggerTackleSuccess(Action? onEnd)
    {
        // Unlike a failure, which waits for the clip's end event, a success runs onEnd at once
        // while its clip plays.
        ShowTackle(Ball_TackleSuccess, onEnd);
        EndTackleFlow();
    }

    public void EndTackleFlow() => OnEndTackleFlow?.Invoke();

    public void StartPassingPreparation(MatchSide side) =>
        Reach(Formation.DribbleStart.For(side), () => SetBallSpineAnimation(Ball_NotRoll, loop: true));

    public void StartPassingThrowBackFlow()
    {
        SetSpeed(BallPassingThrowBackSpeed);
        // PassingThrowBack is not a timed state: the ball walks to its target at the speed set
        // above, whatever the length of the clip.
        Launch(MatchBallState.PassingThrowBack, Ball_FlowPassing_Up);
    }

    public void EndPassingThrowBackFlow(MatchSide side, bool isMidfield, MatchPlayerField player)
    {
        SetTarget(Formation.DribbleStart.For(side));
        SetBallSpineAnimation(Ball_FlowPassing_Down, loop: false);
        // Waits for the clip's Trigger_END_Passing and not for arrival, then goes back to
        // dribbling or sticks to the player.
        OnEndPassingFlow = isMidfield ? () => InitializeMidfield(side, false) : () => InitializeGSOBall(player);
    }

    public void InitializeGSOBall(MatchPlayerField player)
    {
        Roll(player.Side);
        SetupGluedPreGSOPlayer(player);
    }

    public void SetupGluedPreGSOPlayer(MatchPlayerField player) => m_GluedPreGSOPlayer = player;

    public void ClearGluedPreGSOPlayer() => m_GluedPreGSOPlayer = null;

    public void ForceGlueBallToPlayer()
    {
        // With no player glued this sets no target, and the ball jumps to the one it already had.
        FollowGluedPlayer();
        TeleportToTarget();
    }

    public void TargetGoal(Vector2 initialShootPosition) => SetTarget(initialShootPosition);

    public void StartHitGoalFlow()
    {
        HasTrail = true;
        Launch(MatchBallState.GsoHitGoal, Ball_HitGoal);
    }

    public void StartGoalBounceFlow(MatchSide side)
    {
        HasTrail = false;
        Launch(
            MatchBallState.GsoGoalBounce,
            side == MatchSide.Home ? Ball_FlowGoalBounce_Away : Ball_FlowGoalBounce_Home
        );
    }

    public void StartGoalCelebFlow() => Enter(MatchBallState.GsoCeleb, BallGoalInCageSpeed);

    public void TriggerGoalCage() => SetBallSpineAnimation(Ball_FlowGoalCage, loop: true);

    public void StartThrowBackFlow()
    {
        SetSpeed(BallThrowBackSpeed);
        Launch(MatchBallState.GsoThrowBack, Ball_FlowGoalThrow_Up);
    }

    public void EndThrowBackFlow(Action? onEnd)
    {
        OnEndGoalThrowbackFlow = onEnd;
        SetBallSpineAnimation(Ball_FlowGoalThrow_Down, loop: false);
    }

    protected override void ComputeNewPosition(float time, out Vector2 direction, out Vector2 distance)
    {
        base.ComputeNewPosition(time, out direction, out distance);
        // Before a shot the ball moves at least as fast as a running player. In midfield it does
        // so only beyond DribbleReach, and nearer it keeps the dribble's speed. A step longer than
        // the way left is harmless, as RefreshPosition then snaps to the target.
        if (
            m_MatchBallState == MatchBallState.preGso
            || (m_MatchBallState == MatchBallState.midfield && direction.Length() > DribbleReach)
        )
            distance = direction.Unit() * MathF.Max(m_Speed, MatchPlayerField.RunSpeed) * time;
        if (m_TacklersLine is { } line && (m_Position.X + distance.X - line) * m_CurrentSide.Forward() > 0)
            distance = new(line - m_Position.X, 0);
    }

    private void Enter(MatchBallState state, float speed)
    {
        m_MatchBallState = state;
        SetSpeed(speed);
    }

    private void Launch(MatchBallState state, string animation)
    {
        (m_MatchBallState, m_InitialPosition, m_AccumulatedTime) = (state, m_Position, 0);
        SetBallSpineAnimation(animation, loop: false);
    }

    private void Fly(float time, float length, Curve path)
    {
        // A finished flight does nothing until Launch zeroes the clock, so its arrival action runs
        // once.
        if (m_AccumulatedTime >= length)
            return;
        m_AccumulatedTime += time;
        // Capped because the last step can overrun: 0.6 seconds into a flight of 0.55 still gives
        // 1. m_Speed plays no part here.
        var progress = MathF.Min(m_AccumulatedTime / length, 1);
        // Every flight's clip is on this one's track.
        m_BallSpine.SetAnimationProgress(Ball_HitGoal, progress);
        if (m_AccumulatedTime >= length)
            Arrive();
        else
            m_Position = Vector2.Lerp(m_InitialPosition, m_Target, path.Evaluate(progress));
    }

    private void DefineNewPingPongTarget()
    {
        // The dribble stops only at DribbleStart. A ball caught on its way out when midfield ends
        // still turns at DribbleEnd and comes back first, unless another target replaces this one.
        if (m_MatchBallState != MatchBallState.midfield && m_BallIsComingBack)
            return;
        m_BallIsComingBack = !m_BallIsComingBack;
        if (!m_BallIsComingBack)
            SoundManagerView.Instance?.PlaySfx(KeySounds.Match_BallKick_SmallTouch);
        SetTarget(
            (m_BallIsComingBack ? Formation.DribbleStart : Formation.DribbleEnd).For(m_CurrentSide),
            DefineNewPingPongTarget
        );
    }

    private void ShowTackle(string animation, Action? onEnd)
    {
        // Clearing m_ShouldJiggle too stops a jiggle that is still waiting for the ball to arrive.
        IsJiggling = m_ShouldJiggle = false;
        SetBallSpineAnimation(animation, loop: false);
        OnEndTackleFlow = onEnd;
    }

    private void FollowGluedPlayer()
    {
        // Setting a target without an action drops the pending one, so a dribble under way does
        // not go on from here.
        if (m_GluedPreGSOPlayer is { BasicShootPositionTransform: var feet } && !IsAt(feet))
            SetTarget(feet);
    }
}
