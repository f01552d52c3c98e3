using System.Globalization;

namespace Fiveside.Workbench.Timing;

/// <summary>
/// The processor time of each of the process's threads, as the system counts it, so that a share of a core can be
/// split by who took it: the main thread, the painters, the runtime's compiler and the rest (the bench's own watch among
/// them). Empty where the system lists no threads.
/// </summary>
public sealed class ThreadTimes
{
    private const string Tasks = "/proc/self/task";

    // The system counts a thread's time in these ticks a second.
    private const double TicksPerSecond = 100;
    private readonly Dictionary<int, (string Name, long Ticks)> m_Threads = [];

    public static ThreadTimes Now()
    {
        var times = new ThreadTimes();
        if (!Directory.Exists(Tasks))
            return times;
        foreach (var folder in Directory.GetDirectories(Tasks))
        {
            try
            {
                // The name stands in brackets and may hold spaces: the fields after it are the user and system ticks.
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                var (open, close) = (stat.IndexOf('('), stat.LastIndexOf(')'));
                var fields = stat[(close + 2)..].Split(' ');
                times.m_Threads[int.Parse(Path.GetFileName(folder), CultureInfo.InvariantCulture)] = (
                    stat[(open + 1)..close],
                    long.Parse(fields[11], CultureInfo.InvariantCulture)
                        + long.Parse(fields[12], CultureInfo.InvariantCulture)
                );
            }
            catch (IOException)
            {
                // A thread that ended meanwhile took nothing since.
            }
        }
        return times;
    }

    /// <summary>The share of a core that each kind of thread took between the two readings, over that many seconds.</summary>
    public static Dictionary<string, double> Shares(ThreadTimes before, ThreadTimes after, double seconds)
    {
        var shares = new Dictionary<string, double>
        {
            ["main"] = 0,
            ["painters"] = 0,
            ["compiler"] = 0,
            ["other"] = 0,
        };
        foreach (var (id, (name, ticks)) in after.m_Threads)
        {
            var taken = ticks - (before.m_Threads.TryGetValue(id, out var then) ? then.Ticks : 0);
            var kind =
                id == Environment.ProcessId ? "main"
                : name == BandedRenderer.PainterName ? "painters"
                : name.StartsWith(".NET Tiered", StringComparison.Ordinal) ? "compiler"
                : "other";
            shares[kind] += taken / TicksPerSecond / seconds;
        }
        foreach (var kind in shares.Keys.ToList())
            shares[kind] = Math.Round(shares[kind], 3);
        return shares;
    }
}
