namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="FtueCH"/>.</summary>
internal static class BuiltInFtue
{
    public static FtueCHData Create() => new();
}
