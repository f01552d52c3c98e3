namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ScriptableMatchCH"/>.</summary>
internal static class BuiltInFirstMatch
{
    public static ScriptableMatchCHData Create() => new();
}
