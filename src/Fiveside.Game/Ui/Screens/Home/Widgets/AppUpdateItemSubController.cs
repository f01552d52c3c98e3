namespace Fiveside.Game.Ui.Screens.Home.Widgets;

/// <summary>Says that a newer version exists, with a mark until it has been looked at once.</summary>
public sealed class AppUpdateItemSubController(ServicesMC services, UserSubGSH user)
    : SubController<AppUpdateItemSubView>
{
    private string Version => Services.Get<MiscTP>().BuildVersion;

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
        base.Destroy();
    }

    private void CheckappVersionUpdate()
    {
        m_View.UpdateAvailable = services.GetAppVersionUpdateAvailable() != AppVersionUpdateMode.None;
        m_View.IsFirstTime = !user.GetIfClickedOnAppUpdate(Version);
    }

    private void GotoAppUpdatePopup()
    {
        if (services.GetAppVersionUpdateAvailable() == AppVersionUpdateMode.None)
        {
            Log.Error("Invalid AppUpdate params");
            return;
        }
        GoTo(new AppUpdatePopupController());
        if (!user.GetIfClickedOnAppUpdate(Version))
        {
            user.SetClickedOnAppUpdate(Version);
            Mediators.GetMC<UserManagementMC>().Save(true);
        }
        m_View.IsFirstTime = false;
    }
}
