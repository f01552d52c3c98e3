/*
 * Wraps the shop record in typed handlers and offers lookups over products, tokens, deals and
 * effects. BuildSubHandlers must run before the handler properties are used, and each run replaces
 * them with new ones made from Data. Simple values and plain lists are read straight from Data, so
 * they need no handler. The special offer lookups and the merging of outside offers belong to the
 * same class and work on the same SpecialOffers list.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>Everything that can be bought or offered.</summary>
public sealed partial class ShopCH : ModelCH<ShopCHData>
{
    public List<IapProductSubCH> IapProductsHandler { get; private set; } = [];
    public List<ShopItemsSubCH> ScHcItemsHandler { get; private set; } = [];
    /// <summary>
    /// Null until BuildSubHandlers has run, as is VipConfig.
    /// </summary>
    public EnergySystemSubCH EnergySystem { get; private set; } = null!;
    public VIPSubCH VipConfig { get; private set; } = null!;
    public List<DailyDealsSubCH> DailyDeals { get; private set; } = [];
    public List<SpecialOfferSubCH> SpecialOffers { get; private set; } = [];
    public List<SpecialOfferPlayersSubCH> m_SpecialOfferPlayerHandlers { get; private set; } = [];
    public List<RequirementTokenSubCH> m_RequirementTokens { get; private set; } = [];
    public List<JokerTokenSubCH> JokerTokens { get; private set; } = [];
    public List<int> DailyDealsPlayerWeights => Data.m_DailyDealsPlayerWeights;
    /// <summary>
    /// Hands out the record's own list, so a caller that changes it changes the configuration. The
    /// cost at one index belongs to the chest id at the same index.
    /// </summary>
    public List<int> ChestCosts => Data.m_ChestCosts;
    public List<string> ChestIds => Data.m_ChestIds;
    public int HomeDynamicPanelMinValue => Data.m_HomeDynamicPanelMinValue;
    public int HomeDynamicPanelMaxValue => Data.m_HomeDynamicPanelMaxValue;
    public int RankAveragePlayersCount => Data.m_RankAveragePlayersCount;
    public List<int> SafeguardPositionList => Data.m_SafeguardPositionList;
    public int DelayBetweenSameSOs => Data.m_DelayBetweenSameSOs;

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        IapProductsHandler = Data.m_IapProducts.Wrap(row => new IapProductSubCH(row, Context, this));
        ScHcItemsHandler = Data.m_ScHcItems.Wrap(row => new ShopItemsSubCH(row, Context, this));
        EnergySystem = new EnergySystemSubCH(Data.m_EnergySystem, Context, this).BuildData<EnergySystemSubCH>();
        VipConfig = new VIPSubCH(Data.m_VIP, Context, this).BuildData<VIPSubCH>();
        DailyDeals = Data.m_DailyDeals.Wrap(row => new DailyDealsSubCH(row, Context, this));
        SpecialOffers = Data.m_SpecialOffers.Wrap(row => new SpecialOfferSubCH(row, Context, this));
        m_SpecialOfferPlayerHandlers = Data.m_SpecialOfferPlayers.Wrap(row => new SpecialOfferPlayersSubCH(
            row,
            Context,
            this
        ));
        m_RequirementTokens = Data.m_RequirementTokens.Wrap(row => new RequirementTokenSubCH(row, Context, this));
        JokerTokens = Data.m_JokerTokens.Wrap(row => new JokerTokenSubCH(row, Context, this));
    }

    /// <summary>
    /// Filters again and makes a new list on each read, so keep the result when looping.
    /// </summary>
    public List<IapProductSubCH> HCPacksHandlers =>
        IapProductsHandler.FindAll(product => product.ItemType == ItemType.HCPack);
    /// <summary>
    /// The key is lowered because GetProductById compares exactly with product ids that are already
    /// in lower case. Null when the store list lacks the product.
    /// </summary>
    public IapProductSubCH? PackVIPMode => GetProductById(AppKeys.VIPPackID.ToLowerInvariant());

    /// <summary>
    /// The sub-id matters only for chest keys, where anything but 2 or 3 gives the first key
    /// effect. HC and currencies without a case share the last one.
    /// </summary>
    public static string GetCurrencyCollectorFX(CurrencyType currencyType, int subId) =>
        currencyType switch
        {
            CurrencyType.SC => "Fx_ScCollect",
            CurrencyType.XP => "Fx_XpCollect",
            CurrencyType.CHEST_TOKEN => "Fx_ChestTokenCollect",
            CurrencyType.CUP => "Fx_CUPCollect",
            CurrencyType.CHEST_KEY when subId == 2 => "Fx_ChestKeyCollect02",
            CurrencyType.CHEST_KEY when subId == 3 => "Fx_ChestKeyCollect03",
            CurrencyType.CHEST_KEY => "Fx_ChestKeyCollect01",
            _ => "Fx_HcCollect",
        };

    /// <param name="id">In lower case.</param>
    public IapProductSubCH? GetProductById(string? id) => IapProductsHandler.Find(product => product.ProductID == id);

    /// <summary>
    /// Kinds count from 1 and rows from 0, so kind 3 is row 2. Kind 0 or a kind past the end gives
    /// null.
    /// </summary>
    public RequirementTokenSubCH? GetRequirementTokenSpecByType(int type) =>
        m_RequirementTokens.ElementAtOrDefault(type - 1);

    /// <summary>
    /// Both lists follow the order of JokerTokens, so index i in each is the same joker. Slots
    /// count from 0, and each joker needs a weight for the slot, or the indexer throws.
    /// </summary>
    public (List<int> Ids, List<int> Weights) GetDailyDealsJokerWeightsBySlot(int slotNumber) =>
        (
            JokerTokens.ConvertAll(joker => joker.Id),
            JokerTokens.ConvertAll(joker => joker.DailyDealsTokensWeight[slotNumber])
        );

    protected override ShopCHData CreateBuiltInData() => BuiltInShop.Create();
}
