/*
 * Turns the host's reports into state that can be polled for one frame and into calls on handlers.
 * The public report methods only enqueue; Dispatch resets the per-frame values, then handles
 * reports in order until a press, a release or an unclaimed back key ends the frame's share, and
 * leaves the rest for the next call. Handle updates the state and passes presses, drags and
 * releases to the gesture, which picks the handlers. Position, IsHeld and HasDragged carry over
 * from frame to frame.
 */
namespace Fiveside.Engine.Input;

/// <summary>Queues what the host reports, and hands it out at the start of the next frame, before any update.</summary>
public sealed class InputSystem
{
    private readonly Queue<Report> m_Reports = [];
    private readonly PointerGesture m_Gesture = new();
    private Vector2 m_PressPosition;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>When false no control hears the pointer, though <see cref="Pointer"/> can still be polled.</summary>
    public bool DispatchEnabled { get; set; } = true;

    /// <summary>Who gets the keyboard. The host turns text entry on while there is one.</summary>
    public IKeyHandler? Focus
    {
        get;
        set
        {
            // The new value is stored before the old handler is told, so OnFocusLost sees the new
            // focus, and clearing it again there causes no second call.
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal float WheelNotches { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool HasDragged { get; private set; }
    internal bool BackPressed { get; private set; }
    internal bool PausePressed { get; private set; }

    /// <summary>While there are any, the last one takes the back key and nothing else hears it.</summary>
    public List<Action> BackCatchers { get; } = [];

    public void Move(Vector2 point) => m_Reports.Enqueue(new(Kind.Move, point));

    public void Press(Vector2 point) => m_Reports.Enqueue(new(Kind.Press, point));

    public void Release(Vector2 point) => m_Reports.Enqueue(new(Kind.Release, point));

    public void Wheel(float notches) => m_Reports.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void PressKey(Key key) => m_Reports.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => m_Reports.Enqueue(new(Kind.Text, Text: text));

    internal void Dispatch(Stage stage)
    {
        (Delta, WheelNotches, WentDown, WentUp, BackPressed) = (Vector2.Zero, 0, false, false, false);
        PausePressed = false;
        // One button change a frame: polling misses none, and each click sees what the one before it did.
        while (!WentDown && !WentUp && !BackPressed && m_Reports.TryDequeue(out var report))
        {
            // A handler that throws costs only its own report: state set before the throw stays,
            // and later reports are still handled.
            try
            {
                Handle(report, stage);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Handle(Report report, Stage stage)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                MoveTo(report.Point, stage);
                break;
            // A press while already held, or a release while not held, matches no case and is
            // dropped, so each Begin is followed by one End at most.
            case Kind.Press when !IsHeld:
                (Position, m_PressPosition, Delta) = (report.Point, report.Point, Vector2.Zero);
                (IsHeld, WentDown, HasDragged) = (true, true, false);
                // Cleared before Begin, so a handler that takes the focus when pressed keeps it.
                Focus = null;
                m_Gesture.Begin(NodeUnderPointer(stage), Position);
                break;
            case Kind.Release when IsHeld:
                // Moving first lets the release itself turn the press into a drag: pressed at x =
                // 100 and released at 130, the distance of 30 exceeds the tolerance of 20 before
                // End reads HasDragged.
                MoveTo(report.Point, stage);
                (IsHeld, WentUp) = (false, true);
                m_Gesture.End(NodeUnderPointer(stage), new(m_PressPosition, Position, Vector2.Zero), HasDragged);
                break;
            case Kind.Wheel:
                WheelNotches += report.Point.Y;
                PointerGesture.HandlerFor<IWheelHandler>(NodeUnderPointer(stage))?.OnWheel(report.Point.Y);
                break;
            // The order of the key cases is their priority: pause, then the focused handler, which
            // gets Escape too, then the last back catcher, and only then BackPressed.
            case Kind.Key when report.Key == Key.Pause:
                PausePressed = Focus is null;
                break;
            case Kind.Key when Focus is not null:
                Focus.OnKey(report.Key);
                break;
            case Kind.Key when report.Key == Key.Escape && BackCatchers is [.., var topmost]:
                topmost();
                break;
            case Kind.Key:
                BackPressed = report.Key == Key.Escape;
                break;
            case Kind.Text:
                Focus?.OnText(report.Text);
                break;
        }
    }

    private void MoveTo(Vector2 point, Stage stage)
    {
        // Delta adds up the steps of a frame: from x = 100, moves to 110 and 125 give 10 + 15 =
        // 25.
        var step = point - Position;
        (Position, Delta) = (point, Delta + step);
        if (!IsHeld || step == Vector2.Zero)
            return;
        // Once set it stays set until the next press, even if the pointer returns to where it
        // started.
        HasDragged |= Vector2.Distance(point, m_PressPosition) > Pointer.DragTolerance;
        if (HasDragged)
            m_Gesture.Drag(m_Gesture.IsDragging ? null : NodeUnderPointer(stage), new(m_PressPosition, point, step));
    }

    /// <summary>
    /// With dispatch off, a new press finds no handler, but a drag already begun still gets its
    /// calls.
    /// </summary>
    private Node? NodeUnderPointer(Stage stage) => DispatchEnabled ? stage.HitTest(Position)?.Node : null;

    private readonly record struct Report(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
