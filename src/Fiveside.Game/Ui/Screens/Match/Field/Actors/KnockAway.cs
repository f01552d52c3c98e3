/*
 * Computes a circular arc from an attacker's position to a point 10 units away. The constructor
 * draws the direction and fixes the circle; the caller then calls Advance once per step, as each
 * call turns the radius further, until IsOver.
 */
namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

/// <summary>The arc on which a critical tackle sends an attacker flying.</summary>
public sealed class KnockAway
{
    private const float Distance = 10;
    private readonly Vector2 m_CurveCenter;
    private readonly float m_Way;
    private Vector2 m_Radius;
    private float m_RadiansLeft;

    /// <param name="centerDistanceFactor">The greater it is, the flatter the arc.</param>
    public KnockAway(Vector2 from, BowlingOutcomeParams parameters, bool isHome, float centerDistanceFactor)
    {
        var (sin, cos) = MathF.SinCos(DrawAngle(parameters.m_StartEndAngle) * Maths.DegreesToRadians);
        // Away mirrors home: 30 degrees gives about (0.87, 0.5) for home and (-0.87, 0.5) for
        // away.
        Direction = new(isHome ? cos : -cos, sin);
        Target = from + Distance * Direction;
        // Chosen with the line below so that the centre is never higher than the middle of the
        // straight path, whichever way he flies.
        m_Way = Target.X < from.X ? 1 : -1;
        var inwards = new Vector2(-Direction.Y, Direction.X) * m_Way;
        m_CurveCenter = from + Distance / 2 * (Direction + inwards * centerDistanceFactor);
        m_Radius = from - m_CurveCenter;
        // The angle that the path spans seen from the centre: a factor of 0 gives a half circle,
        // and 1 gives 90 degrees.
        m_RadiansLeft = 2 * MathF.Atan2(1, centerDistanceFactor);
    }

    public Vector2 Direction { get; }
    public Vector2 Target { get; }
    public bool IsOver => m_RadiansLeft <= 0;

    /// <summary>Goes on round the arc, and gives the point reached.</summary>
    public Vector2 Advance(float degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        m_RadiansLeft -= radians;
        m_Radius = Vector2.Transform(m_Radius, Matrix3x2.CreateRotation(m_Way * radians));
        // The last step gives Target itself, so neither an overshoot nor rounding shows in the
        // landing point.
        return IsOver ? Target : m_CurveCenter + m_Radius;
    }

    private static float DrawAngle(List<int> bounds)
    {
        // The bounds may come in either order: 60 and 20 are drawn from 20 to 60.
        float low = Math.Min(bounds[0], bounds[1]),
            high = Math.Max(bounds[0], bounds[1]);
        if (high - low < 180)
            return Rand.Range(low, high);
        var angle = Rand.Range(low, 360);
        return angle < high ? Rand.Range(0, high) : angle;
    }
}
