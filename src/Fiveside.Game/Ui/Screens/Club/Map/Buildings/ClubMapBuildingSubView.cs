namespace Fiveside.Game.Ui.Screens.Club.Map.Buildings;

/// <summary>
/// One building standing on the club map: its picture and base for its level, its name plate and boon button with their
/// badges, the upgrades running in it, the tutorial's arrow and the tooltip of a locked building.
/// </summary>
public partial class ClubMapBuildingSubView : SubView
{
    public const string BUILDING_STATE_KEY = "BuildingState";
    public const string VIEW_STATE_KEY = "ViewState";
    public const string BOON_UPGRADE_KEY = "CanUpBoon";
    public const string BUILDING_UPGRADE_KEY = "CanUpBuilding";
    public const string FTUEARROW_KEY = "DisplayFtueArrow";
    public const string FTUEARROWMODE_KEY = "DisplayFtueBoonMode";
    public const string POINTED_OUT_KEY = "PointedOut";
    protected const int Locked = 0;

    private const float TooltipWidth = 480;
    private readonly float m_FtueTooltipTimeAfterAutoClose = 2.5f;
    private readonly float m_FtueTooltipTimeAntiSpan = 1;
    private readonly BuildingType m_BuildingType;

    public ClubMapBuildingSubView(BuildingType type)
    {
        m_BuildingType = type;
        // The player asked for it by tapping the building, so it is not held back like a passing suggestion.
        m_Tooltip = new CustomTooltip(
            type == BuildingType.Cosmetics ? "ClubMap_Cosmetics_Locked" : "ClubMap_Locked",
            TooltipPositions.Top,
            TooltipWidth
        )
        {
            Priority = HintPriority.Asked,
        };
        Node.Named($"Building{type}");
    }

    public BuildingType BuildingType => m_BuildingType;
    public NotificationBadge BuildingBadge => m_BuildingBadge;
    public NotificationBadge BoonsBadge => m_BoonsBadge;
    public IReadOnlyList<BuildingUpgradeComponent> UpgradesInProgress => m_UpgradesInProgress;
    public CustomTooltip Tooltip => m_Tooltip;
    public Signal OnBuildingIconButtonClicked => m_BuildingIconButton.Clicked;
    public Signal OnBuildingButtonClicked => m_BuildingButton.Clicked;
    public Signal OnBoonsButtonClicked => m_BoonsButton.Clicked;

    public int BuildingState
    {
        set => Animator.SetInteger(BUILDING_STATE_KEY, value);
    }

    /// <summary>The simple look, while a building's popup is open, takes the locked tooltip away with the plates.</summary>
    public int ViewState
    {
        set
        {
            Animator.SetInteger(VIEW_STATE_KEY, value);
            if (value != 0)
                m_Tooltip.HideTooltip();
        }
    }

    public bool BoonUpgradable
    {
        set => Animator.SetBool(BOON_UPGRADE_KEY, value);
    }

    public bool BuildingUpgradable
    {
        set => Animator.SetBool(BUILDING_UPGRADE_KEY, value);
    }

    public bool DisplayFtueArrow
    {
        set => Animator.SetBool(FTUEARROW_KEY, value);
    }

    public bool DisplayFtueBoonMode
    {
        set => Animator.SetBool(FTUEARROWMODE_KEY, value);
    }

    /// <summary>Whether the building has boons of its own to open from the map.</summary>
    public bool HasBoons
    {
        set => m_BoonsButtonHolder.SetActive(value);
    }

    public int ExcessiveUpgrades
    {
        set
        {
            m_TooMuchUpgrades.SetActive(value > 0);
            m_TooMuchUpgradesText.Text = $"+{value}";
        }
    }

    public void SetBuildingImage(BuildingType type, int level)
    {
        m_BuildingImage.SetSprite($"Building_{type}_lv{level}");
        m_SocleImage.SetSprite($"BuildingSocle_{type}_lv{level}");
        m_Name.Text = $"InfoPanel_{type}_Name".Translate();
        m_Level.Text = $"{level}";
    }

    public void SetPointedOut(bool isPointedOut) => Animator.SetBool(POINTED_OUT_KEY, isPointedOut);

    public void SetupTooltip()
    {
        if (MainView is { } view)
            (m_Tooltip.SortingLayer, m_Tooltip.SortingOrder) = (view.SortingLayer, view.SortingOrderStart + 1);
    }

    public void DisplayFtueTooltip()
    {
        m_Tooltip.ShowTooltip(m_FtueTooltipTimeAntiSpan, stayDisplayed: false);
        StartTask(HideTooltipAfterAutoDisplay());
    }

    public IEnumerator HideTooltipAfterAutoDisplay()
    {
        yield return Wait.Seconds(m_FtueTooltipTimeAfterAutoClose);
        m_Tooltip.HideTooltip();
    }
}
