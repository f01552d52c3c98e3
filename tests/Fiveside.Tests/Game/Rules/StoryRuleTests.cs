/*
 * Checks the story posts and milestone screens of the narration config, and one content gate of
 * the tutorial config, against a running game. The post tests walk config rows and build each post
 * through GetPostData, while the milestone test asks for stories through Tells and looks for the
 * screen that should follow. The gate test edits a live config row, so it puts the row back from a
 * JSON copy after each case.
 */
namespace Fiveside.Tests.Game.Rules;

public class StoryRuleTests : SquadTest
{
    private NarrationManagementMC Narration => Game.GetMC<NarrationManagementMC>();
    private NarrationCH Stories => Game.GetCH<NarrationCH>();

    [Fact]
    public void EveryPostFindsItsAuthorsAndFillsItsMentions()
    {
        var newcomers = Club
            .m_AvailablePlayers.Take(1)
            .Select(player => new NarrationAuthor(false, player, null, null))
            .ToList();
        foreach (var post in Stories.m_SocialPostHandlers.Select(row => Narration.GetPostData(row.Id, 12, newcomers)!))
        {
            // A missing author also fails here, because the null-conditional access then hands
            // StartsWith a null account name.
            Assert.All([post.Author, .. post.LikedByAuthors], author => Assert.StartsWith("@", author?.AccountName));
            Assert.DoesNotContain("", post.MentionsInMessage);
            // A brace left after translation means that the message has a placeholder for which no
            // mention was supplied.
            Assert.DoesNotContain("{", post.Post.Message.Translate([.. post.MentionsInMessage]));
        }
    }

    // A reply answers the post it hangs under: it is written for the same news, by somebody else.
    [Fact]
    public void EveryReplyOfAThreadAnswersItsOwnMainPost()
    {
        // Cuts the message key at its last underscore, so "news_main" and "news_reply" both give
        // "news". A key without an underscore throws.
        static string Story(NarrationPostData post) => post.Post.Message[..post.Post.Message.LastIndexOf('_')];
        var threads = Stories.m_SocialPostScreenHandlers.Where(screen =>
            screen.Type == NarrationScreenType.Zaduzaz_Thread
        );
        Assert.NotEmpty(threads);
        foreach (var thread in threads)
        {
            var (main, replies) = (Narration.GetPostData(thread.PostsIDs[0], 12)!, thread.PostsIDs.Skip(1).ToList());
            Assert.NotEmpty(replies);
            // Comparing pairs checks both rules at once: the reply shares the main post's story
            // and has a different author.
            Assert.All(replies.Select(id => Narration.GetPostData(id, 12)!), reply =>
                Assert.Equal((Story(main), true), (Story(reply), reply.Post.AuthorId != main.Post.AuthorId))
            );
        }
    }

    [Fact]
    public void AMilestoneIsToldOnce()
    {
        var rank = Stories.FirstTimeRankReachedLevels[0];
        // Select runs Tells in order, so the same rank is reported twice and only the first report
        // may show a screen.
        Assert.Equal(
            [true, false],
            new[] { rank, rank }.Select(reached => Tells(NarrationEventType.PlayerRankUpgrade, reached))
        );

        var skill = PlayerConfig.m_PlayerSkillsHandler.MaxBy(skill => skill.Id)!;
        Save.UserInfos.NbSkillsUpgraded = 2;
        // One level below the maximum tells nothing; the maximum itself does.
        Assert.False(Tells(NarrationEventType.PlayerSkillUpgrade, skill.Id, skill.MaxLevel - 1));
        Assert.True(Tells(NarrationEventType.PlayerSkillUpgrade, skill.Id, skill.MaxLevel));
    }

    [Fact]
    public void AGateOpensOnlyWhenEveryConditionHolds()
    {
        var gates = Game.GetMC<FtueManagementMC>();
        var row = gates.FtueConfig.GetContentAvailability(ContentAvailabilityTypes.ShopAvailable)!.Data;
        var original = Json.Write(row);
        bool Open() => gates.IsContentAvailable(row.m_Type);
        Action[] obstacles =
        [
            () => row.m_MinTimePlayed = 600,
            () => row.m_MinCalendarTimePlayed = 3,
            () => row.m_MinPlayerSlot = 6,
            () => row.m_MinPlayerRank = Economy.FirstRank + 1,
            () => row.m_MinClubNumber = 2,
            () => row.m_TutorialCompleted_1 = 0,
            () => row.m_TutorialCompleted_1 = 2,
            () => row.m_TutorialCompleted_2 = 1,
            () => row.m_WorldMapLevelReached = 2,
            () => row.m_LeagueMatchesPlayed = 1,
        ];
        // Each pass first proves that the gate is open, so the single changed condition must be
        // what closes it. Without the restore at the end, the next pass would fail on its first
        // assertion.
        foreach (var obstacle in obstacles)
        {
            Assert.True(Open());
            obstacle();
            Assert.False(Open());
            Json.Overwrite(original, row);
        }
    }

    /// <summary>
    /// Returns whether the story brought up a narration screen. The answer is read before Cleared
    /// runs, and clearing keeps one call's screen from being counted by the next.
    /// </summary>
    private bool Tells(NarrationEventType story, params int[] parameters)
    {
        Narration.CheckNarrationScreen(story, [.. parameters]);
        Game.Wait(0.5);
        var told = Game.Screen<NarrationController>() is not null;
        Game.Cleared();
        return told;
    }
}
