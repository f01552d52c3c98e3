using System.Diagnostics;
using Fiveside.Desktop;

namespace Fiveside.Workbench.Timing;

/// <summary>What one frame cost: in all and for the logic alone, in milliseconds, and in bytes allocated.</summary>
public readonly record struct FrameCost(double Total, double Update, long Bytes);

/// <summary>Shows a game in a real window, as fast as it will go, and times each frame.</summary>
public sealed class TimedWindow(GameSession game, ILogSink log) : IDisposable
{
    private readonly GameWindow m_Window = new(log, GameSession.DefaultPictureSize, verticalSync: false);

    public FrameCost Frame(Action? first = null)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (first is not null)
            game.Stage.Run(first);
        game.Tick();
        var update = Stopwatch.GetElapsedTime(start);
        m_Window.Present(game.Stage);
        return new(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            update.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated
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

    public void Dispose() => m_Window.Dispose();
}
