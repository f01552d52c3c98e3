/*
 * Records payments in a JSON ledger and answers the purchases that IapTP asks for. Purchase either
 * refuses or opens a StoreSheet, whose confirmation adds a transaction, writes the ledger and only
 * then reports it paid. IapTP calls Finish once the save holds what was bought, or Refund when the
 * payment was rejected. The file is read once, in the constructor; from then on the list in memory
 * is consulted, and it is written whole after a change.
 */
namespace Fiveside.Game.Services.Store;

/// <summary>A store that charges nothing: it asks for confirmation, and keeps a ledger apart from the save.</summary>
public sealed class DesktopStoreTPA : IapThirdPartyActor
{
    public const int SubscriptionDays = 30;
    private readonly List<StoreTransaction> m_Ledger;

    // A ledger that could be neither read nor set aside: nothing is written over it, so that no payment in it is lost.
    private readonly bool m_IsUntouchable;

    public DesktopStoreTPA(ThirdPartyContext context)
        : base(context) => (m_Ledger, m_IsUntouchable) = ReadLedger();

    public override IReadOnlyList<StoreTransaction> Transactions => m_Ledger;

    public override bool KnowsEveryPayment => !m_IsUntouchable;

    private DesktopTP Desktop => Services.Get<DesktopTP>();

    private static string LedgerPath => ServiceSettings.Resolve("store-ledger.json");

    public override void Purchase(
        IapProductSubCH product,
        Action<StoreTransaction> onPaid,
        Action<PurchaseFailure> onFailed
    )
    {
        // IsOwned is false for consumables, so they can be bought again and again; so can a
        // subscription that has run out.
        if (m_IsUntouchable)
            Fail(PurchaseFailure.PurchasingUnavailable);
        else if (m_Ledger.Exists(transaction => transaction.productId == product.ProductID && transaction.IsOwned))
            Fail(PurchaseFailure.DuplicateTransaction);
        else
            Desktop.Show(new StoreSheet(product, Pay, () => Fail(PurchaseFailure.UserCancelled)));

        // Deferred even when the refusal is immediate, because callers are promised an answer on a
        // later frame.
        void Fail(PurchaseFailure failure) => Desktop.Later(() => onFailed(failure));

        void Pay()
        {
            var transaction = NewTransaction(product);
            m_Ledger.Add(transaction);
            if (WriteLedger())
                Desktop.Later(() => onPaid(transaction));
            else
            {
                // Taken out again so that memory matches the file: otherwise the next write would
                // save a payment that the player was told had failed.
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

    /// <summary>
    /// A subscription's period is 30 × 86,400,000 = 2,592,000,000 ms, more than an int holds; the
    /// day constant is a long, so the product is computed as one.
    /// </summary>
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

    /// <summary>
    /// Entries that are null or lack a product id are dropped. An unreadable file is moved aside
    /// and an empty ledger begun; only if the move fails as well is the ledger marked untouchable,
    /// which makes Purchase refuse and IapTP keep its pending purchases waiting.
    /// </summary>
    private static (List<StoreTransaction> Ledger, bool IsUntouchable) ReadLedger()
    {
        try
        {
            return (
                DataFiles
                    .Read<List<StoreTransaction>>(LedgerPath)
                    ?.FindAll(transaction => transaction?.productId is not null)
                    ?? [],
                false
            );
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            var reason = $"The store's ledger cannot be read: {exception.Message}";
            try
            {
                // Never over a ledger set aside before, in the same second or at a moment the clock has gone back to.
                var aside = SafeFile.MoveToFree(LedgerPath, DataFiles.Stamped("store-ledger-damaged", "json"))
                    ?? throw new InTheWayException("every name for a ledger set aside in this second is taken");
                Log.Error($"{reason} It was set aside as {Path.GetFileName(aside)}.");
                return ([], false);
            }
            catch (Exception failure) when (failure.IsFileProblem())
            {
                Log.Error($"{reason} {SafeFile.WhyNotMoved(LedgerPath, failure)}, so nothing will be saved over it.");
                return ([], true);
            }
        }
    }

    private bool WriteLedger()
    {
        if (m_IsUntouchable)
        {
            Log.Error("The store's ledger could not be read or set aside, so nothing is saved over it.");
            return false;
        }
        return DataFiles.Try(() => DataFiles.Write(LedgerPath, m_Ledger));
    }
}
