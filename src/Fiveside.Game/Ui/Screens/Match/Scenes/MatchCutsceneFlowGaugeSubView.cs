/*
 * Shows a percentage as a number and as a bar that move together. SmoothDampValue drives the label
 * and reports each change to UpdateJaugeFill, which sets the bar. SetupInitialPercentageValue
 * gives the starting value and format, and UpdatePercentageValue then sets a new target; both take
 * 0 to 100, not a share.
 */
namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>How likely the attack is to end in a goal.</summary>
[Asset("MatchCutsceneFlowGauge")]
public sealed class MatchCutsceneFlowGaugeSubView : SubView
{
    private const float MaxPercent = 100;
    private const float MinFillValue = 0.02f;

    /// <summary>
    /// Its own gliding is off because the values it receives are already smoothed.
    /// </summary>
    private readonly ProgressBar m_GaugeFill = new(Palette.Green, 56) { Glides = false };
    private readonly Label m_Caption = Text("", Styles.Title.Sized(48));
    private readonly Label m_PercentageText = Text("", Styles.Figure.Sized(84).In(Palette.Lemon));
    private readonly SmoothDampValue m_SmoothDampValue;

    /// <summary>
    /// Wired in the constructor because a field initializer cannot refer to the instance's other
    /// members.
    /// </summary>
    public MatchCutsceneFlowGaugeSubView() =>
        m_SmoothDampValue = new(m_PercentageText) { OnValueChanged = UpdateJaugeFill };

    public bool IsThreat
    {
        set =>
            (m_Caption.Text, m_GaugeFill.Color) = (
                (value ? "Match_Gauge_Danger" : "Match_Gauge_Chance").Translate(),
                value ? Palette.Red : Palette.Green
            );
    }

    public void SetupInitialPercentageValue(float value) =>
        m_SmoothDampValue.SetupSmoothDampValue(value, "Generic_Percent", null, MaxPercent);

    public void UpdatePercentageValue(float value) => m_SmoothDampValue.UpdateValue(value);

    protected override Node Compose() =>
        Row(
            gap: Space.Medium,
            Column(m_Caption, m_GaugeFill.Wide(620)).Aligned(Anchor.Left),
            m_PercentageText.Wide(240)
        );

    /// <summary>
    /// Keeps a sliver of the bar visible at zero: 0 percent fills 0.02, 50 percent 0.51 and 100
    /// percent 1.
    /// </summary>
    private static float TransformPercentageInFillValue(float share) => Maths.Lerp(MinFillValue, 1, share);

    private void UpdateJaugeFill(float value) => m_GaugeFill.Value = TransformPercentageInFillValue(value / MaxPercent);
}
