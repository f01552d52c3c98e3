namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ServiceGlobalsCH"/>.</summary>
internal static class BuiltInServiceGlobals
{
    public static ServiceGlobalsCHData Create() => new();
}
