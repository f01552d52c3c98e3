namespace Fiveside.Core.Services;

/// <summary>The names and identifiers under which the services know the game. None of them is a secret.</summary>
public static class AppKeys
{
    public const string AppName = "Fiveside";
    public const string IronSource_AppKey_iOS = "fiveside-ads-ios";
    public const string IronSource_AppKey_Android = "fiveside-ads";
    public const string Adjust_AppToken = "fiveside-attribution";
    public const string QuorvelServer_appId = "fiveside";
    public const string AppStoreID_iOS = "fiveside-ios";
    public const string AppStoreID_Android = "com.quorvel.fiveside";

    /// <summary>The store product of the VIP subscription.</summary>
    public const string VIPPackID = "vip_subscription";
}
