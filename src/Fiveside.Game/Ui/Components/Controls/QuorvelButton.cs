namespace Fiveside.Game.Ui.Components.Controls;

/// <summary>A button that tells when it goes down and comes up, also under a finger that slides on or off.</summary>
public sealed class QuorvelButton : Button
{
    private bool m_isDown;

    public Signal onDown { get; } = new();
    public Signal onUp { get; } = new();

    public override void OnPointerDown() => Hold(true);

    public override void OnPointerEnter() => Hold(true);

    public override void OnPointerUp() => Hold(false);

    public override void OnPointerExit() => Hold(false);

    // A press that began elsewhere is released there, and a hidden button hears nothing at all.
    protected override void OnUpdate() => Hold(m_isDown && Pointer.IsHeld);

    protected override void OnDisable() => Hold(false);

    private void Hold(bool isDown)
    {
        if (isDown == m_isDown)
            return;
        m_isDown = isDown;
        if (isDown)
            base.OnPointerDown();
        else
            base.OnPointerUp();
        (isDown ? onDown : onUp).Invoke();
    }
}
