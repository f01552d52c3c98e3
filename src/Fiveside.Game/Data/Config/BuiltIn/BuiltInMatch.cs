namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="MatchCH"/>.</summary>
internal static class BuiltInMatch
{
    public static MatchCHData Create() => new();
}
