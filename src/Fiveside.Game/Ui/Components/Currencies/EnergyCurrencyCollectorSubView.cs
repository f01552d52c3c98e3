using System.Globalization;

namespace Fiveside.Game.Ui.Components.Currencies;

/// <summary>The energy counter, with a tag under it for the time to the next point or the free matches left.</summary>
public sealed class EnergyCurrencyCollectorSubView() : CurrencyCollectorSubView(CurrencyType.ENERGY)
{
    private readonly Label m_TimerText = Text("", Styles.Tag.Sized(28).In(Palette.Lemon));
    private readonly Canvas m_Canvas = new() { OverrideSorting = false };
    private GlobalGameMediatorView? m_Followed;
    private int m_ShownSeconds = -1;
    private (int Matches, string? Wording) m_UnlimitedShown = (-1, null);

    public int m_UnlimitedMatches { get; set; }

    /// <summary>The size of the tag's text: the header's least, or larger where the counter stands alone.</summary>
    public float TagSize
    {
        init => m_TimerText.Style = m_TimerText.Style.Sized(value);
    }

    private string Tag
    {
        set => (m_TimerText.Text, m_TimerText.Node.Parent!.Active) = (value, value != "");
    }

    /// <summary>Sets the bar, the text and the unlimited look in one go. Follow it with <see cref="UpdateTimer"/>.</summary>
    public void Show(double amount, int totalEnergy, int unlimitedMatches)
    {
        (m_UnlimitedMatches, AnimatorUnlimitedState, ProgressStep) = (
            unlimitedMatches,
            unlimitedMatches > 0,
            totalEnergy
        );
        UpdateTargetCurrencyValue(unlimitedMatches > 0 ? totalEnergy : amount);
        UpdateCurrencyProgressBar(CurrencyTargetValue);
        RefreshEnergyText(amount, totalEnergy);
        DisplayUnlimitedMatches();
    }

    // Asked for on every frame while energy is full: the tag is written again only when it would differ.
    public void DisplayUnlimitedMatches()
    {
        var wording = m_UnlimitedMatches > 0 ? "Energy_Unlimited_NbMatches".Translate() : "";
        if ((m_UnlimitedMatches, wording) == m_UnlimitedShown)
            return;
        (m_UnlimitedShown, m_ShownSeconds) = ((m_UnlimitedMatches, wording), -1);
        Tag = m_UnlimitedMatches > 0 ? "Energy_Unlimited_NbMatches".TranslateCount(m_UnlimitedMatches) : "";
    }

    public void RefreshEnergyText(double amount, int totalEnergy) =>
        m_CurrencyText.Text = string.Create(CultureInfo.InvariantCulture, $"{amount}/{totalEnergy}");

    /// <param name="isDisplayed">False when energy is full.</param>
    public void UpdateTimer(float remainingTimeInS, bool isDisplayed)
    {
        if (m_UnlimitedMatches > 0 || !isDisplayed || remainingTimeInS < 0)
        {
            m_ShownSeconds = -1;
            DisplayUnlimitedMatches();
            return;
        }
        // Asked for on every frame, while the text changes once a second.
        var seconds = (int)MathF.Ceiling(remainingTimeInS);
        if (seconds == m_ShownSeconds)
            return;
        (m_ShownSeconds, m_UnlimitedShown) = (seconds, (-1, null));
        Tag = TimeSpan.FromSeconds(seconds).TimeSpanToStringWithExplicitUnits(false, true, true, true).Trim();
    }

    /// <summary>Lets the pre-match screen lift the counter above itself.</summary>
    public void AddEnergyWidgetLayerListener()
    {
        RemoveEnergyWidgetLayerListener();
        m_Followed = this.GameMediator;
        m_Followed.OnRefreshRegionEnergyWidgetTopLayer += Lift;
    }

    public void RemoveEnergyWidgetLayerListener() => m_Followed?.OnRefreshRegionEnergyWidgetTopLayer -= Lift;

    // A negative order is the pre-match screen closing: the counter goes back to its place in the header, as sorted at
    // that order it would be drawn under the map.
    private void Lift(string layer, int order)
    {
        if (order < 0)
            m_Canvas.OverrideSorting = false;
        else
            m_Canvas.SortAt(layer, order);
    }

    protected override Node Compose() =>
        base.Compose()
            .With(m_Canvas)
            .Holding(
                Layers(m_TimerText)
                    .Padded(Space.Small, 0)
                    .With(Plates.Slot())
                    .PassThrough()
                    .On(Anchor.Bottom, 10, 4)
                    .Hidden()
            );

    protected override void OnDestroy()
    {
        RemoveEnergyWidgetLayerListener();
        base.OnDestroy();
    }
}
