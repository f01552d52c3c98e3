namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>A button that shows a price. It never reads the wallet: its screen sets the flags and acts on the click.</summary>
public abstract class PriceButton : SubView
{
    protected const string CurrencyButtonHasEnoughStateKey = "buttonStateHasEnough";
    protected const string CurrencyButtonEnabledStateKey = "buttonStateEnabled";

    /// <summary>The colour of a price that cannot be paid.</summary>
    public static readonly Color Shortfall = Color.Hex("#ff7b86");

    protected bool m_Enabled;
    protected bool m_HasEnoughCurrency;

    public Action<PriceClick>? OnClicked { get; set; }
    public Signal OnClickButton => Button.Clicked;

    /// <summary>It stays pressable while it looks unavailable, so that the screen can say why.</summary>
    public KitButton Button => Node.Get<KitButton>()!;

    public string AmountText
    {
        set => m_AmountText.Text = value;
    }

    protected Label m_AmountText { get; } = Text("", Styles.Sticker.Sized(50));

    public virtual void TriggerButton() => OnClicked?.Invoke(new(m_Enabled, m_HasEnoughCurrency));

    protected void BindButton()
    {
        OnClickButton.RemoveListener(TriggerButton);
        OnClickButton.AddListener(TriggerButton);
    }

    protected void ShowTokens(double amount, double totalNeeded) =>
        AmountText = (
            m_HasEnoughCurrency ? "SkillDetail_CurrencyButton_Enough" : "SkillDetail_CurrencyButton_NotEnough"
        ).Translate(amount, totalNeeded);

    protected AnimatorPart LitBy(string flag, Tone tone) =>
        Flag(flag, isOn => Button.Tone = isOn ? tone : Tone.Unavailable);
}
