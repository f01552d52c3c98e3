/*
 * Holds the sprite key, text key and colour of each difficulty mode, and registers a pennant per
 * mode. Define uses PennantOf and ColorOf itself, so callers that use them match the registered
 * sprites.
 */
namespace Fiveside.Game.Ui.Art;

/// <summary>Each difficulty mode's name, colour and pennant.</summary>
public sealed class DifficultyArt : SpriteFamily
{
    public static string PennantOf(LevelDifficultyMode mode) => $"DifficultyMode_Fanion_{mode}";

    /// <summary>A text key.</summary>
    public static string NameOf(LevelDifficultyMode mode) => $"DifficultyMode_{mode}";

    /// <summary>
    /// Modes without an arm of their own fall back to green, so a newly added mode still gets a
    /// pennant.
    /// </summary>
    public static Color ColorOf(LevelDifficultyMode mode) =>
        mode switch
        {
            LevelDifficultyMode.Hard => Palette.Orange,
            LevelDifficultyMode.Expert => Palette.Red,
            LevelDifficultyMode.Hell => Palette.Purple,
            _ => Palette.Green,
        };

    protected override void Define()
    {
        foreach (var mode in Enum.GetValues<LevelDifficultyMode>())
            Name(() => Art("Map_Pennant").Recoloured(ColorOf(mode)), PennantOf(mode));
    }
}
