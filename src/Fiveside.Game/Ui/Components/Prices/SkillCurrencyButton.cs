/*
 * Shows a skill upgrade's title, token icon and token count, or a crown at the highest level.
 * SetupCurrencyButton stores the flags that clicks report, passes them to the animator and rebinds
 * the click. Setting Enabled or HasEnoughCurrency alone afterwards leaves the reported values as
 * the last setup made them.
 */
namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>The button that upgrades a skill: the tokens it costs, or, when they fall short, those held of them.</summary>
public sealed class SkillCurrencyButton : PriceButton
{
    private const string MaxLevelReachedKey = "IsMaxLevel";

    private readonly Label m_TitleText = Text("", Styles.Button.Sized(50));
    private readonly Image m_Icon = Picture(null, 72);
    private readonly Image m_Crown = Picture("Icon_Crown", 72).Hidden();

    public string Title
    {
        set => m_TitleText.Text = value;
    }

    /// <summary>Changes only the looks, not what a click reports.</summary>
    public new bool Enabled
    {
        set => Animator.SetBool(CurrencyButtonEnabledStateKey, value);
    }

    /// <inheritdoc cref="Enabled"/>
    public bool HasEnoughCurrency
    {
        set => Animator.SetBool(CurrencyButtonHasEnoughStateKey, value);
    }

    /// <summary>
    /// Setup does not touch this flag, so the caller sets it separately, and it stays as it was
    /// when the button is set up again.
    /// </summary>
    public bool IsMaxLevel
    {
        set => Animator.SetBool(MaxLevelReachedKey, value);
    }

    public void SetupCurrencyButton(
        string iconId,
        bool enabled,
        bool hasEnoughCurrency,
        string title,
        double amount,
        double totalNeeded
    )
    {
        Enabled = m_Enabled = enabled;
        HasEnoughCurrency = m_HasEnoughCurrency = hasEnoughCurrency;
        Title = title;
        // ShowTokens picks its wording from m_HasEnoughCurrency, so that field must be assigned
        // first.
        ShowTokens(amount, totalNeeded);
        m_Icon.SetSprite(iconId);
        // This drops every listener on the click signal, including those a screen added through
        // OnClickButton, which must therefore be added after setup. Handlers in OnClicked are
        // unaffected.
        OnClickButton.RemoveAllListeners();
        BindButton();
    }

    protected override Node Compose() =>
        Kit.Button(Tone.Go, m_Crown, m_TitleText, m_Icon, m_AmountText).Named(nameof(SkillCurrencyButton));

    protected override Animator Animate() =>
        new(
            LitBy(CurrencyButtonEnabledStateKey, Tone.Go),
            Flag(CurrencyButtonHasEnoughStateKey, Clip(0.9f).Pulse(m_Icon, 0.16f).Loop()),
            Flag(MaxLevelReachedKey, Show(m_Crown).Hide(m_Icon, m_AmountText))
        );
}
