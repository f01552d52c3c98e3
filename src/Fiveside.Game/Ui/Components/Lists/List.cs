/*
 * Keeps a list of controllers beside the caller's data; a datum's controller and view are made at
 * the datum's own index. PreOpenProcess makes controllers for the data already there and waits for
 * them, and afterwards Add and the removals change both lists together. New controllers all come
 * through AddController, which needs m_View to be set.
 */
namespace Fiveside.Game.Ui.Components.Lists;

/// <summary>Feeds a <see cref="ListView"/>: every datum has a sub-controller and a view, in the data's order.</summary>
/// <param name="dataList">Shared with the caller: adding and removing change it.</param>
public class List<TData, TSub>(List<TData> dataList, Func<int, TSub?>? constructorMethod = null)
    : SubController<ListView>
    where TSub : SubController, ISubControllerListElement<TData>, new()
{
    private readonly List<TSub> m_ControllerList = [];

    public IReadOnlyList<TSub> Controllers => m_ControllerList;
    /// <summary>
    /// True for an empty list too, so opening without data does not wait for any controller.
    /// </summary>
    public bool AllSubControllerReady => m_ControllerList.All(sub => sub.IsReady);

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        m_View.FindContext();
        // AddController, not Add: the data are already in dataList, and inserting while it is
        // enumerated would throw.
        foreach (var (index, data) in dataList.Index())
            AddController(data, index);
        yield return Wait.Until(() => AllSubControllerReady);
        preLoadReport.CompleteProcess();
    }

    public void ChangeData(IEnumerable<TData> newData)
    {
        // The new data may be the very list that is about to be emptied.
        List<TData> kept = [.. newData];
        RemoveAll();
        foreach (var (index, data) in kept.Index())
            Add(data, index);
    }

    public void Add(TData data, int index)
    {
        dataList.Insert(index, data);
        AddController(data, index);
    }

    public void Remove(TSub controller)
    {
        if (m_ControllerList.IndexOf(controller) is >= 0 and var index)
            RemoveAt(index);
    }

    public void Remove(TData associatedData)
    {
        if (m_ControllerList.Find(sub => Equals(sub.Data, associatedData)) is { } controller)
            Remove(controller);
        else
            dataList.Remove(associatedData);
    }

    public TSub ReplaceController(TSub controller, Action? onNewControllerReady = null)
    {
        // The controller must be in the list, since an index of -1 makes RemoveAt throw. Its datum
        // stays in dataList, so the new controller takes the same datum and place.
        var index = m_ControllerList.IndexOf(controller);
        m_ControllerList.RemoveAt(index);
        controller.Destroy();
        return AddController(dataList[index], index, onNewControllerReady);
    }

    public void RemoveAll()
    {
        // Going from the end shifts no remaining element; the Clear below also drops data that had
        // no controller.
        while (m_ControllerList.Count > 0)
            RemoveAt(m_ControllerList.Count - 1);
        dataList.Clear();
    }

    protected virtual TSub GetNewController() => new();

    private TSub AddController(TData associatedData, int index, Action? onControllerReady = null)
    {
        var sub = constructorMethod?.Invoke(index) ?? GetNewController();
        sub.Data = associatedData;
        m_ControllerList.Insert(index, sub);
        var view = m_View.GetSubViewInstance(sub.ViewID);
        view.Node.SiblingIndex = index;
        LoadAnySubController(sub, view, onControllerReady);
        return sub;
    }

    private void RemoveAt(int index)
    {
        var controller = m_ControllerList[index];
        m_ControllerList.RemoveAt(index);
        dataList.Remove(controller.Data);
        controller.Destroy();
    }
}
