namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="PlayerCH"/>.</summary>
internal static class BuiltInPlayers
{
    public static PlayerCHData Create() => new();
}
