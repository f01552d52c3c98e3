namespace Fiveside.Workbench.Verbs;

/// <summary>One thing the workbench does. A class named PlayVerb answers to "play".</summary>
public abstract class Verb
{
    public string Name => Discovery.NameOf(this, "Verb").ToLowerInvariant();

    /// <summary>What follows the name, such as "DIR [--only TEXT] [--dev]". Arguments are read according to it.</summary>
    public abstract string Usage { get; }

    /// <summary>Runs a command line, prints its report as the last line and returns the exit code.</summary>
    public static int Execute(string[] words, TextWriter output)
    {
        var verbs = Discovery.All<Verb>().ToList();
        if (verbs.Find(verb => verb.Name == words.FirstOrDefault()) is not { } chosen)
        {
            foreach (var verb in verbs)
                output.WriteLine($"tools/workbench {verb.Name} {verb.Usage} {Arguments.SharedUsage}");
            return words is ["--help"] ? 0 : 2;
        }
        ContentFaults.Clear();
        var report = new Report(output);
        report.Attempt(chosen.Name, () =>
        {
            var arguments = new Arguments(chosen.Usage, words[1..]);
            report.EchoesLog = arguments.Has("--log");
            chosen.Run(arguments, report);
        });
        return report.Finish() ? 0 : 1;
    }

    public abstract void Run(Arguments arguments, Report report);
}
