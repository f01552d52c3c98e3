namespace Fiveside.Game.Services.Store;

/// <summary>
/// Sells the shop's products. A purchase is saved as pending before it is paid, and leaves that list in the same save
/// that credits it, so it is credited exactly once wherever the game stops.
/// </summary>
public sealed partial class IapTP(ThirdPartyContext context) : ThirdPartyService<IapThirdPartyActor>(context)
{
    private const string RestoreCart = "RestorePurchase";
    private const string UnknownPrice = "...";
    private string m_CartType = "";
    private int m_Finishing;

    public event Action? OnIapServiceLoaded;
    public event Action<bool>? OnLockScreenRequired;
    public event Action<string>? OnPurchaseStarted;
    public event Action<PurchaseAction>? OnPurchaseCompleted;
    public event Action<bool>? OnPurchasesRestored;
    public event Action<List<IapProduct>>? OnIapPurchasesRetrieved;
    public event Action<List<PendingPurchase>>? OnEditBuyingList;
    public event Action<string, string>? OnDebugGUI;

    public IAPState IapState { get; private set; }
    public bool IsPurchasing { get; private set; }
    public IapThirdPartyActor Store => m_ActorsTPList[0];

    private GameSaveTP Saves => Context.ServiceHandler.Get<GameSaveTP>();
    private DesktopTP Desktop => Context.ServiceHandler.Get<DesktopTP>();
    private ShopCH Shop => Config.GetCH<ShopCH>();
    private GlobalGSH Global => GameSave.GetGSH<GlobalGSH>();
    private List<PendingPurchase> BuyingList => Global.PendingPurchases;

    public static string PriceText(IapProductSubCH product) =>
        FormattableString.Invariant($"€{product.PriceInEuros:0.00}");

    public void InitializeIap(AsyncProcessReport report)
    {
        BuyingList.AddRange(Global.PendingPurchaseIds.Select(id => new PendingPurchase(id, "")));
        Global.PendingPurchaseIds.Clear();
        IapState = IAPState.Loading;
        // What is owed can only be delivered once there is someone to credit it, and a club to credit it to.
        Desktop.When(() => OnPurchaseCompleted is not null && Global.SelectedClub is not null, Connect);
        report.CompleteProcess(ErrorTypes.OK);
    }

    public string GetLocalizedPrice(string? productId) =>
        Shop.GetProductById(productId) is { } product ? PriceText(product) : UnknownPrice;

    public bool CallPurchaseProduct(string productId, string cartType, string? productSubId = null)
    {
        if (
            IapState != IAPState.Loaded
            || IsPurchasing
            || m_Finishing > 0
            || Shop.GetProductById(productId) is not { } product
        )
            return false;
        var pending = new PendingPurchase(product.ProductID, productSubId ?? "");
        BuyingList.Add(pending);
        OnEditBuyingList?.Invoke(BuyingList);
        OnPurchaseStarted?.Invoke(product.ProductID);
        Begin(cartType);
        AfterSaved(
            () =>
                Store.Purchase(
                    product,
                    transaction => Validate(transaction, pending),
                    failure => End(() => Complete(pending, null, failure))
                ),
            () => End(() => Complete(pending, null, PurchaseFailure.PurchasingUnavailable))
        );
        return true;
    }

    public void CallRestoration()
    {
        if (IapState != IAPState.Loaded || IsPurchasing)
        {
            Report($"Cannot restore purchases while {(IsPurchasing ? "one is running" : IapState)}");
            OnPurchasesRestored?.Invoke(false);
            return;
        }
        Begin(RestoreCart);
        Desktop.Later(() =>
            End(() =>
            {
                ReportOwnedProducts();
                OnPurchasesRestored?.Invoke(true);
            })
        );
    }

    /// <summary>The store's page on the subscription, which never renews and so needs no cancelling.</summary>
    public void ShowSubscriptionManagement()
    {
        var running = Store.Transactions.LastOrDefault(transaction => transaction is { IsOwned: true, period: > 0 });
        var content = running is null
            ? "Store_Subscription_None".Translate()
            : "Store_Subscription_Running".Translate(
                QuorvelDate.GetCultureAdaptatedStringDate(running.date + running.period)
            );
        Context.ServiceHandler.Get<MiscTP>().NativeDialogPopup("Store_Subscription_Title".Translate(), content);
    }

    public void ForceSwapIapServiceConnection(bool connection)
    {
        IapState = connection ? IAPState.Loaded : IAPState.NotLoaded;
        OnIapServiceLoaded?.Invoke();
    }

    public override void Destroy()
    {
        base.Destroy();
        IapState = IAPState.NotLoaded;
    }

