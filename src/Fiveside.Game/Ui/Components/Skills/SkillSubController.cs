/*
 * Adds level, upgrade state and pressing to the shared skill cell. Present runs at each refresh
 * and derives the upgrade state from the level and the wallet, while SetState lets a container
 * impose a state such as a finished rank-up. A press opens the details of the skill, for which a
 * player is required.
 */
namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>Shows a skill, and opens its details when it is pressed.</summary>
/// <param name="isBasicState">The cell never says whether the skill can be upgraded.</param>
public sealed class SkillSubController(
    SkillSubGSH skill,
    bool canOpenPSU,
    BaseStateType stateType,
    bool isBasicState,
    PlayerSubGSH? player = null
) : SkillCellController<SkillSubView>(skill)
{
    public Node? ViewTransform => m_View.IsAlive() ? m_View.Node : null;

    public override void OnViewReady()
    {
        m_View.OnClick.AddListener(OpenSkillDetail);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        // The view may be null here, if the controller is destroyed before it got one.
        m_View?.OnClick.RemoveListener(OpenSkillDetail);
        base.Destroy();
    }

    /// <summary>
    /// The imposed state lasts until the next Present, which works it out afresh. The default of -1
    /// leaves the shown gain as it was.
    /// </summary>
    public void SetState(UpgradeStateType state, int upgradeLevels = -1)
    {
        m_View.SetUpgradeState(state);
        m_View.Level = Skill.Level;
        if (upgradeLevels > 0)
            m_View.LevelUpValue = upgradeLevels;
    }

    public void OpenSkillDetail()
    {
        if (player is null)
        {
            Log.Error("ErrorTypes: Cannot open skill details without the player");
            return;
        }
        // Upgrading takes both an available shop and a player found in the selected club; with no
        // club selected the comparison with true gives false. The details open either way.
        var canUpgrade =
            Mediators.GetMC<FtueManagementMC>().IsContentAvailable(ContentAvailabilityTypes.ShopAvailable)
            && GameSave.GetGSH<GlobalGSH>().SelectedClub?.m_AvailablePlayers.Contains(player) == true;
        GoTo(new SkillDetailController(Skill, player, canUpgrade, closeAfterUpgrade: false));
    }

    protected override void Present(PlayerSkillsSubCH config)
    {
        base.Present(config);
        m_View.Named($"Skill{Skill.Id}").Level = Skill.Level;
        m_View.SetUpgradeState(UpgradeStateOf(config));
        m_View.SetBaseState(stateType);
        m_View.CanOpenPSU = canOpenPSU;
    }

    /// <summary>
    /// The order decides: a basic cell stops at NORMAL, and a skill at level 5 of 5 is MAXLEVEL
    /// whatever tokens are held, so no cost is asked for beyond the last level.
    /// </summary>
    private UpgradeStateType UpgradeStateOf(PlayerSkillsSubCH config) =>
        isBasicState ? UpgradeStateType.NORMAL
        : Skill.Level >= config.MaxLevel ? UpgradeStateType.MAXLEVEL
        : Wallet.CanSpend(CurrencyType.SKILL, config.GetUpgradeCostByLevel(Skill.Level), Skill.Id)
            ? UpgradeStateType.UPGRADABLE
        : UpgradeStateType.NORMAL;
}
