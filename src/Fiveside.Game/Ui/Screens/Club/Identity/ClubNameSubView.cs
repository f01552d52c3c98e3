/*
 * Keeps a list of words and its drop-down in step: setting NameOptions rebuilds the elements and
 * selects the first, and ShowChoice copies the selected word onto the closed button.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>The drop-down of the words that go before or after a club's name.</summary>
public sealed class ClubNameSubView(float width = 360) : SubView
{
    private List<string> m_Options = [];

    /// <summary>Sorts the list it is given, by key and not by translation.</summary>
    public bool m_DoISortList { get; init; } = true;
    public DropDownButton SnapScroll { get; } = new();
    /// <summary>
    /// Needs a valid selection: an empty list makes it throw, while ShowChoice falls back to an
    /// empty text.
    /// </summary>
    public string SelectedValue => m_Options[SelectedIndex];

    public List<string> NameOptions
    {
        get => m_Options;
        set
        {
            SnapScroll.ClearElements();
            m_Options = value;
            // Sorted before the elements are made, so an index means the same word in both.
            if (m_DoISortList)
                m_Options.Sort(StringComparer.InvariantCulture);
            foreach (var option in m_Options)
                SnapScroll.Content.Add(new TextChoiceComponent().Wide(width).Named(option)).SetText(option);
            SnapScroll.RegisterElements(0);
            SnapScroll.SnapTo(0, immediate: true);
        }
    }

    public int SelectedIndex
    {
        get => SnapScroll.SelectedIndex;
        set
        {
            if (value != SelectedIndex)
                SnapScroll.SelectElement(value, snapTo: true, immediate: true);
            // Called even for an unchanged index, because the words behind it may have been
            // replaced.
            ShowChoice();
        }
    }

    protected override Node Compose() => Layers(SnapScroll.Wide(width));

    protected override void OnCreate() => SnapScroll.OnIndexChange.AddListener(ShowChoice);

    private void ShowChoice() => SnapScroll.m_BtnOpen.SetText(m_Options.ElementAtOrDefault(SelectedIndex) ?? "");
}
