namespace Fiveside.Game.Data.Save.Inventory;

/// <summary>A special offer made to this user, as stored.</summary>
public sealed class SpecialOfferSubGSHData : GameSaveData
{
    public string m_Id = "";
    public long m_StartDate;
    public int m_PurchaseCount;
    public long m_LastPopupDisplayTime;
    public int m_LastPopupDisplayTimePlayed;
    public bool m_HasBeenClickedSinceExpireSoon;
    public bool m_IsFirstDisplay;
    public TimerData? m_Timer;
}

/// <summary>A special offer made to this user. Its length comes from the current configuration at every build.</summary>
public sealed class SpecialOfferSubGSH(SpecialOfferSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<SpecialOfferSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    public event Action? OnPurchased;

    public SpecialOfferSubCH? SOConfig { get; set; }

    /// <summary>Null only when the offer is no longer configured. An ended offer keeps its timer, over, so that the
    /// delay before it may be made again still counts from its end after a restart.</summary>
    public TimerSubGSH? Timer { get; private set; }
    public string Id => Data.m_Id;
    public long LastPopupDisplayTime => Data.m_LastPopupDisplayTime;
    public int LastPopupDisplayTimePlayed => Data.m_LastPopupDisplayTimePlayed;
    public ref bool IsFirstDisplay => ref Data.m_IsFirstDisplay;
    public bool IsRunning => Timer is { IsOver: false } && Data.m_PurchaseCount == 0;
    public bool HasExpireSoonStateEnabled => Timer?.RemainingTimeInS <= SOConfig?.Data.m_TimeBeforeExpiration;

    public override void BuildData()
    {
        base.BuildData();
        SOConfig = Config.GetCH<ShopCH>().GetSpecialOfferConfig(Id);
        if (SOConfig is null)
        {
            Log.Info($"SpecialOfferSubGSH> Invalid SpecialOffer config for {Id} - Skipping timer initialization.");
            return;
        }
        var duration = TimerData.Milliseconds(
            SOConfig.DurationWithMaxDisplayDate(QuorvelDate.LongToDate(Data.m_StartDate))
        );
        Data.m_Timer = new(Data.m_StartDate, duration);
        Timer = TimerSubGSH.Over(Data.m_Timer, MainHandler);
    }

    public void PopupDisplayed(int totalTimePlayed) =>
        (Data.m_LastPopupDisplayTime, Data.m_LastPopupDisplayTimePlayed) = (QuorvelDate.NowLong, totalTimePlayed);

    public void Purchase()
    {
        Data.m_PurchaseCount++;
        OnPurchased?.Invoke();
    }
}
