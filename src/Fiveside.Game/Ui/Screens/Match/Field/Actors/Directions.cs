namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

/// <summary>Vector helpers for moving actors.</summary>
public static class Directions
{
    private const float Negligible = 1e-5f;

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.Length() > Negligible ? Vector2.Normalize(vector) : Vector2.Zero;
}
