using SkiaSharp;

namespace Fiveside.Engine.Ui;

/// <summary>A rounded plate, flat or shaded from top to bottom, with an outline, a lip and a gloss if asked.</summary>
public class Panel : Graphic
{
    private const float LeastStriped = 120;
    private const float StripeHeight = 8;

    private (Color, Color, float, float) m_ShadedFor;
    private SKShader? m_Shade;
    private SKRect m_TaperedFor;
    private SKPath? m_Tapered;

    public Panel() => TakesPointer = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, <see cref="Color"/> fades to this towards the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Anything large makes a pill.</summary>
    public float Radius { get; set; }
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The thickness showing under the face, inside the rectangle.</summary>
    public float Lip { get; set; }

    /// <summary>How far the face is pushed down into its lip.</summary>
    public float Sink { get; set; }

    /// <summary>The opacity of a highlight across the upper part.</summary>
    public float Gloss { get; set; }

    /// <summary>How much each bottom corner is drawn in, for a banner; negative draws the top corners in.</summary>
    public float Taper { get; init; }

    public override bool StaysInRect => true;

    // Only a flat plate with square corners covers the whole of its rectangle.
    public override float ShowsThrough =>
        BottomColor is null && Radius <= 0 && Lip <= 0 && Taper == 0 ? 1 - Math.Clamp(Color.A, 0, 1) : 1;

    // Every part of it is opaque: the face and its shade, the lip, which mixes the face with the outline, and the
    // outline itself. Round corners, the lip and the sink leave the edges' own shape, so they are kept out.
    public override bool Covers(out float border)
    {
        border = Radius + Lip + MathF.Abs(Sink);
        return Color.A >= 1
            && (BottomColor?.A ?? 1) >= 1
            && (Outline <= 0 && Lip <= 0 || OutlineColor.A >= 1)
            && Taper == 0;
    }

    public override bool AddLook(ref HashCode look)
    {
        look.Add(HashCode.Combine(Color, BottomColor, Radius, Outline, OutlineColor));
        look.Add(HashCode.Combine(Lip, Sink, Gloss, Taper));
        return true;
    }

    public override void Draw(Painter painter)
    {
        var body = SKRect.Inflate(painter.Bounds, -Outline / 2, -Outline / 2);
        if (body.Width <= 0 || body.Height <= 0)
            return;
        var face = body with { Top = body.Top + Sink, Bottom = body.Bottom - Lip + Sink };
        if (Lip > 0)
            DrawPlate(
                painter,
                body with
                {
                    Top = body.Top + Lip,
                },
                painter.Fill(Color.Lerp(BottomColor ?? Color, OutlineColor, 0.45f))
            );
        if (BottomColor is not { } bottom)
            DrawPlate(painter, face, painter.Fill(Color));
        else if (Taper == 0 && face.Height - 2 * Radius > LeastStriped && painter.Canvas.TotalMatrix.SkewX == 0)
            DrawStriped(painter, face, bottom);
        else
            DrawPlate(painter, face, painter.Fill(Shade(bottom, face)));
        if (Gloss > 0)
            DrawGloss(painter, face);
    }

    private void DrawPlate(Painter painter, SKRect area, SKPaint fill)
    {
        DrawShape(painter.Canvas, area, fill);
        DrawOutline(painter, area);
    }

    private void DrawOutline(Painter painter, SKRect area)
    {
        if (Outline > 0)
            DrawShape(painter.Canvas, area, painter.Stroke(OutlineColor, Outline));
    }

    // Without a graphics card, flat stripes a shade apart are many times cheaper than a gradient, and look the same.
    private void DrawStriped(Painter painter, SKRect face, Color bottom)
    {
        var (canvas, straight) = (painter.Canvas, SKRect.Inflate(face, 0, -Radius));
        if (Radius > 0)
        {
            DrawCap(painter, face, face with { Bottom = straight.Top }, bottom);
            DrawCap(painter, face, face with { Top = straight.Bottom }, bottom);
        }
        var stripes = (int)(straight.Height / StripeHeight);
        for (var i = 0; i < stripes; i++)
        {
            var stripe = straight with { Top = Edge(i), Bottom = Edge(i + 1) };
            var paint = painter.Fill(Color.Lerp(Color, bottom, (stripe.MidY - face.Top) / face.Height));
            paint.IsAntialias = false;
            canvas.DrawRect(stripe, paint);
        }
        DrawOutline(painter, face);

        float Edge(int stripe) => Maths.Lerp(straight.Top, straight.Bottom, (float)stripe / stripes);
    }

    private void DrawCap(Painter painter, SKRect face, SKRect cap, Color bottom)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipRect(SKRect.Inflate(cap, StripeHeight, 0));
        DrawShape(painter.Canvas, face, painter.Fill(Shade(bottom, face)));
        painter.Canvas.Restore();
    }

    private void DrawShape(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Taper == 0)
            canvas.DrawRoundRect(area, radius, radius, paint);
        else
            canvas.DrawPath(Tapered(area), paint);
    }

    private void DrawGloss(Painter painter, SKRect face)
    {
        var margin = Outline / 2 + MathF.Min(8, face.Height / 10);
        var shine = new SKRect(
            face.Left + margin * 1.4f,
            face.Top + margin,
            face.Right - margin * 1.4f,
            face.Top + margin + MathF.Min(face.Height * 0.3f, 44)
        );
        var radius = MathF.Min(Radius, shine.Height / 2);
        if (shine.Width > 0)
            painter.Canvas.DrawRoundRect(shine, radius, radius, painter.Fill(Color.White.WithAlpha(Gloss)));
    }

    private SKPath Tapered(SKRect area)
    {
        if (m_Tapered is not null && area == m_TaperedFor)
            return m_Tapered;
        var (bottom, top) = (MathF.Max(Taper, 0) / area.Width, MathF.Max(-Taper, 0) / area.Width);
        m_TaperedFor = area;
        return m_Tapered = Painter.Polygon([new(top, 1), new(1 - top, 1), new(1 - bottom, 0), new(bottom, 0)], area);
    }

    private SKShader Shade(Color bottom, SKRect face)
    {
        var look = (Color, bottom, face.Top, face.Bottom);
        if (m_Shade is not null && look == m_ShadedFor)
            return m_Shade;
        m_Shade?.Dispose();
        m_ShadedFor = look;
        return m_Shade = SKShader.CreateLinearGradient(
            new(0, face.Top),
            new(0, face.Bottom),
            [Color.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
    }
}
