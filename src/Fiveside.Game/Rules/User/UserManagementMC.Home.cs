/*
 * Runs the launch steps of the home screen and answers which of its badges and popups should show.
 * InitAppLaunchFlow settles revenue, switches income on and then hands over to
 * AutomaticPopupAppLaunchEvent. The remaining methods are queries that combine wallet, club, shop
 * and FTUE state without changing it here, and GetNbFooterBadgeActive adds up four of them.
 */
namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    /// <summary>Settles the time away, starts the income and queues the popups of a launch.</summary>
    public void InitAppLaunchFlow()
    {
        // The time away is settled before income generation is switched on; keep this order.
        RevenueMC.UpdateRevenue();
        RevenueMC.GenerateRevenue = true;
        AutomaticPopupAppLaunchEvent();
    }

    public void AutomaticPopupAppLaunchEvent()
    {
        m_ServicesMC?.SendEvent(PopupEvent.AppLaunch);
        NarrationMC.CheckSONarrationFlow();
    }

    public bool CanOpenAfk() =>
        UserInfos.AfkTime > 0
        && UserInfos.AfkRevenueAmount > 0
        && FtueMC.IsContentAvailable(ContentAvailabilityTypes.AfkPopup);

    /// <summary>
    /// Counts sections rather than things to do: three keys waiting in the shop still add 1.
    /// </summary>
    public int GetNbFooterBadgeActive() =>
        new[] { IsPrestigeBadgeActive(), IsShopBadgeActive(), UserCanUpgradePlayer(), ClubMC.CanBuyTMPlayer() }.Count(
            active => active
        );

    public bool IsPrestigeBadgeActive()
    {
        var rank = GlobalData.UserClub.Rank;
        // The last club row bounds the rank, and this test comes first so that no specs are
        // requested past it. If the last ClubNumber is 10, rank 10 stops here and rank 11 is not
        // looked up.
        return rank < ClubCH.m_ClubSpecsPerNumbHandlers[^1].ClubNumber
            && Wallet.CanSpend(CurrencyType.SC, ClubCH.GetSpecsByClubRank(rank + 1).PrestigeCost)
            && (
                UserData.LDProgression.CurrentLevel >= LDProgressionCH.NeededLevelReachedForPrestige
                || FtueMC.IsContentAvailable(ContentAvailabilityTypes.ClubMap)
            );
    }

    /// <summary>
    /// The shop itself must be available. After that one reason is enough: the starter pack flag,
    /// an available daily gift with none collected, or a key for a chest on sale.
    /// </summary>
    public bool IsShopBadgeActive() =>
        FtueMC.IsContentAvailable(ContentAvailabilityTypes.ShopAvailable)
        && (
            GlobalData.Ftue.FtueJustBroughtstarterPack
            || FtueMC.IsContentAvailable(ContentAvailabilityTypes.DailyGiftInShopAvailable)
                && UserInfos.NbDailyGiftCollected == 0
            || GetNbAvailableKeys() > 0
        );

    /// <summary>
    /// Stops at the first available player whose indicator is one of these three states; other
    /// indicator states do not light the badge.
    /// </summary>
    public bool UserCanUpgradePlayer() =>
        GlobalData.UserClub.m_AvailablePlayers.Exists(player =>
            Mediators.GetMC<PlayerManagementMC>().GetIndicatorsState(player)
                is IndicatorsState.BasicUpgrade_ThreeArrow
                    or IndicatorsState.PlayerRankUpgrade
                    or IndicatorsState.CanBeReplaced
        );

    /// <summary>The keys held for the chests that the shop sells.</summary>
    public int GetNbAvailableKeys() =>
        ShopCH
            .ChestIds.Select(Config.GetCH<ChestGenerationCH>().GetChestConfigById)
            .Sum(chest => chest is null ? 0 : (int)(Wallet.Get(CurrencyType.CHEST_KEY, chest.ChestKeyId)?.Amount ?? 0));
}
