namespace Fiveside.Game.Ui.Screens.Home.Widgets;

/// <summary>A tutorial hint that stays until it is no longer needed: a bubble, and a hand that taps beside it.</summary>
/// <param name="hand">Where the hand stands, from the tip of the bubble.</param>
public sealed class Pointing(string textKey, TooltipPositions position, Vector2 hand) : Widget
{
    private const string ShownKey = "PointedOut";
    private readonly CustomTooltip m_Bubble = new(textKey, position);
    private readonly Image m_Hand = Picture("Icon_Hand", 130);

    public bool IsShown
    {
        set
        {
            Animator.SetBool(ShownKey, value);
            if (value)
                m_Bubble.ShowTooltip(0, stayDisplayed: true);
            else
                m_Bubble.HideTooltip();
        }
    }

    protected override Node Compose() =>
        Point().Holding(m_Bubble, m_Hand.On(Anchor.Center, hand.X, hand.Y).Hidden()).Raised(3).PassThrough();

    protected override Animator Animate() => new(Flag(ShownKey, Clip(0.8f).Show(m_Hand).Bob(m_Hand, -14, 20).Loop()));
}
