/*
 * Keeps one chest slot of the home screen in step with the game state and acts on its presses. Any
 * change of tokens, slot type, chest, VIP status, connection, ad supply or language runs
 * RefreshView, which redraws everything and ends by choosing the timer to follow. While that timer
 * runs, ShowTimeLeft takes over the caption and the price. A press goes by slot type to WatchAds,
 * OpenChest or OpenConfirmation.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Chests;

/// <summary>One of the home screen's chest slots: it fills, waits, unlocks and opens; or it gives a chest for an ad.</summary>
public sealed class ChestSubController(ChestSlotSubGSH chestSlot) : SubController<ChestSubView>
{
    /// <summary>
    /// The running timer whose events are subscribed to, or null when there is none or it is over.
    /// Only Follow may set it, or handlers would be left behind.
    /// </summary>
    private TimerSubGSH? m_Timer;

    // The countdown last written into the caption; anything else written there forgets it.
    private int m_ShownSeconds = -1;
    /// <summary>
    /// True from the launch of an ad until its reward or failure, so a second press cannot launch
    /// another.
    /// </summary>
    private bool m_IsAdsButtonClicked;

    /// <summary>Raised when the slot is found full of tokens.</summary>
    public Action? RefreshFtueChestState { get; set; }
    public ChestSlotSubGSH Slot => chestSlot;

    private GlobalGSH Global => GameSave.GetGSH<GlobalGSH>();
    private ChestManagementMC ChestMC => Mediators.GetMC<ChestManagementMC>();
    private ServicesMC ServicesMC => Mediators.GetMC<ServicesMC>();
    private AdsTP AdsService => Services.Get<AdsTP>();
    private AdContextVariablesSubCH FreeOffer =>
        Config.GetCH<AdsServiceCH>().GetContextVariables(AdPlacement.RV_FreeChest)!;
    private bool IsFree => Slot.SlotType == ChestSlotType.Free_Chest;

    /// <summary>
    /// Each subscription here needs its match in Destroy. The view is drawn first, so it is right
    /// before any event arrives.
    /// </summary>
    public override void OnViewReady()
    {
        RefreshView();
        m_View.OnChestClicked.AddListener(OnChestClicked);
        Slot.OnNbTokenChange += RefreshView;
        Slot.OnChestSlotTypeChange += RefreshView;
        Slot.OnChestChange += RefreshView;
        Global.User.OnVipModeChanged += RefreshView;
        ServicesMC.OnInternetAvailabilityChanged += RefreshView;
        AdsService.OnAdsAvailabilityChanged += RefreshView;
        // The captions and the VIP's tip are made from translations here.
        LocalizationCH.OnLanguageChanged += RefreshView;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // Drops the handlers on the timer, which the lines below do not cover.
        Follow(null);
        Slot.OnNbTokenChange -= RefreshView;
        Slot.OnChestSlotTypeChange -= RefreshView;
        Slot.OnChestChange -= RefreshView;
        Global.User.OnVipModeChanged -= RefreshView;
        ServicesMC.OnInternetAvailabilityChanged -= RefreshView;
        AdsService.OnAdsAvailabilityChanged -= RefreshView;
        LocalizationCH.OnLanguageChanged -= RefreshView;
        base.Destroy();
    }

    /// <summary>
    /// Lets events that carry a bool share the same redraw; the value is ignored because
    /// RefreshView reads the current state itself.
    /// </summary>
    public void RefreshView(bool _) => RefreshView();

    public void RefreshView()
    {
        var (chests, isVip) = (Config.GetCH<ChestGenerationCH>(), Global.User.IsVip);
        // The free slot holds no chest of its own, so its look comes from the offer and depends on
        // VIP status. A null config leaves the icon as it was.
        var config = IsFree ? chests.GetChestConfigById(FreeChestId(isVip)) : Slot.Chest.ChestConfig;
        m_View.Named(Slot.SlotType.ToString()).ChestSlotType = Slot.SlotType;
        if (config is not null)
            m_View.ChestIcon = config.Icon;
        m_View.SetChesTokenAmount(Slot.NbToken, chests.NbTokenToUnlock);
        m_View.IsVip = IsFree && isVip;
        if (IsFree)
            RefreshFreeChest(isVip);
        else if (Slot.SlotType == ChestSlotType.Chest_Openable)
            (m_View.Caption, m_ShownSeconds) = ("ChestPopup_Open".Translate(), -1);
        else if (Slot.SlotType == ChestSlotType.Chest_Unlockable)
            (m_View.Caption, m_ShownSeconds) = (ChestTexts.Wait(config?.UnlockTime ?? 0), -1);
        // Has to follow the captions above, since it ends in ShowTimeLeft. A free chest on
        // cooldown first gets the caption for free, and a running timer then replaces it with the
        // countdown.
        Follow(IsFree ? Slot.FreeChestTimer : Slot.Chest.OpenningTimer);

        // A full slot goes on: with 10 tokens needed, 9 stop here and 10 do not. What follows runs
        // at every redraw while the slot is full, so RefreshFtueChestState may be called
        // repeatedly.
        if (Slot.NbToken < chests.NbTokenToUnlock)
            return;
        Global.Ftue.SetHomeChestFtueReady();
        RefreshFtueChestState?.Invoke();
    }

    public void OpenConfirmation()
    {
        // A locked chest can start only if no other slot is counting down; otherwise the popup
        // just says that it has to wait. A chest already counting down is offered the ad until
        // HasWatchedAds is set.
        var state =
            Slot.SlotType == ChestSlotType.Chest_Unlockable
                ? ChestMC.GetChestSlotOpenningInProgress() is null
                    ? ChestPopupState.Unlockable
                    : ChestPopupState.NotUnlockable
                : Slot.Chest.HasWatchedAds
                    ? ChestPopupState.InProgressAdsWatched
                    : ChestPopupState.InProgress;
        // The price of 0 is never shown or charged here, as the popup uses it only for the shop
        // and for chests without a slot.
        GoTo(new ChestConfirmationController(Slot.Chest, state, 0));
    }

    public void OpenChest()
    {
        if (ChestMC.TryOpenSlot(Slot) is { } opened)
            GoTo(new ChestOpeningController(opened));
    }

    public void WatchAds()
    {
        // A slot without a timer counts as not ready. The finished timer is kept as cooldown and
        // handed to the reward, which needs it after the ad has ended.
        if (AdsService.RVAdsInProcess || m_IsAdsButtonClicked || Slot.FreeChestTimer is not { IsOver: true } cooldown)
            return;
        m_IsAdsButtonClicked = true;
        // Both ways of not earning the reward end in ExplainFailure, which releases the button
        // again.
        Mediators
            .GetMC<UserManagementMC>()
            .LaunchAdGDPR(
                Config.GetCH<AdsServiceCH>().GetContext(AdPlacement.RV_FreeChest),
                new(_ => OpenFreeChest(cooldown), ExplainFailure, ExplainFailure)
            );
    }

    /// <summary>
    /// Slots that are empty or still filling match no branch, so a press on them does nothing.
    /// </summary>
    private void OnChestClicked()
    {
        if (IsFree)
            WatchAds();
        else if (Slot.SlotType == ChestSlotType.Chest_Openable)
            OpenChest();
        else if (Slot.SlotType is ChestSlotType.Chest_Unlockable or ChestSlotType.Chest_OpenningInProgress)
            OpenConfirmation();
    }

    private string FreeChestId(bool isVip) => FreeOffer.GetResourceSpecificKey(isVip, 0) ?? "";

    private void OpenFreeChest(TimerSubGSH cooldown)
    {
        // Read once when the reward arrives, so that the chest given and the length of its
        // cooldown come from the same VIP status.
        var isVip = Global.User.IsVip;
        m_IsAdsButtonClicked = false;
        GoTo(
            new ChestOpeningController(
                ChestMC.OpenFreeChest(cooldown, FreeChestId(isVip), FreeOffer.GetIterationDuration(isVip, 0))
            )
        );
        // The reward comes well after the press, so the redraw depends on IsReady.
        if (IsReady)
            RefreshView();
    }

    private void ExplainFailure(AdsTPInfos infos)
    {
        m_IsAdsButtonClicked = false;
        GoTo(new AdErrorController(infos));
    }

    private void RefreshFreeChest(bool isVip)
    {
        var isOnOffer = Slot.FreeChestTimer is { IsOver: true };
        // The cooldown is tested first, since the supply of ads does not matter until it ends.
        // With no ad at hand, the connection tells loading from being offline.
        m_View.RVAdsState =
            !isOnOffer ? FreeChestRVAdsState.OnCooldown
            : AdsService.IsAvailable ? FreeChestRVAdsState.Available
            : ServicesMC.InternetAvailability ? FreeChestRVAdsState.AdsLoading
            : FreeChestRVAdsState.NoInternet;
        (m_View.Caption, m_ShownSeconds) = ("Generic_Free".Translate(), -1);
        // Shown only when becoming a VIP would change the chest on offer now; if both ids are
        // equal, there is nothing to promise.
        m_View.VipTip =
            isOnOffer && !isVip && FreeChestId(true) != FreeChestId(false)
                ? "VIP_RvAds_BetterHoSChestTip".Translate("VIP_RvAds_BetterChestTip".Translate())
                : null;
    }

    private void Follow(TimerSubGSH? timer)
    {
        // Unsubscribing first keeps each handler on the timer once, even when RefreshView passes
        // the same timer again and again.
        m_Timer?.OnTimeRemainingChange -= ShowTimeLeft;
        m_Timer?.OnTimerOver -= RefreshView;
        (m_Timer, m_ShownSeconds) = (timer is { IsOver: false } ? timer : null, -1);
        m_Timer?.OnTimeRemainingChange += ShowTimeLeft;
        m_Timer?.OnTimerOver += RefreshView;
        // With m_ShownSeconds back at -1, a running timer writes its caption at once instead of at
        // the next change of second.
        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        if (m_Timer is not { IsOver: false })
            return;
        // Asked for on every frame, while the text changes once a second.
        if (m_Timer.RemainingTimeInSCeil != m_ShownSeconds)
            (m_View.Caption, m_ShownSeconds) = (
                ChestTexts.Wait(m_Timer.RemainingTimeInSCeil),
                m_Timer.RemainingTimeInSCeil
            );
        if (IsFree)
            return;
        // Worked out again at every tick, unlike the caption, because the player's gems can change
        // within the same second.
        var price = ChestMC.GetOpenNowPrice(Slot.Chest);
        (m_View.OpenNowPrice, m_View.HasEnoughHC) = (price, Global.User.Currency.CanSpend(CurrencyType.HC, price));
    }
}
