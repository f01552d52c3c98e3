/*
 * Checks that narration data leads only to texts, sprites, screens, posts and authors that can be
 * found. CheckTalks covers the narrator's lines, whose text keys are built from step and line
 * numbers, and CheckHooks gathers the screen ids that game events point to. Check then follows the
 * chain from screens to posts and, through CheckPost, from posts to authors. Names and portraits
 * are looked up only for authors who are non-player characters.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Every talk has its lines, and every screen of the feed its posts, authors and mentions.</summary>
public sealed class NarrationRule : ConfigurationRule<NarrationCH>
{
    private const int DifficultyLines = 6;

    protected override void Check(Lint lint, NarrationCH narration)
    {
        var data = narration.Data;
        CheckTalks(lint, narration);
        CheckHooks(lint, data);
        lint.Unique(data.m_SocialPostScreens.Select(screen => screen.m_Id));
        lint.Unique(data.m_SocialPosts.Select(post => post.m_Id));
        lint.Rows(
            data.m_SocialPostScreens,
            (at, screen) =>
            {
                at.NotEmpty(screen.m_PostsIds);
                // Read this as an implication: screens of other types pass with any number of
                // posts.
                at.That(
                    screen.m_Type != NarrationScreenType.Zuvoziraz || screen.m_PostsIds.Count == 1,
                    "a photo shows only one post"
                );
                screen.m_PostsIds.ForEach(id =>
                    at.That(narration.GetSocialPostById(id) is not null, $"there is no post {id}")
                );
            },
            screen => screen.m_Id
        );
        lint.Rows(data.m_SocialPosts, (at, post) => CheckPost(at, post, data), post => post.m_Message);

        var regulars = data.m_SocialPostAuthors.FindAll(author =>
            author.m_Type == NarratorAuthorType.NonPlayerCharacter
        );
        lint.Rows(regulars, (at, author) =>
        {
            at.Text($"Author_fullName_{author.m_AuthorId}");
            at.Text($"Author_AccountName_{author.m_AuthorId}");
        });
        // All portraits go into one call, so the set is judged across the regular authors
        // together.
        SpriteSet(lint, regulars.SelectMany(author => Portraits(author, data)));
    }

    /// <summary>
    /// Posts refer to an author by m_Id, while sprite names use m_AuthorId, so the two must not be
    /// swapped. An author whose m_AuthorId is 3, with a post of expression 2, yields
    /// Author_Avatar_3_2 besides the plain portrait, which is there even for an author without
    /// posts.
    /// </summary>
    private static IEnumerable<string> Portraits(NarrationAuthorSubCHData author, NarrationCHData data) =>
        data
            .m_SocialPosts.Where(post =>
                post.m_AuthorId == author.m_Id && post.m_ExpressionId != NarratorAuthorExpressionType.none
            )
            .Select(post => $"_{(int)post.m_ExpressionId}")
            .Prepend("")
            .Select(mood => $"Author_Avatar_{author.m_AuthorId}{mood}");

    private static void CheckTalks(Lint lint, NarrationCH narration)
    {
        SpriteSet(lint, narration.Data.m_NarratorDialogs.Select(row => row.m_NarratorExpressionKey));
        // The loop runs over the numeric values of the enum, both ends included, so a step placed
        // between them is checked too and one outside is not.
        for (var step = NarratorPopupStep.FtueChoosePlayers; step <= NarratorPopupStep.FtueFinishFirstMatch; step++)
        {
            var rows = narration.GetNarratorDialogByStep(step);
            lint.At(step).NotEmpty(rows);
            // The recap counts its lines from 1, and gives each a title.
            var isRecap = step == NarratorPopupStep.FtueFinishFirstMatch;
            foreach (var line in Enumerable.Range(isRecap ? 1 : 0, rows.Count))
            {
                var key = $"Ftue_Narrator_Content_Step{(int)step}_Substep{line}";
                // The title is looked up only once the line itself is found, so a missing line is
                // reported once.
                if (lint.Text(key) && isRecap)
                    lint.Text($"{key}_SubContent");
            }
        }
        // The 0 before the number is fixed, so the keys run from 01 to 06, and a count above 9
        // would need another format.
        for (var line = 1; line <= DifficultyLines; line++)
            lint.Text($"FTUE_Narrator_DifficultyMode_0{line}");
    }

    private void CheckHooks(Lint lint, NarrationCHData data)
    {
        Lists(lint, data, _ => true, 1, orMore: true);
        lint.Count(data.m_RecruitementScreendIds, Five);
        lint.Count(data.m_PRUScreenIds, data.m_FirstTimeRankReachedLevels.Count);
        // A level may occur more than once as long as its context differs.
        lint.Unique(data.m_SocialPostEvents.Select(row => (row.m_Level, row.m_LevelContext)));
        lint.Rows(data.m_SocialPostEvents, (at, row) => at.That(row.m_Level is >= 1 and <= Economy.Levels));
        // Single ids and lists are joined so that one loop can look them all up. The first
        // recruitment entry is left out although it counts towards the five, and -1 among the
        // offer triggers means that there is no screen.
        List<int> screens =
        [
            data.m_ClubCreationScreenId,
            data.m_ClubCreationCongratsScreenId,
            data.m_FirstPSUScreenId,
            data.m_FirstSkillMaxPSUScreenId,
            data.m_FirstHQUpgradeId,
            data.m_HQUpgradeId,
            data.m_AllUpgradeDoneOnceID,
            data.m_OneBuildingMaxId,
            data.m_AllBuildingMaxId,
            .. data.m_PRUScreenIds,
            .. data.m_MPRUScreenIds,
            .. data.m_PULUScreenIds,
            .. data.m_UpdateClubDetailsScreenIds,
            .. data.m_RecruitementScreendIds.Skip(1),
            .. data.m_SocialPostEvents.SelectMany(row => row.m_ScreensIds),
            .. Config
                .GetCH<LDProgressionCH>()
                .Data.m_SpecialOfferTriggers.Select(row => row.m_SocialPostScreenId)
                .Where(id => id != -1),
        ];
        screens.ForEach(id => Screen(lint, id));
    }

    private static void CheckPost(Lint lint, NarrationPostSubCHData post, NarrationCHData data)
    {
        var mentions = post.m_MentionsInMessageTypes;
        lint.Count(post.m_MentionsInMessageIds, mentions.Count);
        // Ids and types are matched by index: ids 7 and 9, with only the first typed as author,
        // leave 7. This relies on there being a type for each id.
        var named = post.m_MentionsInMessageIds.Where(
            (_, index) => mentions[index] == NarratorMentionInMessageType.author
        );
        // Mentioned authors, close likes and the post's own author all refer to the same table, so
        // they share one lookup.
        foreach (var id in named.Concat(post.m_CloseLikesIds).Append(post.m_AuthorId))
            lint.That(data.m_SocialPostAuthors.Exists(author => author.m_Id == id), $"there is no author {id}");
        // One argument is passed for each mention, and a brace that is left in the result counts
        // as a placeholder without one: a single mention covers {0} but not {1}.
        if (lint.Text(post.m_Message))
            lint.That(
                !post.m_Message.Translate([.. mentions.Select(_ => (object)"")]).Contains('{'),
                "a placeholder has no mention"
            );
    }
}
