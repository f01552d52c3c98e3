/*
 * Shows an open tooltip from the launcher's description until a touch closes it. Initialize adds
 * the rows, sizes and places the bubble, then plays the opening state. Each update places it
 * again, so that it follows its target, and a held pointer plays the closing state once the
 * safeguard has run out. The closing clip ends in OnDestroyAnimationEnd, which tells Closed and
 * destroys the node.
 */
namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>An open tooltip: a bubble of rows beside its target, above every screen, until the next touch.</summary>
[Asset("Main")]
public sealed class MainTooltipView : SubView
{
    private const string OpenState = "Tooltips@Open";
    private const string CloseState = "Tooltips@Close";
    private const string SortingLayer = "7";
    private readonly SpeechBubble m_Image = new();
    private readonly StackLayout m_Rows = Column(gap: Space.Small).Padded(TooltipStyles.Padding);
    private readonly Node m_Tip = Point();
    private MainTooltipAppearance m_Appearance = new();
    private Node? m_Target;
    private bool m_KeepDisplayed;

    public event Action? Closed;

    public void Initialize(MainTooltipAppearance appearance, Node launcherButton)
    {
        (m_Appearance, m_Target) = (appearance, appearance.m_TooltipTarget ?? launcherButton);
        // Rows are appended and none are cleared, so a view takes one Initialize. They must be in
        // before Positionning, which measures the bubble.
        SubTooltipView.AddRows(AssetBank, m_Rows, appearance.m_Content);
        Sizing();
        m_Image.HasTail = !appearance.m_HideArrow;
        Positionning();
        Animator.Play(OpenState);
        m_KeepDisplayed = appearance.m_KeepDisplayedSafeguard > 0;
        if (m_KeepDisplayed)
            Stage.Current.Tasks.After(appearance.m_KeepDisplayedSafeguard, () => m_KeepDisplayed = false, this);
    }

    public void Sizing() => m_Rows.Wide(m_Appearance.m_Width);

    /// <summary>
    /// Both the closing clip and OnDisable end here; a node already dying raises no Closed.
    /// </summary>
    public void OnDestroyAnimationEnd()
    {
        if (Node.IsDying)
            return;
        Closed?.Invoke();
        Node.Destroy();
    }

    // The button swallows a tap on the bubble, which would otherwise press whatever it hides.
    protected override Node Compose() =>
        Point()
            .Holding(m_Tip.Holding(m_Rows.With(m_Image, new Button())))
            .With(new Canvas(SortingLayer, short.MaxValue) { EscapesMasks = true })
            .Floating();

    protected override Animator Animate() =>
        new(
            State(OpenState, Clip(0.22f).PopIn(m_Tip, TooltipStyles.LeastScale)),
            State(
                CloseState,
                Clip(0.12f)
                    .ScaleTo(m_Tip, TooltipStyles.LeastScale, Ease.In)
                    .FadeTo(m_Tip, 0)
                    .Then(OnDestroyAnimationEnd)
            )
        );

    protected override void OnUpdate()
    {
        Positionning();
        if (Pointer.IsHeld && !m_KeepDisplayed)
            Animator.Play(CloseState);
    }

    // Hidden with its launcher, it would never finish closing.
    protected override void OnDisable() => OnDestroyAnimationEnd();

    /// <summary>Puts the tip on the target's edge: the opposite one when the bubble fits only there.</summary>
    private void Positionning()
    {
        if (!m_Target.IsAlive())
            return;
        m_Rows.Node.RebuildLayout();
        var (target, direction) = (m_Target.ScreenRect, m_Appearance.m_Position.Direction());
        // A diagonal counts as vertical: (1, 1) gives axis 1 and outwards (0, 1).
        var axis = direction.Y == 0 ? 0 : 1;
        var outwards = Vector2.Zero.WithElement(axis, direction[axis]);
        // Both values on the right use the old outwards: (-1, 1) with (0, 1) becomes (-1, -1),
        // which flips the side and keeps the slant. When neither side fits, the preferred one
        // stays.
        if (!Fits(outwards) && Fits(-outwards))
            (outwards, direction) = (-outwards, direction - 2 * outwards);
        Node.ScreenPosition = target.Center + outwards * target.Size / 2;
        m_Image.Direction = direction;
        m_Image.Place();

        // Looks along one axis only, as the bubble can slide along the other. With a target 100
        // high and a bubble 200 high, the point 50 + 200 + 30 + 12 = 292 from the target's centre
        // must be on the screen.
        bool Fits(Vector2 way) => Camera.Screen.Contains(target.Center + way * (target.Size / 2 + m_Image.Reach));
    }
}
