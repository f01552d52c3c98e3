namespace Fiveside.Engine.Ui.Layout;

/// <summary>Chainable ways to size and place an element. Offsets are y up.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : IElement
    {
        public T Sized(float size) => element.Sized(size, size);

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Wide(float width) => element.Also(e => Fix(e.Node, 0, width));

        public T Tall(float height) => element.Also(e => Fix(e.Node, 1, height));

        /// <summary>Fits its content, but is never smaller than this.</summary>
        public T AtLeast(float width, float height = 0) => element.Also(e => e.Node.MinSize = new(width, height));

        /// <summary>Fits its content up to this width, beyond which a text wraps or shrinks.</summary>
        public T AtMost(float width) => element.Also(e => e.Node.MaxWidth = width);

        /// <summary>Covers its parent, or its cell in a layout (where margins do not apply).</summary>
        public T Fill(Insets margin = default) =>
            element.FillWidth(margin.Left, margin.Right).FillHeight(margin.Bottom, margin.Top);

        public T FillWidth(float margin = 0) => element.FillWidth(margin, margin);

        public T FillWidth(float left, float right) => element.Also(e => Span(e.Node, 0, left, right));

        public T FillHeight(float bottom = 0, float top = 0) => element.Also(e => Span(e.Node, 1, bottom, top));

        /// <summary>Takes a share of the spare room along its row or column.</summary>
        public T Grow(float share = 1) => element.Also(e => e.Node.Flex = share);

        /// <summary>Lines its own anchor point up with its parent's, so it lies inside; outside any layout.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            element.Also(e => Pin(e.Node, anchor, anchor, new(x, y)));

        /// <summary>Centres it on its parent's anchor point, as a badge on a corner; outside any layout.</summary>
        public T On(Vector2 anchor, float x = 0, float y = 0) =>
            element.Also(e => Pin(e.Node, anchor, Anchor.Center, new(x, y)));

        /// <summary>Keeps its own anchors inside a row, column or grid, and takes no room there.</summary>
        public T Floating() => element.Also(e => e.Node.IgnoreLayout = true);

        public T Pivoted(Vector2 pivot) => element.Also(e => e.Node.Pivot = pivot);

        public T Shifted(float x, float y) => element.Also(e => e.Node.Offset = new(x, y));

        public T Scaled(float scale) => element.Also(e => e.Node.Scale = new(scale));

        public T Mirrored() => element.Also(e => e.Node.Scale *= new Vector2(-1, 1));

        public T Rotated(float degrees) => element.Also(e => e.Node.Rotation = degrees);

        public T Faded(float alpha) => element.Also(e => e.Node.Alpha = alpha);

        public T Clipped(float radius = 0) => element.With(new Mask(radius));

        /// <summary>Lets presses through to what is behind.</summary>
        public T PassThrough() => element.Also(e => e.Node.BlocksPointer = false);

        /// <summary>Drawn this many orders above the canvas it is in.</summary>
        public T Raised(int orders = 1) => element.With(new Canvas(order: orders) { Relative = true });

        /// <summary>For a row, column, grid or layers.</summary>
        public T Padded(Insets padding) => element.Also(e => GroupOf(e.Node).Padding = padding);

        public T Padded(float x, float y) => element.Padded(Insets.Symmetric(x, y));

        /// <summary>For a text, or the children of a row, column, grid or layers.</summary>
        public T Aligned(Vector2 anchor)
        {
            if (element.Node.Get<Label>() is { } label)
                label.Alignment = anchor;
            else
                GroupOf(element.Node).Alignment = anchor;
            return element;
        }
    }

    public static T Tinted<T>(this T image, Color color)
        where T : Image => image.Also(i => i.Color = color);

    /// <summary>Fills its rectangle whatever the sprite's proportions.</summary>
    public static T Stretched<T>(this T image)
        where T : Image => image.Also(i => i.PreserveAspect = false);

    private static LayoutGroup GroupOf(Node node) =>
        node.Get<LayoutGroup>() ?? throw new InvalidOperationException($"{node} has no layout.");

    private static void Fix(Node node, int axis, float length)
    {
        if (node.Stretch[axis] != 0)
            SetAxis(node, axis, 0.5f, 0.5f, 0);
        SetLength(node, axis, length);
    }

    private static void Span(Node node, int axis, float before, float after)
    {
        SetAxis(node, axis, 0, 1, before - (before + after) * node.Pivot[axis]);
        SetLength(node, axis, -(before + after));
    }

    // An axis that stretches goes on stretching, so FillWidth().At(Anchor.Top) docks a bar.
    private static void Pin(Node node, Vector2 anchor, Vector2 pivot, Vector2 position)
    {
        node.IgnoreLayout = true;
        for (var axis = 0; axis < 2; axis++)
        {
            if (node.Stretch[axis] != 0)
                continue;
            node.Pivot = node.Pivot.WithElement(axis, pivot[axis]);
            SetAxis(node, axis, anchor[axis], anchor[axis], position[axis]);
        }
    }

    private static void SetAxis(Node node, int axis, float min, float max, float position)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, min);
        node.AnchorMax = node.AnchorMax.WithElement(axis, max);
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, position);
    }

    private static void SetLength(Node node, int axis, float length)
    {
        node.SizeDelta = node.SizeDelta.WithElement(axis, length);
        node.FitWidth &= axis != 0;
        node.FitHeight &= axis != 1;
    }
}
