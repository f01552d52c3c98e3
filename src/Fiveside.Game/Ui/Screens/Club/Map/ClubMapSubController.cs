/*
 * Runs the club map: it gives the building views their controllers, opens the building popup over
 * them and keeps the map's zoom, plates and ambient sound in step with it. Requests from buildings
 * and from OpenContext end in LoadClubBuildingInterfaceController, which refuses a second popup.
 * OnCloseClubBuildingsInterface, handed to the popup as its callback, undoes that state.
 * PreOpenProcess must come first, since it fetches the rules and the save that OnViewReady
 * subscribes to, and Destroy takes those subscriptions off again.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map;

/// <summary>
/// The home screen's club tab: the club's buildings on their ground. A tap on one opens its popup over the map, which
/// then looks at that building; one popup at a time.
/// </summary>
public sealed class ClubMapSubController : SubController<ClubMapSubView>
{
    private ClubBuildingSubGSH m_ClubBuildingGsh = null!;
    private ClubMapMC m_ClubMapMC = null!;
    private ClubBuildingInterfaceController? m_InterfaceController;
    private readonly List<ClubMapBuildingSubController> m_Buildings = [];
    /// <summary>
    /// This flag, not the controller field, says whether a popup is open: the field keeps the last
    /// controller after a close, so Popup has to test the flag.
    /// </summary>
    private bool m_ClubBuildingInterfaceOpen;
    private bool m_BuildingInfosShown = true;

    public ClubBuildingInterfaceController? Popup => m_ClubBuildingInterfaceOpen ? m_InterfaceController : null;
    public IReadOnlyList<ClubMapBuildingSubController> Buildings => m_Buildings;

    private static SoundManagerView? Sounds => SoundManagerView.Instance;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_ClubMapMC = Mediators.GetMC<ClubMapMC>();
        m_ClubBuildingGsh = GameSave.GetGSH<GlobalGSH>().User.ClubBuilding;
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        Sounds?.PlaySfx(KeySounds.Main_Background_Ambiance);
        // A finished building or boon upgrade may call for a narration screen, so both kinds
        // trigger the check. Every handler added here is removed in Destroy, because the save's
        // objects are not owned by this screen.
        foreach (var building in m_ClubBuildingGsh.m_BuildingHandlers)
            building.OnUpgradeDone += m_ClubMapMC.CheckNarrationScreen;
        foreach (var boon in m_ClubBuildingGsh.m_BoonHandlers)
            boon.OnUpgradeDone += m_ClubMapMC.CheckNarrationScreen;
        InitializeBuildings();
        m_ClubMapMC.OnOpenCloseMap?.Invoke(true);
        m_ClubMapMC.CheckNarrationScreen();
        Services.Get<AnalyticsTP>().EventClubMapScreenOpened();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        Sounds?.StopLooping(KeySounds.Main_Background_Ambiance, immediate: true);
        // Without PreOpenProcess there are no rules and no save to detach from, so the whole block
        // is skipped.
        if (m_ClubMapMC is { } rules)
        {
            rules.OnOpenCloseMap?.Invoke(false);
            foreach (var building in m_Buildings)
            {
                building.OnOpenBuildingClicked -= OpenBuildingsInterface;
                building.OnOpenBoonsClicked -= OpenBoonsInterface;
            }
            foreach (var building in m_ClubBuildingGsh.m_BuildingHandlers)
                building.OnUpgradeDone -= rules.CheckNarrationScreen;
            foreach (var boon in m_ClubBuildingGsh.m_BoonHandlers)
                boon.OnUpgradeDone -= rules.CheckNarrationScreen;
        }
        m_InterfaceController?.OnSwitchBuilding -= SwitchBuildingsInterface;
        base.Destroy();
    }

    /// <summary>Opens the popup on a building, or on a boon's building with that boon in sight. Ignored while one is open.</summary>
    public void OpenContext(int id, bool isBuilding)
    {
        // The same number can mean a building or a boon, and isBuilding picks the reading. An id
        // the save does not know opens nothing; a boon is first traced to its owner through the
        // config's BuildingId.
        if (isBuilding)
        {
            if (m_ClubBuildingGsh.GetBuilding((BuildingType)id) is { } building)
                OpenBuildingsInterface(building);
        }
        else if (m_ClubBuildingGsh.GetBoon((BoonType)id) is { } boon)
        {
            if (m_ClubBuildingGsh.GetBuilding(boon.UpgradeConfig.BuildingId) is { } owner)
                OpenBoonsInterface(owner, targetInProgress: true);
        }
    }

    public void OpenBuildingsInterface(BuildingSubGSH building) =>
        LoadClubBuildingInterfaceController(building, true, OnCloseClubBuildingsInterface, false);

    /// <summary>
    /// A building without a body of its own, such as the cosmetics, falls back to building mode, so
    /// a boon request for it still lands on a page with content.
    /// </summary>
    public void OpenBoonsInterface(BuildingSubGSH building, bool targetInProgress) =>
        LoadClubBuildingInterfaceController(
            building,
            !BuildingBodies.HasBody(building.Type),
            OnCloseClubBuildingsInterface,
            targetInProgress
        );

    /// <summary>
    /// The popup is already showing the other building when it has switched; only the map's focus
    /// follows here, and the open flag and the hidden plates stay as they are.
    /// </summary>
    public void SwitchBuildingsInterface(BuildingSubGSH building) => m_View.SetupMapState(building.Type);

    public void OnCloseClubBuildingsInterface()
    {
        Sounds?.PlaySfx(KeySounds.Main_Background_Ambiance);
        m_ClubBuildingInterfaceOpen = false;
        // The close callback can arrive when the view is already gone, hence the null test here
        // and the one in DisplayBuildingInfos.
        m_View?.ResetMapState();
        DisplayBuildingInfos();
    }

    public void LoadClubBuildingInterfaceController(
        BuildingSubGSH building,
        bool isBuildingMode,
        Action? onClose,
        bool targetInProgress
    )
    {
        // A disabled building is refused before anything changes, so the sound, the zoom and the
        // plates stay untouched.
        if (m_ClubBuildingInterfaceOpen || !building.IsEnabled)
            return;
        Sounds?.StopLooping(KeySounds.Main_Background_Ambiance, immediate: true);
        // The field still holds the previous popup's controller, which must let go of this handler
        // before the field is overwritten.
        m_InterfaceController?.OnSwitchBuilding -= SwitchBuildingsInterface;
        m_InterfaceController = new ClubBuildingInterfaceController(
            building,
            isBuildingMode,
            onClose,
            targetInProgress
        );
        // Set before the popup is loaded, so that another request made during loading is turned
        // away.
        m_ClubBuildingInterfaceOpen = true;
        m_InterfaceController.OnSwitchBuilding += SwitchBuildingsInterface;
        LoadDataViewSubController(m_InterfaceController, m_View.BuildingInterfaceContainer);
        m_View.SetupMapState(building.Type);
        HideBuildingInfos();
    }

    private void InitializeBuildings()
    {
        m_Buildings.Clear();
        foreach (var view in m_View.ClubBuildingSubViews)
        {
            // A view whose building is missing from the save gets no controller and is left out of
            // m_Buildings.
            if (m_ClubBuildingGsh.GetBuilding(view.BuildingType) is not { } building)
                continue;
            // The headquarters need their own controller for collecting currencies; the other
            // buildings share the general one.
            ClubMapBuildingSubController controller =
                view.BuildingType == BuildingType.HQ
                    ? new HQBuildingSubController(building)
                    : new ClubMapBuildingSubController(building);
            LoadDataSubController(controller, view);
            m_Buildings.Add(controller);
            controller.OnOpenBuildingClicked += OpenBuildingsInterface;
            controller.OnOpenBoonsClicked += OpenBoonsInterface;
        }
    }

    private void HideBuildingInfos()
    {
        // The flag makes hiding and showing take effect only on a real change, so repeated calls
        // do not set the views again.
        if (!m_BuildingInfosShown)
            return;
        m_BuildingInfosShown = false;
        foreach (var building in m_Buildings)
            building.SetSimpleView();
    }

    private void DisplayBuildingInfos()
    {
        if (m_BuildingInfosShown || m_View is null)
            return;
        m_BuildingInfosShown = true;
        foreach (var building in m_Buildings)
            building.SetInfosView();
    }
}
