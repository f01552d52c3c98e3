namespace Fiveside.Game.Rules.User;

/// <summary>The sections of the shop.</summary>
public enum ShopCategory
{
    SpecialOffers,
    DailyDeals,
    Chests,
    Energy,
    SCPacks,
    CUP,
    HCPacks,
    DailyGift,
}
