namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>A snapping row of crests or jerseys, one made from the template for each key. It fills its parent.</summary>
public sealed class ClubSnapScrollSubView(Func<SnapElement> template) : SubView
{
    private readonly List<SnapElement> m_Imgs = [];
    private List<string> m_AssetsIds = [];

    public SnapScrollRect SnapScrollRect { get; } = new(Row(gap: Space.Medium));
    public IReadOnlyList<SnapElement> Elements => m_Imgs;

    public List<string> AssetsIds
    {
        get => m_AssetsIds;
        set => Fill(value, 0);
    }

    /// <summary>Setting it jumps there.</summary>
    public int SelectedIndex
    {
        get => SnapScrollRect.SelectedIndex;
        set => SnapScrollRect.SelectElement(value, snapTo: true, immediate: true);
    }

    /// <summary>Fills the list, and ends once it has settled enough for something to be selected.</summary>
    public IEnumerator SetupAssetsIds(List<string> ids, int index)
    {
        Fill(ids, index);
        yield return Wait.Until(() => m_Imgs.TrueForAll(element => element.IsReady));
        yield return Wait.While(() => SnapScrollRect.IsRegisterElementsInProgress);
    }

    /// <summary>Slides to an element, unless it is already the selected one.</summary>
    public void RefreshIndex(int newIndex)
    {
        if (newIndex != SelectedIndex)
            SnapScrollRect.SelectElement(newIndex, snapTo: true, immediate: false);
    }

    public void ClearElements()
    {
        SnapScrollRect.ClearElements();
        m_Imgs.Clear();
    }

    protected override Node Compose() => Box(SnapScrollRect);

    private void Fill(List<string> ids, int index)
    {
        m_AssetsIds = ids;
        ClearElements();
        foreach (var key in ids)
        {
            var element = template();
            var button = Kit.Pressable(element).Named(key);
            SnapScrollRect.Content.Add(element.With(new SnapScrollElement(button)));
            element.CopyContent(key);
            m_Imgs.Add(element);
        }
        SnapScrollRect.RegisterElements(index);
    }
}
