/*
 * Looks up special offers by id, product or position, and merges offers that come from outside
 * into the shop record. Lookups search the SpecialOffers handlers, while the merge changes the
 * rows in Data and then rebuilds those handlers.
 */
namespace Fiveside.Game.Data.Config.Shop;

public sealed partial class ShopCH
{
    /// <summary>
    /// Player and None have no matching currency and give UNKNOWN.
    /// </summary>
    public static CurrencyType GetCurrencyTypeForSpecialOfferItem(SpecialOfferItemType type) =>
        type switch
        {
            SpecialOfferItemType.HC => CurrencyType.HC,
            SpecialOfferItemType.ChestKeys => CurrencyType.CHEST_KEY,
            _ => CurrencyType.UNKNOWN,
        };

    public SpecialOfferSubCH? GetSpecialOfferConfig(string? id)
    {
        var found = SpecialOffers.Find(offer => offer.Id == id);
        if (found is null)
            Log.Warning(
                $"ShopCH> GetSpecialOfferConfig> Invalid Config - Unable to find Special Offer Config for Id={id}"
            );
        return found;
    }

    /// <summary>Several offers can share one product; the sub-id tells them apart.</summary>
    public SpecialOfferSubCH? GetSpecialOfferConfig(string productId, string? subId) =>
        SpecialOffers.Find(offer => offer.ProductID == productId && offer.Id == subId)
        ?? GetSpecialOfferConfigByProductId(productId);

    /// <summary>
    /// Offer product ids are read in lower case, so the id passed in must be in lower case too. The
    /// first match wins.
    /// </summary>
    public SpecialOfferSubCH? GetSpecialOfferConfigByProductId(string id) =>
        SpecialOffers.Find(offer => offer.ProductID == id);

    /// <summary>
    /// An index out of range, negative included, falls back to the first offer; with no offers the
    /// result is empty.
    /// </summary>
    public string GetSpecialOfferIdByIndex(int index) =>
        (SpecialOffers.ElementAtOrDefault(index) ?? SpecialOffers.FirstOrDefault())?.Id ?? "";

    /// <summary>Offers with a known id update their row; the others are added at the end.</summary>
    public void UpdateSpecialOfferConfig(IEnumerable<SpecialOfferSubCHData> externalConfigSpecialOffers)
    {
        foreach (var offer in externalConfigSpecialOffers)
        {
            // Searching Data rather than the handlers also finds rows added earlier in this loop,
            // so a repeated id updates instead of adding twice.
            if (Data.m_SpecialOffers.Find(row => row.m_Id == offer.m_Id) is { } known)
                known.UpdateConfig(offer);
            else
                Data.m_SpecialOffers.Add(offer);
        }
        // Added rows have no handler until the list is rebuilt.
        SpecialOffers = Data.m_SpecialOffers.Wrap(row => new SpecialOfferSubCH(row, Context, this));
    }
}
