namespace Fiveside.Engine.Hosting;

/// <summary>Everything the game takes from the outside world. The defaults touch nothing real, which suits tests.</summary>
public sealed class Host
{
    /// <summary>The host of the current stage.</summary>
    public static Host Current { get; internal set; } = new();

    public IClock Clock { get; init; } = new VirtualClock();
    public Random Random { get; init; } = new(1);
    public Device Device { get; init; } = new();
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public ILogSink Log { get; init; } = new MemoryLog();
    public IShell Shell { get; init; } = new MemoryShell();

    /// <summary>Null when there is no sound device.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Where the game may keep files. Whoever writes there creates it first.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "fiveside", Path.GetRandomFileName());
}
