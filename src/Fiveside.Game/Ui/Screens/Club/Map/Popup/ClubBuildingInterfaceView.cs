namespace Fiveside.Game.Ui.Screens.Club.Map.Popup;

/// <summary>
/// The sheet over the club map that shows one building: its header, a tab for each building, and one of four bodies.
/// It closes only through its closing animation, which ends in <see cref="CloseController"/>.
/// </summary>
[Asset("ClubBuildingInterface")]
public sealed partial class ClubBuildingInterfaceView : SubView
{
    public const string UPGRADE_STATE_KEY = "State";
    public const string CLOSE_TRIGGER_KEY = "Close";
    public const string BUILDING_TYPE_TRIGGER_KEY = "BuildingType";

    public Action? OnSubControllerClosed { get; set; }
    public NavigationTabs NavigationTabs => m_NavigationTabs;
    public Node BuildingInformationContainer => m_BuildingInformationContainer;
    public Node PULUContainer => m_PULUContainer;
    public ClippedListView ClippedListView => m_ClippedListView;
    public Node CraftingView => m_CraftingView;
    public Signal OnCloseButtonClicked => m_CloseButton.Clicked;
    public Signal OnBuildingButtonClick => m_BuildingButton.Clicked;
    public bool IsClosing { get; private set; }

    public BuildingInterfaceState State
    {
        set => Animator.SetInteger(UPGRADE_STATE_KEY, (int)value);
    }

    public void SetBuilding(BuildingType type, int level)
    {
        m_BuilgindIcon.SetSprite($"BuildingIcon_{type}_lv{level}");
        m_Title.Text = $"{$"InfoPanel_{type}_Name".Translate()} - {"Upgrade_Level_Header".Translate(level)}";
        Animator.SetInteger(BUILDING_TYPE_TRIGGER_KEY, (int)type);
    }

    public void SetTabIcon(BuildingType type, int level)
    {
        if ((int)type < m_TabIcons.Length)
            m_TabIcons[(int)type].SetSprite($"BuildingIcon_{type}_lv{level}");
    }

    /// <summary>The answer to a press on a locked building's tab: it shakes, and says under it what opens it.</summary>
    public void SayLocked(BuildingType type)
    {
        m_NavigationTabs.Tabs[(int)type].Refuse();
        m_LockedReasons[(int)type].ShowErrorMessage(LockedKey(type));
    }

    /// <summary>What the club map's locked building says too.</summary>
    public static string LockedKey(BuildingType type) =>
        type == BuildingType.Cosmetics ? "ClubMap_Cosmetics_Locked" : "ClubMap_Locked";

    /// <summary>Plays the closing animation, at the end of which <paramref name="onAnimEnd"/> runs. A second call changes nothing.</summary>
    public void Close(Action onAnimEnd)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        OnSubControllerClosed = onAnimEnd;
        Animator.SetTrigger(CLOSE_TRIGGER_KEY);
    }

    /// <summary>Called by the closing animation when it ends.</summary>
    public void CloseController()
    {
        var closed = OnSubControllerClosed;
        OnSubControllerClosed = null;
        closed?.Invoke();
    }
}
