/*
 * Wraps the stored inventory in handlers that the game works through, and raises events for the
 * values that others follow. BuildData must run before the handlers are used, since the null!
 * properties have no value until then. It builds the sub-handlers from the stored data, then the
 * timers, the temporary VIP and the chest slots. Simple flags are exposed by reference and are
 * written straight into Data.
 */
namespace Fiveside.Game.Data.Save.Inventory;

/// <summary>The user's inventory: level, wallet, buildings, map progress, chests, energy, offers and VIP.</summary>
public sealed partial class UserSubGSH(UserInventorySubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<UserInventorySubGSHData, GlobalGSH>(data, context, mainHandler)
{
    /// <summary>
    /// The empty slots that a new inventory gets besides its free chest.
    /// </summary>
    private const int MatchChestSlots = 3;

    public event Action<bool>? OnXPLocked;
    public event Action<double>? OnUnlimitedMatchesCountChange;

    public CurrencyContainerSubGSH Currency { get; set; } = null!;
    public ClubBuildingSubGSH ClubBuilding { get; set; } = null!;
    public LDProgressionSubGSH LDProgression { get; set; } = null!;
    public List<ChestSlotSubGSH> ChestSlotHandlers { get; private set; } = [];
    public TimerSubGSH DailyDealsTimer { get; set; } = null!;
    public TimerSubGSH EnergyTimer { get; private set; } = null!;
    public TimerSubGSH EnergyDrinksAdsTimer { get; private set; } = null!;

    public UserInventorySubGSHData UserData => Data;
    public int Level => Data.m_Level;
    public bool LockedXPGain => Data.m_LockedXPGain;
    /// <summary>
    /// A write through one of these references changes the stored field directly and raises no
    /// event.
    /// </summary>
    public ref bool HasFreePlayer => ref Data.m_HasFreePlayer;
    public ref bool ConsumeProducts => ref Data.m_ConsumeProducts;
    public ref bool EnergyIsFull => ref Data.m_EnergyIsFull;
    public ref bool UseCheatBuildVersion => ref Data.m_UseCheatBuildVersion;
    public ref string CheatBuildVersion => ref Data.m_CheatBuildVersion;

    /// <summary>Never moves back, so turning the clock back cannot earn a second key.</summary>
    public long LastFreeChestKeyClaim
    {
        get => Data.m_LastFreeChestKeyClaim;
        // With 500 stored, writing 300 leaves 500 and writing 700 stores 700.
        set => Data.m_LastFreeChestKeyClaim = Math.Max(value, Data.m_LastFreeChestKeyClaim);
    }

    /// <summary>Matches left that cost no energy.</summary>
    public int UnlimitedMatchesCount
    {
        get => Data.m_UnlimitedMatchesCount;
        set
        {
            Data.m_UnlimitedMatchesCount = value;
            // Raised on each write, even when the count stays the same.
            OnUnlimitedMatchesCountChange?.Invoke(value);
        }
    }

    /// <summary>
    /// In milliseconds by the game clock and worked out anew at each read: at 23:00 it gives
    /// 3,600,000.
    /// </summary>
    private static long UntilGameMidnight =>
        QuorvelDate.SerializeDate(QuorvelDate.Now.Date.AddDays(1)) - QuorvelDate.NowLong;

    /// <summary>
    /// The order matters: the base data comes first, ClubBuilding is built before its Init, and the
    /// chest slot data is filled before the slot handlers are made from it.
    /// </summary>
    public override void BuildData()
    {
        base.BuildData();
        Currency = new CurrencyContainerSubGSH(Data.m_UserCurrenciesSub, Context, MainHandler).Built();
        ClubBuilding = new ClubBuildingSubGSH(Data.m_ClubBuilding, Context, MainHandler).Built();
        LDProgression = new LDProgressionSubGSH(Data.m_LDProgression, Context, MainHandler).Built();
        m_PurchasesHandlers = Data.m_Purchases.ConvertAll(BuildPurchase);
        DailyDealsHandlers = Data.m_DailyDeals.ConvertAll(BuildDailyDeal);
        SpecialOffersHandlers = Data.m_SpecialOffers.ConvertAll(BuildSpecialOffer);
        ClubBuilding.Init();
        BuildTimers();
        CheckTempVipTimer();
        // Only an empty list is filled, so the chests of an existing save are kept. Without this
        // step a new save would end up with no slot handlers.
        if (Data.m_ChestSlots.Count == 0)
            BuildChestSlotsData();
        ChestSlotHandlers = Data.m_ChestSlots.ConvertAll(slot =>
            new ChestSlotSubGSH(slot, Context, MainHandler).Built()
        );
    }

    public void LevelUp(int amountOfLevel = 1)
    {
        Data.m_Level += amountOfLevel;
        // XP restarts at zero however many levels were gained, so nothing is carried over into the
        // new level.
        Currency.SetAmount(CurrencyType.XP, 0);
    }

    public void LockXPGain() => SetXPLock(true);

    public void UnlockXPGain() => SetXPLock(false);

    /// <summary>A chest that sits in no slot, such as one bought in the shop.</summary>
    public ChestSubGSH CreateChest(string chestId) => new ChestSubGSH(new(chestId), Context, MainHandler).Built();

    /// <summary>
    /// Appends one slot with a random free chest and three empty ones, four in all. It does not
    /// clear the list, so a call on a filled list would add four more; BuildData checks for that
    /// first.
    /// </summary>
    public void BuildChestSlotsData()
    {
        var freeChest = new ChestSubGSHData(Config.GetCH<ChestGenerationCH>().GetRandomFreeChestId());
        Data.m_ChestSlots.Add(new(ChestSlotType.Free_Chest) { m_ChestHandler = freeChest });
        for (var i = 0; i < MatchChestSlots; i++)
            Data.m_ChestSlots.Add(new(ChestSlotType.Chest_Empty));
    }

    /// <summary>Counts down to the next midnight. In the day's last second the timer stays over and the next poll tries again.</summary>
    public void RefreshEnergyDrinkAdsTimer()
    {
        var untilMidnight = UntilGameMidnight;
        // The new duration is set before the restart, so that the restarted timer runs until the
        // coming midnight and not for the length of the previous countdown.
        EnergyDrinksAdsTimer.SetDuration(untilMidnight);
        if (untilMidnight > TimeSpan.MillisecondsPerSecond)
            EnergyDrinksAdsTimer.RestartTimer();
    }

    /// <summary>
    /// A click counts for the version it was made on: after a click on "1.2", asking with "1.3"
    /// gives false.
    /// </summary>
    public bool GetIfClickedOnAppUpdate(string currentVersion) =>
        Data.m_ClickedOnAppUpdate && currentVersion == Data.m_VersionWhenClickedOnAppUpdate;

    public void SetClickedOnAppUpdate(string currentVersion) =>
        (Data.m_ClickedOnAppUpdate, Data.m_VersionWhenClickedOnAppUpdate) = (true, currentVersion);

    private void SetXPLock(bool locked)
    {
        // Stored before the event, so a listener that reads LockedXPGain sees the new value. The
        // event goes out even if the lock was already in that state.
        Data.m_LockedXPGain = locked;
        OnXPLocked?.Invoke(locked);
    }

    private void BuildTimers()
    {
        var now = QuorvelDate.NowLong;
        // Taken from the host clock's time of day, not from the game clock that the energy drink
        // timer uses. At 21:00 this leaves three hours, or 10,800,000 ms.
        var untilDeviceMidnight = TimeSpan.FromDays(1) - Host.Current.Clock.Now.TimeOfDay;
        // Its data is made here and not put into Data, so the countdown is worked out again at
        // each build.
        DailyDealsTimer = new(new(now, (long)untilDeviceMidnight.TotalMilliseconds), Context, MainHandler);

        // The configured recovery time is read only when no timer is stored; a stored one keeps
        // its own start and duration across builds.
        Data.m_EnergyTimer ??= new(now, TimerData.Milliseconds(Config.GetCH<ShopCH>().EnergySystem.TimeToRecover));
        EnergyTimer = TimerSubGSH.Over(Data.m_EnergyTimer, MainHandler);

        Data.m_EnergyDrinksAdsTimer ??= new(now, UntilGameMidnight);
        EnergyDrinksAdsTimer = TimerSubGSH.Over(Data.m_EnergyDrinksAdsTimer, MainHandler);
        // Subscribed once the timer exists, so that each time it runs out the handler sets it for
        // the next midnight.
        EnergyDrinksAdsTimer.OnTimerOver += RefreshEnergyDrinkAdsTimer;
    }
}
