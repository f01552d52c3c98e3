namespace Fiveside.Game.Data.Config.Levels;

/// <summary>How much of an event a level's opponent is.</summary>
public enum TeamClass
{
    Normal = 0,
    Middle_Boss = 1,
    Final_Boss = 2,
    Champion = 3,
}
