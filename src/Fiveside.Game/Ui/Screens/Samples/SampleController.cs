namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>The least that a screen's controller can be.</summary>
[OpenOnce]
public sealed class SampleController : BasicBehaviourController<SampleView>
{
    public SampleController() => RouteLayerType = Route.CoverAll;
}
