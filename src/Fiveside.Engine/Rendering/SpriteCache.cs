using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>Rasterised sprites, by colouring and size. Past its budget it drops those unused for longest.</summary>
public static class SpriteCache
{
    private const long BudgetBytes = 96 << 20;
    private const float MaxSide = 4096;
    private static readonly Dictionary<Sprite, List<Entry>> s_Entries = [];
    private static long s_Uses;

    public static long Bytes { get; private set; }

    /// <summary>How many images are kept, of every sprite, size and colouring.</summary>
    public static int Count => s_Entries.Values.Sum(entries => entries.Count);

    /// <summary>How many sprites (each colouring its own) have images kept.</summary>
    public static int Sprites => s_Entries.Count;

    /// <param name="scale">Pixels wanted per canvas unit.</param>
    internal static SKImage Get(Sprite sprite, float scale)
    {
        var largest = MaxSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        scale = MathF.Min(MathF.Max(scale, 1 / 16f), largest);
        if (s_Entries.TryGetValue(sprite, out var entries))
        {
            // A wide tolerance lets one image serve a whole pulse or pop.
            foreach (var entry in entries)
            {
                if (entry.Scale >= scale * 0.9f && entry.Scale <= scale * 2)
                {
                    entry.LastUse = ++s_Uses;
                    return entry.Image;
                }
            }
        }
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(scale) - 0.01f);
        return Add(sprite, MathF.Min(MathF.Pow(2, halfOctaves / 2), largest));
    }

    private static SKImage Add(Sprite sprite, float scale)
    {
        if (Bytes > BudgetBytes)
            Trim();
        using var bitmap = sprite.Rasterise(
            Maths.CeilToInt(sprite.Size.X * scale),
            Maths.CeilToInt(sprite.Size.Y * scale)
        );
        bitmap.SetImmutable();
        var entry = new Entry(sprite, scale, SKImage.FromBitmap(bitmap), bitmap.ByteCount) { LastUse = ++s_Uses };
        if (!s_Entries.TryGetValue(sprite, out var entries))
            s_Entries[sprite] = entries = [];
        entries.Add(entry);
        Bytes += entry.Bytes;
        return entry.Image;
    }

    /// <summary>Drops every image of a sprite in its own colours; recoloured ones age out as usual.</summary>
    internal static void Forget(Sprite sprite)
    {
        if (!s_Entries.Remove(sprite, out var entries))
            return;
        foreach (var entry in entries)
        {
            Bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    private static void Trim()
    {
        var oldestFirst = s_Entries.Values.SelectMany(entries => entries).OrderBy(entry => entry.LastUse).ToList();
        foreach (var entry in oldestFirst.TakeWhile(_ => Bytes > BudgetBytes * 3 / 4))
        {
            var siblings = s_Entries[entry.Sprite];
            if (siblings.Remove(entry) && siblings.Count == 0)
                s_Entries.Remove(entry.Sprite);
            Bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    private sealed record Entry(Sprite Sprite, float Scale, SKImage Image, int Bytes)
    {
        public long LastUse { get; set; }
    }
}
