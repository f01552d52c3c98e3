/*
 * Shows how far the player has come in one region and animates the progress made since it was last
 * shown. Two numbers drive it: Progress.LastLevelReachedWorldMap, what the map has already shown,
 * and Progress.CurrentLevel, where the player is now. InitRegion draws the old state, WalkPath
 * lights the way from there to the current level and records it, and Open then either asks for the
 * cutscene or goes on to the story. The host can hold the walk back through m_NarrationInProgress,
 * and a change of difficulty starts it again on the same panels.
 */
using static Fiveside.Game.Data.Config.Levels.NarrationEventLevelContext;

namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

/// <summary>A region's levels along their path. It lights the path up to the next level, then tells the story before it.</summary>
/// <param name="overrideLevelOpening">The level that is brought into view, and whose pre-match may open by itself.</param>
public sealed class RegionSubController(int region, bool overridePrematchOpening, int overrideLevelOpening)
    : SubController<RegionSubView>
{
    private const float NarrationDelay = 0.1f;
    private static readonly Wait s_Step = Wait.Seconds(0.2f);
    /// <summary>
    /// Runs parallel to m_Levels and to the view's Opponents: one index means the same level in all
    /// three.
    /// </summary>
    private readonly List<OpponentSubController> m_Opponents = [];
    /// <summary>
    /// Stays empty for a region that is coming soon, so code that reads its first or last entry
    /// must not run there.
    /// </summary>
    private List<LevelDifficultyCurveSubCH> m_Levels = [];
    private Routine? m_Task;

    /// <summary>The highest level that is shown as reached from the start.</summary>
    private int m_ShownLevel;

    /// <summary>The region has just been finished.</summary>
    public event Action? OnCutsceneNeeded;
    public event Action? OnGoToHome;
    public event Action? OnGoToPrestige;

    /// <summary>The host is telling the story of the last level, and the path must wait.</summary>
    public bool m_NarrationInProgress { get; set; }

    private UserSubGSH User => GameSave.GetGSH<GlobalGSH>().User;
    private LDProgressionSubGSH Progress => User.LDProgression;
    private LDProgressionManagementMC Rules => Mediators.GetMC<LDProgressionManagementMC>();
    private UserManagementMC UserMC => Mediators.GetMC<UserManagementMC>();
    private NarrationManagementMC Narration => Mediators.GetMC<NarrationManagementMC>();

    /// <summary>The level that the path leads up to.</summary>
    public int GetLevelToReach() => Progress.CurrentLevel;

    /// <summary>
    /// Whether the region has just been finished, so that the way on is to be shown on the world map instead: while it
    /// has, no panel may open its pre-match. Unless only asked, it asks the host for that.
    /// </summary>
    public bool PlayCutsceneIfNeeded(bool simulation)
    {
        // Example with levels 11 to 20 in the last region reached: once the current level is 21
        // and the map has shown 20, all three hold. As soon as 21 is recorded as shown, the second
        // fails and the cutscene is not asked for again.
        var isFinished =
            region >= Progress.LastRegionReached
            && Progress.LastLevelReachedWorldMap < GetLevelToReach()
            && GetLevelToReach() > m_Levels[^1].Level;
        if (isFinished && !simulation)
            OnCutsceneNeeded?.Invoke();
        return isFinished;
    }

    public override void OnViewReady()
    {
        var config = Config.GetCH<LDProgressionCH>();
        var regionConfig = config.GetRegionById(region)!;
        if (regionConfig.Type == RegionType.Coming_Soon)
        {
            // There is no path to walk here, so the current level counts as shown at once.
            Progress.LastLevelReachedWorldMap = Progress.CurrentLevel;
            m_View.BuildComingSoon();
            m_View.OnComingSoon_PrestigeUnlocked_GoToHomeClicked.AddListener(GoToHome);
        }
        else
        {
            m_Levels = config.GetLevelsConfigByRegion(region);
            // Order matters from here on: Build creates the medallions that InitRegion binds its
            // panels to, and InitRegion sets the m_ShownLevel that Focus needs.
            m_View.Build(Landscape.Of(regionConfig), StadiumTheme.Of(m_Levels[0].Theme), m_Levels.Count);
            InitRegion();
            // Never starts beyond the lit path. If level 12 is asked for and 11 is shown, the view
            // opens on 11 and the walk scrolls on to 12.
            m_View.Focus(IndexOf(Math.Min(overrideLevelOpening, m_ShownLevel)));
            m_Task = StartTask(Open());
        }
        base.OnViewReady();
    }

    public void RefreshDifficulty()
    {
        // Without panels there is no path to redraw, as in a region that is coming soon.
        if (m_Opponents.Count == 0)
            return;
        // A walk still under way would go on lighting stones that InitRegion has just reset. Only
        // WalkPath is restarted, so neither the cutscene nor the story check follows.
        StopTask(m_Task);
        InitRegion();
        m_View.Focus(IndexOf(m_ShownLevel));
        m_Task = StartTask(WalkPath());
    }

    public void GoToHome() => OnGoToHome?.Invoke();

    public void GoToPrestige()
    {
        Rules.OnComingSoonPrestigeButtonClicked?.Invoke();
        OnGoToPrestige?.Invoke();
    }

    /// <summary>
    /// Levels outside the region go to its nearest end. With levels 11 to 20, 15 gives 4, 8 gives 0
    /// and 21 gives 9.
    /// </summary>
    private int IndexOf(int level) => Math.Clamp(level - m_Levels[0].Level, 0, m_Levels.Count - 1);

    private IEnumerator Open()
    {
        // The host sets m_NarrationInProgress only after it has loaded this region, so the walk
        // must not test it in the same step.
        yield return Wait.EndOfFrame;
        yield return WalkPath();
        if (PlayCutsceneIfNeeded(simulation: false))
            yield break;
        // The region looked just finished when it opened, but the way on was already shown on the world map (the
        // player left before the walk): its levels are open to replay like any other's.
        foreach (var panel in m_Opponents)
            panel.m_CanLaunchPrematch = true;
        yield return Wait.Seconds(NarrationDelay);
        CheckNarrationEvent();
    }

    private IEnumerator WalkPath()
    {
        // Both must be clear at once: a pending XP gain or a story in front would hide the
        // animation.
        yield return Wait.While(() => User.LockedXPGain || m_NarrationInProgress);
        yield return PlayLevelValidationAnimation();
        SetTapToPlay();
    }

    private void InitRegion()
    {
        // A region already left behind counts one level further. If 20 is its last level and the
        // last one shown, 21 makes level 20 appear as won, with its stars, and not as the one to
        // play.
        m_ShownLevel = Progress.LastLevelReachedWorldMap + (region < Progress.LastRegionReached ? 1 : 0);
        m_View.TapToPlayIsDisplayed = false;
        var isFinished = PlayCutsceneIfNeeded(simulation: true);
        foreach (var (index, level) in m_Levels.Index())
        {
            // Panels are created on the first pass and reused when the difficulty changes.
            var panel = m_Opponents.ElementAtOrDefault(index) ?? CreatePanel(level, index, isFinished);
            var isReached = m_ShownLevel >= level.Level;
            // With 14 as the shown level, 13 has its stars, 14 is reached but has none yet, and 15
            // is not reached.
            panel.Refresh(displayStars: m_ShownLevel > level.Level, displayTV: true);
            if (Progress.LastLevelReachedWorldMap < level.Level)
                panel.SetLockedState();
            (panel.m_CanLaunchPrematch, panel.PathComponent.IsUnlocked, panel.IsPointedOut) = (
                !isFinished,
                isReached,
                false
            );
            foreach (var stone in m_View.PathTo(index))
                stone.IsUnlocked = isReached;
        }
    }

    private OpponentSubController CreatePanel(LevelDifficultyCurveSubCH level, int index, bool isFinished)
    {
        var opens = overridePrematchOpening && level.Level == overrideLevelOpening;
        // The new panel goes to the end of the list, so panels must be created in index order.
        // m_CanLaunchPrematch is set before the panel is loaded, so that it already holds while
        // the panel starts up.
        m_Opponents.Add(
            new(level, OpponentSubController.DisplayMode.WorldMap, opens) { m_CanLaunchPrematch = !isFinished }
        );
        LoadDataSubController(m_Opponents[^1], m_View.Opponents[index]);
        return m_Opponents[^1];
    }

    private IEnumerator PlayLevelValidationAnimation()
    {
        // Validate lights only the stones after a won level, so those before the region's first
        // level are lit here.
        foreach (var stone in m_View.PathTo(0))
            stone.IsUnlocked = true;
        // Stops at the first level above the current one, which relies on the levels being in
        // ascending order.
        foreach (
            var (index, panel) in m_Opponents.Index().TakeWhile(entry => entry.Item.Level <= Progress.CurrentLevel)
        )
        {
            // With 14 shown and 15 current, levels 11 to 13 are refreshed without a pause, 14 is
            // validated as won and its stones lit, then 15 is unlocked.
            if (panel.Level < m_ShownLevel)
                panel.Refresh(displayStars: true, displayTV: false);
            else
                yield return Validate(panel, index);
        }
        // The clamp in IndexOf keeps this within the region: with 21 current and 20 as the last
        // level, 20 is recorded. The region therefore still counts as just finished when Open
        // checks for the cutscene.
        CheckLastLevelworldmapSynchro(IndexOf(Progress.CurrentLevel));
    }

    private IEnumerator Validate(OpponentSubController panel, int index)
    {
        var isWon = panel.Level < Progress.CurrentLevel;
        // Scrolls only for newly reached levels, not for the one where the walk starts.
        if (panel.Level > m_ShownLevel)
            m_View.Follow(index);
        panel.PathComponent.IsUnlocked = true;
        panel.Refresh(displayStars: isWon, displayTV: true);
        yield return s_Step;
        // The current level is not won, so the path ends there. After the region's last level
        // PathTo gives an empty array.
        foreach (var stone in isWon ? m_View.PathTo(index + 1) : [])
        {
            stone.IsUnlocked = true;
            yield return s_Step;
        }
    }

    private void CheckLastLevelworldmapSynchro(int opponentIndex)
    {
        var level = m_Levels[opponentIndex].Level;
        // The record only moves forward, and never past the current level. Seeing an older region
        // again changes nothing and saves nothing.
        if (Progress.LastLevelReachedWorldMap >= level || Progress.CurrentLevel < level)
            return;
        Progress.LastLevelReachedWorldMap = level;
        UserMC.Save(true);
    }

    private void SetTapToPlay()
    {
        // -1 when the current level lies in another region, which hides the marker. Before the
        // first match the hand on the medallion takes the marker's place.
        var next = m_Opponents.FindIndex(panel => panel.Level == Progress.CurrentLevel);
        if (next >= 0 && Rules.IsFirstMatch())
            m_Opponents[next].IsPointedOut = true;
        else
            m_View.SetTapToPlayPosition(next);
    }

    private void CheckNarrationEvent()
    {
        // Kept in a local so that the callbacks below speak of the same level even if progress
        // changes while a screen is open.
        var level = Progress.CurrentLevel;
        if (
            Progress.CurrentSocialPostStartLevel < level
            && Config.GetCH<NarrationCH>().HasSocialPost(level, BeforeLevel)
        )
            Narration.CallNarrationScreenViaLevel(level, BeforeLevel, 0, AfterPosts);
        else if (
            level != Progress.CurrentSpecialOfferStartLevel
            && UserMC.CheckIfCanDisplayDifficultyModeSO(level, BeforeLevel)
        )
            PresentOffer(null);

        void AfterPosts()
        {
            // Recorded once the posts are over, so that they are not told again for this level.
            Progress.CurrentSocialPostStartLevel = Progress.GetMaxLevelReached();
            PresentOffer(() => Progress.CurrentSpecialOfferStartLevel = level);
        }

        // The advancement check waits for the popup's callback, and what the caller wants done
        // comes after it.
        void PresentOffer(Action? then) => Narration.CheckSpecialOfferNarrationPopup(level, BeforeLevel, () =>
            {
                UserMC.CheckAdvancementSpecialOffer(level, BeforeLevel, null);
                then?.Invoke();
            });
    }
}
