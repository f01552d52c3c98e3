using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>Draws a stage into a bitmap on several cores: the frame is recorded once, then painted in bands side by side.</summary>
public sealed class BandedRenderer : IDisposable
{
    private const int MostThreads = 8;
    private const int BandsPerThread = 2;
    private const int Finished = int.MaxValue / 2;
    private const int SmallShare = 3;

    private readonly SKPictureRecorder m_Recorder = new();
    private readonly SemaphoreSlim m_Work = new(0);
    private readonly CountdownEvent m_Unpainted = new(0);
    private readonly SKSurface[] m_Bands;
    private readonly Thread[] m_Painters;
    private readonly int m_RowsPerBand;
    private SKPicture? m_Frame;
    private SKSurface[] m_Target = [];
    private (IntPtr Pixels, SKSurface[] Bands) m_LayerBands = (IntPtr.Zero, []);
    private int m_NextBand;
    private int m_LastBand;
    private volatile bool m_Disposed;

    public BandedRenderer(int width, int height)
        : this(new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul)) { }

    /// <summary>
    /// Draws straight into pixels that another owns, four bytes each in the order blue, green, red and one left alone
    /// (as a window's are), which must outlive it.
    /// </summary>
    public BandedRenderer(int width, int height, IntPtr pixels, int rowBytes)
        : this(Over(width, height, pixels, rowBytes)) { }

    private BandedRenderer(SKBitmap pixels)
    {
        Pixels = pixels;
        var height = pixels.Height;
        var threads = Math.Min(Environment.ProcessorCount, MostThreads);
        var rows = m_RowsPerBand = Maths.CeilToInt((float)height / (threads * BandsPerThread));
        m_Bands =
        [
            .. Enumerable
                .Range(0, Maths.CeilToInt((float)height / rows))
                .Select(band => Band(Pixels, band * rows, rows)),
        ];
        m_NextBand = Finished;
        m_Painters =
        [
            .. Enumerable.Range(1, threads - 1).Select(_ => new Thread(PaintUntilDisposed) { IsBackground = true }),
        ];
        foreach (var painter in m_Painters)
            painter.Start();
    }

    public SKBitmap Pixels { get; }

    /// <param name="area">Only these pixels, keeping the rest of the last picture; see <see cref="Stage.PixelsOf"/>.</param>
    public void Draw(Stage stage, SKRectI? area = null)
    {
        var pixels = area ?? new SKRectI(0, 0, Pixels.Width, Pixels.Height);
        if (pixels.IsEmpty)
            return;
        stage.Draw(
            m_Recorder.BeginRecording(SKRect.Create(Pixels.Width, Pixels.Height), useRTree: true),
            Pixels.Width,
            Pixels.Height,
            area,
            paintsLayer: true
        );
        using var frame = m_Recorder.EndRecording();
        // A still layer made again is painted first, since the frame copies it.
        if (stage.TakeUnpaintedLayer() is var (layer, into))
            using (layer)
                Paint(layer, BandsOver(into), new SKRectI(0, 0, into.Width, into.Height));
        Paint(frame, m_Bands, pixels);
    }

    private void Paint(SKPicture picture, SKSurface[] bands, SKRectI pixels)
    {
        (m_Frame, m_Target) = (picture, bands);
        var first = pixels.Top / m_RowsPerBand;
        m_LastBand = Math.Min(bands.Length, (pixels.Bottom + m_RowsPerBand - 1) / m_RowsPerBand);
        m_Unpainted.Reset(m_LastBand - first);
        Volatile.Write(ref m_NextBand, first);
        // Only as many painters as there are bands besides the one this thread takes. A strip of a few rows, such as
        // what moves in front of a still layer, costs more in waking them than they save.
        if (
            pixels.Height > Pixels.Height / SmallShare
            && Math.Min(m_Painters.Length - m_Work.CurrentCount, m_LastBand - first - 1) is > 0 and var wanted
        )
            m_Work.Release(wanted);
        PaintBands();
        m_Unpainted.Wait();
        // A painter that wakes late must find no band to take, whatever the next frame's last band.
        Volatile.Write(ref m_NextBand, Finished);
    }

    // The layer's bitmap is the size of the picture, and stays the same while the layer is kept.
    private SKSurface[] BandsOver(SKBitmap layer)
    {
        if (m_LayerBands.Pixels != layer.GetPixels())
        {
            foreach (var band in m_LayerBands.Bands)
                band.Dispose();
            m_LayerBands = (
                layer.GetPixels(),
                [
                    .. Enumerable
                        .Range(0, m_Bands.Length)
                        .Select(band => Band(layer, band * m_RowsPerBand, m_RowsPerBand)),
                ]
            );
        }
        return m_LayerBands.Bands;
    }

    public void Dispose()
    {
        m_Disposed = true;
        m_Work.Release(m_Painters.Length + 1);
        foreach (var painter in m_Painters)
            painter.Join();
        foreach (
            var part in (IDisposable[])[.. m_Bands, .. m_LayerBands.Bands, m_Recorder, m_Work, m_Unpainted, Pixels]
        )
            part.Dispose();
    }

    private static SKBitmap Over(int width, int height, IntPtr pixels, int rowBytes)
    {
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(
            new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul),
            pixels,
            rowBytes
        );
        return bitmap;
    }

    // Each band spans all the pixels and is clipped to its rows, so that every pixel is sampled and smoothed at its
    // own place in the picture: a band that began at its first row would map turned pictures through another matrix,
    // which rounds a shade differently.
    private static SKSurface Band(SKBitmap pixels, int top, int rows)
    {
        var band = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        band.Canvas.ClipRect(SKRect.Create(0, top, pixels.Width, Math.Min(rows, pixels.Height - top)));
        return band;
    }

    private void PaintUntilDisposed()
    {
        for (m_Work.Wait(); !m_Disposed; m_Work.Wait())
            PaintBands();
    }

    // Whoever is free takes the next band, so a thread that wakes late holds nobody up.
    private void PaintBands()
    {
        while (Interlocked.Increment(ref m_NextBand) - 1 is var band && band < Volatile.Read(ref m_LastBand))
        {
            m_Target[band].Canvas.DrawPicture(m_Frame);
            m_Unpainted.Signal();
        }
    }
}
