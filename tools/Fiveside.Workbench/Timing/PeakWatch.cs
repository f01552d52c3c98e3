namespace Fiveside.Workbench.Timing;

/// <summary>
/// Watches the resident memory from a thread of its own, every few milliseconds, and keeps what it was made of at its
/// highest: the system's split, the collector's heap, the sprite cache's and the rays' images, and what the bench was
/// doing then. The moments of the bench's own heap readings, which compact the heap, are left out, as the peak leaves
/// them out.
/// </summary>
public sealed class PeakWatch : IDisposable
{
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(5);
    private readonly Thread m_Thread;
    private volatile bool m_Stopped;
    private long m_Highest;
    private Dictionary<string, object> m_AtHighest = [];

    private static volatile string s_Doing = "";

    /// <summary>What the bench is doing, named for the moment of the peak: a part, or the screen being opened.</summary>
    public static string Doing
    {
        get => s_Doing;
        set => s_Doing = value;
    }

    public PeakWatch()
    {
        m_Thread = new(Watch) { IsBackground = true, Name = "Peak watch" };
        m_Thread.Start();
    }

    /// <summary>The moment of the highest resident memory seen so far, in megabytes, and what the bench was doing.</summary>
    public Dictionary<string, object> AtHighest
    {
        get
        {
            lock (m_Thread)
                return new(m_AtHighest);
        }
    }

    private void Watch()
    {
        while (!m_Stopped)
        {
            var status = Heap.IsReading ? null : Memory.Status();
            if (status?.GetValueOrDefault("VmRSS") is { } resident && resident > m_Highest)
            {
                var moment = new Dictionary<string, object>
                {
                    ["resident"] = Mb(resident),
                    ["anonymous"] = Mb(status.GetValueOrDefault("RssAnon")),
                    ["files"] = Mb(status.GetValueOrDefault("RssFile")),
                    ["shared"] = Mb(status.GetValueOrDefault("RssShmem")),
                    ["heapInUse"] = Mb(GC.GetTotalMemory(forceFullCollection: false)),
                    ["heapCommittedAtLastCollection"] = Mb(GC.GetGCMemoryInfo().TotalCommittedBytes),
                    ["spriteImages"] = Mb(SpriteCache.Bytes),
                    ["rayFades"] = Mb(RayFan.FadeBytes),
                    ["doing"] = Doing,
                };
                // A reading that began while the figures were taken makes them the reading's own.
                if (!Heap.IsReading)
                    lock (m_Thread)
                        (m_Highest, m_AtHighest) = (resident, moment);
            }
            Thread.Sleep(Every);
        }
    }

    private static double Mb(long bytes) => Math.Round(bytes / Megabyte, 1);

    public void Dispose()
    {
        m_Stopped = true;
        m_Thread.Join();
    }
}
