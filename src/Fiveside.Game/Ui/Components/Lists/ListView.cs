namespace Fiveside.Game.Ui.Components.Lists;

/// <summary>
/// An element that exists: its node under the list, the key by which its controller knows it, and its view when the list
/// made it. An empty slot was made while the list had no template, and goes as soon as it is removed.
/// </summary>
public sealed record ViewSlot(Node Element, string Key, bool IsEmpty, SubView? SubView);

/// <summary>Holds the element views of a list, in a column unless it is given another layout.</summary>
public class ListView(IElement? content = null) : SubView
{
    protected readonly List<ViewSlot> m_Elements = [];
    protected int m_TotalElements;

    /// <summary>The elements' parent.</summary>
    public Node Content { get; } = content?.Node ?? Column(gap: Space.Small).FillWidth();

    /// <summary>The slots in display order.</summary>
    public IReadOnlyList<ViewSlot> Elements => m_Elements;

    /// <summary>The template of the elements.</summary>
    public string ViewModel { get; set; } = "";

    /// <summary>The template is loaded, or there is none.</summary>
    public bool IsSubViewLoaded { get; protected set; }

    public virtual bool IsSetup => m_Layout is not null;

    protected StackLayout? m_Layout => Content.Get<StackLayout>();

    /// <summary>An element, from the pool if one waits there, which goes again when it is disposed of.</summary>
    public SubView GetSubViewInstance(string idAsset)
    {
        var view = AssetBank.GetAssetAsInstance<SubView>(idAsset, Content);
        view.SubViewType = SubViewType.Dynamic;
        view.FindContext();
        view.Render(true);
        return view;
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim)
    {
        base.DeclareAssetDependencies(claim);
        IsSubViewLoaded = false;
        if (ViewModel == "")
        {
            IsSubViewLoaded = true;
            return;
        }
        claim.BeginDependencyGroup(OnSubListViewLoaded);
        claim.DeclareDependency(new DependencyClaim.Standalone(ViewModel));
        claim.EndDependencyGroup();
    }

    public virtual void OnSubListViewLoaded() => IsSubViewLoaded = true;

    /// <summary>Makes elements at the start, each becoming the first, or at the end.</summary>
    public virtual void Add(bool start, int numb)
    {
        for (var i = 0; i < numb; i++)
            Insert(start ? 0 : m_Elements.Count);
    }

    public virtual void RemoveFrom(bool start, int numb)
    {
        for (var i = 0; i < numb && m_Elements.Count > 0; i++)
            Remove(m_Elements[start ? 0 : ^1], start);
    }

    /// <summary>Only an empty slot goes here: one with a view is its owner's to release.</summary>
    public virtual void Remove(ViewSlot slot, bool start)
    {
        if (slot.IsEmpty)
            DestroyElement(slot);
    }

    public void DestroyElement(ViewSlot slot)
    {
        if (slot.SubView is { } view)
            view.Dispose(true);
        else
            slot.Element.Destroy();
        m_Elements.Remove(slot);
    }

    /// <summary>Forgets the elements. Their views belong to their controllers, which release them.</summary>
    public virtual void Clear() => m_Elements.Clear();

    public override void Dispose(bool immediate)
    {
        IsSubViewLoaded = false;
        foreach (var slot in m_Elements)
            slot.SubView?.SubViewType = SubViewType.Dynamic;
        Clear();
        base.Dispose(immediate);
    }

    public override void OnPoolEnter()
    {
        m_Elements.Clear();
        base.OnPoolEnter();
    }

    protected override Node Compose() => Content;

    /// <summary>A new slot at this place in the list: an element of the template, or an empty node when there is none.</summary>
    protected ViewSlot Insert(int index)
    {
        var view = ViewModel == "" ? null : GetSubViewInstance(ViewModel);
        var element = view?.Node ?? Content.Add(new Node());
        var slot = new ViewSlot(element, $"{Rand.Guid()}", view is null, view);
        m_Elements.Insert(index, slot);
        if (index == 0)
            element.SiblingIndex = 0;
        return slot;
    }
}
