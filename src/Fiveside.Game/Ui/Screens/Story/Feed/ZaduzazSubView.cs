/*
 * Builds a post's card at zero opacity and plays its entrance when PopZaduzazPostIn is called.
 * Card creates the node and stores it in m_Card, which both the entrance clip and PopZaduzazPostIn
 * use, so the layout has to be composed before either. Subclasses can rearrange the post by
 * calling Card from their own Compose and adding to Parts in their own Animate.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A text post. It keeps its place, unseen, until it pops in.</summary>
public class ZaduzazSubView : NarrationPostSubView
{
    private const string IS_CERTIFIED = "IsCertified";
    private const string POP_IN = "PopIn";

    private readonly Image m_Certified = Picture("Narration_Certified", 48).Hidden();
    private readonly Image m_Heart = Picture("Icon_Heart", 52);
    /// <summary>
    /// Set by Card, so an override of Compose that doesn't call Card leaves this null for Parts and
    /// PopZaduzazPostIn.
    /// </summary>
    private Node m_Card = null!;

    public bool IsCertified
    {
        set => Animator.SetBool(IS_CERTIFIED, value);
    }

    public virtual void PopZaduzazPostIn()
    {
        m_Card.Alpha = 1;
        Animator.SetTrigger(POP_IN);
    }

    protected override Node Compose() =>
        Column(Card()).Padded(new Insets(Space.Small, Space.Small, Space.Small)).FillWidth();

    protected override Animator Animate() => new(Parts());

    /// <summary>
    /// Reads m_Card while the clips are being built, so it can't run before Card.
    /// </summary>
    protected AnimatorPart[] Parts() =>
        [
            Flag(IS_CERTIFIED, Show(m_Certified)),
            Trigger(
                POP_IN,
                Clip(0.25f)
                    .FadeIn(m_Card)
                    .Scale(m_Card, 0.85f, 1, Ease.OutBack)
                    .From(0.1f, 0.3f)
                    .Punch(m_AvatarAuthor)
                    .From(0.4f, 0.3f)
                    .Punch(m_Heart, 0.5f)
            ),
        ];

    /// <summary>
    /// The optional element goes under the author's alias; a reply uses it for the line naming whom
    /// it answers.
    /// </summary>
    protected Node Card(IElement? underName = null) =>
        m_Card = Row(
                gap: Space.Medium,
                m_AvatarAuthor,
                Column(
                        gap: 10,
                        Column(Row(gap: Space.Tiny, m_AuthorName, m_Certified), m_AuthorAlias, underName)
                            .Aligned(Anchor.Left),
                        m_Content,
                        Row(gap: 12, m_Heart, m_NbLikeText, m_LikeByText).FillWidth()
                    )
                    .Aligned(Anchor.Left)
                    .Grow()
            )
            .Aligned(Anchor.TopLeft)
            .Padded(Space.Medium)
            .FillWidth()
            .With(
                new Panel
                {
                    Radius = Space.Corner,
                    Outline = Space.ThinLine,
                    OutlineColor = Palette.Mist,
                }
            )
            .Faded(0);
}
