namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="AdsServiceCH"/>.</summary>
internal static class BuiltInAdsService
{
    public static AdsServiceCHData Create() => new();
}
