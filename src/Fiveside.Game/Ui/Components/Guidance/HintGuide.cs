namespace Fiveside.Game.Ui.Components.Guidance;

/// <summary>
/// The one owner of the screen's hints. Of all the hands that want to be seen it shows one, and of all the bubbles
/// one, the highest in priority; it turns that bubble to the side of its point where it covers no text or button.
/// </summary>
public sealed class HintGuide : Component
{
    /// <summary>Seconds for which a hint keeps its turn between two of its gestures.</summary>
    public const float Hold = 1.2f;

    private const float FadeInSeconds = 0.15f;
    private const float SecondsBetweenPlacements = 0.5f;
    private const float SecondsBetweenFronts = 0.2f;

    private static readonly TooltipPositions[] s_AllSides =
    [
        TooltipPositions.Top,
        TooltipPositions.Bottom,
        TooltipPositions.TopLeft,
        TooltipPositions.TopRight,
        TooltipPositions.BottomLeft,
        TooltipPositions.BottomRight,
        TooltipPositions.Left,
        TooltipPositions.Right,
    ];

    private readonly List<Hint> m_Hints = [];
    private readonly Dictionary<HintKind, Turn> m_Turns = [];
    private readonly HashSet<Hint> m_InFront = [];
    private int m_Added;
    private double m_NextFronts;

    /// <summary>The guide of the running stage; it is made the first time it is asked for.</summary>
    public static HintGuide Current =>
        Stage.Current.Root.Get<HintGuide>() ?? Stage.Current.Root.Attach(new HintGuide());

    /// <summary>The hint of each kind that has the screen now, if any.</summary>
    public Hint? Holder(HintKind kind) => m_Turns.TryGetValue(kind, out var turn) ? turn.Hint : null;

    internal void Add(Hint hint)
    {
        hint.Order = ++m_Added;
        m_Hints.Add(hint);
    }

    internal void Remove(Hint hint)
    {
        m_Hints.Remove(hint);
        foreach (var (kind, turn) in m_Turns.ToList())
        {
            if (turn.Hint == hint)
                m_Turns.Remove(kind);
        }
    }

    /// <summary>Decides at once, rather than at the end of the frame.</summary>
    public void Decide()
    {
        var now = Time.SinceStart;
        m_Hints.RemoveAll(hint => hint.IsDestroyed);
        RefreshFronts(now);
        foreach (var kind in Enum.GetValues<HintKind>())
        {
            var winner = Choose(kind, now);
            foreach (var hint in m_Hints.Where(hint => hint.Kind == kind))
            {
                if (hint != winner)
                    hint.Grant(false);
            }
            if (winner is null)
            {
                m_Turns.Remove(kind);
                continue;
            }
            var turn = m_Turns.GetValueOrDefault(kind);
            if (turn?.Hint != winner)
                m_Turns[kind] = turn = new(winner, now);
            if (winner.IsShowing)
                turn.LastSeen = now;
            Show(winner, turn, now);
        }
    }

    protected override void OnLateUpdate() => Decide();

    // Which hints stand on the screen in front. Finding out draws up the screen, so it is done a few times a second.
    private void RefreshFronts(double now)
    {
        var showing = m_Hints.Where(hint => hint.IsShowing).ToList();
        if (showing.Count == 0)
        {
            m_InFront.Clear();
            return;
        }
        if (now < m_NextFronts && showing.All(m_InFront.Contains))
            return;
        m_NextFronts = now + SecondsBetweenFronts;
        var stage = Stage.Current;
        stage.VisibleGraphics();
        m_InFront.Clear();
        m_InFront.UnionWith(showing.Where(hint => ScreenClutter.IsInFront(stage, hint)));
    }

    private Hint? Choose(HintKind kind, double now)
    {
        var holder = m_Turns.GetValueOrDefault(kind)?.Hint;
        var keeps =
            holder is { IsDestroyed: false, Node.ActiveInHierarchy: true }
            && m_InFront.Contains(holder)
            && (holder.IsShowing || now - m_Turns[kind].LastSeen < Hold);
        Hint? best = keeps ? holder : null;
        foreach (var hint in m_Hints)
        {
            if (hint.Kind != kind || hint == holder || !hint.IsShowing || !m_InFront.Contains(hint))
                continue;
            if (
                best is null
                || hint.Priority > best.Priority
                || (hint.Priority == best.Priority && best != holder && hint.Order > best.Order)
            )
                best = hint;
        }
        return best;
    }

    private static void Show(Hint hint, Turn turn, double now)
    {
        if (!hint.Granted)
            hint.Grant(true);
        if (hint.Bubble is not null && hint.IsShowing && now >= turn.NextPlacement)
        {
            turn.NextPlacement = now + SecondsBetweenPlacements;
            // A mere suggestion that finds no clear side waits rather than lie on what the player reads or presses.
            turn.IsCrowded = Place(hint, hint.Bubble) > 0 && hint.Priority <= HintPriority.Suggestion;
        }
        hint.Node.Alpha = turn.IsCrowded ? 0 : (float)Math.Clamp((now - turn.Since) / FadeInSeconds, 0, 1);
    }

    /// <summary>
    /// Keeps the side it has while that is clear; otherwise takes the first clear side, or the least cluttered. Returns
    /// how much it still covers there.
    /// </summary>
    private static float Place(Hint hint, SpeechBubble bubble)
    {
        var clutter = ScreenClutter.Of(Stage.Current);
        var sides = hint.Sides.Count > 0 ? hint.Sides : s_AllSides;
        var current = bubble.Direction;
        var best = (Direction: current, Cost: Cost(hint, bubble, clutter, current));
        if (best.Cost == 0)
            return 0;
        foreach (var side in sides)
        {
            var direction = side.Direction();
            if (direction == current)
                continue;
            var cost = Cost(hint, bubble, clutter, direction);
            if (cost < best.Cost)
                best = (direction, cost);
            if (cost == 0)
                break;
        }
        bubble.Direction = best.Direction;
        bubble.Place();
        return best.Cost;
    }

    // How much of what can be read or pressed the plate would lie on, on one side; leaving its room costs most.
    private static float Cost(Hint hint, SpeechBubble bubble, ScreenClutter clutter, Vector2 direction)
    {
        bubble.Direction = direction;
        bubble.Place();
        var plate = PlateOnScreen(bubble);
        var cost = 0f;
        foreach (var item in clutter.Under(plate, hint))
        {
            var overlap = plate.Intersect(item.Area);
            cost += overlap.Width * overlap.Height;
        }
        var inside = plate.Intersect(bubble.Room);
        var shown = inside is { Width: > 0, Height: > 0 } ? inside.Width * inside.Height : 0;
        return cost + 10 * MathF.Max(0, plate.Width * plate.Height - shown);
    }

    // The plate where it stands once opened: its point's opening scale does not count.
    private static Rect PlateOnScreen(SpeechBubble bubble)
    {
        var point = bubble.Node.Parent!;
        var scale = MathF.Max(0.01f, Vector2.TransformNormal(Vector2.UnitX, point.Parent!.LocalToScreen).Length());
        var centre = point.ScreenPosition + bubble.Node.AnchoredPosition * scale;
        var size = bubble.Node.Size * scale;
        return new(centre - size / 2, size);
    }

    private sealed class Turn(Hint hint, double since)
    {
        public Hint Hint { get; } = hint;
        public double Since { get; } = since;
        public double LastSeen { get; set; } = since;
        public double NextPlacement { get; set; }
        public bool IsCrowded { get; set; }
    }
}
