/*
 * Links service events to the game: the store's screen locks, new update thresholds, ad
 * impressions and changes of connection. Initialize subscribes to the services, so it must run
 * before a purchase can lock the screen through LockScreen. Connection checks are driven by reads
 * of InternetAvailability, which return the last known state while a fresh check waits in
 * Desktop.Later. The loader and the quit prompt are each held in a field, so that a second request
 * can find the first.
 */
namespace Fiveside.Game.Services;

/// <summary>Ties the outside services to the game: automatic popups, interstitials, gifts, the cloud save and updates.</summary>
public sealed partial class ServicesMC : MediatorController
{
    private const double ConnectionCheckSeconds = 10;
    /// <summary>
    /// Infinitely long ago, so the first read of InternetAvailability starts a check whatever the
    /// clock shows.
    /// </summary>
    private double m_LastConnectionCheck = double.NegativeInfinity;
    private bool m_IsOnline = true;
    private bool m_PretendOffline;
    private LoaderController? m_Loader;
    private GenericConfirmationPopUpController? m_QuitPrompt;

    public ServicesMC(ContextMC context)
        : base(context)
    {
        (ExecutionOrder, GUIName) = ((int)MCExecutionOrderType.services, "Services");
        m_Popups = new(RouterAccess, Desktop, IsGoodMomentForPopups);
        m_UseTestGiftCodes = Desktop.Settings.serverAddresses.Count == 0;
    }

    public event Action<bool>? OnInternetAvailabilityChanged;
    public event Action? OnAppVersionUpdateStatusChanged;

    /// <summary>The result of the last check. Only the cloud folder can be out of reach, when it is on another drive.</summary>
    public bool InternetAvailability
    {
        get
        {
            // Reading starts a check at most every 10 seconds and returns the earlier result:
            // after a check at 14 s, a read at 25 s starts another but still answers with what the
            // first one found.
            if (Time.SinceStart - m_LastConnectionCheck >= ConnectionCheckSeconds)
                CheckConnection();
            return m_IsOnline;
        }
    }

    private DesktopTP Desktop => Services.Get<DesktopTP>();
    private MiscTP Misc => Services.Get<MiscTP>();
    private AnalyticsTP Analytics => Services.Get<AnalyticsTP>();
    private GlobalGSH Global => GameSave.GetGSH<GlobalGSH>();
    private LocalUserGSH Local => GameSave.GetGSH<LocalUserGSH>();
    private UserManagementMC User => Mediators.GetMC<UserManagementMC>();

    public override void Initialize()
    {
        Services.Get<IapTP>().OnLockScreenRequired += LockScreen;
        Services.Get<GameConfigTP>().OnExternalConfigApplied += () => OnAppVersionUpdateStatusChanged?.Invoke();
        Ads.OnImpression += ReportImpression;
        FollowCloudSave();
        if (Desktop.Settings.pushToken is { Length: > 0 } token)
            Analytics.SetMessagingToken(token);
    }

    public void LockScreen(bool doLock)
    {
        // Locks are not counted: a second lock replaces the loader of the first, and one unlock
        // removes it.
        m_Loader?.CloseMe();
        m_Loader = doLock ? new("") : null;
        if (m_Loader is not null)
            GoTo(m_Loader);
    }

    public AppVersionUpdateMode GetAppVersionUpdateAvailable() =>
        GetAppVersionUpdateAvailableParams()?.m_ThresholdType ?? AppVersionUpdateMode.None;

    /// <summary>
    /// Null both when there is no update data and when no threshold lies above the running version;
    /// only the log tells the two apart.
    /// </summary>
    public AppVersioningThreshold? GetAppVersionUpdateAvailableParams()
    {
        Trace($"current version ? {Misc.BuildVersion}");
        var data = Services.Get<GameConfigTP>().AppUpdateData;
        var threshold = data?.ThresholdFor(Misc.BuildVersion);
        if (data is null)
            Trace("no app version data obtained");
        else if (threshold is not null)
            Trace($"threshold found: {threshold.m_VersionNumber} ({threshold.m_ThresholdType})");
        return threshold;

        void Trace(string text)
        {
            Log.Info($"<color=pink>app version update ></color> {text}");
            LogSystem?.LogMessage($"AVU - {text}", "AVU");
        }
    }

    /// <summary>Asks once: while the question is on its way or open, asking again does nothing.</summary>
    public void ShowApplicationQuitPopup()
    {
        if (m_QuitPrompt is { IsDestroyed: false })
            return;
        m_QuitPrompt = new("Android_BackButton_ConfirmPopup_Body", () =>
        {
            Log.Info("Quitting application...");
            Stage.Current.QuitRequested = true;
        });
        // A prompt that was refused is forgotten, or the check above could take it for an open one
        // and block later requests.
        if (!GoTo(m_QuitPrompt))
            m_QuitPrompt = null;
    }

    public void ShowNativePermissionPopup() => Local.Services.LastimeNPPopupShown = QuorvelDate.NowLong;

    public void ShareEmailCustomerSupport(CSEmailContext context, string additionalContent)
    {
        var device = Host.Current.Device;
        string[] lines =
        [
            "Support_Email_Invitation".Translate(),
            "\n\n",
            additionalContent,
            "-----",
            $"Context: {(int)context}",
            $"Version: {Misc.BuildVersion}",
            $"Device: {device.Model} ({device.OperatingSystem})",
            .. Analytics.CommonPlayerParamsRecap().Select(entry => $"{entry.Key}: {entry.Value}"),
        ];
        Misc.ShareEmail(
            "Support_Email_Subject".Translate(AppKeys.AppName, context),
            string.Join('\n', lines),
            Desktop.Settings.supportEmail
        );
    }

    private bool IsOpen(ContentAvailabilityTypes gate) => Mediators.GetMC<FtueManagementMC>().IsContentAvailable(gate);

    private void CheckConnection()
    {
        // Stamped before the check runs, so that reads in the meantime do not queue more of them.
        m_LastConnectionCheck = Time.SinceStart;
        Desktop.Later(() =>
        {
            // A relative folder counts as reachable. For a rooted one the parent is tested, so
            // /mnt/share/club passes when /mnt/share exists, even before the club folder is made.
            var folder = Desktop.Settings.cloudFolder;
            var isOnline =
                !m_PretendOffline && (!Path.IsPathRooted(folder) || SafeFile.IsFolder(Path.GetDirectoryName(folder)!));
            if (isOnline == m_IsOnline)
                return;
            // Stored before the event, so a listener that reads InternetAvailability sees the new
            // state.
            m_IsOnline = isOnline;
            OnInternetAvailabilityChanged?.Invoke(isOnline);
        });
    }
}
