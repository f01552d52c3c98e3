namespace Fiveside.Tests;

/// <summary>Gives each test a fresh stage on a virtual host, and fails it if an exception was logged and not claimed.</summary>
public abstract class StageTest : IDisposable
{
    protected const double FrameSeconds = 1 / 60.0;

    protected StageTest()
    {
        ContentFaults.Clear();
        SpriteFamily.DefineAll();
        Host = new() { Clock = Clock, Log = Logged };
        Stage = new(Host);
    }

    protected VirtualClock Clock { get; } = new();
    protected MemoryLog Logged { get; } = new();
    protected Host Host { get; set; }
    protected Stage Stage { get; set; }
    protected Node Root => Stage.Root;

    public virtual void Dispose()
    {
        Stage.Dispose();
        if (Directory.Exists(Host.DataFolder))
            Directory.Delete(Host.DataFolder, recursive: true);
        Assert.True(!Logged.Exceptions.Any(), string.Join("\n", Logged.Exceptions.Take(3)));
        GC.SuppressFinalize(this);
    }

    protected void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Tick(FrameSeconds);
    }

    protected void RunFor(double seconds) => Tick((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Returns the exceptions logged so far, which then no longer fail the test.</summary>
    protected List<string> ClaimExceptions()
    {
        var exceptions = Logged.Exceptions.ToList();
        Logged.Lines.RemoveAll(line => line.Level == LogLevel.Exception);
        return exceptions;
    }
}
