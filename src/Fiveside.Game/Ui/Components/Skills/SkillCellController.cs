/*
 * Ties a tile to a skill and to the tokens of that skill. The view becoming ready, a level change
 * and a token change all lead to UpdateSkill, which follows the skill if needed and then lets
 * Present write its config to the view. Destroy ends the subscriptions.
 */
namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>Keeps a cell in step with its skill's level and with the tokens held for it.</summary>
public abstract class SkillCellController<TView>(SkillSubGSH skill) : SubController<TView>
    where TView : SkillTile
{
    private CurrencySubGSH? m_Tokens;

    public SkillSubGSH Skill { get; private set; } = skill;

    protected CurrencyContainerSubGSH Wallet => GameSave.GetGSH<GlobalGSH>().User.Currency;

    public override void OnViewReady()
    {
        UpdateSkill(Skill);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        StopFollowing();
        base.Destroy();
    }

    public void UpdateSkill(SkillSubGSH? skill)
    {
        // A null skill, an id of 0 or a dead view changes nothing: the cell keeps the skill it
        // followed before.
        if (skill is null or { Id: 0 } || !m_View.IsAlive())
            return;
        // The token test also catches the first call, when Skill is already set by the constructor
        // but nothing is followed yet.
        if (skill != Skill || m_Tokens?.SubId != skill.Id)
            Follow(skill);
        if (Config.GetCH<PlayerCH>().GetPlayerSkillById(skill.Id) is { } config)
            Present(config);
    }

    public void Refresh(int level) => UpdateSkill(Skill);

    public void Refresh(double amount) => UpdateSkill(Skill);

    protected virtual void Present(PlayerSkillsSubCH config) =>
        (m_View.Icon, m_View.Tier) = (config.IconID, config.Tier);

    private void Follow(SkillSubGSH skill)
    {
        // Comes before the fields are replaced, since it unsubscribes from whatever they hold.
        StopFollowing();
        (Skill, m_Tokens) = (skill, Wallet.Get(CurrencyType.SKILL, skill.Id));
        skill.OnChangeLevel += Refresh;
        m_Tokens?.OnAmountChange += Refresh;
    }

    private void StopFollowing()
    {
        Skill?.OnChangeLevel -= Refresh;
        m_Tokens?.OnAmountChange -= Refresh;
    }
}
