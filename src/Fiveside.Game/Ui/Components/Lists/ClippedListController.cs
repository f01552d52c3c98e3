namespace Fiveside.Game.Ui.Components.Lists;

/// <summary>Feeds a <see cref="ClippedListView"/>: each element in sight has a sub-controller holding its datum.</summary>
/// <param name="centering">Where the initial element sits, from 0, the start of the viewport, to 1, its end.</param>
/// <param name="elementSize">-1 measures an element, or reads the data's sizes when the view says that they differ.</param>
public class ClippedListController<TData, TSub>(
    IReadOnlyList<TData> dataList,
    int initIndex = 0,
    float centering = 0,
    float elementSize = -1
) : SubController<ClippedListView>
    where TSub : SubController, ISubControllerListElement<TData>, new()
{
    public IReadOnlyList<TData> m_DataList { get; private set; } = dataList;
    public Dictionary<string, TSub> m_KeyToController { get; } = [];
    public bool AllSubControllerReady => m_KeyToController.Values.All(sub => sub.IsReady);

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        (m_View.InitialIndex, m_View.Centering, m_View.ElementSize_Instance) = (initIndex, centering, elementSize);
        m_View.ViewModel = GetNewController().ViewID;
        m_View.SetDisplayAs(m_DataList.Count);
        m_View.OnClipElementView += AddWithView;
        m_View.OnUnClipElement += Remove;
        m_View.OnClippedListReset += ResetElements;
        InitChildLayoutSize();
        // The elements come with the view's first frame on screen, so waiting for them here would keep it hidden.
        return base.PreOpenProcess(preLoadReport);
    }

    /// <summary>The centering given at construction stays in force.</summary>
    public void UpdateData(IReadOnlyList<TData> data, int initIndex, float centering = 0)
    {
        m_DataList = data;
        m_View.UpdateData(data.Count, initIndex);
    }

    public void ScrollTo(int elementId, float centering, bool immediate) =>
        m_View.ScrollTo(elementId, centering, immediate);

    public override void Destroy()
    {
        if (m_View is { } view)
        {
            view.OnClipElementView -= AddWithView;
            view.OnUnClipElement -= Remove;
            view.OnClippedListReset -= ResetElements;
            view.Clear();
        }
        m_KeyToController.Clear();
        base.Destroy();
    }

    protected virtual TSub GetNewController() => new();

    private void InitChildLayoutSize()
    {
        var sized = typeof(TData).IsAssignableTo(typeof(ILayoutSized));
        if (!m_View.ChildHaveSameSize && !sized)
            Log.Error($"Type : {typeof(TData).Name} need LayoutSize");
        m_View.SizeOfElement =
            !m_View.ChildHaveSameSize && sized ? index => ((ILayoutSized)m_DataList[index]!).LayoutSize : null;
    }

    private void AddWithView(int pos, string key, SubView view)
    {
        var sub = m_KeyToController[key] = GetNewController();
        sub.Data = m_DataList[pos];
        LoadAnySubController(sub, view);
    }

    private void Remove(string key, bool start)
    {
        if (m_KeyToController.Remove(key, out var sub) && !sub.IsDestroyed)
            sub.Destroy();
    }

    private void ResetElements()
    {
        foreach (var key in m_KeyToController.Keys.ToList())
            Remove(key, start: false);
    }
}
