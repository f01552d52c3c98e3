namespace Fiveside.Game.Pending;

public sealed class MatchController : PendingScreen;
