/*
 * Builds the narrator's two forms, a full panel and a small bubble, and the animator that swaps
 * them. The properties in the other half of the class only set animator parameters; the conditions
 * in Animate turn these into clips that show, hide and move the nodes. Both forms carry a button
 * that raises OnButtonClick, which the controller takes as a request for the next line.
 */
namespace Fiveside.Game.Ui.Screens.Match.Tutorial;

public sealed partial class MatchFtueSubView
{
    /// <summary>
    /// Negative because offsets from the top anchor run downwards: the bubble hangs a large space
    /// below the header.
    /// </summary>
    private const float BubbleTop = -MatchHeaderSubView.Height - Space.Large;

    /// <summary>From under the header to over the resting cards, clear of a goal's cut-scene and banner.</summary>
    private const float BubbleDrop = -1260;

    private readonly Image m_ComplexPortrait = Picture(null, 600);
    private readonly Label m_ComplexTitle = Text("", Styles.Title.Sized(52));
    private readonly Label m_ComplexBody = Text("", Styles.Body.Sized(48));
    private readonly Image m_SimplePortrait = Picture(null, 210);
    private readonly Label m_SimpleBody = Text("", Styles.Body.Sized(46));
    private readonly Node m_Complex = Box();
    /// <summary>
    /// Holds the paper panel apart from its dark backdrop, so that the panel can slide in while the
    /// backdrop only fades.
    /// </summary>
    private readonly Node m_Stage = Box();
    private readonly Node m_Simple = Box();
    /// <summary>
    /// Carries the bubble up and down the screen, while m_Simple inside it takes the scaling; the
    /// two movements can therefore overlap without disturbing each other.
    /// </summary>
    private readonly Node m_Perch = Box();

    /// <summary>
    /// The button on m_Complex covers the whole backdrop, while the other covers just the bubble
    /// and leaves presses elsewhere to what lies beneath.
    /// </summary>
    protected override Node Compose() =>
        Box(
                m_Complex
                    .Holding(Solid(Palette.Night.WithAlpha(0.6f)), m_Stage.Holding(Panel()))
                    .With(Advancing())
                    .Named("Narration"),
                m_Perch.Holding(Bubble().With(Advancing()).Named("Bubble"))
            )
            .With(new Canvas("7", 7));

    /// <summary>
    /// Each When pairs the clip for its condition coming true with the one for its ceasing. On
    /// closing, the large panel is disabled at once, so it takes no presses while it fades, and is
    /// hidden only after the fade. The perch depends on the match state alone, so the bubble can
    /// change place even while hidden.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(DisplayKey),
            Number(TypeKey),
            Number(MatchStateKey),
            When(
                a => Shows(a, ScriptedMatchNarrationType.complex),
                Clip(0.25f)
                    .Show(m_Complex)
                    .Enable(m_Complex)
                    .FadeTo(m_Complex, 1)
                    .SlideIn(m_Stage, 0, -300, Ease.OutBack),
                Clip(0.15f).Disable(m_Complex).FadeTo(m_Complex, 0).Next(0).Hide(m_Complex)
            ),
            When(
                a => Shows(a, ScriptedMatchNarrationType.simple),
                Clip(0.25f).Show(m_Simple).PopIn(m_Simple),
                Clip(0.12f).ScaleTo(m_Simple, 0, Ease.In).Next(0).Hide(m_Simple)
            ),
            When(
                a => a.GetInteger(MatchStateKey) == (int)MatchState.GSO,
                Clip(0.3f).MoveTo(m_Perch, 0, BubbleDrop),
                Clip(0.3f).MoveTo(m_Perch, 0, 0)
            ),
            Trigger(
                NewLineKey,
                Clip(0.3f).Punch(m_ComplexPortrait, 0.07f).Wobble(m_SimplePortrait).FadeIn(m_ComplexBody)
            )
        );

    /// <summary>
    /// Checks the flag and the type together: changing the type while displayed closes one form and
    /// opens the other, and clearing the flag closes whichever is open.
    /// </summary>
    private static bool Shows(Animator animator, ScriptedMatchNarrationType type) =>
        animator.GetBool(DisplayKey) && animator.GetInteger(TypeKey) == (int)type;

    /// <summary>
    /// Makes a new button at each call, as the panel and the bubble each need their own; both feed
    /// the same signal.
    /// </summary>
    private Button Advancing()
    {
        var button = new Button();
        button.Activated += () => Sounds?.PlaySfx(KeySounds.Tap_Open);
        button.Clicked.AddListener(OnButtonClick.Invoke);
        return button;
    }

    /// <summary>
    /// The portrait comes before the paper and its foot sits 40 below the panel's top edge, so the
    /// paper covers the foot and the figure seems to stand behind it.
    /// </summary>
    private Node Panel() =>
        Box(
                m_ComplexPortrait
                    .On(Anchor.TopLeft, 270, -40)
                    .Pivoted(Anchor.Bottom)
                    .Playing(face => Clip(2.2f).Bob(face, 0, -10).Loop()),
                Plates.Paper().Fill(),
                Kit.Chip(Palette.Violet, m_ComplexTitle.AtMost(380)).At(Anchor.TopRight, -Space.Large, 44),
                m_ComplexBody.Fill(new Insets(Space.Huge, Space.Huge, Space.Huge, 100)).Aligned(Anchor.Left),
                Row(
                        gap: Space.Tiny,
                        Kit.Caption("Match_TapToContinue"),
                        Picture("Icon_Next", 52).Playing(arrow => Clip(0.7f).Bob(arrow, 12, 0).Loop())
                    )
                    .At(Anchor.BottomRight, -Space.Large, Space.Large)
            )
            .Sized(1000, 420)
            .At(Anchor.Bottom, 0, 150);

    /// <summary>
    /// The plate starts 100 in from the left, behind the portrait's tile of 210, so the tile juts
    /// out beyond it. The text's inset of 230 clears the tile by 20. The portrait is clipped a
    /// line's width inside the tile, which leaves a rim of the tile's colour.
    /// </summary>
    private Node Bubble() =>
        m_Simple
            .Holding(
                Plates.Paper().Also(plate => plate.Lip = 10).Fill(new Insets(Left: 100, Top: 14, Bottom: 14)),
                m_SimpleBody.Fill(new Insets(230, Space.Medium, Space.Large, Space.Large)).Aligned(Anchor.Left),
                Box(Box(m_SimplePortrait.At(Anchor.Top)).Fill(Space.Line).Clipped(Space.Pill))
                    .Sized(210)
                    .With(Plates.Tile(Palette.Sky, Space.Pill))
                    .At(Anchor.Left)
            )
            .Sized(1000, 210)
            .At(Anchor.Top, 0, BubbleTop);
}
