namespace Fiveside.Engine.Ui.Controls;

/// <summary>Moves its content under a drag or the wheel, with inertia and springy ends. Its node is the viewport.</summary>
public class ScrollView : HitArea, IDragHandler, IWheelHandler
{
    private const float SpringSeconds = 0.1f;
    private const float RestSpeed = 4;
    private const float PullResistance = 0.4f;
    private const float WheelSpeed = 900;
    private Vector2 m_Velocity;
    private Vector2 m_LastPosition;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>False lets the content go anywhere, for lists that keep their own bounds.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>The share of its speed that a flick keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.03f;
    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();
    public Signal<PointerDrag> DragBegan { get; } = new();
    public Signal<PointerDrag> DragEnded { get; } = new();

    public Vector2 Velocity
    {
        get => m_Velocity;
        set => m_Velocity = value;
    }

    /// <summary>From (0, 0), showing the content's bottom left, to (1, 1), its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, before) = (HiddenSize, Node.Rect.Min - ContentRect.Min);
            return new(hidden.X > 0 ? before.X / hidden.X : 0, hidden.Y > 0 ? before.Y / hidden.Y : 1);
        }
        set
        {
            Content.RebuildLayout();
            MoveBy(Node.Rect.Min - value * HiddenSize - ContentRect.Min);
            MoveBy(Overshoot());
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Rect ContentRect => Content.Rect.Transform(Content.MatrixIn(Node.Rect));
    private Vector2 HiddenSize => Vector2.Max(ContentRect.Size - Node.Size, Vector2.Zero);

    public void StopMovement() => m_Velocity = Vector2.Zero;

    /// <summary>Brings something in the content as near the middle as the ends allow.</summary>
    public void CenterOn(IElement target)
    {
        Content.RebuildLayout();
        StopMovement();
        MoveBy(Node.Rect.Center - Node.ScreenToLocal(target.Node.ScreenRect.Center));
        MoveBy(Overshoot());
    }

    public virtual bool AcceptsDrag(Vector2 direction) =>
        MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    public virtual void OnPotentialDrag(PointerDrag drag) => StopMovement();

    public virtual void OnBeginDrag(PointerDrag drag)
    {
        IsDragging = true;
        DragBegan.Invoke(drag);
    }

    public virtual void OnDrag(PointerDrag drag)
    {
        var step = Node.ScreenToLocal(drag.Position) - Node.ScreenToLocal(drag.Position - drag.Delta);
        MoveBy(Overshoot() == Vector2.Zero ? step : step * PullResistance);
        if (!Elastic)
            MoveBy(Overshoot());
    }

    public virtual void OnEndDrag(PointerDrag drag)
    {
        IsDragging = false;
        DragEnded.Invoke(drag);
    }

    public virtual void OnWheel(float notches) =>
        m_Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;

    protected override void OnDisable() => (IsDragging, m_Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (delta <= 0)
            return;
        Content.RebuildLayout();
        if (IsDragging)
            m_Velocity = Inertia
                ? Vector2.Lerp(
                    m_Velocity,
                    (Content.AnchoredPosition - m_LastPosition) / delta,
                    Maths.Clamp01(delta * 15)
                )
                : Vector2.Zero;
        else
            Coast(delta);
        if (Content.AnchoredPosition == m_LastPosition)
            return;
        m_LastPosition = Content.AnchoredPosition;
        Scrolled.Invoke(NormalizedPosition);
    }

    private void Coast(float delta)
    {
        var overshoot = Overshoot();
        if (Elastic && overshoot.Length() > 0.5f)
        {
            MoveBy(Maths.SmoothDamp(Vector2.Zero, overshoot, ref m_Velocity, SpringSeconds, delta));
            return;
        }
        m_Velocity *=
            m_Velocity.Length() < RestSpeed || overshoot != Vector2.Zero ? 0 : MathF.Pow(DecelerationRate, delta);
        MoveBy(overshoot + m_Velocity * delta);
        if (!Elastic)
            MoveBy(Overshoot());
    }

    private void MoveBy(Vector2 step) => Content.AnchoredPosition += step * Axes;

    /// <summary>The move that would bring the content back within its ends. Content that is too small rests top left.</summary>
    private Vector2 Overshoot()
    {
        var (view, content, hidden) = (Node.Rect, ContentRect, HiddenSize);
        var scrolled = new Vector2(view.X - content.X, content.Top - view.Top);
        var excess = (scrolled - Vector2.Clamp(scrolled, Vector2.Zero, hidden)) * new Vector2(1, -1) * Axes;
        return Bounded && excess.Length() > 0.01f ? excess : Vector2.Zero;
    }
}
