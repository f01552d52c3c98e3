namespace Fiveside.Game.Ui.Components.Guidance;

/// <summary>What a hint is: the screen shows at most one of each kind at a time.</summary>
public enum HintKind
{
    /// <summary>A pointing hand, or anything else that moves to show where to tap.</summary>
    Hand,

    /// <summary>A bubble, pill or banner of words.</summary>
    Bubble,
}

/// <summary>Which hint wins when several want the screen. The higher wins; among equals, the one already shown.</summary>
public static class HintPriority
{
    /// <summary>A reminder of something that can be done any time, such as collecting coins.</summary>
    public const int Idle = 0;

    /// <summary>A pointer at a good next step, such as a chest to unlock or the world map.</summary>
    public const int Suggestion = 10;

    /// <summary>The step that the current tutorial task asks for.</summary>
    public const int Task = 20;

    /// <summary>A lesson that holds the game until it is followed, such as the match's skill and pass lessons.</summary>
    public const int Lesson = 30;

    /// <summary>What the player opened themselves, such as an info button's bubble.</summary>
    public const int Asked = 40;
}

/// <summary>
/// Puts a hand or a bubble under the screen's one <see cref="HintGuide"/>: it is drawn only while the guide gives it
/// its turn. It goes on the node that the hint's own motion leaves alone, for the guide fades that node.
/// </summary>
public sealed class Hint(HintKind kind, int priority = HintPriority.Suggestion) : Component
{
    public HintKind Kind { get; } = kind;
    public int Priority { get; set; } = priority;

    /// <summary>
    /// What it points at or speaks of. It may lie on that, and on nothing else that can be read or pressed. Unless set,
    /// it is the nearest button around the hint, or else what holds it, when that is something smaller than a screen.
    /// </summary>
    public Node? Target
    {
        get => field ?? Nearby();
        set;
    }

    /// <summary>A bubble that the guide may turn to any side of its point, to keep it off texts and buttons.</summary>
    public SpeechBubble? Bubble { get; set; }

    /// <summary>The sides the bubble may open on, the preferred first; every side when empty.</summary>
    public IReadOnlyList<TooltipPositions> Sides { get; set; } = [];

    /// <summary>Whether the guide lets it be seen now.</summary>
    public bool Granted { get; private set; }

    internal int Order { get; set; }

    /// <summary>Whether it is trying to be seen: it is on the screen, and something of it is shown.</summary>
    public bool IsShowing
    {
        get
        {
            if (!Node.ActiveInHierarchy || AlphaAbove(Node.Parent, null) <= Visibility.Invisible)
                return false;
            return ShowsAny(Node);
        }
    }

    // Asked of every hint every frame, so it walks the tree without making anything.
    private bool ShowsAny(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (
                node.Components[i] is Graphic { IsRunning: true } graphic
                && AlphaAbove(graphic.Node, Node) > Visibility.Invisible
            )
                return true;
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (ShowsAny(node.Children[i]))
                return true;
        }
        return false;
    }

    internal void Grant(bool granted)
    {
        Granted = granted;
        Node.Alpha = granted ? 1 : 0;
    }

    protected override void OnAttach() => Node.Alpha = 0;

    protected override void OnCreate() => HintGuide.Current.Add(this);

    protected override void OnDestroy() => HintGuide.Current.Remove(this);

    private Node? Nearby()
    {
        var holder = AttachedNode?.Parent;
        for (var at = holder; at is not null; at = at.Parent)
        {
            if (at.Components.Any(part => part is IPressHandler))
                return Small(at) ? at : null;
        }
        return holder is not null && Small(holder) ? holder : null;
    }

    private static bool Small(Node node) =>
        node.ScreenRect is var area && area.Width * area.Height < 0.4f * Camera.ScreenWidth * Camera.ScreenHeight;

    // The product of the alphas from a node up to, not including, a stop.
    private static float AlphaAbove(Node? node, Node? stop)
    {
        var alpha = 1f;
        for (; node is not null && node != stop; node = node.Parent)
            alpha *= node.Alpha;
        return alpha;
    }
}

/// <summary>Bounds shared by the guide and the checks of the screen.</summary>
public static class Visibility
{
    /// <summary>Below this an alpha draws nothing.</summary>
    public const float Invisible = 0.004f;
}
