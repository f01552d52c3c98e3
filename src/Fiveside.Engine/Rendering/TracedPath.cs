using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>
/// A shape traced anew each time it is drawn, on one builder kept for good. A path changed in place makes a new
/// builder object for every shape, and the shapes that move on every frame (the pitch as it scrolls, a goal's net, a
/// countdown's ring) made a frame's allocation follow what was on screen. The shape is drawn exactly as such a path
/// draws it: the same calls, on the same builder, make the same path. Used on the main thread only.
/// </summary>
public sealed class TracedPath : IDisposable
{
    private const string Skia = "libSkiaSharp";

    private nint m_Builder = NewBuilder();

    public void MoveTo(SKPoint point) => MoveTo(Builder, point.X, point.Y);

    public void LineTo(SKPoint point) => LineTo(Builder, point.X, point.Y);

    /// <summary>An arc of the oval, in degrees clockwise from its right, joined by a line to where the shape was.</summary>
    public void ArcTo(SKRect oval, float startAngle, float sweepAngle) =>
        ArcTo(Builder, ref oval, startAngle, sweepAngle, forceMoveTo: false);

    public void Close() => Close(Builder);

    /// <summary>Draws the shape traced since the last draw or clip, and starts the next one.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        var path = Detach(Builder);
        try
        {
            DrawPath(canvas.Handle, path, paint.Handle);
        }
        finally
        {
            DeletePath(path);
        }
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    /// <summary>Clips the canvas to the shape traced since the last draw or clip, and starts the next one.</summary>
    public void Clip(SKCanvas canvas, bool antialias)
    {
        var path = Detach(Builder);
        try
        {
            ClipPath(canvas.Handle, path, SKClipOperation.Intersect, antialias);
        }
        finally
        {
            DeletePath(path);
        }
        GC.KeepAlive(canvas);
    }

    public void Dispose()
    {
        if (m_Builder == 0)
            return;
        DeleteBuilder(m_Builder);
        m_Builder = 0;
        GC.SuppressFinalize(this);
    }

    ~TracedPath()
    {
        if (m_Builder != 0)
            DeleteBuilder(m_Builder);
    }

    private nint Builder => m_Builder != 0 ? m_Builder : throw new ObjectDisposedException(nameof(TracedPath));

    private static nint NewBuilder() =>
        NewBuilderNative() is var builder and not 0 ? builder : throw new OutOfMemoryException("no path builder");

    [DllImport(Skia, EntryPoint = "sk_pathbuilder_new")]
    private static extern nint NewBuilderNative();

    [DllImport(Skia, EntryPoint = "sk_pathbuilder_delete")]
    private static extern void DeleteBuilder(nint builder);

    [DllImport(Skia, EntryPoint = "sk_pathbuilder_move_to")]
    private static extern void MoveTo(nint builder, float x, float y);

    [DllImport(Skia, EntryPoint = "sk_pathbuilder_line_to")]
    private static extern void LineTo(nint builder, float x, float y);

    [DllImport(Skia, EntryPoint = "sk_pathbuilder_arc_to_with_oval")]
    private static extern void ArcTo(
        nint builder,
        ref SKRect oval,
        float startAngle,
        float sweepAngle,
        [MarshalAs(UnmanagedType.U1)] bool forceMoveTo
    );

    [DllImport(Skia, EntryPoint = "sk_pathbuilder_close")]
    private static extern void Close(nint builder);

    // The path made so far, which the builder then forgets.
    [DllImport(Skia, EntryPoint = "sk_pathbuilder_detach_path")]
    private static extern nint Detach(nint builder);

    [DllImport(Skia, EntryPoint = "sk_path_delete")]
    private static extern void DeletePath(nint path);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_path")]
    private static extern void DrawPath(nint canvas, nint path, nint paint);

    [DllImport(Skia, EntryPoint = "sk_canvas_clip_path_with_operation")]
    private static extern void ClipPath(
        nint canvas,
        nint path,
        SKClipOperation operation,
        [MarshalAs(UnmanagedType.U1)] bool antialias
    );
}
