namespace Fiveside.Game.Services.Store;

/// <summary>A store that charges nothing: it asks for confirmation, and keeps a ledger apart from the save.</summary>
public sealed class DesktopStoreTPA(ThirdPartyContext context) : IapThirdPartyActor(context)
{
    public const int SubscriptionDays = 30;
    private readonly List<StoreTransaction> m_Ledger = ReadLedger();

    public override IReadOnlyList<StoreTransaction> Transactions => m_Ledger;

    private DesktopTP Desktop => Services.Get<DesktopTP>();

    private static string LedgerPath => ServiceSettings.Resolve("store-ledger.json");

    public override void Purchase(
        IapProductSubCH product,
        Action<StoreTransaction> onPaid,
        Action<PurchaseFailure> onFailed
    )
    {
        if (m_Ledger.Exists(transaction => transaction.productId == product.ProductID && transaction.IsOwned))
            Fail(PurchaseFailure.DuplicateTransaction);
        else
            Desktop.Show(new StoreSheet(product, Pay, () => Fail(PurchaseFailure.UserCancelled)));

        void Fail(PurchaseFailure failure) => Desktop.Later(() => onFailed(failure));

        void Pay()
        {
            var transaction = NewTransaction(product);
            m_Ledger.Add(transaction);
            if (WriteLedger())
                Desktop.Later(() => onPaid(transaction));
            else
            {
                m_Ledger.Remove(transaction);
                Fail(PurchaseFailure.PurchasingUnavailable);
            }
        }
    }

    public override void Finish(StoreTransaction transaction)
    {
        transaction.finished = true;
        WriteLedger();
    }

    public override void Refund(StoreTransaction transaction)
    {
        m_Ledger.Remove(transaction);
        WriteLedger();
    }

    private static StoreTransaction NewTransaction(IapProductSubCH product) =>
        new()
        {
            id = Rand.Guid().ToString("N"),
            productId = product.ProductID,
            productType = product.ProductType,
            date = QuorvelDate.NowLong,
            period =
                product.ProductType == IapProductType.Subscription ? SubscriptionDays * TimeSpan.MillisecondsPerDay : 0,
        };

    private static List<StoreTransaction> ReadLedger()
    {
        try
        {
            return DataFiles
                .Read<List<StoreTransaction>>(LedgerPath)
                ?.FindAll(transaction => transaction?.productId is not null)
                ?? [];
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            Log.Error($"The store's ledger cannot be read, and is set aside: {exception.Message}");
            DataFiles.Try(() => SafeFile.Move(LedgerPath, DataFiles.Stamped("store-ledger-damaged", "json")));
            return [];
        }
    }

    private bool WriteLedger() => DataFiles.Try(() => DataFiles.Write(LedgerPath, m_Ledger));
}
