/*
 * Shows one currency amount in a label. When enabled it raises an event for SC, so that a
 * subscriber can send the current figure back through UpdateTargetCurrencyValue.
 */
namespace Fiveside.Game.Pending;

public sealed class CurrencyCollectorSubView : SubView
{
    private readonly Label m_Amount = Kit.Figure();

    /// <summary>
    /// Applied only when an amount is set, so assign it before Initialize; a later change leaves
    /// the shown text as it is.
    /// </summary>
    public Func<double, string> AmountConverter { private get; set; } = amount => $"{amount}";

    public event Action<CurrencyType>? OnAskRefreshCurrencyValue;

    public void Initialize(double initialValue, bool displayAddButton) => UpdateTargetCurrencyValue(initialValue);

    public void UpdateTargetCurrencyValue(double finalCurrencyAmount) =>
        m_Amount.Text = AmountConverter(finalCurrencyAmount);

    protected override Node Compose() =>
        Kit.Amount(Picture("CurrencyIcon_SC", 88), m_Amount).Padded(Space.Large, Space.Tiny).With(Plates.Slot());

    protected override void OnEnable() => OnAskRefreshCurrencyValue?.Invoke(CurrencyType.SC);
}
