using System.Diagnostics;
using System.Runtime;
using Fiveside.Desktop;
using SkiaSharp;

namespace Fiveside.Workbench.Timing;

/// <summary>
/// What one frame cost: in all and for the logic alone, in milliseconds, and in bytes allocated; and what else it did
/// that takes time: the collections that paused it and for how long, the methods that the runtime compiled, and the
/// sprite images and rays' fades it made and the time that took.
/// </summary>
public readonly record struct FrameCost(
    double Total,
    double Update,
    long Bytes,
    int Collections = 0,
    double PausedMs = 0,
    long Compiled = 0,
    int ImagesMade = 0,
    double MakingMs = 0
);

/// <summary>Shows a game in a real window, as fast as it will go, and times each frame.</summary>
/// <param name="size">In pixels; by default the workbench's picture size.</param>
public sealed class TimedWindow(
    GameSession game,
    ILogSink log,
    Renderer renderer = Renderer.Auto,
    (int Width, int Height)? size = null
) : IDisposable
{
    private const double Refresh = 60;
    private readonly GameWindow m_Window = new(
        log,
        size ?? GameSession.DefaultPictureSize,
        verticalSync: false,
        renderer: renderer
    );
    private double m_Painted;

    // The game's seconds that the window has been run for, by which it paces its picture: a run on a busy machine
    // steps the rules as one on a quiet one does.
    private double m_Clock;

    public Renderer Renderer => m_Window.Renderer;

    /// <summary>The name that the OpenGL driver gives itself, or empty for our own renderer.</summary>
    public string Driver => m_Window.Driver;

    /// <summary>The stage as it stands, drawn off the screen by the window's renderer; the caller disposes it.</summary>
    public SKBitmap Picture(int width, int height) => m_Window.Picture(game.Stage, width, height);

    // The sprite images and the rays' fades made so far, and the time that took: a fade of rays across the screen takes
    // as long as a large sprite image.
    private static (int Count, TimeSpan Time) Made() =>
        (SpriteCache.Made.Count + RayFan.Made.Count, SpriteCache.Made.Time + RayFan.Made.Time);

    /// <summary>Draws every frame, even one that shows nothing new, so that it times the drawing too.</summary>
    public FrameCost Frame(Action? first = null)
    {
        var (collections, paused, compiled, made) = (
            GC.CollectionCount(0),
            GC.GetTotalPauseDuration(),
            JitInfo.GetCompiledMethodCount(),
            Made()
        );
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (first is not null)
            game.Stage.Run(first);
        game.Tick();
        var update = Stopwatch.GetElapsedTime(start);
        m_Window.Clock = m_Clock += game.FrameSeconds;
        m_Window.Present(game.Stage, always: true);
        var (total, bytes) = (
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated
        );
        var madeNow = Made();
        return new(
            total,
            update.TotalMilliseconds,
            bytes,
            GC.CollectionCount(0) - collections,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            JitInfo.GetCompiledMethodCount() - compiled,
            madeNow.Count - made.Count,
            (madeNow.Time - made.Time).TotalMilliseconds
        );
    }

    /// <param name="seconds">Of the game's time.</param>
    public List<FrameCost> Frames(double seconds) =>
        [.. Enumerable.Range(0, (int)(seconds / game.FrameSeconds)).Select(_ => Frame())];

    /// <summary>Runs at the pace of the wall clock, as the game does for a player.</summary>
    public void RunInRealTime(Func<bool> until)
    {
        var step = game.FrameSeconds;
        for (var last = Stopwatch.GetTimestamp(); !until(); Frame())
        {
            game.FrameSeconds = Stopwatch.GetElapsedTime(last).TotalSeconds;
            last = Stopwatch.GetTimestamp();
            if (Time.SinceStart > GameSession.DefaultPatience)
                throw new WorkbenchException("the game never got there");
        }
        game.FrameSeconds = step;
    }

    /// <summary>
    /// Runs as the desktop game does, 60 frames a second, drawing only what changed, for that many seconds of the wall
    /// clock: the share of one core the whole process took, the share of frames that were drawn, the share of a core
    /// the runtime's compiler took meanwhile, how many methods it compiled, and the share of the window's pixels painted
    /// in a frame, on average over all of them.
    /// </summary>
    public CoreReading CoreShare(double seconds)
    {
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        var (cpu, compiling, compiled) = (
            process.TotalProcessorTime,
            JitInfo.GetCompilationTime(),
            JitInfo.GetCompiledMethodCount()
        );
        var threads = ThreadTimes.Now();
        var watch = Stopwatch.StartNew();
        var drawn = RunAsTheGame(seconds, until: null);
        process.Refresh();
        var byThread = ThreadTimes.Shares(threads, ThreadTimes.Now(), watch.Elapsed.TotalSeconds);
        var share = (process.TotalProcessorTime - cpu) / watch.Elapsed;
        var compiler = (JitInfo.GetCompilationTime() - compiling) / watch.Elapsed;
        return new(
            Math.Round(share, 3),
            Math.Round(drawn, 3),
            Math.Round(compiler, 3),
            JitInfo.GetCompiledMethodCount() - compiled,
            Math.Round(m_Painted, 3),
            byThread
        );
    }

    /// <summary>Runs as <see cref="CoreShare"/> does, for that many seconds of the wall clock, timing nothing.</summary>
    public void Run(double seconds) => RunAsTheGame(seconds, until: null);

    /// <summary>
    /// Runs as <see cref="CoreShare"/> does until the runtime's compiler has compiled nothing for a second, or for
    /// <paramref name="most"/> seconds: the seconds it took.
    /// </summary>
    public double UntilCompiled(double most)
    {
        var watch = Stopwatch.StartNew();
        var (quietSince, compiled) = (TimeSpan.Zero, JitInfo.GetCompilationTime());
        RunAsTheGame(most, until: () =>
        {
            if (JitInfo.GetCompilationTime() is var now && now != compiled)
                (quietSince, compiled) = (watch.Elapsed, now);
            return watch.Elapsed - quietSince >= TimeSpan.FromSeconds(1);
        });
        return Math.Round(watch.Elapsed.TotalSeconds, 1);
    }

    // The share of frames drawn; the mean share of the pixels painted in a frame is left in m_Painted.
    private double RunAsTheGame(double seconds, Func<bool>? until)
    {
        var (step, frames, drawn, frame, painted) = (game.FrameSeconds, (int)(seconds * Refresh), 0, 0, 0.0);
        game.FrameSeconds = 1 / Refresh;
        m_Window.Invalidate();
        var watch = Stopwatch.StartNew();
        for (var ticks = 1; frame < frames && until?.Invoke() != true; )
        {
            frame += ticks;
            game.FrameSeconds = ticks / Refresh;
            game.Tick();
            m_Window.Clock = m_Clock += game.FrameSeconds;
            if (m_Window.Present(game.Stage))
                drawn++;
            painted += m_Window.PaintedShare;
            // A picture at rest lets the rules run at the rate of the decorations' frames, as the game's loop does.
            ticks = Math.Max(1, (int)Math.Round(m_Window.Rest.TotalSeconds * Refresh));
            if (TimeSpan.FromSeconds((frame + ticks - 1) / Refresh) - watch.Elapsed is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
        game.FrameSeconds = step;
        m_Painted = painted / Math.Max(frame, 1);
        return (double)drawn / Math.Max(frame, 1);
    }

    /// <summary>Closes the window; a second call does nothing.</summary>
    public void Dispose()
    {
        if (m_Disposed)
            return;
        m_Disposed = true;
        m_Window.Dispose();
    }

    private bool m_Disposed;
}

/// <summary>
/// A screen's timing: the share of one core the process took, the share of frames drawn, the compiler's share of a core
/// and the methods it compiled, the share of the window painted a frame, and the share of a core each kind of thread took.
/// </summary>
public readonly record struct CoreReading(
    double Share,
    double Drawn,
    double Compiler,
    long Compiled,
    double Painted,
    Dictionary<string, double> Threads
);
