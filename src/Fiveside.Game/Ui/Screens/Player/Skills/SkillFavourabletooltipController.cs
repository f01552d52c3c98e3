/*
 * Fills the favourable-context tooltip for the skill it was constructed with. The match
 * configuration is fetched before opening, and once the view is ready each context gets its bonus
 * text and a small controller that draws the skill's button. A press on the background closes the
 * popup.
 */
namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>Explains one skill's favourable contexts, each with the bonus that the match gives it there.</summary>
public sealed class SkillFavourabletooltipController : BasicBehaviourController<SkillFavourableTooltipView>
{
    private readonly PlayerSkillsSubCH m_SkillConfig;
    private MatchCH m_MatchConfig = null!;

    public SkillFavourabletooltipController(PlayerSkillsSubCH skill) =>
        (m_SkillConfig, RouteLayerType) = (skill, Route.OverHidden);

    public PlayerSkillsSubCH Skill => m_SkillConfig;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        // Must happen before the view is ready, because Init reads this field and it is null until
        // then.
        m_MatchConfig = Config.GetCH<MatchCH>();
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        Init();
        m_View.OnBackgroundClicked.AddListener(ClosePopup);
        base.OnViewReady();
    }

    public void ClosePopup() => Close(this);

    private void Init()
    {
        foreach (var context in Enum.GetValues<SkillFavourableContext>())
        {
            var factor = m_MatchConfig.GetSkillFavourableContextFactor(context);
            // A factor multiplies the skill's effect, so the bonus is what exceeds 1: 1.25 becomes
            // (1.25 - 1) * 100 = 25 percent.
            m_View.SetupBlock(context, m_SkillConfig.FavourableContextValueFormatKey, (factor - 1) * 100);
            if (m_View.GetSkill(context) is { } cell)
                LoadDataSubController(new MatchSkillLightSubController(m_SkillConfig, context), cell);
        }
    }
}
