/*
 * Fills one energy item's card and opens the right popup when it is tapped. OnViewReady writes the
 * texts and subscribes to the gem balance, which keeps the affordable state current until Destroy.
 * Nothing is bought here.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Energy;

/// <summary>An energy item of the shop or of the energy popup. A tap asks to confirm, and the popup then sells it.</summary>
public sealed class ShopEnergySubController(EnergyItemType type, int price, int value)
    : SubController<ShopEnergySubView>
{
    private CurrencyContainerSubGSH m_Currency = null!;

    public EnergyItemType Type => type;

    public override void OnViewReady()
    {
        m_Currency = GameSave.GetGSH<GlobalGSH>().User.Currency;
        m_View.EnergyPrice = $"{price}";
        m_View.EnergyTitle = $"EnergyItem_{type}_Title".Translate();
        // The same number feeds both displays: the item's value and its count of unlimited
        // matches.
        m_View.EnergyValue(value);
        m_View.NbUnlimitedMatches(value);
        m_View.SetHasEnoughState(m_Currency.GetAmount(CurrencyType.HC) >= price);
        m_View.SetType(type);
        m_View.ExtraValue(Config.GetCH<ShopCH>().EnergySystem.GetExtraValueDisplayed(type));
        m_Currency.Require(CurrencyType.HC).OnAmountChange += UpdateHCState;
        m_View.OnPurchaseButtonClicked.AddListener(OpenConfirmation);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // Null-conditional, since the wallet is unset if the view was never ready.
        m_Currency?.Require(CurrencyType.HC).OnAmountChange -= UpdateHCState;
        m_View?.OnPurchaseButtonClicked.RemoveListener(OpenConfirmation);
        base.Destroy();
    }

    /// <summary>
    /// Uses the balance the event brings. A price of 50 with exactly 50 gems counts as enough.
    /// </summary>
    public void UpdateHCState(double amount) => m_View.SetHasEnoughState(price <= amount);

    /// <summary>
    /// The energy drink opens the refill popup, which takes its price from the config; other types
    /// pass their own price and value on.
    /// </summary>
    public void OpenConfirmation() =>
        GoTo(
            type == EnergyItemType.Energy_Drink
                ? new EnergyDrinksController(EnergyDrinksTriggerSource.Shop)
                : new UnlimitedMatchesController(type, price, value)
        );
}
