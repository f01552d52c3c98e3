/*
 * Adds nothing to PendingScreen but a type of its own.
 */
namespace Fiveside.Game.Pending;

public sealed class GiftCodeController : PendingScreen;
