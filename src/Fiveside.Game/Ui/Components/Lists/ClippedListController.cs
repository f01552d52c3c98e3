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
    private int m_InitialIndex = initIndex;

    public IReadOnlyList<TData> m_DataList { get; private set; } = dataList;
    public Dictionary<string, TSub> m_KeyToController { get; } = [];
    public string m_ViewID { get; private set; } = "";
    public bool AllSubControllerReady => m_KeyToController.Values.All(sub => sub.IsReady);

    private bool Sized => !m_View.ChildHaveSameSize;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        (m_View.InitialIndex, m_View.Centering, m_View.ElementSize_Instance) = (m_InitialIndex, centering, elementSize);
        m_View.ViewModel = m_ViewID = GetNewController().ViewID;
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
        (m_InitialIndex, m_DataList) = (initIndex, data);
        m_View.UpdateData(data.Count, initIndex);
    }

    public void ScrollTo(int elementId, float centering, bool immediate)
    {
        if (!Sized)
        {
            m_View.ScrollTo(elementId, centering, immediate);
            return;
        }
        var (position, size) = GetElementPositionAndSize(elementId);
        m_View.ScrollTo(position, size, centering, immediate);
    }

    /// <summary>Nears the element a step each frame, or jumps there when immediate.</summary>
    public void ScrollTo_Test(int elementId, float centering, bool immediate) =>
        m_View.ScrollTo_Test(elementId, centering, lerp: !immediate);

    /// <summary>Where an element of a list of differing sizes starts along the content, and its length.</summary>
    public (float Position, float Size) GetElementPositionAndSize(int index)
    {
        var sizes = m_DataList.Select(LayoutSizeOf).ToList();
        return (sizes.Take(index).Sum() + m_View.Spacing * index, sizes[index]);
    }

    /// <summary>Makes a sub-controller for a slot whose view it loads itself, and hands that view to the list.</summary>
    public void Add(int pos, string IDKey, bool start)
    {
        var sub = m_KeyToController[IDKey] = GetNewController();
        sub.Data = m_DataList[pos];
        StartTask(RemovePadding(sub.Data, start));
        var view = AssetBank.GetAssetAsInstance<SubView>(sub.ViewID, m_View.Content);
        (view.SubViewType, view.Node.IgnoreLayout) = (SubViewType.Dynamic, true);
        LoadAnySubController(sub, view, () => SendSubToView(view, IDKey));
    }

    /// <summary>Gives the list a view that this controller loaded; one whose slot has gone goes with its controller.</summary>
    public void SendSubToView(SubView view, string key)
    {
        view.Node.IgnoreLayout = false;
        if (!m_View.AddSubViewClipped(view, key))
            Remove(key, start: false);
    }

    /// <summary>A loaded view takes the room that the padding held for it: first as made, then as laid out.</summary>
    public IEnumerator RemovePadding(TData data, bool start)
    {
        if (!Sized)
        {
            yield return null;
            yield break;
        }
        if (data is not IDefaultSized sized)
        {
            LogMissingSize();
            yield break;
        }
        m_View.UpdatePadding(start, addPadding: false, sized.DefaultSize, addSpacing: true);
        yield return Wait.EndOfFrame;
        m_View.UpdatePadding(start, addPadding: false, sized.LayoutSize - sized.DefaultSize, addSpacing: false);
    }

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

    /// <summary>For sizes that differ: the padding stands for the data before and after the initial index.</summary>
    private void InitChildLayoutSize()
    {
        m_View.SizeOfElement = null;
        if (!Sized || m_DataList.Count == 0)
            return;
        if (m_DataList[0] is not ILayoutSized)
        {
            LogMissingSize();
            return;
        }
        m_View.SizeOfElement = index => LayoutSizeOf(m_DataList[index]);
        var initial = Math.Clamp(m_InitialIndex, 0, m_DataList.Count - 1);
        var before = m_DataList.Take(initial).Sum(LayoutSizeOf);
        var after = m_DataList.Skip(initial).Sum(LayoutSizeOf);
        m_View.SetTotalLayoutSize(before + after, m_DataList.Count);
        if (!m_View.ClipContent)
            return;
        m_View.SetBotUnvisibleLayoutPart(after, m_DataList.Count - initial);
        m_View.SetTopUnvisibleLayoutPart(before, initial);
    }

    private static float LayoutSizeOf(TData data) => data is ILayoutSized sized ? sized.LayoutSize : 0;

    private static void LogMissingSize() => Log.Error($"Type : {typeof(TData).Name} need LayoutSize");

    private void AddWithView(int pos, string key, SubView view)
    {
        var sub = m_KeyToController[key] = GetNewController();
        sub.Data = m_DataList[pos];
        view.SubViewType = SubViewType.Dynamic;
        LoadAnySubController(sub, view);
    }

    private void Remove(string key, bool start)
    {
        if (!m_KeyToController.Remove(key, out var sub))
            return;
        if (Sized)
        {
            if (sub.Data is ILayoutSized sized)
                m_View.UpdatePadding(start, addPadding: true, sized.LayoutSize, addSpacing: true);
            else
                LogMissingSize();
        }
        if (!sub.IsDestroyed)
            sub.Destroy();
    }

    private void ResetElements()
    {
        foreach (var key in m_KeyToController.Keys.ToList())
            if (m_KeyToController.Remove(key, out var sub) && !sub.IsDestroyed)
                sub.Destroy();
    }
}
