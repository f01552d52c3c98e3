/*
 * Fills a tooltip by appending one text-and-icon entry, so repeated calls add entries and keep the
 * earlier ones.
 */
namespace Fiveside.Game.Pending;

public sealed class TooltipFillerMC(ContextMC context) : MediatorController(context)
{
    public void FillTextandIconAppearanceTooltip(
        MainTooltipAppearance appearance,
        string title,
        string content,
        string assetId
    ) => appearance.m_Content.Add(new SubTooltipTextAndIconAppearance(new(title), new(content), assetId));
}
