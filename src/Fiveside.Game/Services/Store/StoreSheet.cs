/*
 * Builds the confirmation card that DesktopStoreTPA opens for a purchase, and passes the player's
 * choice to onBuy or onCancel through Answer.
 */
namespace Fiveside.Game.Services.Store;

/// <summary>Shows a product and its price, and says that no money is charged.</summary>
public sealed class StoreSheet(IapProductSubCH product, Action onBuy, Action onCancel) : ServiceSheet
{
    protected override IElement ComposeCard()
    {
        var cancel = Kit.Button(Tone.Secondary, "Store_Cancel").Grow();
        var buy = Kit.Button(Tone.Go, "Store_Confirm").Grow();
        cancel.Clicked.AddListener(Dismiss);
        buy.Clicked.AddListener(() => Answer(onBuy));
        // The VIP text takes its days from the constant that also sets the paid period, so the two
        // agree. Item types without a case of their own are shown as a generic offer.
        var (icon, name) = product.ItemType switch
        {
            ItemType.HCPack => ("CurrencyIcon_HC", "Store_Product_Gems".Translate(product.HCGranted)),
            ItemType.VIP => ("Icon_Crown", "Store_Product_Vip".Translate(DesktopStoreTPA.SubscriptionDays)),
            _ => ("Icon_Gift", "Store_Product_Offer".Translate()),
        };
        return Paper(
            Kit.Banner(Kit.Label("Store_Title", Styles.Title)).On(Anchor.Top),
            Gap(Space.Tiny),
            Row(
                    gap: Space.Medium,
                    Picture(icon, 170),
                    Text(name, Styles.Heading with { Wrap = true }).Aligned(Anchor.Left).Grow(),
                    Text(IapTP.PriceText(product), Styles.Figure)
                )
                .Padded(Space.Medium)
                .FillWidth()
                .With(Plates.Well()),
            Kit.Label("Store_NoCharge_Title", Styles.Heading),
            Kit.Body("Store_NoCharge_Content").FillWidth(),
            Row(gap: Space.Medium, cancel, buy).FillWidth()
        );
    }

    /// <summary>
    /// Dismissing the sheet counts as cancelling: without an answer the purchase would not end, and
    /// IapTP would keep the screen locked and refuse further purchases.
    /// </summary>
    protected override void Dismiss() => Answer(onCancel);
}
