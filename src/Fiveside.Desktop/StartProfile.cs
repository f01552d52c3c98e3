using System.Reflection;
using System.Runtime;

namespace Fiveside.Desktop;

/// <summary>
/// What the runtime had to compile while the game started, kept from one start to the next. The code compiled ahead of
/// time leaves much out (generic code over our own value types, lambdas of the start's queries, and the optimised
/// versions of what runs most), and compiling it on the main thread held up the first opening of home by a third. With
/// the last start's list, the runtime compiles those methods on a thread of its own from the first moment, ahead of the
/// main thread's first call. Each program keeps its own list, recorded until home shows; the runtime ignores a list
/// made by another build, and a lost one costs a single slower start.
/// </summary>
internal static class StartProfile
{
    /// <summary>
    /// Plays the last start's list, if there is one, and records this start's in its place. Called first, before
    /// anything else is compiled; without a folder to keep the list in, the game starts all the same.
    /// </summary>
    /// <param name="folder">By default the user's cache folder for the game.</param>
    /// <returns>Why there is no list, for the log; or nothing.</returns>
    public static string? Record(string? folder = null)
    {
        folder ??= CacheFolder();
        if (SafeFile.ProblemWithFolder(folder) is { } problem)
            return $"The start compiles as it goes, with no list kept: {problem}";
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return null;
    }

    /// <summary>Writes the list out now, so that what the rest of the session compiles stays out of it.</summary>
    public static void Stop() => ProfileOptimization.StartProfile(null);

    public static string FileName => $"{Assembly.GetEntryAssembly()?.GetName().Name ?? "Fiveside"}.jitprofile";

    /// <summary>Where the list is kept by default.</summary>
    public static string DefaultFile => Path.Combine(CacheFolder(), FileName);

    private static string CacheFolder()
    {
        var caches = OperatingSystem.IsLinux()
            ? Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathRooted(cache)
                ? cache
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            );
        return Path.Combine(caches, "Fiveside");
    }
}
