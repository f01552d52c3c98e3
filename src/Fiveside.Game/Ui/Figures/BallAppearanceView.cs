/*
 * Plays the ball's clips on the shared Spine view, sending each to the track that TrackOf gives
 * for its name. Only the two rolling clips follow the roll speed. Events raised by the clips come
 * back through AnalyseEvent, which Initialization subscribes and OnDestroy removes.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallEvents;

namespace Fiveside.Game.Ui.Figures;

/// <summary>The match ball, centred on its node.</summary>
public sealed class BallAppearanceView() : SpineAppearanceView(BallRig.Rig)
{
    private float m_RollSpeed = 1;

    /// <summary>The carrier is of the home side, which chooses the colour of the ball's effects.</summary>
    public bool IsHome { get; set; }

    /// <summary>A ball in proportion with players of this height.</summary>
    public static BallAppearanceView OnPitch(float playerHeight)
    {
        // A player as tall as the rig gives a zoom of 1, and one half as tall gives 0.5.
        var view = new BallAppearanceView { Graphic = { Zoom = playerHeight / FootballerRig.Height } };
        view.SetAnimation(Ball_NotRoll, loop: true);
        return view.Sized(0, 0);
    }

    public override void Initialization(string layer, int order)
    {
        base.Initialization(layer, order);
        // Removed first, so that a repeated Initialization leaves one subscription and not two.
        OnSpineEvent -= AnalyseEvent;
        OnSpineEvent += AnalyseEvent;
    }

    public override int GetTrackOfAnimation(string animationName)
    {
        var track = TrackOf(animationName);
        if (track == SpineSoccerBallAnimationTrack.DefaultTrack)
            Log.Warning("BallAppearance> Animation> issue: track of animation not handled: " + animationName);
        return (int)track;
    }

    public void SetRollSpeed(float speed)
    {
        if (speed == m_RollSpeed)
            return;
        m_RollSpeed = speed;
        // SetTrackSpeed reads the field only when it is called, so clips already playing need this
        // to take the new speed.
        RefreshTrackSpeeds();
    }

    public bool UseRollSpeed(string animationName) => animationName is Ball_RollAway or Ball_RollHome;

    /// <summary>
    /// With an AnimationSpeed of 2 and a roll speed of 1.5, Ball_RollAway runs at 3 and
    /// Ball_Neutral at 2.
    /// </summary>
    public override void SetTrackSpeed(Playhead entry) =>
        entry.Speed = AnimationSpeed * (UseRollSpeed(entry.Clip.Name) ? m_RollSpeed : 1);

    protected override void OnDestroy() => OnSpineEvent -= AnalyseEvent;

    private void AnalyseEvent(string eventName)
    {
        // The side is read as the event arrives, so a later change of IsHome does not recolour a
        // loop already started.
        if (eventName == Trigger_ResistanceToTackle_Idle)
            SetAnimation(IsHome ? Fx_ResistanceToTackle_Home_Idle : Fx_ResistanceToTackle_Away_Idle, loop: true);
        else if (eventName is not (Trigger_END_Passing or Trigger_ENDTackle or Trigger_END_Throw))
            Log.Error("BallAppearance> Event not handled: " + eventName);
    }
}
