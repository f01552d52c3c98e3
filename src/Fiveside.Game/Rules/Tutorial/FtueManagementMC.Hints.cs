namespace Fiveside.Game.Rules.Tutorial;

public sealed partial class FtueManagementMC
{
    /// <summary>The players whose card no longer suggests a skill upgrade in this run.</summary>
    public HashSet<PlayerSubGSH> m_NotEligiblePlayerForPSUHelper { get; } = [];

    /// <summary>When a player's details were last opened, in milliseconds of the game clock.</summary>
    public long m_LastPlayerDetailOpenningDate { get; set; }

    private CurrencySubGSH? ForcedSkillTokens =>
        Wallet.Get(CurrencyType.SKILL, FtueConfig.ForcedSkillIdInChestUntilPsu);

    public bool HasPriorityForPRUTooltip(PlayerSubGSH player) =>
        IsFirstInLine(player, IndicatorsState.PlayerRankUpgrade);

    public bool HasPriorityForReplacementTooltip(PlayerSubGSH player) =>
        IsFirstInLine(player, IndicatorsState.CanBeReplaced);

    public void NotEligibleForPSUHelper(PlayerSubGSH player) => m_NotEligiblePlayerForPSUHelper.Add(player);

    /// <summary>True while chests must hold the tutorial's skill, that is until its first upgrade can be paid.</summary>
    public bool CheckChestForcedSkillIdUntilPsuDone(out int forcedId)
    {
        forcedId = FtueConfig.ForcedSkillIdInChestUntilPsu;
        var cost = Config.GetCH<PlayerCH>().GetPlayerSkillById(forcedId)?.GetUpgradeCostByLevel(1);
        if (ForcedSkillTokens is not { } tokens || cost is null || tokens.Amount < cost)
            return true;
        FtueGSH.ChestForcedSkillIdUntilPsuDone = true;
        tokens.OnAmountChange -= ForcedSkillTokensChanged;
        return false;
    }

    private void WatchForcedSkill()
    {
        if (FtueGSH.ChestForcedSkillIdUntilPsuDone)
            return;
        ForcedSkillTokens?.OnAmountChange += ForcedSkillTokensChanged;
        CheckChestForcedSkillIdUntilPsuDone(out _);
    }

    private void ForcedSkillTokensChanged(double amount) => CheckChestForcedSkillIdUntilPsuDone(out _);

    private bool IsFirstInLine(PlayerSubGSH player, IndicatorsState state)
    {
        var candidates = Club.m_AvailablePlayers.FindAll(other => PlayerMC.GetIndicatorsState(other) == state);
        return candidates.Count == 1
            || candidates.OrderBy(other => other.Rank).ThenBy(other => other.Position).FirstOrDefault() == player;
    }
}
