using System.Globalization;

namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>
/// Counts a text, a fill or both up to each new value; a lower value shows at once. It puts itself on the node of its
/// text (or else of its image), so a layout may hold either of them.
/// </summary>
public sealed class SmoothDampValue : Component
{
    private readonly Label? m_SmoothDampText;
    private readonly Image? m_SmoothDampImage;
    private double m_VelocityIncrement;
    private double m_MaximumAmount;
    private string? m_LocalizationKey;
    private Func<double, string>? m_AmountConverter;

    public SmoothDampValue(Label? text = null, Image? image = null)
    {
        (m_SmoothDampText, m_SmoothDampImage) = (text, image);
        (text?.Node ?? image?.Node)?.Attach(this);
    }

    /// <summary>The spring's smoothing time, in seconds.</summary>
    public double m_IncrementSpeedT { get; init; } = 0.2;
    public double m_NegligibleMargin { get; init; } = 0.1;
    public double m_TargetAmount { get; set; }
    public double m_CurrentAmount { get; private set; }
    public Action<float>? OnValueChanged { get; set; }

    /// <summary>The fill is complete.</summary>
    public Action? MaxReached { get; set; }

    /// <summary>Shows the amount at once.</summary>
    /// <param name="localizationKey">A sentence whose {0} is the number.</param>
    public void SetupSmoothDampValue(
        double currentAmount,
        string? localizationKey = "",
        Func<double, string>? amountConverter = null,
        double maxValue = 0
    )
    {
        (m_LocalizationKey, m_AmountConverter, m_MaximumAmount) = (localizationKey, amountConverter, maxValue);
        (m_TargetAmount, m_CurrentAmount, m_VelocityIncrement) = (currentAmount, currentAmount, 0);
        UpdateUIElements();
    }

    public void UpdateValue(double targetAmount) => m_TargetAmount = targetAmount;

    public void UpdateUIElements()
    {
        OnValueChanged?.Invoke((float)m_CurrentAmount);
        m_SmoothDampText?.Text = Wording(Math.Round(m_CurrentAmount));
        if (m_SmoothDampImage is null)
            return;
        m_SmoothDampImage.FillAmount = (float)m_CurrentAmount / (float)m_MaximumAmount;
        if (m_CurrentAmount == m_MaximumAmount)
            MaxReached?.Invoke();
    }

    protected override void OnUpdate()
    {
        var next =
            Math.Abs(m_TargetAmount - m_CurrentAmount) < m_NegligibleMargin
                ? m_TargetAmount
                : ExtensionsMethods.SmoothDamp(
                    m_CurrentAmount,
                    m_TargetAmount,
                    ref m_VelocityIncrement,
                    m_IncrementSpeedT,
                    double.PositiveInfinity,
                    Time.Delta
                );
        if (next == m_CurrentAmount)
            return;
        m_CurrentAmount = next;
        // Speed left over from a fall would start the next rise in the wrong direction.
        if (next == m_TargetAmount)
            m_VelocityIncrement = 0;
        UpdateUIElements();
    }

    private string Wording(double amount)
    {
        var number = m_AmountConverter?.Invoke(amount) ?? amount.ToString("0", CultureInfo.InvariantCulture);
        return string.IsNullOrEmpty(m_LocalizationKey) ? number : m_LocalizationKey.Translate(number);
    }
}
