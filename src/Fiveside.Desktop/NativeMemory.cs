using System.Runtime.InteropServices;

namespace Fiveside.Desktop;

/// <summary>How the C library's allocator hands memory back, where it can be told.</summary>
internal static unsafe class NativeMemory
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int SmallestMappedBytes = 128 << 10;
    private const int Arenas = 2;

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
}
