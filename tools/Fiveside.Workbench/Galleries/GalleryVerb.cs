namespace Fiveside.Workbench.Galleries;

/// <summary>Writes the pictures of every gallery.</summary>
public sealed class GalleryVerb : Verb
{
    public override string Usage => "DIR [--only TEXT] [--size WxH] [--language CULTURE]";

    public override void Run(Arguments arguments, Report report)
    {
        var studio = new Studio(arguments, report);
        foreach (var gallery in Discovery.All<Gallery>())
            studio.Shoot(gallery);
        if (studio.Pictures == 0 && !report.HasFailed)
            report.Fail($"no picture's name contains {arguments.Find("--only")}");
        (report["pictures"], report["overflows"], report["hints"], report["scaledTexts"]) = (
            studio.Pictures,
            studio.Overflows,
            studio.HintFaults,
            studio.ScaledTexts
        );
        // As on a journey: two hints at once, or one on a text or button it does not point at, is a fault of the screen.
        if (studio.HintFaults.Count > 0)
            report.Fail($"hints at fault: {string.Join("; ", studio.HintFaults)}");
        // A control that looks pressable and that no point on takes a press: every tap on it lands on something else.
        report["deadControls"] = studio.DeadControls;
        if (studio.DeadControls.Count > 0)
            report.Fail($"dead controls: {string.Join("; ", studio.DeadControls)}");
        report.FailOnErrors();
        // Only the whole gallery can tell what no picture shows.
        if (arguments.Find("--only") is not null)
            return;
        var unshown = studio.Census.Unshown();
        report["unshown"] = unshown;
        if (unshown.Count > 0)
            report.Fail($"no picture shows {string.Join(", ", unshown)}");
    }
}
