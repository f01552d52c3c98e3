using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>
/// Graphics of the stage drawn once into pixels, to be copied under the others until they change: what lies behind a
/// popup's dim, the dim itself and whatever stands still in front of it and clear of what moves. Copied pixel for pixel
/// onto whole pixels, it gives exactly what drawing those graphics gives.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    private HashSet<Graphic> m_Asked = [];
    private SKBitmap? m_Pixels;
    private SKImage? m_Image;
    private bool m_Remake;
    private (int Look, int InFront) m_AskedLook;
    private SKPicture? m_Unpainted;

    /// <summary>The graphics it holds, which are drawn into it in the order of the stage.</summary>
    public HashSet<Graphic> Held { get; private set; } = [];

    /// <summary>What it holds from the dim on, as <see cref="DrawList"/> describes those graphics.</summary>
    public int Look { get; private set; }

    /// <summary>How many of its graphics are the dim and what stands in front of it.</summary>
    public int InFront { get; private set; }

    /// <summary>At the next drawing, holds these graphics as they are then, described by that look.</summary>
    public void Ask(IEnumerable<Graphic> graphics, int look, int inFront)
    {
        m_Asked.Clear();
        m_Asked.UnionWith(graphics);
        (m_Remake, m_AskedLook) = (true, (look, inFront));
    }

    /// <summary>What was asked for and not drawn is not wanted any more.</summary>
    public void Unask() => m_Remake = false;

    /// <summary>
    /// The image to copy for a canvas of this size, made first when it was asked for; null when there is none.
    /// </summary>
    /// <param name="draw">Draws the held graphics onto a canvas.</param>
    /// <param name="deferred">Only records them, for <see cref="TakeUnpainted"/> to be painted before the image is read.</param>
    public SKImage? ImageFor(int width, int height, Action<SKCanvas> draw, bool deferred)
    {
        PaintLeftOver();
        if (m_Remake)
        {
            if (m_Pixels is null || m_Pixels.Width != width || m_Pixels.Height != height)
            {
                Dispose();
                m_Pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            }
            m_Image?.Dispose();
            (Held, m_Asked, m_Remake) = (m_Asked, Held, false);
            (Look, InFront) = m_AskedLook;
            if (deferred)
            {
                using var recorder = new SKPictureRecorder();
                draw(recorder.BeginRecording(SKRect.Create(width, height), useRTree: true));
                m_Unpainted = recorder.EndRecording();
            }
            else
                using (var canvas = new SKCanvas(m_Pixels))
                    draw(canvas);
            // A new image for each change, so that whatever keeps an uploaded copy of the last one cannot reuse it.
            m_Image = SKImage.FromPixels(m_Pixels.PeekPixels());
        }
        return m_Pixels?.Width == width && m_Pixels.Height == height ? m_Image : null;
    }

    /// <summary>The drawing that a deferred <see cref="ImageFor"/> recorded, and the pixels to paint it into.</summary>
    public (SKPicture Picture, SKBitmap Into)? TakeUnpainted()
    {
        if (m_Unpainted is not { } picture || m_Pixels is null)
            return null;
        m_Unpainted = null;
        return (picture, m_Pixels);
    }

    // Whoever asked for a deferred image and never painted it leaves it here to be painted.
    private void PaintLeftOver()
    {
        if (TakeUnpainted() is not var (picture, into))
            return;
        using (picture)
        using (var canvas = new SKCanvas(into))
            canvas.DrawPicture(picture);
    }

    public void Dispose()
    {
        m_Unpainted?.Dispose();
        m_Unpainted = null;
        m_Image?.Dispose();
        m_Pixels?.Dispose();
        (m_Image, m_Pixels, Look, InFront) = (null, null, 0, 0);
        Held.Clear();
    }
}
