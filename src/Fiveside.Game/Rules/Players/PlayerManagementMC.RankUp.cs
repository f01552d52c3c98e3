namespace Fiveside.Game.Rules.Players;

public sealed partial class PlayerManagementMC
{
    private const int PercentDraws = 100;

    public bool CanUpgradePlayerRank(PlayerSubGSH player) =>
        player.Rank < player.MaxRank && player.Level >= m_PlayerConfig.MaxLevel;

    public double GetRankUpgradeCost(PlayerSubGSH player) =>
        player.Rank == m_PlayerConfig.MaxRank
            ? 0
            : m_PlayerConfig.RequireRank(player.Rank + 1).RankUpgradeCost
                * m_PlayerConfig.GetSpecsByPotential(player.Potential).PruCostFactor;

    /// <summary>
    /// The gems that raise a player's maximum rank by this many ranks, before and after the club's discount, in whole
    /// gems and never below nothing.
    /// </summary>
    public (int Listed, int Paid) GetMaxRankUpgradePrice(PlayerSubGSH player, int ranks)
    {
        var row = m_PlayerConfig.GetSpecsByRank(player.Rank);
        var listed = Math.Max(
            (int)(m_PlayerConfig.GetSpecsByPotential(player.Potential).MPRUCostFactor * (row?.GetMPRUCost(ranks) ?? 0)),
            0
        );
        var grounds = m_GlobalGameData.User.ClubBuilding;
        if (grounds.GetBoon(BoonType.MPRUCostReduction) is not { } boon || boon.Level <= boon.UpgradeConfig.MinLevel)
            return (listed, listed);
        var value = grounds.GetBoonValue(BoonType.MPRUCostReduction);
        // An active discount takes off at least one gem.
        return (listed, Math.Max(Math.Min(listed - 1, (int)(value * listed / PercentDraws)), 0));
    }

    public bool HasEnoughSCToRankup(PlayerSubGSH player) =>
        Wallet.CanSpend(CurrencyType.SC, GetRankUpgradeCost(player));

    /// <summary>A copy of the player as he would be after a rank-up. It belongs to no list and is never saved.</summary>
    public PlayerSubGSH GetNextRankPlayer(PlayerSubGSH player)
    {
        var record = new PlayerSubGSHData(
            player.FirstNameID,
            player.LastNameID,
            player.PlayerAppearance,
            player.Rank + 1,
            player.Potential,
            player.Position
        )
        {
            m_Country = player.Country,
            m_MaxRank = player.BaseMaxRank,
            m_AttackSkill = player.AttackSkill is { SkillConfig: not null } attack ? Copy(attack) : null,
            m_DefenseSkill = player.DefenseSkill is { SkillConfig: not null } defense ? Copy(defense) : null,
            m_PassiveSkills = player.PassiveSkills.ConvertAll(Copy),
        };
        var preview = Club.NewPlayerHandler(record).Built();
        preview.Club = Club;
        RefreshPlayerAttributes(preview);
        return preview;

        static SkillSubGSHData Copy(SkillSubGSH skill) => new(skill.Type, skill.Id, skill.Level);
    }

    /// <summary>Applies a rank-up that the caller has already charged for.</summary>
    public void UpgradePlayer(PlayerSubGSH player)
    {
        player.Rank++;
        player.Xp = 0;
        m_GlobalGameData.UserInfos.NbPlayerRankUpgraded++;
        SetNarrationSelectionLastPlayer(NarrationLastPlayerType.PRU, player.Position);
        UserMC.Save(true);
        OnPlayerRankUpgraded?.Invoke(player);
    }

    /// <summary>The chance, in percent, that a rank-up raises a skill of that tier.</summary>
    public float GetPruUpgradeSkillChance(PlayerPotential potential, SkillTier skillTier) =>
        m_PlayerConfig.GetSpecsByPotential(potential).PRUSkillUpgradePercentagePerTier[(int)skillTier];

    public float GetPruUpgradeAttackSkillChance(PlayerSubGSH player) => ActiveSkillChance(player, player.AttackSkill);

    public float GetPruUpgradeDefenseSkillChance(PlayerSubGSH player) => ActiveSkillChance(player, player.DefenseSkill);

    public float GetPruUpgradePassiveSkillChance(PlayerSubGSH player) =>
        player.HasPassiveSkill() ? GetPruUpgradeSkillChance(player.Potential, SkillTier.none) : 0;

    /// <summary>Rolls once for each skill that can still rise, and returns those that did.</summary>
    public List<SkillSubGSH> UpgradeSkills(
        PlayerSubGSH player,
        float chanceOfAttackSkillUpgrade,
        float chanceOfDefenseSkillUpgrade,
        float chanceOfPassiveSkillUpgrade
    )
    {
        List<SkillSubGSH> raised = [];
        Roll(player.AttackSkill, chanceOfAttackSkillUpgrade);
        Roll(player.DefenseSkill, chanceOfDefenseSkillUpgrade);
        player.PassiveSkills.ForEach(skill => Roll(skill, chanceOfPassiveSkillUpgrade));
        if (raised.Count > 0)
            UserMC.Save(false);
        return raised;

        void Roll(SkillSubGSH? skill, float chance)
        {
            if (CanRise(skill) && TryToUpgradeSkill(skill, chance))
                raised.Add(skill);
        }
    }

    public bool TryToUpgradeSkill(SkillSubGSH skill, float percentage)
    {
        var isLucky = percentage >= Rand.Range(0, PercentDraws);
        if (isLucky)
            skill.Level++;
        return isLucky;
    }

    private float ActiveSkillChance(PlayerSubGSH player, SkillSubGSH? skill) =>
        skill?.SkillConfig is { } config ? GetPruUpgradeSkillChance(player.Potential, config.Tier) : 0;
}
