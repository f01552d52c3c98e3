/*
 * Starts, shows, credits and ends special offers. Automatic starts go through CheckSpecialOffer,
 * which refuses an offer already on record, asks a predicate and then lets RegisterSpecialOffer
 * create the record in UserData and attach its listeners. CheckSpecialOffers feeds it the dated
 * offers and CheckAdvancementSpecialOffer those tied to a level. For a purchase,
 * CreditSpecialOffer hands out the items and marks the record, while SpecialOfferPurchaseComplete
 * reports it and passes offers with a player on to the narration.
 */
namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    /// <summary>An offer was bought or ran out.</summary>
    public event Action? OnSpecialOfferUpdated;
    /// <summary>
    /// Raised after RegisterSpecialOffer and UnregisterSpecialOFfer have changed the records, so a
    /// handler that calls GetRunningSpecialOffers reads the new state.
    /// </summary>
    public event Action? OnSpecialOfferAddedOrRemoved;

    /// <summary>The story of a bought player has been told, and he has signed.</summary>
    public Action<SpecialOfferSubGSH>? OnSpecialOfferPlayerRecruited { get; set; }

    /// <summary>Where the popup of the offer being bought was opened from.</summary>
    public SpecialOfferTriggerSource m_SpecialOfferTriggerSource { get; set; }

    /// <summary>
    /// Records whose configuration cannot be found are left out, so callers may rely on SOConfig.
    /// </summary>
    public List<SpecialOfferSubGSH> GetRunningSpecialOffers() =>
        UserData.SpecialOffersHandlers.FindAll(offer => offer is { IsRunning: true, SOConfig: not null });

    /// <summary>Starts the dated offers whose window is open.</summary>
    public void CheckSpecialOffers()
    {
        foreach (var offer in ShopCH.SpecialOffers.Where(offer => offer.IsActive && offer.CheckTriggerDatesCondition()))
            CheckDatedSpecialOffer(offer.Id, CanDatedSOBeTriggerred);
    }

    /// <summary>
    /// Binds the id to the predicate, so that a dated check fits the parameterless form that
    /// CheckSpecialOffer takes.
    /// </summary>
    public void CheckDatedSpecialOffer(string offerId, Func<string, bool> predicate) =>
        CheckSpecialOffer(offerId, () => predicate(offerId));

    /// <summary>Starts an offer that this user has never had, when the predicate agrees.</summary>
    public void CheckSpecialOffer(string offerId, Func<bool> predicate)
    {
        // The record is checked first, so the predicate does not run for an offer that the user
        // already has.
        if (SpecialOfferAlreadyTriggered(offerId) || !predicate())
            return;
        Log.Info($"UserMgtMC> Creating {offerId}");
        RegisterSpecialOffer(offerId);
    }

    /// <summary>
    /// Checks the date window itself as well, so it also holds for a caller that has not filtered
    /// the offers as CheckSpecialOffers does. An unknown id is logged and refused.
    /// </summary>
    public bool CanDatedSOBeTriggerred(string configId)
    {
        if (ShopCH.GetSpecialOfferConfig(configId) is not { } offer)
        {
            Log.Error($"CanDatedSOBeTriggerred> Unable to find SO Config for specialOffer = {configId}");
            return false;
        }
        if (FtueMC.IsContentAvailable(ContentAvailabilityTypes.DatedSOPopup))
            return offer.CheckTriggerDatesCondition();
        Log.Info("CanDatedSOBeTriggerred> FTUE Content not available");
        return false;
    }

    /// <summary>
    /// A record whose configuration no longer resolves does not count as triggered.
    /// </summary>
    public bool SpecialOfferAlreadyTriggered(string offerId) => UserData.GetSpecialOffer(offerId)?.SOConfig is not null;

    /// <summary>Shows the offer of a level, if it has one that is running or may start.</summary>
    public void CheckAdvancementSpecialOffer(int level, NarrationEventLevelContext context, Action? onClose)
    {
        var offerId = LDProgressionCH.GetSpecialOfferIdByLevel(level, context);
        // CheckSpecialOffer refuses an offer that is on record, so an ended one has to be reset
        // before it can start again. The predicate is simply true because the conditions were
        // checked just above.
        if (CheckIfCanDisplayDifficultyModeSO(level, context))
        {
            UserData.ResetSpecialOffer(offerId);
            CheckSpecialOffer(offerId, () => true);
        }
        // The caller's flow continues through onClose: the popup receives it when there is a
        // running offer to show, otherwise it is called at once.
        if (UserData.GetSpecialOffer(offerId) is { IsRunning: true } offer)
            GoTo(new SpecialOfferPopupController(offer, SpecialOfferTriggerSource.AutoDisplay, onClose));
        else
            onClose?.Invoke();
    }

    /// <summary>The level's offer is new to the user, or ended long enough ago to be made again.</summary>
    public bool CheckIfCanDisplayDifficultyModeSO(int level, NarrationEventLevelContext context)
    {
        var offerId = LDProgressionCH.GetSpecialOfferIdByLevel(level, context);
        if (string.IsNullOrEmpty(offerId))
            return false;
        // No record means yes. A running offer, or an ended one without a timer, means no. With a
        // delay of 3600 seconds, an offer that finished at 10:00 may return just after 11:00.
        return UserData.GetSpecialOffer(offerId) is not { } offer
            || offer is { IsRunning: false, Timer: { } timer }
                && timer.FinishingDate.AddSeconds(ShopCH.DelayBetweenSameSOs) < QuorvelDate.Now;
    }

    public SpecialOfferSubGSH RegisterSpecialOffer(string id)
    {
        var offer = UserData.CreateSpecialOffer(id);
        // Listeners go on before the event is raised, so the offer is already wired when its
        // handlers run.
        RegisterSpecialOfferListeners(offer);
        OnSpecialOfferAddedOrRemoved?.Invoke();
        return offer;
    }

    public void UnregisterSpecialOFfer(string id)
    {
        UserData.ResetSpecialOffer(id);
        OnSpecialOfferAddedOrRemoved?.Invoke();
    }

    /// <summary>Gives every item of a paid offer. Returns the user's record of it, now marked as bought.</summary>
    public SpecialOfferSubGSH CreditSpecialOffer(SpecialOfferSubCH specialOffer)
    {
        // HC and chest keys are recognised by type. Other items are looked up as a player by id,
        // and one that matches no player gives nothing.
        foreach (var item in specialOffer.Items)
        {
            if (item.m_Type == SpecialOfferItemType.HC)
            {
                CollectHC(item.m_Quantity, CurrencyItemId.IAP_HC_StarterPack);
            }
            else if (item.m_Type == SpecialOfferItemType.ChestKeys)
            {
                Wallet.Add(CurrencyType.CHEST_KEY, item.m_Quantity, item.m_ID);
                // The |= keeps a flag that is already set when a later offer is not a starter
                // pack.
                GlobalData.Ftue.FtueJustBroughtstarterPack |= specialOffer.Id.Contains("StarterPack");
            }
            else if (ClubMC.GetSpecialOfferPlayer(item.m_ID) is { } player)
            {
                ClubMC.AddAndReplacePlayer(player, isFirstPlayer: false, callNarrationPopup: false);
            }
        }
        // An offer can be credited without having been started. Registering it here gives Purchase
        // a record to mark, with its listeners already attached.
        var offer = UserData.GetSpecialOffer(specialOffer.Id) ?? RegisterSpecialOffer(specialOffer.Id);
        offer.Purchase();
        return offer;
    }

    private void SpecialOfferPurchaseComplete(IapTP.PurchaseAction purchase, SpecialOfferSubGSH specialOffer)
    {
        // Product ids are compared without regard to case. A purchase of another product, or an
        // offer without configuration, ends here with nothing reported.
        if (
            specialOffer.SOConfig is not { } config
            || !config.ProductID.Equals(purchase.ProductId, StringComparison.OrdinalIgnoreCase)
        )
            return;
        // The first display of an offer with a player is reported as a narration display;
        // otherwise the source is the stored one, so m_SpecialOfferTriggerSource must be set
        // before the purchase.
        var source =
            config.HasPlayerItem && specialOffer.IsFirstDisplay
                ? SpecialOfferTriggerSource.First_Narration_Display
                : m_SpecialOfferTriggerSource;
        Analytics.EventSpecialOfferPurchased(
            source,
            specialOffer.Id,
            specialOffer.HasExpireSoonStateEnabled,
            config.HasPlayerItem
        );
        if (!config.HasPlayerItem)
            return;
        (UserInfos.DisplaySONarattionFlow, UserInfos.SpecialofferIdToDisplay) = (true, specialOffer.Id);
        // The display flag and the offer id are stored in UserInfos before this check, which
        // starts from them.
        NarrationMC.CheckSONarrationFlow();
    }

    /// <summary>
    /// Covers the running offers already on record; those started later get their listeners in
    /// RegisterSpecialOffer. Running this twice would attach the handlers twice and raise
    /// OnSpecialOfferUpdated twice.
    /// </summary>
    private void InitializeSpecialOffersListeners() => GetRunningSpecialOffers().ForEach(RegisterSpecialOfferListeners);

    private void RegisterSpecialOfferListeners(SpecialOfferSubGSH specialOffer)
    {
        specialOffer.OnPurchased += SpecialOfferUpdated;
        // An offer without a timer reports purchases only.
        specialOffer.Timer?.OnTimerOver += SpecialOfferUpdated;
    }

    private void SpecialOfferUpdated() => OnSpecialOfferUpdated?.Invoke();
}
