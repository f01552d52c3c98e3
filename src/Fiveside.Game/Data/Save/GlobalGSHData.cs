namespace Fiveside.Game.Data.Save;

/// <summary>The layout version of a save, which decides the migrations it needs.</summary>
public enum RetrocompatibilityCounter
{
    v0 = 0,
    v09e = 1,
    v10 = 2,
    v12b = 3,
}

/// <summary>A store purchase that was started and has not been credited yet.</summary>
public sealed class PendingPurchase(string id, string subId)
{
    public string m_Id = id;
    public string m_SubId = subId;

    public PendingPurchase()
        : this("", "") { }
}

/// <summary>Everything stored about the user's progress.</summary>
public sealed class GlobalGSHData : GameSaveData
{
    public TimedBoostSubGSHData m_GlobalBoost = new();
    public int m_GlobalBoostIndex;
    public List<PendingPurchase>? m_PendingPurchases = [];
    public List<string>? m_PendingPurchasesId = [];
    public UserInventorySubGSHData m_UserInventory = new();
    public FtueSubGSHData m_FtueState = new();
    public UserInfosSubGSHData m_UserInfos = new();
    public List<ClubSubGSHData> m_ActiveClubs = [];
    public RetrocompatibilityCounter m_RetrocompatibilityCounter;
}
