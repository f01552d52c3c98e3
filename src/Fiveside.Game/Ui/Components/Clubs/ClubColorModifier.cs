/*
 * Shows three colours as stripes in a pressable square, with a ring that the animator flag
 * reveals. A press only raises OnClick; whoever listens reads Colors and sets IsSelected.
 */
namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>A ready-made set of three club colours, as a striped swatch to press.</summary>
public sealed class ClubColorModifier(float size = 150) : Widget
{
    private const string IsSelectedKey = "IsSelected";

    private readonly Panel[] m_Stripes = [Stripe(3), Stripe(2), Stripe(1)];
    private readonly SelectionRing m_Ring = new();

    public Signal OnClick => Node.Get<Button>()!.Clicked;
    public string[] Colors { get; private set; } = [];

    public bool IsSelected
    {
        set => Animator.SetBool(IsSelectedKey, value);
    }

    /// <summary>
    /// Zip stops at the shorter list: given two colours, the third stripe keeps the one it had,
    /// while Colors holds the array as given.
    /// </summary>
    public void SetColors(string[] colors)
    {
        Colors = colors;
        foreach (var (stripe, color) in m_Stripes.Zip(colors))
            stripe.Color = color.GetColor();
    }

    protected override Node Compose() =>
        Kit.Pressable(
            Box(Row(m_Stripes).Fill(Space.Line).Clipped(Space.Corner - Space.Line), m_Ring)
                .Sized(size)
                .With(Plates.Slot(Space.Corner))
        );

    protected override Animator Animate() => new(Flag(IsSelectedKey, m_Ring.Appearing));

    /// <summary>
    /// The share is a growth weight, so the stripes divide spare width 3 to 2 to 1.
    /// </summary>
    private static Panel Stripe(float share) => new Panel().FillHeight().Grow(share);
}
