namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

/// <summary>Something on the pitch that walks to a target, and is drawn in front of whatever is further up the screen.</summary>
public abstract class MatchActor : Widget
{
    private const float SameSpotSquared = 1e-10f;
    private const float OrdersPerUnit = 100;

    /// <summary>In the world units of <see cref="Pitch"/>, as are the target and the speed.</summary>
    public Vector2 m_Position { get; protected set; }
    public Vector2 m_Target { get; protected set; }
    public float m_Speed { get; private set; }
    public int SortingOrder => m_Canvas.SortingOrder;

    /// <summary>The one pending action: any new target replaces it.</summary>
    protected Action? m_OnTargetReached { get; set; }
    protected Canvas m_Canvas { get; } = new(MatchLayerName.MatchFieldPlayers.Name());

    /// <summary>The height on screen of the ground under it.</summary>
    protected virtual float GroundY => m_Position.Y;

    public bool IsAt(Vector2 point) => Vector2.DistanceSquared(m_Position, point) < SameSpotSquared;

    public virtual void SetTarget(Vector2 targetPosition, Action? onTargetReached = null)
    {
        (m_Target, m_OnTargetReached) = (targetPosition, onTargetReached);
        if (onTargetReached is null || !IsAt(m_Target))
            return;
        Log.Error("Error: won't be able to play action; playing it now instead");
        onTargetReached();
    }

    /// <summary>For a target that it may rightly be standing on already.</summary>
    public void Reach(Vector2 target, Action onReached)
    {
        var isThere = IsAt(target);
        SetTarget(target, isThere ? null : onReached);
        if (isThere)
            onReached();
    }

    public virtual void SetPosition(Vector2 targetPosition)
    {
        m_Position = m_Target = targetPosition;
        RefreshZPosition();
    }

    public void TeleportToTarget() => SetPosition(m_Target);

    public void SetSpeed(float speed) => m_Speed = speed;

    public virtual void RefreshPosition(float time)
    {
        if (IsAt(m_Target))
            return;
        ComputeNewPosition(time, out var direction, out var step);
        m_Position += step;
        if (step.LengthSquared() >= direction.LengthSquared() || IsAt(m_Target))
            Arrive();
        RefreshZPosition();
    }

    public virtual void RefreshZPosition() => m_Canvas.SortingOrder = (int)(-OrdersPerUnit * GroundY);

    public void SetupLayerName(MatchLayerName layer) => m_Canvas.SortingLayer = layer.Name();

    protected virtual void ComputeNewPosition(float time, out Vector2 direction, out Vector2 distance)
    {
        direction = m_Target - m_Position;
        distance = direction.Unit() * m_Speed * time;
    }

    protected void Arrive()
    {
        m_Position = m_Target;
        m_OnTargetReached?.Invoke();
    }
}
