/*
 * Joins one kind of notification to its time range and its layout. The record names both by ID,
 * and BuildData resolves them through the main handler, so the two properties have no value before
 * that.
 */
namespace Fiveside.Game.Data.Config.Services;

/// <summary>One kind of local notification.</summary>
public sealed class NotificationConfigSubCH(
    NotificationConfigSubCHData data,
    GlobalDataManager.DataContext context,
    ServiceGlobalsCH main
) : ModelSubCH<NotificationConfigSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public int TimeRangeID => Data.m_TimeRangeID;
    public int NotificationLayoutID => Data.m_NotificationLayoutID;
    public bool IsNotificationEnable => Data.m_IsNotificationEnable;
    /// <summary>
    /// Makes a new array on each read, so changing it leaves the record alone; keep it in a local
    /// when looping.
    /// </summary>
    public int[] TimerReminders => [.. Data.m_TimeReminders];
    public int LoopsOnceLastIsReached => Data.m_NbLoopsOnceLastIsReached;

    /// <summary>
    /// Null until BuildData has run, so readers must allow for null.
    /// </summary>
    public NotificationTimeRangesSubCH? m_NotifTimeRange { get; private set; }
    public NotificationLayoutSubCH? m_NotifLayout { get; private set; }

    public override void BuildData()
    {
        base.BuildData();
        // The main handler must be able to resolve both IDs by the time this runs, as the results
        // are stored and not looked up again later.
        m_NotifTimeRange = MainHandler.GetNotifTimeByID(TimeRangeID);
        m_NotifLayout = MainHandler.GetNotifLayoutByID(NotificationLayoutID);
    }
}

/// <summary>The record behind <see cref="NotificationConfigSubCH"/>.</summary>
public sealed class NotificationConfigSubCHData
{
    public int m_TimeRangeID;
    public int m_NotificationLayoutID;
    public bool m_IsNotificationEnable;

    /// <summary>The seconds from each reminder to the next.</summary>
    public int[] m_TimeReminders = [];
    public int m_NbLoopsOnceLastIsReached;
}
