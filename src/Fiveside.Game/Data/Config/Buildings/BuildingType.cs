namespace Fiveside.Game.Data.Config.Buildings;

/// <summary>The buildings of the club map. Stored as numbers.</summary>
public enum BuildingType
{
    HQ,
    Match,
    LongTerm,
    Craft,
    Cosmetics,
}
