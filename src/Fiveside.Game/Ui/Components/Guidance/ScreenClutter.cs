namespace Fiveside.Game.Ui.Components.Guidance;

/// <summary>
/// What a hint must leave uncovered: the texts and buttons that a player can see right now, each with its part of the
/// screen. Hints themselves, and whatever lies under a dimmed or covering layer, are not counted.
/// </summary>
public sealed class ScreenClutter
{
    // A hint may graze something by this much, in canvas units, without covering it.
    private const float Grace = 8;

    // A button larger than this share of the screen is a "tap anywhere" layer, not something to read.
    private const float LargestButton = 0.4f;

    private static readonly float[] s_Probes = [0.5f, 0.2f, 0.8f];

    private readonly Dictionary<Graphic, int> m_Depths;

    private ScreenClutter(List<Item> items, Dictionary<Graphic, int> depths) => (Items, m_Depths) = (items, depths);

    /// <summary>A text or a button in plain sight.</summary>
    /// <param name="What">The text, or the button's name, for reports.</param>
    /// <param name="Depth">Its place in the order of drawing, the back first.</param>
    public readonly record struct Item(Node Node, Rect Area, string What, bool IsText, int Depth);

    public IReadOnlyList<Item> Items { get; }

    /// <summary>The texts and buttons of the stage as it was last laid out.</summary>
    public static ScreenClutter Of(Stage stage)
    {
        var shown = stage.VisibleGraphics();
        var depths = new Dictionary<Graphic, int>(shown.Count);
        for (var i = 0; i < shown.Count; i++)
            depths[shown[i].Graphic] = i;
        var screen = Camera.Screen;
        var veils = Veils(shown, screen);
        var items = new List<Item>();
        var buttons = new HashSet<Node>();
        for (var depth = 0; depth < shown.Count; depth++)
        {
            var (graphic, area) = shown[depth];
            if (IsInHint(graphic.Node) || veils.Any(veil => veil.Depth > depth && veil.Area.Contains(area.Center)))
                continue;
            if (
                graphic is Label { Color.A: > 0 } label
                && label.PlainText is var text
                && !string.IsNullOrWhiteSpace(text)
                && IsInPlainSight(stage, depths, graphic, depth, area)
            )
                items.Add(new(label.Node, area, text.ReplaceLineEndings(" ").Trim(), IsText: true, depth));
            if (
                ControlOf(graphic.Node) is { } control
                && buttons.Add(control)
                && Unmasked(control).Intersect(screen) is { Width: > 0, Height: > 0 } rect
                && rect.Width * rect.Height < LargestButton * screen.Width * screen.Height
                && IsInPlainSight(stage, depths, graphic, depth, area)
            )
                items.Add(new(control, rect, control.Name == "" ? "a button" : control.Name, IsText: false, depth));
        }
        return new(items, depths);
    }

