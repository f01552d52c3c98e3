/*
 * Puts a flow's sub-view on the shared tool stage and holds the percentages that its controller
 * passes to the flow.
 */
namespace Fiveside.Game.Ui.Screens.Match.Tools;

/// <summary>A whole flow of scenes.</summary>
public sealed class MatchCutsceneFlowToolView : CutsceneToolView
{
    public MatchCutsceneFlowSubView MatchCutsceneFlow { get; } = new();
    public List<int> DisplayedPercentages { get; } = [30, 60, 100];

    protected override Node Compose() => Around(MatchCutsceneFlow);
}
