using System.Globalization;

namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>
/// A currency's counter. It climbs towards what the wallet holds, less what is still flying towards it. Energy and
/// experience show as a bar, whose caption is the owner's to write.
/// </summary>
/// <param name="icon">A sprite, for a currency whose icon does not go by its name.</param>
public partial class CurrencyCollectorSubView(CurrencyType currencyType = CurrencyType.SC, string? icon = null)
    : CurrencyAttractorSubView(currencyType)
{
    protected const string EmptyStateKey = "Empty";
    protected const string UnlimitedStateKey = "Unlimited";
    private const double SmoothSeconds = 0.2;
    private long m_LastTimeResetWaitToCollect = QuorvelDate.NowLong;
    private double m_CurrentAmount;
    private double m_VelocityIncrement;

    /// <summary>Milliseconds without a coin landing, after which the rest are given up for lost.</summary>
    public int m_DelayBeforeRefresh { get; init; } = 1000;

    /// <summary>Already in the wallet, but still in the air.</summary>
    public double CurrencyWaitingToBeCollected { get; private set; }
    public bool DisplayAddButton { get; set; } = true;
    public Signal OnAddButtonClick => m_Button.Clicked;

    /// <summary>The amount that fills the bar.</summary>
    public double ProgressStep { private get; set; }

    public double CurrencyTargetValue
    {
        get;
        set
        {
            field = Math.Round(value);
            AnimatorEmptyState = field == 0;
        }
    }

    public Func<double, string> AmountConverter
    {
        get;
        set
        {
            field = value;
            UpdateCurrencyText(Math.Floor(m_CurrentAmount));
        }
    } = DefaultAmountConverter;

    public bool AnimatorEmptyState
    {
        set => Animator.SetBool(EmptyStateKey, value);
    }
    public bool AnimatorUnlimitedState
    {
        set => Animator.SetBool(UnlimitedStateKey, value);
    }
    public float CurrencyProgression
    {
        set => m_CurrencySlider.Value = value;
    }

    private bool ShowsAsBar => CurrencyType is CurrencyType.ENERGY or CurrencyType.XP;

    /// <summary>The owner answers by calling <see cref="UpdateTargetCurrencyValue"/> with the wallet's amount.</summary>
    public event Action<CurrencyType>? OnAskRefreshCurrencyValue;

    public static string DefaultAmountConverter(double amount) =>
        Math.Floor(amount).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>Draws the currency's coins from now on, and shows the amount at once.</summary>
    public void Initialize(double initialValue, bool displayAddButton)
    {
        Display();
        CurrencyTargetValue = initialValue;
        m_CurrentAmount = CurrencyTargetValue;
        UpdateCurrencyValue(m_CurrentAmount, displayAddButton);
    }

    public void UpdateTargetCurrencyValue(double finalCurrencyAmount)
    {
        if (CurrencyWaitingToBeCollected < 0 || finalCurrencyAmount < CurrencyWaitingToBeCollected)
            CurrencyWaitingToBeCollected = 0;
        if (CurrencyTargetValue == m_CurrentAmount)
            m_VelocityIncrement = 0;
        CurrencyTargetValue = finalCurrencyAmount - CurrencyWaitingToBeCollected;
    }

    public void UpdateCurrencyValue(double value, bool displayAddButton)
    {
        if (ShowsAsBar)
            UpdateCurrencyProgressBar(value);
        else
            UpdateCurrencyText(value);
        DisplayAddButton = displayAddButton;
    }

    public void UpdateCurrencyText(double value) => m_CurrencyText.Text = AmountConverter(value);

    /// <param name="value">What the wallet holds: the part still in the air is left out of the bar.</param>
    public void UpdateCurrencyProgressBar(double value) => FillBar(value, CurrencyWaitingToBeCollected);

    public void ResetWaitingToCollect() => SetWaiting(0);

    public override void OnCollectCurrencyInitPulse(CurrencyType type, double amountToCollect)
    {
        if (type == CurrencyType)
            SetWaiting(CurrencyWaitingToBeCollected + amountToCollect);
    }

    public override void OnCollectParticleReached(CurrencyType type, double amountToCollect)
    {
        var left = Math.Max(0, CurrencyWaitingToBeCollected - amountToCollect);
        if (type == CurrencyType && left != CurrencyWaitingToBeCollected)
            SetWaiting(left);
        base.OnCollectParticleReached(type, amountToCollect);
    }

    protected override void OnUpdate()
    {
        m_Button.SetActive(DisplayAddButton);
        if (m_CurrentAmount != CurrencyTargetValue)
            Count();
        if (
            CurrencyWaitingToBeCollected != 0
            && QuorvelDate.NowLong - m_LastTimeResetWaitToCollect > m_DelayBeforeRefresh
        )
            ResetWaitingToCollect();
    }

    private void Count()
    {
        m_CurrentAmount = ExtensionsMethods.SmoothDamp(
            m_CurrentAmount,
            CurrencyTargetValue,
            ref m_VelocityIncrement,
            SmoothSeconds,
            double.PositiveInfinity,
            Time.Delta
        );
        // The target already leaves out what is in the air.
        if (ShowsAsBar)
            FillBar(m_CurrentAmount, 0);
        else
            UpdateCurrencyText(Math.Floor(m_CurrentAmount));
    }

    private void FillBar(double value, double heldBack) =>
        CurrencyProgression = ProgressStep > 0 && ProgressStep > value ? (float)((value - heldBack) / ProgressStep) : 1;

    private void SetWaiting(double amount)
    {
        (CurrencyWaitingToBeCollected, m_LastTimeResetWaitToCollect) = (amount, QuorvelDate.NowLong);
        OnAskRefreshCurrencyValue?.Invoke(CurrencyType);
    }
}
