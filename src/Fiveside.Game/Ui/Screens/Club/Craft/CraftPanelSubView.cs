namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>One collapsible craft panel: its recipes, and for the one opened what it takes, makes, costs and lasts.</summary>
public sealed partial class CraftPanelSubView : SubView
{
    public const string IS_OPEN_KEY = "IsOpen";
    public const string CRAFT_TYPE_KEY = "CraftType";
    public const string IS_LOW_TIER_KEY = "IsLowTier";

    /// <summary>The most tokens that any skill recipe takes.</summary>
    public const int PickPlaces = 4;

    private readonly string m_TitleKey;
    private readonly List<CraftButtonSubView> m_CraftButtonSubViews;

    public CraftPanelSubView(string titleKey, string name, params BoonType[] recipes)
    {
        m_TitleKey = titleKey;
        m_CraftButtonSubViews = [.. recipes.Select(recipe => new CraftButtonSubView(recipe))];
        this.Named(name);
    }

    public IReadOnlyList<CraftButtonSubView> CraftButtonSubViews => m_CraftButtonSubViews;
    public Signal OnCollapseButtonClicked => m_CollapseButton.Clicked;
    public Signal OnCraftButtonClicked => m_CraftButton.Clicked;
    public KitButton CraftButton => m_CraftButton;
    public CurrencySubView RecipeItemSubView => m_RecipeItem;
    public CurrencySubView CraftedItemSubView => m_CraftedItem;
    public Node Grid => m_Grid;
    public IReadOnlyList<Node> SelectedItems => m_SelectedItemContainers;
    public Node CraftSelectionGrid => m_CraftSelectionGrid;

    public bool IsOpen
    {
        set => Animator.SetBool(IS_OPEN_KEY, value);
    }

    /// <summary>A key saying why the craft button is off, or none.</summary>
    public string? Refusal
    {
        set => (m_Refusal.Text, m_Refusal.Node.Active) = (value?.Translate() ?? "", value is not null);
    }

    /// <summary>A key: what the opened recipe makes.</summary>
    public string RecipeName
    {
        set => m_RecipeName.Text = value.Translate();
    }

    public void SetState(CraftPanelType type, bool isLowTier)
    {
        Animator.SetBool(IS_LOW_TIER_KEY, isLowTier);
        Animator.SetInteger(CRAFT_TYPE_KEY, (int)type);
    }

    public void SetCraftPriceAndTime(CurrencyType type, string amount, long time)
    {
        m_CurrencyIcon.SetSprite($"CurrencyIcon_{type}");
        m_CostText.Text = amount;
        m_CraftTime.Text = TimeSpan.FromSeconds(time).TimeSpanToStringWithExplicitUnits(false, true, true, true).Trim();
    }

    /// <summary>Draws the panel on its host's layer, just above the host.</summary>
    public void UpdateLayering()
    {
        if (MainView is { } host)
            m_Canvas.SortAt(host.SortingLayer, host.SortingOrderStart + 1);
    }

    public void RebuildLayout() => StartTask(Rebuild());

    private IEnumerator Rebuild()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        m_Grid.InvalidateLayout();
        Node.InvalidateLayout();
        Node.Parent?.InvalidateLayout();
    }
}
