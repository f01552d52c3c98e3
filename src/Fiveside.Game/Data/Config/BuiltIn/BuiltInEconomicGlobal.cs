namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="EconomicGlobalCH"/>.</summary>
internal static class BuiltInEconomicGlobal
{
    public static EconomicGlobalCHData Create() => new();
}
