/*
 * Inherits its whole behaviour from PendingScreen and adds none.
 */
namespace Fiveside.Game.Pending;

public sealed class FtueCutsceneController : PendingScreen;
