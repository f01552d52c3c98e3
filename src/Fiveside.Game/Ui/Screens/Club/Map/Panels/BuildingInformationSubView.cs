namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>A page about one building: its picture, arrows to its neighbours, the way to its boons, and its upgrade.</summary>
[Asset("ClubBuildingInformation")]
public sealed partial class BuildingInformationSubView : SubView
{
    public Signal OnOpenUpgradesButtonClicked => m_OpenUpgradesButton.Clicked;
    public Signal OnBackgroundButtonClicked => m_BackgroundButton.Clicked;
    public Signal OnLeftTabButtonClicked => m_LeftTabButton.Clicked;
    public Signal OnRightTabButtonClicked => m_RightTabButton.Clicked;
    public BuildingUpgradeSubView UpgradeSubView => m_UpgradeSubView;

    /// <summary>Whether the building has boons to show beside this page.</summary>
    public bool HasBoons
    {
        set => m_OpenUpgradesButton.SetActive(value);
    }

    public void HideTabButtons()
    {
        m_LeftTabButton.SetActive(false);
        m_RightTabButton.SetActive(false);
    }

    public void ShowTabButtons()
    {
        m_LeftTabButton.SetActive(true);
        m_RightTabButton.SetActive(true);
    }

    public void SetBuilding(BuildingType type, int level)
    {
        m_Building.SetSprite($"Building_{type}_lv{level}");
        m_Socle.SetSprite($"BuildingSocle_{type}_lv{level}");
        if (m_ShownLevel is var (shownType, shownLevel) && shownType == type && shownLevel < level)
            m_Building.Play(Clip(0.5f).Punch(m_Building, 0.18f));
        m_ShownLevel = (type, level);
    }
}
