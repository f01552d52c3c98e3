namespace Fiveside.Game.Ui.Screens.Home.Widgets;

/// <summary>Says that a newer version exists, with a mark until it has been looked at once.</summary>
public sealed class AppUpdateItemSubController(ServicesMC services, UserSubGSH user)
    : SubController<AppUpdateItemSubView>
{
    private string m_Version = "";
    private bool m_Available;

    /// <summary>Whether an update is on offer, each time that is looked at again.</summary>
    public event Action<bool>? OnRefreshItem;

    public override void OnViewReady()
    {
        base.OnViewReady();
        services.OnAppVersionUpdateStatusChanged += CheckappVersionUpdate;
        m_View.OnUpdateButtonClicked.AddListener(GotoAppUpdatePopup);
        CheckappVersionUpdate();
    }

    public override void Destroy()
    {
        services.OnAppVersionUpdateStatusChanged -= CheckappVersionUpdate;
        m_View?.OnUpdateButtonClicked.RemoveListener(GotoAppUpdatePopup);
        base.Destroy();
    }

    /// <summary>Tells the host again what was last found.</summary>
    public void RefreshAction() => OnRefreshItem?.Invoke(m_Available);

    public void CheckappVersionUpdate()
    {
        var available = services.GetAppVersionUpdateAvailable() != AppVersionUpdateMode.None;
        m_View.UpdateAvailable = available;
        OnRefreshItem?.Invoke(available);
        m_Available = available;
        RefreshView();
    }

    /// <summary>The mark stays until the button has been pressed once for the installed version.</summary>
    public void RefreshView()
    {
        m_Version = Services.Get<MiscTP>().BuildVersion;
        m_View.IsFirstTime = !user.GetIfClickedOnAppUpdate(m_Version);
    }

    public void GotoAppUpdatePopup()
    {
        if (services.GetAppVersionUpdateAvailable() == AppVersionUpdateMode.None)
        {
            Log.Error("Invalid AppUpdate params");
            return;
        }
        GoTo(new AppUpdatePopupController());
        if (!user.GetIfClickedOnAppUpdate(m_Version))
        {
            user.SetClickedOnAppUpdate(m_Version);
            Mediators.GetMC<UserManagementMC>().Save(true);
        }
        RefreshView();
    }
}
