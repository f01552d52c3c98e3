namespace Fiveside.Desktop;

/// <summary>Whether the system shows a graphics card that OpenGL could draw with, before any OpenGL is loaded.</summary>
internal static class GraphicsCard
{
    private const string Devices = "/dev";

    /// <summary>
    /// On Linux a driver reaches its card through a device of the kernel's: one under <c>dri</c> for the open drivers,
    /// <c>nvidia…</c> for the vendor's own, <c>dxg</c> under a virtual machine that lends the host's card. With none of
    /// them, whatever answers for OpenGL is an emulator on the processor, and merely asking it its name maps some 50 MB
    /// of its libraries that stay for as long as the game runs. Elsewhere nothing is known until a driver is asked.
    /// </summary>
    public static bool MayBeFitted() => !OperatingSystem.IsLinux() || AnyIn(Devices);

    /// <summary>Whether the folder, laid out as Linux's <c>/dev</c>, holds a device of a graphics card.</summary>
    public static bool AnyIn(string devices) =>
        NamesIn(Path.Combine(devices, "dri"))
            .Any(name =>
                name.StartsWith("card", StringComparison.Ordinal)
                || name.StartsWith("renderD", StringComparison.Ordinal)
            ) || NamesIn(devices).Any(name => name is "dxg" || name.StartsWith("nvidia", StringComparison.Ordinal));

    private static IEnumerable<string> NamesIn(string folder) =>
        SafeFile.EntriesIn(folder).Select(Path.GetFileName).OfType<string>();
}
