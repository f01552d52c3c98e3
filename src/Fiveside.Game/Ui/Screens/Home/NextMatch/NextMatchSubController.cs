namespace Fiveside.Game.Ui.Screens.Home.NextMatch;

/// <summary>The strip that leads to the next match: one fixture before the first is played, then the coming levels.</summary>
public sealed partial class NextMatchSubController : SubController<NextMatchSubView>
{
    private readonly Subscriptions m_Subscriptions = new();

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
        m_Subscriptions.Clear();
        base.Destroy();
    }

    public void OpenWorldMap() => GoTo(new WorldMapController(null));

    private void InitFTUEFirstMatch()
    {
        var energy = Config.GetCH<ShopCH>().EnergySystem.EnergyRequiredToPlayMatch;
        var level = Config.GetCH<LDProgressionCH>().GetLevelConfigByLevel(Progress.CurrentLevel);
        m_View.ShowFixture(Save.SelectedClub!.Appearance, level.ClubAppearance, energy);
        m_View.OnPlayButtonClicked.AddListener(OpenWorldMap);
        m_View.NextMatchTooltip.OnTooltipPreOpened += tooltips =>
            Mediators
                .GetMC<TooltipFillerMC>()
                .FillSimpleTextTooltip(tooltips[0], "Tooltip_Match_NotEnoughEnergy".Translate(energy));
    }

    private void InitCampaign()
    {
        var shared = m_View.GameMediator;
        m_Subscriptions.Add(
            () => shared.OnHomeViewFocusChanged += HomeViewFocusChanged,
            () => shared.OnHomeViewFocusChanged -= HomeViewFocusChanged
        );
        m_View.OnWorldButtonClicked.AddListener(OpenWorldMap);
        Restart(InitProgression());
    }

    private void InitDifficultyMode()
    {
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
        var infos = Save.UserInfos;
        m_View.RankingComponent.OnButtonClick.AddListener(() =>
            GoTo(new RankingController(RankingScreenTriggerSource.HomeButton, false))
        );
        m_Subscriptions.Add(h => infos.OnRankingOpened += h, h => infos.OnRankingOpened -= h, RefreshRanking);
        RefreshRanking();
    }

    private void RefreshRanking()
    {
        var (rank, available) = (Levels.GetUserRanking(), Ftue.IsContentAvailable(ContentAvailabilityTypes.Ranking));
        var isNews = available && rank < Levels.GetMaxRanking() && !Save.UserInfos.HasOpenRankingOnce;
        m_View.RankingBadge.Active(1, isNews ? BadgeState.Notification : BadgeState.Hidden);
        m_View.RankingComponent.SetRank(rank, available);
    }
}
