/*
 * Keeps the stored currency records and one live handler for each, found by type and kind.
 * BuildData wraps the saved records, loads the currency configuration and then adds a record for
 * each currency the game expects but the save lacks. Reads and payments then look a handler up
 * through Get or Require and change it through SetAmount, which raises the events. The stored list
 * and the handler list must grow together, and Ensure is where both do.
 */
namespace Fiveside.Game.Data.Save.Wallet;

/// <summary>The stored wallet.</summary>
public sealed class CurrencyContainerSubGSHData
{
    /// <summary>
    /// Saved as it stands; a record added here without a handler stays invisible to Get until the
    /// next BuildData.
    /// </summary>
    public List<CurrencySubGSHData> m_Currencies = [];
    public int m_DisplayTranslationId;
}

/// <summary>The wallet. Every price check and payment of the game goes through it.</summary>
public sealed partial class CurrencyContainerSubGSH(
    CurrencyContainerSubGSHData data,
    DataContext context,
    GlobalGSH mainHandler
) : ModelSubGSH<CurrencyContainerSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    /// <summary>
    /// Kinds are numbered from 1, so 5 gives kinds 1 to 5. Raising a count adds the new kinds to
    /// existing saves when they are next built; lowering it leaves stored records in place.
    /// </summary>
    private const int BoosterKinds = 5;
    private const int ConsumableKinds = 5;
    private const int ChestKeyKinds = 3;

    public List<CurrencySubGSH> m_CurrencyHandlers = [];

    public CurrencyCH ConfigCurrency { get; set; } = null!;

    /// <summary>
    /// Both indexers look at kind 0 only and give null when there is no such record; currencies
    /// with numbered kinds need Get with a kind.
    /// </summary>
    public CurrencySubGSH? this[CurrencyType type] => Get(type);
    public CurrencySubGSH? this[int type] => Get((CurrencyType)type);

    public override void BuildData()
    {
        base.BuildData();
        // The handlers must exist before EnsureKnownCurrencies runs, since it searches them to
        // tell what is missing; ConfigCurrency must be set by then too.
        m_CurrencyHandlers = Data.m_Currencies.ConvertAll(BuildCurrency);
        ConfigCurrency = Config.GetCH<CurrencyCH>();
        EnsureKnownCurrencies();
    }

    /// <summary>
    /// A linear search in which the first match wins, should a save hold the same type and kind
    /// twice.
    /// </summary>
    public CurrencySubGSH? Get(CurrencyType type, int subId = 0)
    {
        foreach (var currency in m_CurrencyHandlers)
        {
            if (currency.Id == (int)type && currency.SubId == subId)
                return currency;
        }
        return null;
    }

    public CurrencySubGSH? GetCurrencyDataByID(CurrencyType id, int subId = 0) => Get(id, subId);

    /// <summary>The record of a currency that the build is known to create.</summary>
    public CurrencySubGSH Require(CurrencyType type, int subId = 0) =>
        Get(type, subId) ?? throw new KeyNotFoundException($"The wallet has no {type} of kind {subId}");

    /// <summary>
    /// Throws KeyNotFoundException for a type and kind that have no record; callers unsure of the
    /// kind should test Get for null first.
    /// </summary>
    public double GetAmount(CurrencyType type, int subId = 0) => Require(type, subId).Amount;

    public void SetAmount(CurrencyType type, double amount, int subId = 0) => Require(type, subId).SetAmount(amount);

    /// <summary>
    /// With sendEventImmediately false, only OnAmountChange is held back until AnnounceAmount;
    /// OnAmountChangeImmediate is still raised.
    /// </summary>
    public void Add(CurrencyType type, double amount, int subId = 0, bool sendEventImmediately = true)
    {
        var currency = Require(type, subId);
        currency.SetAmount(currency.Amount + amount, sendEventImmediately);
    }

    /// <summary>A negative price is no price: paying it would credit the wallet.</summary>
    public bool CanSpend(CurrencyType type, double amount, int subId = 0) =>
        amount >= 0 && GetAmount(type, subId) >= amount;

    /// <summary>Even forced, a negative or unknown amount is refused.</summary>
    public bool TrySpend(CurrencyType type, double amount, int subId = 0, bool force = false)
    {
        // Written as a negated comparison because NaN fails every comparison, so it is refused
        // here along with negatives. Force skips only the balance check and can leave a debt: 30
        // owned and 50 spent gives -20.
        if (!(amount >= 0) || (!force && !CanSpend(type, amount, subId)))
            return false;
        Add(type, -amount, subId);
        return true;
    }

    public List<CurrencySubGSH> GetCategoryList(CurrencyType type) =>
        m_CurrencyHandlers.FindAll(currency => currency.Id == (int)type);

    /// <summary>
    /// Evaluated lazily, at each enumeration. Require finds kind 0 of each listed row because
    /// EnsureKnownCurrencies has created it.
    /// </summary>
    public IEnumerable<CurrencySubGSH> GetCurrenciesByCategory(CurrencyCategory category) =>
        ConfigCurrency
            .m_AvailableCurrencyHandlers.Where(row => row.Data.m_Categories.Contains(category))
            .Select(row => Require((CurrencyType)row.Data.m_Id));

    private void EnsureKnownCurrencies()
    {
        var shop = Config.GetCH<ShopCH>();
        var skills = Config.GetCH<PlayerCH>().m_PlayerSkillsHandler;
        foreach (var row in ConfigCurrency.m_AvailableCurrencyHandlers)
            Ensure((CurrencyType)row.Data.m_Id);
        Ensure(CurrencyType.ENERGY_DRINK);
        Ensure(CurrencyType.ENERGY, amount: shop.EnergySystem.TotalEnergy);
        EnsureKinds(CurrencyType.TEAM_BOOSTER, Enumerable.Range(1, BoosterKinds));
        EnsureKinds(CurrencyType.MATCH_CONSUMABLE, Enumerable.Range(1, ConsumableKinds));
        // Skills with a negative display order get no token record, so Require throws for them
        // unless the save already holds one.
        EnsureKinds(
            CurrencyType.SKILL,
            skills.Where(skill => skill.InventoryDisplayOrder >= 0).Select(skill => skill.Id)
        );
        EnsureKinds(CurrencyType.REQUIREMENT_TOKEN, Enum.GetValues<RequirementTokenType>().Select(kind => (int)kind));
        Ensure(CurrencyType.CHEST_TOKEN);
        EnsureKinds(CurrencyType.CHEST_KEY, Enumerable.Range(1, ChestKeyKinds));
        Ensure(CurrencyType.CUP);
        EnsureKinds(CurrencyType.JOKER_TOKEN, shop.Data.m_JokerTokens.Select(joker => joker.m_Id));
    }

    private void EnsureKinds(CurrencyType type, IEnumerable<int> subIds)
    {
        foreach (var subId in subIds)
            Ensure(type, subId);
    }

    /// <summary>
    /// Leaves an existing record untouched, so the amount is a starting balance only: energy spent
    /// before a restart is not refilled by building the wallet again.
    /// </summary>
    private void Ensure(CurrencyType type, int subId = 0, double amount = 0)
    {
        if (Get(type, subId) is not null)
            return;
        var record = new CurrencySubGSHData
        {
            m_Id = (int)type,
            m_SubId = subId,
            m_Amount = amount,
        };
        // The handler wraps this same record, so later changes of amount reach the list that is
        // saved.
        Data.m_Currencies.Add(record);
        m_CurrencyHandlers.Add(BuildCurrency(record));
    }

    private CurrencySubGSH BuildCurrency(CurrencySubGSHData record) =>
        new CurrencySubGSH(record, Context, MainHandler).Built();
}
