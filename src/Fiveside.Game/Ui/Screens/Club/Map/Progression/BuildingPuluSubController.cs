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

    // The list has been placed on the current rank, and from then on settles on rungs' edges.
    private bool m_Placed;

    // Less than this in a frame, in canvas units, and the list has come to a stop.
    private const float StillUnits = 0.5f;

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
        StartTask(FollowTheRungs());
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

    // The current rung goes where the centering puts it, then moves by less than a rung to the nearest rest on a rung's
    // edge that still shows it whole.
    private void GoToInitialUpgradesScroll()
    {
        if (m_ClippedListController is not { } list)
            return;
        var current = CurrentIndex(list.m_DataList);
        list.ScrollTo(current, ScrollCentering, immediate: true);
        var view = m_View.ClippedListView;
        var rest = Rest(list.m_DataList).Nearest(view.Scrolled, current);
        view.ScrollTo(rest, 0, 0, immediate: true);
        m_Placed = true;
    }

    // The room after the last rung follows the list as it is measured; and where the player lets the list come to a
    // stop, it glides on to the nearest rung's edge.
    private IEnumerator FollowTheRungs()
    {
        var last = float.NaN;
        while (true)
        {
            if (m_ClippedListController is { } list)
            {
                var (view, rest) = (m_View.ClippedListView, Rest(list.m_DataList));
                view.EndRoom = rest.EndRoom;
                var still = MathF.Abs(view.Scrolled - last) < StillUnits && !view.IsHeld && !view.IsScrolling;
                if (m_Placed && still && rest.Nearest(view.Scrolled) is var to && MathF.Abs(to - view.Scrolled) > 1)
                    view.ScrollTo(to, 0, 0, immediate: false);
                last = view.Scrolled;
            }
            yield return null;
        }
    }

    private LadderRest Rest(IReadOnlyList<ClubEconomicSpecsSubCH> rows) => m_View.RestFor(rows.Count);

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
