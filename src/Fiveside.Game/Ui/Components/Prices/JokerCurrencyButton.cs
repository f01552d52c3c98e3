namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>
/// The button that pays for missing skill tokens with jokers. It reads as the gems' button beside it does, with the
/// jokers a tap would use: all that are needed, or all that are held when they fall short.
/// </summary>
public sealed class JokerCurrencyButton : PriceButton
{
    private const string AvailableKey = "available";
    private const string SufficientKey = "sufficient";

    private readonly Image m_TokenOrnament = Picture(null, 84);
    private readonly Label m_UseTitle = Kit.Label("NEToken_UseJokers", Styles.Button.Sized(52));
    private readonly Label m_UseCount = Text("", Styles.Sticker.Sized(50));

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
        m_UseCount.Text = $"{Math.Max(Math.Min(amount, totalNeeded), 0)}";
    }

    protected override Node Compose() =>
        Kit.Button(Tone.Special, m_UseTitle, Row(gap: Space.Tiny, m_TokenOrnament, m_UseCount))
            .Named(nameof(JokerCurrencyButton));

    protected override Animator Animate() =>
        new(
            LitBy(AvailableKey, Tone.Special),
            Flag(SufficientKey, Clip(0.6f).Wobble(m_TokenOrnament, 12).Next(0.8f).Loop())
        );
}
