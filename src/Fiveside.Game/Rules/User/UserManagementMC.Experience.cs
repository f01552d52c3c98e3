namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    /// <summary>Stops at the next level's threshold, and gains nothing more until <see cref="ConfirmLevelUp"/>.</summary>
    public void AddXp(double amount)
    {
        if (UserData.LockedXPGain)
            return;
        var total = Wallet.GetAmount(CurrencyType.XP) + amount;
        var threshold = ConfigUser.GetXpNeededToLevelUp(UserData.Level);
        var levelReached = threshold > 0 && total >= threshold;
        Wallet.SetAmount(CurrencyType.XP, levelReached ? threshold : total);
        if (levelReached)
            UserData.LockXPGain();
    }

    /// <summary>A negative reward is not given. The caller saves.</summary>
    public void ConfirmLevelUp(double SCReward, int HCReward, int ULUReward)
    {
        if (HCReward >= 0)
            CollectHC(HCReward, CurrencyItemId.UserXPLevelUp_Reward_HC);
        if (SCReward >= 0)
            Wallet.Add(CurrencyType.SC, SCReward);
        if (UserData.LockedXPGain)
        {
            UserData.LevelUp();
            UserData.UnlockXPGain();
        }
        // Last, because chest tokens save the game as they arrive: that save must not hold half a level-up.
        if (ULUReward >= 0)
            Wallet.Add(CurrencyType.CHEST_TOKEN, ULUReward);
    }

    public double CalculateUserXpLevelUpReward(int level) =>
        RevenueMC.IncomeRate * (ConfigUser.GetUserLevellingConfigByLevel(level)?.NumberOfSeconds ?? 0);
}
