using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fiveside.Desktop;

/// <summary>Draws with the processor and copies the pixels to the window.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? m_Pixels;
    private SKCanvas? m_Canvas;
    private SDL_Surface* m_Source;

    public void Present(Stage stage, int width, int height)
    {
        if (m_Canvas is null || m_Pixels?.Info.Size != new SKSizeI(width, height))
        {
            Dispose();
            m_Pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            m_Canvas = new(m_Pixels);
            m_Source = SDL_CreateSurfaceFrom(
                width,
                height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                m_Pixels.GetPixels(),
                m_Pixels.RowBytes
            );
        }
        stage.Draw(m_Canvas, width, height);
        if (SDL_BlitSurface(m_Source, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(m_Source);
        m_Canvas?.Dispose();
        m_Pixels?.Dispose();
    }
}
