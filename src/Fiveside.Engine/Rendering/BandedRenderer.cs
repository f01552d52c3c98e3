using System.Diagnostics;
using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>Draws a stage into a bitmap on several cores: the frame is recorded once, then painted in bands side by side.</summary>
public sealed class BandedRenderer : IDisposable
{
    private const int MostThreads = 8;
    private const int BandsPerThread = 2;
    private const int Finished = int.MaxValue / 2;
    private const int SmallShare = 3;

    // The share of the picture past which the areas to draw and their margins cost as much as the whole picture. A
    // match's pitch going by is some 0.68 of it and 0.75 with its margins, while the header and the footer stand: painted
    // as areas, that frame costs a quarter fewer pixels than whole, and copying them over costs little beside that.
    private const double MostlyDamaged = 0.9;

    // In screen units, round an area painted alone: above and below it, beyond the rounded corners and strokes whose
    // smoothing an edge of rows changes for some way down the edge it cuts; beside it, where an image's row is sampled
    // from where its span begins, and an edge cut from the side is smoothed a shade differently. 48 all round left
    // hardly fewer pixels a shade off the whole picture (idling at home 0.022% against 0.027%, in a match 0.023%
    // against 0.034%) for a sixth more pixels painted at home.
    private const float RowMargin = 32;
    private const float ColumnMargin = 24;

    private readonly SKPictureRecorder m_Recorder = new();

    // The painters sleep on a signal, which wakes them without their spinning first: a frame's work comes at most 60
    // times a second, and a spin would burn a core per painter for nothing between frames.
    private readonly Semaphore m_Work = new(0, int.MaxValue);
    private readonly ManualResetEventSlim m_Painted = new(false, spinCount: 0);
    private readonly List<SKRectI> m_One = [];
    private readonly List<SKRectI> m_Layer = [];
    private readonly List<int> m_Jobs = [];
    private IReadOnlyList<SKRectI> m_Areas = [];
    private IReadOnlyList<SKRectI>? m_Copied;
    private readonly List<SKRectI> m_Grown = [];
    private readonly List<int> m_Into = [];
    private (SKBitmap? Pixels, SKPixmap? Map, SKSurface[] Bands) m_Aside = (null, null, []);
    private int m_Unpainted;

    // Painters signalled that have not yet woken.
    private int m_Waking;
    private readonly SKSurface[] m_Bands;
    private readonly Thread[] m_Painters;
    private readonly int m_RowsPerBand;
    private SKPicture? m_Frame;
    private SKSurface[] m_Target = [];
    private (IntPtr Pixels, SKSurface[] Bands) m_LayerBands = (IntPtr.Zero, []);
    private int m_NextJob;

