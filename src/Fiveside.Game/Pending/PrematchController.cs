/*
 * Opens the pending popup in the step before a match.
 */
namespace Fiveside.Game.Pending;

public sealed class PrematchController : PendingScreen
{
    public PrematchController(LevelDifficultyCurveSubCH levelConfig, bool fromHomeScreen) { }
}
