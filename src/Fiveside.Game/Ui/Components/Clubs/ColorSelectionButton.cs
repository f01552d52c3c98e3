/*
 * Draws a rounded plate in a settable colour with a selection ring over it, the whole wrapped as
 * one button. A press only raises the click signal; the owner decides which swatch is selected and
 * sets the flag that plays the ring.
 */
namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>One of the club's colours, as a swatch to press.</summary>
public sealed class ColorSelectionButton(float size = 132) : Widget
{
    private const string SelectedKey = "Selected";

    private readonly Panel m_Image = Plates.Pill(Color.Black).Also(swatch => swatch.Radius = Space.Corner);
    private readonly SelectionRing m_Ring = new();

    public Signal OnClick => Node.Get<Button>()!.Clicked;

    public bool IsSelected
    {
        set => Animator.SetBool(SelectedKey, value);
    }

    public Color ButtonColor
    {
        get => m_Image.Color;
        set => m_Image.Color = value;
    }

    protected override Node Compose() => Kit.Pressable(Box(m_Image.Fill(), m_Ring).Sized(size));

    protected override Animator Animate() => new(Flag(SelectedKey, m_Ring.Appearing));
}