    // What each band took to paint the last time it was painted, in the stopwatch's ticks. The bands are handed out
    // costliest first: in a match, the row of skill cards took one band 3 ms while most took under 1, and handed out in
    // order down the screen it was taken last and kept the frame waiting for it well after every other band was done.
    private readonly long[] m_BandTicks;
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
        m_BandTicks = new long[m_Bands.Length];
        m_NextJob = Finished;
        m_Painters =
        [
            .. Enumerable
                .Range(1, threads - 1)
                .Select(_ => new Thread(PaintUntilDisposed) { IsBackground = true, Name = PainterName }),
        ];
        foreach (var painter in m_Painters)
            painter.Start();
    }

    /// <summary>The name of the threads that paint beside the caller, as the system lists them.</summary>
    public const string PainterName = "Painter";

    public SKBitmap Pixels { get; }

    /// <param name="area">Only these pixels, keeping the rest of the last picture; see <see cref="DamageRects.PixelsIn"/>.</param>
    public void Draw(Stage stage, SKRectI? area = null)
    {
        m_One.Clear();
        m_One.Add(area ?? new SKRectI(0, 0, Pixels.Width, Pixels.Height));
        Draw(stage, m_One);
    }

    /// <param name="areas">
    /// Only these pixels, keeping the rest of the last picture, each of them just as the whole picture would have it;
    /// see <see cref="DamageRects.PixelsIn"/>. Where they and their margins cover most of the picture, the whole
    /// picture is painted.
    /// </param>
    public void Draw(Stage stage, IReadOnlyList<SKRectI> areas)
    {
        var whole = new SKRectI(0, 0, Pixels.Width, Pixels.Height);
        var all = areas.Count == 1 && areas[0] == whole;
        // A rounded shape or a stroke cut by the edge of a clip is smoothed differently near that edge, by as much as a
        // quarter of full strength. Each area is therefore painted with a margin into pixels aside, and only the area
        // itself is copied over. A shape that the margin's edge cuts may still differ by a few shades at its corners.
        var painted = all ? areas : Grown(areas, whole);
        var bounds = SKRectI.Empty;
        var count = 0L;
        // Indexed, since an enumerator of a list seen as an interface is allocated.
        for (var i = 0; i < painted.Count; i++)
            if (painted[i] is var area && !area.IsEmpty)
                (bounds, count) = (
                    bounds.IsEmpty ? area : SKRectI.Union(bounds, area),
                    count + (long)area.Width * area.Height
                );
        if (bounds.IsEmpty)
            return;
        // Where the margins cover most of the picture, as when everything scrolls, the whole picture costs no more
        // pixels, and neither the copying over nor the edges of areas that the margins only make up for: it is what
        // the areas would show.
        if (!all && count >= (long)whole.Width * whole.Height * MostlyDamaged)
        {
            m_One.Clear();
            m_One.Add(whole);
            (all, areas, painted, bounds, count) = (true, m_One, m_One, whole, (long)whole.Width * whole.Height);
        }
        stage.Draw(
            m_Recorder.BeginRecording(SKRect.Create(Pixels.Width, Pixels.Height), useRTree: true),
            Pixels.Width,
            Pixels.Height,
            bounds,
            paintsLayer: true
        );
        using var frame = m_Recorder.EndRecording();
        // A still layer made again is painted first, since the frame copies it.
        if (stage.TakeUnpaintedLayer() is var (layer, into))
            using (layer)
            {
                m_Layer.Clear();
                m_Layer.Add(new SKRectI(0, 0, into.Width, into.Height));
                Paint(layer, BandsOver(into), m_Layer, (long)into.Width * into.Height, copied: null);
            }
        if (all)
            Paint(frame, m_Bands, areas, count, copied: null);
        else
            Paint(frame, Aside().Bands, painted, count, copied: areas);
    }

    // Each area with the margin, within the picture, those that overlap so much that the box round both is no larger
    // than the two together joined into that box, which is painted once for both: each area is then copied from the
    // box it went into, given by m_Into, after that box is painted.
    private List<SKRectI> Grown(IReadOnlyList<SKRectI> areas, SKRectI whole)
    {
        var scale = new Viewport(Pixels.Width, Pixels.Height).Scale;
        var (rows, columns) = (Maths.CeilToInt(RowMargin * scale), Maths.CeilToInt(ColumnMargin * scale));
        m_Grown.Clear();
        m_Into.Clear();
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            m_Into.Add(m_Grown.Count);
            m_Grown.Add(area.IsEmpty ? SKRectI.Empty : SKRectI.Intersect(SKRectI.Inflate(area, columns, rows), whole));
        }
        for (var joined = true; joined; )
        {
            joined = false;
            for (var a = 0; a < m_Grown.Count && !joined; a++)
            for (var b = a + 1; b < m_Grown.Count && !joined; b++)
                if (
                    m_Grown[a] is { IsEmpty: false } first
                    && m_Grown[b] is { IsEmpty: false } second
                    && first.IntersectsWith(second)
                    && SKRectI.Union(first, second) is var box
                    && AreaOf(box) <= AreaOf(first) + AreaOf(second)
                )
                {
                    (m_Grown[a], m_Grown[b], joined) = (box, SKRectI.Empty, true);
                    for (var i = 0; i < m_Into.Count; i++)
                        if (m_Into[i] == b)
                            m_Into[i] = a;
                }
        }
        return m_Grown;
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    // The pixels aside, made when first needed, the size of the picture.
    private (SKBitmap? Pixels, SKPixmap? Map, SKSurface[] Bands) Aside()
    {
        if (m_Aside.Pixels is null)
        {
            var pixels = new SKBitmap(Pixels.Info);
            m_Aside = (
                pixels,
                pixels.PeekPixels(),
                [
                    .. Enumerable
                        .Range(0, m_Bands.Length)
                        .Select(band => Band(pixels, band * m_RowsPerBand, m_RowsPerBand)),
                ]
            );
        }
        return m_Aside;
    }

    /// <param name="copied">Once a band is painted, these parts of it are copied from the pixels aside to the picture.</param>
    private void Paint(
        SKPicture picture,
        SKSurface[] bands,
        IReadOnlyList<SKRectI> areas,
        long painted,
        IReadOnlyList<SKRectI>? copied
    )
    {
        (m_Frame, m_Target, m_Areas, m_Copied) = (picture, bands, areas, copied);
        m_Jobs.Clear();
        for (var band = 0; band < bands.Length; band++)
        {
            var (top, bottom) = (band * m_RowsPerBand, (band + 1) * m_RowsPerBand);
            for (var i = 0; i < areas.Count; i++)
                if (areas[i] is var area && area.Top < bottom && area.Bottom > top && !area.IsEmpty)
                {
                    m_Jobs.Add(band);
                    break;
                }
        }
        if (m_Jobs.Count == 0)
            return;
        CostliestFirst(m_Jobs, m_BandTicks);
        Volatile.Write(ref m_Unpainted, m_Jobs.Count);
        m_Painted.Reset();
        Volatile.Write(ref m_NextJob, 0);
        // Only as many painters as there are bands besides the one this thread takes. A few small areas, such as
        // what moves in front of a still layer or a figure idling, cost more in waking them than they save.
        if (
            painted > (long)Pixels.Width * Pixels.Height / SmallShare
            && Math.Min(m_Painters.Length - Volatile.Read(ref m_Waking), m_Jobs.Count - 1) is > 0 and var wanted
        )
        {
            Interlocked.Add(ref m_Waking, wanted);
            m_Work.Release(wanted);
        }
        PaintBands();
        m_Painted.Wait();
        // A painter that wakes late must find no band to take, whatever the next frame's bands.
        Volatile.Write(ref m_NextJob, Finished);
    }

    /// <summary>
    /// Orders the bands by what each took the last time, the costliest first, bands that took as long keeping their
    /// order down the screen (as all do before the first frame). A frame has a few dozen bands at most: sorted by
    /// insertion, in place, since a sort through a comparison would allocate every frame.
    /// </summary>
    internal static void CostliestFirst(List<int> bands, long[] took)
    {
        for (var i = 1; i < bands.Count; i++)
        {
            var (band, j) = (bands[i], i - 1);
            for (; j >= 0 && took[bands[j]] < took[band]; j--)
                bands[j + 1] = bands[j];
            bands[j + 1] = band;
        }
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
            var part in (IDisposable?[])
                [
                    .. m_Bands,
                    .. m_LayerBands.Bands,
                    .. m_Aside.Bands,
                    m_Aside.Map,
                    m_Aside.Pixels,
                    m_Recorder,
                    m_Work,
                    m_Painted,
                    Pixels,
                ]
        )
            part?.Dispose();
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

    // The rows of an area within a band, from the pixels aside to the picture.
    private void CopyOver(SKRectI area, int top)
    {
        var rows = (Top: Math.Max(area.Top, top), Bottom: Math.Min(area.Bottom, top + m_RowsPerBand));
        if (rows.Top >= rows.Bottom || area.IsEmpty)
            return;
        var rowBytes = Pixels.RowBytes;
        m_Aside.Map!.ReadPixels(
            new SKImageInfo(area.Width, rows.Bottom - rows.Top, Pixels.ColorType, Pixels.AlphaType),
            Pixels.GetPixels() + rows.Top * rowBytes + area.Left * Pixels.BytesPerPixel,
            rowBytes,
            area.Left,
            rows.Top
        );
    }

    private void PaintUntilDisposed()
    {
        for (m_Work.WaitOne(); !m_Disposed; m_Work.WaitOne())
        {
            Interlocked.Decrement(ref m_Waking);
            PaintBands();
        }
    }

    // Whoever is free takes the next band, the costliest left, so a thread that wakes late holds nobody up. A band is clipped to each area
    // in turn, and the picture's index plays only what lies there.
    private void PaintBands()
    {
        while (Interlocked.Increment(ref m_NextJob) - 1 is var job && job < m_Jobs.Count)
        {
            var (band, top) = (m_Jobs[job], m_Jobs[job] * m_RowsPerBand);
            var began = Stopwatch.GetTimestamp();
            var canvas = m_Target[band].Canvas;
            // Each area is copied before the next is painted, whose margin may overlap it.
            for (var index = 0; index < m_Areas.Count; index++)
            {
                var area = m_Areas[index];
                if (area.Top >= top + m_RowsPerBand || area.Bottom <= top || area.IsEmpty)
                    continue;
                canvas.Save();
                canvas.ClipRect(area);
                canvas.DrawPicture(m_Frame);
                canvas.Restore();
                if (m_Copied is not null)
                    for (var copied = 0; copied < m_Copied.Count; copied++)
                        if (m_Into[copied] == index)
                            CopyOver(m_Copied[copied], top);
            }
            // Read by the next frame's caller, after the wait on the last band, which orders it after this write.
            m_BandTicks[band] = Stopwatch.GetTimestamp() - began;
            if (Interlocked.Decrement(ref m_Unpainted) == 0)
                m_Painted.Set();
        }
    }
}
