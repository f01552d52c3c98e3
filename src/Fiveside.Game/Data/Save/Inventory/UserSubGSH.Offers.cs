/*
 * Manages the user's daily deals and special offers. Creating one builds a handler over a new
 * record, then adds the record to the save and the handler to the list beside it. Special offers
 * are found by id and can be reset.
 */
namespace Fiveside.Game.Data.Save.Inventory;

public sealed partial class UserSubGSH
{
    public List<DailyDealsSubGSH> DailyDealsHandlers { get; private set; } = [];
    public List<SpecialOfferSubGSH> SpecialOffersHandlers { get; private set; } = [];
    public ref long DailyDealsLastGenerationDate => ref Data.m_DailyDealsLastGenertionDate;

    public DailyDealsSubGSH CreateDailyDeal()
    {
        // The deal starts with default values, and the caller fills it in through the handler
        // returned.
        var deal = BuildDailyDeal(new());
        Data.m_DailyDeals.Add(deal.Data);
        DailyDealsHandlers.Add(deal);
        return deal;
    }

    public SpecialOfferSubGSH? GetSpecialOffer(string id) => SpecialOffersHandlers.Find(offer => offer.Id == id);

    public SpecialOfferSubGSH CreateSpecialOffer(string id)
    {
        if (GetSpecialOffer(id) is not null)
            Log.Error($"Special Offer {id} already registered in gamesave");
        // Id and start date must be in the record before the build, which finds the configuration
        // by id and works out the timer from the start date.
        var offer = BuildSpecialOffer(new() { m_Id = id, m_StartDate = QuorvelDate.NowLong });
        Data.m_SpecialOffers.Add(offer.Data);
        SpecialOffersHandlers.Add(offer);
        return offer;
    }

    /// <summary>
    /// Forgets the offer along with its purchase count and popup times, so creating it again starts
    /// afresh. An unknown id is ignored.
    /// </summary>
    public void ResetSpecialOffer(string id)
    {
        if (GetSpecialOffer(id) is not { } offer)
            return;
        Data.m_SpecialOffers.Remove(offer.Data);
        SpecialOffersHandlers.Remove(offer);
    }

    private DailyDealsSubGSH BuildDailyDeal(DailyDealsSubGSHData record) =>
        new DailyDealsSubGSH(record, Context, MainHandler).Built();

    private SpecialOfferSubGSH BuildSpecialOffer(SpecialOfferSubGSHData record) =>
        new SpecialOfferSubGSH(record, Context, MainHandler).Built();
}
