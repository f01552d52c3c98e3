using static Fiveside.Game.Data.Config.Economics.CurrencyType;

namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ShopCH"/>. Its special offers are in <see cref="BuiltInOffers"/>.</summary>
internal static class BuiltInShop
{
    public const int MatchEnergy = 5;
    public const int TokenKinds = 7;

    private const int MatchesOnFullEnergy = 6;

    /// <summary>A chest tells jokers from skills by id alone, so these lie clear of every skill's.</summary>
    private const int JokerIdBase = 100;

    private static readonly (int Gems, float Euros, ShopState Badge)[] GemPacks =
    [
        (80, 0.99f, ShopState.None),
        (450, 4.99f, ShopState.None),
        (1000, 9.99f, ShopState.Popular),
        (2200, 19.99f, ShopState.None),
        (6000, 49.99f, ShopState.None),
        (14000, 99.99f, ShopState.BestDeal),
    ];

    private static readonly int[] DealCosts = [10, 15, 25, 40, 60, 100];

    // By skill grade, D to S. A joker fits every skill of its tier, so it is dearer than their tokens.
    private static readonly int[] JokerPrices = [3, 6, 12, 24, 45];

    public static int JokerId(SkillTier tier) => JokerIdBase + (int)tier;

    public static ShopCHData Create() =>
        new()
        {
            m_IapProducts =
            [
                .. GemPacks.Select(GemPack),
                new()
                {
                    m_ProductID = AppKeys.VIPPackID,
                    m_ProductName = "Product_Vip",
                    m_ItemType = ItemType.VIP,
                    m_ProductType = IapProductType.Subscription,
                    m_PriceInEuros = 4.99f,
                },
                .. BuiltInOffers.Products(),
            ],

            // Soft currency counts in seconds of the club's income.
            m_ScHcItems =
            [
                Item(0, SC, Seconds.Hour, gems: 20, "ChestItem_SC"),
                Item(1, SC, 4 * Seconds.Hour, gems: 70, "ChestItem_SC"),
                Item(2, SC, 12 * Seconds.Hour, gems: 180, "ChestItem_SC"),
                Item(3, CUP, 50, gems: 25, "CurrencyIcon_CUP"),
                Item(4, CUP, 200, gems: 90, "CurrencyIcon_CUP"),
                Item(5, CUP, 600, gems: 240, "CurrencyIcon_CUP"),
            ],
            m_EnergySystem = new()
            {
                m_TotalEnergy = MatchesOnFullEnergy * MatchEnergy,
                m_EnergyRequiredToPlayMatch = MatchEnergy,
                // A match's energy comes back in five minutes, so that a first visit that keeps on playing after a few
                // losses waits for no more than that; the short visits later find the energy full anyway.
                m_TimeToRecover = Seconds.Minute,
                m_EnergyPointRecovered = 1,
                m_HcPurchaseEnergyGain = MatchesOnFullEnergy * MatchEnergy,
                m_HcPurchaseEnergyCost = 20,
                m_MassageCost = 40,
                m_MassageNbUnlimitedMatch = 15,
                m_MassageDisplayedEfficiency = 25,
                m_CryCost = 100,
                m_CryNbUnlimitedMatch = 45,
                m_CryDisplayedEfficiency = 50,
            },
            m_DailyDeals = [.. DealCosts.Select(Deal)],
            m_SpecialOffers = BuiltInOffers.Offers(),
            m_SpecialOfferPlayers = BuiltInOffers.Players(),
            m_RequirementTokens = Series.Of(1, TokenKinds, RequirementToken),
            m_JokerTokens = Series.Of((int)SkillTier.S, (int)SkillTier.D, Joker),
            m_ChestIds = Series.Of(1, BuiltInChestGeneration.KeyKinds, BuiltInChestGeneration.ShopChestId),
            m_ChestCosts = [50, 150, 400],
            m_VIP = new()
            {
                m_AFKIncomeFactor = 1.5f,
                m_BPRFreeRebatchPerDay = 3,
                m_FreePlayerPotential = BuiltInOffers.Stored(PlayerPotential.Epic),
                m_MaxEnergyBonus = 2 * MatchEnergy,
                m_FreeChestKeyId = 1,
                m_SocialPostId = (int)Story.Vip,
            },
            m_HomeDynamicPanelMinValue = 2,
            m_HomeDynamicPanelMaxValue = 4,
            m_RankAveragePlayersCount = 3,

            // Twice round, so that the search can start from any position.
            m_SafeguardPositionList = [4, 3, 2, 1, 4, 3, 2, 1],
            m_DelayBetweenSameSOs = 7 * Seconds.Day,
        };

    private static IapProductSubCHData GemPack((int Gems, float Euros, ShopState Badge) pack, int index) =>
        new()
        {
            m_ProductID = $"gems_{index + 1}",
            m_ProductName = $"Product_Gems_{index + 1}",
            m_ItemType = ItemType.HCPack,
            m_ProductType = IapProductType.Consumable,
            m_ShopDisplayOrder = index,
            m_ShopState = pack.Badge,
            m_HCGranted = pack.Gems,
            m_PriceInEuros = pack.Euros,
        };

    private static ShopItemsSubCHData Item(int id, CurrencyType type, int amount, int gems, string icon) =>
        new()
        {
            m_Id = id,
            m_CurrencyType = type,
            m_Amount = amount,
            m_HCCost = gems,
            m_Cooldown = 4 * Seconds.Hour,
            m_IconKey = icon,
        };

    private static DailyDealsSubCHData Deal(int cost) =>
        new()
        {
            m_Cost = cost,
            m_ItemIds = [(int)SKILL, (int)REQUIREMENT_TOKEN, (int)JOKER_TOKEN, (int)CUP],
            m_ItemWeights = [6, 3, 2, 1],
            m_AuthorizeMultipleItems = [true, true, false, false],
            m_CUPQuantity = 3 * cost,
        };

    private static RequirementTokenSubCHSubCHData RequirementToken(int kind) =>
        new()
        {
            m_DailyDealsPricePerToken = 2 + kind,
            m_NotEnoughPricePerToken = 2 * (2 + kind),
            m_InventoryOrder = kind,
        };

    /// <summary>A slot offers a joker only when the slot's price buys at least one.</summary>
    private static JokerTokenSubCHData Joker(int tier)
    {
        var price = JokerPrices[SkillTier.D - (SkillTier)tier];
        return new()
        {
            m_Id = JokerId((SkillTier)tier),
            m_Tier = tier,
            m_ValueHardCurrency = price,
            m_InventoryDisplayOrder = tier,
            m_DailyDealsTokensQuantity = [.. DealCosts.Select(cost => Math.Max(cost / price, 1))],
            m_DailyDealsTokensWeight = [.. DealCosts.Select(cost => cost >= price ? tier : 0)],
        };
    }
}
