namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>A header and a footer, each with a figure, around a list of bonuses.</summary>
public sealed class SubTooltipComplexTextAppearance(
    LocalizedField? headerTitle,
    LocalizedField? headerFigure,
    List<SubTooltipTextAppearance>? bonus,
    LocalizedField? footerTitle,
    LocalizedField? footerFigure
) : SubTooltipAppearance("ComplexText")
{
    public LocalizedField? HeaderTitle => headerTitle;
    public LocalizedField? HeaderFigure => headerFigure;
    public List<SubTooltipTextAppearance> Bonus { get; } = bonus ?? [];
    public LocalizedField? FooterTitle => footerTitle;
    public LocalizedField? FooterFigure => footerFigure;
}
