/*
 * Glides a widget to a target node, one step per frame. LaunchAnimation stores the target and
 * fires the Show trigger; OnUpdate then damps the position towards the target. Inside
 * m_FinishingDistance it fires Dismiss and the callback, once per launch, and the glide goes on
 * until it snaps onto the goal and lets the target go.
 */
namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>Something that appears, glides to a target anywhere on the screen, and shrinks away as it gets there.</summary>
public sealed class MovingUIElement(IElement looks) : Widget
{
    private const string ShowTrigger = "Show";
    private const string DismissTrigger = "Dismiss";
    private const float NearEnough = 0.1f;
    private Node? m_Target;
    private Vector2 m_SmoothVelocity;
    private Action? m_OnFinishing;
    private bool m_FinishingEventSent;

    public float m_SmoothTime { get; init; } = 0.4f;
    /// <summary>
    /// Keep this above NearEnough, or the glide can end before the finishing step is reached.
    /// </summary>
    public float m_FinishingDistance { get; init; } = 10;
    /// <summary>
    /// Stays true after the finishing callback, until the final snap.
    /// </summary>
    public bool IsMoving => m_Target.IsAlive();

    public void SetPosition(Vector2 screenPosition) => Node.ScreenPosition = screenPosition;

    public void LaunchAnimation(Node target, Action? onAnimationFinishing)
    {
        (m_Target, m_OnFinishing, m_FinishingEventSent) = (target, onAnimationFinishing, false);
        Animator.SetTrigger(ShowTrigger);
    }

    protected override Node Compose() => Layers(looks).Floating().PassThrough();

    protected override Animator Animate() =>
        new(
            Trigger(ShowTrigger),
            Trigger(DismissTrigger),
            Layer(
                State("Waiting", Hide(looks)),
                State("Shown", Clip(0.2f).Show(looks).PopIn(looks)).EnteredBy(ShowTrigger),
                State("Dismissed", Clip(0.2f).PopOut(looks)).EnteredBy(DismissTrigger)
            )
        );

    protected override void OnUpdate() => UpdateItemPosition();

    public void UpdateItemPosition()
    {
        if (!m_Target.IsAlive())
            return;
        // Read anew each frame, so a target that moves is followed.
        var goal = m_Target.ScreenRect.Center;
        var position = Maths.SmoothDamp(Node.ScreenPosition, goal, ref m_SmoothVelocity, m_SmoothTime, Time.Delta);
        var distance = Vector2.Distance(position, goal);
        if (distance < NearEnough)
            (position, m_Target) = (goal, null);
        Node.ScreenPosition = position;
        if (distance >= m_FinishingDistance || m_FinishingEventSent)
            return;
        // Set before the callback runs, so a callback that launches again keeps its own cleared
        // flag.
        m_FinishingEventSent = true;
        Animator.SetTrigger(DismissTrigger);
        m_OnFinishing?.Invoke();
    }
}
