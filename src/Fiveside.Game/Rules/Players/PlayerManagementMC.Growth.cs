namespace Fiveside.Game.Rules.Players;

public sealed partial class PlayerManagementMC
{
    /// <summary>
    /// The coins of training and rank-ups that lift a player's attribute by this many points, at today's prices, and
    /// the points he gains for them: fewer than asked when his limit comes first.
    /// </summary>
    public (double Coins, float Gained) GetGrowthCost(PlayerSubGSH player, float points)
    {
        var isTutorial = !FtueMC.IsTutorialCompleted();
        var (rank, xp, coins) = (player.Rank, player.Xp, 0.0);
        var start = GetPlayerAttribute(rank, xp, player.Potential);
        float Gained() => GetPlayerAttribute(rank, xp, player.Potential) - start;
        while (Gained() < points)
        {
            if (xp < m_PlayerConfig.MaxExp)
                coins += BasicUpgradeCost(++xp, rank, player, isTutorial);
            else if (rank < player.MaxRank && rank < m_PlayerConfig.MaxRank)
            {
                coins +=
                    m_PlayerConfig.RequireRank(rank + 1).RankUpgradeCost
                    * m_PlayerConfig.GetSpecsByPotential(player.Potential).PruCostFactor;
                (rank, xp) = (rank + 1, 0);
            }
            else
                break;
        }
        return (coins, Gained());
    }
}
