/*
 * Shows the shared pending popup and exposes the flow id, theme, direction and cutscene list it
 * was built with.
 */
namespace Fiveside.Game.Pending;

public sealed class MatchCutsceneFlowToolController(
    int cutsceneFlowId,
    int themeId,
    List<string> cutscenes,
    bool isReversed
) : PendingScreen
{
    public (int FlowId, int ThemeId, bool IsReversed) Flow => (cutsceneFlowId, themeId, isReversed);
    public List<string> Cutscenes => cutscenes;
}
