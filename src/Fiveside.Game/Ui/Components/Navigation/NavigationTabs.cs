namespace Fiveside.Game.Ui.Components.Navigation;

/// <summary>A bar of tabs that keeps one of them selected, and tells its owner which was pressed.</summary>
public sealed class NavigationTabs(params IEnumerable<QuorvelTabButton> tabs) : Widget
{
    private const string NavigationStateKey = "NavigationState";

    public List<QuorvelTabButton> Tabs { get; } = [.. tabs];

    /// <summary>Raised for a disabled tab as well.</summary>
    public event Action<int>? OnTabClicked;

    /// <summary>An index outside the bar selects nothing.</summary>
    public void SetNavigationState(int index)
    {
        Animator.SetInteger(NavigationStateKey, index);
        foreach (var (position, tab) in Tabs.Index())
            tab.Selected = position == index;
    }

    public void TabButtonClickHandler(int i)
    {
        SetNavigationState(i);
        OnTabClicked?.Invoke(i);
    }

    protected override Node Compose() => Row(gap: Space.Tiny, Tabs.Select(tab => tab.Grow())).FillWidth();

    protected override Animator Animate() => new(Number(NavigationStateKey));

    protected override void OnCreate()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked.AddListener(() => TabButtonClickHandler(index));
    }
}
