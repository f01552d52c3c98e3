namespace Fiveside.Core.Views;

/// <summary>Tells its listeners, once each, that its state has got far enough or has been left.</summary>
public sealed class EndStateEvent(float callbackNormalizedT = 1) : StateBehaviour
{
    public event Action? OnEndState;

    public override void OnStateUpdate(Animator animator, float normalizedTime)
    {
        if (normalizedTime >= callbackNormalizedT)
            Report();
    }

    public override void OnStateExit(Animator animator) => Report();

    private void Report()
    {
        var listeners = OnEndState;
        OnEndState = null;
        listeners?.Invoke();
    }
}
