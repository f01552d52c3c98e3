/*
 * Fills an opponent's card and reports presses without opening the card itself. Select raises
 * OnClick, and the listener answers by calling SelectCard, so that it can close the other cards in
 * the same pass. Skills are loaded into their cells as the view becomes ready.
 */
namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

/// <summary>One of the opponent's players. Selected, his card shows his skills.</summary>
public sealed class PreMatchPlayerCardSubController(PlayerSubGSH player, bool isTopPlayer)
    : SubController<PreMatchPlayerCardSubView>
{
    /// <summary>Gives the card and the area that counts as part of it while it is selected.</summary>
    public event Action<PreMatchPlayerCardSubController, Node>? OnClick;

    /// <summary>
    /// Mirrors the last value given to the view, whose own property can only be written.
    /// </summary>
    public bool IsSelected { get; private set; }

    public override void OnViewReady()
    {
        m_View.Initialize(player, Mediators.GetMC<PlayerManagementMC>().GetPositionType(player.Position).ToString());
        m_View.IsTopPlayer = isTopPlayer;
        // The single | runs both calls even when the first returns true. With || a player with an
        // attack skill would never get his defence cell filled.
        m_View.HasSkills =
            ShowSkill(SkillType.Attack, player.AttackSkill, m_View.AttackSkill)
            | ShowSkill(SkillType.Defense, player.DefenseSkill, m_View.DefenseSkill);
        m_View.OnButtonClick.AddListener(Select);
        base.OnViewReady();
    }

    public void Select()
    {
        // Remembers in the save that a top player was pressed, which stops PrematchController from
        // pointing the players out again.
        if (isTopPlayer)
            GameSave.GetGSH<GlobalGSH>().Ftue.FtuePrematchTopPlayerClicked = true;
        OnClick?.Invoke(this, m_View.SelectionArea);
    }

    public void SelectCard(bool isSelected) => m_View.IsSelected = IsSelected = isSelected;

    private bool ShowSkill(SkillType type, SkillSubGSH? skill, SkillSubView cell)
    {
        // A skill that is missing or not active leaves its cell as it was, and the false counts
        // towards HasSkills.
        if (skill is null || !player.HasActiveSkill(type))
            return false;
        LoadDataSubController(
            new SkillSubController(skill, canOpenPSU: true, BaseStateType.LIGHT, isBasicState: true, player),
            cell
        );
        return true;
    }
}
