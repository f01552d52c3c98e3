using SkiaSharp;

namespace Fiveside.Engine.Ui.Texts;

/// <summary>The fonts that ship with the game.</summary>
public static class Fonts
{
    private static readonly Dictionary<FontFace, SKTypeface> s_Faces = [];
    private static readonly Dictionary<(FontFace, int), SKFont> s_Fonts = [];

    /// <summary>A shared font, its size rounded to a whole number. Unhinted, so text measures the same at any zoom.</summary>
    public static SKFont Get(FontFace face, float size)
    {
        var key = (face, Size: Math.Max(1, Maths.RoundToInt(size)));
        if (s_Fonts.TryGetValue(key, out var font))
            return font;
        if (!s_Faces.TryGetValue(face, out var typeface))
            s_Faces[face] = typeface = SKTypeface.FromFile(Path.Combine(Content.Root, "fonts", $"Roboto-{face}.ttf"));
        return s_Fonts[key] = new(typeface, key.Size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };
    }
}
