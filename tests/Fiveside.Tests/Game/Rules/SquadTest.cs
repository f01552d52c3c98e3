namespace Fiveside.Tests.Game.Rules;

/// <summary>A running game past its tutorial, with the five starters signed.</summary>
public abstract class SquadTest : GameTest
{
    protected SquadTest()
    {
        foreach (var position in Enum.GetValues<PlayerPosition>())
            Clubs.AddAndReplacePlayer(
                Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal, isFtueFirstPlayer: true, position)[
                    0
                ],
                isFirstPlayer: true
            );
        Save.Ftue.SkipFullTutorial();
    }

    protected ClubManagementMC Clubs => Game.GetMC<ClubManagementMC>();
    protected PlayerManagementMC Players => Game.GetMC<PlayerManagementMC>();
    protected PlayerCH PlayerConfig => Game.GetCH<PlayerCH>();
    protected ClubSubGSH Club => Clubs.m_Club;
    protected PlayerSubGSH Striker => Club.GetCurrentPlayerAtPosition(PlayerPosition.AttackerLeft)!;
    protected CurrencyContainerSubGSH Wallet => Save.User.Currency;
    protected double Coins
    {
        get => Wallet.GetAmount(CurrencyType.SC);
        set => Wallet.SetAmount(CurrencyType.SC, value);
    }

    /// <summary>Kills the game and starts it again some time later: only what it saved on the way is still there.</summary>
    protected void Restart(double secondsAway = 0)
    {
        Game.Kill(secondsAway);
        Game.Loaded().Cleared();
    }
}
