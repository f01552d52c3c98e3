/*
 * Runs the home screen from opening to destruction. PreOpenProcess puts up the header and the
 * first tab, and reports completion once the header, and the welcome narrator if it is owed, are
 * ready or gone. OnViewReady then connects the view's buttons and subscribes to the game's rules,
 * whose events lead to tab switches, popups and ads. Destroy undoes those subscriptions. Popups
 * pass through OfferPopups, while a level-up waits its turn behind them.
 */
namespace Fiveside.Game.Ui.Screens.Home;

/// <summary>The hub of the game: it opens the header, hosts one tab at a time, and leads to each of them with a context.</summary>
[OpenOnce]
public sealed partial class HomeController : BasicBehaviourController<HomeView>
{
    /// <summary>
    /// Leaves time for the closing screen to go before focus is tested.
    /// </summary>
    private const float InterstitialDelay = 0.5f;
    private const float VipTooltipSeconds = 0.3f;
    private readonly HeaderController m_HeaderController = new();
    private readonly Subscriptions m_Subscriptions = new();
    /// <summary>
    /// True while AfterThePopups is waiting, so that repeated XP locks don't queue a second
    /// level-up popup.
    /// </summary>
    private bool m_IsLevelUpWaiting;

    /// <param name="isAppLaunch">The home opens as the end of start-up.</param>
    public HomeController(bool isAppLaunch, string? overrideTransition)
    {
        (IsAppLaunch, SceneSwitch) = (isAppLaunch, RouteScene.MainScene);
        // A null or empty override falls back to the default transition.
        AssociateTransition(string.IsNullOrEmpty(overrideTransition) ? "Transition_Default" : overrideTransition, true);
    }

    /// <summary>
    /// At start-up PreOpenProcess runs the launch flow in place of the home popup event.
    /// </summary>
    public bool IsAppLaunch { get; }

    /// <summary>While true, coming to the home tab offers no popup.</summary>
    public bool PreventAutoPopupTrigger { get; set; }

    /// <summary>A currency was pressed in the header while the shop was already open.</summary>
    public Action<ShopTriggerSource>? OnHeaderCurrencyButtonClicked { get; set; }

