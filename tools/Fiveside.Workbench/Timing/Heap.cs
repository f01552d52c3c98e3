using System.Diagnostics;

namespace Fiveside.Workbench.Timing;

/// <summary>
/// Readings of the managed heap that only count what is still held: each one collects and compacts everything first,
/// finalisers included. With <c>BENCH_GCDUMP=DIR</c> each reading also leaves a dump of the heap there, named by its
/// label, for <c>dotnet-gcdump report</c> to count the objects by type.
/// </summary>
public static class Heap
{
    private const int Megabyte = 1 << 20;
    private const string ClearRefs = "/proc/self/clear_refs";
    private static long s_PeakBefore;
    private static long s_PeakWithReadings;

    /// <summary>
    /// The most memory the process has had resident, leaving out the readings themselves: the bench compacts the whole
    /// heap dozens of times, which the game never does, and a compaction may hold live objects twice for a moment.
    /// Where the system cannot say, the peak as it counts it.
    /// </summary>
    public static long PeakBytes => Math.Max(s_PeakBefore, ResidentPeak() ?? Environment.WorkingSet);

    /// <summary>The most resident, the readings' moments included.</summary>
    public static long PeakWithReadings => Math.Max(s_PeakWithReadings, PeakBytes);

    /// <summary>A reading is under way: the heap is being compacted.</summary>
    public static bool IsReading => s_Reading;

    private static volatile bool s_Reading;

    public static long Bytes()
    {
        s_Reading = true;
        try
        {
            return Read();
        }
        finally
        {
            s_Reading = false;
        }
    }

    private static long Read()
    {
        var peak = ResidentPeak();
        s_PeakBefore = Math.Max(s_PeakBefore, peak ?? 0);
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        s_PeakWithReadings = Math.Max(s_PeakWithReadings, ResidentPeak() ?? 0);
        // The system's own peak starts again from what is resident now (Linux takes 5 for that).
        if (peak is not null && File.Exists(ClearRefs))
            File.WriteAllText(ClearRefs, "5");
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    // The kernel's count of the most resident so far, in bytes; null where there is none.
    private static long? ResidentPeak() => Memory.Status().TryGetValue("VmHWM", out var bytes) ? bytes : null;

    /// <summary>The heap in megabytes, to a tenth.</summary>
    public static double Megabytes(string label)
    {
        var bytes = Bytes();
        Dump(label);
        if (Environment.GetEnvironmentVariable("BENCH_FULLDUMP_AT") == label)
            FullDump(label);
        return Math.Round((double)bytes / Megabyte, 1);
    }

    // A whole dump, for gcroot, of the one reading named.
    private static void FullDump(string label)
    {
        var folder = Environment.GetEnvironmentVariable("BENCH_GCDUMP") ?? Path.GetTempPath();
        using var dump = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("BENCH_DUMP_TOOL") ?? "dotnet-dump",
                [
                    "collect",
                    "-p",
                    $"{Environment.ProcessId}",
                    "--type",
                    "Heap",
                    "-o",
                    Path.Combine(folder, $"{label}.dump"),
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        );
        dump?.StandardOutput.ReadToEnd();
        dump?.WaitForExit();
    }

    private static void Dump(string label)
    {
        if (Environment.GetEnvironmentVariable("BENCH_GCDUMP") is not { Length: > 0 } folder)
            return;
        Directory.CreateDirectory(folder);
        using var dump = Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("BENCH_GCDUMP_TOOL") ?? "dotnet-gcdump",
                ["collect", "-p", $"{Environment.ProcessId}", "-o", Path.Combine(folder, $"{label}.gcdump")]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        );
        dump?.StandardOutput.ReadToEnd();
        dump?.WaitForExit();
    }
}
