using System.Globalization;
using System.Runtime.InteropServices;

namespace Fiveside.Desktop;

/// <summary>How the C library's allocator hands memory back, where it can be told.</summary>
internal static unsafe class NativeMemory
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int SmallestMappedBytes = 128 << 10;
    private const int Arenas = 2;
    private const int AdviseRandom = 1;
    private const int AdviseNotNeeded = 4;
    private const int MostMapBytes = 16 << 20;

    /// <summary>
    /// Rasterised images are large and come and go with the screens. By default the allocator raises the size from
    /// which it maps a block of its own each time such a block is freed, so that later images come from its heap, which
    /// it rarely gives back, and it keeps a heap for each thread that has allocated: a long session then holds tens of
    /// megabytes it no longer uses. Fixing the threshold gives each large image back when it is dropped, and two heaps
    /// are plenty for a game that draws on one thread. Only the GNU C library takes these; elsewhere nothing changes.
    /// </summary>
    public static void GiveLargeBlocksBack()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address)
        )
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        _ = mallopt(MmapThreshold, SmallestMappedBytes);
        _ = mallopt(ArenaMax, Arenas);
    }

    /// <summary>
    /// Lets go of the pages mapped from files that nothing has changed, once the start is over: the code compiled ahead
    /// of time (one file of over a hundred megabytes, the runtime's with ours), the runtime's own libraries and the
    /// system's (text encodings, cryptography) all had pages resident that the start alone read, and the system maps the
    /// pages around each one read besides. What is still used comes back at its next read, from the system's cache, a
    /// page at a time: the mappings are marked as read at random. Pages that a mapping has changed (the loader's
    /// fix-ups) are its own and would be lost, so such a mapping is left, as is every mapping that may be written.
    /// Only Linux is told; elsewhere nothing changes.
    /// </summary>
    /// <returns>The bytes let go of, as the system counted them resident.</returns>
    public static long LetGoOfMappedPages()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "madvise", out var address)
        )
            return 0;
        string? map;
        try
        {
            map = SafeFile.ReadSystemText("/proc/self/smaps", MostMapBytes);
        }
        catch (IOException)
        {
            return 0;
        }
        var madvise = (delegate* unmanaged<nint, nuint, int, int>)address;
        var released = 0L;
        foreach (var mapping in Mappings(map ?? ""))
        {
            if (
                madvise(mapping.Start, mapping.Length, AdviseRandom) == 0
                && madvise(mapping.Start, mapping.Length, AdviseNotNeeded) == 0
            )
                released += mapping.ResidentBytes;
        }
        return released;
    }

    /// <summary>The mappings of a file, readable and never writable, in which no page differs from the file's.</summary>
    private static IEnumerable<(nint Start, nuint Length, long ResidentBytes)> Mappings(string smaps)
    {
        (nint Start, nuint Length, bool Fits)? current = null;
        var resident = 0L;
        foreach (var line in smaps.Split('\n'))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                var range = fields[0].Split('-');
                var (start, end) = (Convert.ToInt64(range[0], 16), Convert.ToInt64(range[1], 16));
                var permissions = fields[1];
                // The game's own files and the shared libraries, which stay mapped for as long as the process runs.
                var ofFile =
                    fields.Length >= 6
                    && fields[4] != "0"
                    && (
                        fields[5].StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal)
                        || fields[5].Contains(".so")
                    );
                current = (
                    (nint)start,
                    (nuint)(end - start),
                    ofFile && permissions[0] == 'r' && permissions[1] != 'w' && permissions[3] == 'p'
                );
                resident = 0;
            }
            else if (fields is ["Rss:", var kilobytes, ..])
                resident = long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
            // Private pages that differ from the file's, written before the mapping became read-only, would be lost.
            else if (fields is ["Anonymous:", var changed, ..] && current is { Fits: true } mapping)
            {
                if (changed == "0" && resident > 0)
                    yield return (mapping.Start, mapping.Length, resident);
                current = null;
            }
        }
    }
}
