namespace Fiveside.Game.Services.Ads;

/// <summary>One showing of an ad, and what it earned.</summary>
public sealed class ImpressionData
{
    public const string RewardedUnit = "rewarded_video";
    public const string InterstitialUnit = "interstitial";

    public double? revenue;
    public double? lifetimeRevenue;
    public string adNetwork = "";
    public string adUnit = "";
    public string instanceName = "";
    public string adPlatform = "";
    public string currency = "";
}
