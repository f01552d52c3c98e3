namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>The screen effect's tracks, which play together.</summary>
public enum SpineSoccerScreenFxAnimationTrack
{
    DefaultTrack = 0,
    DefenseFrenzy = 1,
    OffensiveFrenzy = 2,
    OffensiveCooling = 3,
    SummonAttackers = 4,
}
