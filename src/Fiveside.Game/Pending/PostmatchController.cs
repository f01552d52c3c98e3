/*
 * Shows the pending popup after a match; closing it runs closeMatch.
 */
namespace Fiveside.Game.Pending;

public sealed class PostmatchController(MatchData matchData, Action closeMatch) : PendingScreen(closeMatch)
{
    public MatchData MatchData => matchData;
}
