/*
 * Treats an ordered list of nodes as one unit, where a node's place in the list is the index that
 * colours are matched to. The colour overloads all end in the one that takes an index, and
 * CopyContent swaps the whole list for fresh nodes placed under this one.
 */
namespace Fiveside.Game.Ui.Components.Skinning;

/// <summary>Recolours or rewords a list of pictures and texts as one.</summary>
public sealed class UIRenderedContainer(params IEnumerable<IElement> components) : Component
{
    public List<Node> m_Components { get; } = [.. components.Select(component => component.Node)];

    /// <summary>
    /// An index outside the list, or a part without an image, is ignored.
    /// </summary>
    public void ApplyColor(Color color, int index) =>
        m_Components.ElementAtOrDefault(index)?.Get<Image>()?.Color = color;

    /// <summary>
    /// Makes one equal colour per part, so three parts get an array of three. Labels keep their
    /// colour.
    /// </summary>
    public void ApplyColor(Color color) => ApplyColor([.. m_Components.Select(_ => color)]);

    /// <summary>
    /// Colours go by position: two colours for three parts leave the third as it was, and surplus
    /// colours are ignored.
    /// </summary>
    public void ApplyColor(Color[] colors)
    {
        foreach (var (index, color) in colors.Index())
            ApplyColor(color, index);
    }

    public void SetText(string text) => m_Components.ForEach(part => part.Get<Label>()?.Text = text);

    /// <summary>Replaces its children by copies of the other container's parts.</summary>
    public void CopyContent(UIRenderedContainer? content)
    {
        if (content is null)
        {
            Log.Error("UIRenderedContainer is null, impossible to copyContent");
            return;
        }
        // The copies are complete before the old children are destroyed, so the source may be this
        // container or have parts beneath it.
        List<Node> copies = [.. content.m_Components.Select(CopyOf)];
        Node.DestroyChildren();
        m_Components.Clear();
        m_Components.AddRange(copies.Select(Node.Add));
    }

    private static Node CopyOf(Node part)
    {
        // Layout is settled first, so that the size and position read below are current.
        part.RebuildLayout();
        var copy = new Node(part.Name);
        if (part.Get<Image>() is { } image)
            copy.Attach(
                new Image
                {
                    Sprite = image.Sprite,
                    Color = image.Color,
                    PreserveAspect = image.PreserveAspect,
                }
            );
        if (part.Get<Label>() is { } label)
            copy.Attach(new Label(label.Text, label.Style) { Color = label.Color, Alignment = label.Alignment });
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot) = (part.AnchorMin, part.AnchorMax, part.Pivot);
        (copy.FitWidth, copy.FitHeight, copy.SizeDelta) = (part.FitWidth, part.FitHeight, part.SizeDelta);
        (copy.AnchoredPosition, copy.Scale, copy.Rotation) = (part.AnchoredPosition, part.Scale, part.Rotation);
        return copy;
    }
}
