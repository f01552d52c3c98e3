namespace Fiveside.Engine.Ui.Texts;

/// <summary>A text. Its node fits it unless given a size; in too small a rectangle it wraps or shrinks.</summary>
public class Label(string text, TextStyle style) : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.94f;

    // Sizes come back from layouts a rounding error short of what was measured.
    private const float Slack = 0.5f;

    private List<TextSpan>? m_Spans;
    private (float Width, TextLayout Layout)? m_Measured;
    private (Vector2 Box, TextLayout Layout)? m_Fitted;

    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            Invalidate();
        }
    } = text;

    /// <summary>Setting it also sets <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            (field, Color) = (value, value.Color);
            Invalidate();
        }
    } = style;

    public Color Color { get; set; } = style.Color;

    /// <summary>Where the text sits in its rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>False shows tags as they stand, for what the player typed.</summary>
    public bool ReadsTags { get; set; } = true;

    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    /// <summary>Too large for its rectangle even at the style's smallest size, and so drawn squeezed.</summary>
    public bool Overflows => Text != "" && !Fits(Fitted(Node.Size), Node.Size);

    public override bool StaysInRect => true;

    /// <summary>Where in its node the text's lines are drawn, as <see cref="Draw"/> places them: its ink, not its box.</summary>
    public Rect InkRect
    {
        get
        {
            var rect = Node.Rect;
            if (Text == "" || rect.Width <= 0 || rect.Height <= 0)
                return new(rect.Center, Vector2.Zero);
            var layout = Fitted(rect.Size);
            var squeeze = Fits(layout, rect.Size)
                ? 1
                : MathF.Min(rect.Width / layout.Size.X, rect.Height / layout.Size.Y);
            var size = layout.Size * squeeze;
            return new(rect.Min + (rect.Size - size) * Alignment, size);
        }
    }

    public Vector2 Measure(float maxWidth)
    {
        var width = Style.Wrap ? maxWidth : float.PositiveInfinity;
        if (m_Measured?.Width != width)
            m_Measured = (width, LayOut(1, width));
        return m_Measured.Value.Layout.Size;
    }

    public override bool AddLook(ref HashCode look)
    {
        look.Add(Text);
        look.Add(HashCode.Combine(Style, Color, Alignment, ReadsTags));
        return true;
    }

    public override void Draw(Painter painter)
    {
        var box = new Vector2(painter.Bounds.Width, painter.Bounds.Height);
        if (Text == "" || box.X <= 0 || box.Y <= 0)
            return;
        var layout = Fitted(box);
        var squeeze = Fits(layout, box) ? 1 : MathF.Min(box.X / layout.Size.X, box.Y / layout.Size.Y);
        var spare = box - layout.Size * squeeze;
        painter.Canvas.Translate(
            painter.Bounds.Left + spare.X * Alignment.X,
            painter.Bounds.Top + spare.Y * (1 - Alignment.Y)
        );
        painter.Canvas.Scale(squeeze);
        if (Style.Outline > 0)
            layout.Draw(painter, Style, Color, Alignment.X, outline: true);
        layout.Draw(painter, Style, Color, Alignment.X, outline: false);
    }

    protected override void OnAttach() => (Node.FitWidth, Node.FitHeight) = (true, true);

    private static bool Fits(TextLayout layout, Vector2 box) =>
        layout.Size.X <= box.X + Slack && layout.Size.Y <= box.Y + Slack;

    private TextLayout LayOut(float scale, float width) =>
        new(m_Spans ??= RichText.Parse(Text, Style, ReadsTags), Style.Size, scale, width + Slack);

    private TextLayout Fitted(Vector2 box)
    {
        if (m_Fitted?.Box == box)
            return m_Fitted.Value.Layout;
        var width = Style.Wrap ? box.X : float.PositiveInfinity;
        var smallest = MathF.Min(1, Style.MinSize / Style.Size);
        var layout = m_Measured?.Width == width ? m_Measured.Value.Layout : LayOut(1, width);
        for (var scale = 1f; scale > smallest && !Fits(layout, box); )
        {
            scale = MathF.Max(scale * ShrinkStep, smallest);
            layout = LayOut(scale, width);
        }
        m_Fitted = (box, layout);
        return layout;
    }

    private void Invalidate()
    {
        (m_Spans, m_Measured, m_Fitted) = (null, null, null);
        AttachedNode?.InvalidateLayout();
    }
}
