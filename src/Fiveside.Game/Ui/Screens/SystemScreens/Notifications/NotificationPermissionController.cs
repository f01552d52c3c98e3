namespace Fiveside.Game.Ui.Screens.SystemScreens.Notifications;

/// <summary>Asks, in the game's own words, whether reminders may be sent. It is left only through an answer.</summary>
public sealed class NotificationPermissionController : BasicBehaviourController<NotificationPermissionView>
{
    private ServicesSubGSH m_Services = null!;

    public NotificationPermissionController() => RouteLayerType = Route.Over;

    public override void OnViewReady()
    {
        m_Services = GameSave.GetGSH<LocalUserGSH>().Services;
        base.OnViewReady();
        m_View.OnNoClicked += RefuseNotification;
        m_View.OnNeverAskAgainClicked += NeverAskAgain;
        m_View.OnOkClicked += AcceptNotification;
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.NPPopup);
    }

    // No close button and no back key: only the three answers close it.
    public override void OnClose() { }

    public override void Destroy()
    {
        if (m_View is { } view)
        {
            view.OnNoClicked -= RefuseNotification;
            view.OnNeverAskAgainClicked -= NeverAskAgain;
            view.OnOkClicked -= AcceptNotification;
        }
        base.Destroy();
    }

    /// <summary>Records when it was asked; the state stays as it is.</summary>
    public void AcceptNotification()
    {
        Mediators.GetMC<ServicesMC>().ShowNativePermissionPopup();
        ClosePopup();
    }

    public void RefuseNotification() => Refuse(NotificationPermissionState.Refused);

    public void NeverAskAgain() => Refuse(NotificationPermissionState.NeverAskAgain);

    public void UpdateState(NotificationPermissionState state) => m_Services.NotificationPermissionState = state;

    public void ClosePopup()
    {
        m_Services.NbNPPopupShown++;
        Mediators.GetMC<UserManagementMC>().Save(false);
        Close(this);
    }

    private void Refuse(NotificationPermissionState state)
    {
        UpdateState(state);
        Services.Get<AnalyticsTP>().SimpleEventWithTimePlayed(AnalyticsTP.EventType.localNotifPopupRefused);
        ClosePopup();
    }
}
