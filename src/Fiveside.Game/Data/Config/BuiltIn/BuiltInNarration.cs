/*
 * Turns the story scripts into the flat, id-linked tables of the narration configuration: screens,
 * posts, authors and map events. Create joins the milestone and map scripts, then Screen and Post
 * each walk that list and meet through PostId, which gives both the same number for a post.
 * Authors come from the Voice enum, and a post points to its author by the enum's number. Map
 * scripts also become events bound to a level, whereas milestone screens are reached through the
 * separate id fields that Create fills.
 */
namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="NarrationCH"/>, laid out from the <see cref="StoryScripts"/>.</summary>
internal static class BuiltInNarration
{
    /// <summary>
    /// Sets how far apart the post ids of neighbouring stories lie. Raising it changes every post
    /// id, and with it the small spread that Post adds to the likes.
    /// </summary>
    private const int PostIdsPerScreen = 10;
    /// <summary>
    /// Fills an author's level or character id where it doesn't apply, since 0 could be read as a
    /// real number.
    /// </summary>
    private const int Unset = -1;

    /// <summary>A post's likes grow with the club's fame, level by level.</summary>
    private const double FirstLikes = 12,
        LikesGrowth = 1.16;

    /// <summary>Milestones can come at any time, so they get the likes of an early level.</summary>
    private const int MilestoneLevel = 12;

    public static NarrationCHData Create()
    {
        // Both kinds need screens and posts, so they are joined here. The events below read
        // OnTheMap alone, because a milestone has no place on the map.
        List<StoryScripts.Script> scripts = [.. StoryScripts.Milestones, .. StoryScripts.OnTheMap];
        return new()
        {
            m_NarratorDialogs =
            [
                .. Lines(
                    NarratorPopupStep.FtueChoosePlayers,
                    NarratorAuthorExpressionType.happy,
                    NarratorAuthorExpressionType.neutral
                ),
                .. Lines(
                    NarratorPopupStep.FtueFinishTutorial,
                    NarratorAuthorExpressionType.happy,
                    NarratorAuthorExpressionType.neutral
                ),
                .. Lines(
                    NarratorPopupStep.FtueFinishFirstMatch,
                    NarratorAuthorExpressionType.neutral,
                    NarratorAuthorExpressionType.happy,
                    NarratorAuthorExpressionType.neutral
                ),
            ],
            m_SocialPostScreens = scripts.ConvertAll(Screen),
            m_SocialPosts =
            [
                .. scripts.SelectMany(script => script.Posts.Select((post, index) => Post(script, post, index + 1))),
            ],
            m_SocialPostAuthors = [.. Enum.GetValues<Voice>().Select(Author)],
            m_SocialPostEvents =
            [
                .. StoryScripts.OnTheMap.Select(script => new NarrationEventsSubCHData
                {
                    m_Level = script.Level,
                    m_LevelContext = script.Moment,
                    m_ScreensIds = Ids(script.Story),
                }),
            ],
            m_ClubCreationScreenId = (int)Story.ClubFounded,
            m_ClubCreationCongratsScreenId = (int)Story.ClubWelcomed,
            m_FirstPSUScreenId = (int)Story.FirstSkill,
            m_FirstSkillMaxPSUScreenId = (int)Story.SkillMastered,
            m_FirstTimeRankReachedLevels = [Economy.FirstRank + 1, 15, 25, 40],
            m_PRUScreenIds = Ids(Story.FirstRankUp, Story.RankFifteen, Story.RankTwentyFive, Story.RankForty),
            m_MPRUScreenIds = Ids(Story.FirstLimitRaised, Story.LimitRaised),
            m_PULUScreenIds = Ids(Story.FirstClubRank, Story.SecondClubRank, Story.ClubRank),

            // By the count of edits, of which creating the club was the first.
            m_UpdateClubDetailsScreenIds = Ids(Story.NewLook, Story.NewLook, Story.NewLook, Story.AnotherLook),
            m_RecruitementScreendIds = Ids(
                Story.FirstSigning,
                Story.FirstSigning,
                Story.BestSigning,
                Story.EpicSigning,
                Story.LegendSigning
            ),
            m_FirstHQUpgradeId = (int)Story.FirstHeadquarters,
            m_HQUpgradeId = (int)Story.Headquarters,
            m_AllUpgradeDoneOnceID = (int)Story.AllBuilt,
            m_OneBuildingMaxId = (int)Story.BuildingFinished,
            m_AllBuildingMaxId = (int)Story.EverythingFinished,
        };
    }

    /// <summary>
    /// Keeps order and repeats, which the callers rely on: the rank screens pair by place with the
    /// ranks in m_FirstTimeRankReachedLevels, and NewLook stands three times to cover three edits
    /// in a row.
    /// </summary>
    private static List<int> Ids(params Story[] stories) => [.. stories.Select(story => (int)story)];

