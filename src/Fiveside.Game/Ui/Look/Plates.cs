namespace Fiveside.Game.Ui.Look;

/// <summary>The surfaces things stand on. Put one behind a layout with <c>With</c>, or use it as an element.</summary>
public static class Plates
{
    /// <summary>The light sheet of a popup.</summary>
    public static Panel Paper() => Outlined(Palette.Paper, Space.LargeCorner).Change(plate => plate.Lip = 18);

    /// <summary>A soft inset on paper.</summary>
    public static Panel Well() => new() { Color = Palette.Cloud, Radius = Space.Corner };

    /// <summary>The indigo of strips and cards over the pitch.</summary>
    public static Panel Dark() =>
        Outlined(Palette.Indigo, Space.Corner)
            .Change(plate => plate.BottomColor = Color.Lerp(Palette.Indigo, Palette.Navy, 0.6f));

    /// <summary>A header or footer, square and edge to edge.</summary>
    public static Panel Band() =>
        Outlined(Color.Lerp(Palette.Navy, Palette.Indigo, 0.35f), 0).Change(plate => plate.BottomColor = Palette.Navy);

    /// <summary>The near-black groove of counters and bars.</summary>
    public static Panel Slot(float radius = Space.Pill) => new() { Color = Palette.Night, Radius = radius };

    /// <summary>Any colour, lit from above.</summary>
    public static Panel Tile(Color color, float radius = Space.Corner) => Outlined(color, radius).Shaded(color);

    public static Panel Pill(Color color) =>
        Outlined(color, Space.Pill).Change(plate => plate.Outline = Space.ThinLine);

    public static Panel Banner(Color color) =>
        new Panel
        {
            Taper = 34,
            Outline = Space.Line,
            OutlineColor = Palette.Ink,
        }.Shaded(color);

    /// <summary>The face of a button.</summary>
    public static Panel Key(Color color) =>
        Tile(color).Change(plate => (plate.Lip, plate.Gloss) = (Space.KeyLip, 0.28f));

    /// <summary>Repaints a plate in a colour, lit from above.</summary>
    /// <remarks>A bar that moves repaints its plates on every frame, so this takes no closure.</remarks>
    public static Panel Shaded(this Panel plate, Color color)
    {
        (plate.Color, plate.BottomColor) = (color.Lighter(0.26f), color);
        return plate;
    }

    private static Panel Outlined(Color color, float radius) =>
        new()
        {
            Color = color,
            Radius = radius,
            Outline = Space.Line,
            OutlineColor = Palette.Ink,
        };

    private static Panel Change(this Panel plate, Action<Panel> change)
    {
        change(plate);
        return plate;
    }
}
