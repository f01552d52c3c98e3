/*
 * Keeps one index and recolours the row to match: a press sets that index first and then raises
 * Picked, while setting Selected from code lights a tab without raising anything.
 */
namespace Fiveside.Game.Ui.Look;

/// <summary>A row of tabs of which one is lit.</summary>
public sealed class TabBar(params string[] titleKeys) : Widget
{
    private readonly KitButton[] m_Tabs = [.. titleKeys.Select(key => Kit.Button(Tone.Secondary, key).Small().Grow())];

    /// <summary>Raised when the player presses a tab.</summary>
    public event Action<int>? Picked;

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in m_Tabs.Index())
                tab.Tone = index == value ? Tone.Play : Tone.Secondary;
        }
    }

    protected override Node Compose() => Row(gap: Space.Tiny, m_Tabs).FillWidth();

    protected override void OnCreate()
    {
        // Assigning the value to itself runs the setter, which does the painting; with nothing
        // chosen before, index 0 is lit.
        Selected = Selected;
        foreach (var (index, tab) in m_Tabs.Index())
            tab.Clicked.AddListener(() => Picked?.Invoke(Selected = index));
    }
}
