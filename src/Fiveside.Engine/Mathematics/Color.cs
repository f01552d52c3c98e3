/*
 * Holds a colour as four floats, with parsing, mixing and conversion to bytes. Channels are not
 * clamped when a colour is made or multiplied, so they can leave the range from 0 to 1; ToByte
 * clamps them on the way out, in ToHex and ToSkia.
 */
namespace Fiveside.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Declaring the fields keeps the record from generating properties of the same names. A
    /// default Color skips the constructor, so its alpha is 0, not 1.
    /// </summary>
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>
    /// Must stay below the colours it uses: static fields are initialised in textual order, and one
    /// read too early would be all zeros. Note that "green" is half of Green, whose own name here
    /// is "lime".
    /// </summary>
    private static readonly Dictionary<string, Color> s_Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White,
        ["black"] = Black,
        ["grey"] = Grey,
        ["gray"] = Grey,
        ["red"] = Red,
        ["green"] = new(0, 0.5f, 0),
        ["lime"] = Green,
        ["blue"] = Blue,
        ["yellow"] = Yellow,
        ["cyan"] = Cyan,
        ["magenta"] = Magenta,
        ["orange"] = new(1, 0.65f, 0),
        ["purple"] = new(0.5f, 0, 0.5f),
    };

    /// <summary>
    /// The weights add up to 1, so white gives 1; alpha plays no part.
    /// </summary>
    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a common colour name. Anything else gives white.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        if (s_Named.TryGetValue(text ?? "", out color))
            return true;
        // The failed lookup has set the colour to its default, which is transparent.
        color = White;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
            return false;
        // Short forms double each digit: "#f80" becomes "ff8800", so 255, 136, 0, and with no
        // fourth byte alpha is 255.
        var bytes = Convert.FromHexString(digits.Length <= 4 ? string.Concat(digits.Select(d => $"{d}{d}")) : digits);
        color = FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>
    /// The target takes this colour's own alpha, so only the other channels change.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"RRGGBB", without a leading "#".</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public readonly SkiaSharp.SKColor ToSkia(float alpha = 1) =>
        new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * alpha));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5 + 0.5 = 128, and 1
    /// gives 255.5, cut to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
