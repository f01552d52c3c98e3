namespace Fiveside.Workbench.Playing;

/// <summary>One frame as a player sees it: what can be read, what can be pressed, and what is in the way.</summary>
public sealed class Sight
{
    // Where to try a finger within a rectangle, the middle first.
    private static readonly float[] s_Fractions = [0.5f, 0.15f, 0.85f];

    // Where to look harder before calling a control dead: a finer grid, which finds a part that takes the press.
    private static readonly float[] s_FineFractions = [.. Enumerable.Range(0, 9).Select(step => 0.02f + step * 0.12f)];

    // Where to look for what lies over a control: the middles of a grid of 16 by 16 cells, each 1/256 of its face.
    private static readonly float[] s_CoverFractions = [.. Enumerable.Range(0, 16).Select(step => (step + 0.5f) / 16)];

    /// <summary>
    /// The most of a control's face that may lie under another surface's element: half a row of the grid's sixteen, as
    /// a nick of a neighbour's rounded corner or outline may be, and well under a strip along its top or side.
    /// </summary>
    public const float CoveredShare = 0.03f;

    private readonly Stage m_Stage;
    private readonly List<(Graphic Graphic, Rect Area)> m_BackToFront;

    // Each node's visible graphics, its descendants' too, as rising indices into the list above.
    private readonly ILookup<Node, int> m_Depths;

    public Sight(Stage stage)
    {
        (m_Stage, m_BackToFront) = (stage, stage.VisibleGraphics());
        m_Depths = m_BackToFront
            .SelectMany((shown, depth) => Ancestry(shown.Graphic.Node).Select(node => (node, depth)))
            .ToLookup(entry => entry.node, entry => entry.depth);
    }

    /// <summary>The texts that nothing covers.</summary>
    public IEnumerable<Label> Texts => Labels.Where(label => IsInPlainSight(label.Node));

    /// <summary>The controls a finger can reach, disabled ones too, each with a point on it counted from the top left.</summary>
    public IEnumerable<(Node Node, Vector2 Point)> Controls =>
        from node in ControlNodes
        let point = Reach(node)
        where point is not null
        select (node, Flip(point.Value));

    /// <summary>
    /// The enabled buttons that nothing in front hides, yet on which no point takes a press, each with where a tap on it
    /// goes instead: to something behind it, or nowhere, because it or a node that holds it lets presses through. A
    /// part of a button that hands its presses to that button, such as a skill on a card, is the card's, not dead. A
    /// strip that only scrolls has no look of its own to be pressed, so one that lets presses through is not listed.
    /// </summary>
    public IEnumerable<string> DeadControls =>
        from node in ControlNodes
        where
            node.InteractableInHierarchy
            && node.Get<IPressHandler>() is Component { IsRunning: true }
            && ShowsItsFace(node)
            && Reach(node) is null
            && PointsOn(node).Any(point => CoverOf(node, point) is null)
        let points = PointsOn(node, s_FineFractions).ToList()
        where !points.Any(point => Takes(node, point) || IsHeldBy(node, m_Stage.HitTestAgain(point)))
        let elsewhere = points.Select(m_Stage.HitTestAgain).FirstOrDefault(hit => hit is not null)
        select $"{Name(node)}, a tap on it goes to {(elsewhere is null ? "nothing" : NameOf(elsewhere.Node))}";

    /// <summary>
    /// The enabled buttons in reach that an element of another screen or layer lies over in part: more than
    /// <see cref="CoveredShare"/> of the face, or any of a text on it, is under something drawn in front that takes the
    /// press there and belongs to another surface (another screen, or a part of one lifted onto a sorting order of its
    /// own), listed with what covers them. The control's own parts, and its own surface's drawings, are not covers; a
    /// mask's cut is not either, for the face is only what the mask leaves; and one wholly covered is not in sight.
    /// </summary>
    public IEnumerable<string> CoveredControls =>
        from node in ControlNodes
        where
            node.InteractableInHierarchy
            && node.Get<IPressHandler>() is Component { IsRunning: true }
            && ShowsItsFace(node)
            && !SpansTheScreen(AreaOf(node))
            && Reach(node) is not null
        let cover = PartCover(node)
        where cover is not null
        select $"{Name(node)}, {cover.Value.Share:0%} of it under {NameOf(cover.Value.By.Node)}"
            + (cover.Value.OnText ? ", its text too" : "");

