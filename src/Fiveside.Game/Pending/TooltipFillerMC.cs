namespace Fiveside.Game.Pending;

public sealed class TooltipFillerMC(ContextMC context) : MediatorController(context)
{
    public void FillTextandIconAppearanceTooltip(
        MainTooltipAppearance appearance,
        string title,
        string content,
        string assetId
    ) => GoTo(new Placeholder());

    private sealed class Placeholder : PendingScreen;
}
