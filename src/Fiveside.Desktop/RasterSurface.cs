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

    public bool KeepsPicture => true;

    public void Present(Stage stage, int width, int height, SKRectI? area)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        var direct =
            shown->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 && (shown->w, shown->h) == (width, height);
        if (
            m_Renderer?.Pixels.Info.Size != new SKSizeI(width, height)
            || (direct ? shown->pixels : IntPtr.Zero) != m_Into
        )
        {
            Dispose();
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
            area = null;
        }
        var drawn = area ?? new SKRectI(0, 0, width, height);
        m_Renderer.Draw(stage, drawn);
        var rect = new SDL_Rect
        {
            x = drawn.Left,
            y = drawn.Top,
            w = drawn.Width,
            h = drawn.Height,
        };
        if (m_Source is null || SDL_BlitSurface(m_Source, &rect, shown, &rect))
            SDL_UpdateWindowSurfaceRects(window, &rect, 1);
    }

    public SKBitmap Picture(Stage stage, int width, int height)
    {
        using var renderer = new BandedRenderer(width, height);
        renderer.Draw(stage);
        return renderer.Pixels.Copy();
    }

    public void Dispose()
    {
        SDL_DestroySurface(m_Source);
        m_Renderer?.Dispose();
    }
}
