namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>
/// The pitch as the camera sees it from the stand. Lengths are world units from the middle of the screen, before any
/// zoom; the ground narrows towards the far side, and what stands on it shrinks likewise.
/// </summary>
public static class Pitch
{
    /// <summary>Canvas units in one world unit.</summary>
    public const float Unit = Camera.CanvasUnitsPerWorldUnit;

    /// <summary>World units in one unit of the rules' field, which makes a run at speed 1 grip the grass.</summary>
    public const float FieldUnit = 6.25f;
    public const float PlayerHeight = 3.8f;
    public const float RigUnit = PlayerHeight / FootballerRig.Height;
    public const float BallRadius = BallRig.Radius * RigUnit;

    // Heights on screen, from the advertising boards down to the near touchline.
    public const float Horizon = 1.7f;
    public const float FarTouchline = 1.25f;
    public const float FarLane = 0.2f;
    public const float Lane = -2.1f;
    public const float NearLane = -4.2f;
    public const float NearTouchline = -8;

    private const float Narrowing = 0.065f;

    /// <summary>1 on the ball's lane.</summary>
    public static float ScaleAt(float y) => 1 - (y - Lane) * Narrowing;

    /// <param name="x">Along the pitch, as measured on the ball's lane.</param>
    public static Vector2 Project(float x, float y, float height = 0) => new(x * ScaleAt(y), y + height * ScaleAt(y));

    /// <summary>1 for home, who attack rightwards, and -1 for away.</summary>
    public static int Forward(this MatchSide side) => side == MatchSide.Away ? -1 : 1;

    /// <summary>A place given for the home side, mirrored for the away side.</summary>
    public static Vector2 For(this Vector2 homePlace, MatchSide side) =>
        homePlace with
        {
            X = homePlace.X * side.Forward(),
        };
}
