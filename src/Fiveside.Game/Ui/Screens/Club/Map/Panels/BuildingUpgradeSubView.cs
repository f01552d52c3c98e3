namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>A building's next level: what it does, what it costs, what it waits for, and how long it takes.</summary>
public sealed partial class BuildingUpgradeSubView()
    : UpgradeSubView(Styles.Heading.Sized(40), Styles.Heading.Sized(40), Styles.Sticker.Sized(48))
{
    public Signal OnOpenUpgradesButtonClicked => m_OpenBoonUpgradesButton.Clicked;
    public int RequirementCount => m_BuildingItemsContent.Children.Count;

    /// <summary>An empty list leaves the items shown before; the state decides whether they are seen.</summary>
    public void SetupRequiredBuildings(
        List<(BuildingType Type, int Level)> buildings,
        Action<BuildingType> onCallBuildingPopup
    )
    {
        if (buildings.Count == 0)
            return;
        foreach (var child in Enumerable.Reverse(m_BuildingItemsContent.Children).ToList())
            child.Destroy();
        var (firstType, firstLevel) = buildings[0];
        m_RequirementTitle.Text = "Building_Level_Required".Translate(
            $"InfoPanel_{firstType}_Name".Translate(),
            firstLevel
        );
        foreach (var (type, level) in buildings)
        {
            var item = new BuildingRequirementItem();
            m_BuildingItemsContent.Add(item.Node.Named($"Needs{type}"));
            item.Setup(
                level,
                Sprites.Get($"Building_{type}_lv{Math.Clamp(level, 1, BuiltInClubBuilding.Stages)}"),
                () => onCallBuildingPopup(type)
            );
        }
    }

    public void SetUpgrade(BuildingType type, int level)
    {
        m_UpgradeName.Text = $"InfoPanel_{type}_Name".Translate();
        m_BuildingLevel.Text = "Upgrade_Level_Header".Translate(level);
        m_UpgradeDescription.Text = $"InfoPanel_{type}_Description".Translate();
        m_UpgradeEffect.Text = $"InfoPanel_{type}_Effect".Translate();
        m_UpgradingTitle.Text = "Upgrading_To_Level".Translate(level + 1);
    }

    /// <summary>A building shows its level in its header instead.</summary>
    public override void SetLevel(int currentLevel, int levelMax) { }
}
