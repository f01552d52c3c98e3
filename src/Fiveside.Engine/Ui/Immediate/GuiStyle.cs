namespace Fiveside.Engine.Ui.Immediate;

/// <summary>How a developer control looks. <see cref="Gui.Color"/> tints both its plate and its text.</summary>
public sealed record GuiStyle
{
    public static GuiStyle Label => new() { Background = Color.Clear, Alignment = Anchor.Left };
    public static GuiStyle Box => new() { Background = new(0.05f, 0.05f, 0.1f, 0.85f) };
    public static GuiStyle Button => new();
    public static GuiStyle TextField => new() { Background = new(0, 0, 0, 0.95f), Alignment = Anchor.Left };
    public static GuiStyle Invisible => new() { Background = Color.Clear, TextColor = Color.Clear };

    /// <summary>Canvas units. A text too large for its control wraps and shrinks.</summary>
    public int FontSize { get; set; } = 32;
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public Color TextColor { get; set; } = Color.White;
    public Color Background { get; set; } = new(0.28f, 0.3f, 0.38f, 0.95f);
}
