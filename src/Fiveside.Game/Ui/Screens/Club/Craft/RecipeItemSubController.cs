/*
 * Shows one token with its icon and amount, and turns a tap into OnButtonClick carrying the
 * token's currency. The ring is lit here on the tap, but only the panel clears it, through
 * Unselect, when the pick is taken back.
 */
namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>A listed token of a skill recipe. Picking it tells the panel, which decides whether there is room.</summary>
public sealed class RecipeItemSubController(CurrencySubGSH currencySubGsh) : SubController<RecipeItemSubView>
{
    public event Action<CurrencySubGSH>? OnButtonClick;

    public CurrencySubGSH Currency { get; private set; } = currencySubGsh;

    public override void OnViewReady()
    {
        Show();
        m_View.Named($"Token{Currency.SubId}");
        m_View.OnButtonClick.AddListener(Select);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_View?.OnButtonClick.RemoveListener(Select);
        base.Destroy();
    }

    public void Select()
    {
        m_View.IsSelected = true;
        OnButtonClick?.Invoke(Currency);
    }

    public void Unselect() => m_View.IsSelected = false;

    public void UpdateCurrency(CurrencySubGSH currency)
    {
        // The new currency is also what later taps report and what the panel matches picks
        // against.
        Currency = currency;
        Show();
    }

    private void Show()
    {
        var icon = (CurrencyType)Currency.Id switch
        {
            CurrencyType.SKILL => Config.GetCH<PlayerCH>().GetPlayerSkillById(Currency.SubId)?.IconID,
            CurrencyType.REQUIREMENT_TOKEN => $"CurrencyIcon_RequirementToken_{Currency.SubId}",
            CurrencyType.CHEST_KEY => $"ChestItem_CHEST_KEY_{Currency.SubId}",
            _ => null,
        };
        // A currency of another kind, or a skill that the config does not know, gives no icon, and
        // the view then keeps what it showed before.
        if (icon is not null && m_View.IsAlive())
            m_View.SetItem(icon, Currency.Amount);
    }
}
