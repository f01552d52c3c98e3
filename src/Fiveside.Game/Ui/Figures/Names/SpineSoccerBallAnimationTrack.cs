/*
 * Numbers the ball's tracks; GetTrackOfAnimation casts them to int, so two tracks must not share a
 * value.
 */
namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>The ball's tracks, which play together.</summary>
public enum SpineSoccerBallAnimationTrack
{
    MainMovement = 1,
    Roll = 2,
    DefaultTrack = 3,
    FX_ResistanceToTackle = 4,
    FX_TackleResistanceNerf = 5,
    FX_CriticalTackle = 6,
    FX_CriticalTackleTrail = 7,
    FX_CriticalGoalSave = 8,
    Fx_BallProtection = 9,
}
