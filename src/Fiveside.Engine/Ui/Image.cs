using SkiaSharp;

namespace Fiveside.Engine.Ui;

/// <summary>Which way a partly filled image fills.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
}

/// <summary>Shows a sprite in its node's rectangle.</summary>
public class Image : Graphic, IMeasurable
{
    private static readonly TracedPath s_Wedge = new();

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                AttachedNode?.InvalidateLayout();
            field = value;
        }
    }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;
    public bool PreserveAspect { get; set; } = true;

    /// <summary>When set, these margins of the sprite keep their size and the middle stretches.</summary>
    public Insets? Slices { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }
    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set; } = 1;

    public override bool StaysInRect => true;

    internal override bool AsksForImages => true;

    // Sliced, partly filled, added to the light behind or drawn some other way, it is no longer one image laid over.
    internal override bool CopiesExactly =>
        GetType() == typeof(Image)
        && Sprite is not null
        && Slices is null
        && !Additive
        && (HeldSweep ?? FillAmount) >= 1;

    public void SetSprite(string key) => Sprite = Sprites.Get(key);

    public Vector2 Measure(float maxWidth) =>
        Sprite is null ? Vector2.Zero : Sprite.Size * MathF.Min(1, maxWidth / Sprite.Size.X);

    public override bool AddLook(ref HashCode look)
    {
        AddSteadyLook(ref look);
        look.Add(FillAmount);
        return true;
    }

    public override bool AddSteadyLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(Color);
        look.Add(HashCode.Combine(PreserveAspect, Slices, Additive, FillMethod));
        return true;
    }

    // A clockwise fill's edge turns about the middle, and reaches the corners of the rectangle.
    public override (float Swept, float Travel)? Sweep =>
        Sprite is null
            ? null
            : (
                Maths.Clamp01(FillAmount),
                FillMethod switch
                {
                    FillMethod.Clockwise => MathF.PI * Node.Rect.Size.Length(),
                    FillMethod.FromLeft or FillMethod.FromRight => Node.Rect.Width,
                    _ => Node.Rect.Height,
                }
            );

    public override void Draw(Painter painter)
    {
        var fill = HeldSweep ?? FillAmount;
        if (Sprite is null || !(fill > 0))
            return;
        var target =
            PreserveAspect && Slices is null
                ? painter.Bounds.AspectFit(new(Sprite.Size.X, Sprite.Size.Y))
                : painter.Bounds;
        painter.Blend = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        painter.Canvas.Save();
        if (fill < 1)
            ClipToFill(painter.Canvas, target, fill);
        if (Slices is { } slices)
            painter.DrawSliced(Sprite, target, slices, Color);
        else
            painter.Draw(Sprite, target, Color);
        painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect area, float fill)
    {
        if (FillMethod == FillMethod.Clockwise)
        {
            // A countdown's ring is drawn on every frame: traced on one kept builder, its wedge allocates nothing.
            s_Wedge.MoveTo(new(area.MidX, area.MidY));
            s_Wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * fill);
            s_Wedge.Clip(canvas, antialias: true);
            return;
        }
        var (width, height) = (area.Width * fill, area.Height * fill);
        canvas.ClipRect(
            FillMethod switch
            {
                FillMethod.FromLeft => area with { Right = area.Left + width },
                FillMethod.FromRight => area with { Left = area.Right - width },
                FillMethod.FromBottom => area with { Top = area.Bottom - height },
                _ => area with { Bottom = area.Top + height },
            }
        );
    }
}
