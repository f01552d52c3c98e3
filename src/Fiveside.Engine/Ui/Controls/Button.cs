namespace Fiveside.Engine.Ui.Controls;

/// <summary>Makes its node pressable. It has no looks of its own.</summary>
public class Button : HitArea, IPressHandler, IHoverHandler
{
    public Signal Clicked { get; } = new();
    public bool IsPressed { get; private set; }

    /// <summary>Raised before <see cref="Clicked"/>, for looks and sounds, which must outlive a screen clearing its listeners.</summary>
    public event Action? Activated;

    public virtual void OnPointerDown() => IsPressed = true;

    public virtual void OnPointerUp() => IsPressed = false;

    public virtual void OnClick()
    {
        Activated?.Invoke();
        Clicked.Invoke();
    }

    public virtual void OnPointerEnter() { }

    public virtual void OnPointerExit() => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
