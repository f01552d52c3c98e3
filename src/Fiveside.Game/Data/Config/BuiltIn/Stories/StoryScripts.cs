/*
 * Holds the posts for the game's stories in two fixed tables: Milestones for events in the life of
 * the club, and OnTheMap for moments just before or after a given level. Feed and Picture choose
 * the type of screen, Tag names a voice inside a post, and Before and After stamp a row with its
 * level and moment. Both tables are built once, when the type is initialised, and hold no text,
 * only voices, moods and the mentions that fill placeholders.
 */
using static Fiveside.Game.Data.Config.BuiltIn.Stories.Voice;
using static Fiveside.Game.Data.Config.Narration.NarratorAuthorExpressionType;

namespace Fiveside.Game.Data.Config.BuiltIn.Stories;

/// <summary>Who says what, in which mood, on each screen of the feed.</summary>
internal static class StoryScripts
{
    /// <summary>Stands for the place of the level in play.</summary>
    private const int Here = -1;

    /// <summary>
    /// These three mentions must stay above OnTheMap: static initialisers run in the order of the
    /// text, so a table built before them would hold nulls in their place.
    /// </summary>
    private static readonly Mention Score = new(NarratorMentionInMessageType.latestScore, 0);
    /// <summary>
    /// Carries Here instead of a region number, so this one object serves posts at different
    /// levels.
    /// </summary>
    private static readonly Mention Region = new(NarratorMentionInMessageType.region, Here);
    private static readonly Mention Land = new(NarratorMentionInMessageType.land, Here);

    /// <summary>
    /// Rows here keep the defaults of Script, level 0 and the default moment, as they hang on an
    /// event and not on a level. None of them uses Region or Land, whose id stands for the level in
    /// play.
    /// </summary>
    public static IReadOnlyList<Script> Milestones { get; } =
    [
        Feed(Story.ClubFounded, new Post(Paper, neutral, Tag(Club)), new(Gran, happy), new(Villain, provocative)),
        Picture(Story.ClubWelcomed, new(Club, happy)),
        Feed(Story.FirstSkill, new Post(Upgraded, happy), new(Groundsman, angry)),
        Feed(Story.SkillMastered, new Post(Pigeon, neutral, Tag(Upgraded)), new(Coach, happy)),
        Feed(Story.FirstRankUp, new Post(RankedUp, happy), new(Coach, neutral)),
        Feed(Story.RankFifteen, new Post(Pundit, happy, Tag(RankedUp)), new(RankedUp, neutral)),
        Feed(Story.RankTwentyFive, new Post(Paper, neutral, Tag(RankedUp)), new(Groundsman, angry)),
        Feed(Story.RankForty, new Post(Pigeon, happy, Tag(RankedUp)), new(Villain, angry)),
        Feed(Story.FirstLimitRaised, new Post(Unlimited, happy), new(Gran, happy)),
        Feed(Story.LimitRaised, new Post(Coach, happy, Tag(Unlimited))),
        Feed(Story.FirstClubRank, new Post(Paper, happy, Tag(Club)), new(Groundsman, neutral)),
        Picture(Story.SecondClubRank, new(Club, happy)),
        Feed(Story.ClubRank, new Post(Pundit, happy, Tag(Club)), new(Gran, neutral)),
        Feed(Story.NewLook, new Post(Club, happy), new(Gran, angry)),
        Feed(Story.AnotherLook, new Post(Paper, neutral, Tag(Club)), new(Gran, neutral)),
        Feed(Story.FirstSigning, new Post(Signing, happy, Tag(Club)), new(Pigeon, neutral)),
        Feed(Story.BestSigning, new Post(Pundit, happy, Tag(Signing)), new(Keeper, neutral)),
        Feed(Story.EpicSigning, new Post(Paper, happy, Tag(Signing), Tag(Club)), new(Gran, happy)),
        Picture(Story.LegendSigning, new(Club, happy, Tag(Signing))),
        Feed(Story.FirstHeadquarters, new Post(Club, happy), new(Groundsman, neutral)),
        Feed(Story.Headquarters, new Post(Paper, neutral, Tag(Club))),
        Feed(Story.AllBuilt, new Post(Groundsman, happy), new(Coach, neutral)),
        Feed(Story.BuildingFinished, new Post(Pigeon, happy, Tag(Club))),
        Picture(Story.EverythingFinished, new(Club, happy)),
        Feed(Story.Vip, new Post(Paper, happy, Tag(Club)), new(Groundsman, angry)),
        Feed(Story.OfferRumour, new Post(Paper, neutral, Tag(Club)), new(Pundit, happy)),
        Feed(Story.OfferSigned, new Post(OfferStar, happy, Tag(Club)), new(Pundit, neutral)),
    ];

