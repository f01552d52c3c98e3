/*
 * Decides whether a skill can rise a level, whether its tokens cover the price, and which upgrade
 * to suggest, and carries out the paid upgrade. The checks and the upgrade itself start from
 * CanRise, which also guarantees the config that the price needs. UpgradeSkill changes the wallet,
 * the skill and the user's counters, then saves before it opens the cut-scene.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fiveside.Game.Rules.Players;

public sealed partial class PlayerManagementMC
{
    private const int ActiveSkillPriority = 1000;
    private const int PriorityPerLevel = 100;

    /// <summary>
    /// False also for a missing skill or one without a config, so false does not mean that the
    /// skill can rise.
    /// </summary>
    public bool SkillIsMaxLevel(SkillSubGSH? skill) =>
        skill?.SkillConfig is { } config && skill.Level >= config.MaxLevel;

    public bool SkillCanBeUpgraded(SkillSubGSH? skill) =>
        CanRise(skill) && Wallet.CanSpend(CurrencyType.SKILL, UpgradePrice(skill), skill.Id);

    /// <summary>Whether whole tokens of the skill, with jokers of its tier if allowed, cover its next level.</summary>
    public bool CheckSkillUpgrade(SkillSubGSH? skill, bool withJoker = false)
    {
        if (skill is { Id: not 0, SkillConfig: null })
            Log.Error($"PlayerManagementMC> CheckSkillUpgrade: skill config for {skill.Id} ID not found");
        if (!CanRise(skill))
            return false;
        // Each amount is cut to a whole number before the sum: 2.9 tokens and 1.9 jokers make 3,
        // which covers a price of 3.5, itself cut to 3.
        var tokens = (int)(Wallet.Get(CurrencyType.SKILL, skill.Id)?.Amount ?? 0);
        var jokers = withJoker ? (int)(UserMC.GetJokerTokenDataUsingTier(skill.SkillConfig!.Tier)?.Amount ?? 0) : 0;
        return tokens + jokers >= (int)UpgradePrice(skill);
    }

    /// <summary>The affordable upgrade to suggest first: active skills before passive ones, then the higher level.</summary>
    public SkillSubGSH? SortUpgradableSkill(PlayerSubGSH player, bool withJoker = false) =>
        player.Skills.Where(skill => CheckSkillUpgrade(skill, withJoker)).MaxBy(UpgradePriority);

    public PlayerSkillsSubCH? GetFirstUpgradableSkill(PlayerSubGSH player, bool withJoker = false) =>
        SortUpgradableSkill(player, withJoker)?.SkillConfig;

    /// <summary>Pays with the skill's own tokens and plays the cut-scene, or offers more tokens when they fall short.</summary>
    public bool UpgradeSkill(PlayerSubGSH player, SkillSubGSH skill, bool enough, Action? OnSuccessFeedback)
    {
        if (!CanRise(skill))
            return false;
        // Read before the level goes up, because the price depends on the current level; analytics
        // later reports this same amount.
        var cost = UpgradePrice(skill);
        // When enough is false the wallet is not touched, since the second test is skipped.
        if (!enough || !Wallet.TrySpend(CurrencyType.SKILL, cost, skill.Id))
        {
            GoTo(new NotEnoughTokenPopupController(CurrencyType.SKILL, skill));
            return false;
        }
        skill.Level++;
        m_GlobalGameData.UserInfos.NbSkillsUpgraded++;
        Services.Get<AnalyticsTP>().EventPlayerSkillUpgraded(skill.Id, skill.Level, cost);
        SetNarrationSelectionLastPlayer(NarrationLastPlayerType.PSU, player.Position);
        UserMC.Save(true);
        GoTo(new SkillCutsceneController(skill, player, OnSuccessFeedback));
        return true;
    }

    private static bool CanRise([NotNullWhen(true)] SkillSubGSH? skill) =>
        skill?.SkillConfig is { } config && skill.Level < config.MaxLevel;

    private static double UpgradePrice(SkillSubGSH skill) => skill.SkillConfig!.GetUpgradeCostByLevel(skill.Level);

    /// <summary>
    /// An active skill's head start equals ten levels. At level 3 and display order 5 an active
    /// skill scores 1000 + 300 - 5 = 1295 and a passive one 295; a lower display order wins between
    /// equals.
    /// </summary>
    private static int UpgradePriority(SkillSubGSH skill) =>
        (skill.Type == SkillType.Passive ? 0 : ActiveSkillPriority)
        + skill.Level * PriorityPerLevel
        - skill.SkillConfig!.CardUpgradeDisplayOrder;
}
