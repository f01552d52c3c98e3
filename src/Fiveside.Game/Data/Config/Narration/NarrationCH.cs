/*
 * Wraps the narration tables in handlers and finds the dialog, post, author or screen that fits an
 * id or an event. BuildSubHandlers must run before the searches, because the handler lists are
 * empty until then. An event row holds screen ids, a screen holds post ids and a post holds an
 * author id, so a caller follows the story from GetSocialScreenByEvent through the lookups by id.
 * The id properties and the GetScreenFor methods read Data directly.
 */
namespace Fiveside.Game.Data.Config.Narration;

/// <summary>The story: the narrator's lines, and the posts that react to what the club does.</summary>
public sealed class NarrationCH : ModelCH<NarrationCHData>
{
    public List<NarratorDialogSubCH> m_NarratorDialogHandlers { get; private set; } = [];
    public List<NarrationScreenSubCH> m_SocialPostScreenHandlers { get; private set; } = [];
    public List<NarrationPostSubCH> m_SocialPostHandlers { get; private set; } = [];
    public List<NarrationAuthorSubCH> m_SocialPostAuthorHandlers { get; private set; } = [];
    public List<NarrationEventsSubCH> m_SocialPostEventHandlers { get; private set; } = [];
    public int ClubCreationScreenId => Data.m_ClubCreationScreenId;
    public int ClubCreationCongratsScreenId => Data.m_ClubCreationCongratsScreenId;
    public int FirstPSUScreenId => Data.m_FirstPSUScreenId;
    public int FirstSkillMaxPSUScreenId => Data.m_FirstSkillMaxPSUScreenId;
    public List<int> FirstTimeRankReachedLevels => Data.m_FirstTimeRankReachedLevels;
    public List<int> RecruitementScreendIds => Data.m_RecruitementScreendIds;
    public int FirstHQUpgradeId => Data.m_FirstHQUpgradeId;
    public int HQUpgradeId => Data.m_HQUpgradeId;
    public int AllUpgradeDoneOnceID => Data.m_AllUpgradeDoneOnceID;
    public int OneBuildingMaxId => Data.m_OneBuildingMaxId;
    public int AllBuildingMaxId => Data.m_AllBuildingMaxId;

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_NarratorDialogHandlers = Data.m_NarratorDialogs.Wrap(row => new NarratorDialogSubCH(row, Context, this));
        m_SocialPostScreenHandlers = Data.m_SocialPostScreens.Wrap(row => new NarrationScreenSubCH(row, Context, this));
        m_SocialPostHandlers = Data.m_SocialPosts.Wrap(row => new NarrationPostSubCH(row, Context, this));
        m_SocialPostAuthorHandlers = Data.m_SocialPostAuthors.Wrap(row => new NarrationAuthorSubCH(row, Context, this));
        m_SocialPostEventHandlers = Data.m_SocialPostEvents.Wrap(row => new NarrationEventsSubCH(row, Context, this));
    }

    public bool HasSocialPost(int level, NarrationEventLevelContext context) =>
        m_SocialPostEventHandlers.Exists(row => row.Level == level && row.LevelContext == context);

    /// <summary>
    /// Returns the lines in table order, and an empty list rather than null when the step has none.
    /// </summary>
    public List<NarratorDialogSubCH> GetNarratorDialogByStep(NarratorPopupStep step) =>
        m_NarratorDialogHandlers.FindAll(dialog => dialog.Step == step);

    /// <summary>
    /// The first row with the id wins, and an unknown id gives null without a log entry, as in the
    /// two lookups below.
    /// </summary>
    public NarrationScreenSubCH? GetSocialScreenById(int id) =>
        m_SocialPostScreenHandlers.Find(screen => screen.ID == id);

    public NarrationPostSubCH? GetSocialPostById(int id) => m_SocialPostHandlers.Find(post => post.Id == id);

    public NarrationAuthorSubCH? GetAuthorById(int id) => m_SocialPostAuthorHandlers.Find(author => author.ID == id);

    public NarrationScreenSubCH? GetSocialScreenByEvent(int eventLevel, NarrationEventLevelContext context, int step)
    {
        // Only the first row for this level and context is used, so screens in a second such row
        // would not be reached.
        var screens = m_SocialPostEventHandlers
            .Find(row => row.Level == eventLevel && row.LevelContext == context)
            ?.ScreensIds;
        // With two screen ids, steps 0 and 1 give screens and step 2 gives null. When no event
        // matches, the count is null and the comparison is false, so the result is null too. Null
        // can also mean that the listed id has no screen.
        return step >= 0 && step < screens?.Count ? GetSocialScreenById(screens[step]) : null;
    }

    /// <summary>
    /// The rank's position among the first-time ranks selects the screen: with ranks 10, 20, 30,
    /// level 20 selects position 1. IndexOf gives -1 for a rank that isn't listed, and AtOrLast
    /// receives that -1.
    /// </summary>
    public int GetPRUScreenForLevel(int level) =>
        Data.m_PRUScreenIds.AtOrLast(FirstTimeRankReachedLevels.IndexOf(level));

    public int GetScreenForMPRU(int n) => Data.m_MPRUScreenIds.AtClamped(n);

    public int GetScreenForPULU(int n) => Data.m_PULUScreenIds.AtClamped(n);

    public int GetScreenForClubDetailsUpdate(int n) => Data.m_UpdateClubDetailsScreenIds.AtClamped(n);

    protected override NarrationCHData CreateBuiltInData() => BuiltInNarration.Create();
}
