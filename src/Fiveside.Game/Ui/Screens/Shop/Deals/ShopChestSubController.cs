/*
 * Sells one chest from the shop list, showing its price in keys when the user holds a fitting one
 * and in gems otherwise. Changes in either currency lead to RefreshCurrency, which rereads both
 * balances and rewrites price, icon and colour state. A click creates the chest record and hands
 * it to the confirmation popup; nothing is spent here.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>One chest of the shop: its price in gems, or the keys held that open it.</summary>
public sealed class ShopChestSubController(ChestSubCH chest, int price) : SubController<ShopChestSubView>
{
    /// <summary>
    /// Marks a chest that no key opens. HasKey must be tested before the id is used to look up a
    /// key balance.
    /// </summary>
    private const int NoKey = -1;
    private CurrencyContainerSubGSH m_Currency = null!;

    public ChestSubCH Chest => chest;
    private bool HasKey => chest.ChestKeyId != NoKey;

    public override void OnViewReady()
    {
        m_Currency = GameSave.GetGSH<GlobalGSH>().User.Currency;
        m_View.ChestImage = chest.Icon;
        m_View.ChestTitle = chest.ChestId.Translate();
        m_View.SetKey(chest.ChestKeyId);
        RefreshCurrency();
        m_Currency.Require(CurrencyType.HC).OnAmountChange += UpdateHCState;
        if (HasKey)
            m_Currency.Require(CurrencyType.CHEST_KEY, chest.ChestKeyId).OnAmountChange += UpdateHCState;
        m_View.OnPurchaseButtonClicked.AddListener(OpenConfirmation);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The wallet is fetched in OnViewReady, so it is still null if this is destroyed before
        // the view was ready, and there is nothing to unsubscribe.
        if (m_Currency is not null)
        {
            m_Currency.Require(CurrencyType.HC).OnAmountChange -= UpdateHCState;
            if (HasKey)
                m_Currency.Require(CurrencyType.CHEST_KEY, chest.ChestKeyId).OnAmountChange -= UpdateHCState;
        }
        m_View?.OnPurchaseButtonClicked.RemoveListener(OpenConfirmation);
        base.Destroy();
    }

    /// <summary>
    /// The same handler serves gems and keys, so the amount alone does not tell which one changed.
    /// It is ignored and both are read again.
    /// </summary>
    public void UpdateHCState(double amount) => RefreshCurrency();

    public void RefreshCurrency()
    {
        // Keys win over gems: with 2 held, the price reads "2/1" and counts as affordable whatever
        // the gem balance. With none, or for a chest without a key, the gem price is compared with
        // the balance, and an exact match is enough.
        var keys = HasKey ? m_Currency.GetAmount(CurrencyType.CHEST_KEY, chest.ChestKeyId) : 0;
        if (keys > 0)
        {
            m_View.ChestPrice = $"{keys}/1";
            m_View.SetHasEnoughState(true);
            m_View.CurrencyIcon = $"ChestItem_CHEST_KEY_{chest.ChestKeyId}";
        }
        else
        {
            m_View.SetHasEnoughState(m_Currency.GetAmount(CurrencyType.HC) >= price);
            m_View.ChestPrice = $"{price}";
            m_View.CurrencyIcon = "ChestItem_HC_single";
        }
    }

    public void OpenConfirmation()
    {
        var record = GameSave.GetGSH<GlobalGSH>().User.CreateChest(chest.ChestId);
        // The gem price is passed on even when a key is held.
        GoTo(new ChestConfirmationController(record, ChestPopupState.Shop, price));
    }
}
