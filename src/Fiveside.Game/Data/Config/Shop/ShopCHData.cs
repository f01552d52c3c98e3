/*
 * Holds the raw shop settings that ShopCH wraps in handlers or reads directly. Lists and nested
 * records start out empty rather than null, so a part that is never set still builds.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>The record behind <see cref="ShopCH"/>.</summary>
public sealed class ShopCHData : GameConfigurationData
{
    public List<IapProductSubCHData> m_IapProducts = [];
    public List<ShopItemsSubCHData> m_ScHcItems = [];
    public EnergySystemSubCHData m_EnergySystem = new();

    /// <summary>One row for each slot.</summary>
    public List<DailyDealsSubCHData> m_DailyDeals = [];
    /// <summary>
    /// Rows are matched by m_Id when outside offers are merged in, and offers with a new id are
    /// appended here.
    /// </summary>
    public List<SpecialOfferSubCHData> m_SpecialOffers = [];
    public List<SpecialOfferPlayersSubCHData> m_SpecialOfferPlayers = [];

    /// <summary>Row n - 1 is kind n.</summary>
    public List<RequirementTokenSubCHSubCHData> m_RequirementTokens = [];
    /// <summary>
    /// Each row needs one weight for every deal slot that is asked for.
    /// </summary>
    public List<JokerTokenSubCHData> m_JokerTokens = [];
    public List<int> m_DailyDealsPlayerWeights = [];

    /// <summary>Parallel to the chest ids.</summary>
    public List<int> m_ChestCosts = [];
    public List<string> m_ChestIds = [];
    public VIPSubCHData m_VIP = new();
    public int m_HomeDynamicPanelMinValue;
    public int m_HomeDynamicPanelMaxValue;
    public int m_RankAveragePlayersCount;
    public List<int> m_SafeguardPositionList = [];

    /// <summary>In seconds.</summary>
    public int m_DelayBetweenSameSOs;
}
