/*
 * Keeps the user's XP and play time in the game state and triggers saves; the permission,
 * calendar, energy and offer calls give fixed answers or do nothing.
 */
namespace Fiveside.Game.Pending;

public sealed class UserManagementMC(ContextMC context) : MediatorController(context)
{
    public bool MustShowGDPRPopup() => false;

    /// <summary>
    /// Saves all unsaved states whichever value the flag has.
    /// </summary>
    public void Save(bool immediate) => Services.Get<GameSaveTP>().SaveAllUnsavedStates();

    public void CanCallATTNativePopup() { }

    public void CallATTNativePopup() { }

    public void AddXp(double amount) => GameSave.GetGSH<GlobalGSH>().User.Currency.Add(CurrencyType.XP, amount);

    public void AddTimePlayed(int amount) => GameSave.GetGSH<LocalUserGSH>().TotalTimePlayed += amount;

    public void ClearTimePlayed() => GameSave.GetGSH<LocalUserGSH>().TotalTimePlayed = 0;

    public bool CanOpenAfk() => false;

    public void RestartRouting(bool saveBeforeLeaving) => Save(saveBeforeLeaving);

    /// <summary>
    /// Callers must be ready for null, whatever the tier.
    /// </summary>
    public CurrencySubGSH? GetJokerTokenDataUsingTier(SkillTier tier) => null;

    /// <summary>
    /// The id plays no part: HC gives CurrencyIcon_HC for any id.
    /// </summary>
    public string GetCurrencyIconKey(CurrencyType type, int id) => $"CurrencyIcon_{type}";

    /// <summary>
    /// A new reward is built on each call.
    /// </summary>
    public DailyReward GetCalendarDailyReward(bool vip) => new();

    public bool IsCalendarRewardAvailableThisTime(DateTime date) => false;

    public void RefreshDailyDeals() { }

    public void ResetEnergyTimerAndDuration() { }

    public void GetVipReward() { }

    public void CheckSpecialOffer(string offerId, Func<bool> predicate) { }

    public void CheckSpecialOffers() { }
}
