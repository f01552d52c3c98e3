namespace Fiveside.Workbench.Playing;

/// <summary>
/// Texts that the screen's edge cuts where nothing of their own does. A text belongs to a widget, such as a screen, a
/// sign or a banner, and where that widget stands within the screen its texts must too: one whose ink runs past an edge
/// is cut, say a title too long for the side it starts from, or a sign's word that pokes in after its badge. The edge
/// cuts a widget's texts with it where the widget itself lies past the edge, as a banner does as it sweeps in or one
/// made wider than the screen, and a text printed on a plate that its layout puts past the edge, such as a board along
/// the pitch, goes on past it with the plate.
/// </summary>
public static class ScreenEdges
{
    // Ink further out than this past a side is a cut letter rather than an italic's lean or a rounding.
    private const float Slack = 4;

    public static bool Cut(Label label)
    {
        var ink = label.InkRect.Transform(label.Node.LocalToScreen);
        // A line's box holds its leading above and below the letters, which the edge may take without cutting any.
        var leading = (TextStyle.LineSpacing - 1) / 2 * label.Style.Size * ScaleOf(label.Node);
        if (
            Within(ink, Slack, Slack + leading)
            || Holders(label.Node).Any(node => node.Get<Mask>() is { Enabled: true })
        )
            return false;
        // Where no widget holds it, its place is the screen.
        var widget = Holders(label.Node).FirstOrDefault(IsWidget);
        if (widget is not null && !Within(widget.ScreenRect, Slack, Slack))
            return false;
        return !Holders(label.Node)
            .TakeWhile(node => node != widget?.Parent)
            .Any(node => node.Get<Graphic>() is not null && !Within(RestingRect(node), Slack, Slack));
    }

    private static IEnumerable<Node> Holders(Node label)
    {
        for (var node = label.Parent; node is not null; node = node.Parent)
            yield return node;
    }

    // A widget that is only a point for others to hang from, such as a scrolling world's, gives its texts no place.
    private static bool IsWidget(Node node) =>
        node.Get<Widget>() is not null && node.Rect is { Width: > 0, Height: > 0 };

    private static bool Within(Rect area, float across, float up) =>
        area.X >= -across
        && area.Right <= Camera.ScreenWidth + across
        && area.Y >= -up
        && area.Top <= Camera.ScreenHeight + up;

    /// <summary>Where the node's layout puts it: without the offsets, scales and turns that its clips and its holders' add.</summary>
    public static Rect RestingRect(Node node)
    {
        var matrix = Matrix3x2.Identity;
        for (var each = node; each is not null; each = each.Parent)
        {
            var own = Matrix3x2.CreateScale(each.Scale);
            if (each.Rotation != 0)
                own *= Matrix3x2.CreateRotation(each.Rotation * Maths.DegreesToRadians);
            own.Translation = each.LocalPosition + each.Offset;
            matrix *= own;
        }
        return node.Rect.Transform(matrix);
    }

    private static float ScaleOf(Node node)
    {
        var matrix = node.LocalToScreen;
        return new Vector2(matrix.M21, matrix.M22).Length();
    }
}
