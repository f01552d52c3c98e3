/*
 * Plays events through the game's analytics service and reads back what reached the receivers.
 * Each receiver's calls are found in a journal file of one JSON object per line, which Calls
 * parses and which Names, Suffixes and Text narrow down. The journals outlast a restart within a
 * test, so expected lists can span several starts. Marks for once-only events live in the local
 * user state, which the ladder test asks directly instead of the journals.
 */
using System.Text.Json;

namespace Fiveside.Tests.Game.Services;

public class AnalyticsTests : GameTest
{
    /// <summary>
    /// Looked up on each use, because a restart in the middle of a test brings a new service and
    /// new state.
    /// </summary>
    private AnalyticsTP Analytics => Game.Router.Services.Get<AnalyticsTP>();
    private LocalUserGSH Local => Game.GetGSH<LocalUserGSH>();

    [Fact]
    public void OnceOnlyEventsStayOnceOnlyAcrossRestarts()
    {
        Game.GetMC<UserManagementMC>().Save(true);
        Restart(after: 60);
        Restart(after: TimeSpan.FromDays(3.5).TotalSeconds);
        // Three starts give three appOpened but one firstOpen. The second start, a minute later,
        // is still on day 0 and counts as its session 02. The third comes 3.5 days on, so it adds
        // no D0 session but reports calendar days 1, 2 and 3 together.
        Assert.Equal(
            [
                "appOpened",
                "firstOpen",
                "sessionsPlayed_D0_01",
                "appOpened",
                "sessionsPlayed_D0_02",
                "appOpened",
                "calendarTimePlayed_1",
                "calendarTimePlayed_2",
                "calendarTimePlayed_3",
            ],
            Names("firebase")
                .Where(name =>
                    name is "appOpened" or "firstOpen"
                    || name.StartsWith("sessions", StringComparison.Ordinal)
                    || name.StartsWith("calendarTimePlayed_", StringComparison.Ordinal)
                )
        );

        void Restart(double after)
        {
            Game.Kill(after);
            // Each start is followed by a save, so its once-only marks are stored before the next
            // kill.
            Game.Loaded().Cleared().GetMC<UserManagementMC>().Save(true);
        }
    }

    [Fact]
    public void APurchaseReachesItsReceiversWithoutItsProof()
    {
        Purchase("ok", "", 4.99f);
        Local.IsTestDevice = true;
        Purchase("ko", "InvalidPurchase", 1);
        Purchase("ok", "", 0);
        // 4.99 euros arrive as 499 cents. Single also proves that neither the failed purchase nor
        // the one at price 0 added a business call.
        Assert.Equal(
            499,
            Calls("gameanalytics").Single(call => Text(call, "call") == "business").GetProperty("amount").GetInt32()
        );
        // One purchase climbs every rung it reaches: 499 cents passes 99, 199, 299, 399 and 499,
        // and the rung equal to the sum counts.
        Assert.Equal(["0099", "0199", "0299", "0399", "0499"], Suffixes("cumulativeAmountSpent"));
        Assert.Contains("purchaseFailed", Names("firebase"));
        Assert.DoesNotContain("in_app_purchase", Names("firebase").Concat(Names("facebook")));
        Assert.Contains(Calls("adjust"), call => Text(call, "transactionId") == "t1");
        // The receipt and signature are searched for in the raw text of the calls and in the log,
        // so a leak under any field name would be found.
        var everything = new[] { "firebase", "facebook", "gameanalytics", "adjust" }
            .SelectMany(Calls)
            .Select(call => call.GetRawText())
            .Concat(Logged.Lines.Select(line => line.Message));
        Assert.DoesNotContain(everything, text => text.Contains("SECRET"));
    }

    [Fact]
    public void ADesignEventJoinsItsPartsAndOneReceiverFailingHarmsNoOther()
    {
        Analytics.EventMatchFinished(true, 3, 2, 1, 16, 0, 7, 4, 3, 9);
        Assert.Superset(
            new HashSet<string> { "levelAchievedDX:7:0", "matchFinished_GSO:bot", "skillsUsedInMatch_MatchNb_none:15" },
            Names("gameanalytics").ToHashSet()
        );

        // A rating that is not a number keeps the event from firebase, while facebook must still
        // get it.
        Analytics.QuorvelEvent(
            AnalyticsTP.EventType.clubCreated,
            new() { [AnalyticsTP.ParamName.teamRating] = "not a number" }
        );
        Assert.DoesNotContain("clubCreated", Names("firebase"));
        Assert.Contains("clubCreated", Names("facebook"));
    }

