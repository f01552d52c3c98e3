namespace Fiveside.Game.Ui.Components.Responsive;

/// <summary>Takes a share of another node's width, of its height, or of both. A null share leaves that side alone.</summary>
public sealed class ChildInheritSize(Node? parent, float? widthShare = 1, float? heightShare = 1) : GenericResizer
{
    /// <summary>The node followed, which need not be the parent in the tree.</summary>
    public Node? m_Parent { get; set; } = parent;

    public override Vector2 GetRefSize() => m_Parent?.Size ?? Vector2.Zero;

    public override void Resize()
    {
        if (m_Parent is null)
            return;
        if (widthShare is { } width)
            Node.Width = m_Parent.Width * width;
        if (heightShare is { } height)
            Node.Height = m_Parent.Height * height;
    }
}
