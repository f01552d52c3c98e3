/*
 * Shows one block for each favourable context, built together with the view so that they exist
 * before anything is filled in. A caller addresses a block by its context, either to set its texts
 * or to get the skill button inside it, and both ways go through the same search.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>How much stronger a skill is while its player attacks with others, or leads.</summary>
[Asset("SkillFavContextTooltip")]
public sealed class SkillFavourableTooltipView : MainView
{
    /// <summary>
    /// The rows follow the enum, so a new context gets its own row here but also needs a title
    /// text.
    /// </summary>
    private readonly List<SkillFavourableContextTooltipBlock> m_ContextBlocks =
    [
        .. Enum.GetValues<SkillFavourableContext>().Select(context => new SkillFavourableContextTooltipBlock(context)),
    ];

    public Signal OnCloseButtonClicked => OnActionClose;
    public Signal OnBackgroundClicked { get; } = new();

    /// <summary>
    /// Takes a translation key and a bonus already in percent: 25 means 25%, and 12.34 is shown as
    /// 12.3. A context without a block is ignored.
    /// </summary>
    public void SetupBlock(SkillFavourableContext context, string description, float impactValue)
    {
        if (Block(context) is not { } block)
            return;
        block.m_DescriptionText.Text = description.Translate();
        block.m_ValueText.Text = "Generic_PlusPercent".Translate(Math.Round(impactValue, 1));
    }

    public MatchSkillSubView? GetSkill(SkillFavourableContext context) => Block(context)?.m_MatchSkill;

    protected override Node Compose() =>
        Kit.Popup(
                "SkillFavourable_Title",
                Kit.Label("SkillFavourable_Intro", Styles.Body.Sized(36)).Wide(820),
                Column(gap: Space.Small, m_ContextBlocks).FillWidth()
            )
            .OnPressBeside(OnBackgroundClicked.Invoke);

    private SkillFavourableContextTooltipBlock? Block(SkillFavourableContext context) =>
        m_ContextBlocks.Find(block => block.m_Context == context);
}
