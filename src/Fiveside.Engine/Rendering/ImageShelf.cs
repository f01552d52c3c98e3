using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>
/// Images kept by key and made on demand: one is made only once it has been asked for often enough (see
/// <see cref="Demand{TKey}"/>), and those used longest ago are the first to go.
/// </summary>
internal sealed class ImageShelf<TKey>(int asksBeforeMaking, int mostCounted)
    where TKey : notnull
{
    private readonly Dictionary<TKey, Kept> m_Kept = [];
    private readonly Demand<TKey> m_Asked = new(asksBeforeMaking, mostCounted);
    private long m_Uses;

    public long Bytes { get; private set; }

    public int Count => m_Kept.Count;

    /// <summary>How many times a kept image has been made or found: an image last used after a count was taken has been used since.</summary>
    public long Uses => m_Uses;

    /// <summary>
    /// The image kept for the key, now counted as used. Null when none is kept; <paramref name="isDue"/> then says
    /// whether this ask is the one that calls for it, to be made and handed to <see cref="Keep"/>.
    /// </summary>
    /// <param name="counts">False for an ask that is not to count towards making it.</param>
    public SKImage? Find(TKey key, out bool isDue, bool counts = true)
    {
        if (m_Kept.TryGetValue(key, out var kept))
        {
            m_Kept[key] = kept with { LastUse = ++m_Uses };
            isDue = false;
            return kept.Image;
        }
        isDue = counts && m_Asked.Ask(key);
        return null;
    }

    /// <summary>The image kept for the key, if any, without counting it as used or asked for.</summary>
    public SKImage? Peek(TKey key) => m_Kept.TryGetValue(key, out var kept) ? kept.Image : null;

    public SKImage Keep(TKey key, SKImage image, long bytes)
    {
        m_Kept[key] = new(image, bytes, ++m_Uses);
        Bytes += bytes;
        return image;
    }

    /// <summary>Drops the images used longest ago until at least that many bytes are freed, or none is left.</summary>
    /// <param name="sparing">Those used after this count of <see cref="Uses"/> are kept, however many bytes are left.</param>
    public void DropOldest(long bytes, long sparing = long.MaxValue)
    {
        var goal = Bytes - bytes;
        foreach (var (key, kept) in m_Kept.OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (Bytes <= goal || kept.LastUse > sparing)
                return;
            Drop(key);
        }
    }

    /// <summary>Drops the images of every key that matches.</summary>
    public void DropWhere(Func<TKey, bool> matches)
    {
        foreach (var key in m_Kept.Keys.Where(matches).ToList())
            Drop(key);
    }

    /// <summary>Drops every image and forgets every ask, as if none had been asked for.</summary>
    public void Clear()
    {
        DropWhere(_ => true);
        m_Asked.Forget();
    }

    private void Drop(TKey key)
    {
        if (!m_Kept.Remove(key, out var kept))
            return;
        Bytes -= kept.Bytes;
        kept.Image.Dispose();
    }

    private readonly record struct Kept(SKImage Image, long Bytes, long LastUse);
}
