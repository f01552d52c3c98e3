namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="CurrencyCH"/>.</summary>
internal static class BuiltInCurrency
{
    public static CurrencyCHData Create() => new();
}
