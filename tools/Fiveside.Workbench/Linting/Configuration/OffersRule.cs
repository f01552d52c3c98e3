/*
 * Checks the shop's special offers and the players sold in them. Check compares the offers with
 * each other, then CheckOffer takes each one through its products, dates, notifications and popup
 * texts and passes its items to CheckItems. Players' ids are resolved there against the table
 * whose rows CheckPlayer tests on their own.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Special offers name real products, players, texts and screens, and each has a way to start.</summary>
public sealed class OffersRule : ConfigurationRule<ShopCH>
{
    private const int NoScreen = -1;

    protected override void Check(Lint lint, ShopCH shop)
    {
        var ids = shop.Data.m_SpecialOffers.ConvertAll(offer => offer.m_Id);
        lint.Unique(ids);
        lint.In("AllStars_001", ids);
        lint.That(ids.Exists(id => id.Contains("StarterPack")), "there is no starter pack");
        lint.Rows(shop.Data.m_SpecialOffers, (at, offer) => CheckOffer(at, offer, shop), offer => offer.m_Id);
        // Players are left out because CheckItems resolves them by id. The other items are grouped
        // by type, so that each set of sprites holds the visuals of one type.
        var goods = shop
            .Data.m_SpecialOffers.SelectMany(offer => offer.m_Items)
            .Where(item => item.m_Type != SpecialOfferItemType.Player);
        foreach (var kind in goods.GroupBy(item => item.m_Type))
            SpriteSet(lint, kind.Select(item => item.m_VisualId ?? ""));
        lint.Rows(shop.Data.m_SpecialOfferPlayers, CheckPlayer, player => player.m_Id);
    }

    private void CheckOffer(Lint lint, SpecialOfferSubCHData offer, ShopCH shop)
    {
        var products = shop.Data.m_IapProducts.ConvertAll(product => product.m_ProductID);
        lint.In(offer.m_ProductID, products);
        lint.In(offer.m_PreviousPriceProductID, products);
        // A cast accepts any number, so the result is compared with the declared values to catch
        // an id without a popup.
        lint.In((PopupType)offer.m_PopupID, Enum.GetValues<PopupType>());
        lint.That(offer.m_Duration > 0);
        // This is an index into the items: with three of them 0 to 2 are valid, and an offer
        // without items always fails.
        lint.That(offer.m_RayPosition >= 0 && offer.m_RayPosition < offer.m_Items.Count);
        // A display date of 0 or less sets no limit; any other may not fall before the last
        // trigger date.
        lint.That(offer.m_MaxDisplayDate <= 0 || offer.m_MaxDisplayDate >= offer.m_TriggerMaxDate);
        // A date window needs a positive start and a later end, so equal dates don't count as one.
        // Without a window, a progression trigger has to name the offer.
        lint.That(
            (offer.m_TriggerMinDate > 0 && offer.m_TriggerMaxDate > offer.m_TriggerMinDate)
                || Config
                    .GetCH<LDProgressionCH>()
                    .Data.m_SpecialOfferTriggers.Exists(trigger => trigger.m_SpecialOfferId == offer.m_Id),
            "neither a date nor a level starts it"
        );
        // Reminders and layouts go in pairs, so their counts must match.
        lint.Count(offer.m_LocalNotifLayoutIds, offer.m_LocalNotifsReminders.Count);
        offer.m_LocalNotifLayoutIds.ForEach(id => Layout(lint, id));
        if (offer.m_SocialPostScreenId != NoScreen)
            Screen(lint, offer.m_SocialPostScreenId);

        var look = offer.m_PopupCusto;
        string[] texts =
        [
            offer.m_SOName,
            look.m_TitleString,
            look.m_SubtitleString,
            look.m_CornerTextTopString,
            look.m_CornerTextBotString,
            look.m_FooterText,
            look.m_TimeBeforeExpirationText,
        ];
        foreach (var key in texts)
            lint.Text(key);
        CheckItems(lint, offer.m_Items, shop);
    }

    private void CheckItems(Lint lint, List<SpecialOfferItem> items, ShopCH shop)
    {
        List<PlayerPosition> positions = [];
        foreach (var item in items)
        {
            // The result of lint.In guards the branch below: First would throw for an id that is
            // not in the table, so such an item is reported and adds no position.
            if (item.m_Type != SpecialOfferItemType.Player)
                Item(lint, ShopCH.GetCurrencyTypeForSpecialOfferItem(item.m_Type), item.m_ID);
            else if (lint.In(item.m_ID, shop.Data.m_SpecialOfferPlayers.Select(player => player.m_Id)))
                positions.Add(
                    shop.Data.m_SpecialOfferPlayers.First(player => player.m_Id == item.m_ID).m_PlayerPosition
                );
        }
        // Two players of one offer can't share a position, even where their kind has room for
        // both.
        lint.Unique(positions);
        // Each newcomer takes the place of a starter of his kind, one each: three attackers would leave one unplaced.
        foreach (var kind in positions.GroupBy(KindOf))
            lint.That(
                kind.Count() <= Enum.GetValues<PlayerPosition>().Count(position => KindOf(position) == kind.Key),
                $"it offers more players of the {kind.Key} kind than a team has places for"
            );
    }

    /// <summary>
    /// CheckItems also counts the places of each kind through this mapping: two positions map to
    /// Defender, so an offer may hold two defenders. A position without an arm of its own counts as
    /// an attacker, which would raise that limit.
    /// </summary>
    private static PlayerPositionType KindOf(PlayerPosition position) =>
        position switch
        {
            PlayerPosition.GoalKeeper => PlayerPositionType.GoalKeeper,
            PlayerPosition.DefenderRight or PlayerPosition.DefenderLeft => PlayerPositionType.Defender,
            _ => PlayerPositionType.Attacker,
        };

    private void CheckPlayer(Lint lint, SpecialOfferPlayersSubCHData player)
    {
        lint.Text(player.m_PlayerFirstName);
        lint.Text(player.m_PlayerLastName);
        lint.Count(player.m_ClubColors, 3);
        Colours(lint, player.m_ClubColors);
        lint.In(player.m_TeamKitId, Config.GetCH<ClubCH>().Data.m_ClubJerseyAppearance.m_TeamKitKeys);
        // The enum is read as a number, so a potential of 0 fails and 5 is the last that passes.
        lint.That((int)player.m_PlayerPotential is >= 1 and <= Five, "its potential counts from 1");
        foreach (var (index, skill) in player.m_PlayerSkills.Index())
        {
            // The order of the list decides the slot: first attack, then defence, and everything
            // from the third on is passive.
            var slot = index switch
            {
                0 => SkillType.Attack,
                1 => SkillType.Defense,
                _ => SkillType.Passive,
            };
            // An unknown id fails at the first pattern, before its type or level is read. With a
            // maximum of 5, levels 1 to 5 pass.
            lint.That(
                Players.GetPlayerSkillById(skill.m_Id) is { } config
                    && config.IsTypeCompatible(slot)
                    && skill.m_Level >= 1
                    && skill.m_Level <= config.MaxLevel,
                $"{skill.m_Id} at level {skill.m_Level} is no {slot} skill"
            );
        }
    }
}
