/*
 * Pairs two collectors and passes their press signals out, so that a controller can listen here
 * without reaching for the collectors inside. The owner sets amounts and plus buttons through the
 * two availability methods, and may call them again whenever an amount changes.
 */
namespace Fiveside.Game.Ui.Screens.Home.Header;

/// <summary>A coin counter beside a gem counter.</summary>
[Asset("CurrencyHeader")]
public sealed class CurrencyHeaderSubView : SubView
{
    private readonly CurrencyCollectorSubView m_SCCurrencyCollector = new(CurrencyType.SC);
    private readonly CurrencyCollectorSubView m_HCCurrencyCollector = new(CurrencyType.HC);

    public Signal OnSCButtonClicked => m_SCCurrencyCollector.OnAddButtonClick;
    public Signal OnHCButtonClicked => m_HCCurrencyCollector.OnAddButtonClick;

    public void FtueSCButtonAvailability(double initialValue, bool isAvailable, Func<double, string> amountConverter)
    {
        // Coins also take a converter from amount to text; gems are given none here.
        m_SCCurrencyCollector.Initialize(initialValue, isAvailable);
        m_SCCurrencyCollector.AmountConverter = amountConverter;
    }

    public void FtueHCButtonAvailability(double initialValue, bool isAvailable) =>
        m_HCCurrencyCollector.Initialize(initialValue, isAvailable);

    protected override Node Compose() => Row(gap: Space.Medium, m_SCCurrencyCollector, m_HCCurrencyCollector);
}
