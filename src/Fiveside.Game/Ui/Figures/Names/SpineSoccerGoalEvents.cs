namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>The keeper's events, which are the footballer's.</summary>
public sealed class SpineSoccerGoalEvents : SpineSoccerPlayerEvents;
