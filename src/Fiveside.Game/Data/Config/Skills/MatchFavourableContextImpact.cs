namespace Fiveside.Game.Data.Config.Skills;

/// <summary>What a favourable place on the field raises in an effect.</summary>
public enum MatchFavourableContextImpact
{
    none = 0,
    duration = 1,
    value = 2,
    both = 3,
}
