namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>A heading over a pictured line with a figure, and the bonuses that make up the figure.</summary>
/// <param name="overrideTitleHeight">Below 0, the heading is as tall as its text.</param>
public sealed class SubTooltipLineAppearance(
    string? image,
    LocalizedField? mainTitle,
    LocalizedField? subTitle,
    LocalizedField? subTitleFigure,
    List<SubTooltipTextAppearance>? bonus = null,
    float overrideTitleHeight = -1
) : SubTooltipAppearance("Line")
{
    public string? ImageAssetID => image;
    public LocalizedField? MainTitle => mainTitle;
    public LocalizedField? SubTitle => subTitle;
    public LocalizedField? SubTitleFigure => subTitleFigure;
    public List<SubTooltipTextAppearance> Bonus { get; } = bonus ?? [];
    public float OverrideTitleHeight => overrideTitleHeight;
}
