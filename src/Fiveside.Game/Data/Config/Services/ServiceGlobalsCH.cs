/*
 * Wraps the service settings record in handlers and answers lookups on them. BuildSubHandlers must
 * run first: it turns the rows of Data into handlers that the id lookups and the test device check
 * search. The next-match and daily-reward methods read Data directly instead. The two next-match
 * getters share NextMatchRow, which picks the row for both parallel lists.
 */
namespace Fiveside.Game.Data.Config.Services;

/// <summary>The rules of popups, notifications, the rating request and test devices.</summary>
public sealed class ServiceGlobalsCH : ModelCH<ServiceGlobalsCHData>
{
    /// <summary>
    /// Null until BuildSubHandlers has run, whereas the lists below start out empty.
    /// </summary>
    public AppRatingSubCH m_AppRatingHandler { get; private set; } = null!;
    public List<NotificationTimeRangesSubCH> m_NotifTimeRangeHandler { get; private set; } = [];
    public List<NotificationLayoutSubCH> m_NotifLayoutHandler { get; private set; } = [];
    public List<NotificationConfigSubCH> m_NotifHandler { get; private set; } = [];
    public List<PopupDisplayPrioritiesSubCH> m_PopupDisplayPrioritiesHandler { get; private set; } = [];
    public List<TestDeviceIDSubCH> m_TestDeviceIDHandler { get; private set; } = [];

    public override void BuildSubHandlers()
    {
        // The base step runs before Data and Context are handed to the handlers.
        base.BuildSubHandlers();
        m_AppRatingHandler = new AppRatingSubCH(Data.m_AppRating, Context, this).BuildData<AppRatingSubCH>();
        m_NotifTimeRangeHandler = Data.m_NotificationTimeRanges.Wrap(row => new NotificationTimeRangesSubCH(
            row,
            Context,
            this
        ));
        m_NotifLayoutHandler = Data.m_NotificationLayouts.Wrap(row => new NotificationLayoutSubCH(row, Context, this));
        m_NotifHandler = Data.m_NotificationConfig.Wrap(row => new NotificationConfigSubCH(row, Context, this));
        m_PopupDisplayPrioritiesHandler = Data.m_PopupDisplayPriorities.Wrap(row => new PopupDisplayPrioritiesSubCH(
            row,
            Context,
            this
        ));
        m_TestDeviceIDHandler = Data.m_TestDeviceID.Wrap(row => new TestDeviceIDSubCH(row, Context, this));
    }

    /// <summary>
    /// One matching id is enough, but the row must also have its flag set, so a listed device can
    /// be switched off without deleting it.
    /// </summary>
    public bool IsTestDevice(string? advertisingID, string? deviceID) =>
        m_TestDeviceIDHandler.Exists(device =>
            device.IsTestDevice && (SameId(device.AdvertisingId, advertisingID) || SameId(device.DeviceId, deviceID))
        );

    public NotificationTimeRangesSubCH? GetNotifTimeByID(int id) =>
        m_NotifTimeRangeHandler.Find(range => range.TimeRangeID == id);

    public NotificationLayoutSubCH? GetNotifLayoutByID(int id) =>
        m_NotifLayoutHandler.Find(layout => layout.LocalNotifLayoutID == id);

    public float GetNextMatchCooldownFactor(float deltaDifference) =>
        Data.m_NextMatchCooldownFactor.AtOrLast(NextMatchRow(deltaDifference));

    public int GetNextMatchLayoutId(float deltaDifference) =>
        Data.m_NextMatchLayoutId.AtOrLast(NextMatchRow(deltaDifference));

    /// <summary>
    /// Any chest id other than 2 or 3, such as 0 or 7, gets the layouts of chest 1.
    /// </summary>
    public int GetDailyRewardLayoutChestId(int chestId, bool multipleChests) =>
        chestId switch
        {
            2 => multipleChests ? Data.m_DailyRewardLayoutIdChest02Plural : Data.m_DailyRewardLayoutIdChest02Singular,
            3 => multipleChests ? Data.m_DailyRewardLayoutIdChest03Plural : Data.m_DailyRewardLayoutIdChest03Singular,
            _ => multipleChests ? Data.m_DailyRewardLayoutIdChest01Plural : Data.m_DailyRewardLayoutIdChest01Singular,
        };

    /// <summary>
    /// An empty listed id matches nothing, so a row may fill in only one of its two ids. The
    /// comparison is case-sensitive.
    /// </summary>
    private static bool SameId(string listed, string? id) => !string.IsNullOrEmpty(listed) && listed == id;

    /// <summary>
    /// Takes the first threshold not below the difference: with 0.5, 1 and 2, a difference of 0.7
    /// gives row 1, and exactly 1 also gives row 1. Above the last threshold the result is -1,
    /// which the callers pass on to AtOrLast.
    /// </summary>
    private int NextMatchRow(float delta) => Data.m_NextMatchDifferenceDelta.FindIndex(threshold => delta <= threshold);

    protected override ServiceGlobalsCHData CreateBuiltInData() => BuiltInServiceGlobals.Create();
}
