namespace Fiveside.Game.Ui.Screens.Match.Banners;

/// <summary>A badge that pokes in from one side's edge of the screen, about something just out of sight.</summary>
/// <param name="captionKey">A word over the badge that says what it announces; none for one set as it is announced.</param>
public sealed class EdgeSign(MatchSide side, Color color, Image icon, float holdSeconds, string? captionKey = null)
    : Widget
{
    private const string NewTackleKey = "NewTackle";
    private const string WithdrawnKey = "Withdrawn";
    private const float Size = 140;

    /// <summary>How far the caption reaches from the badge towards the middle of the screen, to stay on it.</summary>
    private const float CaptionReach = 110;

    /// <summary>The least room between the caption and the side of the screen.</summary>
    private const float CaptionMargin = Space.Small;

    /// <summary>How high above the middle of the screen the lowest sign at an edge stands.</summary>
    private const float LowestRow = 170;

    /// <summary>
    /// From the middle of one sign to that of the next above it at the same edge: the badge, the caption under it, and
    /// a gap, so that the caption of the upper never lies on the badge of the lower.
    /// </summary>
    private static readonly float RowPitch = Size + Space.Tiny + CaptionHeight + Space.Small;

    /// <summary>Its caption's one line on its pill, padded as <see cref="Caption"/> pads it.</summary>
    private static float CaptionHeight => Styles.Tag.HeightOf(1) + 2 * Space.Tiny;

    private readonly Node m_Badge = Box().Hidden();
    private readonly Node m_Frame = Box();
    private readonly Label m_CaptionText = captionKey is null
        ? Text("", Styles.Tag)
        : Kit.Label(captionKey, Styles.Tag);
    private Node m_Caption = null!;

    private int Outwards => side == MatchSide.Away ? 1 : -1;

    public Image Icon => icon;

    /// <summary>While true it stays out of sight, whatever is announced.</summary>
    public bool IsWithdrawn
    {
        set => Animator.SetBool(WithdrawnKey, value);
    }

    /// <summary>Announces it, under these words when given.</summary>
    public void Announce(string? caption = null)
    {
        if (caption is not null)
            m_CaptionText.Text = caption;
        Animator.SetTrigger(NewTackleKey);
    }

    /// <summary>Where the badge and its caption stand on the screen while it shows; none while it is away.</summary>
    public Rect? Area =>
        m_Badge.ActiveInHierarchy && m_Frame.Alpha > 0 ? m_Badge.ScreenRect.Union(m_Caption.ScreenRect) : null;

    /// <summary>Where its badge stands on the screen while it shows, or none.</summary>
    public Rect? BadgeArea => m_Badge.ActiveInHierarchy && m_Frame.Alpha > 0 ? m_Badge.ScreenRect : null;

    /// <summary>Where its caption stands on the screen while it shows, or none.</summary>
    public Rect? CaptionArea => m_Caption.ActiveInHierarchy && m_Caption.Alpha > 0 ? m_Caption.ScreenRect : null;

    /// <summary>
    /// Stands it against its edge in this row, counted from the lowest: two signs at one edge in different rows never
    /// meet, whenever each is announced.
    /// </summary>
    public EdgeSign AtEdge(int row) =>
        this.At(
            side == MatchSide.Away ? Anchor.Right : Anchor.Left,
            -Outwards * Space.Large,
            LowestRow + row * RowPitch
        );

    // The badge slides in from beyond the edge; its caption fades in where it stands, for a word that slid in would be
    // cut by the edge on its way.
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
                    icon.Sized(Size * 0.7f).On(Anchor.Center)
                ),
                m_Caption = Caption()
            )
            .Sized(Size)
            .PassThrough();

    protected override Animator Animate() =>
        new(
            Trigger(
                NewTackleKey,
                Clip(0.16f)
                    .Show(m_Badge)
                    .Show(m_Caption)
                    .SlideIn(m_Badge, Outwards * 2 * Size, 0, Ease.OutBack)
                    .FadeIn(m_Caption)
                    .Next(holdSeconds)
                    .Wobble(icon, 16)
                    .Punch(icon, 0.3f)
                    .Next(0.14f)
                    .SlideOut(m_Badge, Outwards * 2 * Size, 0)
                    .FadeOut(m_Caption)
                    .Next(0)
                    .Hide(m_Badge)
                    .Hide(m_Caption)
            ),
            Flag(WithdrawnKey, Clip(0.12f).FadeTo(m_Frame, 0), Clip(0.12f).FadeTo(m_Frame, 1))
        );

    // A long word on a narrow screen would still run off it: the caption moves in along the edge as far as it must.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ScreenSides.KeepInside(m_Caption, CaptionMargin);
    }

    private Node Caption() =>
        Row(m_CaptionText.AtMost(Size + CaptionReach))
            .Padded(Space.Small, Space.Tiny)
            .With(Plates.Pill(Palette.Night))
            .At(Anchor.Top, -Outwards * CaptionReach / 2, -Size - Space.Tiny)
            .Hidden()
            .Node;
}
