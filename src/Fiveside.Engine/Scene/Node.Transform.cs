namespace Fiveside.Engine.Scene;

// Lengths are in the parent's units (canvas units unless an ancestor scales them), y up.
public sealed partial class Node
{
    private static readonly Vector2 s_Middle = new(0.5f);

    /// <summary>Fractions of the parent's rectangle. Where the two anchors differ, the node stretches.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetForLayout(ref field, value);
    } = s_Middle;
    public Vector2 AnchorMax
    {
        get;
        set => SetForLayout(ref field, value);
    } = s_Middle;

    /// <summary>The point of its own rectangle that the node is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set; } = s_Middle;

    /// <summary>The size beyond what the anchors span: simply the size, for a node that does not stretch.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>From the anchors to the pivot. A row, column or grid decides it for the children it places.</summary>
    public Vector2 AnchoredPosition
    {
        get => Slot is null ? field : LocalPosition - AnchorPoint;
        set;
    }

    /// <summary>A shift that layouts know nothing about: the one to animate.</summary>
    public Vector2 Offset { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>What clips add to the node's own scale, rotation and offset, so that they always know the way back.</summary>
    public Vector2 PoseScale { get; set; } = Vector2.One;
    public float PoseRotation { get; set; }
    public Vector2 PoseOffset { get; set; }

    /// <summary>Multiplies down the tree. What is fully transparent takes no presses.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, nothing in this subtree reacts to the pointer, though it still blocks it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses go through this subtree as if it were not there.</summary>
    public bool BlocksPointer { get; set; } = true;

    public bool InteractableInHierarchy => Interactable && Parent?.InteractableInHierarchy != false;

    /// <summary>Setting it fixes the size, which then no longer follows the content.</summary>
    public Vector2 Size
    {
        get => SizeIn(Stretch == Vector2.Zero || Slot is not null ? Vector2.Zero : ParentRect.Size);
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => Size.X;
        set => (FitWidth, SizeDelta) = (false, SizeDelta with { X = value - Stretch.X * ParentRect.Width });
    }

    public float Height
    {
        get => Size.Y;
        set => (FitHeight, SizeDelta) = (false, SizeDelta with { Y = value - Stretch.Y * ParentRect.Height });
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>From the parent's pivot to this node's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => PositionIn(ParentRect);
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot is, in world units.</summary>
    public Vector2 WorldPosition
    {
        get => Camera.ScreenToWorld(ScreenPosition);
        set => ScreenPosition = Camera.WorldToScreen(value);
    }

    /// <summary>Where the pivot is, in canvas units from the bottom left of the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen.Translation;
        set => LocalPosition = (Parent?.ScreenToLocal(value) ?? value) - Offset - PoseOffset;
    }

    public Rect ScreenRect => Rect.Transform(LocalToScreen);

    public Matrix3x2 LocalToScreen => MatrixIn(ParentRect) * (Parent?.LocalToScreen ?? Matrix3x2.Identity);

    internal Vector2 Stretch => AnchorMax - AnchorMin;

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorPoint => AnchorPointIn(ParentRect);

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    internal Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    internal Vector2 SizeIn(Vector2 parentSize)
    {
        if (Slot is { } slot)
            return slot.Size;
        var size = Stretch * parentSize + SizeDelta;
        return new(FitWidth ? m_FittedSize.X : size.X, FitHeight ? m_FittedSize.Y : size.Y);
    }

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale * PoseScale);
        if (Rotation + PoseRotation != 0)
            matrix *= Matrix3x2.CreateRotation((Rotation + PoseRotation) * Maths.DegreesToRadians);
        matrix.Translation = PositionIn(parent) + Offset + PoseOffset;
        return matrix;
    }

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + Stretch * Pivot);

    private Vector2 PositionIn(Rect parent) =>
        Slot is { } slot ? parent.Min + slot.Min + slot.Size * Pivot : AnchorPointIn(parent) + AnchoredPosition;
}
