namespace Fiveside.Game.Data.Config.Services;

/// <summary>The text keys of a notification.</summary>
public sealed class NotificationLayoutSubCH(
    NotificationLayoutSubCHData data,
    GlobalDataManager.DataContext context,
    ServiceGlobalsCH main
) : ModelSubCH<NotificationLayoutSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public int LocalNotifLayoutID => Data.m_LocalNotifLayoutID;
    public string TextTopID => Data.m_TextTopID;
    public string TextBotID => Data.m_TextBotID;
    public string TextTopIDFTUE => Data.m_TextTopIDFTUE;
    public string TextBotIDFTUE => Data.m_TextBotIDFTUE;
    public int LayoutType => Data.m_LayoutType;
}

/// <summary>The record behind <see cref="NotificationLayoutSubCH"/>.</summary>
public sealed class NotificationLayoutSubCHData
{
    public int m_LocalNotifLayoutID;
    public string m_TextTopID = "";
    public string m_TextBotID = "";

    /// <summary>Used until the club has been named, "-1" for none.</summary>
    public string m_TextTopIDFTUE = "-1";
    public string m_TextBotIDFTUE = "-1";
    public int m_LayoutType;
}
