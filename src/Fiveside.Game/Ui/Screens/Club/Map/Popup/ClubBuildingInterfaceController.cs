/*
 * Holds the building shown and a mode flag, and turns the two into one visible page. Tabs, arrows,
 * the header's button and the map's events change that pair and then call UpdateSubController,
 * which redraws the header, creates or refreshes the controller of the page, and sets the view's
 * state last. OnViewReady subscribes to the map, the view and the screen, and Destroy takes those
 * subscriptions back.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Popup;

/// <summary>
/// The popup over the club map that shows one building at a time: its information and upgrade, or its own body (the
/// boons, or the club's ladder for the headquarters). Panels ask it for other pages through the club-map rules.
/// </summary>
public sealed class ClubBuildingInterfaceController(
    BuildingSubGSH building,
    bool isBuildingMode,
    Action? onClose,
    bool targetInProgress
) : SubController<ClubBuildingInterfaceView>
{
    private const float Centering = 0.5f;
    private ClubMapMC m_ClubMapMC = null!;
    private ClubBuildingSubGSH m_ClubBuildingGsh = null!;
    /// <summary>
    /// The constructor's building is only the starting point; tabs, arrows and requests from panels
    /// replace it.
    /// </summary>
    private BuildingSubGSH m_BuildingGsh = building;
    /// <summary>
    /// True shows the information page, false the building's own body. SwitchBuilding leaves it
    /// alone, so a player who goes from tab to tab keeps the same kind of page.
    /// </summary>
    private bool m_IsBuildingMode = isBuildingMode;
    /// <summary>
    /// The controllers of the pages are created when a page is first needed and are then reused;
    /// null means that the page has not been opened in this popup.
    /// </summary>
    private BuildingInformationSubController? m_BuildingInformationController;
    private BuildingPuluSubController? m_PULUController;
    private CraftBoonSubController? m_CraftController;
    private ClippedListController<BoonSubGSH, BoonUpgradeSubController>? m_ClippedListController;
    private Routine? m_InitialBoonScrollTo;
    /// <summary>
    /// Held apart from m_BuildingGsh, so that after a switch the handler can still be taken off the
    /// building that had it.
    /// </summary>
    private BuildingSubGSH? m_HeaderBuilding;
    /// <summary>
    /// Remembered from OnViewReady, so that Destroy can take the popup off the same screen even
    /// when the view is already gone.
    /// </summary>
    private MainView? m_Screen;

    public event Action<BuildingSubGSH>? OnSwitchBuilding;

    public BuildingType BuildingType => m_BuildingGsh.Type;
    public bool IsBuildingMode => m_IsBuildingMode;
    public BuildingInterfaceState Body { get; private set; }
    public IReadOnlyList<BoonSubGSH> Boons => m_ClippedListController?.m_DataList ?? [];
    public BuildingInformationSubController? Information => m_BuildingInformationController;
    public BuildingPuluSubController? Ladder => m_PULUController;
    public CraftBoonSubController? Crafts => m_CraftController;
    public IEnumerable<BoonUpgradeSubController> BoonCells =>
        m_ClippedListController?.m_KeyToController.Values ?? Enumerable.Empty<BoonUpgradeSubController>();

    private static SoundManagerView? Sounds => SoundManagerView.Instance;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_ClubMapMC = Mediators.GetMC<ClubMapMC>();
        m_ClubBuildingGsh = GameSave.GetGSH<GlobalGSH>().User.ClubBuilding;
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        SetAmbiance();
        m_View.NavigationTabs.SetNavigationState((int)BuildingType);
        // A tab's position is the number of its BuildingType, so the index is cast directly. Where
        // no building exists for it, the tab is disabled and its icon is left as it was.
        foreach (var (index, tab) in m_View.NavigationTabs.Tabs.Index())
        {
            var tabBuilding = m_ClubBuildingGsh.GetBuilding((BuildingType)index);
            // A locked building's tab greys and shows its padlock, but takes a press, so that it can say why.
            tab.Disabled = tabBuilding is not { IsEnabled: true };
            if (tabBuilding is not null)
                m_View.SetTabIcon(tabBuilding.Type, tabBuilding.Level);
        }
        m_ClubMapMC.OnOpenBuildingRequired += OpenBuilding;
        m_ClubMapMC.OnOpenBoonsRequired += OpenBoons;
        m_ClubMapMC.OnCloseInterfaceRequired += ClosePopup;
        m_ClubMapMC.OnScroll += Scroll;
        m_ClubMapMC.OnFooterButtonClick += ClosePopup;
        m_View.OnCloseButtonClicked.AddListener(ClosePopup);
        m_View.OnBuildingButtonClick.AddListener(OpenBuilding);
        m_View.NavigationTabs.OnTabClicked += SwitchBuilding;
        // Drawn inside the home screen, it is still a popup to the player: the back key closes it, not the game.
        m_Screen = m_View.MainView;
        m_Screen?.AddInnerPopup(ClosePopup);
        UpdateSubController();
        base.OnViewReady();
    }

    public override void Destroy()
    {
        RemoveAmbiance();
        m_Screen?.RemoveInnerPopup(ClosePopup);
        m_ClubMapMC.OnOpenBuildingRequired -= OpenBuilding;
        m_ClubMapMC.OnOpenBoonsRequired -= OpenBoons;
        m_ClubMapMC.OnCloseInterfaceRequired -= ClosePopup;
        if (m_View is { } view)
        {
            view.OnCloseButtonClicked.RemoveListener(ClosePopup);
            view.OnBuildingButtonClick.RemoveListener(OpenBuilding);
            view.NavigationTabs.OnTabClicked -= SwitchBuilding;
        }
        // A scroll may still be waiting for the end of its frame, and it must not run once the
        // popup is gone.
        StopTask(m_InitialBoonScrollTo);
        m_ClubMapMC.OnScroll -= Scroll;
        m_ClubMapMC.OnFooterButtonClick -= ClosePopup;
        FollowHeader(null);
        base.Destroy();
    }

    /// <summary>A panel asks for a building's page.</summary>
    public void OpenBuilding(BuildingSubGSH building)
    {
        if (!building.IsEnabled)
            return;
        // In building mode this is an ordinary tab switch, with its sound and its test for the
        // building already shown. From a body, even the same building means a change of page, so
        // the code goes on and leaves out only the swap of ambiance and tab.
        if (m_IsBuildingMode)
        {
            SwitchBuilding((int)building.Type);
            return;
        }
        if (building != m_BuildingGsh)
        {
            // The order matters, because both ambiance methods look up the sound of the current
            // building. Going from HQ to Match, the HQ loop has to stop before the field changes;
            // otherwise the Match sound would be stopped and the HQ loop would play on.
            RemoveAmbiance();
            m_BuildingGsh = building;
            SetAmbiance();
            m_View.NavigationTabs.SetNavigationState((int)BuildingType);
        }
        m_IsBuildingMode = true;
        UpdateSubController();
    }

    /// <summary>The header's button: back to the page of the building shown.</summary>
    public void OpenBuilding()
    {
        if (m_IsBuildingMode)
            return;
        m_IsBuildingMode = true;
        UpdateSubController();
    }

    /// <summary>A panel asks for a building's own body.</summary>
    public void OpenBoons(BuildingSubGSH building)
    {
        // A request for a locked building, or for one without a body of its own, is dropped and
        // the page stays as it is.
        if (!building.IsEnabled || !BuildingBodies.HasBody(building.Type))
            return;
        if (building != m_BuildingGsh)
        {
            RemoveAmbiance();
            m_BuildingGsh = building;
            SetAmbiance();
            m_View.NavigationTabs.SetNavigationState((int)BuildingType);
        }
        m_IsBuildingMode = false;
        UpdateSubController();
    }

    /// <summary>A tab, or an arrow of the information page. A locked building is not shown.</summary>
    public void SwitchBuilding(int index)
    {
        // Three cases end here: the building already shown, an index without a building, and a
        // locked building. The pattern turns down null and locked alike.
        if (
            index == (int)BuildingType
            || m_ClubBuildingGsh.GetBuilding((BuildingType)index) is not { IsEnabled: true } next
        )
        {
            // Puts the selection back on the building shown, whatever the tabs did with the press.
            m_View.NavigationTabs.SetNavigationState((int)BuildingType);
            // The information page calls this method too, so the index need not belong to a tab.
            // An index of -1 ends quietly, while that of a locked tab brings up the message.
            if (index != (int)BuildingType && index >= 0 && index < m_View.NavigationTabs.Tabs.Count)
                m_View.SayLocked((BuildingType)index);
            return;
        }
        // Played only once the switch is certain, and chosen by the kind of page that is open.
        Sounds?.PlaySfx(m_IsBuildingMode ? KeySounds.Building_Selection : KeySounds.Building_Boons_Selection);
        RemoveAmbiance();
        m_BuildingGsh = next;
        SetAmbiance();
        UpdateSubController();
        m_View.NavigationTabs.SetNavigationState(index);
    }

    public void Scroll(BoonType type)
    {
        // The list exists only after ShowBoons has run once. A request before that is dropped, and
        // so is one for a boon that the list does not hold, where FindIndex gives -1.
        if (m_ClippedListController is not { } list)
            return;
        var index = list.m_DataList.ToList().FindIndex(boon => boon.Type == type);
        if (index >= 0)
            list.ScrollTo_Test(index, Centering, immediate: false);
    }

    public void ClosePopup()
    {
        // Several sources lead here, among them the close button, the footer and the map's rules,
        // so a call may come after the popup has been torn down.
        if (m_View is null || IsDestroyed)
            return;
        // Teardown waits for the view's callback, and onClose runs before Destroy, while this
        // controller still exists.
        m_View.Close(() =>
        {
            onClose?.Invoke();
            Destroy();
        });
    }

    private void UpdateSubController()
    {
        m_View.SetBuilding(BuildingType, m_BuildingGsh.Level);
        FollowHeader(m_BuildingGsh);
        // Raised on each redraw, so also when only the mode has changed. Body is set on the next
        // line, so a handler that reads it still sees the page before.
        OnSwitchBuilding?.Invoke(m_BuildingGsh);
        Body = m_IsBuildingMode ? BuildingInterfaceState.BuildingInfo : BuildingBodies.Of(BuildingType);
        switch (Body)
        {
            case BuildingInterfaceState.BuildingInfo:
                if (m_BuildingInformationController is { } information)
                    information.UpdateBuilding(m_BuildingGsh);
                else
                    LoadDataViewSubController(
                        m_BuildingInformationController = new BuildingInformationSubController(
                            m_BuildingGsh,
                            SwitchBuilding
                        ),
                        m_View.BuildingInformationContainer
                    );
                break;
            case BuildingInterfaceState.HeadQuarter:
                if (m_PULUController is { } ladder)
                    ladder.UpdateData();
                else
                    LoadDataViewSubController(
                        m_PULUController = new BuildingPuluSubController(m_BuildingGsh),
                        m_View.PULUContainer
                    );
                break;
            case BuildingInterfaceState.CraftPanel:
                if (m_CraftController is { } crafts)
                    crafts.RefreshCrafts();
                else
                    LoadDataViewSubController(m_CraftController = new(m_BuildingGsh), m_View.CraftingView);
                break;
            // Any other body is the list of boons, filled again for the building shown.
            default:
                ShowBoons();
                break;
        }
        // Set last, once the controller of the page has been loaded or refreshed, so that the view
        // does not turn to a page that still shows old data.
        m_View.State = Body;
    }

    private void ShowBoons()
    {
        var initIndex = GetBoonInitIndex();
        // A scroll still pending from the page before would move this list to an index meant for
        // another building's boons.
        StopTask(m_InitialBoonScrollTo);
        var boons = m_BuildingGsh.GetBoons();
        // An existing list is refilled at the wanted index, while a new one is loaded at 0. In
        // both cases the task started below scrolls to the index once the frame has ended.
        if (m_ClippedListController is { } list)
            list.UpdateData(boons, initIndex, Centering);
        else
            LoadDataSubController(m_ClippedListController = new(boons, 0, Centering, -1), m_View.ClippedListView);
        m_InitialBoonScrollTo = StartTask(LateBoonScrollTo(initIndex));
    }

    /// <summary>The boon whose upgrade ends first, when asked to start there; else the first.</summary>
    private int GetBoonInitIndex()
    {
        if (!targetInProgress)
            return 0;
        var boons = m_BuildingGsh.GetBoons();
        // Boons with nothing running are left out before the sort. If the second of three has 90
        // seconds left and the third 40, while the first is over, the third wins and the result is
        // index 2. With none running the result is 0.
        var first = boons.Where(boon => !boon.IsOver).OrderBy(boon => boon.RemainingTimeInS).FirstOrDefault();
        return first is null ? 0 : boons.IndexOf(first);
    }

    private IEnumerator LateBoonScrollTo(int index)
    {
        yield return Wait.EndOfFrame;
        m_ClippedListController?.ScrollTo_Test(index, Centering, immediate: false);
    }

    // The header follows the level of the building shown, so a page left open across an upgrade's end stays true.
    private void FollowHeader(BuildingSubGSH? building)
    {
        // Unsubscribing first means that a repeated call for the same building leaves one
        // subscription, not two. Passing null, as Destroy does, only detaches.
        m_HeaderBuilding?.OnLevelUpdate -= RefreshHeader;
        m_HeaderBuilding = building;
        m_HeaderBuilding?.OnLevelUpdate += RefreshHeader;
    }

    private void RefreshHeader()
    {
        if (m_View is null || m_HeaderBuilding is null)
            return;
        m_View.SetBuilding(m_HeaderBuilding.Type, m_HeaderBuilding.Level);
        // The tab's icon depends on the level as well, so it is redrawn together with the header.
        m_View.SetTabIcon(m_HeaderBuilding.Type, m_HeaderBuilding.Level);
    }

    private void SetAmbiance()
    {
        if (AmbianceOf(BuildingType) is { } sound)
            Sounds?.PlaySfx(sound);
    }

    private void RemoveAmbiance()
    {
        if (AmbianceOf(BuildingType) is { } sound)
            Sounds?.StopLooping(sound, immediate: true);
    }

    /// <summary>
    /// A type without a sound gives null, and then both callers do nothing.
    /// </summary>
    private static string? AmbianceOf(BuildingType type) =>
        type switch
        {
            BuildingType.HQ => KeySounds.HQ_Building_Ambiance,
            BuildingType.Match => KeySounds.Match_Building_Ambiance,
            BuildingType.LongTerm => KeySounds.Buzines_Building_Ambiance,
            BuildingType.Craft => KeySounds.Craft_Building_Ambiance,
            _ => null,
        };
}