    /// <summary>
    /// This and the mediators below are looked up at each use, not held in fields.
    /// </summary>
    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();
    private FtueManagementMC Ftue => Mediators.GetMC<FtueManagementMC>();
    private ServicesMC ServicesRules => Mediators.GetMC<ServicesMC>();
    private ClubMapMC ClubMap => Mediators.GetMC<ClubMapMC>();
    private ClubManagementMC ClubRules => Mediators.GetMC<ClubManagementMC>();
    private UserManagementMC UserRules => Mediators.GetMC<UserManagementMC>();

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        GoTo(m_HeaderController);
        // CurrentSubView is already HOME, so without force SwitchView would return and no tab
        // would load. Force also skips the popup offer, which is decided just below.
        SwitchView(FooterButtonType.HOME, force: true);
        if (IsAppLaunch)
            UserRules.InitAppLaunchFlow();
        else
            OfferPopups();
        yield return UntilSettled(m_HeaderController);
        // The narrator is built only when the welcome is owed. The "is var" test always succeeds
        // and merely names it; a GoTo that returns false skips the wait.
        if (
            IsWelcomeOwed()
            && new NarratorPopupFtueController(NarratorPopupStep.FtueChoosePlayers, null) is var narrator
            && GoTo(narrator)
        )
            yield return UntilSettled(narrator);
        // Connected only after the waits, so the header can't open the shop through this
        // controller while the welcome is still up.
        m_HeaderController.OnOpenShop += OpenShop;
        preLoadReport.CompleteProcess();
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.Home);
    }

    public override void OnViewReady()
    {
        base.OnViewReady();
        // Stops here if the controller is already destroyed, since subscriptions added after
        // Destroy would not be cleared by it.
        if (IsDestroyed)
            return;
        PreventAutoPopupTrigger = false;
        m_View.OnFtueFinaleLastParticleReached = Ftue.FtuefinaleLastParticleReached;
        m_View.OnFooterButtonClicked = SwitchViewFromFooter;
        m_View.AddListenerOnBackButtonPressed(BackButtonPressed);
        // Picks up a level-up that was locked before this screen began listening to OnXPLocked.
        OpenUserLevellingPopup(Save.User.LockedXPGain);
        RefreshButtonsAvailability();
        ListenToTheRules();
        ListenForTheFooter();
        ServicesRules.m_HomeOppenned = true;
        if (Save.Ftue.NeedTooltipVipFreeKeys)
            DisplayVipFreeKeysTooltip();
    }

    public override void OnGetFocus()
    {
        base.OnGetFocus();
        AnnounceFocus(true);
        RefreshButtonsAvailability();
    }

    public override void OnLostFocus()
    {
        base.OnLostFocus();
        AnnounceFocus(false);
    }

    /// <summary>
    /// Handlers are removed before the base teardown, so rule events no longer reach a controller
    /// being destroyed.
    /// </summary>
    public override void Destroy()
    {
        m_Subscriptions.Clear();
        m_HeaderController.OnOpenShop -= OpenShop;
        base.Destroy();
    }

    /// <summary>
    /// The trail belongs to the home tab alone: enabling it on the club map still turns it off.
    /// </summary>
    public void RefreshTrailState(bool enable) =>
        m_View.TrailActive = enable && CurrentSubView == FooterButtonType.HOME;

    /// <summary>
    /// The popups that the home and the launch offered come first, one at a time: the level-up waits for the last of
    /// them to close, and its claim then gives the queue its turn again. It waits for the news that the feed is
    /// telling too, which it would cover.
    /// </summary>
    public void OpenUserLevellingPopup(bool locked)
    {
        if (!locked || m_IsLevelUpWaiting)
            return;
        // With nothing in the way the popup opens at once; otherwise the same test is repeated by
        // the waiting routine.
        if (!IsLevelUpKeptWaiting())
        {
            GoTo(new UserLevellingPopUpController(Save.User));
            return;
        }
        m_IsLevelUpWaiting = true;
        StartTask(AfterThePopups());

        IEnumerator AfterThePopups()
        {
            yield return Wait.While(IsLevelUpKeptWaiting);
            m_IsLevelUpWaiting = false;
            // Checked again because the lock may have been lifted during the wait.
            if (Save.User.LockedXPGain)
                GoTo(new UserLevellingPopUpController(Save.User));
        }
    }

    /// <summary>Asked by a screen that is about to close: the ad shows only if the player then lands here.</summary>
    public void ShowInterstitialAfterDelayIfPossible(AdPlacement placement)
    {
        StartTask(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(InterstitialDelay);
            // Focus is read after the delay, so the ad is dropped if another screen has come to
            // the front.
            if (HasFocus)
                ServicesRules.TryShowInterstitial(placement);
        }
    }

    public void DisplayVipFreeKeysTooltip()
    {
        // Cleared in the save data as the tooltip is shown, so OnViewReady doesn't show it again
        // for the same request.
        Save.Ftue.NeedTooltipVipFreeKeys = false;
        m_View.VipFreeKeys.ShowTooltip(VipTooltipSeconds, false);
    }

    /// <summary>
    /// Takes the amount from the tutorial's last task, or 0 when that task is missing. The view
    /// waits a second before the reward flies.
    /// </summary>
    public void SetLateFinaleFtue()
    {
        var tutorial = Config.GetCH<FtueCH>();
        StartTask(m_View.TriggerLateFinaleValue(tutorial.GetTutorialTask(tutorial.MaxTutorialTask)?.RewardAmount ?? 0));
    }

    public void BackButtonPressed()
    {
        // Without focus another screen is in front, and the quit popup must not answer for it.
        if (HasFocus)
            ServicesRules.ShowApplicationQuitPopup();
    }

    /// <summary>
    /// Destruction counts as settled too; waiting for IsReady alone would hang on a controller
    /// closed before it was ready.
    /// </summary>
    private static Wait UntilSettled(NestController controller) =>
        Wait.Until(() => controller.IsReady || controller.IsDestroyed);

    private bool IsLevelUpKeptWaiting() =>
        ServicesRules.IsShowingPopups || Mediators.GetMC<NarrationManagementMC>().IsTelling;

    /// <summary>
    /// The step must be the next one needed and not yet completed; either test failing skips the
    /// welcome.
    /// </summary>
    private bool IsWelcomeOwed() =>
        Save.Ftue.NextTutorialNarratorNeeded == NarratorPopupStep.FtueChoosePlayers
        && !Save.Ftue.GetNarratorTutorialCompletion(NarratorPopupStep.FtueChoosePlayers);

    /// <summary>
    /// An offer made while the flag is set is dropped, not kept for later.
    /// </summary>
    private void OfferPopups()
    {
        if (!PreventAutoPopupTrigger)
            ServicesRules.SendEvent(PopupEvent.HomeScreen);
    }

    /// <summary>
    /// Reached both from focus changes and from SwitchView, so the trail and the view always get
    /// the tab together with the focus.
    /// </summary>
    private void AnnounceFocus(bool hasFocus)
    {
        RefreshTrailState(hasFocus);
        m_View.HomeViewFocusChanged(hasFocus, CurrentSubView);
    }

    private void ListenToTheRules()
    {
        // Held in locals so that the removing lambdas act on the very objects subscribed to here.
        var (user, players, levels) = (
            Save.User,
            Mediators.GetMC<PlayerManagementMC>(),
            Mediators.GetMC<LDProgressionManagementMC>()
        );
        // Each entry pairs adding a handler with removing it, for m_Subscriptions to undo in
        // Destroy. The signing entry names OpenHomeWithContext directly on both sides; delegates
        // to the same method and target compare equal, so the removal still finds it.
        m_Subscriptions
            .Add<bool>(h => user.OnXPLocked += h, h => user.OnXPLocked -= h, OpenUserLevellingPopup)
            .Add(h => Ftue.OnTriggerFinaleFtue += h, h => Ftue.OnTriggerFinaleFtue -= h, SetLateFinaleFtue)
            .Add(
                h => UserRules.OnCallVipOfferedKeys += h,
                h => UserRules.OnCallVipOfferedKeys -= h,
                DisplayVipFreeKeysTooltip
            )
            .Add<AdPlacement>(
                h => ServicesRules.OnAskShowInterstitial += h,
                h => ServicesRules.OnAskShowInterstitial -= h,
                ShowInterstitialAfterDelayIfPossible
            )
            .Add(
                () => ClubRules.OnSigningViewClosed += OpenHomeWithContext,
                () => ClubRules.OnSigningViewClosed -= OpenHomeWithContext
            )
            .Add(
                h => players.OnReplacementButtonClicked += h,
                h => players.OnReplacementButtonClicked -= h,
                OpenTransferMarket_PlayerDetails
            )
            .Add(h => players.OnTFMPlayerRecruited += h, h => players.OnTFMPlayerRecruited -= h, OpenHome)
            .Add(
                h => levels.OnComingSoonPrestigeButtonClicked += h,
                h => levels.OnComingSoonPrestigeButtonClicked -= h,
                OpenClubMap
            );
    }
}
