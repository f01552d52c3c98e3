namespace Fiveside.Game.Data.Config.Services;

/// <summary>When one kind of popup may open by itself.</summary>
public sealed class PopupDisplayPrioritiesSubCH(
    PopupDisplayPrioritiesSubCHData data,
    GlobalDataManager.DataContext context,
    ServiceGlobalsCH main
) : ModelSubCH<PopupDisplayPrioritiesSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public PopupType PopupID => Data.m_PopupID;
    public int PriorityPopup => Data.m_PriorityPopup;
    public int CooldownPopup => Data.m_CooldownPopup;
    public int MaxPopupOfType => Data.m_MaxPopupsOfType;
    public int MaxPopupsToDisplay => Data.m_MaxPopupsToDisplay;

    public PopupTriggerConditions GetTriggerConditions(PopupEvent eventPopup) =>
        eventPopup == PopupEvent.AppLaunch ? Data.m_TriggerAppLaunch : Data.m_TriggerHome;
}

/// <summary>The record behind <see cref="PopupDisplayPrioritiesSubCH"/>.</summary>
public sealed class PopupDisplayPrioritiesSubCHData
{
    public PopupType m_PopupID;

    /// <summary>The lowest goes first.</summary>
    public int m_PriorityPopup;

    /// <summary>In seconds.</summary>
    public int m_CooldownPopup;
    public int m_MaxPopupsOfType;
    public int m_MaxPopupsToDisplay;
    public PopupTriggerConditions m_TriggerAppLaunch;
    public PopupTriggerConditions m_TriggerHome;
}

/// <summary>What must have passed before a popup opens, in seconds.</summary>
public struct PopupTriggerConditions
{
    public int m_MinTimePlayedSinceInstall;
    public int m_MinTimePlayedSinceLastDisplay;
    public int m_RealTimeMaxDelay;
}
