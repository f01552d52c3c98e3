namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    private EnergySystemSubCH EnergyRules => ShopCH.EnergySystem;
    private double Energy => Wallet.GetAmount(CurrencyType.ENERGY);
    private double SecondsSinceRecovery => (QuorvelDate.Now - UserData.EnergyTimer.FinishingDate).TotalSeconds;

    /// <summary>The level up to which energy recovers by itself. Bought energy may lie above it.</summary>
    public int GetTotalEnergy() => EnergyRules.TotalEnergy + (UserData.IsVip ? ShopCH.VipConfig.MaxEnergyBonus : 0);

    public bool HasEnoughEnergyForMatch(int energyAdditionalCost) =>
        UserData.UnlimitedMatchesCount > 0 || Energy >= EnergyRules.EnergyRequiredToPlayMatch + energyAdditionalCost;

    public void ConsumeEnergyForMatch(int level)
    {
        if (UserData.UnlimitedMatchesCount > 0)
        {
            UserData.UnlimitedMatchesCount--;
            return;
        }
        var cost =
            EnergyRules.EnergyRequiredToPlayMatch + LDProgressionCH.GetLevelConfigByLevel(level).EnergyAdditionalCost;
        Wallet.SetAmount(CurrencyType.ENERGY, Math.Max(0, Energy - cost));
    }

    /// <summary>Pays every period that has ended, also those that ended while the game was closed.</summary>
    public void RecoverEnergyPoint()
    {
        var cap = GetTotalEnergy();
        if (Energy < cap)
        {
            var periods = Math.Truncate(Math.Abs(SecondsSinceRecovery / EnergyRules.TimeToRecover)) + 1;
            Wallet.SetAmount(CurrencyType.ENERGY, Math.Min(cap, Energy + periods * EnergyRules.EnergyPointRecovered));
        }
        if (Energy >= cap)
            UserData.EnergyIsFull = true;
        ResetEnergyTimerAndDuration();
    }

    /// <summary>The next point comes a whole number of periods after the last one, however late this is called.</summary>
    public void ResetEnergyTimerAndDuration()
    {
        var period = EnergyRules.TimeToRecover;
        UserData.EnergyTimer.SetDuration(
            TimerData.Milliseconds((long)Math.Abs(period - SecondsSinceRecovery % period))
        );
        UserData.EnergyTimer.RestartTimer();
    }

    private void CheckEnergyTimer(double amount)
    {
        if (!UserData.EnergyIsFull || amount >= GetTotalEnergy())
            return;
        UserData.EnergyIsFull = false;
        UserData.EnergyTimer.RestartTimer();
        Save(true);
    }
}
