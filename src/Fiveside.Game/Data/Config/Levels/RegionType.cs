namespace Fiveside.Game.Data.Config.Levels;

/// <summary>What a region of the world map holds.</summary>
public enum RegionType
{
    Ftue = 0,
    Normal = 1,
    Coming_Soon = 2,
}
