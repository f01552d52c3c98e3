namespace Fiveside.Game.Data.Config.Services;

/// <summary>The popups that open by themselves. Stored as numbers.</summary>
public enum PopupType
{
    NPPopup,
    AppRating,
    StarterPackPopup,
    VIPPopup,
    AfkPopup,
    DailyRewardsPopup,
    ChristmasOffer,
    SpecialOfferProgBased,
    SOAllStars,
}