    /// <summary>
    /// The value is rounded up to the next cent: 0.05 is 005 exactly, 0.051 becomes 006, and 1.6
    /// lies beyond the last band, so nothing is sent. SingleOrDefault would throw if lower bands
    /// were reported too.
    /// </summary>
    [Theory]
    [InlineData(0.05, "005")]
    [InlineData(0.051, "006")]
    [InlineData(1.6, null)]
    public void LifetimeValueReportsOnlyItsBand(double value, string? band)
    {
        Analytics.EventAdImpression(new() { lifetimeRevenue = value });
        Assert.Equal(band, Suffixes("adLTV_").SingleOrDefault());
    }

    // Milestones are found by name, so a threshold without an event would throw in the middle of the game.
    [Fact]
    public void EveryRungOfEveryLadderIsAnEventOfTheCatalogue()
    {
        // With no receivers left nothing is passed on; what counts is the mark in the local state,
        // and that no call throws.
        Analytics.m_ActorsTPList.Clear();
        for (var count = 1; count <= 1000; count++)
        {
            Local.SetTotalAdsWatched(count);
            Local.InterstitialShown();
            Analytics.EventAdRewardedVideoFinished("", "success");
            Analytics.EventInterstitialShown("", false);
            // The revenue runs from 0.01 to 10.00 in steps of a cent, so it meets each band and
            // then goes on past the last.
            Analytics.EventAdImpression(new() { lifetimeRevenue = count / 100.0 });
        }
        for (var count = 1; count <= 100; count++)
        {
            Save.UserInfos.NbPlayerLevelUp = count;
            Analytics.EventPlayerLevelUp(count);
            Analytics.EventMatchFinished(true, 1, 0, 1, count, 0, count, 0, 0, 0);
            Analytics.EventMatchFinished(false, 0, 1, 0, count, 0, count, 0, 0, 0);
            // At 3 euros each, the 67th purchase brings the total to 201 euros and so passes the
            // 20000 cent rung.
            Purchase("ok", "", 3);
        }
        Analytics.EventUserLevelUp(100);
        Analytics.EventPlayerRecruited(0, 100, 0, PlayerRecruitmentSource.TransferMarket);
        Local.TotalTimePlayed = 6000 * 60;
        Analytics.EventShowScreen(AnalyticsTP.ScreenName.Home);
        // The clock moves only after the events tied to the first days, such as
        // totalRvAdsWatched50_D0, which could no longer be earned 28 days on.
        Game.Clock.Advance(TimeSpan.FromDays(28).TotalSeconds);
        Analytics.EventAppOpened();
        // Only the top of a ladder is listed. A rung missing lower down would already have thrown
        // while the counts climbed.
        string[] tops =
        [
            "totalRvAdsWatched1000",
            "totalRvAdsWatched50_D0",
            "totalInterstitialsAdsWatched500",
            "adLTV_150",
            "totalLTV_iap075_999",
            "playerLevelUp_30",
            "levelAchieved_86",
            "totalMatchPlayed_100",
            "nbPurchases100",
            "cumulativeAmountSpent20000",
            "RVAd100IAP50Eur",
            "userXPLevelReached_100",
            "playerRecruited_Rank_80",
            "playerRankReached_100",
            "totalTimePlayed_D1_120",
            "totalTimePlayed_6000",
            "calendarTimePlayed_28",
        ];
        // Enum.Parse throws for a name the catalogue lacks, and the name is passed on as the
        // message so that a failure says which rung was missed.
        Assert.All(tops, name =>
            Assert.True(Local.ProgressEventHasBeenTriggered((int)Enum.Parse<AnalyticsTP.EventType>(name)), name)
        );
    }

    [Fact]
    public void ThePushTokenReachesTheAttributionReceiverAndIsNeverWrittenDown()
    {
        const string token = "push-0123456789abcdef";
        // The file is written while the game runs, so it takes the restart below for the token to
        // be picked up. The doubled dollar sign keeps the single braces as plain JSON.
        File.WriteAllText(ServiceSettings.Resolve(ServiceSettings.FileName), $$"""{ "pushToken": "{{token}}" }""");
        Game.Kill(1);
        Game.Loaded();

        Assert.Contains(Calls("adjust"), call => Text(call, "call") == "pushToken");
        // The settings file is left out because the test itself put the token there. All other
        // files in the data folder are read, at any depth, and so are the log lines.
        var written = Directory
            .EnumerateFiles(Host.Current.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != ServiceSettings.FileName)
            .Select(file => File.ReadAllText(file))
            .Concat(Logged.Lines.Select(line => line.Message));
        Assert.DoesNotContain(written, text => text.Contains(token));
    }

