namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ClubBuildingCH"/>.</summary>
internal static class BuiltInClubBuilding
{
    public static ClubBuildingCHData Create() => new();
}