    private void Connect()
    {
        ForceSwapIapServiceConnection(true);
        foreach (var transaction in Store.Transactions.Where(transaction => !transaction.finished).ToList())
        {
            // One that is no longer pending was credited just before the game stopped.
            if (BuyingList.Find(pending => pending.m_Id == transaction.productId) is { } pending)
            {
                Complete(pending, transaction, null);
                FinishOnceSaved(transaction);
            }
            else
                Store.Finish(transaction);
        }
        if (BuyingList.Count > 0 && !Store.KnowsEveryPayment)
            Report($"Keeping {BuyingList.Count} purchase(s) waiting: the store cannot tell whether they were paid");
        else if (BuyingList.Count > 0)
        {
            Report($"Dropping {BuyingList.Count} purchase(s) that were never paid");
            BuyingList.Clear();
            OnEditBuyingList?.Invoke(BuyingList);
        }
        ReportOwnedProducts();
    }

    // Only a server that says no stops a purchase; the game does not depend on having one.
    private void Validate(StoreTransaction transaction, PendingPurchase pending) =>
        Context
            .ServiceHandler.Get<ExternalServerTP>()
            .Request(
                ServerRequestType.PurchaseValidation,
                [new("productId", transaction.productId), new("receipt", Json.Write(transaction))],
                answer =>
                    End(() =>
                    {
                        if (answer.code == ServerAnswer.Error)
                        {
                            Store.Refund(transaction);
                            Complete(pending, null, PurchaseFailure.InvalidPurchase);
                            return;
                        }
                        if (transaction.IsOwned)
                            ReportOwnedProducts();
                        Complete(pending, transaction, null);
                        FinishOnceSaved(transaction);
                    })
            );

    /// <summary>
    /// The store's ledger is written at once, the save a few frames later, so a stop in between must find the two
    /// agreeing: a payment is asked for only once the save knows that it is awaited, and finished only once the save
    /// holds what it bought. Unfinished, it is delivered at the next start, to the purchase that the save still awaits.
    /// A save that answers once the store has closed, as the game quits, does nothing more: the next start settles
    /// against the save what it was for, finishing a payment that the save holds and dropping a purchase never paid.
    /// </summary>
    private void AfterSaved(Action then, Action? otherwise = null) =>
        Saves.SaveAllUnsavedStates(stored =>
        {
            if (m_ActorsTPList.Count == 0)
                return;
            if (stored)
                then();
            else
                otherwise?.Invoke();
        });

    // Until the last payment is finished, a new purchase of the same product would be taken for it at the next start.
    private void FinishOnceSaved(StoreTransaction transaction)
    {
        m_Finishing++;
        AfterSaved(
            () =>
            {
                m_Finishing--;
                Store.Finish(transaction);
            },
            () => m_Finishing--
        );
    }

    private void Begin(string cartType)
    {
        (IsPurchasing, m_CartType) = (true, cartType);
        OnLockScreenRequired?.Invoke(true);
    }

    private void End(Action outcome)
    {
        IsPurchasing = false;
        OnLockScreenRequired?.Invoke(false);
        outcome();
    }

    private void Complete(PendingPurchase pending, StoreTransaction? transaction, PurchaseFailure? failure)
    {
        var product = Shop.GetProductById(pending.m_Id);
        Report($"Purchase of {pending.m_Id}: {failure?.ToString() ?? "paid"}");
        BuyingList.Remove(pending);

        // Nothing else would tell the player, who saw the store open and close, that no purchase can be made now.
        if (failure == PurchaseFailure.PurchasingUnavailable)
            Context
                .ServiceHandler.Get<MiscTP>()
                .NativeDialogPopup(
                    "IAP_Purchase_ErrorPopup_Title".Translate(),
                    "Shop_Failure_Reason_PurchasingUnavailable".Translate()
                );
        OnPurchaseCompleted?.Invoke(
            new()
            {
                ProductId = pending.m_Id,
                SubId = pending.m_SubId,
                Success = transaction is not null,
                Error = $"{failure}",
                Price = product?.PriceInEuros ?? 0,
                ProductType = product?.ProductType switch
                {
                    IapProductType.Subscription => ProductType.Subscription,
                    IapProductType.NonConsumable => ProductType.NonConsumable,
                    _ => ProductType.Consumable,
                },
                Receipt = transaction is null ? "" : Json.Write(transaction),
                TransactionId = transaction?.id ?? "",
                CartType = m_CartType,
                PurchaseTime = transaction?.date ?? QuorvelDate.NowLong,
            }
        );
        OnEditBuyingList?.Invoke(BuyingList);
    }

    private void ReportOwnedProducts() =>
        OnIapPurchasesRetrieved?.Invoke([
            .. Store.Transactions.Where(transaction => transaction.IsOwned).Select(Describe),
        ]);

    private static IapProduct Describe(StoreTransaction owned) =>
        new()
        {
            m_ProductId = owned.productId,
            m_PurchaseData = new() { PurchaseDate = QuorvelDate.LongToDate(owned.date) },
            m_ProductMetaData = new()
            {
                ProductType = (PurchaseType)owned.productType,
                IsSubscribed = owned.period > 0,
                SubscriptionPeriod = TimeSpan.FromMilliseconds(owned.period),
                ExpireDate = QuorvelDate.LongToDate(owned.date + owned.period),
            },
        };

    private void Report(string text)
    {
        Log.Info($"IapTP> {text}");
        OnDebugGUI?.Invoke(text, "IAP");
    }
}
