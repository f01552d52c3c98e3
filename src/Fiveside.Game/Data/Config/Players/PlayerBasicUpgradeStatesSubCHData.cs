namespace Fiveside.Game.Data.Config.Players;

/// <summary>The arrow's state for an inclusive band of affordable training steps.</summary>
public sealed class PlayerBasicUpgradeStatesSubCHData
{
    public int m_MinUpgradesPossible;
    public int m_MaxUpgradesPossible;
    public int m_StateArrowAnimation;
}
