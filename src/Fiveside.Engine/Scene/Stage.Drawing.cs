using SkiaSharp;

namespace Fiveside.Engine.Scene;

public sealed partial class Stage
{
    private static readonly SKColor s_Backdrop = new(0x0b, 0x0d, 0x22);
    private readonly DrawList m_DrawList = new();

    private bool m_Collected;

    /// <summary>
    /// A hash of the picture as it stands, which changes whenever anything on it does; null while something shown moves
    /// by itself or cannot say. A host that drew a picture with this look need not draw it again.
    /// </summary>
    public int? Look()
    {
        m_DrawList.Collect(Root);
        m_Collected = true;
        return m_DrawList.Look();
    }

    /// <summary>Draws the stage, letterboxed, on a canvas of the given size in pixels.</summary>
    /// <param name="area">Only these pixels, leaving the others as they are; see <see cref="DamageRects.PixelsIn"/>.</param>
    public void Draw(SKCanvas canvas, int width, int height, SKRectI? area = null) =>
        Draw(canvas, width, height, area, paintsLayer: false);

    /// <param name="paintsLayer">
    /// Whether the caller takes a still layer made again with <see cref="TakeUnpaintedLayer"/> and paints it before
    /// the canvas's drawing, rather than have it painted here.
    /// </param>
    internal void Draw(SKCanvas canvas, int width, int height, SKRectI? area, bool paintsLayer)
    {
        SpriteCache.FrameBegins();
        RayFan.FrameBegins();
        var toPixels = new Viewport(width, height).ToPixels;
        var screen = Camera.Screen.Transform(toPixels);
        // Straight after a look or a comparison, nothing can have run in between.
        if (!m_Collected)
            m_DrawList.Collect(Root);
        m_Collected = false;
        canvas.Save();
        if (area is { } pixels)
            canvas.ClipRect(pixels);
        var shown = new SKRect(screen.X, screen.Y, screen.Right, screen.Top);
        m_DrawList.Draw(canvas, toPixels, (width, height), s_Backdrop, shown, paintsLayer, paintsLayer && CopiesStill);
        canvas.Restore();
    }

    /// <summary>Compares the picture with what a window last drew; see <see cref="Redraw.Due"/>.</summary>
    internal DrawList.Changes Compare(Redraw redraw, double now, bool decorationsWait)
    {
        m_DrawList.Collect(Root);
        m_Collected = true;
        return m_DrawList.Compare(redraw, now, decorationsWait);
    }

    /// <summary>See <see cref="DrawList.TakeUnpaintedLayer"/>.</summary>
    internal (SKPicture Picture, SKBitmap Into)? TakeUnpaintedLayer() => m_DrawList.TakeUnpaintedLayer();

    /// <summary>How many images that stand still over something that moves are drawn from copies of their own.</summary>
    internal int StillCopies => m_DrawList.StillCopies;

    /// <summary>Whether a window's own renderer draws such images from their copies, as by default.</summary>
    internal bool CopiesStill { get; set; } = true;

    /// <summary>Keeps still graphics as one image from the next drawing on, or lets it go; see <see cref="DrawList.Hold"/>.</summary>
    internal void HoldStill(bool hold) => m_DrawList.Hold(hold);

    /// <summary>The front-most graphic that takes the pointer at a screen point.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        m_Collected = false;
        m_DrawList.Collect(Root);
        return m_DrawList.HitTest(point);
    }

    /// <summary>What is on the screen, back to front, each with the part of the screen that masks leave it.</summary>
    public List<(Graphic Graphic, Rect Area)> VisibleGraphics()
    {
        m_Collected = false;
        m_DrawList.Collect(Root);
        return [.. m_DrawList.Visible];
    }

    /// <summary><see cref="HitTest"/> among the last <see cref="VisibleGraphics"/>, for trying many points in one frame.</summary>
    public Graphic? HitTestAgain(Vector2 point) => m_DrawList.HitTest(point);
}
