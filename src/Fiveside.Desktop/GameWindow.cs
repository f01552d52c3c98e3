using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Fiveside.Desktop;

/// <summary>The native window, drawn by the graphics card where there is one and by the processor elsewhere.</summary>
public sealed unsafe class GameWindow : IShell, IDisposable
{
    private const string Title = "Fiveside";
    private const string IconSprite = "Icon_Ball";
    private const int IconSide = 128;
    private const float ShareOfDisplay = 0.9f;
    private const int MinHeight = 480;

    private readonly IWindowSurface m_Surface;
    private SDL_Window* m_Window;
    private readonly Redraw m_Redraw = new();
    private (int Width, int Height) m_Shown;
    private readonly List<SKRectI> m_Pixels = [];
    private Task<SKBitmap>? m_Icon;

    /// <param name="size">By default, the largest that fits the display.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL where it was asked for.</exception>
    public GameWindow(
        ILogSink log,
        (int Width, int Height)? size = null,
        bool verticalSync = true,
        Renderer renderer = Renderer.Auto
    )
    {
        // The icon is the first drawing read, and the reader's code takes a good while to load the first time: it is
        // drawn on another thread while the display and the window open, and given to the window once it is drawn.
        m_Icon = Task.Run(() =>
            Sprites
                .FromSvg(SafeFile.ReadText(Sprites.FileOf(IconSprite)!, Content.MaxFileBytes) ?? "")
                .Rasterise(IconSide, IconSide)
        );
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "fiveside");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("there is no display to open a window on.");
        size ??= FittingSize();
        GlSurface.RequestBuffers();
        // Asked to draw by itself, the game leaves an emulated OpenGL alone, and so never loads one where no card is fitted.
        var noCard = renderer == Renderer.Auto && !GraphicsCard.MayBeFitted();
        if (
            renderer != Renderer.Raster
            && !noCard
            && Open(size.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL)
            && GlSurface.Create(m_Window, verticalSync, forced: renderer == Renderer.Gl) is { } accelerated
        )
        {
            m_Surface = accelerated;
            log.Write(LogLevel.Info, $"Drawing with OpenGL on {accelerated.Name}.");
        }
        else if (renderer == Renderer.Gl)
            throw new LaunchException($"cannot draw with OpenGL: {SDL_GetError()}");
        else
        {
            log.Write(
                LogLevel.Info,
                $"Drawing without a graphics card. {(noCard ? "The system shows none." : SDL_GetError())}"
            );
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            // Asking for the pixels can replace the native window, so it is done while that is still hidden.
            m_Surface =
                Open(size.Value, 0) && SDL_GetWindowSurface(m_Window) is not null
                    ? new RasterSurface(m_Window)
                    : throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        }
        SDL_SetWindowMinimumSize(m_Window, WidthFor(MinHeight), MinHeight);
        SDL_ShowWindow(m_Window);
        (SpriteCache.AsksCountOnceAFrame, SpriteCache.MakesCopiesAside) = (true, true);
    }

    internal bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(m_Window))
                _ = value ? SDL_StartTextInput(m_Window) : SDL_StopTextInput(m_Window);
        }
    }

    /// <summary>What draws the picture: never <see cref="Renderer.Auto"/>.</summary>
    public Renderer Renderer => m_Surface is GlSurface ? Renderer.Gl : Renderer.Raster;

    /// <summary>The name that the OpenGL driver gives itself, or empty for our own renderer.</summary>
    public string Driver => (m_Surface as GlSurface)?.Name ?? "";

    /// <summary>
    /// Draws what changed on the stage since the window last showed it, and shows it; see <see cref="Redraw"/>.
    /// Returns whether it drew.
    /// </summary>
    /// <param name="always">Draws the whole picture even when nothing changed, to time the drawing.</param>
    public bool Present(Stage stage, bool always = false)
    {
        SetIconOnceDrawn();
        int width,
            height;
        if (!SDL_GetWindowSizeInPixels(m_Window, &width, &height) || width <= 0 || height <= 0)
            return false;
        if (always || m_Shown != (width, height))
            m_Redraw.Forget();
        var now = Now;
        m_Redraw.PixelSize = 1 / new Viewport(width, height).Scale;
        PaintedShare = 0;
        if (m_Redraw.Due(stage, now) is not { } changed)
            return false;
        changed.PixelsIn(width, height, m_Pixels);
        // The whole screen is drawn with the bars beside it, which a window of another shape shows.
        var keeps = m_Surface.KeepsPicture && changed.Bounds != Camera.Screen;
        m_Surface.Present(stage, width, height, keeps ? m_Pixels : null);
        var painted = 0.0;
        foreach (var area in m_Pixels)
            painted += (double)area.Width * area.Height;
        PaintedShare = keeps ? painted / ((double)width * height) : 1;
        m_Redraw.Drawn(now);
        m_Shown = (width, height);
        return true;
    }

    /// <summary>How long the picture may rest after the last <see cref="Present"/>; see <see cref="Redraw.RestsFor"/>.</summary>
    public TimeSpan Rest => TimeSpan.FromSeconds(m_Redraw.RestsFor(Now));

    /// <summary>
    /// The seconds by which the picture is paced, when it waits for the decorations' next frame and may rest: the wall
    /// clock's unless set. A bench sets it to the frames it has run, so that how the rules are stepped hangs on nothing
    /// but the game.
    /// </summary>
    public double? Clock { get; set; }

    private double Now => Clock ?? Stopwatch.GetElapsedTime(0).TotalSeconds;

    /// <summary>The share of the window's pixels that the last <see cref="Present"/> painted: 0 when it drew nothing.</summary>
    public double PaintedShare { get; private set; }

    /// <summary>The next <see cref="Present"/> draws the whole picture, as when the window's contents were lost.</summary>
    public void Invalidate() => m_Redraw.Forget();

    /// <summary>The stage drawn by this window's renderer, off the screen, into a new bitmap that the caller disposes.</summary>
    public SKBitmap Picture(Stage stage, int width, int height) => m_Surface.Picture(stage, width, height);

    public void ShowMessage(string title, string text)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, text, m_Window))
            Console.Error.WriteLine($"{title}: {text}");
    }

    // Addresses can come from remote configuration; any other scheme could open a local file or program.
    public bool OpenLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && SDL_OpenURL(uri.AbsoluteUri);

    public void Dispose()
    {
        (SpriteCache.AsksCountOnceAFrame, SpriteCache.MakesCopiesAside) = (false, false);
        m_Surface.Dispose();
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }

    /// <summary>From the mouse's coordinates, which on a high-density display are not pixels.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(m_Window, &width, &height);
        return new Viewport(width, height).ToScreen(new(x, y));
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Camera.ScreenWidth / Camera.ScreenHeight);

    private static (int Width, int Height) FittingSize()
    {
        SDL_Rect room;
        var tallest = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? MathF.Min(room.h, room.w * Camera.ScreenHeight / Camera.ScreenWidth)
            : 0;
        var height = (int)Math.Clamp(tallest * ShareOfDisplay, MinHeight, Camera.ScreenHeight);
        return (WidthFor(height), height);
    }

    private bool Open((int Width, int Height) size, SDL_WindowFlags flags)
    {
        if (m_Window is not null)
            SDL_DestroyWindow(m_Window);
        flags |=
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        m_Window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        return m_Window is not null;
    }

    private void SetIconOnceDrawn()
    {
        if (m_Icon is not { IsCompleted: true } drawing)
            return;
        m_Icon = null;
        using var drawn = drawing.GetAwaiter().GetResult();
        SetIcon(drawn);
    }

    private void SetIcon(SKBitmap drawn)
    {
        using var straight = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var icon = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            straight.GetPixels(),
            straight.RowBytes
        );
        SDL_SetWindowIcon(m_Window, icon);
        SDL_DestroySurface(icon);
    }
}
