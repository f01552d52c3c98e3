namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>The sorting layers of the match screen, back to front.</summary>
public enum MatchLayerName
{
    MatchField = 1,
    GoalBack = MatchField,
    MatchFieldPlayers = 2,
    MatchFilter = 3,
    MatchFieldPlayersFrontOfInterface = 4,
    GoalFront = MatchFieldPlayersFrontOfInterface,
    MatchUiSkillFX = 5,
    MatchInterface = MatchUiSkillFX,
    MatchHeader = MatchUiSkillFX,
    Cutscene = 6,
    MatchEnd = Cutscene,
    MatchFtue = 7,
}

/// <summary>Turns a match layer into what a <see cref="Canvas"/> takes.</summary>
public static class MatchLayers
{
    public static string Name(this MatchLayerName layer) => FormattableString.Invariant($"{(int)layer}");
}