    /// <summary>
    /// Rows run in ascending level, with Before ahead of After where a level has both. From 10 to
    /// 60, each tenth level has a post by Boss before it and a picture by Club after it. The number
    /// passed to Before or After and the one in the story's name are written separately, so change
    /// them together.
    /// </summary>
    public static IReadOnlyList<Script> OnTheMap { get; } =
    [
        After(1, Feed(Story.AfterLevel1, new Post(Pundit, happy, Score, Tag(Club)), new(Gran, happy))),
        Before(2, Feed(Story.BeforeLevel2, new Post(Rival, provocative, Region), new(Coach, neutral))),
        After(3, Feed(Story.AfterLevel3, new Post(Pigeon, neutral, Tag(Club)))),
        Before(5, Feed(Story.BeforeLevel5, new Post(Rival, provocative), new(Coach, neutral))),
        After(5, Feed(Story.AfterLevel5, new Post(Rival, sad, Score))),
        Before(10, Feed(Story.BeforeLevel10, new Post(Boss, provocative, Region), new(Groundsman, neutral))),
        After(10, Picture(Story.AfterLevel10, new(Club, happy, Land))),
        Before(11, Feed(Story.BeforeLevel11, new Post(Gran, happy, Region), new(Pigeon, angry))),
        After(15, Feed(Story.AfterLevel15, new Post(Paper, neutral, Tag(Club), Score))),
        Before(20, Feed(Story.BeforeLevel20, new Post(Boss, provocative), new(Keeper, neutral))),
        After(20, Picture(Story.AfterLevel20, new(Club, happy, Region))),
        Before(21, Feed(Story.BeforeLevel21, new Post(Groundsman, angry, Region))),
        After(25, Feed(Story.AfterLevel25, new Post(Pundit, happy, Score))),
        Before(30, Feed(Story.BeforeLevel30, new Post(Boss, provocative), new(Pigeon, neutral))),
        After(30, Picture(Story.AfterLevel30, new(Club, happy, Land))),
        Before(31, Feed(Story.BeforeLevel31, new Post(Gran, happy, Region), new(Villain, provocative))),
        After(35, Feed(Story.AfterLevel35, new Post(Paper, neutral, Score))),
        Before(40, Feed(Story.BeforeLevel40, new Post(Boss, provocative), new(Coach, neutral))),
        After(40, Picture(Story.AfterLevel40, new(Club, happy, Region))),
        Before(41, Feed(Story.BeforeLevel41, new Post(Pundit, happy, Region))),
        After(45, Feed(Story.AfterLevel45, new Post(Villain, angry, Tag(Club)), new(Pigeon, neutral))),
        Before(50, Feed(Story.BeforeLevel50, new Post(Boss, provocative), new(Gran, angry))),
        After(50, Picture(Story.AfterLevel50, new(Club, happy, Region))),
        Before(51, Feed(Story.BeforeLevel51, new Post(Coach, neutral, Region))),
        After(55, Feed(Story.AfterLevel55, new Post(Paper, happy, Tag(Club)))),
        Before(60, Feed(Story.BeforeLevel60, new Post(Boss, angry), new(Coach, happy), new(Gran, happy))),
        After(60, Picture(Story.AfterLevel60, new(Club, happy, Score))),
    ];

    /// <summary>
    /// The voice's number becomes the id, so Tag(Club) gives an author mention with id 7.
    /// Renumbering Voice changes the ids in these rows.
    /// </summary>
    private static Mention Tag(Voice voice) => new(NarratorMentionInMessageType.author, (int)voice);

    /// <summary>
    /// The number of posts alone decides the type: LimitRaised has one and becomes an individual
    /// screen, ClubFounded has three and becomes a thread. Adding a second post to a row therefore
    /// switches its screen type too.
    /// </summary>
    private static Script Feed(Story story, params Post[] posts) =>
        new(
            story,
            posts.Length > 1 ? NarrationScreenType.Zaduzaz_Thread : NarrationScreenType.Zaduzaz_Individual,
            posts
        );

    /// <summary>
    /// Takes a single Post instead of a params list, so a picture screen has exactly one.
    /// </summary>
    private static Script Picture(Story story, Post post) => new(story, NarrationScreenType.Zuvoziraz, [post]);

    /// <summary>
    /// Returns a copy with only level and moment replaced; the script passed in stays unchanged, so
    /// the result must be used. Before(10, ...) yields Level 10 and BeforeLevel.
    /// </summary>
    private static Script Before(int level, Script script) =>
        script with
        {
            Level = level,
            Moment = NarrationEventLevelContext.BeforeLevel,
        };

    /// <summary>
    /// Level 5 has a row from Before and one from After, so it takes level and moment together to
    /// tell rows apart.
    /// </summary>
    private static Script After(int level, Script script) =>
        script with
        {
            Level = level,
            Moment = NarrationEventLevelContext.AfterLevel,
        };

    /// <summary>What fills one placeholder of a post.</summary>
    public sealed record Mention(NarratorMentionInMessageType Type, int Id);

    /// <summary>One post of a screen.</summary>
    public sealed record Post(Voice Voice, NarratorAuthorExpressionType Mood, params Mention[] Mentions);

    /// <summary>One screen, and for those of the map the level that it belongs to.</summary>
    public sealed record Script(
        Story Story,
        NarrationScreenType Type,
        Post[] Posts,
        int Level = 0,
        NarrationEventLevelContext Moment = default
    );
}
