namespace Fiveside.Tests;

/// <summary>
/// The runs of the whole gallery that the tests read: in English at full size, and in each other language the game ships
/// at half size. The first test to ask for one starts them all, each in a process of its own that shares its pictures
/// among processes drawing at once, so that they draw together and away from the stage of whichever test runs meanwhile.
/// </summary>
public static class GalleryRuns
{
    private static readonly Lazy<Dictionary<string, Task<(int Exit, string Printed)>>> s_Runs = new(() =>
        new()
        {
            ["en-GB"] = Run(),
            ["fr-FR"] = Run("--language", "fr-FR", "--size", "540x960"),
            ["es-ES"] = Run("--language", "es-ES", "--size", "540x960"),
        }
    );

    /// <summary>The exit code of the run in that language, and what it printed.</summary>
    public static (int Exit, string Printed) In(string culture) => s_Runs.Value[culture].GetAwaiter().GetResult();

    private static Task<(int Exit, string Printed)> Run(params string[] options) =>
        Task.Run(async () =>
        {
            var folder = Directory.CreateTempSubdirectory("fiveside-gallery").FullName;
            try
            {
                var jobs = $"{Math.Max(1, Environment.ProcessorCount / 3)}";
                using var gallery = Subprocess.Start(["gallery", folder, "--jobs", jobs, .. options]);
                var printed = await gallery.StandardOutput.ReadToEndAsync();
                await gallery.WaitForExitAsync();
                return (gallery.ExitCode, printed);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
}
