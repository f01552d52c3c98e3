namespace Fiveside.Tests.Game.Ui.Screens.Story;

public sealed class StoryTests : GameTest
{
    private static readonly HashSet<int> s_Gran = [4];

    private int m_Closings;

    [Theory]
    [InlineData(60)]
    [InlineData(1000)]
    public void RepliesSlideIntoPlaceAtAnyFrameRateAndOnlyThenATapGoesOn(int framesPerSecond)
    {
        Game.Open(Thread(), settleSeconds: 0.6);
        Game.FrameSeconds = 1.0 / framesPerSecond;
        Game.Wait(0.65);
        Game.FrameSeconds = 1 / 60.0;
        var reply = Game.Stage.Root.Find<ZaduzazResponseSubView>()!;
        Assert.Equal(0, reply.Node.Get<StackLayout>()!.Padding.Top);
        Assert.True(Game.Look().Shows("\"Replying to @DailyNutmeg\""));

        Game.Tap(new Vector2(540, 900));
        Assert.Equal(0, m_Closings);
        Game.Wait(1);
        Game.Tap(new Vector2(540, 900));
        Game.Tap(new Vector2(540, 900));
        Assert.Equal(1, m_Closings);
    }

    // A reply of one line once stood as tall as it slides, its lower third an empty card.
    [Fact]
    public void AReplyCardEndsUnderItsLikesAsTheMainPostDoes()
    {
        var stories = Game.GetCH<NarrationCH>().Data;
        var screen = stories.m_SocialPostScreens.Single(screen => screen.m_Id == stories.m_FirstPSUScreenId);
        Assert.Equal(NarrationScreenType.Zaduzaz_Thread, screen.m_Type);
        var posts = Game.GetMC<NarrationManagementMC>().GetPostDatas(screen.m_PostsIds, 1);
        Game.Open(new NarrationController(screen.m_Type, posts, null), settleSeconds: 2.5);
        var main = Game.Stage.Root.FindAll<ZaduzazSubView>().Single(view => view is not ZaduzazResponseSubView);
        var reply = Game.Stage.Root.Find<ZaduzazResponseSubView>()!;

        Assert.Equal(MarginUnderLikes(main), MarginUnderLikes(reply), tolerance: 4);
    }

    // From the foot of the heart by the likes to the foot of the post.
    private static float MarginUnderLikes(ZaduzazSubView post) =>
        post.Node.FindAll<Image>().Select(image => image.Node.ScreenRect).Single(rect => rect.Width == 52).Y
        - post.Node.ScreenRect.Y;

    [Fact]
    public void UnderTheNewsTheRegularsTalkOfTheClubsOwnNameBestPlayerAndSquad()
    {
        var clubs = Game.GetMC<ClubManagementMC>();
        foreach (var position in Enum.GetValues<PlayerPosition>())
            clubs.AddAndReplacePlayer(
                clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                isFirstPlayer: true
            );
        var club = Save.UserClub;
        var star = club.m_AvailablePlayers.MaxBy(player => player.ActualPlayerAttribute)!;
        Game.Open(Thread(), settleSeconds: 2);
        var said = string.Join("\n", Game.Stage.Root.FindAll<Label>().Select(label => label.Text));

        // Granny Dot has had her say in the thread itself.
        var expected = FeedChatter.About(club, wins: 0, FeedChatter.TurnOf(Save.UserInfos), inTheNews: s_Gran).ToList();
        Assert.Equal(3, expected.Count);
        Assert.All(expected, post => Assert.Contains(post.Text, said));
        // Over a few turns every regular has spoken, each of them of the club itself.
        var turns = Enumerable.Range(0, 12).SelectMany(turn => FeedChatter.About(club, 0, turn)).ToList();
        Assert.Contains(turns, post => post.Text.Contains(star.Name));
        Assert.Contains(turns, post => post.Text == "Feed_Club_Gran".Translate(club.ClubFullName, 5));
        Assert.All(turns, post => Assert.Contains(club.ClubFullName, post.Text));
    }

