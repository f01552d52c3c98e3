/*
 * Gives PlayerCH an inclusive band of training-step counts and its arrow animation;
 * GetBasicUpgradeStateByNbBU takes the first band that holds the count, so row order settles
 * overlaps.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>One state of the training arrow.</summary>
public sealed class PlayerBasicUpgradeStatesSubCH(
    PlayerBasicUpgradeStatesSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerCH mainHandler
) : ModelSubCH<PlayerBasicUpgradeStatesSubCHData, PlayerCH>(data, context, mainHandler)
{
    public int MinUpgradesPossible => Data.m_MinUpgradesPossible;
    public int MaxUpgradesPossible => Data.m_MaxUpgradesPossible;
    public int StateArrowAnimation => Data.m_StateArrowAnimation;
}
