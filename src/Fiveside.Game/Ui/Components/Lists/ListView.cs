namespace Fiveside.Game.Ui.Components.Lists;

/// <summary>Holds the element views of a list, in a column unless it is given another layout.</summary>
public class ListView(IElement? content = null) : SubView
{
    /// <summary>The elements' parent.</summary>
    public Node Content { get; } = content?.Node ?? Column(gap: Space.Small).FillWidth();

    /// <summary>An element, from the pool if one waits there, which goes again when it is disposed of.</summary>
    public SubView GetSubViewInstance(string idAsset)
    {
        var view = AssetBank.GetAssetAsInstance<SubView>(idAsset, Content);
        view.SubViewType = SubViewType.Dynamic;
        view.FindContext();
        view.Render(true);
        return view;
    }

    protected override Node Compose() => Content;
}
