using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Fiveside.Engine.Rendering;

/// <summary>
/// An SVG text, parsed only once somebody needs its pixels. Only the recorded picture is kept: the parsed document
/// behind it is several times its size on the heap, and a picture can be drawn again at any size.
/// </summary>
internal sealed partial class Drawing
{
    // The SVG reader is used by one thread at a time: the game's, or the one that reads drawings ahead of their need.
    private static readonly Lock s_Parsing = new();
    private string? m_Svg;
    private SKPicture? m_Original;
    private SKPicture? m_Blank;

    public Drawing(string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success)
            throw new FormatException("An SVG sprite needs a viewBox.");
        var (width, height) = (box.Groups[1].Value, box.Groups[2].Value);
        Size = new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
        Corner = new(
            float.Parse(box.Groups["x"].Value, CultureInfo.InvariantCulture),
            float.Parse(box.Groups["y"].Value, CultureInfo.InvariantCulture)
        );
        HasPlaceholders = Placeholder().IsMatch(svg);
        m_Svg = SizedRoot().IsMatch(svg) ? svg : svg.Insert(box.Index, $"""width="{width}" height="{height}" """);
    }

    public Vector2 Size { get; }
    public Vector2 Corner { get; }
    public bool HasPlaceholders { get; }
    public SKPicture Picture
    {
        get
        {
            lock (s_Parsing)
                return m_Original ?? Keep(m_Original = Parse(m_Svg!));
        }
    }

    public SKPicture WithoutPlaceholders
    {
        get
        {
            lock (s_Parsing)
                return m_Blank ?? Keep(m_Blank = Parse(Placeholder().Replace(m_Svg!, "#000000")));
        }
    }

    /// <summary>Parses now every picture that can be asked for, so that nobody waits for it later.</summary>
    public void Prepare()
    {
        _ = Picture;
        if (HasPlaceholders)
            _ = WithoutPlaceholders;
    }

    // The text is needed until every picture that can be asked for has been made.
    private SKPicture Keep(SKPicture made)
    {
        if (m_Original is not null && (m_Blank is not null || !HasPlaceholders))
            m_Svg = null;
        return made;
    }

    // The document is left to the collector; the picture, which holds its own references, outlives it.
    private static SKPicture Parse(string text) =>
        new SKSvg().FromSvg(text) ?? throw new FormatException("An SVG sprite cannot be read.");

    [GeneratedRegex("""viewBox=["'](?<x>[-\d.]+)[ ,]+(?<y>[-\d.]+)[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex(@"<svg[^>]*\swidth=")]
    private static partial Regex SizedRoot();

    [GeneratedRegex(
        @"#(?!0{6}|000\b)([\da-f]{2}0000|00[\da-f]{2}00|0000[\da-f]{2}|[\da-f]00|0[\da-f]0|00[\da-f])\b",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Placeholder();
}
