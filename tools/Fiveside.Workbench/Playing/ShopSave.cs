namespace Fiveside.Workbench.Playing;

/// <summary>
/// A club some weeks old, the shop open, with signing tokens, the calendar's first day due, and enough play behind it for
/// the starter pack to be offered. It has spent its coins and energy, and its gems, with the calendar's, fall short of
/// an energy refill: every shortfall that leads to the shop is one tap away, and the journey buys its gems in the store.
/// </summary>
public sealed class ShopSave : PreparedSave
{
    /// <summary>In seconds: past the starter pack's wait, short of the VIP popup's.</summary>
    private const int StarterPackPlay = 20 * 60;

    private const int SigningTokenKinds = 7;

    /// <summary>Those weeks' matches, past the VIP offer's wait.</summary>
    private const int MatchesPlayed = 60;

    public override string Name => "shop";

    protected override void Prepare(GameSession game)
    {
        HomeScenes.Open(game.Loaded().Cleared(), level: 14, save =>
        {
            var wallet = save.User.Currency;
            wallet.SetAmount(CurrencyType.HC, 5);
            wallet.SetAmount(CurrencyType.SC, 0);
            wallet.SetAmount(CurrencyType.ENERGY, 0);
            // A few signing tokens of each kind, from the chests of those weeks.
            for (var token = 1; token <= SigningTokenKinds; token++)
                wallet.Add(CurrencyType.REQUIREMENT_TOKEN, 2, token);
            for (var match = 1; match < MatchesPlayed; match++)
                save.UserInfos.RegisterMatchFinished(match % 4 == 0 ? MatchResult.Lose : MatchResult.Win);
        });
        game.GetMC<UserManagementMC>().AddTimePlayed(StarterPackPlay);
        game.Wait(1);
    }
}
