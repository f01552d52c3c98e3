/*
 * Adds nothing to PendingPopup but a type of its own.
 */
namespace Fiveside.Game.Pending;

public sealed class AppRatingController : PendingPopup;
