namespace Fiveside.Engine.Animation;

/// <summary>Logic that follows an animator state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    /// <summary>Each frame while its state is current.</summary>
    public virtual void OnStateUpdate(Animator animator, float normalizedTime) { }

    public virtual void OnStateExit(Animator animator) { }
}
