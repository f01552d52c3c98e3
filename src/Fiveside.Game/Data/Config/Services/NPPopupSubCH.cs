/*
 * Exposes the rules for asking for the notification permission: how to ask at each occasion, how
 * often, and how long to wait. Waits come in two kinds, calendar time as a TimeSpan and cumulative
 * time as milliseconds. The handler only converts units; applying the limits is left to its
 * callers.
 */
namespace Fiveside.Game.Data.Config.Services;

/// <summary>When the notification permission may be asked for.</summary>
public sealed class NPPopupSubCH(NPPopupSubCHData data, GlobalDataManager.DataContext context, ServiceGlobalsCH main)
    : ModelSubCH<NPPopupSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public NPPopupBehav StartBehavior => Data.m_StartBehavior;
    public NPPopupBehav DailyEventBehavior => Data.m_DailyEventBehavior;
    public NPPopupBehav CollectionEventBehavior => Data.m_CollectionEventBehavior;
    /// <summary>
    /// Passed on in the record's unit, without the conversion that the cumulative times below get.
    /// </summary>
    public int NPPopupLifetime => Data.m_NPPopupLifetime;
    public int MaxDisplaySession => Data.m_MaxDisplaySession;
    public int NbNPPopupBeforeNeverAskAgain => Data.m_NbNPPopupBeforeNeverAskAgain;
    public int NotifCooldownAfterMatchAvailable => Data.m_NotifCooldownAfterMatchAvailable;

    /// <summary>
    /// The record counts whole days, so 3 becomes a TimeSpan of three days and part of a day can't
    /// be expressed.
    /// </summary>
    public TimeSpan MinCalendarTimePlayed => TimeSpan.FromDays(Data.m_MinCalendarTimePlayed);
    public TimeSpan MinCalendarTimePlayedSinceRefusal => TimeSpan.FromDays(Data.m_MinCalendarTimePlayedSinceRefusal);

    // The record counts seconds, and these milliseconds.
    public long MinCumulativeTimeSinceLastNPPopup => Data.m_MinCumulativeTimeSinceLastNPPopup * 1000L;
    /// <summary>
    /// The L suffix makes the product a long. Thirty days are 2,592,000 seconds, or 2,592,000,000
    /// milliseconds, which is more than an int can hold.
    /// </summary>
    public long MinCumulativeTimeSinceLastNPPopupIncreaseValue =>
        Data.m_MinCumulativeTimeSinceLastNPPopupIncreaseValue * 1000L;
    public long MinCumulativeTimePlayedSinceRefusal => Data.m_MinCumulativeTimePlayedSinceRefusal * 1000L;
}

/// <summary>The record behind <see cref="NPPopupSubCH"/>.</summary>
public sealed class NPPopupSubCHData
{
    public NPPopupBehav m_StartBehavior;
    public NPPopupBehav m_DailyEventBehavior;
    public NPPopupBehav m_CollectionEventBehavior;
    public int m_NPPopupLifetime;
    public int m_MinCalendarTimePlayed;
    public int m_MinCumulativeTimeSinceLastNPPopup;
    public int m_MinCumulativeTimeSinceLastNPPopupIncreaseValue;
    public int m_MaxDisplaySession;
    public int m_NbNPPopupBeforeNeverAskAgain;
    /// <summary>
    /// Calendar days since a refusal, which pass whether or not the game is played; the next field
    /// sets a separate limit in seconds of cumulative play.
    /// </summary>
    public int m_MinCalendarTimePlayedSinceRefusal;
    public int m_MinCumulativeTimePlayedSinceRefusal;
    public int m_NotifCooldownAfterMatchAvailable;
}

/// <summary>How the permission is asked for.</summary>
public enum NPPopupBehav
{
    /// <summary>
    /// Being first, this is 0 and so the default for a behavior that the data leaves out.
    /// </summary>
    None,
    Native,
    NPPopup,
}
