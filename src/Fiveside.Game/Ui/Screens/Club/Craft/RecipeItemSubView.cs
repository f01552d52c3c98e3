/*
 * Draws a token as one pressable tile, with the icon in the middle, the amount at the lower right
 * and a ring around it all. IsSelected only sets an animator flag, and the animator shows the
 * ring.
 */
namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>A skill token that a recipe may take: a tap picks it.</summary>
[Asset("RecipeItemSubView")]
public sealed class RecipeItemSubView : CurrencySubView
{
    public const string IS_SELECTED_KEY = "IsSelected";

    private readonly Button m_Button = new();
    /// <summary>
    /// Clear inside, so only the outline is seen over the icon. Compose fills it with -4, which
    /// sets it slightly beyond the tile's edge.
    /// </summary>
    private readonly Panel m_Ring = new Panel
    {
        Color = Color.Clear,
        Radius = Space.Corner,
        Outline = 8,
        OutlineColor = Palette.Lemon,
    }.Hidden();

    public Signal OnButtonClick => m_Button.Clicked;

    public bool IsSelected
    {
        set => Animator.SetBool(IS_SELECTED_KEY, value);
    }

    protected override Node Compose() =>
        Box(
                Plates.Well().Fill(),
                m_Icon.On(Anchor.Center, 0, 6),
                m_Amount.On(Anchor.BottomRight, -6, 16),
                m_Ring.Fill(-4)
            )
            .Sized(IconSize + 24)
            .With(m_Button, new PressFeedback(m_Button));

    protected override Animator Animate() => new(Flag(IS_SELECTED_KEY, Clip(0.15f).Show(m_Ring).PopIn(m_Ring)));
}
