using Fiveside.Workbench.Balancing;

namespace Fiveside.Workbench.Playing;

/// <summary>
/// A campaign's club at the last ranks' gate, staged for its first visit to the market: the purse to pay, no signing
/// tokens, and the keeper and the left back at their limit.
/// </summary>
public sealed class MarketSave : PreparedSave
{
    /// <summary>The last ranks open here, and the market long before.</summary>
    private const int Level = 11;
    private const int Days = 60;

    /// <summary>Enough for a signing and a replacement at the prices of such a club, many times over.</summary>
    private const double Coins = 5e7;

    /// <summary>For the missing signing tokens, then the last ranks.</summary>
    private const double Gems = 1500;

    /// <summary>The starters who are brought to their limit, one to be replaced and one to be given more ranks.</summary>
    public static readonly PlayerPosition[] AtTheirLimit = [PlayerPosition.GoalKeeper, PlayerPosition.DefenderLeft];

    public override string Name => "market";

    protected override void Prepare(GameSession game)
    {
        new Campaign(game, stopAtLevel: Level).Run(Days);
        var save = game.GetGSH<GlobalGSH>();
        if (save.User.LDProgression.CurrentLevel != Level)
            throw new WorkbenchException($"the bot was not at level {Level} after {Days} days");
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
        });
    }
}
