/*
 * Puts a boon's data into the panel's labels, icons and bars, and passes taps on to the
 * controller. The setters can be called again at any refresh, as they overwrite what was there.
 * The row of running boons is the exception: SetUpgradingBoon clears it and fills it through a
 * routine that ends a frame later, which is why RebuildLayout waits longer still.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Boons;

/// <summary>One boon: what it does now and at the next level, its level, what it waits for, and its upgrade.</summary>
public sealed partial class BoonUpgradeSubView()
    : UpgradeSubView(Styles.Heading.Sized(34), Styles.Heading.Sized(34), Styles.Sticker.Sized(40))
{
    private readonly List<BoonComponent> m_BoonComponants = [];
    private Routine? m_FillTask;

    /// <summary>Raised when the icon of another running boon is tapped.</summary>
    public event Action<BoonType>? OnScroll;

    public Signal BuildingButtonClick => m_BuildingButton.Clicked;
    public Signal SeeUpgradeButtonClick => m_SeeUpgradeButton.Clicked;
    public CustomTooltip RetrocompTooltip => m_RetrocompTooltip;
    public IReadOnlyList<BoonComponent> UpgradingBoons => m_BoonComponants;

    public CurrencyType CostIcon
    {
        set => m_CostIcon.SetSprite($"CurrencyIcon_{value}");
    }

    public void SetupTooltip()
    {
        if (MainView is { } view)
            (m_RetrocompTooltip.SortingLayer, m_RetrocompTooltip.SortingOrder) = (
                view.SortingLayer,
                view.SortingOrderStart + 1
            );
    }

    /// <summary>
    /// The description speaks of the next level's value, or of the current one at the maximum. The
    /// maximum is tested before zero, so a finished boon whose value is 0 doesn't read as having no
    /// effect yet.
    /// </summary>
    public void SetUpgrade(BoonType type, float nextValue, float currentValue, bool isMaxLevel)
    {
        m_Name.Text = $"Boon_{type}_Name".Translate();
        m_Icon.SetSprite($"Boon_{type}");
        m_Description.Text = $"Boon_{type}_Description".TranslateCount(isMaxLevel ? currentValue : nextValue);
        m_Effect.Text =
            isMaxLevel ? "Boon_Current_Effect_Max".Translate()
            : currentValue == 0 ? "Boon_Current_Effect_None".Translate()
            : $"Boon_{type}_Effect".TranslateCount(currentValue);
        Node.Name = $"Boon{type}";
    }

    public void SetBuildingLevel(BuildingType type, int level, int requiredLevel)
    {
        m_BuildingIcon.SetSprite($"BuildingIcon_{type}_lv{level}");
        m_BuildingInConstructionIcon.SetSprite($"BuildingIcon_{type}_lv{level}");
        m_BuildingLevel.Text = "Building_Level".Translate(requiredLevel);
        m_BuildingLevelRequired.Text = "Building_Level_Required".Translate(
            $"InfoPanel_{type}_Name".Translate(),
            requiredLevel
        );
        m_BuildingUpgradePending.Text = "Building_Upgrading_To".Translate(level + 1);
    }

    /// <summary>
    /// The cast keeps the fraction: level 3 of 10 fills 0.3 of the bar. A maximum of 0 gives a full
    /// bar rather than a division by zero.
    /// </summary>
    public override void SetLevel(int currentLevel, int levelMax)
    {
        m_LevelText.Text = "Upgrade_Level_Header".Translate(currentLevel);
        m_LevelFiller.Value = levelMax > 0 ? (float)currentLevel / levelMax : 1;
        m_UpgradingToLevel.Text = "Upgrading_To_Level".Translate(currentLevel + 1);
    }

    /// <summary>
    /// The pending fill must stop first. Otherwise it would wake up among the new components, set
    /// them from its old list and subscribe Scroll to them a second time.
    /// </summary>
    public void SetUpgradingBoon(List<BoonSubGSH> boons)
    {
        m_FillTask?.Stop();
        ClearUpgradingBoons();
        m_FillTask = StartTask(Fill(boons));
    }

    /// <summary>
    /// If a fill is still waiting, it finds the list empty when it resumes and does nothing. The
    /// children are copied before the loop, since destroying one may change the collection.
    /// </summary>
    public void ClearUpgradingBoons()
    {
        foreach (var component in m_BoonComponants)
            component.OnButtonClicked -= Scroll;
        m_BoonComponants.Clear();
        foreach (var child in Enumerable.Reverse(m_BoonLayout.Children).ToList())
            child.Destroy();
    }

    public void Scroll(BoonType type) => OnScroll?.Invoke(type);

    public void RebuildLayout() => StartTask(Rebuild());

    private IEnumerator Fill(List<BoonSubGSH> boons)
    {
        foreach (var _ in boons)
        {
            var component = new BoonComponent(84);
            m_BoonLayout.Add(component.Node);
            m_BoonComponants.Add(component);
        }
        yield return Wait.EndOfFrame;
        foreach (var (index, component) in m_BoonComponants.Index())
        {
            component.Init(boons[index].Type, Sprites.Get($"Boon_{boons[index].Type}"));
            component.OnButtonClicked += Scroll;
        }
    }

    /// <summary>
    /// Fill sets its icons after one end of frame, so the second wait lets the layout be measured
    /// with them in place. The parent is rebuilt last, from this node's new size.
    /// </summary>
    private IEnumerator Rebuild()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Node.RebuildLayout();
        Node.Parent?.RebuildLayout();
    }
}
