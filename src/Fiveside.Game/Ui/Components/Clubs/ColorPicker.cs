namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>A palette whose colour under the finger is the selected one. Give it a size.</summary>
public sealed class ColorPicker : Widget
{
    private const float LeastAlpha = 0.9f;
    private const float FarthestMatch = 1;

    private readonly Image m_Image = Picture("ColorPicker_Palette").Stretched().Fill();
    private readonly Panel m_Swatch = new()
    {
        Radius = Space.Pill,
        Outline = Space.Line,
        OutlineColor = Color.White,
    };
    private readonly Node m_Picker;
    private Color m_SelectedColor = Color.White;
    private bool m_IsDragging;

    public ColorPicker() =>
        m_Picker = Box(m_Swatch.Fill(Space.ThinLine))
            .Sized(76)
            .With(Plates.Pill(Palette.Ink))
            .On(Anchor.Center)
            .PassThrough();

    public bool IsActive { get; set; } = true;
    public Action? OnColorChanged { get; set; }

    /// <summary>A colour that is set becomes the palette's nearest, a frame later.</summary>
    public Color SelectedColor
    {
        get => m_SelectedColor;
        set => StartTask(SelectColor(value));
    }

    public void ChangeColorPickerImage(Sprite? sprite) => m_Image.Sprite = sprite;

    protected override Node Compose() =>
        Box(
                Box(m_Image).Clipped(Space.Corner),
                new Panel
                {
                    Color = Color.Clear,
                    Radius = Space.Corner,
                    Outline = Space.Line,
                    OutlineColor = Palette.Ink,
                }.Fill(-2),
                m_Picker
            )
            .Sized(800, 480);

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
        m_Swatch.Color = m_SelectedColor = color;
        m_Picker.On(fraction);
    }
}
