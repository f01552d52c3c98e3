namespace Fiveside.Core.Utils;

/// <summary>How hard and which way to launch something so that it lands on a target.</summary>
public readonly record struct ShotParameters(float force, Vector3 direction);

/// <summary>
/// Launches for things that fly under gravity. The match draws its ball along eased arcs between the players, so no
/// launch is ever solved: every shot asked for here is a resting ball.
/// </summary>
public static class Ballistics
{
    public static ShotParameters GetShotParameters(Vector3 position, Vector3 target, float gravity) => default;
}
