/*
 * Drives the page about one building and the upgrade panel inside it. ShowBuilding redraws the
 * page, both on a switch and whenever the shown building's level changes. The arrows do not change
 * the page themselves: they pass a building number to onBuildingSwitch, and the page changes when
 * UpdateBuilding is called with the new building. Opening boons and closing go out as requests
 * through ClubMapMC.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>The popup's page about one building, with its upgrade panel. The arrows go round the first three buildings.</summary>
public sealed class BuildingInformationSubController(BuildingSubGSH buildingGsh, Action<int> onBuildingSwitch)
    : SubController<BuildingInformationSubView>
{
    /// <summary>
    /// The arrows wrap between 0 and this number, so buildings numbered above it are never reached
    /// by them.
    /// </summary>
    private const int maxIndex = (int)BuildingType.LongTerm;

    private BuildingSubGSH m_BuildingGsh = buildingGsh;
    private BuildingUpgradeSubController m_UpgradeController = null!;
    private ClubMapMC m_ClubMapMC = null!;

    public BuildingSubGSH Building => m_BuildingGsh;
    public BuildingUpgradeSubController UpgradeController => m_UpgradeController;

    private FtueSubGSH Ftue => GameSave.GetGSH<GlobalGSH>().Ftue;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // Created before the view is ready, because UpdateBuilding passes each new building on to
        // it.
        m_UpgradeController = new BuildingUpgradeSubController(m_BuildingGsh);
        LoadDataSubController(m_UpgradeController, m_View.UpgradeSubView);
        m_ClubMapMC = Mediators.GetMC<ClubMapMC>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        m_View.OnOpenUpgradesButtonClicked.AddListener(OpenBoons);
        m_View.OnBackgroundButtonClicked.AddListener(CloseInterface);
        m_View.OnLeftTabButtonClicked.AddListener(GoToPreviousBuilding);
        m_View.OnRightTabButtonClicked.AddListener(GoToNextBuilding);
        ShowBuilding();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        if (m_View is { } view)
        {
            view.OnOpenUpgradesButtonClicked.RemoveListener(OpenBoons);
            view.OnBackgroundButtonClicked.RemoveListener(CloseInterface);
            view.OnLeftTabButtonClicked.RemoveListener(GoToPreviousBuilding);
            view.OnRightTabButtonClicked.RemoveListener(GoToNextBuilding);
        }
        m_BuildingGsh.OnLevelUpdate -= ShowBuilding;
        base.Destroy();
    }

    public void UpdateBuilding(BuildingSubGSH buildingGsh)
    {
        // Must come off before the field is replaced, or the old building's level changes would go
        // on redrawing this page.
        m_BuildingGsh.OnLevelUpdate -= ShowBuilding;
        m_BuildingGsh = buildingGsh;
        m_UpgradeController.UpdateBuilding(buildingGsh);
        ShowBuilding();
    }

    private void ShowBuilding()
    {
        // Removing first keeps a single subscription however often this runs, as it is also the
        // handler of the event it subscribes to.
        m_BuildingGsh.OnLevelUpdate -= ShowBuilding;
        m_BuildingGsh.OnLevelUpdate += ShowBuilding;
        // The arrows stay hidden until the headquarters lesson is done, which is read afresh at
        // each redraw.
        if (Ftue.FtueClubBuildingHqCompleted)
            m_View.ShowTabButtons();
        else
            m_View.HideTabButtons();
        m_View.HasBoons = BuildingBodies.HasBody(m_BuildingGsh.Type);
        m_View.SetBuilding(m_BuildingGsh.Type, m_BuildingGsh.Level);
    }

    private void OpenBoons()
    {
        if (BuildingBodies.HasBody(m_BuildingGsh.Type))
            m_ClubMapMC.OnOpenBoonsRequired?.Invoke(m_BuildingGsh);
    }

    private void CloseInterface() => m_ClubMapMC.OnCloseInterfaceRequired?.Invoke();

    private void GoToPreviousBuilding()
    {
        // Going back from 0 gives -1, which wraps to maxIndex.
        var type = (int)m_BuildingGsh.Type - 1;
        onBuildingSwitch(type < 0 ? maxIndex : type);
    }

    private void GoToNextBuilding()
    {
        var type = (int)m_BuildingGsh.Type + 1;
        onBuildingSwitch(type > maxIndex ? 0 : type);
    }
}
