namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>Describes one row of a tooltip. A text that is null is left out.</summary>
public abstract class SubTooltipAppearance(string assetID)
{
    /// <summary>The template that shows it.</summary>
    public string AssetID => assetID;
}

/// <summary>Rows stacked as one.</summary>
public sealed class SubTooltipLayoutAppearance(List<SubTooltipAppearance>? lines) : SubTooltipAppearance("Layout")
{
    public List<SubTooltipAppearance> Lines { get; } = lines ?? [];
}