    // The share of a control's face that another surface's element covers, the front-most such element, and whether it
    // lies on a text of the control; nothing when it covers too little to matter.
    private (float Share, Graphic By, bool OnText)? PartCover(Node node)
    {
        var face = AreaOf(node);
        var surface = SurfaceOf(node);
        // Only what is drawn in front and overlaps the face can cover it: most controls have nothing so, and cost no
        // more than this.
        var depth = DepthOf(node);
        if (
            !m_BackToFront
                .Skip(depth + 1)
                .Any(shown => shown.Area.Overlaps(face) && SurfaceOf(shown.Graphic.Node) != surface)
        )
            return null;
        // A part that its own scroller's mask cuts off is out of sight, not covered: only the points where the control
        // or a part of it is drawn count.
        var drawn = m_Depths[node].Select(index => m_BackToFront[index].Area).ToList();
        var covers = PointsOn(node, s_CoverFractions)
            .Where(point => drawn.Exists(area => area.Contains(point)))
            .Select(point => ForeignCover(node, surface, point))
            .ToList();
        if (covers.Count == 0)
            return null;
        var share = covers.Count(cover => cover is not null) / (float)covers.Count;
        var onText = Labels
            .Where(label => label.Node.IsWithin(node))
            .SelectMany(label => PointsOn(label.Node))
            .Select(point => ForeignCover(node, surface, point))
            .FirstOrDefault(cover => cover is not null);
        if (share <= CoveredShare && onText is null)
            return null;
        return (share, onText ?? covers.First(cover => cover is not null)!, onText is not null);
    }

    // What takes a press at this point from in front of the node and belongs to another surface than the node's. The
    // dim behind a popup spans the screen, and what lies under it is behind that popup, out of play rather than
    // covered; a tooltip's bubble goes at the next touch, wherever it lands, and may lie beside what it speaks of.
    private Graphic? ForeignCover(Node node, Node? surface, Vector2 point) =>
        CoverOf(node, point) is { } cover
        && SurfaceOf(cover.Node) != surface
        && !SpansTheScreen(AreaOf(cover))
        && cover.Node.FindInAncestors<MainTooltipView>() is null
            ? cover
            : null;

    // A dim, a backdrop, or a button of the whole screen for "tap anywhere": no face that a finger aims at.
    private static bool SpansTheScreen(Rect area) =>
        area.Width >= Camera.ScreenWidth - 1 && area.Height >= Camera.ScreenHeight / 2;

    private Rect AreaOf(Graphic graphic) =>
        m_Depths[graphic.Node]
            .Select(depth => m_BackToFront[depth])
            .FirstOrDefault(shown => shown.Graphic == graphic)
            .Area;

    /// <summary>
    /// The part of the stage that a node is drawn with: the nearest node that holds it, itself included, with a canvas
    /// of its own sorting order, such as a screen, or a popup or a banner lifted in front of the screen that holds it;
    /// null for the stage itself. A canvas that only lifts a part by some orders over its own surface does not count.
    /// </summary>
    private static Node? SurfaceOf(Node node) =>
        Ancestry(node).FirstOrDefault(holder => holder.Get<Canvas>() is { OverrideSorting: true, Relative: false });

    // A control's own area, where it takes presses, is out of sight when a mask cuts it off, though a glow or a badge
    // of it may still show.
    private bool ShowsItsFace(Node node) =>
        node.Get<HitArea>() is not { } face || m_Depths[node].Any(depth => m_BackToFront[depth].Graphic == face);

    // Whether the hit's press goes to a control that holds the node.
    private static bool IsHeldBy(Node node, Graphic? hit) =>
        hit?.Node.FindInAncestors<IPressHandler>() is Component { Node: var holder }
        && holder != node
        && node.IsWithin(holder);

    private IEnumerable<Node> ControlNodes =>
        ActiveNodes.Where(node =>
            node.Components.Any(part => part is { IsRunning: true } and (IPressHandler or IDragHandler or BoxCollider))
        );

