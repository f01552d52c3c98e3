/*
 * Moves the home screen from one footer tab to another. The Open methods reach SwitchView, which
 * updates CurrentSubView and the footer at once, then starts a routine that replaces the old tab's
 * controller with the new one. That routine is kept in m_Hosting, so a later switch can stop it
 * before its own begins. CurrentSubView therefore names the tab asked for, while
 * m_HomeSubController may still be the previous one until the view is loaded.
 */
namespace Fiveside.Game.Ui.Screens.Home;

public sealed partial class HomeController
{
    /// <summary>
    /// Assigned in OpenSubView before the content is ready, so an interrupted switch still leaves
    /// the next one something to destroy.
    /// </summary>
    private SubController? m_HomeSubController;
    private Routine? m_Hosting;
    /// <summary>
    /// Kept with the badge flag below because the market's display event goes out only after
    /// loading, long after SwitchView has returned.
    /// </summary>
    private TFMTriggerSource m_TFMTriggerSource;
    private bool m_TFMGreenBadgeDisplayed;
    private ShopTriggerSource m_ShopTriggerSource = ShopTriggerSource.Home_BtnBotRight;

    /// <summary>
    /// Starts as HOME before any tab is hosted, which is why the first switch has to be forced.
    /// </summary>
    public FooterButtonType CurrentSubView { get; private set; } = FooterButtonType.HOME;

    /// <summary>The controller of the tab shown.</summary>
    public SubController? CurrentContent => m_HomeSubController;

    /// <param name="force">Rebuilds the tab even when it is the current one, and offers no popup.</param>
    public void SwitchView(
        FooterButtonType type,
        bool force = false,
        Action? feedbackWhenReady = null,
        TFMTriggerSource tfmTriggerSource = TFMTriggerSource.Home,
        bool greenBadgeDisplayed = false
    )
    {
        // A repeated request ends here, so its feedbackWhenReady is not called either.
        if (type == CurrentSubView && !force)
            return;
        CurrentSubView = type;
        m_View.ToggleDeferedLoading(true);
        m_View.SetFooterState(type);
        RefreshButtonsAvailability();
        (m_TFMTriggerSource, m_TFMGreenBadgeDisplayed) = (tfmTriggerSource, greenBadgeDisplayed);
        // Stops a switch still under way, so that it can't host its tab, hide the spinner or run
        // its feedback over the new one.
        StopTask(m_Hosting);
        m_Hosting = StartTask(
            type == FooterButtonType.SHOP
                ? OpenShopPopup(m_ShopTriggerSource)
                : OpenSubView(ContentOf(type), feedbackWhenReady)
        );
        // Offered at the request, without waiting for the tab, so PreventAutoPopupTrigger must be
        // set before the call to have an effect.
        if (type == FooterButtonType.HOME && !force)
            OfferPopups();
        // Focus has not changed, but the tab has, and both the view and the swipe trail depend on
        // it.
        AnnounceFocus(true);
    }

    public void OpenHome() => SwitchView(FooterButtonType.HOME);

    public void OpenClubMap() => SwitchView(FooterButtonType.CLUBMAP);

    /// <summary>Opens the club map on a building or a boon. It does nothing when the map is already open.</summary>
    public void OpenClubMapWithContext(int id, bool isBuilding) =>
        SwitchView(FooterButtonType.CLUBMAP, feedbackWhenReady: () =>
            (m_HomeSubController as ClubMapSubController)?.OpenContext(id, isBuilding)
        );

    public void OpenTransferMarket(TFMTriggerSource source, bool greenBadgeDisplayed) =>
        SwitchView(FooterButtonType.TRANSFERMARKET, false, null, source, greenBadgeDisplayed);

    public void OpenTransferMarket_PlayerDetails() =>
        OpenTransferMarket(TFMTriggerSource.PlayerDetails, ClubRules.CanBuyTMPlayer());

    public void OpenTransferMarket_PostMatch() =>
        OpenTransferMarket(TFMTriggerSource.PostMatch, ClubRules.CanBuyTMPlayer());

