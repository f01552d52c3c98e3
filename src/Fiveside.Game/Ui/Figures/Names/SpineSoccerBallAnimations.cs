/*
 * Holds the names of the ball's clips and maps each to its track. A constant's value is its own
 * identifier through nameof, so renaming one changes the string by which the clip is asked for.
 * TrackOf compares whole names, with case, and BallAppearanceView uses its answer to place a clip.
 * A new clip needs both a constant and an arm in TrackOf, or it lands on the default track and a
 * warning is logged.
 */
namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>The ball's clips, grouped by track.</summary>
public static class SpineSoccerBallAnimations
{
    public const string Empty = "";

    /// <summary>
    /// The Ball_ clips, from here to Ball_TackleSuccess, share MainMovement, so the ball makes one
    /// of these movements at a time while effects run on other tracks.
    /// </summary>
    public const string Ball_FlowGoalBounce = nameof(Ball_FlowGoalBounce);
    public const string Ball_FlowGoalBounce_Away = nameof(Ball_FlowGoalBounce_Away);
    public const string Ball_FlowGoalBounce_Home = nameof(Ball_FlowGoalBounce_Home);
    public const string Ball_FlowGoalCage = nameof(Ball_FlowGoalCage);
    public const string Ball_FlowGoalThrow_Down = nameof(Ball_FlowGoalThrow_Down);
    public const string Ball_FlowGoalThrow_Up = nameof(Ball_FlowGoalThrow_Up);
    public const string Ball_FlowPassing_Down = nameof(Ball_FlowPassing_Down);
    public const string Ball_FlowPassing_Up = nameof(Ball_FlowPassing_Up);
    public const string Ball_HitGoal = nameof(Ball_HitGoal);
    public const string Ball_Neutral = nameof(Ball_Neutral);
    /// <summary>
    /// The clip that OnPitch starts in a loop, so a new ball lies still until it is given another.
    /// </summary>
    public const string Ball_NotRoll = nameof(Ball_NotRoll);
    public const string Ball_Off = nameof(Ball_Off);
    /// <summary>
    /// This and Ball_RollHome are the clips that UseRollSpeed picks out; another rolling clip would
    /// have to be added there to follow the roll speed.
    /// </summary>
    public const string Ball_RollAway = nameof(Ball_RollAway);
    public const string Ball_RollHome = nameof(Ball_RollHome);
    public const string Ball_TackleFailed = nameof(Ball_TackleFailed);
    public const string Ball_TackleSuccess = nameof(Ball_TackleSuccess);

    /// <summary>
    /// Shares its track with the three resistance clips below, so it and they take each other's
    /// place.
    /// </summary>
    public const string Fx_BallProtection = nameof(Fx_BallProtection);
    /// <summary>
    /// AnalyseEvent chooses between this and the Home clip by IsHome when the idle trigger arrives.
    /// </summary>
    public const string Fx_ResistanceToTackle_Away_Idle = nameof(Fx_ResistanceToTackle_Away_Idle);
    public const string Fx_ResistanceToTackle_Home_Idle = nameof(Fx_ResistanceToTackle_Home_Idle);
    /// <summary>
    /// Has no Home or Away form, unlike the idle clips that follow it.
    /// </summary>
    public const string Fx_ResistanceToTackle_Intro = nameof(Fx_ResistanceToTackle_Intro);

    public const string Fx_TackleResistanceNerf_Away = nameof(Fx_TackleResistanceNerf_Away);
    public const string Fx_TackleResistanceNerf_Home = nameof(Fx_TackleResistanceNerf_Home);

    /// <summary>
    /// On a different track from its two trails, so the flow and a trail can be seen together.
    /// </summary>
    public const string Fx_CriticalTackleFlow = nameof(Fx_CriticalTackleFlow);

    public const string Fx_CriticalTackleFlow_Trail_Away = nameof(Fx_CriticalTackleFlow_Trail_Away);
    public const string Fx_CriticalTackleFlow_Trail_Home = nameof(Fx_CriticalTackleFlow_Trail_Home);

    public const string Fx_GKCriticalSaveFlow = nameof(Fx_GKCriticalSaveFlow);

    /// <summary>The default track for a name that is no clip.</summary>
    public static SpineSoccerBallAnimationTrack TrackOf(string name) =>
        name switch
        {
            Ball_FlowGoalBounce
            or Ball_FlowGoalBounce_Away
            or Ball_FlowGoalBounce_Home
            or Ball_FlowGoalCage
            or Ball_FlowGoalThrow_Down
            or Ball_FlowGoalThrow_Up
            or Ball_FlowPassing_Down
            or Ball_FlowPassing_Up
            or Ball_HitGoal
            or Ball_Neutral
            or Ball_NotRoll
            or Ball_Off
            or Ball_RollAway
            or Ball_RollHome
            or Ball_TackleFailed
            or Ball_TackleSuccess => SpineSoccerBallAnimationTrack.MainMovement,
            Fx_BallProtection
            or Fx_ResistanceToTackle_Away_Idle
            or Fx_ResistanceToTackle_Home_Idle
            or Fx_ResistanceToTackle_Intro => SpineSoccerBallAnimationTrack.FX_ResistanceToTackle,
            Fx_TackleResistanceNerf_Away or Fx_TackleResistanceNerf_Home =>
                SpineSoccerBallAnimationTrack.FX_TackleResistanceNerf,
            Fx_CriticalTackleFlow => SpineSoccerBallAnimationTrack.FX_CriticalTackle,
            Fx_CriticalTackleFlow_Trail_Away or Fx_CriticalTackleFlow_Trail_Home =>
                SpineSoccerBallAnimationTrack.FX_CriticalTackleTrail,
            Fx_GKCriticalSaveFlow => SpineSoccerBallAnimationTrack.FX_CriticalGoalSave,
            _ => SpineSoccerBallAnimationTrack.DefaultTrack,
        };
}
