/*
 * An immutable rectangle stored as a corner and a size, with the far edges worked out on demand.
 * Nothing checks the size, so it can be zero or negative, and IsEmpty is the test for that.
 * Graphics build their bounds by starting from the default rectangle, which is empty, and joining
 * a box for each point through Union.
 */
namespace Fiveside.Engine.Mathematics;

/// <summary>An axis-aligned rectangle, y up: (X, Y) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public float Right => X + Width;
    public float Top => Y + Height;

    /// <summary>
    /// Takes any two opposite corners in either order, unlike the constructor, which needs the
    /// bottom left one.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    /// <summary>
    /// The edges count as inside, while Overlaps leaves them out: two rectangles that only touch
    /// share points but do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    public Rect Intersect(Rect other)
    {
        // Where the two are apart, the size is held at zero: spans 0..10 and 20..30 give a start
        // of 20 and a width of 0, not -10.
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>
    /// Written as a negation so that a NaN size also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>The smallest rectangle holding both; an empty one adds nothing.</summary>
    public Rect Union(Rect other)
    {
        if (other.IsEmpty)
            return this;
        if (IsEmpty)
            return other;
        var min = Vector2.Min(Min, other.Min);
        return new(min, Vector2.Max(Max, other.Max) - min);
    }

    /// <summary>
    /// A negative margin shrinks it, and can take the size below zero: a width of 10 with a margin
    /// of -6 becomes -2, which IsEmpty reports.
    /// </summary>
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The bounding box of this rectangle once transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Each side of the box adds up how far the turned width and height reach along that axis,
        // whatever their sign. A 10 by 10 square turned by 45 degrees gives about 14.1 each way.
        var extent = new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height)
        );
        return new(Vector2.Transform(Center, matrix) - extent / 2, extent);
    }
}