    /// <summary>
    /// The texts too large for their place, and those that the screen's edge cuts where the widget they belong to
    /// stands within the screen (see <see cref="ScreenEdges"/>).
    /// </summary>
    public IEnumerable<string> Overflows =>
        Labels
            .Select(label =>
                label.Overflows ? $"{Quote(label)} in {NameOf(label.Node)}"
                : ScreenEdges.Cut(label) ? $"{Quote(label)} in {NameOf(label.Node)}, cut by the screen's edge"
                : null
            )
            .OfType<string>()
            .Distinct();

    private IEnumerable<Label> Labels =>
        m_BackToFront
            .Select(shown => shown.Graphic)
            .OfType<Label>()
            .Where(label => label.Color.A > 0 && !string.IsNullOrWhiteSpace(label.PlainText));

    private IEnumerable<Node> ActiveNodes
    {
        get
        {
            for (var rest = new Stack<Node>([m_Stage.Root]); rest.TryPop(out var node); )
            {
                yield return node;
                for (var i = node.Children.Count - 1; i >= 0; i--)
                {
                    if (node.Children[i].Active)
                        rest.Push(node.Children[i]);
                }
            }
        }
    }

    /// <summary>Between screen points and points counted from the top left, either way.</summary>
    public static Vector2 Flip(Vector2 point) => point with { Y = Camera.ScreenHeight - point.Y };

    public bool Shows(string target) => Matches(target).Any(IsInPlainSight);

    public bool IsEnabled(string target) => Matches(target).Any(node => node.InteractableInHierarchy);

    /// <summary>Where, from the top left, a tap would land on the target; controls come first, then what is in front.</summary>
    public Vector2? PointOn(string target) =>
        Matches(target)
            .OrderByDescending(node =>
                (node.FindInAncestors<IPressHandler>() is not null, node.InteractableInHierarchy, DepthOf(node))
            )
            .Select(Reach)
            .FirstOrDefault(point => point is not null)
            is { } found
            ? Flip(found)
            : null;

    public string WhyNot(string target)
    {
        if (
            Matches(target).SelectMany(node => PointsOn(node).Select(point => CoverOf(node, point))).FirstOrDefault() is
            { } cover
        )
            return $"{target} is covered by {NameOf(cover.Node)}";
        // In sight and uncovered, yet no point on it takes the press.
        if (Matches(target).SelectMany(PointsOn).ToList() is [_, ..] points)
        {
            var elsewhere = points.Select(m_Stage.HitTestAgain).FirstOrDefault(hit => hit is not null);
            return $"{target} takes no press: a tap on it goes to {(elsewhere is null ? "nothing" : NameOf(elsewhere.Node))}";
        }
        var unseen = target.StartsWith('"')
            ? WithText(m_Stage.Root.FindAll<Label>(), target).FirstOrDefault()
            : m_Stage.Root.Subtree().FirstOrDefault(node => node.Name == target);
        return unseen is null ? $"there is no {target}"
            : Lineage(unseen).FirstOrDefault(node => !node.Active || node.Alpha <= 0) is { } hider
                ? $"{target} is hidden by {NameOf(hider)}"
            : $"{target} is out of sight, at {Place(unseen)}";
    }

    public IEnumerable<string> Describe() =>
        Texts
            .Select(label => $"text   {Quote(label)} {Place(label.Node)}")
            .Concat(Controls.Select(control => Describe(control.Node)))
            .Concat(DeadControls.Select(control => $"dead   {control}"))
            .Concat(CoveredControls.Select(control => $"covered {control}"));

    private static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private static IEnumerable<Node> Lineage(Node node) => Ancestry(node).SkipLast(1).Reverse();

    public static string NameOf(Node node) =>
        string.Join('/', Lineage(node).Select(n => n.Name).Where(name => name != "").TakeLast(3));

    private static string Quote(Label label) => $"\"{OneLine(label)}\"";

    private static string OneLine(Label label) => label.PlainText.ReplaceLineEndings(" ").Trim();

    private static string Place(Node node) =>
        node.ScreenRect is var r ? $"[{r.X:0} {Camera.ScreenHeight - r.Top:0} {r.Width:0}x{r.Height:0}]" : "";

