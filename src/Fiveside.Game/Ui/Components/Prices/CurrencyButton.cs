/*
 * Presents a price with a title, icon and amount, or a free label in place of the price.
 * SetupCurrencyButton fills in everything and binds the click. The inherited fields hold what a
 * click reports, while animator parameters hold what is drawn, and the Enabled and
 * HasEnoughCurrency setters update both together.
 */
namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>The general price button: a title, a currency icon and an amount.</summary>
/// <param name="stacked">Puts the title over the price, for a narrow place.</param>
public sealed class CurrencyButton(Tone tone = Tone.Go, bool stacked = false) : PriceButton
{
    private const string CurrencyButtonIsFreeStateKey = "isFree";

    private readonly Label m_TitleText = Text("", Styles.Button.Sized(stacked ? 36 : 52)).Hidden();
    private readonly Image m_CurrencyIcon = Picture("CurrencyIcon_SC", stacked ? 56 : 68);
    private readonly Label m_FreeText = Kit.Label("Generic_Free", Styles.Button.In(Palette.Lemon)).Hidden();
    private readonly ErrorMessageDisplayer m_ErrorMessageDisplayer = new();

    /// <summary>
    /// Hides the inherited member of the same name, so code holding the button as a base type does
    /// not reach this setter.
    /// </summary>
    public new bool Enabled
    {
        get => m_Enabled;
        set => Animator.SetBool(CurrencyButtonEnabledStateKey, m_Enabled = value);
    }

    public bool HasEnoughCurrency
    {
        get => m_HasEnoughCurrency;
        set => Animator.SetBool(CurrencyButtonHasEnoughStateKey, m_HasEnoughCurrency = value);
    }

    public bool FreeState
    {
        set => Animator.SetBool(CurrencyButtonIsFreeStateKey, value);
    }

    /// <summary>
    /// A null or empty title also deactivates the label, so it takes no part in the layout.
    /// </summary>
    public string? Title
    {
        set => (m_TitleText.Text, m_TitleText.Node.Active) = (value ?? "", !string.IsNullOrEmpty(value));
    }

    /// <summary>A sprite key.</summary>
    public string CurrencyIcon
    {
        set => m_CurrencyIcon.SetSprite(value);
    }

    /// <summary>The key of what is said when the button is pressed while disabled.</summary>
    public string ErrorMessage { private get; set; } = "";

    public void SetupCurrencyButton(
        bool enabled,
        bool hasEnoughCurrency,
        string? title,
        string amount,
        bool isFree = false
    )
    {
        (Title, AmountText, FreeState) = (title, amount, isFree);
        (Enabled, HasEnoughCurrency) = (enabled, hasEnoughCurrency);
        // BindButton removes the handler before adding it, so repeated setups still give one
        // TriggerButton call per press.
        BindButton();
    }

    public override void TriggerButton()
    {
        // A disabled press shows the message and still goes on to the base, so OnClicked is raised
        // with IsEnabled false and handlers must check it.
        if (!m_Enabled)
            TriggerErrorMessage();
        base.TriggerButton();
    }

    public void TriggerErrorMessage()
    {
        if (!string.IsNullOrEmpty(ErrorMessage))
            m_ErrorMessageDisplayer.ShowErrorMessage(ErrorMessage);
    }

    protected override Node Compose()
    {
        IElement[] parts = [m_TitleText, Kit.Amount(m_CurrencyIcon, m_AmountText), m_FreeText];
        return Kit.Button(tone, stacked ? Column(gap: -4, parts) : Row(gap: Space.Medium, parts))
            .Holding(m_ErrorMessageDisplayer.On(Anchor.Top, 0, 56))
            .Named(nameof(CurrencyButton));
    }

    /// <summary>
    /// The free state hides the amount label's parent, the group Compose makes with Kit.Amount, so
    /// the icon goes with the figure. That parent must exist by then, and moving the label
    /// elsewhere in Compose would change what is hidden.
    /// </summary>
    protected override Animator Animate() =>
        new(
            LitBy(CurrencyButtonEnabledStateKey, tone),
            Flag(CurrencyButtonHasEnoughStateKey, enough => m_AmountText.Color = enough ? Color.White : Shortfall),
            Flag(CurrencyButtonIsFreeStateKey, Show(m_FreeText).Hide(m_AmountText.Node.Parent!))
        );
}
