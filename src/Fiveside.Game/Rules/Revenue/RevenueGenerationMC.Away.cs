namespace Fiveside.Game.Rules.Revenue;

public sealed partial class RevenueGenerationMC
{
    /// <summary>Credits what the club earned while the player was away, saves, and gives the amount.</summary>
    public double CollectAwayIncome(int multiplier = 1)
    {
        var amount = UserInfos.AfkRevenueAmount * multiplier;
        (UserInfos.AfkRevenueAmount, UserInfos.AfkTime) = (0, 0);
        UserInfos.LastUserPresenceDate = QuorvelDate.Now;
        Currencies.Add(CurrencyType.SC, amount);
        Mediators.GetMC<UserManagementMC>().Save(true);
        return amount;
    }
}