    [Fact]
    public void ShorteningsAreCountedByKindAndTogether()
    {
        Analytics.EventBuildingUpgradeShortened_HC();
        Analytics.EventBoonUpgradeShortened_HC();
        Analytics.EventBoonUpgradeShortened_RV();
        var design = Names("gameanalytics").ToList();
        // A shortening reports its own kind and then the total. HC and RV are counted apart, so
        // the boon takes the HC total to 2 while the RV total starts at 1.
        Assert.Equal(
            [
                "clubBuildingUpgradeShortened_HC:BUILDING:1",
                "clubBuildingUpgradeShortened_HC:ALL:1",
                "clubBuildingUpgradeShortened_HC:BOON:1",
                "clubBuildingUpgradeShortened_HC:ALL:2",
                "clubBuildingUpgradeShortened_RV:BOON:1",
                "clubBuildingUpgradeShortened_RV:ALL:1",
            ],
            design.Where(name => name.StartsWith("clubBuildingUpgradeShortened", StringComparison.Ordinal))
        );
        Assert.Equal(12, design.Count(name => name.StartsWith("clubBuildingSkipTimer:", StringComparison.Ordinal)));
        Assert.Equal(2, Local.NbBoonUpgradeShortenedWithHC + Local.NbBuildingUpgradeShortenedWithHC);

        // Asked on its own, the total reports the count it has already reported, and counts nothing.
        Analytics.EventAllUpgradeShortened_HC();
        // The second ALL:2 is this repeated report; an ALL:3 would mean that asking had counted.
        Assert.Equal(2, Names("gameanalytics").Count(name => name == "clubBuildingUpgradeShortened_HC:ALL:2"));
        Assert.Equal(2, Local.NbBoonUpgradeShortenedWithHC + Local.NbBuildingUpgradeShortenedWithHC);
    }

    [Fact]
    public void NoEventEarnsAConversionValueAndTheAttributionReceiverPassesOnOneItIsGiven()
    {
        Assert.All(Enum.GetValues<AnalyticsTP.EventType>(), type =>
            Assert.Equal(-1, Analytics.GetConversionValue(type))
        );
        Analytics.QuorvelEvent(AnalyticsTP.EventType.matchStarted);
        Assert.DoesNotContain(Calls("adjust"), call => Text(call, "call") == "conversionValue");

        // The adapter is called directly, since no event type yields a value that would take this
        // path.
        Analytics.Get<AdjustTPA>()!.UpdateConversionValue(12);
        Assert.Equal("12", Text(Calls("adjust").Single(call => Text(call, "call") == "conversionValue"), "value"));
    }

    [Fact]
    public void AJournalNeverGrowsFarPastItsCap()
    {
        // The journal is disposed before its files are measured, so their lengths are final.
        using (var journal = new AnalyticsJournal("flood"))
        {
            for (var i = 0; i < 40; i++)
                journal.Call("event", ("padding", new string('x', 50_000)));
        }
        var files = new DirectoryInfo(Path.GetDirectoryName(AnalyticsJournal.PathOf("flood"))!).GetFiles("flood*");
        Assert.Equal(2, files.Length);
        // A file may pass the cap by the entry that crosses it: 50,000 characters of padding plus
        // up to 1,000 for the rest of the line.
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsJournal.MaxBytes + 51_000));
    }

    /// <summary>
    /// The receipt and signature carry the word SECRET, which the leak check looks for, and the
    /// transaction id is the same t1 for all purchases.
    /// </summary>
    private void Purchase(string status, string error, float euros) =>
        Analytics.EventStorePurchaseFinished(
            "pack",
            status,
            error,
            "EUR",
            euros,
            "Consumable",
            "SECRET receipt",
            "SECRET signature",
            "t1",
            euros,
            "",
            "",
            "",
            "0",
            default
        );

    /// <summary>
    /// Reads firebase events only and cuts the prefix off, so "adLTV_005" asked for with "adLTV_"
    /// gives "005".
    /// </summary>
    private static IEnumerable<string> Suffixes(string prefix) =>
        Calls("firebase")
            .Where(call => Text(call, "call") == "event")
            .Select(call => Text(call, "name"))
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(name => name[prefix.Length..]);

    private static IEnumerable<string> Names(string platform) => Calls(platform).Select(call => Text(call, "name"));

    /// <summary>
    /// A missing field gives an empty text instead of throwing, so calls of different shapes can be
    /// filtered together. Numbers come back as text, 12 as "12".
    /// </summary>
    private static string Text(JsonElement call, string name) =>
        call.TryGetProperty(name, out var value) ? value.ToString() : "";

    private static List<JsonElement> Calls(string platform)
    {
        // The running game may still hold the journal open for writing, so the reader has to share
        // both reading and writing. A journal that was never created makes this throw.
        using var reader = new StreamReader(
            new FileStream(AnalyticsJournal.PathOf(platform), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return
        [
            .. reader
                .ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonElement.Parse(line)),
        ];
    }
}
