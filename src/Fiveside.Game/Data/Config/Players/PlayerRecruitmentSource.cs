namespace Fiveside.Game.Data.Config.Players;

/// <summary>Where a player was recruited.</summary>
public enum PlayerRecruitmentSource
{
    None = 0,
    BasicReplacement = 1,
    TransferMarket = 2,
    Ftue = 3,
    SpecialOffer = 4,
}