    // The same four comments under every piece of news read as a stuck feed; the count must read right too.
    [Theory]
    [InlineData(0, "Never heard of them")]
    [InlineData(1, "won their first level. One.")]
    [InlineData(2, "2 levels")]
    [InlineData(7, "7 levels")]
    public void TheRegularsVaryFromOneNewsToTheNextAndCountTheClubsWinsRight(int wins, string pundit)
    {
        var club = Save.UserClub;
        var saidEachTurn = Enumerable
            .Range(0, 12)
            .Select(turn => FeedChatter.About(club, wins, turn).Select(post => post.Text).ToList())
            .ToList();

        Assert.All(saidEachTurn.Zip(saidEachTurn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        var punditSays = saidEachTurn.SelectMany(said => said).Where(text => text.Contains(club.ClubFullName)).ToList();
        Assert.Contains(punditSays, text => text.Contains(pundit));
        Assert.DoesNotContain(punditSays, text => wins < 2 && text.Contains("again"));
    }

    // Several pieces of news with nothing done in between once showed the same four lines under each.
    [Fact]
    public void NoRegularSaysUnderTheNewsWhatHeSaidUnderTheLast()
    {
        var clubs = Game.GetMC<ClubManagementMC>();
        foreach (var position in Enum.GetValues<PlayerPosition>())
            clubs.AddAndReplacePlayer(
                clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                isFirstPlayer: true
            );
        Save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        // Every line a regular could say of this club, to tell which of them a feed shows.
        var wins = Save.User.LDProgression.GetMaxLevelReached() - 1;
        var lines = Enumerable
            .Range(0, 40)
            .SelectMany(turn => FeedChatter.About(Save.UserClub, wins, turn))
            .DistinctBy(post => post.Key)
            .ToList();
        List<IReadOnlySet<string>> said = [];
        for (var feed = 0; feed < 5; feed++)
        {
            Game.Open(Thread(), settleSeconds: 1.5);
            var shown = Game.Stage.Root.FindAll<Label>().Select(label => label.Text).ToHashSet();
            said.Add(lines.Where(post => shown.Contains(post.Text)).Select(post => post.Key).ToHashSet());
            Game.Tap(new Vector2(540, 900));
            Game.Wait(1);
        }

        Assert.All(said.Zip(said.Skip(1)), pair => Assert.Empty(pair.First.Intersect(pair.Second)));
        Assert.All(said, keys => Assert.InRange(keys.Count, 2, 3));
        Assert.DoesNotContain(said.SelectMany(keys => keys), key =>
            key.StartsWith("Feed_Club_Gran", StringComparison.Ordinal)
        );
    }

    // Feeds whose turns fell on the same line of a regular once had him tell one joke three times and never the
    // others. Whatever the turns, each regular now tells every line once before any comes round again, and never
    // the same twice running, here over a few seeded runs of news and the turns that once went wrong.
    [Theory]
    [InlineData(0, "5 6 8 9 11 12 14")]
    [InlineData(0, "3 6 9 12 15 18 21")]
    [InlineData(1, "")]
    [InlineData(7, "")]
    public void EachRegularSaysAllHisLinesBeforeAnyComesRoundAgain(int seed, string turns)
    {
        var clubs = Game.GetMC<ClubManagementMC>();
        foreach (var position in Enum.GetValues<PlayerPosition>())
            clubs.AddAndReplacePlayer(
                clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                isFirstPlayer: true
            );
        var chance = new Random(seed);
        var run =
            turns.Length > 0
                ? turns.Split(' ').Select(int.Parse).ToList()
                : [.. Enumerable.Range(0, 9).Select(_ => chance.Next(0, 40))];
        List<string> said = [];
        var spoken = run.SelectMany(turn => FeedChatter.About(Save.UserClub, wins: 5, turn, said)).ToList();

        foreach (var lines in spoken.GroupBy(post => post.Author).Select(group => group.Select(post => post.Key)))
        {
            var all = lines.Distinct().Count();
            var rounds = lines.Chunk(all).ToList();
            Assert.All(rounds, round => Assert.Equal(round.Length, round.Distinct().Count()));
            Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        }
        Assert.Equal(run.Count * 4, spoken.Count);
    }

    // In an hour's play the feed opens a dozen times; regulars with three lines each told every joke three times.
    // Over twelve openings, with the club's doings moving on by a seeded amount between them, no regular says a line
    // a second time while he has one left unsaid, and each has enough lines that none comes round in that time.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 5)]
    [InlineData(3, 9)]
    public void OverAnHoursFeedsNoRegularRepeatsALineWhileAnotherIsUnsaid(int seed, int wins)
    {
        var clubs = Game.GetMC<ClubManagementMC>();
        foreach (var position in Enum.GetValues<PlayerPosition>())
            clubs.AddAndReplacePlayer(
                clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                isFirstPlayer: true
            );
        Save.User.LDProgression.CurrentLevel = wins + 1;
        var lines = Enumerable
            .Range(0, 60)
            .SelectMany(turn => FeedChatter.About(Save.UserClub, wins, turn))
            .DistinctBy(post => post.Key)
            .ToList();
        var chance = new Random(seed);
        List<FeedChatter> spoken = [];
        for (var feed = 0; feed < 12; feed++)
        {
            Save.UserInfos.NbPlayerLevelUp += chance.Next(0, 4);
            Game.Open(Thread(), settleSeconds: 1.5);
            var shown = Game.Stage.Root.FindAll<Label>().Select(label => label.Text).ToHashSet();
            spoken.AddRange(lines.Where(post => shown.Contains(post.Text)));
            Game.Tap(new Vector2(540, 900));
            Game.Wait(1);
        }

        foreach (var said in spoken.GroupBy(post => post.Author))
        {
            var known = lines.Count(post => post.Author == said.Key);
            var texts = said.Select(post => post.Text).ToList();
            Assert.True(known == 1 || known >= 8, $"regular {said.Key} has only {known} lines");
            Assert.Equal(Math.Min(texts.Count, known), texts.Distinct().Count());
        }
        Assert.Contains(spoken, post => post.Author == 1);
        Assert.True(spoken.Count >= 24, $"only {spoken.Count} lines said in 12 feeds");
    }

    [Fact]
    public void ATapWhileThePostsComeInLeavesTheFeedAsSoonAsTapsAreTakenAndOnlyOnce()
    {
        // Two posts, so taps are taken 1.4 s after the view is ready; the tap comes once it has slid in.
        Game.Open(Thread(), settleSeconds: 0.6);
        var centre = new Vector2(540, 900);
        Game.Jab(centre, centre);
        Game.Wait(0.4);
        Assert.Equal(0, m_Closings);
        Assert.NotNull(Game.Screen<NarrationController>());

        Game.Wait(0.6);
        Assert.Equal(1, m_Closings);
        Game.Wait(0.5);
        Assert.Null(Game.Screen<NarrationController>());
    }

    [Fact]
    public void BackLeavesTheFeedAtOnceUnlessSomethingCoversIt()
    {
        Game.Open(Thread(), settleSeconds: 0.1);
        Game.Open(new GenericConfirmationPopUpController("Really?", null), settleSeconds: 0.3);
        Game.Back();
        Game.Wait(0.3);
        Assert.Equal(0, m_Closings);
        Game.Back();
        Game.Wait(2);
        Assert.Equal(1, m_Closings);
    }

    [Fact]
    public void ATalkDropsHastyPressesAndIsRecordedOnceItIsOver()
    {
        Game.Open(new NarratorPopupFtueController(NarratorPopupStep.FtueChoosePlayers, () => m_Closings++));
        Press("Continue", thenWait: 0.5);
        Press("Continue");
        Assert.True(Game.Look().Shows("\"big dreams\""));
        Press("Return");
        Assert.True(Game.Look().Shows("\"Mind the puddle\""));
        Press("Continue");
        Press("Continue");
        Assert.False(Save.Ftue.GetNarratorTutorialCompletion(NarratorPopupStep.FtueChoosePlayers));
        Press("Continue");
        Assert.Equal(1, m_Closings);

        Game.Kill(1);
        Game.Loaded();
        Assert.True(Save.Ftue.GetNarratorTutorialCompletion(NarratorPopupStep.FtueChoosePlayers));
    }

    [Fact]
    public void TheRecapCountsAsHeardWhenItIsCutShort()
    {
        Game.Open(new NarratorPopupFtueController(NarratorPopupStep.FtueFinishFirstMatch, () => m_Closings++));
        Assert.True(Game.Look().Shows("\"Collect and train\""));
        Press("Close");
        Assert.True(Save.Ftue.GetNarratorTutorialCompletion(NarratorPopupStep.FtueFinishFirstMatch));
        Assert.Equal(1, m_Closings);
    }

    [Fact]
    public void TheDifficultyTalkNeverGoesBackBeforeItsFirstLine()
    {
        var talk = Game.Open(new NarratorDifficultyModeController("", 6, null, LevelDifficultyMode.Hard));
        talk.PreviousEvent();
        talk.NextEvent(forced: true);
        Game.Wait(0.5);
        Assert.True(Game.Look().Shows("\"Hard mode is open\""));
    }

    [Fact]
    public void FoundingTheClubOpensStepByStepAndWritesNothingUntilCreate()
    {
        var choices = Game.GetCH<FtueCH>();
        var before = Save.UserClub.Appearance;
        Game.Open(new FtueClubDetailsController());
        Assert.Null(Game.Look().PointOn("Colors4"));
        Press("Name2");
        Assert.Null(Game.Look().PointOn("Create"));
        Press("Colors4");
        Press("Name3");
        Assert.Equal(before, Save.UserClub.Appearance);

        Press("Create");
        var after = Save.UserClub.Appearance;
        Assert.Equal(
            (choices.FtueNames[3], choices.FtueLogos[3], true),
            (after.m_ClubName, after.m_LogoKey, after.m_IsPrefix)
        );
        Assert.Equal(choices.GetFtueColors()[4], after.m_ClubColors);
    }

    private void Press(string target, double thenWait = 1.1)
    {
        Game.Tap(target);
        Game.Wait(thenWait);
    }

    private NarrationController Thread()
    {
        var stories = Game.GetCH<NarrationCH>().Data;
        var screen = stories.m_SocialPostScreens.Single(screen => screen.m_Id == stories.m_ClubCreationScreenId);
        return new(screen.m_Type, Game.GetMC<NarrationManagementMC>().GetPostDatas(screen.m_PostsIds[..2], 1), () =>
            m_Closings++
        );
    }
}
