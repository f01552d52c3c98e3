namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>The keeper's clips, which are the footballer's.</summary>
public sealed class SpineSoccerGoalAnimations : SpineSoccerPlayerAnimations;
