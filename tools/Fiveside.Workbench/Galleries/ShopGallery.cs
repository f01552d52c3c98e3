/*
 * Photographs the shop and the popups around it: energy, tokens, the VIP pass, special offers and
 * the daily calendar. Shoot hands the studio named recipes; a recipe runs only when its picture is
 * asked for, on a session of its own, so no state passes from one picture to the next. A recipe
 * calls Club to put a stocked home on the stage, then may open a controller or tap a control, and
 * Studio.Game takes the shot once the recipe returns. What a popup must show on opening goes into
 * the save first, often through Club's prepare callback.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The shop, its popups, the offers, the VIP pass and the daily calendar, on a club of some weeks.</summary>
public sealed class ShopGallery : Gallery
{
    private const int Level = 14;

    public override void Shoot(Studio studio)
    {
        ShootShop(studio);
        ShootEnergy(studio);
        ShootPopups(studio);
        ShootOffers(studio);
        ShootCalendar(studio);
    }

    /// <summary>
    /// Clears the stage, opens the home at the given level and tops up the wallet, then returns the
    /// same session so that calls can be chained. Since prepare runs after the two grants, a
    /// SetAmount in it has the last word: with SetAmount(HC, 30) the save holds 30 HC, whatever the
    /// 600 had brought it to.
    /// </summary>
    private static GameSession Club(GameSession game, Action<GlobalGSH>? prepare = null, int level = Level)
    {
        HomeScenes.Open(game.Loaded().Cleared(), level, save =>
        {
            save.User.Currency.Add(CurrencyType.HC, 600);
            save.User.Currency.Add(CurrencyType.SC, 25000);
            prepare?.Invoke(save);
        });
        return game;
    }

    private static void ShootShop(Studio studio)
    {
        // The trailing 2 is the time in seconds that the popup gets to settle before the shot.
        studio.Game("Popup", game => Club(game).Open(new ShopPopupController(ShopTriggerSource.Unknown), 2));
        // The source goes into the picture's name as well as the controller, which keeps the five
        // names distinct, as in "Popup-ClubBuilding".
        foreach (
            var source in new[]
            {
                ShopTriggerSource.Home_HeaderHCWidget,
                ShopTriggerSource.Home_HeaderSCWidget,
                ShopTriggerSource.InventoryDailyDeals,
                ShopTriggerSource.ClubBuilding,
                ShopTriggerSource.Home_HeaderEnergyWidget,
            }
        )
            studio.Game($"Popup-{source}", game => Club(game).Open(new ShopPopupController(source), 2));
        studio.Game("DealSold", game =>
        {
            Club(game);
            // The deals are refreshed before the first one is read, because index 0 throws on an
            // empty list.
            game.GetMC<UserManagementMC>().RefreshDailyDeals();
            var deal = game.GetGSH<GlobalGSH>().User.DailyDealsHandlers[0];
            game.Open(new ShopPopupController(ShopTriggerSource.InventoryDailyDeals), 2);
            // The purchase goes straight to the user management while the popup is already open,
            // so the picture shows how an open shop follows a sale; buying before Open would only
            // show a shop that starts with the deal sold.
            game.Stage.Run(() => game.GetMC<UserManagementMC>().BuyDailyDeal(deal));
            game.Wait(1);
        });
        studio.Game("Tab", game =>
        {
            Club(game);
            game.Tap("ShopTab");
            game.Wait(2);
        });
        // Before the map level that opens it, the daily gift says which level that is.
        studio.Game("Tab-GiftLocked", game =>
        {
            // Level 2 replaces the default of 14, which is what keeps the gift locked here.
            Club(game, level: 2);
            game.Tap("ShopTab");
            game.Wait(2);
        });
        studio.Game("Bought", game =>
        {
            // The low HC balance is set through prepare, so it is in place before the popup opens
            // and the first item is tapped.
            Club(game, save => save.User.Currency.SetAmount(CurrencyType.HC, 30))
                .Open(new ShopPopupController(ShopTriggerSource.NotEnoughSC_TransferMarket), 2);
            game.Tap("ShopItem0");
            game.Wait(1);
        });
        // Take neither starts the game nor shoots, unlike Game, so this recipe calls Start itself
        // and writes its own strip: 6 frames over half a second. There is no wait after the tap,
        // or the glide would be partly over before the first frame.
        studio.Take("GlideToGems", (game, path) =>
        {
            Club(game.Start()).Open(new ShopPopupController(ShopTriggerSource.Unknown), 2);
            game.Tap("AddHC");
            game.Strip(path, 6, 0.5);
        });
    }

    private static void ShootEnergy(Studio studio)
    {
        studio.Game("Energy-Map", game =>
            Club(game, save => save.User.Currency.SetAmount(CurrencyType.ENERGY, 3))
                .Open(new EnergyDrinksController(EnergyDrinksTriggerSource.WorldMap), 2)
        );
        studio.Game("Energy-Shop", game =>
            Club(game).Open(new EnergyDrinksController(EnergyDrinksTriggerSource.Shop), 2)
        );
        // The count of collected ads is written to the save before the popup opens, so the popup
        // finds it on opening.
        studio.Game("Energy-AdsUsedUp", game =>
            Club(game, save => save.UserInfos.NbDailyEnergyAdsCollected = 3)
                .Open(new EnergyDrinksController(EnergyDrinksTriggerSource.Shop), 2)
        );
        studio.Game("Unlimited", game =>
            Club(game).Open(new UnlimitedMatchesController(EnergyItemType.Cry, 100, 45), 2)
        );
    }

    private static void ShootPopups(Studio studio)
    {
        studio.Game("Tokens", game =>
        {
            Club(game);
            game.GetMC<UserManagementMC>().RefreshDailyDeals();
            game.Open(new TokensConfirmationController(game.GetGSH<GlobalGSH>().User.DailyDealsHandlers[0]), 2);
        });
        // No particular deal can be counted on after a refresh, so the first one is rewritten to
        // the wanted currency and id before the controller receives it. Its other values stay as
        // the refresh left them.
        foreach (
            var (type, id) in new[]
            {
                (CurrencyType.REQUIREMENT_TOKEN, 2),
                (CurrencyType.JOKER_TOKEN, BuiltInShop.JokerId(SkillTier.D)),
            }
        )
            studio.Game($"Tokens-{type}", game =>
            {
                Club(game);
                game.GetMC<UserManagementMC>().RefreshDailyDeals();
                var deal = game.GetGSH<GlobalGSH>().User.DailyDealsHandlers[0];
                (deal.Type, deal.Id) = (type, id);
                game.Open(new TokensConfirmationController(deal), 2);
            });
        studio.Game("Vip", game => Club(game).Open(new VIPController(VIPPopupTriggerSource.Shop_VIPBtn), 2));
        studio.Game("Vip-Owned", game =>
            Club(game, save => save.User.IsVip = true).Open(new VIPController(VIPPopupTriggerSource.Shop_VIPBtn), 2)
        );
        // Opens nothing on top: the picture is the home itself, for a club that owns the pass.
        studio.Game("Vip-Key", game => Club(game, save => save.User.IsVip = true));
    }

    private static void ShootOffers(Studio studio)
    {
        foreach (var id in new[] { "StarterPack_001", "Christmas_001" })
        {
            studio.Game($"Offer-{id}", game =>
            {
                Club(game);
                // Registering returns the offer that the popup is built on, so it has to come
                // first.
                var offer = game.GetMC<UserManagementMC>().RegisterSpecialOffer(id);
                game.Open(new SpecialOfferPopupController(offer, SpecialOfferTriggerSource.HomeButton, null), 2);
            });
        }
        studio.Game("Offer-Confirmation", game =>
        {
            Club(game);
            var (user, clubs) = (game.GetMC<UserManagementMC>(), game.GetMC<ClubManagementMC>());
            var offer = user.RegisterSpecialOffer("StarterPack_001");
            // The players come from the offer's configuration, so this offer must have one; the
            // confirmation then gets the offer and its players as a pair.
            var players = clubs.GetSpecialOfferPlayers(offer.SOConfig!);
            game.Open(new SpecialPlayerConfirmationController(offer, players, null, null), 2);
        });
    }

    private static void ShootCalendar(Studio studio)
    {
        studio.Game("Calendar", game => Club(game).Open(new DailyRewardsController(DailyRewardSource.HomeButton), 2));
        // The day is set before the popup opens, and the source differs from the plain calendar's:
        // this one opens as if by itself, not from the home button.
        studio.Game("Calendar-Day5", game =>
            Club(game, save => save.UserInfos.CalendarDailyRewardCurrentDay = 5)
                .Open(new DailyRewardsController(DailyRewardSource.AutoDisplay), 2)
        );
        studio.Game("Calendar-Vip", game =>
        {
            Club(game).Open(new DailyRewardsController(DailyRewardSource.HomeButton), 2);
            game.Tap("CalendarVip");
            game.Wait(0.5);
        });
    }
}
