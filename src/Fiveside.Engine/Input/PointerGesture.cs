/*
 * Follows one press and decides which handlers hear of it. Begin remembers the node that was hit
 * and its press handler; Drag searches upwards from that node until a drag handler accepts, which
 * ends the press without a click; End finishes the drag or, failing that, may click. The hovered
 * handler is tracked separately and can change at each of these steps.
 */
namespace Fiveside.Engine.Input;

/// <summary>One press, from down to up, and the handlers it concerns.</summary>
internal sealed class PointerGesture
{
    private Node? m_Origin;
    private IPressHandler? m_Pressed;
    private IHoverHandler? m_Hovered;
    private IDragHandler? m_Dragged;

    public bool IsDragging => m_Dragged is not null;

    /// <summary>The nearest handler, unless it is switched off: a disabled button does not pass its press up.</summary>
    public static T? HandlerFor<T>(Node? node)
        where T : class => node?.FindInAncestors<T>() is { } handler && IsUsable(handler) ? handler : null;

    public void Begin(Node? hit, Vector2 point)
    {
        (m_Origin, m_Pressed, m_Dragged) = (hit, HandlerFor<IPressHandler>(hit), null);
        Hover(hit);
        m_Pressed?.OnPointerDown();
        HandlerFor<IDragHandler>(hit)?.OnPotentialDrag(new(point, point, Vector2.Zero));
    }

    public void Drag(Node? hit, PointerDrag drag)
    {
        Hover(hit);
        // Asked again on each call until a handler accepts, with the whole way from the press as
        // the direction, not the latest step.
        if (m_Dragged is null && FindDragHandler(drag.Position - drag.PressPosition) is { } handler)
        {
            ReleasePress();
            m_Dragged = handler;
            handler.OnBeginDrag(drag);
        }
        if (IsUsable(m_Dragged))
            m_Dragged!.OnDrag(drag);
    }

    public void End(Node? hit, PointerDrag drag, bool moved)
    {
        // Copied first, because ReleasePress clears m_Pressed and the click test below still needs
        // it.
        var (pressed, dragged) = (m_Pressed, m_Dragged);
        m_Dragged = null;
        ReleasePress();
        Hover(null);
        // Only destruction matters here: a handler disabled during its drag must still hear the
        // end of it.
        if (dragged is Component { IsDestroyed: false })
            dragged.OnEndDrag(drag);
        // A button that shrank from under a steady pointer was still clicked, unless something has covered it since.
        else if (
            pressed is Component button
            && IsUsable(pressed)
            && (
                HandlerFor<IPressHandler>(hit) == pressed
                || (!moved && hit is not null && !button.Node.ContainsScreenPoint(drag.Position))
            )
        )
            pressed.OnClick();
    }

    private static bool IsUsable(object? handler) =>
        handler is Component { IsRunning: true, Node: { InteractableInHierarchy: true, IsDying: false } };

    private IDragHandler? FindDragHandler(Vector2 direction)
    {
        // Starts at the node that was pressed, wherever the pointer is now; a handler that is
        // unusable or declines passes the search on to its ancestors.
        for (var node = m_Origin; node is not null; node = node.Parent)
        {
            if (node.Get<IDragHandler>() is { } handler && IsUsable(handler) && handler.AcceptsDrag(direction))
                return handler;
        }
        return null;
    }

    private void ReleasePress()
    {
        var pressed = m_Pressed;
        m_Pressed = null;
        if (pressed is Component { IsDestroyed: false })
            pressed.OnPointerUp();
    }

    private void Hover(Node? hit)
    {
        var (left, entered) = (m_Hovered, HandlerFor<IHoverHandler>(hit));
        if (left == entered)
            return;
        // Stored before the calls, so an exit handler that throws is not told of the same exit
        // again.
        m_Hovered = entered;
        if (left is Component { IsDestroyed: false })
            left.OnPointerExit();
        entered?.OnPointerEnter();
    }
}
