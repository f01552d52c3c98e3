namespace Fiveside.Engine.Ui.Texts;

public enum FontFace
{
    Bold,
    BoldItalic,
    Black,
    BlackItalic,
}

/// <summary>How a text looks. Sizes are canvas units.</summary>
public sealed record TextStyle(FontFace Face, float Size, Color Color)
{
    /// <summary>From one line's top to the next, as a fraction of the size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the size.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>A text shrinks down to this size to fit its rectangle.</summary>
    public float MinSize { get; init; } = 28;
    public bool Wrap { get; init; }
    public bool UpperCase { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>The height of that many lines at full size.</summary>
    public float HeightOf(int lines) => lines * Size * LineSpacing;
}
