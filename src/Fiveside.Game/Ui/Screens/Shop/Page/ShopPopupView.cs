/*
 * Gives the popup's controller its signals and counters, and forwards energy updates to the energy
 * collector. A click on the close button has two listeners: ClosePopup here only plays a sound,
 * while the controller's handler does the closing. Display and Dispose form a pair that adds and
 * removes the sound's listener and sends false, then true, through the mediator's header layer
 * switch.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>The shop's page over the current screen, under a header of its own: the wallet, the VIP badge, a close.</summary>
[Asset("ShopPopup")]
public sealed partial class ShopPopupView : MainView
{
    /// <summary>
    /// Sets both the header's height and the page's top margin, so a change here moves the two
    /// together.
    /// </summary>
    public const float HeaderHeight = 300;

    public Node ShopContent => m_ShopContent;
    public VIPContainerSubView VIPContainer => m_VIPContainer;
    public Signal OnCloseButtonClicked => m_CloseButton.Clicked;
    public Signal OnHeaderHCButtonClick => m_Gems.OnAddButtonClick;
    public Signal OnHeaderSCButtonClick => m_Coins.OnAddButtonClick;
    public Signal OnHeaderEnergyButtonClick => m_Energy.OnAddButtonClick;
    /// <summary>
    /// The same signal as OnHeaderEnergyButtonClick, so listeners on either name hear the same
    /// clicks.
    /// </summary>
    public Signal OnEnergyButtonClicked => m_Energy.OnAddButtonClick;

    /// <summary>The user's free matches, last given by the controller.</summary>
    public int UnlimitedMatches { get; set; }

    /// <summary>
    /// Null for a currency without a counter in this header, such as CUP, so callers have to check.
    /// </summary>
    public CurrencyCollectorSubView? GetCurrencyCollector(CurrencyType type) =>
        m_CurrencyCollectors.FirstOrDefault(collector => collector.CurrencyType == type);

    public void DisplayUnlimitedMatches()
    {
        m_Energy.m_UnlimitedMatches = UnlimitedMatches;
        m_Energy.DisplayUnlimitedMatches();
    }

    public void RefreshEnergyText(double amount, int totalEnergy) => m_Energy.RefreshEnergyText(amount, totalEnergy);

    public void UpdateTimer(float remainingTimeInS, bool isDisplayed)
    {
        // Copied again because the timer can tick without a call to DisplayUnlimitedMatches before
        // it.
        m_Energy.m_UnlimitedMatches = UnlimitedMatches;
        m_Energy.UpdateTimer(remainingTimeInS, isDisplayed);
    }

    public override void Display(bool instant)
    {
        m_CloseButton.Clicked.AddListener(ClosePopup);
        base.Display(instant);
        this.GameMediator.OnHeaderLayerSwitch?.Invoke(false);
    }

    public override void Dispose(bool immediate)
    {
        m_CloseButton.Clicked.RemoveListener(ClosePopup);
        this.GameMediator.OnHeaderLayerSwitch?.Invoke(true);
        base.Dispose(immediate);
    }

    public void ClosePopup() => Sounds?.PlayCloseSfx();

    public void OpenSound() => Sounds?.PlayOpenSfx();
}
