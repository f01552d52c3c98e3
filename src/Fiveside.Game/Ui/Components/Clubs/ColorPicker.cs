namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>
/// Swatches on a board; the palette colour under the finger is the selected one, and a ring marks its swatch. The
/// palette is a flat map of the swatches, which a sticker drawing of them covers; the gaps between them pick nothing.
/// Each of the club's colours has a board of its own, the first one's until another is given.
/// </summary>
public sealed class ColorPicker : Widget
{
    private const float LeastAlpha = 0.9f;
    private const float FarthestMatch = 1;
    private const float SameColour = 0.02f;

    private readonly Image m_Image = Picture("ColorPicker_Palette_0").Stretched().Fill();
    private readonly Image m_Swatches = Picture("ColorPicker_Swatches_0").Stretched().Fill();
    private readonly SelectionRing m_Ring = new();
    private readonly Node m_Picker;
    private Color m_SelectedColor = Color.White;
    private Vector2 m_Cell = new(-1);
    private bool m_IsDragging;

    public ColorPicker() => m_Picker = Box(m_Ring).On(Anchor.Center).PassThrough();

    public bool IsActive { get; set; } = true;
    public Action? OnColorChanged { get; set; }

    /// <summary>A colour that is set becomes the palette's nearest, a frame later.</summary>
    public Color SelectedColor
    {
        get => m_SelectedColor;
        set => StartTask(SelectColor(value));
    }

    /// <summary>The palette that is picked from.</summary>
    public Sprite? Palette => m_Image.Sprite;

    /// <summary>A colour set just before is looked for on the new palette, since the search waits a frame.</summary>
    public void ChangeColorPickerImage(Sprite? sprite) => m_Image.Sprite = sprite;

    /// <summary>The drawing of the palette's swatches, which lies over it and picks nothing.</summary>
    public Sprite? Swatches
    {
        set => m_Swatches.Sprite = value;
    }

    protected override Node Compose() => Box(m_Image, m_Swatches.PassThrough(), m_Picker).Sized(800, 533);

    protected override Animator Animate() => new(Trigger("Picked", m_Ring.Appearing));

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
            m_IsDragging = Node.ContainsScreenPoint(Pointer.Position);
        m_IsDragging &= IsActive && (Pointer.WentDown || Pointer.IsHeld);
        if (m_IsDragging)
            Pick(Node.ScreenToLocal(Pointer.Position));
    }

    private void Pick(Vector2 point)
    {
        var fraction = (point - Node.Rect.Min) / Node.Size;
        if (Node.Rect.Contains(point) && m_Image.Sprite?.ReadPixel(fraction) is { A: > LeastAlpha } color)
            Select(color, fraction);
        OnColorChanged?.Invoke();
    }

    private IEnumerator SelectColor(Color wanted)
    {
        yield return null;
        var nearest = (Distance: FarthestMatch, Color: Color.White, Fraction: Vector2.Zero);
        foreach (var (color, fraction) in Pixels().TakeWhile(_ => nearest.Distance > 0))
        {
            var distance =
                MathF.Abs(color.R - wanted.R) + MathF.Abs(color.G - wanted.G) + MathF.Abs(color.B - wanted.B);
            if (distance < nearest.Distance)
                nearest = (distance, color, fraction);
        }
        Select(nearest.Color, nearest.Fraction);
    }

    private IEnumerable<(Color Color, Vector2 Fraction)> Pixels() =>
        m_Image.Sprite is { } palette
            ? from row in Enumerable.Range(0, (int)palette.Size.Y)
            from column in Enumerable.Range(0, (int)palette.Size.X)
            let fraction = new Vector2(column + 0.5f, row + 0.5f) / palette.Size
            select (palette.ReadPixel(fraction), fraction)
            : [];

    private void Select(Color color, Vector2 fraction)
    {
        m_SelectedColor = color;
        var (centre, size) = SwatchAround(fraction, color);
        m_Picker.Sized(size.X * Node.Size.X, size.Y * Node.Size.Y).On(centre);
        if (Change.TrySet(ref m_Cell, centre))
            Animator.SetTrigger("Picked");
    }

    // The swatch is the run of its colour through the pixel, across and down; its middle carries the ring.
    private (Vector2 Centre, Vector2 Size) SwatchAround(Vector2 fraction, Color color)
    {
        if (m_Image.Sprite is not { } palette)
            return (fraction, Vector2.Zero);
        var pixel = Vector2.One / palette.Size;
        bool Same(Vector2 at) =>
            at is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }
            && palette.ReadPixel(at) is var other
            && MathF.Abs(other.R - color.R) + MathF.Abs(other.G - color.G) + MathF.Abs(other.B - color.B) < SameColour
            && other.A > LeastAlpha;
        float Reach(Vector2 step)
        {
            var at = fraction;
            while (Same(at + step))
                at += step;
            return Vector2.Dot(at - fraction, Vector2.Normalize(step));
        }
        var (left, right) = (Reach(-pixel * Vector2.UnitX), Reach(pixel * Vector2.UnitX));
        var (down, up) = (Reach(-pixel * Vector2.UnitY), Reach(pixel * Vector2.UnitY));
        var centre = fraction + new Vector2(right - left, up - down) / 2;
        return (centre, new Vector2(left + right, down + up) + pixel);
    }
}
