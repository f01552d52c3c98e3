/*
 * Pairs a controller with its view, neither adding members.
 */
namespace Fiveside.Game.Pending;

public sealed class FreeChestKeySubController : SubController<FreeChestKeySubView>;

public sealed class FreeChestKeySubView : SubView;
