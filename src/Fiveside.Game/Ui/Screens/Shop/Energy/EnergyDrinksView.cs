/*
 * Gives the controller its way into the energy popup: signals to listen to, controls to fill and
 * setters for each text. Most setters write directly to a label or pass the value to the energy
 * collector, while PopupMode and RVAdsAvailable go through the Animator and take effect in its
 * callbacks. UnlimitedMatches is just stored, and reaches the collector when
 * DisplayUnlimitedMatches or UpdateTimer is called. The timer button is handled here, between
 * Display and Dispose.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Energy;

/// <summary>The energy, its recovery, and the ways to more: gems, ads and, before a match, free matches.</summary>
[Asset("EnergyDrinks")]
public sealed partial class EnergyDrinksView : MainView
{
    /// <summary>
    /// Both keys are used again in Animate; a setter and its callback meet only through the same
    /// key.
    /// </summary>
    private const string PopupModeKey = "PopupMode";
    private const string RvAdsAvailableKey = "RVAdsAvailable";

    public Signal OnHCButtonClicked => m_HCCurrencyCollector.OnAddButtonClick;
    public Signal OnTimerButtonClicked => m_TimerButton.Clicked;
    public Signal OnCloseButtonClicked => m_Frame.CloseButton.Clicked;
    public CurrencyCollectorSubView HCCurrencyCollector => m_HCCurrencyCollector;
    public EnergyCurrencyCollectorSubView EnergyCollector => m_EnergyCollector;
    public CurrencyButton HcButton => m_HcButton;
    public RvAdsSubView RvAds => m_RvAds;
    public Node UnlimitedMatchesContainer => m_UnlimitedMatchesContainer;

    /// <summary>The user's free matches, last given by the controller.</summary>
    public int UnlimitedMatches { get; set; }

    public event Action? OnBackgroundButtonClicked;

    /// <summary>
    /// Sent as the enum's integer, which the callback compares with Shop to decide on the offers.
    /// </summary>
    public EnergyDrinksTriggerSource PopupMode
    {
        set => Animator.SetInteger(PopupModeKey, (int)value);
    }
    public bool RVAdsAvailable
    {
        set => Animator.SetBool(RvAdsAvailableKey, value);
    }

    public void EnergyGainHcValue(int value) => m_EnergyGainHc.Text = "Generic_Add".Translate(value);

    public void EnergyGainAdsValue(int value) => m_EnergyGainAds.Text = "Generic_Add".Translate(value);

    public void EnergyCostHcValue(int value) => m_HcButton.AmountText = $"{value}";

    public void AdsRemaining(int value) => m_AdsRemaining.Text = "EnergyDrinks_Remaining".Translate(value);

    public void AdsTimer(string text) => m_AdsTimer.Text = text;

    /// <summary>
    /// Set UnlimitedMatches first: this copies its current value to the collector before asking it
    /// to draw.
    /// </summary>
    public void DisplayUnlimitedMatches()
    {
        m_EnergyCollector.m_UnlimitedMatches = UnlimitedMatches;
        m_EnergyCollector.DisplayUnlimitedMatches();
    }

    public void RefreshEnergyText(double amount, int totalEnergy) =>
        m_EnergyCollector.RefreshEnergyText(amount, totalEnergy);

    public void UpdateTimer(float remainingTimeInS, bool isDisplayed)
    {
        // Copied again here because timer ticks call this method without going through
        // DisplayUnlimitedMatches.
        m_EnergyCollector.m_UnlimitedMatches = UnlimitedMatches;
        m_EnergyCollector.UpdateTimer(remainingTimeInS, isDisplayed);
    }

    public void FtueHCButtonAvailability(double initialValue, bool isAvailable) =>
        m_HCCurrencyCollector.Initialize(initialValue, isAvailable);

    public void DisplayTimerError() => m_ErrorMessageDisplayer.ShowErrorMessage("Energy_ErrorMessage_Timer");

    /// <summary>
    /// The amount isn't used: the counter gives the same punch and sound for any refill, and the
    /// new number arrives through the energy balance's own event.
    /// </summary>
    public void Refilled(double energy) =>
        m_EnergyCollector.Play(Clip(0.3f).Punch(m_EnergyCollector, 0.15f).PlaySfx(KeySounds.Cash_Collection));

    public override void Display(bool instant)
    {
        // Needs no controller, as the message depends on no game state. Dispose removes this same
        // listener.
        m_TimerButton.Clicked.AddListener(DisplayTimerError);
        base.Display(instant);
    }

    public override void Dispose(bool immediate)
    {
        m_TimerButton.Clicked.RemoveListener(DisplayTimerError);
        base.Dispose(immediate);
    }
}
