namespace Fiveside.Engine.Scene;

public sealed partial class Node
{
    private Vector2 m_FittedSize;
    private Vector2 m_ArrangedSize;
    private bool m_LayoutDirty = true;

    /// <summary>The width follows the content: the text, or the children of a row, column or grid.</summary>
    public bool FitWidth
    {
        get;
        set => SetForLayout(ref field, value);
    }
    public bool FitHeight
    {
        get;
        set => SetForLayout(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => SetForLayout(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => SetForLayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>This node's share of the spare room along its row or column.</summary>
    public float Flex
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Keeps its own anchors inside a row, column or grid.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            SetForLayout(ref field, value);
            Slot = value ? null : Slot;
        }
    }

    public bool InLayout => Active && !IgnoreLayout;

    /// <summary>The place given by the parent's layout, from the parent's bottom left corner.</summary>
    internal Rect? Slot { get; set; }

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.m_LayoutDirty = true;
    }

    /// <summary>Brings sizes and places up to date now, in and around this node, rather than before the next drawing.</summary>
    public void RebuildLayout()
    {
        Parent?.RebuildLayout();
        UpdateLayout(ParentRect.Size);
    }

    /// <summary>The size this node asks for when offered a width.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        var fixedWidth = !FitWidth && Stretch.X == 0;
        var fixedHeight = !FitHeight && Stretch.Y == 0;
        if (fixedWidth && fixedHeight)
            return SizeDelta;
        var offer = fixedWidth && Flex == 0 ? SizeDelta.X : MathF.Min(maxWidth, MaxWidth);
        var content = Vector2.Max(Get<IMeasurable>()?.Measure(offer) ?? Vector2.Zero, MinSize);
        return new(fixedWidth ? SizeDelta.X : MathF.Min(content.X, offer), fixedHeight ? SizeDelta.Y : content.Y);
    }

    internal void UpdateLayout(Vector2 parentSize)
    {
        if (!m_LayoutDirty && SizeIn(parentSize) == m_ArrangedSize)
            return;
        m_LayoutDirty = false;
        if (Slot is null && (FitWidth || FitHeight))
            m_FittedSize = Measure(FitWidth ? float.PositiveInfinity : SizeIn(parentSize).X);
        m_ArrangedSize = SizeIn(parentSize);
        Get<ILayout>()?.Arrange(m_ArrangedSize);
        foreach (var child in m_Children)
        {
            if (child.Active)
                child.UpdateLayout(m_ArrangedSize);
        }
    }

    private void SetForLayout<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        InvalidateLayout();
    }
}
