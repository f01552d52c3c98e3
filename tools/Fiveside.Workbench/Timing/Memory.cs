using SkiaSharp;

namespace Fiveside.Workbench.Timing;

/// <summary>
/// What the process holds, in megabytes: its resident memory split as the system counts it (anonymous, mapped files,
/// shared) and the most it has held so far (leaving out the heap's readings), the managed heap's live objects and what the collector has committed for them, and the native images that
/// the sprite cache, the rays' fades and Skia's own caches keep.
/// </summary>
public sealed record Memory(
    double Resident,
    double Anonymous,
    double Files,
    double Shared,
    double Peak,
    double LiveHeap,
    double HeapCommitted,
    double SpriteImages,
    double RayFades,
    double SkiaCaches
)
{
    private const double Megabyte = 1 << 20;

    public static Memory Now()
    {
        var heap = Heap.Bytes();
        var status = Status();
        return new(
            Mb(status.GetValueOrDefault("VmRSS")),
            Mb(status.GetValueOrDefault("RssAnon")),
            Mb(status.GetValueOrDefault("RssFile")),
            Mb(status.GetValueOrDefault("RssShmem")),
            Mb(Heap.PeakBytes),
            Mb(heap),
            Mb(GC.GetGCMemoryInfo().TotalCommittedBytes),
            Mb(SpriteCache.Bytes),
            Mb(RayFan.FadeBytes),
            Mb(SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed())
        );
    }

    private static double Mb(long bytes) => Math.Round(bytes / Megabyte, 1);

    // The kernel's own account of the process, in bytes; empty where there is none.
    internal static Dictionary<string, long> Status()
    {
        const string file = "/proc/self/status";
        var fields = new Dictionary<string, long>();
        if (!File.Exists(file))
            return fields;
        foreach (var line in File.ReadLines(file))
        {
            var parts = line.Split(':', 2);
            if (
                parts.Length == 2
                && parts[1].Trim().Split(' ') is [var number, "kB"]
                && long.TryParse(number, out var kb)
            )
                fields[parts[0]] = kb * 1024;
        }
        return fields;
    }
}
