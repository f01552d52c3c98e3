/*
 * Draws the stage through a BandedRenderer that is kept from frame to frame, so a frame need only
 * redraw its changed areas. Present fetches the window's surface each time, rebuilds the renderer
 * when the size or the target memory has changed, draws, copies if needed and shows the same
 * rectangles. m_Into holds the window's pixel address when drawing goes straight there and zero
 * otherwise; m_Source is set only in the second case. Picture works on a renderer of its own and
 * leaves this state alone.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fiveside.Desktop;

/// <summary>
/// Draws with the processor, straight into the window's own pixels where they are laid out as ours are, and otherwise
/// into pixels of its own that it copies there.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private BandedRenderer? m_Renderer;
    private SDL_Surface* m_Source;

    // The window's pixels that the renderer draws into, when it does.
    private IntPtr m_Into;
    private readonly List<SKRectI> m_Whole = [];

    // As many as a frame's damage holds, and more.
    private readonly SDL_Rect[] m_Rects = new SDL_Rect[64];

    public bool KeepsPicture => true;

    public void Present(Stage stage, int width, int height, IReadOnlyList<SKRectI>? areas)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        var direct =
            shown->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 && (shown->w, shown->h) == (width, height);
        // The address is compared as well as the size, because the window may get new pixel memory
        // at the same size, and the renderer would go on drawing into the old.
        if (
            m_Renderer?.Pixels.Info.Size != new SKSizeI(width, height)
            || (direct ? shown->pixels : IntPtr.Zero) != m_Into
        )
        {
            Dispose();
            // Dispose leaves the pointer as it was; if it stayed set, the direct path would blit
            // from a destroyed surface and the next Dispose would destroy it again.
            m_Source = null;
            m_Into = IntPtr.Zero;
            if (direct)
                (m_Renderer, m_Into) = (new(width, height, shown->pixels, shown->pitch), shown->pixels);
            else
            {
                m_Renderer = new(width, height);
                m_Source = SDL_CreateSurfaceFrom(
                    width,
                    height,
                    SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                    m_Renderer.Pixels.GetPixels(),
                    m_Renderer.Pixels.RowBytes
                );
            }
            // New pixels hold nothing yet.
            areas = null;
        }
        if (areas is null)
        {
            m_Whole.Clear();
            m_Whole.Add(new SKRectI(0, 0, width, height));
            areas = m_Whole;
        }
        m_Renderer.Draw(stage, areas);
        var count = Math.Min(areas.Count, m_Rects.Length);
        for (var i = 0; i < count; i++)
        {
            var drawn = areas[i];
            m_Rects[i] = new SDL_Rect
            {
                x = drawn.Left,
                y = drawn.Top,
                w = drawn.Width,
                h = drawn.Height,
            };
        }
        fixed (SDL_Rect* rects = m_Rects)
        {
            // When drawing directly there is no source, so the loop is skipped and this stays
            // true; one failed blit holds back the whole update.
            var shownAll = true;
            for (var i = 0; i < count && m_Source is not null; i++)
                shownAll &= SDL_BlitSurface(m_Source, &rects[i], shown, &rects[i]);
            if (shownAll)
                SDL_UpdateWindowSurfaceRects(window, rects, count);
        }
    }

    public SKBitmap Picture(Stage stage, int width, int height)
    {
        using var renderer = new BandedRenderer(width, height);
        renderer.Draw(stage);
        // The copy has pixels of its own, so it outlives the renderer disposed on return.
        return renderer.Pixels.Copy();
    }

    public void Dispose()
    {
        // The source only borrows the renderer's pixels, so it goes before them.
        SDL_DestroySurface(m_Source);
        m_Renderer?.Dispose();
    }
}
