/*
 * Holds three containers for skill buttons and shows the right one by animator flags.
 * NoSkillContainer stands apart from m_Faces, which holds the two sides, so the flip turns only
 * the skills, while the rest during a shot disables and fades m_Card with everything on it.
 */
namespace Fiveside.Game.Ui.Screens.Match.Cards;

/// <summary>A two-sided card, which flips to the skill that the situation calls for and rests while there is a shot.</summary>
public sealed class MatchPlayerCardSubView : SubView
{
    private const string IsAttackingKey = "IsAttacking";
    private const string IsInGSOKey = "IsInGSO";
    private const string HasSkillKey = "HasSkill";
    private const float HalfFlip = 0.11f;

    private readonly Node m_Faces = Box();
    private readonly Node m_Card = Box();

    public Node NoSkillContainer { get; } = Box();
    public Node AtkSkillContainer { get; } = Box();
    public Node DefSkillContainer { get; } = Box();

    public bool IsAttacking
    {
        set => Animator.SetBool(IsAttackingKey, value);
    }

    public bool IsInGSO
    {
        set => Animator.SetBool(IsInGSOKey, value);
    }

    public bool HasSkill
    {
        set => Animator.SetBool(HasSkillKey, value);
    }

    protected override Node Compose() =>
        Box(m_Card.Holding(NoSkillContainer, m_Faces.Holding(DefSkillContainer, AtkSkillContainer)))
            .Sized(MatchSkillSubView.Width, MatchSkillSubView.Height);

    protected override Animator Animate() =>
        new(
            Flag(HasSkillKey, Show(m_Faces).Hide(NoSkillContainer)),
            Flag(
                IsAttackingKey,
                Flip(DefSkillContainer, AtkSkillContainer),
                Flip(AtkSkillContainer, DefSkillContainer)
            ),
            Flag(
                IsInGSOKey,
                // Faded, not shrunk, so that the names on the cards keep the least size of text.
                Clip(0.2f).Disable(m_Card).FadeTo(m_Card, 0.45f),
                Clip(0.2f).Enable(m_Card).FadeTo(m_Card, 1)
            )
        );

    /// <summary>
    /// The sides are swapped at half time, when the width is 0 and neither can be seen: 0.11
    /// seconds to close, 0.11 to open, 0.22 in all.
    /// </summary>
    private AnimationClip Flip(Node from, Node to) =>
        Clip(HalfFlip).Tween(1, 0, Turn, Ease.In).Next(HalfFlip).Hide(from).Show(to).Tween(0, 1, Turn, Ease.Out);

    /// <summary>
    /// Narrows the parent of both sides, so the one hidden and the one shown share the same width
    /// at the swap.
    /// </summary>
    private void Turn(float width) => m_Faces.PoseScale = new(width, 1);
}
