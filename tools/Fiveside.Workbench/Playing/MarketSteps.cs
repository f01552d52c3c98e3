namespace Fiveside.Workbench.Playing;

/// <summary>Stages a campaign's club for a visit to the market: a starter at his limit, no signing tokens, and the purse to pay.</summary>
public static class MarketSteps
{
    /// <summary>Enough for a signing and a replacement at the prices of a club at the market's gate, many times over.</summary>
    private const double Coins = 5e7;

    /// <summary>For the missing signing tokens, then the last ranks.</summary>
    private const double Gems = 1500;

    /// <summary>The starters who are brought to their limit, one to be replaced and one to be given more ranks.</summary>
    public static readonly PlayerPosition[] AtTheirLimit = [PlayerPosition.GoalKeeper, PlayerPosition.DefenderLeft];

    extension(GameSession game)
    {
        /// <summary>Changes only what the steps need, then leaves and comes back so that it is all in the save.</summary>
        public void PrepareMarket()
        {
            var save = game.Loaded().GetGSH<GlobalGSH>();
            game.Stage.Run(() =>
            {
                var wallet = save.User.Currency;
                wallet.SetAmount(CurrencyType.SC, Math.Max(wallet.GetAmount(CurrencyType.SC), Coins));
                wallet.SetAmount(CurrencyType.HC, Math.Max(wallet.GetAmount(CurrencyType.HC), Gems));
                foreach (var tokens in wallet.GetCategoryList(CurrencyType.REQUIREMENT_TOKEN))
                    tokens.SetAmount(0);
                foreach (var starter in AtTheirLimit.Select(save.UserClub.GetCurrentPlayerAtPosition))
                    (starter!.Rank, starter.Xp) = (starter.MaxRank, starter.PlayerConfig.MaxExp);
                save.UserInfos.HasOpenTMOnce = false;
                game.GetMC<UserManagementMC>().Save(true);
            });
            game.Away(0);
        }
    }
}
