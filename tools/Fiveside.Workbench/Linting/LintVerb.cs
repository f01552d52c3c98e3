/*
 * Runs the selected rules one after another, each in a game session of its own, and gathers their
 * results in one LintFindings. Problems are printed after the last rule.
 */
namespace Fiveside.Workbench.Linting;

/// <summary>Runs every lint rule.</summary>
public sealed class LintVerb : Verb
{
    public override string Usage => "[--only TEXT]";

    public override void Run(Arguments arguments, Report report)
    {
        var findings = new LintFindings();
        foreach (var rule in Discovery.All<LintRule>())
        {
            var name = Discovery.NameOf(rule, "Rule");
            if (!arguments.Selects(name))
                continue;
            // Disposed at the end of each pass, so no two rules share a session.
            using var game = new GameSession(report) { Seed = arguments.Seed }.StartBare();
            report.Attempt(name, () => rule.Check(new(findings, name)));
        }
        findings.Problems.ForEach(report.Print);
        // A run without checks fails too, for instance when --only matches no rule.
        if (findings.Problems.Count > 0 || findings.Checks == 0)
            report.Fail($"{findings.Problems.Count} problems in {findings.Checks} checks");
        (report["checks"], report["problems"]) = (findings.Checks, findings.Problems);
    }
}
