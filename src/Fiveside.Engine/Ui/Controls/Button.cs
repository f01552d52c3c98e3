namespace Fiveside.Engine.Ui.Controls;

/// <summary>Makes its node pressable. It has no looks of its own.</summary>
public class Button : HitArea, IPressHandler, IHoverHandler
{
    public Signal Clicked { get; } = new();
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown() => IsPressed = true;

    public virtual void OnPointerUp() => IsPressed = false;

    public virtual void OnClick() => Clicked.Invoke();

    public virtual void OnPointerEnter() { }

    public virtual void OnPointerExit() => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
