/*
 * Opens the strip in one of two forms: a single fixture while the first match is not completed,
 * otherwise the campaign, whose panels are built and walked by routines. Restart keeps the current
 * routine in m_Running, so a new one replaces it. Difficulty and ranking are wired after either
 * form. A difficulty change only raises m_ShouldRefreshLevelsDifficulty, and the panels are
 * rebuilt when the home tab next gains focus.
 */
namespace Fiveside.Game.Ui.Screens.Home.NextMatch;

/// <summary>The strip that leads to the next match: one fixture before the first is played, then the coming levels.</summary>
public sealed partial class NextMatchSubController : SubController<NextMatchSubView>
{
    private readonly Subscriptions m_Subscriptions = new();
    /// <summary>
    /// Kept apart from m_Subscriptions so that DisposeRanking can drop the ranking's handlers while
    /// the strip goes on following the rest.
    /// </summary>
    private readonly Subscriptions m_RankingSubscriptions = new();

    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();
    private LDProgressionSubGSH Progress => Save.User.LDProgression;
    private FtueManagementMC Ftue => Mediators.GetMC<FtueManagementMC>();
    private LDProgressionManagementMC Levels => Mediators.GetMC<LDProgressionManagementMC>();

    public override void OnViewReady()
    {
        var isFirst = !Ftue.IsTutorialCompleted_FirstMatch();
        m_View.IsFTUEMatch = isFirst;
        if (isFirst)
            InitFTUEFirstMatch();
        else
            InitCampaign();
        InitDifficultyMode();
        InitRanking();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // Handlers go before the routine: once they are cleared, a focus event can no longer start
        // another one after the stop.
        m_Subscriptions.Clear();
        StopTask(m_Running);
        DisposeRanking();
        base.Destroy();
    }

    public void OpenWorldMap() => GoTo(new WorldMapController(null));

    /// <summary>The first fixture's play button, which leads to the map all the same.</summary>
    public void OpenFtueWorldMap() => GoTo(new WorldMapController(null));

    public void FillNextMatchTooltip(List<MainTooltipAppearance> appearance) =>
        Mediators
            .GetMC<TooltipFillerMC>()
            .FillSimpleTextTooltip(appearance[0], "Tooltip_Match_NotEnoughEnergy".Translate(EnergyPerMatch));

    /// <summary>
    /// InitProgression calls this before it adds panels, so a rebuild replaces the row instead of
    /// doubling it. The panels are destroyed before the list lets go of them.
    /// </summary>
    public void ClearOpponents()
    {
        m_OpponentSubControllers.ForEach(panel => panel.Destroy());
        m_OpponentSubControllers.Clear();
    }

    /// <summary>Stops following the ranking: its button and its first opening.</summary>
    public void DisposeRanking() => m_RankingSubscriptions.Clear();

    private int EnergyPerMatch => Config.GetCH<ShopCH>().EnergySystem.EnergyRequiredToPlayMatch;

    private void InitFTUEFirstMatch()
    {
        var level = Config.GetCH<LDProgressionCH>().GetLevelConfigByLevel(Progress.CurrentLevel);
        m_View.ShowFixture(Save.SelectedClub!.Appearance, level.ClubAppearance, EnergyPerMatch);
        // The local keeps the view that was subscribed to, so the removals reach that same object
        // whatever m_View holds by then.
        var view = m_View;
        m_Subscriptions
            .Add(
                () => view.OnPlayButtonClicked.AddListener(OpenFtueWorldMap),
                () => view.OnPlayButtonClicked.RemoveListener(OpenFtueWorldMap)
            )
            .Add<List<MainTooltipAppearance>>(
                h => view.OnNextMatchTooltipPreLaunched += h,
                h => view.OnNextMatchTooltipPreLaunched -= h,
                FillNextMatchTooltip
            );
    }

    private void InitCampaign()
    {
        var view = m_View;
        view.Init();
        m_Subscriptions
            .Add(h => view.OnHomeViewGetFocus += h, h => view.OnHomeViewGetFocus -= h, HomeViewGetFocus)
            .Add(
                () => view.OnWorldButtonClicked.AddListener(OpenWorldMap),
                () => view.OnWorldButtonClicked.RemoveListener(OpenWorldMap)
            );
        Restart(InitProgression());
    }

    private void InitDifficultyMode()
    {
        // Hard mode must be enabled and its tutorial complete. Otherwise the mode stays hidden, no
        // change is followed and the rebuild flag is left alone.
        var enabled = Levels.IsDifficultyModeEnabled(LevelDifficultyMode.Hard) && Save.Ftue.FtueDifficultyModeComplete;
        m_View.DifficultyModeEnabled = enabled;
        if (!enabled)
            return;
        var progress = Progress;
        m_Subscriptions.Add(
            h => progress.OnSwitchDifficultyMode += h,
            h => progress.OnSwitchDifficultyMode -= h,
            RefreshDifficultyMode
        );
        // This first call raises the rebuild flag too, so the first focus after opening builds the
        // panels anew.
        RefreshDifficultyMode();
    }

    private void RefreshDifficultyMode()
    {
        m_View.DifficultyMode = Progress.CurrentDifficultyMode;
        m_View.DifficultyFtueEnabled = Levels.GetIfUndiscoveredDifficultyMode(out _);
        m_ShouldRefreshLevelsDifficulty = true;
    }

    private void InitRanking()
    {
        var (infos, button) = (Save.UserInfos, m_View.RankingComponent.OnButtonClick);
        m_RankingSubscriptions
            .Add(() => button.AddListener(OpenRanking), () => button.RemoveListener(OpenRanking))
            .Add(h => infos.OnRankingOpened += h, h => infos.OnRankingOpened -= h, RefreshRanking);
        RefreshRanking();
    }

    private void OpenRanking() => GoTo(new RankingController(RankingScreenTriggerSource.HomeButton, false));

    /// <summary>
    /// The badge needs an available ranking, a rank below the maximum and a ranking not yet opened.
    /// With a maximum of 100, rank 40 shows it until HasOpenRankingOnce is set, and rank 100 does
    /// not.
    /// </summary>
    private void RefreshRanking()
    {
        var (rank, available) = (Levels.GetUserRanking(), Ftue.IsContentAvailable(ContentAvailabilityTypes.Ranking));
        var isNews = available && rank < Levels.GetMaxRanking() && !Save.UserInfos.HasOpenRankingOnce;
        m_View.RankingBadge.Active(1, isNews ? BadgeState.Notification : BadgeState.Hidden);
        m_View.RankingComponent.SetRank(rank, available);
    }
}
