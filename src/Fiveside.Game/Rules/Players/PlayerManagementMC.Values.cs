/*
 * Computes a player's attribute and his prices: market value, hiring cost and selling price. The
 * figures are products of factors looked up by rank, level, potential, position and club rank,
 * with the skills condensed into one factor first. The selling price builds on the hiring cost and
 * on the training prices, so a change to either moves it too. Only RefreshPlayerAttributes writes
 * to the player; the rest just calculate.
 */
namespace Fiveside.Game.Rules.Players;

public sealed partial class PlayerManagementMC
{
    private const float EmptySlotValue = 1;

    public void RefreshPlayerAttributes(PlayerSubGSH player, bool bot = false) =>
        player.BasePlayerAttribute = GetPlayerAttribute(player, bot);

    public float GetPlayerAttribute(PlayerSubGSH player, bool bot = false) =>
        GetPlayerAttribute(player.Rank, player.Xp, player.Potential, bot);

    /// <summary>
    /// Multiplies the gap between two neighbouring ranks by the sum of the rank, level and
    /// potential additions. With additions of 10 for this rank, 14 for the next, 3 for the level
    /// and 2 for the potential, the result is 4 * 15 = 60.
    /// </summary>
    public float GetPlayerAttribute(int rank, int xp, PlayerPotential potential, bool bot = false)
    {
        var ofRank = m_PlayerConfig.RequireRank(rank).AttributeActualAdd;
        // The top rank has no next one, so it uses the gap to the rank below, and the absolute
        // value below keeps that gap positive.
        var ofNeighbour = m_PlayerConfig
            .RequireRank(rank == m_PlayerConfig.MaxRank ? rank - 1 : rank + 1)
            .AttributeActualAdd;
        var row = m_PlayerConfig.GetSpecsByPotential(potential);
        var ofPotential = bot ? row.AttributesActualAdditionBot : row.AttributesActualAddition;
        return MathF.Abs(ofNeighbour - ofRank)
            * (ofRank + m_PlayerConfig.GetBaseActualAttributeByBULevel(xp) + ofPotential);
    }

    public double GetPlayerMarketValue(PlayerSubGSH player) =>
        GetPlayerMarketSkillsValue(player)
        * (
            m_PlayerConfig.RequireRank(player.Rank).PlayerValueFactor
            * m_PlayerConfig.GetSpecsByPotential(player.Potential).PlayerValueFactor
            * m_PlayerConfig.GetLevelSpecsByLevel(player.Level).PlayerValueFactor
        );

    /// <summary>
    /// Adds up instead of multiplying: a starting factor of 2, an empty attack slot and a defense
    /// skill worth 1.5 give 4.5. A skill without a config is logged and adds nothing.
    /// </summary>
    public double GetPlayerMarketSkillsValue(PlayerSubGSH player)
    {
        var value = m_PlayerConfig.PlayerValueSkillFactor;
        foreach (var skill in (SkillSubGSH?[])[player.AttackSkill, player.DefenseSkill, .. player.PassiveSkills])
        {
            if (skill is null)
                value += EmptySlotValue;
            else if (skill.SkillConfig is { } config)
                value += config.GetPlayerValueFactorByLevel(skill.Level, PlayerRecruitmentSource.TransferMarket);
            else if (skill.Type == SkillType.Passive)
                Log.Error($"PlayerManagementMC> GetPlayerSkillValue> passive skill ID {skill.Id} has no config");
            else
                Log.Error($"PlayerManagementMC> GetPlayerSkillValue> active skill ID {skill.Id} has no config");
        }
        return value;
    }

    public double GetBaseRecruitmentCost(int rank) => m_PlayerConfig.RequireRank(rank).BaseRecruitmentCost;

    public float GetSkillCostFactor(SkillSubGSH? skill, PlayerRecruitmentSource source) =>
        skill is { Level: > 0, SkillConfig: { } config } ? config.GetCostFactorByLevel(skill.Level, source) : 0;

    /// <summary>
    /// A free player costs 0, which also removes the hiring part of his selling price. Math.Round
    /// takes exact halves to the even number, so 2.5 becomes 2.
    /// </summary>
    public double GetHiringCost(PlayerSubGSH player, PlayerRecruitmentSource source)
    {
        if (ClubMC.IsFreePlayer(player))
            return 0;
        var rank = m_PlayerConfig.RequireRank(player.Rank);
        return Math.Round(
            rank.BaseRecruitmentCost
                * m_ClubConfig.GetSpecsByClubRank(ClubRank(player)).BaseCost
                * Math.Pow(HiringSkillFactor(player, source), rank.HiringCostSkillExponent)
                * m_PlayerConfig.GetSpecsByPotential(player.Potential).SCHiringCostFactor
                * m_PlayerConfig.GetSpecsByPosition(player.Position)!.CostScFactor
        );
    }

    /// <summary>
    /// Passing Xp as the count prices points 1 to Xp at the present rank; since a rank-up resets
    /// Xp, training done at earlier ranks is not included.
    /// </summary>
    public double GetSellingPrice(PlayerSubGSH player) =>
        GetPlayerBasicUpgradesCostsForSelling(player, player.Xp) * m_PlayerConfig.SellingPriceBasicUpgradeFactor
        + GetHiringCost(player, PlayerRecruitmentSource.TransferMarket) * m_PlayerConfig.SellingPriceRankFactor;

    /// <summary>What the player's first <paramref name="nbUpgrades"/> points would cost today.</summary>
    public double GetPlayerBasicUpgradesCostsForSelling(PlayerSubGSH player, int nbUpgrades) =>
        TrainingPrices(player, 1).Take(nbUpgrades).Sum();

    private float HiringSkillFactor(PlayerSubGSH player, PlayerRecruitmentSource source)
    {
        // An attack skill of 2, a defense skill of 1.5 and two passive skills of 1 sum to 5.5,
        // which is divided by 3.
        var factor = player.Skills.Aggregate(0f, (sum, skill) => sum + GetSkillCostFactor(skill, source));

        // Passive skills turn the sum into a mean, in which the defense skill adds without counting.
        if (player.PassiveSkills.Count > 0)
            factor /= player.PassiveSkills.Count + (player.HasActiveSkill(SkillType.Attack) ? 1 : 0);
        // A player without skills sums to 0; raised to 1, the factor leaves the price unchanged
        // whatever the exponent.
        return Math.Max(factor, 1);
    }
}
