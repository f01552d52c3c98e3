using SkiaSharp;

namespace Fiveside.Engine.Skeletons;

/// <summary>Plays and draws a skeleton. Without a frame, the rig's origin sits on the node's pivot.</summary>
public sealed class SkeletonGraphic(Rig rig) : Graphic
{
    internal override bool AsksForImages => true;

    public Skeleton Skeleton { get; } = new(rig);

    /// <summary>The part of the rig that fills the node's height, centred across it.</summary>
    public Rect? Frame { get; set; }

    /// <summary>The frame fills the node's width too, and nothing shows outside it.</summary>
    public bool Stretches { get; set; }

    /// <summary>Nothing shows below the node, as in a portrait.</summary>
    public bool CutsBelow { get; set; }

    /// <summary>Canvas units to a rig unit, where there is no frame.</summary>
    public float Zoom { get; set; } = 1;
    public bool Mirrored { get; set; }

    /// <summary>Multiplies the whole figure: black for a silhouette.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Painted over the whole figure, as strongly as its alpha says, for a flash.</summary>
    public Color? FillColor { get; set; }

    /// <summary>From the rig's space to the node's.</summary>
    public Matrix3x2 RigToLocal
    {
        get
        {
            var side = Mirrored ? -1 : 1;
            if (Frame is not { } frame)
                return Matrix3x2.CreateScale(Zoom * side, Zoom);
            var fit = Node.Size / frame.Size;
            return Matrix3x2.CreateTranslation(-frame.Center)
                * Matrix3x2.CreateScale((Stretches ? fit.X : fit.Y) * side, fit.Y)
                * Matrix3x2.CreateTranslation(Node.Rect.Center);
        }
    }

    /// <summary>
    /// The box around the pictures of its slots as they are posed now, so that an idling figure costs its own area.
    /// It also notes where the corners of each picture are, for <see cref="MovedSinceShown"/>.
    /// </summary>
    public override bool Reaches(Matrix3x2 toScreen, out Rect area)
    {
        var rigToLocal = RigToLocal;
        Skeleton.Pose();
        area = default;
        m_Corners.Clear();
        var look = new HashCode();
        look.Add(HashCode.Combine(Color, FillColor, Stretches, CutsBelow));
        foreach (var dressed in Skeleton.DrawOrder)
        {
            var slot = dressed.Slot;
            var alpha = Maths.Clamp01(Skeleton[slot.Alpha]) * dressed.Tint.A * slot.Shade.A * Color.A;
            if (alpha <= 0 || dressed.Picture is not { } picture)
                continue;
            look.Add(HashCode.Combine(picture, alpha, dressed.Tint, slot.Shade));
            // The picture's rectangle as drawn below, with y up.
            var drawn = new Rect(-picture.Origin.X, picture.Origin.Y - picture.Size.Y, picture.Size.X, picture.Size.Y);
            var toShown = Skeleton.Placement(slot.Bone) * rigToLocal * toScreen;
            area = area.Union(drawn.Transform(toShown));
            m_Corners.Add(Vector2.Transform(drawn.Min, toShown));
            m_Corners.Add(Vector2.Transform(drawn.Max, toShown));
            m_Corners.Add(Vector2.Transform(new Vector2(drawn.X, drawn.Top), toShown));
        }
        m_Look = look.ToHashCode();
        return true;
    }

    /// <summary>
    /// How far the corner of a picture that moved most has moved since <see cref="Shown"/>, as of the last
    /// <see cref="Reaches"/>: infinite when anything else about the figure changed, such as a picture, a tint or a fade.
    /// </summary>
    public override float MovedSinceShown()
    {
        if (m_Look != m_ShownLook || m_Corners.Count != m_ShownCorners.Count)
            return float.PositiveInfinity;
        var most = 0f;
        for (var i = 0; i < m_Corners.Count; i++)
            most = MathF.Max(most, Vector2.DistanceSquared(m_Corners[i], m_ShownCorners[i]));
        return MathF.Sqrt(most);
    }

    public override bool DrawsAsShown => true;

    public override void Shown()
    {
        m_ShownCorners.Clear();
        m_ShownCorners.AddRange(m_Corners);
        m_ShownLook = m_Look;
        if (m_ShownBones.Length != Skeleton.Rig.Bones.Count)
            m_ShownBones = new Matrix3x2[Skeleton.Rig.Bones.Count];
        for (var i = 0; i < m_ShownBones.Length; i++)
            m_ShownBones[i] = Skeleton.Placement(Skeleton.Rig.Bones[i]);
    }

    // Where each bone was as last shown, which it is drawn with while it holds that.
    private Matrix3x2[] m_ShownBones = [];

    // Three corners of each picture drawn, in screen units, and a hash of what else shows, as of the last Reaches and
    // as last shown.
    private readonly List<Vector2> m_Corners = [];
    private readonly List<Vector2> m_ShownCorners = [];
    private int m_Look;
    private int m_ShownLook;

    public override void Draw(Painter painter)
    {
        var (canvas, bounds) = (painter.Canvas, painter.Bounds);
        var rigToLocal = RigToLocal;
        Skeleton.Pose();
        BeginDrawing(canvas);
        if (Stretches)
            canvas.ClipRect(bounds);
        else if (CutsBelow)
            canvas.ClipRect(canvas.LocalClipBounds with { Bottom = bounds.Bottom });
        foreach (var dressed in Skeleton.DrawOrder)
        {
            var slot = dressed.Slot;
            var alpha = Maths.Clamp01(Skeleton[slot.Alpha]) * dressed.Tint.A * slot.Shade.A * Color.A;
            if (alpha <= 0 || dressed.Picture is not { } picture)
                continue;
            var m = (HoldsShown ? m_ShownBones[slot.Bone.Index] : Skeleton.Placement(slot.Bone)) * rigToLocal;
            canvas.Save();
            // The same placement for a canvas whose y runs down.
            canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
            painter.Draw(
                picture,
                SKRect.Create(-picture.Origin.X, -picture.Origin.Y, picture.Size.X, picture.Size.Y),
                (slot.Shade * Color).WithAlpha(alpha)
            );
            canvas.Restore();
        }
        canvas.Restore();
    }

    protected override void OnUpdate() => Skeleton.Advance(Time.Delta);

    private void BeginDrawing(SKCanvas canvas)
    {
        if (FillColor is not { } fill)
        {
            canvas.Save();
            return;
        }
        using var filter = SKColorFilter.CreateBlendMode(fill.ToSkia(), SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
    }
}
