/*
 * Plays the game for a number of days and reports its pace: levels reached, matches won, stalls
 * and videos watched. Run starts a session, gives it to a Campaign along with the first visit's
 * length, and reads the campaign's figures only once its run has returned. An option out of range
 * stops the verb with a WorkbenchException.
 */
namespace Fiveside.Workbench.Balancing;

/// <summary>Measures the pace of the whole game.</summary>
public sealed class CampaignVerb : Verb
{
    public override string Usage => "--days N [--first-visit-minutes M] [--plot FILE.png] [--data-dir DIR]";

    /// <summary>The first visit's length in seconds, from <c>--first-visit-minutes</c>.</summary>
    public static double FirstVisit(Arguments arguments, double minutes)
    {
        var first = arguments.Number("--first-visit-minutes", minutes);
        if (first <= 0)
            throw new WorkbenchException("--first-visit-minutes must be above 0");
        return first * Seconds.Minute;
    }

    public override void Run(Arguments arguments, Report report)
    {
        // The cast drops the fraction before the check: 2.9 runs 2 days, while 0.5 becomes 0 and
        // is refused.
        var days = (int)arguments.Number("--days");
        if (days < 1)
            throw new WorkbenchException("--days must be above 0");
        using var game = new GameSession(report)
        {
            Seed = arguments.Seed,
            DataFolder = arguments.Find("--data-dir"),
        }.Start();
        var campaign = new Campaign(game) { FirstVisitSeconds = FirstVisit(arguments, Campaign.FirstVisitMinutes) };
        campaign.Run(days);

        report["tutorialMinutes"] = Math.Round(campaign.TutorialSeconds / Seconds.Minute, 1);
        report["wonFirstMatch"] = campaign.WonFirstMatch;
        report["levelAfterFirstVisit"] = campaign.LevelAfterFirstVisit;
        report["levelAfterDayOne"] = campaign.LevelAfterDayOne;
        report["levelAtEnd"] = campaign.LevelIn(LevelDifficultyMode.Normal);
        // Null marks a campaign that did not finish Normal, so it cannot pass for a finish on day
        // 0.
        report["daysToFinishNormal"] = campaign.DaysToFinish is { } finish ? Math.Round(finish, 1) : null;
        report["longestStallDays"] = Math.Round(campaign.LongestStallDays, 2);
        report["winRate"] = Math.Round(campaign.WinRate, 2);
        report["emptyVisitRate"] = Math.Round(campaign.EmptyVisitRate, 3);
        // The video rates divide by the last recorded visit's day, not by the days asked for: 30
        // videos by day 7.5 make 4 a day. An empty history would throw here.
        var played = campaign.History[^1].Day;
        report["videosPerDay"] = Math.Round(campaign.Videos.Values.Sum() / played, 1);
        // Two decimals keep a rare placement visible: 1 video in 30 days shows as 0.03.
        report["videosPerDayByPlacement"] = campaign
            .Videos.OrderBy(video => video.Key)
            .ToDictionary(video => video.Key.ToString(), video => Math.Round(video.Value / played, 2));
        PaceReport.AddAfterNormal(report, campaign);
        report["longestFirstVisitStretchMinutes"] = Math.Round(campaign.LongestFirstVisitStretchMinutes, 1);
        if (arguments.Find("--plot") is { } file)
            Plot.Save(
                file,
                [.. campaign.History.Select(visit => visit.Day)],
                ("Level", [.. campaign.History.Select(visit => (double)visit.Level)]),
                ("Team value", [.. campaign.History.Select(visit => (double)visit.TeamValue)]),
                ("Income a second, as a power of ten", [.. campaign.History.Select(visit => Math.Log10(visit.Income))])
            );
    }
}
