/*
 * Draws a panel of manual controls for popups, ads, the account and the configuration.
 * DisplayServicesGUI calls one method per section, in the order they appear. The buttons call the
 * same methods and queue as the rest of the class, so the usual checks apply to them. A switch is
 * passed its current value and returns the one to keep, which is why each result is assigned back.
 */
namespace Fiveside.Game.Services;

public sealed partial class ServicesMC
{
    private bool m_UseFakeConfig;

    public override void OnGUI(MediatorControllerGUI infos) => DisplayServicesGUI(infos);

    private void DisplayServicesGUI(MediatorControllerGUI infos)
    {
        infos.DrawLabel("Popups");
        infos.DrawButtons(
            ("App Rating", () => GoTo(new AppRatingController())),
            ("Launch event", () => SendEvent(PopupEvent.AppLaunch)),
            ("Home event", () => SendEvent(PopupEvent.HomeScreen))
        );
        DrawAdsSection(infos);
        DrawAccountSection(infos);
        DrawConfigurationSection(infos);
    }

    private void DrawAdsSection(MediatorControllerGUI infos)
    {
        infos.DrawLabel($"Ads: {Local.TotalAdsWatched} watched");
        var cells = infos.Cells(infos.HalfWidth);
        Ads.IsRVAdsAvailable = infos.DrawSwitch(cells[0], "Available", Ads.IsRVAdsAvailable);
        Ads.UseDebugAds = infos.DrawSwitch(cells[1], "Instant", Ads.UseDebugAds);
        // The first button can still be refused, for instance just after launch, and then only a
        // log line shows it.
        infos.DrawButtons(
            ("Interstitial", () => TryShowInterstitial(AdPlacement.INT_Home)),
            ("+10 watched", () => Local.SetTotalAdsWatched(Local.TotalAdsWatched + 10))
        );
    }

    private void DrawAccountSection(MediatorControllerGUI infos)
    {
        infos.DrawLabel($"Cloud: {Cloud.m_CloudSaveState}");
        infos.DrawButtons(
            ("Sign in", ManualSignIn),
            ("Save", () => SaveCloudSave(force: true)),
            ("Give VIP", () => ProcessGiftCode(new(GiftType.VIP, "1")))
        );
        var cells = infos.Cells(infos.HalfWidth);
        m_UseTestGiftCodes = infos.DrawSwitch(cells[0], "Test gift codes", m_UseTestGiftCodes);
        // The connection is checked again only on the draw in which the switch flips. A control
        // added below this return would appear on that draw alone, so put new ones above it.
        if (infos.DrawSwitch(cells[1], "Offline", m_PretendOffline) == m_PretendOffline)
            return;
        m_PretendOffline = !m_PretendOffline;
        CheckConnection();
    }

    private void DrawConfigurationSection(MediatorControllerGUI infos)
    {
        var (configuration, stats) = (Services.Get<GameConfigTP>(), Services.Get<StatsRecorderTP>());
        infos.DrawLabel($"Version {Misc.BuildVersion}");
        var cells = infos.Cells(infos.HalfWidth);
        // Flipping this fetches nothing; the flag is read when the button beside it is pressed.
        m_UseFakeConfig = infos.DrawSwitch(cells[0], m_UseFakeConfig ? "FAKE" : "Real", m_UseFakeConfig);
        if (Gui.Button(cells[1], "Get Config"))
            configuration.GetExternalConfig(m_UseFakeConfig, null, null);
        infos.DrawButtons(
            ("Force refetch now", configuration.ForceRefetch),
            ("Ask the server", configuration.GetServerConfig)
        );
        // One button changes with the recording state. StopRecording sits inside the lambda, so it
        // runs on the click and not while drawing.
        infos.DrawButtons(
            stats.IsRecording
                ? ("Stop recording frames", () => Misc.NativeDialogPopup("Frame statistics", stats.StopRecording()))
                : ("Record frames", stats.StartRecording)
        );
    }
}
