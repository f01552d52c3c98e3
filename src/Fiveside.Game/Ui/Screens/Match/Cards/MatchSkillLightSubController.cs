/*
 * Fills a skill button's view from a fixed skill and context, with no player or match behind it,
 * writing everything once as the view becomes ready.
 */
namespace Fiveside.Game.Ui.Screens.Match.Cards;

/// <summary>A skill's button as an illustration: always full and ready.</summary>
public sealed class MatchSkillLightSubController : SubController<MatchSkillSubView>
{
    private readonly PlayerSkillsSubCH m_SkillConfig;
    private readonly SkillFavourableContext m_SkillContext;

    public MatchSkillLightSubController(PlayerSkillsSubCH skillConfig, SkillFavourableContext context) =>
        (ViewID, m_SkillConfig, m_SkillContext) = (MatchSkillSubView.LightKey, skillConfig, context);

    public override void OnViewReady()
    {
        base.OnViewReady();
        SelectSkill();
        UpdateProgress();
        RefreshFavourableContext(m_SkillContext);
    }

    /// <summary>
    /// Writes straight to the view, as do the two methods below, so it must wait until the view is
    /// there.
    /// </summary>
    public void SelectSkill() => m_View.SetSkill(m_SkillConfig);

    public void UpdateProgress() => (m_View.Progress, m_View.Ready, m_View.CanUseSkill) = (1, true, true);

    public void RefreshFavourableContext(SkillFavourableContext context) => m_View.FavourableContext = context;
}
