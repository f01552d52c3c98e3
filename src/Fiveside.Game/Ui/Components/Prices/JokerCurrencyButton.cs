namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>The button that pays for missing skill tokens with jokers.</summary>
public sealed class JokerCurrencyButton : PriceButton
{
    private const string AvailableKey = "available";
    private const string SufficientKey = "sufficient";

    private readonly Image m_TokenOrnament = Picture(null, 84);

    public bool Available
    {
        set => Animator.SetBool(AvailableKey, value);
    }

    public bool Sufficient
    {
        set => Animator.SetBool(SufficientKey, value);
    }

    public void SetupCurrencyButton(string ornamentId)
    {
        m_TokenOrnament.SetSprite(ornamentId);
        BindButton();
    }

    public void RefreshCurrencyButton(bool enabled, bool hasEnoughCurrency, double amount, double totalNeeded)
    {
        (m_Enabled, m_HasEnoughCurrency) = (enabled, hasEnoughCurrency);
        (Available, Sufficient) = (amount > 0, amount >= totalNeeded);
        ShowTokens(amount, totalNeeded);
    }

    protected override Node Compose() =>
        Kit.Button(Tone.Special, m_TokenOrnament, m_AmountText).Named(nameof(JokerCurrencyButton));

    protected override Animator Animate() =>
        new(
            LitBy(AvailableKey, Tone.Special),
            Flag(SufficientKey, Clip(0.6f).Wobble(m_TokenOrnament, 12).Next(0.8f).Loop())
        );
}
