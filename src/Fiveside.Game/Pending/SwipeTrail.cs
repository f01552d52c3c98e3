/*
 * A component that adds no state or behaviour to its base.
 */
namespace Fiveside.Game.Pending;

public sealed class SwipeTrail : Component;
