/*
 * Builds one row of the tooltip for a context that is fixed at construction and names both the
 * title key and the node. The button, description and value start out blank, and the owner of the
 * row fills them through its properties.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>One context of the favourable-context tooltip: the skill's button as it looks there, and its bonus.</summary>
public sealed class SkillFavourableContextTooltipBlock(SkillFavourableContext context) : Widget
{
    /// <summary>
    /// Identifies the row: the tooltip searches its blocks by this value, so two blocks with the
    /// same context would leave the second unreachable.
    /// </summary>
    public SkillFavourableContext m_Context { get; } = context;
    public MatchSkillSubView m_MatchSkill { get; } = MatchSkillSubView.Light();
    /// <summary>
    /// Empty until the block is set up; the fixed width makes long translations wrap instead of
    /// pushing the value aside.
    /// </summary>
    public Label m_DescriptionText { get; } = Text("", Styles.Body.Sized(34)).Wide(400);
    public Label m_ValueText { get; } = Text("", Styles.Heading.Sized(64).In(Palette.Grass));

    protected override Node Compose() =>
        Row(
                gap: Space.Medium,
                m_MatchSkill,
                Column(
                        gap: Space.Tiny,
                        Kit.Label($"SkillFavourable_Context_{m_Context}", Styles.Heading.Sized(40)),
                        m_DescriptionText
                    )
                    .Aligned(Anchor.Left)
                    .Grow(),
                m_ValueText
            )
            .Padded(Space.Medium, Space.Small)
            .FillWidth()
            .With(Plates.Well())
            .Named($"Context{m_Context}");
}
