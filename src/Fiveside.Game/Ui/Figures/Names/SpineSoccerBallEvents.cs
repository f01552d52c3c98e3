/*
 * Names the ball events that AnalyseEvent knows: the resistance one starts a loop, and the other
 * three are accepted without action.
 */
namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>What the ball's clips announce.</summary>
public static class SpineSoccerBallEvents
{
    public const string Trigger_ENDTackle = nameof(Trigger_ENDTackle);
    public const string Trigger_END_Passing = nameof(Trigger_END_Passing);
    public const string Trigger_END_Throw = nameof(Trigger_END_Throw);
    public const string Trigger_ResistanceToTackle_Idle = nameof(Trigger_ResistanceToTackle_Idle);
}
