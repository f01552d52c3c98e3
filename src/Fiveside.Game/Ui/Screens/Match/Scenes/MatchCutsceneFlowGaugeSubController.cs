namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>Moves the gauge of a flow as its scenes go by.</summary>
public sealed class MatchCutsceneFlowGaugeSubController : SubController<MatchCutsceneFlowGaugeSubView>
{
    public override void OnViewReady()
    {
        Initialize();
        base.OnViewReady();
    }

    public void Initialize() => m_View.SetupInitialPercentageValue(0);

    public void SetupNewPercentage(float percentage) => m_View.UpdatePercentageValue(percentage);
}
