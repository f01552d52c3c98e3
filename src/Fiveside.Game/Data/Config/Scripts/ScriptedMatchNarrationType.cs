namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>Whether a line stops play for the narrator's panel or is shown while play goes on.</summary>
public enum ScriptedMatchNarrationType
{
    complex = 0,
    simple = 1,
}
