namespace Fiveside.Game.Data.Config.Levels;

/// <summary>Where an affix stands in a club's name.</summary>
public enum AffixPosition
{
    Prefix = 0,
    Suffix = 1,
    Both = 2,
}
