/*
 * Takes all its behaviour from PendingScreen under a distinct type.
 */
namespace Fiveside.Game.Pending;

public sealed class AppUpdatePopupController : PendingScreen;
