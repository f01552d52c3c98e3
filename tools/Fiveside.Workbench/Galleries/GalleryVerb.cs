using System.Text.Json;

namespace Fiveside.Workbench.Galleries;

/// <summary>
/// Writes the pictures of every gallery. They are shared among processes of their own, which draw at once, each on its
/// own stage; this one gathers what they found and judges it as a whole.
/// </summary>
public sealed class GalleryVerb : Verb
{
    public override string Usage => "DIR [--only TEXT] [--size WxH] [--language CULTURE] [--jobs N] [--part I/N]";

    /// <summary>How many processes draw at once without "--jobs": enough to use the machine, not so many that they crowd it.</summary>
    public static int DefaultJobs => Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    // A process draws picture after picture, and which image a sprite or a fade of rays is drawn from (a scale made for
    // an earlier picture, a copy of its exact size, or none) hangs on what the earlier ones left in the caches, and
    // differs by a shade. The pictures are made with the caches this large, so that they stay as they are whatever the
    // game's own budgets.
    private const long SpriteCacheBytes = 64 << 20;
    private const long RayFadeBytes = 16 << 20;

    public override void Run(Arguments arguments, Report report)
    {
        var budgets = (SpriteCache.BudgetBytes, RayFan.BudgetBytes);
        (SpriteCache.BudgetBytes, RayFan.BudgetBytes) = (SpriteCacheBytes, RayFadeBytes);
        try
        {
            ShootAndJudge(arguments, report);
        }
        finally
        {
            (SpriteCache.BudgetBytes, RayFan.BudgetBytes) = budgets;
        }
    }

    private void ShootAndJudge(Arguments arguments, Report report)
    {
        var jobs = (int)arguments.Number("--jobs", DefaultJobs);
        if (jobs < 1)
            throw new WorkbenchException("--jobs takes a number from 1");
        var studio = new Studio(arguments, report);
        if (arguments.Has("--part") || jobs == 1)
            Shoot(studio);
        else
            ShootInParts(studio, arguments, report, jobs);

        (report["pictures"], report["overflows"], report["hints"], report["scaledTexts"]) = (
            studio.Pictures,
            studio.Overflows,
            studio.HintFaults,
            studio.ScaledTexts
        );
        (report["deadControls"], report["coveredControls"]) = (studio.DeadControls, studio.CoveredControls);
        // A part's own log is its own to judge; the rest is judged by the process that gathers it.
        report.FailOnErrors();
        if (arguments.Has("--part"))
        {
            report["seen"] = studio.Census.Seen;
            return;
        }
        if (studio.Pictures == 0 && !report.HasFailed)
            report.Fail($"no picture's name contains {arguments.Find("--only")}");
        // As on a journey: two hints at once, or one on a text or button it does not point at, is a fault of the screen.
        if (studio.HintFaults.Count > 0)
            report.Fail($"hints at fault: {string.Join("; ", studio.HintFaults)}");
        // A control that looks pressable and that no point on takes a press: every tap on it lands on something else.
        if (studio.DeadControls.Count > 0)
            report.Fail($"dead controls: {string.Join("; ", studio.DeadControls)}");
        // One that another screen's element lies over in part: the header over a popup's close button, say.
        if (studio.CoveredControls.Count > 0)
            report.Fail($"controls partly covered: {string.Join("; ", studio.CoveredControls)}");
        // Only the whole gallery can tell what no picture shows.
        if (arguments.Find("--only") is not null)
            return;
        var unshown = studio.Census.Unshown();
        report["unshown"] = unshown;
        if (unshown.Count > 0)
            report.Fail($"no picture shows {string.Join(", ", unshown)}");
    }

    private static void Shoot(Studio studio)
    {
        foreach (var gallery in Discovery.All<Gallery>())
            studio.Shoot(gallery);
    }

    private void ShootInParts(Studio studio, Arguments arguments, Report report, int jobs)
    {
        string[] words = [.. WithoutJobs(arguments.Words)];
        var parts = Enumerable
            .Range(0, jobs)
            .Select(index => Subprocess.Start([Name, .. words, "--part", $"{index}/{jobs}"]))
            .ToList();
        try
        {
            // Every part's output is read at once, so that none waits on a full pipe.
            var printed = parts.Select(part => part.StandardOutput.ReadToEndAsync()).ToArray();
            Task.WaitAll(printed);
            foreach (var (index, part) in parts.Index())
            {
                part.WaitForExit();
                Gather(studio, report, $"part {index}/{jobs}", printed[index].Result, part.ExitCode);
            }
        }
        finally
        {
            foreach (var part in parts)
                part.Dispose();
        }
        studio.Overflows.Sort(StringComparer.Ordinal);
        studio.HintFaults.Sort(StringComparer.Ordinal);
        studio.ScaledTexts.Sort(StringComparer.Ordinal);
        studio.DeadControls.Sort(StringComparer.Ordinal);
        studio.CoveredControls.Sort(StringComparer.Ordinal);
    }

    // Takes in what one part printed and found. Its failures become this run's, and so do its exceptions and the faults
    // it met in the content.
    private static void Gather(Studio studio, Report report, string name, string printed, int exitCode)
    {
        var lines = printed.TrimEnd().Split('\n');
        JsonElement found;
        try
        {
            found = JsonSerializer.Deserialize<JsonElement>(lines[^1]);
        }
        catch (JsonException)
        {
            Array.ForEach(lines, report.Print);
            report.Fail($"{name} ended with code {exitCode} and no report");
            return;
        }
        foreach (var line in lines[..^1].Where(line => !line.StartsWith("FAILED ", StringComparison.Ordinal)))
            report.Print(line);
        studio.Gather(
            found.GetProperty("pictures").GetInt32(),
            Texts(found, "overflows"),
            Texts(found, "hints"),
            Texts(found, "scaledTexts"),
            Texts(found, "deadControls"),
            Texts(found, "coveredControls"),
            Texts(found, "seen")
        );
        foreach (var failure in Texts(found, "failures"))
            report.Fail(failure);
        report.Exceptions.AddRange(Texts(found, "exceptions"));
        foreach (var fault in Texts(found, "contentFaults"))
        {
            var (kind, key) = fault.Split(": ", 2) is [var first, var rest] ? (first, rest) : (fault, null);
            ContentFaults.Report(kind, key);
        }
        if (exitCode != 0 && !report.HasFailed)
            report.Fail($"{name} ended with code {exitCode}");
    }

    private static List<string> Texts(JsonElement found, string field) =>
        found.TryGetProperty(field, out var texts)
            ? [.. texts.EnumerateArray().Select(text => text.GetString() ?? "")]
            : [];

    private static IEnumerable<string> WithoutJobs(IReadOnlyList<string> words)
    {
        for (var index = 0; index < words.Count; index++)
        {
            if (words[index] == "--jobs")
                index++;
            else
                yield return words[index];
        }
    }
}
