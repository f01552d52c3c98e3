namespace Fiveside.Game.Ui.Components.Guidance;

public sealed partial class FTUEHand
{
    // From the left edge of a card to a little past its middle: the hand hangs to the right of its fingertip, and a
    // stroke further right would lay it on the next card's figures.
    private const float SwipeFrom = -125;
    private const float SwipeTo = 15;

    // A little over the middle of what it teaches: the hand hangs below its fingertip, and lower it would lie on the
    // purse of the card below.
    private const float FingertipHeight = 70;
    private const float PressedScale = 0.84f;
    private static readonly Vector2 s_Fingertip = new(0.39f, 0.94f);

    // From under the card to over it, in canvas units.
    private static readonly float[] s_CaptionRises = [0, -40, 470, 510];

    private readonly Canvas m_Canvas = new(order: 6) { Relative = true, EscapesMasks = true };
    private readonly Image m_Hand = Picture("Icon_Hand")
        .Sized(176, 205)
        .Also(hand => hand.Node.Pivot = s_Fingertip)
        .Rotated(22);
    private readonly Image m_Ripple = Picture("Fx_Ring", 220).Tinted(Palette.Lemon).Hidden();
    private readonly Panel m_Streak = new Panel { Color = Color.White.WithAlpha(0.8f), Radius = Space.Pill }
        .Sized(0, 30)
        .Hidden();

    // Narrow enough to fit between the cards of the home pitch: a longer wording takes two lines.
    private readonly Node m_Hint = Kit.Chip(
            Color.White,
            Kit.Label("Ftue_Helper_Swipe", Styles.Heading.Sized(38) with { Wrap = true }).AtMost(340)
        )
        .Hidden();
    private readonly Hint m_HintTurn = new(HintKind.Bubble, HintPriority.Idle);
    private readonly Node m_Shown = Point().Hidden();

    protected override Node Compose() =>
        Point()
            .Holding(
                m_Shown.Holding(
                    m_Streak
                        .On(Anchor.Center, SwipeFrom, FingertipHeight)
                        .Also(streak => streak.Node.Pivot = Anchor.Left),
                    m_Ripple,
                    Point().Holding(m_Hint.On(Anchor.Center, 0, -235)).With(m_HintTurn),
                    m_Hand
                )
            )
            .With(m_Canvas, m_Turn)
            .Floating()
            .PassThrough();

    protected override Animator Animate() =>
        new(
            Layer(
                State(nameof(FtueHandState.Hidden), Hide(m_Shown, m_Ripple, m_Streak, m_Hint)),
                State(nameof(FtueHandState.TapMe), Leave(Tap(Tap(Arrive(new(0, FingertipHeight)))))),
                State(
                    nameof(FtueHandState.CollectMe),
                    Swipe().From(0, 0.25f).Show(m_Hint).PopIn(m_Hint).Call(KeepHintOnScreen)
                ),
                State(nameof(FtueHandState.CollectMeWithoutTooltip), Swipe())
            )
        );

    private AnimationClip Arrive(Vector2 at) =>
        Clip(0.25f).Show(m_Shown).FadeIn(m_Shown).Move(m_Hand, at + new Vector2(50, -70), at, Ease.Out);

    private AnimationClip Leave(AnimationClip clip) => clip.Next(0.2f).FadeTo(m_Shown, 0);

    private AnimationClip Tap(AnimationClip clip) =>
        clip.Next(0.14f)
            .ScaleTo(m_Hand, PressedScale, Ease.In)
            .Next(0.4f)
            .ScaleTo(m_Hand, 1, Ease.OutBack)
            .Set(() => m_Ripple.SetActive(true))
            .Scale(m_Ripple, 0.2f, 1)
            .FadeOut(m_Ripple);

    private AnimationClip Swipe() =>
        Leave(
            Arrive(new(SwipeFrom, FingertipHeight))
                .Set(() => m_Streak.Node.Width = 0)
                .Show(m_Streak)
                .Next(0.14f)
                .ScaleTo(m_Hand, PressedScale)
                .Next(0.65f)
                .MoveTo(m_Hand, SwipeTo, FingertipHeight, Ease.InOut)
                .Tween(0, SwipeTo - SwipeFrom, width => m_Streak.Node.Width = width)
                .Next(0.35f)
                .ScaleTo(m_Hand, 1)
        );

    // Under the card, or else over it: wherever the caption hides no text or button, and always on the screen.
    private void KeepHintOnScreen()
    {
        m_Hint.RebuildLayout();
        var (centre, margin) = (Node.ScreenPosition.X, m_Hint.Width / 2 + Space.Small);
        var slide = Maths.Clamp(centre, margin, Camera.ScreenSize.X - margin) - centre;
        var clutter = ScreenClutter.Of(Stage.Current);
        foreach (var rise in s_CaptionRises)
        {
            m_Hint.Offset = new(slide, rise);
            if (!clutter.Under(SettledCaption(), Node).Any())
                return;
        }
        m_Hint.Offset = new(slide, 0);
    }

    // Where the caption stands once it has popped in: its opening scale, still nothing at the start, does not count.
    private Rect SettledCaption()
    {
        var (scale, pose) = (m_Hint.Scale, m_Hint.PoseScale);
        (m_Hint.Scale, m_Hint.PoseScale) = (Vector2.One, Vector2.One);
        var rect = m_Hint.ScreenRect;
        (m_Hint.Scale, m_Hint.PoseScale) = (scale, pose);
        return rect;
    }
}
