namespace Fiveside.Game.Data.Config.Services;

/// <summary>The record behind <see cref="ServiceGlobalsCH"/>.</summary>
public sealed class ServiceGlobalsCHData : GameConfigurationData
{
    /// <summary>Ascending balances of power. The next two lists are parallel to it.</summary>
    public List<float> m_NextMatchDifferenceDelta = [];
    public List<float> m_NextMatchCooldownFactor = [];
    public List<int> m_NextMatchLayoutId = [];
    public int m_DailyRewardLayoutIdChest01Singular;
    public int m_DailyRewardLayoutIdChest01Plural;
    public int m_DailyRewardLayoutIdChest02Singular;
    public int m_DailyRewardLayoutIdChest02Plural;
    public int m_DailyRewardLayoutIdChest03Singular;
    public int m_DailyRewardLayoutIdChest03Plural;
    public AppRatingSubCHData m_AppRating = new();
    public List<TestDeviceIDSubCHData> m_TestDeviceID = [];

    /// <summary>One row for each kind of notification, in order.</summary>
    public List<NotificationConfigSubCHData> m_NotificationConfig = [];
    public List<NotificationLayoutSubCHData> m_NotificationLayouts = [];
    public List<NotificationTimeRangesSubCHData> m_NotificationTimeRanges = [];

    /// <summary>One row for each kind of popup, in order.</summary>
    public List<PopupDisplayPrioritiesSubCHData> m_PopupDisplayPriorities = [];
}