    /// <summary>The labels that are exactly this text or, if there are none, those that contain it.</summary>
    private static IEnumerable<Node> WithText(IEnumerable<Label> labels, string quoted)
    {
        var text = quoted.Trim('"');
        var containing = labels
            .Where(label => OneLine(label).Contains(text, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var exact = containing.FindAll(label => OneLine(label).Length == text.Length);
        return (exact.Count > 0 ? exact : containing).Select(label => label.Node);
    }

    private string Describe(Node control)
    {
        var verb = control.Get<IPressHandler>() is null && control.Get<IDragHandler>() is not null ? "drag " : "press";
        return $"{verb}  {Name(control)}{(control.InteractableInHierarchy ? "" : " disabled")}";
    }

    // Its path, the first two texts on it and its place.
    private string Name(Node control)
    {
        var caption = Labels.Where(label => label.Node.IsWithin(control)).Take(2).Select(label => Quote(label) + " ");
        return $"{NameOf(control)} {string.Concat(caption)}{Place(control)}";
    }

    private IEnumerable<Node> Matches(string target) =>
        target.StartsWith('"') ? WithText(Labels, target) : ActiveNodes.Where(node => node.Name == target);

    // A bare button, such as one for "tap anywhere", takes the tap but hides nothing.
    private bool IsInPlainSight(Node node) =>
        PointsOn(node)
            .Any(point =>
                CoverOf(node, point) is not { } cover
                || (cover is IPressHandler && cover.Node.FindAll<Graphic>().Count() == 1)
            );

    private Vector2? Reach(Node node) =>
        PointsOn(node).Where(point => Takes(node, point)).Cast<Vector2?>().FirstOrDefault();

    /// <summary>
    /// Whether a tap at this point reaches the node as the stage routes it: the press goes to the handler nearest the
    /// graphic hit, so on a control, or a part of one, it must be that control's. A bare area that is polled for swipes,
    /// or a node in no control, is reached where nothing in front of it takes the press.
    /// </summary>
    private bool Takes(Node node, Vector2 point)
    {
        if (node.Get<BoxCollider>() is null && Ancestry(node).FirstOrDefault(IsControl) is { } control)
        {
            var hit = m_Stage.HitTestAgain(point)?.Node;
            return control.Get<IPressHandler>() is { } handler
                ? hit?.FindInAncestors<IPressHandler>() == handler
                : hit?.IsWithin(control) == true;
        }
        return CoverOf(node, point) is null;
    }

    private static bool IsControl(Node node) =>
        node.Components.Any(part => part is { IsRunning: true } and (IPressHandler or IDragHandler));

    private IEnumerable<Vector2> PointsOn(Node node) => PointsOn(node, s_Fractions);

    private IEnumerable<Vector2> PointsOn(Node node, float[] fractions) =>
        AreaOf(node) is { Width: > 0, Height: > 0 } area
            ? from y in fractions
            from x in fractions
            select area.Min + area.Size * new Vector2(x, y)
            : [];

    private Rect AreaOf(Node node) =>
        node.Get<BoxCollider>() is { } box
            ? (box.Size is { } size ? new(box.Offset - size / 2, size) : node.Rect)
                .Transform(node.LocalToScreen)
                .Intersect(Camera.Screen)
            : m_Depths[node]
                .Select(depth => m_BackToFront[depth])
                .OrderByDescending(shown => (shown.Graphic.Node == node, shown.Area.Width * shown.Area.Height))
                .FirstOrDefault()
                .Area;

    /// <summary>What takes a press at this point from in front of the node, not counting its own parts or its own control.</summary>
    private Graphic? CoverOf(Node node, Vector2 point) =>
        m_Stage.HitTestAgain(point) is { } hit
        && !hit.Node.IsWithin(node)
        && !(
            node.FindInAncestors<IPressHandler>() is { } control && hit.Node.FindInAncestors<IPressHandler>() == control
        )
        && m_Depths[hit.Node].FirstOrDefault(depth => m_BackToFront[depth].Graphic == hit, -1) > DepthOf(node)
            ? hit
            : null;

    private int DepthOf(Node node) => Ancestry(node).SelectMany(holder => m_Depths[holder]).FirstOrDefault(-1);
}
