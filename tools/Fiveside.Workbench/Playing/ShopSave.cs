namespace Fiveside.Workbench.Playing;

/// <summary>A club some weeks old, the shop open, with gems to spend, little energy and the calendar's first day due.</summary>
public sealed class ShopSave : PreparedSave
{
    public override string Name => "shop";

    protected override void Prepare(GameSession game)
    {
        HomeScenes.Open(game.Loaded().Cleared(), level: 14, save =>
        {
            var wallet = save.User.Currency;
            wallet.SetAmount(CurrencyType.HC, 1500);
            wallet.SetAmount(CurrencyType.SC, 2000);
            wallet.SetAmount(CurrencyType.ENERGY, 2);
        });
        game.Wait(1);
    }
}
