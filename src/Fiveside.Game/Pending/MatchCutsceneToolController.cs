/*
 * Shows the pending popup and keeps the requested cutscene id readable.
 */
namespace Fiveside.Game.Pending;

public sealed class MatchCutsceneToolController(string cutsceneIdToCall) : PendingScreen
{
    public string CutsceneId => cutsceneIdToCall;
}
