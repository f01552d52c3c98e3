/*
 * Checks that what the shop offers can be looked up and that its numbers leave a playable economy.
 * Check goes through products, packs, chests, energy and the VIP gifts, then hands tokens to
 * CheckTokens and each deal to CheckDeal. The number of rows in m_DailyDeals is the number of deal
 * slots, and the per-slot lists of the jokers are measured against it.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Whatever the shop sells exists, and each day's deals can be drawn.</summary>
public sealed class ShopRule : ConfigurationRule<ShopCH>
{
    protected override void Check(Lint lint, ShopCH shop)
    {
        var data = shop.Data;
        lint.That(shop.PackVIPMode is not null, "the VIP product is missing");
        lint.Unique(data.m_IapProducts.Select(product => product.m_ProductID));
        lint.Rows(
            data.m_IapProducts,
            (at, product) =>
            {
                at.That(!product.m_ProductID.Any(char.IsUpper), "its id must be lower case");
                at.Text(product.m_ProductName);
            },
            product => product.m_ProductID
        );
        SpriteSet(lint, shop.HCPacksHandlers.Select(pack => pack.ProductName));
        lint.Contiguous(data.m_ScHcItems.Select(item => item.m_Id), 0);
        lint.Rows(data.m_ScHcItems, (at, item) => at.Sprite(item.m_IconKey));
        // Costs belong to chests by index, so both lists must have the same length.
        lint.Count(data.m_ChestCosts, data.m_ChestIds.Count);
        data.m_ChestIds.ForEach(id => Chest(lint, id));
        lint.That(data.m_RankAveragePlayersCount == 3);
        // The property pattern also fails when EnergySystem is null. A full store must pay for at
        // least one match, or nobody could ever start one.
        lint.That(
            shop.EnergySystem is { TimeToRecover: > 0, EnergyPointRecovered: > 0 } energy
                && energy.TotalEnergy >= energy.EnergyRequiredToPlayMatch
        );
        // The enum is compared as a number, so its zero value fails as well as anything above
        // Five.
        lint.That(
            (int)data.m_VIP.m_FreePlayerPotential is >= 1 and <= Five,
            "the free player's potential counts from 1"
        );
        Item(lint, CurrencyType.CHEST_KEY, data.m_VIP.m_FreeChestKeyId);
        Screen(lint, data.m_VIP.m_SocialPostId);
        CheckTokens(lint, data);
        lint.Rows(data.m_DailyDeals, CheckDeal);
    }

    private static void CheckTokens(Lint lint, ShopCHData data)
    {
        lint.Count(data.m_RequirementTokens, Enum.GetValues<RequirementTokenType>().Length);
        lint.Rows(data.m_RequirementTokens, (at, token) =>
            at.That(token is { m_DailyDealsPricePerToken: > 0, m_NotEnoughPricePerToken: > 0 })
        );
        // Sorting first leaves the row order free while still catching gaps and repeats: tiers 2,
        // 1, 3, 5, 4 pass, but 1, 2, 2, 4, 5 fail.
        lint.That(
            data.m_JokerTokens.Select(joker => joker.m_Tier).Order().SequenceEqual([1, 2, 3, 4, 5]),
            "each tier needs one joker"
        );
        lint.Unique(data.m_JokerTokens.Select(joker => joker.m_Id));
        SpriteSet(lint, data.m_JokerTokens.Select(joker => $"CurrencyIcon_Joker_{joker.m_Id}"));
        lint.Rows(data.m_JokerTokens, (at, joker) => Lists(at, joker, _ => true, data.m_DailyDeals.Count));
        // Turns the table on its side: for one deal slot it gathers that slot's weight from each
        // joker. ElementAtOrDefault keeps a joker with too short a list from throwing here, as the
        // list lengths are checked just above.
        for (var slot = 0; slot < data.m_DailyDeals.Count; slot++)
            Weights(
                lint.At($"deal {slot}"),
                data.m_JokerTokens.Select(joker => joker.m_DailyDealsTokensWeight.ElementAtOrDefault(slot))
            );
    }

    private static void CheckDeal(Lint lint, DailyDealsSubCHData deal)
    {
        CurrencyType[] sellable =
        [
            CurrencyType.REQUIREMENT_TOKEN,
            CurrencyType.SKILL,
            CurrencyType.CUP,
            CurrencyType.JOKER_TOKEN,
        ];
        Lists(lint, deal, _ => true, deal.m_ItemIds.Count);
        // The ids of a deal are CurrencyType values stored as numbers, so they are cast before the
        // lookup.
        deal.m_ItemIds.ForEach(id => lint.In((CurrencyType)id, sellable));
        // Zip pairs each weight with its flag by index, and one kind must have both a weight above
        // 0 and permission to appear more than once. Weights 5, 0 with flags false, true fail,
        // because no single kind has both.
        lint.That(
            deal.m_ItemWeights.Zip(deal.m_AuthorizeMultipleItems).Any(kind => kind is (> 0, true)),
            "earlier slots can leave it nothing to sell"
        );
    }
}
