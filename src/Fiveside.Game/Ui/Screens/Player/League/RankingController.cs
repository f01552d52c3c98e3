/*
 * Builds the ranked table and, while it is open, lets the user look at it under another
 * difficulty. When the view is ready, the tabs are set up first and the rows second; the rows are
 * made once, from the ranked levels of the config with the user's club put in among them. A tab
 * click writes the chosen mode to the save, and the save's change event brings the view and the
 * rows up to date. The mode found on opening is kept and put back on destruction, so browsing
 * leaves no trace in the save.
 */
namespace Fiveside.Game.Ui.Screens.Player.League;

/// <summary>The league table: the clubs of the ranked levels, strongest first, with the user's just below its next rival.</summary>
[OpenOnce]
public sealed class RankingController : BasicBehaviourController<RankingView>
{
    private const float Centring = 0.4f;
    private const float PrematchCentring = 0.5f;

    private readonly RankingScreenTriggerSource m_RankingScreenTriggerSource;
    private readonly bool m_IsFromPrematch;
    private ClippedListController<RankedClubData, RankedClubSubController>? m_ClippedListController;

    /// <summary>The mode to go back to on closing; null while the tabs are not offered.</summary>
    private LevelDifficultyMode? m_CurrentSavedDifficultyMode;

    public RankingController(RankingScreenTriggerSource triggerSource, bool fromPrematch) =>
        (m_RankingScreenTriggerSource, m_IsFromPrematch, RouteLayerType) = (triggerSource, fromPrematch, Route.Over);

    public IReadOnlyList<RankedClubData> Rows => m_ClippedListController?.m_DataList ?? [];

    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();
    private LDProgressionSubGSH Progress => Save.User.LDProgression;
    private LDProgressionManagementMC Levels => Mediators.GetMC<LDProgressionManagementMC>();

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // A user already at the maximum ranking does not set the flag by opening the table.
        if (Levels.GetUserRanking() < Levels.GetMaxRanking())
            Save.UserInfos.HasOpenRankingOnce = true;
        Services.Get<AnalyticsTP>().EventRankingScreenDisplayed(m_RankingScreenTriggerSource);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // The list does not exist yet, so the refresh made in here finds no rows to redraw and
        // only sets the colour and the selected tab.
        InitDifficultyMode();
        try
        {
            // A failure while building the rows is logged and the screen still opens; if it came
            // before the list was created, Rows is empty.
            SetupClubs();
        }
        catch (Exception exception)
        {
            Log.Error("An exception occured while opening RankingController: " + exception);
        }
        base.OnViewReady();
    }

    public override void OnClose() => ClosePopup();

    public override void Destroy()
    {
        TerminateDifficultyMode();
        base.Destroy();
    }

    public void ClosePopup()
    {
        if (HasFocus)
            Close(this);
    }

    private void SetupClubs()
    {
        var current = Progress.CurrentLevel;
        var rivals = Config
            .GetCH<LDProgressionCH>()
            .m_LevelHandlers.Where(level => level.IsRankedTeam)
            .OrderByDescending(level => level.Level)
            .ToList();
        var clubs = rivals.ConvertAll(level =>
            (
                Club: Levels.GetClub(level),
                Type: m_IsFromPrematch && level.Level == current ? RankedPlayerType.boss : RankedPlayerType.standard
            )
        );
        // The rivals are sorted downwards, so the count of those at or above the user's level is
        // also his index. With rivals at levels 9, 7 and 5 and the user at 7, the count is 2: he
        // goes in after the 7 and is shown as number 3.
        var userIndex = rivals.Count(level => level.Level >= current);
        clubs.Insert(
            userIndex,
            (Save.SelectedClub!, m_IsFromPrematch ? RankedPlayerType.userVersus : RankedPlayerType.user)
        );

        m_ClippedListController = new(
            [.. clubs.Select((row, index) => new RankedClubData(row.Club, index + 1, row.Type))],
            userIndex,
            m_IsFromPrematch ? PrematchCentring : Centring
        );
        LoadDataSubController(m_ClippedListController, m_View.ClippedListView);
    }

    private void InitDifficultyMode()
    {
        var isOffered =
            Levels.IsDifficultyModeEnabled(LevelDifficultyMode.Hard) && Save.Ftue.FtueDifficultyModeComplete;
        m_View.DifficultyModeEnabled = isOffered;
        if (!isOffered)
            return;
        foreach (var (index, tab) in m_View.DifficultyNavTabs.Tabs.Index())
            tab.Disabled = !Levels.IsDifficultyModeEnabled(ModeOfTab(index));
        m_View.DifficultyNavTabs.OnTabClicked += SwitchDifficulty;
        Progress.OnSwitchDifficultyMode += RefreshDifficultyMode;
        // Besides keeping the mode, this marks that the handler above is attached;
        // TerminateDifficultyMode does nothing while it is null.
        m_CurrentSavedDifficultyMode = Progress.CurrentDifficultyMode;
        RefreshDifficultyMode();
    }

    // The mode is part of the save, so looking at a locked one would unlock it for whoever quits the game here.
    private void SwitchDifficulty(int index)
    {
        // An allowed mode needs no refresh here, because RefreshDifficultyMode listens to the
        // mode's change event. A refused one changes nothing, so the refresh is called by hand to
        // move the selection back to the tab of the current mode.
        if (Levels.IsDifficultyModeEnabled(ModeOfTab(index)))
            Progress.CurrentDifficultyMode = ModeOfTab(index);
        else
            RefreshDifficultyMode();
    }

    private void RefreshDifficultyMode()
    {
        m_View.DifficultyMode = Progress.CurrentDifficultyMode;
        // The inverse of ModeOfTab: Normal gives tab 0 and the mode one above it gives tab 1.
        m_View.DifficultyNavTabs.SetNavigationState(Progress.CurrentDifficultyMode - LevelDifficultyMode.Normal);
        foreach (var row in m_ClippedListController?.m_KeyToController.Values.AsEnumerable() ?? [])
            row.ForceRefresh();
    }

    private void TerminateDifficultyMode()
    {
        if (m_CurrentSavedDifficultyMode is not { } mode)
            return;
        // The handler is detached before the mode is put back, so that change cannot refresh a
        // view that is being destroyed.
        Progress.OnSwitchDifficultyMode -= RefreshDifficultyMode;
        Progress.CurrentDifficultyMode = mode;
    }

    private static LevelDifficultyMode ModeOfTab(int index) => LevelDifficultyMode.Normal + index;
}
