namespace Fiveside.Game.Ui.Screens.Player.Comparison;

/// <summary>Two player cards facing each other over a gauge of their market values.</summary>
[Asset("PlayerComparison")]
public sealed partial class PlayerComparisonView : MainView
{
    public PlayerOverviewSubView MarketPlayerOverview { get; } = new();
    public PlayerOverviewSubView CurrentPlayerOverview { get; } = new();

    public string SubTitleText
    {
        set => m_SubTitleText.Text = value;
    }

    /// <summary>The candidate's share, from 0 to 1.</summary>
    public double SliderValue
    {
        set => m_Slider.Value = (float)value;
    }

    public string TooltipText
    {
        set => m_CandidateTip.Content = m_StarterTip.Content = value;
    }

    /// <summary>The line under the gauge, shown only once it has something to say.</summary>
    public string RecruitStateText
    {
        set
        {
            if (m_RecruitStateText is not { } label)
                return;
            label.Text = value;
            label.Node.Active = value.Length > 0;
        }
    }

    /// <summary>The bubble stands over the stronger side, above the rest of the screen.</summary>
    public void ShowTooltip(bool strongerIsCandidate)
    {
        var tooltip = strongerIsCandidate ? m_CandidateTip : m_StarterTip;
        (tooltip.SortingLayer, tooltip.SortingOrder) = (SortingLayer, SortingOrderStart + 1);
        tooltip.ShowTooltip(1.0f, stayDisplayed: true);
    }
}
