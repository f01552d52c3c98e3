/*
 * Numbers the keeper's tracks. The keeper's clips get their track from the footballer's TrackOf,
 * so these values have to agree with that enum; 21 to 29 are free before DefaultTrack.
 */
namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>The keeper's tracks, numbered as the footballer's.</summary>
public enum SpineSoccerGoalAnimationTrack
{
    MainMovement = 1,
    Expression = 2,
    FxAttackSpeed = 3,
    FxManaGeneration = 4,
    FxUnstealable = 5,
    FxSkillReady = 6,
    FxStatsBoost = 7,
    FxDeceleration = 8,
    FxSilence = 9,
    FxCleanse = 10,
    FxAcceleration = 11,
    FxOffensiveFrenzy = 12,
    FxDefensiveFrenzy = 13,
    Attitude = 14,
    Immobilisation = 15,
    FxCriticalTackle = 16,
    SummonAttakers = 17,
    FxPassingRun = 18,
    FxSkillTrigger = 19,
    FxTackle = 20,
    DefaultTrack = 30,
}
