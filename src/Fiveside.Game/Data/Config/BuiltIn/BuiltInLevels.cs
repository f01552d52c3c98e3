namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="LDProgressionCH"/>.</summary>
internal static class BuiltInLevels
{
    public static LDProgressionCHData Create() => new();
}
