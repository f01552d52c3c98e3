using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fiveside.Desktop;

/// <summary>Draws with the processor and copies the pixels to the window.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private BandedRenderer? m_Renderer;
    private SDL_Surface* m_Source;

    public bool KeepsPicture => true;

    public void Present(Stage stage, int width, int height, SKRectI? area)
    {
        if (m_Renderer?.Pixels.Info.Size != new SKSizeI(width, height))
        {
            Dispose();
            m_Renderer = new(width, height);
            m_Source = SDL_CreateSurfaceFrom(
                width,
                height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                m_Renderer.Pixels.GetPixels(),
                m_Renderer.Pixels.RowBytes
            );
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
        if (SDL_BlitSurface(m_Source, &rect, SDL_GetWindowSurface(window), &rect))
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
