/*
 * Runs the popup that confirms the purchase of energy-free matches for HC. OnViewReady fills the
 * view and subscribes to the button, the background and the HC amount, and Destroy takes the same
 * handlers off. A tap is judged by the wallet at that moment: it buys and closes, or hands over to
 * the shop's callback if one is set, or opens the not-enough popup if the shop is available.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Energy;

/// <summary>Sells a number of matches that cost no energy.</summary>
public sealed class UnlimitedMatchesController : BasicBehaviourController<UnlimitedMatchesView>
{
    private readonly int m_Price;
    private readonly int m_Value;
    private readonly EnergyItemType m_Type;
    private CurrencyContainerSubGSH m_Currency = null!;
    private bool m_Bought;

    public UnlimitedMatchesController(EnergyItemType type, int price, int value) =>
        (m_Type, m_Price, m_Value, RouteLayerType) = (type, price, value, Route.OverHidden);

    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();

    public override void OnViewReady()
    {
        m_Currency = GameSave.GetGSH<GlobalGSH>().User.Currency;
        // The count goes in before the type, because the EnergyType setter formats its texts with
        // NbMatches and would otherwise print 0.
        m_View.NbMatches = m_Value;
        m_View.EnergyType = m_Type;
        m_View.BuyButton.SetupCurrencyButton(
            true,
            m_Price <= m_Currency.GetAmount(CurrencyType.HC),
            "Generic_Buy".Translate(),
            $"{m_Price}"
        );
        m_View.BuyButton.CurrencyIcon = "CurrencyIcon_HC";
        m_Currency.Require(CurrencyType.HC).OnAmountChange += RefreshBuyButton;
        m_View.BuyButton.OnClicked += GetUnlimitedMatches;
        m_View.OnBackgroundButtonClicked += Cancel;
        base.OnViewReady();
    }

    public override void OnClose() => Cancel();

    public override void Destroy()
    {
        // The currency is still null if the controller is destroyed before OnViewReady has run.
        m_Currency?.Require(CurrencyType.HC).OnAmountChange -= RefreshBuyButton;
        if (m_View is not null)
        {
            m_View.BuyButton.OnClicked -= GetUnlimitedMatches;
            m_View.OnBackgroundButtonClicked -= Cancel;
        }
        base.Destroy();
    }

    /// <summary>Decides on what the wallet holds now: gems bought in the shop since the opening count.</summary>
    public void GetUnlimitedMatches(PriceClick click)
    {
        // A second tap while the popup closes must not buy again.
        if (IsDestroyed || m_Bought)
            return;
        if (m_Currency.CanSpend(CurrencyType.HC, m_Price))
        {
            // Only a Bought result sets the flag, so after any other result the popup stays and
            // can be tapped again.
            m_Bought = UserMC.BuyUnlimitedMatches(m_Type, m_Price, m_Value) == ShopPurchaseResult.Bought;
            if (m_Bought)
                Close(this);
        }
        else if (UserMC.OnShopNotEnough is { } shop)
        {
            // The callback takes the player to the HC packs, so this popup closes; the branch
            // below opens another popup and does not close this one.
            shop(ShopCategory.HCPacks, true);
            Close(this);
        }
        else if (Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.ShopAvailable))
        {
            GoTo(new NotEnoughCurrencyController(ShopTriggerSource.NotEnoughHC_UnlimitedMatches, CurrencyType.HC));
        }
    }

    /// <summary>
    /// Serves both the background press and OnClose, and does nothing while another screen has the
    /// focus.
    /// </summary>
    public void Cancel()
    {
        if (HasFocus)
            Close(this);
    }

    // The price's colour follows the wallet, as the tap does.
    private void RefreshBuyButton(double gems) => m_View.BuyButton.HasEnoughCurrency = gems >= m_Price;
}
