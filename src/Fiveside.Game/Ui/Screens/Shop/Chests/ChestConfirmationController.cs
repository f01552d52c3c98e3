/*
 * Runs the popup for one chest, which may be on sale in the shop, waiting in a slot or already
 * counting down. OnViewReady fills in the contents once and listens to the chest's timer and the
 * gem balance; after that a change in either runs Refresh, which works out the wait, the price and
 * the look of the open button from m_State and the timer. Open pays through ChestManagementMC,
 * then leads to the opening screen, the gem packs or the not-enough popup. m_IsDone guards that
 * path: once it is set, redraws and further presses of the open button do nothing.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Chests;

/// <summary>Where a chest is seen from, and what can be done with it.</summary>
public enum ChestPopupState
{
    Shop,
    Unlockable,
    InProgress,
    InProgressAdsWatched,
    NotUnlockable,
    Inventory,
}

/// <summary>Shows what a chest may hold, and starts its timer or opens it for a key or gems.</summary>
[OpenOnce]
public sealed class ChestConfirmationController : BasicBehaviourController<ChestConfirmationView>
{
    private readonly ChestSubGSH m_Chest;
    private readonly int m_Price;
    /// <summary>
    /// Changes after construction only when the speed-up ad pays out, from InProgress to
    /// InProgressAdsWatched, which takes the ad offer away.
    /// </summary>
    private ChestPopupState m_State;
    /// <summary>
    /// Null for a chest with no timer; the wait shown is then the full UnlockTime from the config,
    /// with no progress.
    /// </summary>
    private TimerSubGSH? m_Timer;
    private bool m_IsDone;

    /// <param name="price">In gems; only the shop has one.</param>
    public ChestConfirmationController(ChestSubGSH chest, ChestPopupState state, int price) =>
        (m_Chest, m_State, m_Price, RouteLayerType) = (chest, state, price, Route.Over);

    private ChestManagementMC Chests => Mediators.GetMC<ChestManagementMC>();
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private CurrencySubGSH Gems => UserMC.UserData.Currency.Require(CurrencyType.HC);

    public override void OnViewReady()
    {
        base.OnViewReady();
        var config = m_Chest.ChestConfig!;
        m_View.ShowChest(config);
        ShowContents(config);
        m_View.OnStartUnlock.AddListener(StartUnlock);
        m_View.OpenButton.OnClicked += _ => Open();
        // Must be read before OfferSpeedUp, which hands the timer to the ad offer, and before the
        // subscription below.
        m_Timer = m_Chest.OpenningTimer;
        if (m_State == ChestPopupState.InProgress)
            OfferSpeedUp();
        m_Timer?.OnTimeRemainingChange += Refresh;
        Gems.OnAmountChange += Refresh;
        Refresh();
    }

    public override void Destroy()
    {
        // The timer and the gem balance belong to the game state and not to the popup, so a
        // handler left on them would go on calling Refresh for a destroyed view.
        m_Timer?.OnTimeRemainingChange -= Refresh;
        Gems.OnAmountChange -= Refresh;
        base.Destroy();
    }

    private void ShowContents(ChestSubCH config)
    {
        var revenue = Mediators.GetMC<RevenueGenerationMC>();
        var (fewest, most) = config.GetChestNbSkillsMinMax();
        var kinds = config.Ids.ConvertAll(id => (CurrencyType)id);
        // The coins as the range that the chest can pay: an average would promise more than most chests give.
        var (least, richest) = config.GetChestSCAmountMinMax();
        // The config gives coins as seconds of income, so the sum shown follows the player's rate:
        // 600 seconds at a rate of 5 are shown as 3000, in display form.
        string Coins(int seconds) => revenue.GetDisplayForm(seconds * revenue.IncomeRate);
        if (kinds.Contains(CurrencyType.SC))
            m_View.AddContent(
                "CurrencyIcon_SC",
                least == richest ? Coins(least) : "ChestPopup_Range".Translate(Coins(least), Coins(richest))
            );
        if (kinds.Contains(CurrencyType.SKILL))
            m_View.AddContent(
                "CurrencyIcon_Skills",
                fewest == most ? "Generic_Multiplicator".Translate(most) : "ChestPopup_Range".Translate(fewest, most)
            );
        // Each kind of token by its own icon: a cone stands for cones alone.
        foreach (var (kind, id) in ChestManagementMC.GetPossibleItems(config))
        {
            // Coins and skills have had their own rows above, and a kind with an empty icon key is
            // left out, as there would be nothing to draw.
            if (
                kind is not (CurrencyType.SC or CurrencyType.SKILL)
                && UserMC.GetCurrencyIconKey(kind, id) is not "" and var icon
            )
                m_View.AddChance(icon);
        }
    }

    private void OfferSpeedUp()
    {
        var offer = new RvAdsSubController(AdPlacement.RV_ChestSpeedUp, m_Timer);
        offer.OnGetReward += () =>
        {
            // Set before SpeedUp, so that a redraw set off by the shortened timer already reads
            // the new state.
            m_State = ChestPopupState.InProgressAdsWatched;
            m_View.Sounds?.PlaySfx(KeySounds.RVAds_SpeedUp);
            Chests.SpeedUp(m_Chest, offer.GetResourceDurationAmount());
        };
        // The cut in the units of the chest's own wait: whole minutes would promise less than the ad takes off.
        offer.OnRefreshAds += () =>
            offer.SetCustomDurationText(
                offer.GetResourceDurationAmount() is > 0 and var cut
                    ? "Ads_Duration_Minus".Translate(ChestTexts.Wait(cut))
                    : null
            );
        LoadDataSubController(offer, m_View.RvAds);
    }

    private void Refresh(double gems) => Refresh();

    private void Refresh()
    {
        if (m_IsDone)
            return;
        var (config, isReady) = (m_Chest.ChestConfig!, m_Timer is { IsOver: true });
        // The shop price is fixed for the life of the popup, while the price of opening now is
        // asked for again at each redraw, since it goes with the chest's remaining wait.
        var price = m_State == ChestPopupState.Shop ? m_Price : Chests.GetOpenNowPrice(m_Chest);
        // A finished chest needs no key. An inventory chest asks for one even when the player has
        // none, and the button then shows it as not affordable; elsewhere a key replaces the gem
        // price only if one is held.
        var usesKey = !isReady && (m_State == ChestPopupState.Inventory || Chests.HasKeyFor(m_Chest));
        // A finished chest borrows InProgressAdsWatched because the view has no case for it: no
        // ad, start button or busy text, just the bar and the open button. m_State itself stays as
        // it was.
        m_View.State = isReady ? ChestPopupState.InProgressAdsWatched : m_State;
        m_View.SetWait(
            isReady
                ? "ChestPopup_Ready".Translate()
                : ChestTexts.Wait(m_Timer?.RemainingTimeInSCeil ?? config.UnlockTime),
            m_Timer?.RemainingTimeDelta ?? 0
        );
        m_View.OpenButton.CurrencyIcon = usesKey
            ? UserMC.GetCurrencyIconKey(CurrencyType.CHEST_KEY, config.ChestKeyId)
            : "CurrencyIcon_HC";
        // Enabled even when the player cannot pay, because Open answers that press by leading to
        // the gem packs or the not-enough popup.
        m_View.OpenButton.SetupCurrencyButton(
            enabled: true,
            usesKey ? Chests.HasKeyFor(m_Chest) : Gems.Amount >= price,
            (m_Timer is { IsOver: false } ? "ChestPopup_OpenNow" : "ChestPopup_Open").Translate(),
            $"{(usesKey ? 1 : price)}",
            isReady
        );
    }

    private void StartUnlock()
    {
        // On a refusal the popup stays open and unchanged.
        if (Chests.TryStartUnlock(m_Chest))
            Finish();
    }

    private void Open()
    {
        if (m_IsDone)
            return;
        // Paying and emptying the slot would otherwise redraw the popup around a chest that has gone.
        m_IsDone = true;
        // The slot decides the way to pay: a chest in a slot goes through TryOpenSlot, one without
        // is bought at m_Price. Null from either means that nothing was opened.
        if ((m_Chest.Slot is { } slot ? Chests.TryOpenSlot(slot) : Chests.TryBuy(m_Chest, m_Price)) is { } opened)
        {
            Finish();
            GoTo(new ChestOpeningController(opened));
        }
        else if (m_Chest.Slot is null)
        {
            // Without a slot, a failed purchase sends the player to the gem packs and closes the
            // popup.
            UserMC.OnShopNotEnough?.Invoke(ShopCategory.HCPacks, true);
            Finish();
        }
        else
        {
            // Here the popup stays open behind the next one, so it has to take presses and redraw
            // again, for instance when the gem balance changes.
            m_IsDone = false;
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_Chest, CurrencyType.HC));
        }
    }

    private void Finish()
    {
        m_IsDone = true;
        Close(this);
    }
}
