/*
 * Records where the node has been on the screen and joins those points with lines that thin and
 * fade with age. OnLateUpdate drops expired points and adds the current one, and Draw works out
 * each line's strength from the clock. Points are kept in screen space, so they stay put as the
 * node moves, and are mapped into its local space only for drawing.
 */
namespace Fiveside.Engine.Particles;

/// <summary>A streak that follows its node across the screen and thins away.</summary>
public sealed class Trail : Graphic
{
    /// <summary>
    /// Oldest first: expiry removes from the front, and the last point is the newest.
    /// </summary>
    private readonly List<(Vector2 Point, double Time)> m_Points = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>At its head, in canvas units.</summary>
    public float Width { get; set; } = 24;
    public float Lifetime { get; set; } = 0.25f;
    public bool Emitting { get; set; } = true;

    public void Clear() => m_Points.Clear();

    // Under two points, there is no streak to draw.
    public override bool AddLook(ref HashCode look) => m_Points.Count < 2;

    /// <summary>The box around its points, as wide as its head.</summary>
    public override bool Reaches(Matrix3x2 toScreen, out Rect area)
    {
        area = default;
        if (m_Points.Count < 2 || !Matrix3x2.Invert(Node.LocalToScreen, out var toLocal))
            return true;
        var placed = toLocal * toScreen;
        var half = Width / 2 * Vector2.TransformNormal(Vector2.UnitX, placed).Length();
        foreach (var (point, _) in m_Points)
        {
            var at = Vector2.Transform(point, placed);
            area = area.Union(new Rect(at.X - half, at.Y - half, 2 * half, 2 * half));
        }
        return true;
    }

    public override void Draw(Painter painter)
    {
        if (!Matrix3x2.Invert(Node.LocalToScreen, out var toLocal))
            return;
        var unit = Vector2.TransformNormal(Vector2.UnitX, toLocal).Length();
        for (var i = 1; i < m_Points.Count; i++)
        {
            // Taken from the newer end of each line, and used for both opacity and width. With a
            // lifetime of 0.25, a point 0.1 seconds old gives 0.6.
            var strength = Maths.Clamp01(1 - (float)(Time.Elapsed - m_Points[i].Time) / Lifetime);
            painter.Canvas.DrawLine(
                Local(i - 1),
                Local(i),
                painter.Stroke(Color.WithAlpha(Color.A * strength), Width * unit * strength)
            );
        }

        SkiaSharp.SKPoint Local(int index) => Painter.ToCanvas(Vector2.Transform(m_Points[index].Point, toLocal));
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        while (m_Points.Count > 0 && Time.Elapsed - m_Points[0].Time > Lifetime)
            m_Points.RemoveAt(0);
        var point = Node.ScreenPosition;
        // A node standing still adds no points, so its streak runs out as the old ones expire.
        if (Emitting && (m_Points.Count == 0 || m_Points[^1].Point != point))
            m_Points.Add((point, Time.Elapsed));
    }
}
