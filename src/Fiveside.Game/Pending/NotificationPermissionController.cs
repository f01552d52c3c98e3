/*
 * Shows the pending popup with the close hook of PendingPopup.
 */
namespace Fiveside.Game.Pending;

public sealed class NotificationPermissionController : PendingPopup;
