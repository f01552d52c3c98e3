namespace Fiveside.Game.Data.Config.Levels;

/// <summary>The difficulties at which the world map can be climbed.</summary>
public enum LevelDifficultyMode
{
    Normal = 1,
    Hard = 2,
    Expert = 3,
    Hell = 4,
}
