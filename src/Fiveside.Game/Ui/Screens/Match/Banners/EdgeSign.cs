namespace Fiveside.Game.Ui.Screens.Match.Banners;

/// <summary>A badge that pokes in from one side's edge of the screen, about something just out of sight.</summary>
public sealed class EdgeSign(MatchSide side, Color color, Image icon, float holdSeconds) : Widget
{
    private const string NewTackleKey = "NewTackle";
    private const float Size = 140;

    private readonly Node m_Badge = Box().Hidden();

    private int Outwards => side == MatchSide.Away ? 1 : -1;

    public Image Icon => icon;

    public void Announce() => Animator.SetTrigger(NewTackleKey);

    /// <summary>Stands it against its edge, this far above the middle of its parent.</summary>
    public EdgeSign AtEdge(float y) =>
        this.At(side == MatchSide.Away ? Anchor.Right : Anchor.Left, -Outwards * Space.Large, y);

    protected override Node Compose() =>
        Box(
                m_Badge.Holding(
                    Plates
                        .Tile(color, Space.Tiny)
                        .Sized(Size / 2)
                        .On(Anchor.Center, Outwards * Size * 0.38f)
                        .Rotated(45),
                    Plates.Tile(color, Space.Pill).Fill(),
                    icon.Sized(Size * 0.7f).On(Anchor.Center)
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
            )
        );
}
