/*
 * Draws a reply as a post card with a thread line at its left, and reveals it by raising a
 * negative top padding back to 0. InitReply comes before PopZaduzazPostIn, because it sets the
 * padding that the coroutine then works off. The card's own fade and scale come from the base
 * class, whose animator parts are reused with one more for the thread.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A reply: it hangs on the thread's line, and slides out from under the post before it.</summary>
public sealed class ZaduzazResponseSubView : ZaduzazSubView
{
    private const string PlacementKey = "Placement";
    private const string ReplyingToAccountColor = "#1DA1F3";
    private const float SlideDistance = 350;
    private const float SlideSpeed = 700;
    private const float Indent = 72;
    private const float BranchHeight = 110;
    private const float LineWidth = 8;

    private readonly Label m_ReplyingTo = Text("", Styles.Caption.Sized(30)).AtMost(560);
    /// <summary>
    /// Carries the thread on past this reply, so Animate hides it when the placement is Last.
    /// </summary>
    private readonly Panel m_Onward = Line().Wide(LineWidth).FillHeight(0, BranchHeight).At(Anchor.Left, Indent / 2);
    private readonly Node m_Thread = Box().Floating().Hidden();
    private readonly StackLayout m_VerticalLayoutGroup = Column().FillWidth().Clipped();

    public void InitReply(string mainPostAuthor, ZaduzazResponsePlacement placement)
    {
        m_ReplyingTo.Text = "Post_Content_ReplyingTo".Translate(Coloured(mainPostAuthor, ReplyingToAccountColor));
        Animator.SetInteger(PlacementKey, (int)placement);
        // Pulls the content up out of the clipped column; at 700 units a second the 350 are made
        // up in half a second.
        m_VerticalLayoutGroup.Padding = new(Top: -SlideDistance);
    }

    public override void PopZaduzazPostIn()
    {
        m_Thread.Active = true;
        StartTask(PopZaduzazResponse());
        base.PopZaduzazPostIn();
    }

    protected override Node Compose() =>
        m_VerticalLayoutGroup.Holding(
            Column(
                    m_Thread.Holding(
                        Line().Sized(LineWidth, BranchHeight).At(Anchor.TopLeft, Indent / 2),
                        Line().Sized(Indent / 2, LineWidth).At(Anchor.TopLeft, Indent / 2, -BranchHeight),
                        m_Onward
                    ),
                    Card(underName: m_ReplyingTo)
                )
                .Padded(new Insets(Indent, Space.Small, Space.Small))
                .FillWidth()
        );

    protected override Animator Animate() =>
        new([.. Parts(), Choice(PlacementKey, Case(ZaduzazResponsePlacement.Last, Hide(m_Onward)))]);

    private static Panel Line() => new() { Color = Palette.Mist };

    private IEnumerator PopZaduzazResponse()
    {
        while (m_VerticalLayoutGroup.Padding.Top < 0)
        {
            yield return null;
            // The cap at 0 stops a long frame from overshooting, and ends the loop: from -5, a
            // frame of 0.02 s adds 14 and would give 9, but 0 is stored.
            m_VerticalLayoutGroup.Padding = new(
                Top: MathF.Min(0, m_VerticalLayoutGroup.Padding.Top + Time.Delta * SlideSpeed)
            );
        }
    }
}
