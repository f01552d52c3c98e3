namespace Fiveside.Game.Ui.Screens.Shop.NotEnough;

/// <summary>The missing currency, how to come by it, and the way to the shop.</summary>
[Asset("NotEnoughCurrency")]
public sealed partial class NotEnoughCurrencyView : MainView
{
    private const string CurrencyKey = "currency";
    private const float WarmUpSeconds = 0.3f;

    /// <summary>The player pressed beside the popup.</summary>
    public event Action? OnAskClose;

    public Signal OnGoToShopClicked => m_GoToShopButton.Clicked;
    public Node SpecialOfferContainer => m_SpecialOfferContainer;

    /// <summary>The running offer's button, with a word on what it is.</summary>
    public bool ShowsSpecialOffer
    {
        set => m_SpecialOffer.Active = value;
    }

    /// <summary>The title and the words name the currency; the words end with the shop, where the button leads.</summary>
    public CurrencyType Currency
    {
        set
        {
            Animator.SetInteger(CurrencyKey, (int)value);
            var kind = value switch
            {
                CurrencyType.SC or CurrencyType.HC or CurrencyType.CUP => $"{value}",
                CurrencyType.SKILL => "Skill",
                _ => "Default",
            };
            m_Title.Text = $"NECurrency_Title_{kind}".Translate();
            m_Content.Text = $"NECurrency_Content_{kind}".Translate();
        }
    }

    /// <summary>The shop's button waits out a burst of taps, greyed, before it leads there.</summary>
    /// <remarks>It warms to its colour as the wait ends rather than flashing green.</remarks>
    public void InitiateGoToShopButtonWithDelay(float delay)
    {
        m_GoToShopButton.ToneBlend = WarmUpSeconds;
        m_GoToShopButton.Interactable = false;
        Stage.Current.Tasks.After(delay, () => m_GoToShopButton.Interactable = true, this);
    }
}
