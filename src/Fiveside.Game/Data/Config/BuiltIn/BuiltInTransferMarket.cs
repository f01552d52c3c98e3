namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="TransferMarketCH"/>.</summary>
internal static class BuiltInTransferMarket
{
    public static TransferMarketCHData Create() => new();
}
