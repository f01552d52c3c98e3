/*
 * Four panels surround a rectangular hole, and moving their anchors, held as fractions of the
 * screen, moves the hole. Setting the size or the centre lays them out again. A followed node
 * supplies the centre when it is assigned, then at each late update while the overlay is active.
 */
namespace Fiveside.Core.Widgets;

/// <summary>The order of a <see cref="HintRectOverlay"/>'s panels.</summary>
public enum OverlaySide
{
    North,
    East,
    South,
    West,
}

/// <summary>Shades and blocks the whole screen but for one hole, which can follow something. Lengths are canvas units.</summary>
public sealed class HintRectOverlay(Color shade) : Widget
{
    /// <summary>
    /// Indexed by the value of OverlaySide, so that enum must count from 0 without gaps.
    /// </summary>
    private readonly Panel[] m_Overlays = [.. Enum.GetValues<OverlaySide>().Select(_ => Solid(shade).Hidden())];
    private bool m_IsActive;

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            UpdateRect();
        }
    } = new(80, 100);

    /// <summary>The middle of the hole, as a screen point.</summary>
    public Vector2 LookAtPoint
    {
        get;
        set
        {
            field = value;
            UpdateRect();
        }
    }

    /// <summary>Added to the position of what is followed.</summary>
    public Vector2 LookAtCorrection { get; set; }

    public Node? LookAtPointTransform
    {
        get;
        set
        {
            field = value;
            RefreshLookAt();
        }
    }

    public void Activate(bool activate)
    {
        m_IsActive = activate;
        foreach (var panel in m_Overlays)
            panel.SetActive(activate);
        UpdateRect();
    }

    protected override Node Compose() => Box(m_Overlays);

    protected override void OnLateUpdate()
    {
        if (m_IsActive)
            RefreshLookAt();
    }

    private void RefreshLookAt()
    {
        // With nothing alive to follow, the hole stays at its last point.
        if (LookAtPointTransform.IsAlive())
            LookAtPoint = LookAtPointTransform.ScreenPosition + LookAtCorrection;
    }

    private void UpdateRect()
    {
        // On a 1000 by 1000 screen, a centre of (400, 300) and the default size give a hole from
        // (0.36, 0.25) to (0.44, 0.35). North and South span the full width, East and West only
        // the band between, so no panels overlap and shade twice. Clamping closes a hole that lies
        // wholly off screen.
        var (min, max) = (OnScreen(LookAtPoint - Size / 2), OnScreen(LookAtPoint + Size / 2));
        Cover(OverlaySide.North, new(0, max.Y), Vector2.One);
        Cover(OverlaySide.East, new(max.X, min.Y), new(1, max.Y));
        Cover(OverlaySide.South, Vector2.Zero, new(1, min.Y));
        Cover(OverlaySide.West, new(0, min.Y), new(min.X, max.Y));

        static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point / Camera.ScreenSize, Vector2.Zero, Vector2.One);
    }

    private void Cover(OverlaySide side, Vector2 from, Vector2 to)
    {
        var panel = m_Overlays[(int)side].Node;
        (panel.AnchorMin, panel.AnchorMax) = (from, to);
    }
}
