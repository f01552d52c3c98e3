using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>
/// Images that stand still in front of something that moves, each drawn once into pixels of its own and copied from
/// them in its turn until it changes: a glow over turning rays is otherwise sampled afresh, scaled, at every frame of
/// the rays. They share one picture's worth of pixels, each in its own part of it, apart from the others. Laid over
/// the same pixels, the copy of an image drawn onto nothing gives exactly what drawing the image there gives.
/// </summary>
internal sealed class StillCopies : IDisposable
{
    private readonly Dictionary<Graphic, Copy> m_Copies = [];
    private readonly Dictionary<Graphic, Rect> m_Asked = [];

    // Those whose drawing went through a colour filter as it stood: asked for again only once they change.
    private readonly Dictionary<Graphic, int> m_Refused = [];
    private readonly HashSet<Graphic> m_Visited = [];
    private readonly List<Graphic> m_Unvisited = [];
    private static readonly SKSamplingOptions s_Exact = new(SKFilterMode.Nearest);
    private readonly SKPaint m_Over = new();
    private SKBitmap? m_Pixels;
    private SKCanvas? m_Canvas;
    private SKImage? m_Image;

    /// <summary>How many images are copied now.</summary>
    public int Count => m_Copies.Count;

    /// <summary>Whether the graphic is copied, or asked for, or could not be copied as it stands.</summary>
    public bool Knows(Graphic graphic) =>
        m_Copies.ContainsKey(graphic) || m_Asked.ContainsKey(graphic) || m_Refused.ContainsKey(graphic);

    /// <summary>
    /// At the next drawing, copies the graphic as it is then, unless the part of the screen it may draw on overlaps
    /// that of one copied or asked for, whose pixels its own would overwrite.
    /// </summary>
    public void Ask(Graphic graphic, Rect area)
    {
        foreach (var copy in m_Copies.Values)
            if (copy.Area.Overlaps(area))
                return;
        foreach (var asked in m_Asked.Values)
            if (asked.Overlaps(area))
                return;
        m_Asked[graphic] = area;
    }

    /// <summary>What was asked for and not drawn is not wanted any more.</summary>
    public void Unask() => m_Asked.Clear();

    /// <summary>The drawing under way came to a graphic that <see cref="Knows"/>, whether or not it draws it.</summary>
    public void Visit(Graphic graphic) => m_Visited.Add(graphic);

    /// <summary>
    /// Draws a copied graphic onto the canvas, from its copy when it is as it was copied, or copies it first when asked
    /// to; false for one to draw itself.
    /// </summary>
    /// <param name="key">Everything its drawing depends on, place included.</param>
    /// <param name="pixels">The pixels it may draw on.</param>
    /// <param name="draw">Draws it, with the painter on the given canvas, placed as the caller places it.</param>
    public bool Draw(
        Graphic graphic,
        int key,
        SKRectI pixels,
        (int Width, int Height) size,
        SKCanvas canvas,
        Func<SKCanvas, bool> draw
    )
    {
        if (m_Refused.TryGetValue(graphic, out var refused))
        {
            if (refused == key)
                return false;
            m_Refused.Remove(graphic);
        }
        var fits = m_Pixels is not null && m_Pixels.Width == size.Width && m_Pixels.Height == size.Height;
        if (m_Copies.TryGetValue(graphic, out var copy) && (copy.Key != key || copy.Pixels != pixels || !fits))
        {
            m_Copies.Remove(graphic);
            copy = default;
        }
        if (copy.Pixels.IsEmpty)
        {
            if (!m_Asked.Remove(graphic, out var area) || !Make(graphic, key, pixels, area, size, draw))
                return false;
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        canvas.DrawImage(m_Image ??= SKImage.FromPixels(m_Pixels!.PeekPixels()), 0, 0, s_Exact, m_Over);
        canvas.Restore();
        return true;
    }

    private bool Make(
        Graphic graphic,
        int key,
        SKRectI pixels,
        Rect area,
        (int Width, int Height) size,
        Func<SKCanvas, bool> draw
    )
    {
        if (m_Pixels is null || m_Pixels.Width != size.Width || m_Pixels.Height != size.Height)
        {
            Dispose();
            m_Pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            m_Pixels.Erase(SKColors.Transparent);
            m_Canvas = new SKCanvas(m_Pixels);
        }
        var canvas = m_Canvas!;
        var exact = false;
        try
        {
            Clear(canvas, pixels);
            canvas.Save();
            canvas.ClipRect(pixels);
            exact = draw(canvas);
        }
        finally
        {
            canvas.RestoreToCount(1);
            if (!exact)
                Clear(canvas, pixels);
        }
        if (!exact)
        {
            m_Refused[graphic] = key;
            return false;
        }
        m_Copies[graphic] = new(key, pixels, area);
        // A new image for each change, so that whatever keeps an uploaded copy of the last one cannot reuse it.
        m_Image?.Dispose();
        m_Image = null;
        return true;
    }

    private static void Clear(SKCanvas canvas, SKRectI pixels)
    {
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
    }

    /// <summary>
    /// A drawing has ended: what it did not come to is forgotten, and what was asked for and not drawn is not wanted
    /// any more. With nothing copied, the pixels go.
    /// </summary>
    public void Drawn()
    {
        m_Asked.Clear();
        Forget(m_Copies.Keys);
        Forget(m_Refused.Keys);
        m_Visited.Clear();
        if (m_Copies.Count == 0)
            Dispose();
    }

    private void Forget<TValue>(Dictionary<Graphic, TValue>.KeyCollection graphics)
    {
        m_Unvisited.Clear();
        foreach (var graphic in graphics)
            if (!m_Visited.Contains(graphic))
                m_Unvisited.Add(graphic);
        foreach (var graphic in m_Unvisited)
        {
            m_Copies.Remove(graphic);
            m_Refused.Remove(graphic);
        }
    }

    public void Dispose()
    {
        m_Copies.Clear();
        m_Image?.Dispose();
        m_Canvas?.Dispose();
        m_Pixels?.Dispose();
        (m_Image, m_Canvas, m_Pixels) = (null, null, null);
    }

    private readonly record struct Copy(int Key, SKRectI Pixels, Rect Area);
}
