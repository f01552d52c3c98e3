namespace Fiveside.Game.Ui.Screens.Club.Map.Progression;

/// <summary>The club's ladder in the headquarters' popup, opened on the current rank.</summary>
public sealed class BuildingPuluSubController(BuildingSubGSH buildingGsh) : SubController<BuildingPuluSubView>
{
    private const float ListCentering = 1;
    private const float ScrollCentering = 0.8f;
    private const float StoryDelay = 0.5f;
    private readonly BuildingSubGSH m_BuildingGsh = buildingGsh;
    private ClubSubGSH m_Club = null!;
    private GlobalGSH m_GlobalData = null!;
    private ClubCH m_ClubConfig = null!;
    private ClippedListController<ClubEconomicSpecsSubCH, ProgressionULUElementSubController>? m_ClippedListController;
    private Routine? m_FirstScroll;

    public BuildingSubGSH Building => m_BuildingGsh;
    public IReadOnlyList<ClubEconomicSpecsSubCH> Rungs => m_ClippedListController?.m_DataList ?? [];
    public IEnumerable<ProgressionULUElementSubController> Elements =>
        m_ClippedListController?.m_KeyToController.Values ?? Enumerable.Empty<ProgressionULUElementSubController>();

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_GlobalData = GameSave.GetGSH<GlobalGSH>();
        m_Club = m_GlobalData.SelectedClub!;
        m_ClubConfig = Config.GetCH<ClubCH>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        InitializePuluSystem();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        Mediators.GetMC<ClubMapMC>().OnNeedToRefreshBadge?.Invoke();
        TerminatePuluSystem();
        base.Destroy();
    }

    public void UpdateData()
    {
        var rows = Ordered();
        m_ClippedListController?.UpdateData(rows, CurrentIndex(rows), ListCentering);
    }

    private void InitializePuluSystem()
    {
        InitializePuluList();
        m_View.IsVIP = m_GlobalData.User.IsVip;
        m_FirstScroll = StartTask(FirstScroll());
        m_Club.OnClubRankChange += OnClubRankChange;
    }

    private void InitializePuluList()
    {
        var rows = Ordered();
        LoadDataSubController(
            m_ClippedListController = new(rows, CurrentIndex(rows), ListCentering, -1),
            m_View.ClippedListView
        );
    }

    private void TerminatePuluSystem()
    {
        StopTask(m_FirstScroll);
        m_Club?.OnClubRankChange -= OnClubRankChange;
    }

    private IEnumerator FirstScroll()
    {
        yield return Wait.Until(() =>
            m_ClippedListController is { m_KeyToController.Count: > 0, AllSubControllerReady: true }
        );
        GoToInitialUpgradesScroll();
    }

    private void GoToInitialUpgradesScroll()
    {
        if (m_ClippedListController is { } list)
            list.ScrollTo(CurrentIndex(list.m_DataList), ScrollCentering, immediate: true);
    }

    private void OnClubRankChange(int rank)
    {
        SoundManagerView.Instance?.PlaySfx(KeySounds.UserLevelUp_ButtonState);
        StartTask(TellTheStory());

        IEnumerator TellTheStory()
        {
            yield return Wait.Seconds(StoryDelay);
            Mediators.GetMC<NarrationManagementMC>().CheckNarrationScreen(NarrationEventType.PULU);
        }
    }

    private List<ClubEconomicSpecsSubCH> Ordered() =>
        [.. m_ClubConfig.m_ClubSpecsPerNumbHandlers.OrderByDescending(row => row.ClubNumber)];

    private int CurrentIndex(IReadOnlyList<ClubEconomicSpecsSubCH> rows) =>
        Math.Max(rows.ToList().IndexOf(m_Club.ConfigEconomicOrder), 0);
}
