namespace Fiveside.Game.Ui.Screens.Home.Widgets;

/// <summary>A tutorial hint that stays until it is no longer needed: a bubble, and a hand that taps beside it.</summary>
/// <param name="hand">Where the hand stands, from the tip of the bubble.</param>
public sealed class Pointing(
    string textKey,
    TooltipPositions position,
    Vector2 hand,
    int priority = HintPriority.Suggestion,
    float maxWidth = 620
) : Widget
{
    private const string ShownKey = "PointedOut";
    private readonly CustomTooltip m_Bubble = new(textKey, position, maxWidth)
    {
        Priority = priority,
        Sides = [position],
    };
    private readonly Image m_Hand = Picture("Icon_Hand", 130);
    private readonly Hint m_HandTurn = new(HintKind.Hand, priority);
    private bool m_IsShown;
    private bool m_HasRoomForBubble = true;
    private bool m_IsBubbleShown;

    /// <summary>What it points at: the hand lies on it, and the bubble may touch it.</summary>
    public Node? Target
    {
        set => (m_Bubble.Target, m_HandTurn.Target) = (value, value);
    }

    /// <summary>The sides the bubble may open on, the preferred first; only its own side unless set.</summary>
    public IReadOnlyList<TooltipPositions> Sides
    {
        set => m_Bubble.Sides = value;
    }

    public bool IsShown
    {
        set
        {
            m_IsShown = value;
            Animator.SetBool(ShownKey, value);
            ShowBubble();
        }
    }

    /// <summary>Where something else has taken the bubble's place, the hand points alone.</summary>
    public bool HasRoomForBubble
    {
        set
        {
            m_HasRoomForBubble = value;
            ShowBubble();
        }
    }

    protected override Node Compose() =>
        Point()
            .Holding(m_Bubble, Point().Holding(m_Hand.On(Anchor.Center, hand.X, hand.Y).Hidden()).With(m_HandTurn))
            .Raised(3)
            .PassThrough();

    private void ShowBubble()
    {
        var shown = m_IsShown && m_HasRoomForBubble;
        if (shown == m_IsBubbleShown)
            return;
        m_IsBubbleShown = shown;
        if (shown)
            m_Bubble.ShowTooltip(0, stayDisplayed: true);
        else
            m_Bubble.HideTooltip();
    }

    protected override Animator Animate() => new(Flag(ShownKey, Clip(0.8f).Show(m_Hand).Bob(m_Hand, -14, 20).Loop()));
}
