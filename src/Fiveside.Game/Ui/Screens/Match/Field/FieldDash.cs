using SkiaSharp;

namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>The camera racing along the field: streaks of wind, and a long ball that it catches up with and sees down.</summary>
public sealed class FieldDash : Widget
{
    private const float BallSize = 2 * Pitch.BallRadius * Pitch.Unit;
    private const float Swell = 1.9f;

    // In canvas units, for a dash to the right.
    private static readonly Vector2 s_Entry = new(680, 330);
    private static readonly Vector2 s_Hover = new(60, 270);

    private readonly Streaks m_Streaks = new();
    private readonly Node m_Flight = Point();
    private readonly Image m_Tail = Picture("Pitch_BallTail").At(Anchor.Right);
    private BallField? m_Ball;
    private int m_Direction = 1;

    /// <param name="ball">The real ball, for which this one stands in until it lands; none for a dash without it.</param>
    public void Aim(int direction, BallField? ball) =>
        (m_Direction, m_Ball, m_Streaks.Direction) = (direction, ball, direction);

    protected override Node Compose() =>
        Point()
            .With(new Canvas(MatchLayerName.MatchFieldPlayersFrontOfInterface.Name(), 100))
            .Holding(
                m_Streaks.Faded(0),
                m_Flight
                    .Hidden()
                    .Holding(
                        m_Tail,
                        Picture("Figure_Ball", BallSize * 1.1f).Playing(ball => Clip(0.3f).Spin(ball).Loop())
                    )
            );

    protected override Animator Animate() =>
        new(
            Flag(
                "Dashing",
                Clip(0.1f)
                    .Set(() => StandIn(true))
                    .FadeTo(m_Streaks, 1)
                    .FadeTo(m_Tail, 1)
                    .From(0, 0.5f)
                    .Tween(t => Fly(Vector2.Lerp(s_Entry, s_Hover, t) * new Vector2(m_Direction, 1), Swell), Ease.Out),
                Clip(0.25f)
                    .FadeTo(m_Streaks, 0)
                    .FadeTo(m_Tail, 0)
                    .From(0, 0.55f)
                    .Tween(Land, Ease.In)
                    .Next(0)
                    .Set(() => StandIn(false))
            )
        );

    private void StandIn(bool standsIn)
    {
        m_Flight.Active = standsIn && m_Ball is not null;
        m_Ball?.Node.Alpha = standsIn ? 0 : 1;
    }

    /// <summary>
    /// A direction of -1 makes the X scale negative, which mirrors the flight so that the tail
    /// still trails behind the ball.
    /// </summary>
    private void Fly(Vector2 place, float scale) =>
        (m_Flight.AnchoredPosition, m_Flight.Scale) = (place, new(scale * m_Direction, scale));

    private void Land(float progress)
    {
        if (m_Ball is not null)
            Fly(
                Vector2.Lerp(s_Hover * new Vector2(m_Direction, 1), m_Ball.Node.AnchoredPosition, progress),
                Maths.Lerp(Swell, 1, progress)
            );
    }

    private sealed class Streaks : Graphic
    {
        private const int Count = 16;
        private const float Span = 2600;
        private const float Pace = 5200;
        private const float Scatter = 0.618f;

        public int Direction { get; set; } = 1;

        public override void Draw(Painter painter)
        {
            for (var i = 0; i < Count; i++)
            {
                // Scatters the streaks the same way each frame: 0 for the first, 0.618 for the
                // second, 0.236 for the third.
                var luck = i * Scatter % 1;
                var x =
                    Direction * (Span / 2 - (float)((Time.Elapsed * Pace * (0.7f + luck) + luck * Span * i) % Span));
                // Dividing by Count - 1 puts the last streak exactly at 560.
                var (y, half) = (Maths.Lerp(-640, 560, i / (Count - 1f)), 140 + 220 * luck);
                painter.Canvas.DrawOval(
                    new SKRect(x - half, y - 6, x + half, y + 6),
                    painter.Fill(Color.White.WithAlpha(0.55f))
                );
            }
        }
    }
}
