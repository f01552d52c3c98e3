using Fiveside.Engine.Storage;

namespace Fiveside.Workbench.Soaking;

/// <summary>Kills a process that is saving without a pause, and checks what the next start finds.</summary>
public sealed class KillsVerb : Verb
{
    private const string Key = "Commit";
    private const int SaveLength = 200_000;
    private const int LongestLifeMilliseconds = 40;

    public override string Usage => "[--count N] [--save-into DIR]";

    public override void Run(Arguments arguments, Report report)
    {
        if (arguments.Find("--save-into") is { } target)
        {
            SaveForEver(target, report);
            return;
        }
        var (folder, dice) = (Directory.CreateTempSubdirectory("fiveside"), new Random(arguments.Seed));
        var (kills, losses) = ((int)arguments.Number("--count", 200), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            using var saver = Subprocess.Start([Name, "--save-into", folder.FullName]);
            var firstLine = saver.StandardOutput.ReadLine();
            Thread.Sleep(dice.Next(LongestLifeMilliseconds));
            saver.Kill();
            saver.WaitForExit();
            var confirmed = $"{firstLine}\n{saver.StandardOutput.ReadToEnd()}"
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Max(int.Parse);

            // The commit under way may or may not have arrived, but every confirmed one has.
            using var stored = new FilePreferences(folder.FullName, report);
            if (stored.GetString(Key) != Save(confirmed) && stored.GetString(Key) != Save(confirmed + 1))
                report.Fail($"commit {confirmed} was lost ({++losses})");
        }
        folder.Delete(recursive: true);
        (report["kills"], report["losses"]) = (kills, losses);
    }

    private static string Save(int commit) => $"{commit}".PadRight(SaveLength);

    private static void SaveForEver(string folder, Report report)
    {
        using var preferences = new FilePreferences(folder, report);
        var commit = int.TryParse(preferences.GetString(Key), out var last) ? last : 0;
        while (true)
        {
            preferences.SetString(Key, Save(++commit));
            if (!preferences.Commit())
                return;
            report.Print($"{commit}");
        }
    }
}
