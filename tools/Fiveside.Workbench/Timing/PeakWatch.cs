using Microsoft.Win32.SafeHandles;

namespace Fiveside.Workbench.Timing;

/// <summary>
/// Watches the resident memory from a thread of its own, every few milliseconds, and keeps what it was made of at its
/// highest: the system's split, the collector's heap, the sprite cache's and the rays' images, and what the bench was
/// doing then. The moments of the bench's own heap readings, which compact the heap, are left out, as the peak leaves
/// them out, and so are those in which a share of a core is timed (<see cref="Aside"/>): waking every few milliseconds,
/// the watch would be timed with the game.
/// </summary>
public sealed class PeakWatch : IDisposable
{
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(5);

    // A new high is split only this far above the last one split: the resident size creeps up a page at a time.
    private const long Step = 256 << 10;
    private readonly Thread m_Thread;
    private volatile bool m_Stopped;
    private long m_Highest;
    private Dictionary<string, object> m_AtHighest = [];

    private static readonly TimeSpan WhileAside = TimeSpan.FromMilliseconds(100);
    private static volatile string s_Doing = "";
    private static int s_Aside;

    /// <summary>What the bench is doing, named for the moment of the peak: a part, or the screen being opened.</summary>
    public static string Doing
    {
        get => s_Doing;
        set => s_Doing = value;
    }

    /// <summary>Until the answer is disposed, the watch rests, waking ten times a second only to see whether it may go on.</summary>
    public static IDisposable Aside()
    {
        Interlocked.Increment(ref s_Aside);
        return new Back();
    }

    private sealed class Back : IDisposable
    {
        private int m_Disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref m_Disposed, 1) == 0)
                Interlocked.Decrement(ref s_Aside);
        }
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

    // The system's whole account of the process, read and split into a table every few milliseconds, took a fiftieth
    // of a core, which the bench's shares of a core counted as the game's (a third of the still popup's): the resident
    // size alone is read, from a handle kept open into a buffer kept, and the whole account only at a new high, a
    // quarter of a megabyte or more above the last.
    private void Watch()
    {
        using var sizes = OpenSizes();
        var buffer = new byte[256];
        while (!m_Stopped)
        {
            if (Volatile.Read(ref s_Aside) > 0)
            {
                Thread.Sleep(WhileAside);
                continue;
            }
            if (!Heap.IsReading && (sizes is null || Resident(sizes, buffer) >= m_Highest + Step))
                NoteIfHighest();
            Thread.Sleep(Every);
        }
    }

    private void NoteIfHighest()
    {
        var status = Memory.Status();
        if (status.GetValueOrDefault("VmRSS") is not (> 0 and var resident) || resident <= m_Highest)
            return;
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

    // The kernel's sizes of the process in pages, the resident second; null where there are none to read.
    private static SafeFileHandle? OpenSizes()
    {
        try
        {
            return File.OpenHandle("/proc/self/statm");
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    // In bytes, read again from the start of the file each time, which has the kernel count afresh; nothing allocated.
    private static long Resident(SafeFileHandle sizes, byte[] buffer)
    {
        var length = RandomAccess.Read(sizes, buffer, 0);
        var (field, pages) = (0, 0L);
        for (var i = 0; i < length && field < 2; i++)
        {
            if (buffer[i] == ' ')
                field++;
            else if (field == 1)
                pages = pages * 10 + (buffer[i] - '0');
        }
        return pages * Environment.SystemPageSize;
    }

    private static double Mb(long bytes) => Math.Round(bytes / Megabyte, 1);

    public void Dispose()
    {
        m_Stopped = true;
        m_Thread.Join();
    }
}
