namespace Fiveside.Game.Ui.Screens.SystemScreens.Covers;

/// <summary>Blacks the game out while an ad plays.</summary>
public sealed class OverlayController : BasicBehaviourController<OverlayView>
{
    public OverlayController() => RouteLayerType = Route.CoverAll;

    /// <summary>Also before it has appeared.</summary>
    public void ForceClose() => Close(this);
}

/// <summary>A black filter over everything.</summary>
[Asset("Overlay")]
public sealed class OverlayView : MainView
{
    protected override Node Compose() => Solid(Color.Black.WithAlpha(0.9f));
}
