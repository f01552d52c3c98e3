namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>Shows one wallet entry with a count: a fixed one, or the entry's own amount when given -1.</summary>
public sealed class CurrencySubController(CurrencySubGSH currencySubGsh, double amount) : SubController<CurrencySubView>
{
    public const double CurrentAmount = -1;

    private double m_Amount = amount;

    public CurrencySubGSH Currency { get; private set; } = currencySubGsh;
    public double Amount => m_Amount == CurrentAmount ? Currency.Amount : m_Amount;

    public override void OnViewReady()
    {
        UpdateCurrency(Currency);
        base.OnViewReady();
    }

    /// <summary>Shows another entry, with the count given at creation.</summary>
    public void UpdateCurrency(CurrencySubGSH currency)
    {
        Currency = currency;
        if (!m_View.IsAlive() || IconOf(currency) is not { } icon)
            return;
        m_View.SetItem(icon, Amount);
    }

    /// <summary>Shows another entry with another count.</summary>
    public void UpdateCurrency(CurrencySubGSH currency, double amount)
    {
        m_Amount = amount;
        UpdateCurrency(currency);
    }

    /// <summary>The sprite of an item of the craft building, or none for a kind that it does not deal in.</summary>
    public string? IconOf(CurrencySubGSH currency) =>
        (CurrencyType)currency.Id switch
        {
            CurrencyType.SKILL => Config.GetCH<PlayerCH>().GetPlayerSkillById(currency.SubId)?.IconID,
            CurrencyType.REQUIREMENT_TOKEN => $"CurrencyIcon_RequirementToken_{currency.SubId}",
            CurrencyType.CHEST_KEY => $"ChestItem_CHEST_KEY_{currency.SubId}",
            _ => null,
        };
}
