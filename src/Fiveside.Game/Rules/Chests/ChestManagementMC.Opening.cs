namespace Fiveside.Game.Rules.Chests;

// The ways of opening a chest. Each pays first, since drawing the contents saves the game.
public sealed partial class ChestManagementMC
{
    private AnalyticsTP Analytics => Services.Get<AnalyticsTP>();

    /// <summary>Starts a waiting chest's timer, unless another's is running.</summary>
    public bool TryStartUnlock(ChestSubGSH chest)
    {
        if (chest.Slot?.SlotType != ChestSlotType.Chest_Unlockable || GetChestSlotOpenningInProgress() is not null)
            return false;
        m_GlobalGSH.Ftue.SetHomeChestFtueDone();
        chest.StartOpenningTimer();
        Analytics.EventChestSlotStartUnlock();
        UserMC.Save(true);
        return true;
    }

    /// <summary>The reward for an ad, which each chest allows once.</summary>
    public void SpeedUp(ChestSubGSH chest, int seconds)
    {
        if (chest.OpenningTimer is not { } timer)
            return;
        chest.HasWatchedAds = true;
        timer.RestartTimer(timer.EndTime - timer.Duration - TimerData.Milliseconds(seconds));
        UserMC.Save(true);
    }

    public bool HasKeyFor(ChestSubGSH chest) =>
        chest.ChestConfig is { ChestKeyId: > 0 and var keyId }
        && Wallet.Get(CurrencyType.CHEST_KEY, keyId) is { Amount: >= 1 };

    /// <summary>The gems that end the chest's wait.</summary>
    public int GetOpenNowPrice(ChestSubGSH chest) =>
        chest.OpenningTimer is { IsOver: false } timer
            ? Config.GetCH<CurrencyCH>().ConvertTimerToHCAmount((int)timer.RemainingTimeInS)
            : 0;

    /// <summary>Opens a slot's chest: for nothing when it is ready, or else for a key or gems while it is unlocking.</summary>
    /// <returns>The chest with its contents, or null when it stays shut.</returns>
    public ChestSubGSH? TryOpenSlot(ChestSlotSubGSH slot)
    {
        var chestId = slot.Chest.Id;
        if (slot.SlotType != ChestSlotType.Chest_Openable && !TryPayToOpenNow(slot))
            return null;
        slot.Clear();
        return Open(chestId);
    }

    /// <summary>Opens a chest that no slot holds, for a key or else for its price. One with no price needs the key.</summary>
    public ChestSubGSH? TryBuy(ChestSubGSH chest, int price) =>
        TrySpendKey(chest) || (price > 0 && TrySpendGems(price)) ? Open(chest.Id) : null;

    public ChestSubGSH OpenFreeChest(TimerSubGSH cooldown, string chestId, int cooldownSeconds)
    {
        cooldown.SetDuration(TimerData.Milliseconds(cooldownSeconds));
        cooldown.RestartTimer();
        return Open(chestId);
    }

    private bool TryPayToOpenNow(ChestSlotSubGSH slot)
    {
        if (slot.SlotType != ChestSlotType.Chest_OpenningInProgress)
            return false;
        if (TrySpendKey(slot.Chest))
            return true;
        var price = GetOpenNowPrice(slot.Chest);
        if (!TrySpendGems(price))
            return false;
        Analytics.EventChestSlotOpenedWithHC(price);
        return true;
    }

    private bool TrySpendKey(ChestSubGSH chest) =>
        HasKeyFor(chest) && Wallet.TrySpend(CurrencyType.CHEST_KEY, 1, chest.ChestConfig!.ChestKeyId);

    private bool TrySpendGems(int price)
    {
        if (!Wallet.TrySpend(CurrencyType.HC, price))
            return false;
        Analytics.CurrencySpent(CurrencyType.HC, nameof(CurrencyItemId.Chest), price);
        return true;
    }

    private ChestSubGSH Open(string chestId)
    {
        var chest = GenerateChest(chestId);
        Analytics.EventChestOpened(chest);
        return chest;
    }
}
