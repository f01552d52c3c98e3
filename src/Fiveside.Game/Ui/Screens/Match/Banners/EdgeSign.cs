namespace Fiveside.Game.Ui.Screens.Match.Banners;

/// <summary>A badge that pokes in from one side's edge of the screen, about something just out of sight.</summary>
/// <param name="captionKey">A word under the badge that says what it announces, or none.</param>
public sealed class EdgeSign(MatchSide side, Color color, Image icon, float holdSeconds, string? captionKey = null)
    : Widget
{
    private const string NewTackleKey = "NewTackle";
    private const string WithdrawnKey = "Withdrawn";
    private const float Size = 140;

    /// <summary>How far the caption reaches from the badge towards the middle of the screen, to stay on it.</summary>
    private const float CaptionReach = 110;

    private readonly Node m_Badge = Box().Hidden();
    private readonly Node m_Frame = Box();
    private Node? m_Caption;

    private int Outwards => side == MatchSide.Away ? 1 : -1;

    public Image Icon => icon;

    /// <summary>While true it stays out of sight, whatever is announced.</summary>
    public bool IsWithdrawn
    {
        set => Animator.SetBool(WithdrawnKey, value);
    }

    public void Announce() => Animator.SetTrigger(NewTackleKey);

    /// <summary>Where the badge and its caption stand on the screen while it shows; none while it is away.</summary>
    public Rect? Area =>
        m_Badge.ActiveInHierarchy && m_Frame.Alpha > 0
            ? m_Caption is { } caption
                ? m_Badge.ScreenRect.Union(caption.ScreenRect)
                : m_Badge.ScreenRect
            : null;

    /// <summary>Stands it against its edge, this far above the middle of its parent.</summary>
    public EdgeSign AtEdge(float y) =>
        this.At(side == MatchSide.Away ? Anchor.Right : Anchor.Left, -Outwards * Space.Large, y);

    protected override Node Compose() =>
        m_Frame
            .Holding(
                m_Badge.Holding(
                    Plates
                        .Tile(color, Space.Tiny)
                        .Sized(Size / 2)
                        .On(Anchor.Center, Outwards * Size * 0.38f)
                        .Rotated(45),
                    Plates.Tile(color, Space.Pill).Fill(),
                    icon.Sized(Size * 0.7f).On(Anchor.Center),
                    m_Caption = Caption()
                )
            )
            .Sized(Size)
            .PassThrough();

    protected override Animator Animate() =>
        new(
            Trigger(
                NewTackleKey,
                Clip(0.16f)
                    .Show(m_Badge)
                    .SlideIn(m_Badge, Outwards * 2 * Size, 0, Ease.OutBack)
                    .Next(holdSeconds)
                    .Wobble(icon, 16)
                    .Punch(icon, 0.3f)
                    .Next(0.14f)
                    .SlideOut(m_Badge, Outwards * 2 * Size, 0)
                    .Next(0)
                    .Hide(m_Badge)
            ),
            Flag(WithdrawnKey, Clip(0.12f).FadeTo(m_Frame, 0), Clip(0.12f).FadeTo(m_Frame, 1))
        );

    private Node? Caption() =>
        captionKey is null
            ? null
            : Row(Kit.Label(captionKey, Styles.Tag).AtMost(Size + CaptionReach))
                .Padded(Space.Small, Space.Tiny)
                .With(Plates.Pill(Palette.Night))
                .At(Anchor.Top, -Outwards * CaptionReach / 2, -Size - Space.Tiny)
                .Node;
}
