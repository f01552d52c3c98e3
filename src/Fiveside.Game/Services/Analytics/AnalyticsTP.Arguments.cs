/*
 * Names the fixed choices that callers pass to the events, so that a screen, trigger or payment
 * comes from a closed list and not from free text. Methods hand these values on unconverted as
 * parameters or design parts, so a member's name is the only wording it brings.
 */
namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    public enum ScreenName
    {
        None,
        InitialLoadingScreen,
        Home,
        Match,
        PlayerDetails,
        TransfertMarket,
        FTUETransferMarket,
        AFKPopup,
        ClubColorsPopup,
        ClubDetails,
        Settings,
        GDPRPopup,
        LanguageSelection,
        Share,
        UserLevelUp,
        AdErrorPopup,
        AppRating,
        DailyEventRecap,
        SpecialCollectionEventRecap,
        AppMandatoryUpdatePopup,
        HallOfFame,
        ClubObjectiveReached,
        NPPopup,
        VIPPopup,
        LeagueMenu,
        LeagueEOS,
        LeagueAFK,
        LeaguesListPopup,
        PlayerRankUpgrade,
        Shop,
        NotEnoughHC,
        Stats,
        GiftCodePopup,
        UserLevelUpgrades,
        NotEnoughSC,
        NotEnoughCurrency,
        RankingPopup,
    }

    /// <summary>
    /// RevenueEvent takes the store's cut off IAP amounts and leaves Ad amounts whole.
    /// </summary>
    public enum RevenueEventType
    {
        Ad,
        IAP,
    }

    public enum MatchStartTrigger
    {
        Home,
        WorldMap,
    }

    public enum HomeScreenTrigger
    {
        None,
        Postmatch,
        WorldMap,
        YST,
    }

    public enum ClubBuildingContext
    {
        BOON,
        BUILDING,
        ALL,
    }

    /// <summary>
    /// HC is a payment in gems and RV one with an ad. ALL marks the second report of each skipped
    /// timer, made whatever the payment.
    /// </summary>
    public enum ClubBuildingPaymentMethod
    {
        ALL,
        HC,
        RV,
    }

    public enum ResourceFlowType
    {
        Undefined,
        Source,
        Sink,
    }

    public enum ProgressionStatus
    {
        Undefined,
        Start,
        Complete,
        Fail,
    }
}
