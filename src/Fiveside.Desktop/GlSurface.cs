using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fiveside.Desktop;

/// <summary>Draws straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    // These drivers run on the processor, where our own renderer is several times quicker.
    private static readonly string[] s_Emulators = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private GRBackendRenderTarget? m_Target;
    private SKSurface? m_Surface;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>The driver's own name for itself.</summary>
    public string Name { get; private init; } = "";

    /// <summary>Null if the driver is not up to it, or, unless forced, has no graphics card behind it.</summary>
    public static GlSurface? Create(SDL_Window* window, bool verticalSync, bool forced)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // GLX answers every name with an address, so asking it for EGL's functions would crash later.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        var name = RendererNameOf();
        if (functions is null || (!forced && IsEmulated(name)) || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        return new(window, context, gpu) { Name = name };
    }

    // What is left in the framebuffer after a swap is undefined.
    public bool KeepsPicture => false;

    public void Present(Stage stage, int width, int height, IReadOnlyList<SKRectI>? areas)
    {
        if (m_Surface is null || m_Target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            m_Target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            m_Surface = SKSurface.Create(gpu, m_Target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        stage.Draw(m_Surface.Canvas, width, height);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    public SKBitmap Picture(Stage stage, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var offscreen = SKSurface.Create(gpu, false, info);
        stage.Draw(offscreen.Canvas, width, height);
        gpu.Flush();
        var bitmap = new SKBitmap(info);
        offscreen.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    private static string RendererNameOf()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
    }

    private static bool IsEmulated(string name) => s_Emulators.Any(name.Contains);

    private void ReleaseSurface()
    {
        m_Surface?.Dispose();
        m_Target?.Dispose();
    }
}
