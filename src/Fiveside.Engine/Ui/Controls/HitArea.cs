namespace Fiveside.Engine.Ui.Controls;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public class HitArea : Graphic
{
    public HitArea() => TakesPointer = true;

    /// <summary>The node's own flag: it also switches off whatever is inside.</summary>
    public bool Interactable
    {
        get => Node.Interactable;
        set => Node.Interactable = value;
    }

    public override bool StaysInRect => true;

    public override bool AddLook(ref HashCode look) => true;

    public override void Draw(Painter painter) { }
}
