namespace Fiveside.Game.Ui.Screens.Shop.NotEnough;

/// <summary>The missing currency, how to come by it, and the way to the shop.</summary>
[Asset("NotEnoughCurrency")]
public sealed partial class NotEnoughCurrencyView : MainView
{
    private const string CurrencyKey = "currency";
    private string m_Kind = "Default";
    private bool m_ShopOpen = true;

    /// <summary>The player pressed beside the popup.</summary>
    public event Action? OnAskClose;

    public Signal OnGoToShopClicked => m_GoToShopButton.Clicked;
    public Node SpecialOfferContainer => m_SpecialOfferContainer;

    /// <summary>The running offer's button, with a word on what it is.</summary>
    public bool ShowsSpecialOffer
    {
        set => m_SpecialOffer.Active = value;
    }

    public CurrencyType Currency
    {
        set
        {
            Animator.SetInteger(CurrencyKey, (int)value);
            m_Kind = value switch
            {
                CurrencyType.SC or CurrencyType.HC or CurrencyType.CUP => $"{value}",
                CurrencyType.SKILL => "Skill",
                _ => "Default",
            };
            m_Title.Text = $"NECurrency_Title_{m_Kind}".Translate();
            ShowWays();
        }
    }

    /// <summary>
    /// Whether the shop is open yet. Until it is, the popup says only where the currency comes from without it, and its
    /// button closes it rather than leading to a shop that the footer still keeps shut.
    /// </summary>
    public bool ShopOpen
    {
        set
        {
            m_ShopOpen = value;
            ShowWays();
        }
    }

    private void ShowWays()
    {
        m_GoToShopButton.Node.Active = m_ShopOpen;
        m_GotItButton.Node.Active = !m_ShopOpen;
        m_Content.Text = $"NECurrency_Content_{m_Kind}{(m_ShopOpen ? "" : "_ShopLocked")}".Translate();
    }

    /// <summary>Whichever button shows, the shop's or the one that closes, waits out a burst of taps.</summary>
    public void InitiateGoToShopButtonWithDelay(float delay)
    {
        m_GoToShopButton.Interactable = m_GotItButton.Interactable = false;
        Stage.Current.Tasks.After(delay, () => m_GoToShopButton.Interactable = m_GotItButton.Interactable = true, this);
    }
}
