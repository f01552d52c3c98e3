namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ClubCH"/>.</summary>
internal static class BuiltInClub
{
    public static ClubCHData Create() => new();
}