    public void OpenShop(ShopTriggerSource source)
    {
        // SwitchView would ignore a second request for the shop, so the source goes to the open
        // shop through the callback instead.
        if (CurrentSubView == FooterButtonType.SHOP)
        {
            Log.Info($"HOME OPEN SHOP {source}");
            OnHeaderCurrencyButtonClicked?.Invoke(source);
            return;
        }
        // Set first, because SwitchView reads it to build the shop's content.
        m_ShopTriggerSource = source;
        SwitchView(FooterButtonType.SHOP);
    }

    /// <summary>Brings players who have just been signed to the field, to be given their places.</summary>
    public void OpenHomeWithContext(
        List<PlayerSubGSH> player,
        PlayerRecruitmentSource source,
        SpecialOfferSubGSH? specialOffer
    )
    {
        // Comes before OpenHome, which would otherwise send the home popup event ahead of the
        // position selection.
        PreventAutoPopupTrigger = true;
        var isHome = CurrentSubView == FooterButtonType.HOME;
        // A special offer passes from any tab, and a transfer market signing passes only from a
        // tab other than home. A market signing made on the home tab, or one from another source,
        // returns here.
        if (
            source != PlayerRecruitmentSource.SpecialOffer
            && (source != PlayerRecruitmentSource.TransferMarket || isHome)
        )
            return;
        OpenHome();
        StartTask(SelectPositions());

        IEnumerator SelectPositions()
        {
            // The previous tab's controller fails the type test, so this waits through the switch
            // and then for the player cards.
            yield return Wait.Until(() => m_HomeSubController is HomeSubController { PlayerCardsLoaded: true });
            GoTo(new PlayerPositionSelectionController(player, source, specialOffer));
            PreventAutoPopupTrigger = false;
        }
    }

    public void OpenBenchPlayerAfterPostMatch(Action? feedback)
    {
        // The inventory already stands, so the feedback runs at once; otherwise it waits until the
        // tab is ready.
        if (CurrentSubView == FooterButtonType.INVENTORY)
            feedback?.Invoke();
        else
            SwitchView(FooterButtonType.INVENTORY, true, feedback);
    }

    /// <summary>
    /// SHOP is handled in SwitchView and does not come through here. HOME falls to the last arm.
    /// </summary>
    private SubController ContentOf(FooterButtonType type) =>
        type switch
        {
            FooterButtonType.CLUBMAP => new ClubMapSubController(),
            FooterButtonType.TRANSFERMARKET => new TransferMarketSubController(),
            FooterButtonType.INVENTORY => new InventorySubController(),
            _ => new HomeSubController { OnOpenClubMap = OpenClubMapWithContext },
        };

    /// <summary>Hosts the shop, opened on the offers that the source asked for; it has no follow-up of its own.</summary>
    private IEnumerator OpenShopPopup(ShopTriggerSource source) =>
        OpenSubView(new ShopContentSubController(source, m_View.SortingLayer, m_View.SortingDeltaNeeded, this), null);

    /// <summary>
    /// Waits for the view, destroys the old content, loads the new and waits again until it is
    /// ready. Only then does the spinner go and the feedback run, so a callback can count on a
    /// loaded tab.
    /// </summary>
    private IEnumerator OpenSubView(SubController content, Action? feedbackWhenReady)
    {
        yield return Wait.Until(() => m_View.SubViewLoaded);
        if (m_HomeSubController is { IsDestroyed: false } previous)
            previous.Destroy();
        m_HomeSubController = content;
        LoadAnySubController(content, m_View.GetSubViewInstance(content.ViewID));
        yield return Wait.Until(() => content.IsReady);
        m_View.ToggleDeferedLoading(false);
        feedbackWhenReady?.Invoke();
        if (CurrentSubView == FooterButtonType.TRANSFERMARKET)
            Services.Get<AnalyticsTP>().EventTransferMarketDisplayed(m_TFMTriggerSource, m_TFMGreenBadgeDisplayed);
    }
}
