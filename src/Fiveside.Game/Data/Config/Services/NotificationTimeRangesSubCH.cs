namespace Fiveside.Game.Data.Config.Services;

/// <summary>The times of day at which a notification may come.</summary>
public sealed class NotificationTimeRangesSubCH(
    NotificationTimeRangesSubCHData data,
    GlobalDataManager.DataContext context,
    ServiceGlobalsCH main
) : ModelSubCH<NotificationTimeRangesSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public int TimeRangeID => Data.m_TimeRangeID;
    public bool IsLocalTime => Data.m_IsLocalTime;
    public int UTCOffset => Data.m_UTCOffset;
    public bool CanBeDelayed => Data.m_CanBeDelayed;
    public int CooldownBeforeNextNotif => Data.m_CooldownBeforeNextNotif;
    public List<int> CooldownBeforeNextNotifId => Data.m_CooldownBeforeNextNotifId;
    public int CooldownBeforeNextNotifTime => Data.m_CooldownBeforeNextNotifTime;
    public float[] StartTimeRange => [.. Data.m_StartTimeRange];
    public float[] EndTimeRange => [.. Data.m_EndTimeRange];
}

/// <summary>The record behind <see cref="NotificationTimeRangesSubCH"/>.</summary>
public sealed class NotificationTimeRangesSubCHData
{
    public int m_TimeRangeID;
    public bool m_IsLocalTime;
    public int m_UTCOffset;
    public bool m_CanBeDelayed;
    public int m_CooldownBeforeNextNotif;

    /// <summary>The kinds that must keep their distance from this one.</summary>
    public List<int> m_CooldownBeforeNextNotifId = [];

    /// <summary>That distance, in seconds.</summary>
    public int m_CooldownBeforeNextNotifTime;

    /// <summary>In hours, parallel to the ends.</summary>
    public float[] m_StartTimeRange = [];
    public float[] m_EndTimeRange = [];
}
