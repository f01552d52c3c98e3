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

    public static long Bytes()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }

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
