namespace Fiveside.Desktop;

/// <summary>
/// What the desktop game does once the loading screen has gone, on a thread of its own so that the frame in which home
/// first shows waits for none of it: it writes the list of what the start compiled, and lets go of the pages that
/// only the start read.
/// </summary>
internal static class AfterStart
{
    /// <returns>The bytes of mapped pages let go of.</returns>
    public static Task<long> Run(ILogSink log) =>
        Task.Run(() =>
        {
            try
            {
                StartProfile.Stop();
                return NativeMemory.LetGoOfMappedPages();
            }
            catch (Exception fault)
            {
                // Neither is needed to play on; the log tells what went wrong.
                log.Write(LogLevel.Exception, $"After the start: {fault}");
                return 0L;
            }
        });
}
