namespace Fiveside.Game.Data.Config.Players;

/// <summary>How good a player can become; fixed when he is generated.</summary>
public enum PlayerPotential
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
