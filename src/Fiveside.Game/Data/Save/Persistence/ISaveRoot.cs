namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>A save root that can judge a stored text before it is trusted.</summary>
public interface ISaveRoot : IGameState
{
    /// <summary>
    /// Throws when the game could not run on the text, or when a value is out of bounds and <paramref name="mayRepair"/> is
    /// false. Otherwise gives the text to load, with any value mended, and a line for each mend. The root is left untouched.
    /// </summary>
    CheckedSave Check(string text, bool mayRepair);
}

/// <summary>A stored text that a root can load, and what had to be mended in it.</summary>
public sealed record CheckedSave(string Text, IReadOnlyList<string> Repairs);