    // The coach tells the tutorial, with the same portraits as in the feed.
    private static IEnumerable<NarratorDialogSubCHData> Lines(
        NarratorPopupStep step,
        params NarratorAuthorExpressionType[] moods
    ) =>
        moods.Select(mood => new NarratorDialogSubCHData
        {
            m_Step = step,
            m_NarratorExpressionKey = $"Author_Avatar_{(int)Voice.Coach}_{(int)mood}",
        });

    /// <summary>
    /// Numbers start at 1, so post 2 of story 4 is 42. A story can hold ten posts; an eleventh
    /// would be 51, the id of the first post of story 5.
    /// </summary>
    private static int PostId(Story story, int number) => (int)story * PostIdsPerScreen + number;

    /// <summary>
    /// Only the count of the script's posts matters here. The ids must run from 1 as they do in
    /// Create's call of Post, or the screen would point to posts that don't exist.
    /// </summary>
    private static NarrationScreenSubCHData Screen(StoryScripts.Script script) =>
        new()
        {
            m_Id = (int)script.Story,
            m_Type = script.Type,
            m_PostsIds = Series.Of(1, script.Posts.Length, number => PostId(script.Story, number)),
        };

    /// <summary>
    /// The message key is made from the story's name and the post's number, so renaming a Story
    /// member or reordering a script's posts changes which text is shown. Mentions are split into
    /// two lists, types and ids, that match by place.
    /// </summary>
    private static NarrationPostSubCHData Post(StoryScripts.Script script, StoryScripts.Post post, int number)
    {
        var id = PostId(script.Story, number);
        // Later posts of a screen get a fraction of the first one's likes. A script without a
        // level counts as level 12: 12 * 1.16^12 is about 71.2, so its first post gets 71 and its
        // second 35, each plus 0 to 6 from the id. That remainder varies the numbers yet keeps
        // them the same on every run.
        var likes =
            (int)(FirstLikes * Math.Pow(LikesGrowth, script.Level > 0 ? script.Level : MilestoneLevel) / number)
            + id % 7;
        // The one named like comes from Gran, except on her own posts and on those of Rival and
        // the voices after it in the enum, where Pigeon takes her place. That test depends on the
        // order of Voice. The count leaves out this named like.
        return new()
        {
            m_Id = id,
            m_AuthorId = (int)post.Voice,
            m_ExpressionId = post.Mood,
            m_Message = $"Post_{script.Story}_{number}",
            m_MentionsInMessageTypes = [.. post.Mentions.Select(mention => mention.Type)],
            m_MentionsInMessageIds = [.. post.Mentions.Select(mention => mention.Id)],
            m_Likes = likes,
            m_CloseLikesIds = [(int)(post.Voice is Voice.Gran or >= Voice.Rival ? Voice.Pigeon : Voice.Gran)],
            m_CloseLikesCount = likes - 1,
        };
    }

    /// <summary>
    /// Runs for every member of Voice, so a new voice gets an author without further work, as a
    /// non-player character unless the switch names it.
    /// </summary>
    private static NarrationAuthorSubCHData Author(Voice voice)
    {
        // Maps voices whose face is found during play to a team and a target within it. The others
        // fall to the last arm and are fixed characters, known by their own number.
        var (type, target) = voice switch
        {
            Voice.Club => (NarratorAuthorType.UserClub, default),
            Voice.Keeper => (NarratorAuthorType.UserTeam, NarratorTargetType.PointGuard),
            Voice.Signing => (NarratorAuthorType.UserTeam, NarratorTargetType.LastPlayerRecruited),
            Voice.RankedUp => (NarratorAuthorType.UserTeam, NarratorTargetType.LastPlayerWhoGotPRU),
            Voice.Upgraded => (NarratorAuthorType.UserTeam, NarratorTargetType.LastPlayerWhoGotPSU),
            Voice.Unlimited => (NarratorAuthorType.UserTeam, NarratorTargetType.LastPlayerWhoGotMPRU),
            Voice.OfferStar => (NarratorAuthorType.SpecialOffer, NarratorTargetType.SOFirstItem),
            Voice.Rival => (NarratorAuthorType.OpponnentTeam, NarratorTargetType.HighestPlayerValue),

            // The star of a region's last club plays on the left of its attack.
            Voice.Boss or Voice.Villain => (NarratorAuthorType.OpponnentTeam, NarratorTargetType.SmallForward),
            _ => (NarratorAuthorType.NonPlayerCharacter, default(NarratorTargetType)),
        };
        // Boss and Villain share type and target; only the level tells them apart, as Villain is
        // tied to the last one, Economy.Levels, and Boss to none.
        return new()
        {
            m_Id = (int)voice,
            m_Type = type,
            m_TargetId = target,
            m_LDProgressionLevel = voice == Voice.Villain ? Economy.Levels : Unset,
            m_AuthorId = type == NarratorAuthorType.NonPlayerCharacter ? (int)voice : Unset,
            m_IsCertified = voice is Voice.Pundit or Voice.Paper or Voice.Boss or Voice.Villain,
        };
    }
}
