/*
 * Takes the player from loaded data to the first screen. OnPreloadDataComplete reports a recovered
 * save if there is one, then Proceed picks a mandatory update, the consent popup or LaunchGame, in
 * that order. Each step hands on through a callback given to the screen it opens, except the
 * update popup, which gets none and so ends the path.
 */
namespace Fiveside.Game.App;

public sealed partial class GameSystemProcess
{
    private const string LogTag = "<color=green>systemProcess> </color>";

    public static void OnPreloadDataComplete(Router router)
    {
        var saves = router.GlobalData.GameSave;
        if (router.m_LaunchParameters.Contains("KillMusic"))
            saves.GetGSH<LocalUserGSH>().HasMusic = false;
        saves.GetGSH<GlobalGSH>().UserInfos.SessionStartingTime = QuorvelDate.NowLong;
        router.Services.Get<AnalyticsTP>().EventAppOpened();

        // What became of a damaged save is said first, so that nothing after it looks like a new game without a word.
        if (router.Services.Get<GameSaveTP>().Recovery != SaveRecovery.None)
            router.GoTo(new SaveRecoveryController(() => Proceed(router)));
        else
            Proceed(router);
    }

    private static void Proceed(Router router)
    {
        // Without the services nothing is opened: the error is logged and the start goes no
        // further.
        if (router.Mediators.GetMC<ServicesMC>() is not { } services)
            Log.Error($"{LogTag} issue: ServicesMC is not initialized yet: can't proceed as it should");
        else if (services.GetAppVersionUpdateAvailable() == AppVersionUpdateMode.Mandatory)
            DemandUpdate(router);
        else if (router.Mediators.GetMC<UserManagementMC>().MustShowGDPRPopup())
            AskForConsent(router);
        else
            LaunchGame(router);
    }

    public static void LaunchGame(Router router)
    {
        var save = router.GlobalData.GameSave.GetGSH<GlobalGSH>();
        var user = router.Mediators.GetMC<UserManagementMC>();
        // No selected club marks a first start. The club is made and saved before the branches
        // below, so the tools, the scripted match and home all find one.
        if (save.SelectedClub is null)
        {
            save.UpdateRetrocompatibilityCounter();
            save.AddClub(1);
            router.Mediators.GetMC<ClubManagementMC>().InitializeNewClubForUser();
            user.Save(true);
        }
        // True means a tool has already been opened, and going on would open another screen over
        // its request.
        if (user.IsTestDevice && TryLaunchToolScene(router))
            return;
        // The step moves on only in OnFirstMatchOver, so a player who quits during the scripted
        // match gets it again at the next start.
        if (save.Ftue.NextTutorialNarratorNeeded == NarratorPopupStep.FtueScriptableMatch)
        {
            router.Mediators.GetMC<MatchManagementMC>().GenerateScriptedMatch(OnFirstMatchOver);
            return;
        }
        SaveMigration.HandleGameSaveRetrocompatibility(save);
        router.GoTo(new HomeController(true, ""));

        void OnFirstMatchOver()
        {
            save.Ftue.NextTutorialNarratorNeeded = NarratorPopupStep.FtueChoosePlayers;
            user.Save(true);
            router.GoTo(new HomeController(true, ""));
        }
    }

    private static void DemandUpdate(Router router)
    {
        Log.Info("Calling app update mandatory");
        router.GoTo(new AppUpdatePopupController());
        Log.Info($"{LogTag} Must show mandatory app update popup");
    }

    private static void AskForConsent(Router router)
    {
        // The state is stored in the callback, and the popup is requested as soon as ShowNative
        // returns, without checking for an answer.
        var device = router.GlobalData.GameSave.GetGSH<LocalUserGSH>();
        // Consent is asked again while it is refused and once a refresh period has passed; the device's own question
        // must not come back with it and undo the player's switch.
        if (device.Services.NotificationPermissionState == NotificationPermissionState.NotViewed)
            router
                .Services.Get<LocalNotificationsTP>()
                .ShowNative(accepted =>
                {
                    device.Services.NotificationPermissionState = accepted
                        ? NotificationPermissionState.Accepted
                        : NotificationPermissionState.Refused;
                    Log.Info($"SystemProcess> 1st Launch> LocalNotif accepted: {accepted}");
                });
        Log.Info($"{LogTag} Must show GDPR popup");
        router.GoTo(new GDPRController(GDPRController.PopupState.FirstLaunch, _ =>
            {
                var user = router.Mediators.GetMC<UserManagementMC>();
                user.CanCallATTNativePopup();
                user.CallATTNativePopup();
                // Goes straight to LaunchGame, since Proceed would test for consent again and
                // could ask a player who has just refused once more.
                LaunchGame(router);
            }));
    }
}
