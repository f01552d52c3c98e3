using SkiaSharp;

namespace Fiveside.Tests.Engine;

/// <summary>Where two pictures of one width differ, each pixel as "x,y first second", for a failure to show.</summary>
internal static class UnlikePixels
{
    /// <param name="counts">Which pixels to compare, by column and row; all of them by default.</param>
    public static List<string> Between(
        IEnumerable<SKColor> first,
        IEnumerable<SKColor> second,
        int width,
        Func<int, int, bool>? counts = null
    ) =>
        [
            .. first
                .Zip(second)
                .Select((pair, index) => (pair, x: index % width, y: index / width))
                .Where(p => p.pair.First != p.pair.Second && counts?.Invoke(p.x, p.y) != false)
                .Select(p => $"{p.x},{p.y} {p.pair.First} {p.pair.Second}"),
        ];
}
