namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>What the screen effect's intros announce as they end.</summary>
public static class SpineSoccerScreenFxTriggers
{
    public const string Trigger_DefenseFrenzy_Idle = nameof(Trigger_DefenseFrenzy_Idle);
    public const string Trigger_OffensiveCooling_Idle = nameof(Trigger_OffensiveCooling_Idle);
}