    /// <summary>The part of a control that its masks let be seen: a card half scrolled out shows only its top.</summary>
    private static Rect Unmasked(Node control)
    {
        var rect = control.ScreenRect;
        for (var node = control.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Mask>() is not null)
                rect = rect.Intersect(node.ScreenRect);
        }
        return rect;
    }

    /// <summary>What a rectangle of the screen lies on, leaving out anything within the given nodes.</summary>
    public IEnumerable<Item> Under(Rect area, params Node?[] allowed) =>
        Items.Where(item =>
            Covers(area, item.Area) && !allowed.Any(node => node is not null && item.Node.IsWithin(node))
        );

    /// <summary>
    /// What a hint lies on that it should not: a hand may lie on all of what it points at, a bubble only on the
    /// edge of the button it speaks of, never on its texts.
    /// </summary>
    public IEnumerable<Item> Under(Rect area, Hint hint) =>
        hint.Kind == HintKind.Hand
            ? Under(area, hint.Node, hint.Target)
            : Under(area, hint.Node).Where(item => item.Node != hint.Target);

    /// <summary>Where the front-most of a hint's graphics is drawn, or -1 when none of them is.</summary>
    public int DepthOf(Hint hint) =>
        hint
            .Node.FindAll<Graphic>()
            .Select(graphic => m_Depths.GetValueOrDefault(graphic, -1))
            .DefaultIfEmpty(-1)
            .Max();

    /// <summary>
    /// Whether the hint's screen is the one in front where it points: what takes a tap there belongs to the same view,
    /// or to nothing. A hint of a screen that another covers is not seen.
    /// </summary>
    public static bool IsInFront(Stage stage, Hint hint)
    {
        var point = hint.Target is { } target ? target.ScreenRect.Center : hint.Node.ScreenPosition;
        return stage.HitTestAgain(point) is not { } hit
            || hit.Node.FindInAncestors<MainView>() == hint.Node.FindInAncestors<MainView>();
    }

    public static bool Covers(Rect hint, Rect thing) =>
        hint.Intersect(thing) is { Width: > Grace, Height: > Grace } overlap
        && overlap.Width * overlap.Height > Grace * Grace * 2;

    /// <summary>Whether a node belongs to a hint, shown or not.</summary>
    public static bool IsInHint(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Get<Hint>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>Where a hint is drawn on the screen: its bubble's plate, or else all that it shows.</summary>
    public static Rect? AreaOf(Hint hint)
    {
        if (hint.Bubble is { } bubble && bubble.Node.ActiveInHierarchy)
            return bubble.Node.ScreenRect;
        Rect? area = null;
        foreach (var graphic in hint.Node.FindAll<Graphic>())
        {
            if (!graphic.IsRunning || !Shows(graphic.Node, hint.Node) || graphic.Node.FindInAncestors<Hint>() != hint)
                continue;
            var rect = graphic.Node.ScreenRect;
            area = area is { } sum
                ? Rect.Between(Vector2.Min(sum.Min, rect.Min), Vector2.Max(sum.Max, rect.Max))
                : rect;
        }
        return area;
    }

    private static bool Shows(Node node, Node gate)
    {
        var alpha = 1f;
        for (Node? at = node; at is not null && at != gate; at = at.Parent)
            alpha *= at.Alpha;
        return alpha > Visibility.Invisible;
    }

    // Large, mostly opaque plates, such as the dimming behind a popup: what lies under them is not read.
    private static List<(int Depth, Rect Area)> Veils(List<(Graphic Graphic, Rect Area)> shown, Rect screen)
    {
        var veils = new List<(int, Rect)>();
        for (var depth = 0; depth < shown.Count; depth++)
        {
            var (graphic, area) = shown[depth];
            if (
                graphic is Panel panel
                && area.Width * area.Height >= LargestButton * screen.Width * screen.Height
                && panel.Color.A * AlphaOf(panel.Node) >= 0.4f
            )
                veils.Add((depth, area));
        }
        return veils;
    }

    private static float AlphaOf(Node node)
    {
        var alpha = 1f;
        for (Node? at = node; at is not null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha;
    }

    private static Node? ControlOf(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Components.Any(part => part is IPressHandler { } and Component { IsRunning: true }))
                return at;
        }
        return null;
    }

    // Nothing in front takes the pointer over it, bar its own parts, its own button or a layer that draws nothing.
    private static bool IsInPlainSight(
        Stage stage,
        Dictionary<Graphic, int> depths,
        Graphic graphic,
        int depth,
        Rect area
    )
    {
        var control = ControlOf(graphic.Node);
        foreach (var fraction in s_Probes)
        {
            var point = new Vector2(area.X + area.Width * fraction, area.Center.Y);
            if (stage.HitTestAgain(point) is not { } hit)
                return true;
            if (
                hit.Node.IsWithin(graphic.Node)
                || (control is not null && hit.Node.IsWithin(control))
                || depths.GetValueOrDefault(hit, -1) <= depth
                || IsInHint(hit.Node)
                || (hit is HitArea && hit.Node.FindInAncestors<MainView>() == graphic.Node.FindInAncestors<MainView>())
            )
                return true;
        }
        return false;
    }
}
