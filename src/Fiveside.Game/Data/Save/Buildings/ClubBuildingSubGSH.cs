/*
 * Owns the handlers of buildings, boons and queued crafts, and keeps their records in the save
 * data. BuildData has to run first, then Init, and only then Tick, because amounts and speeds
 * depend on boon values that exist once Init has made the boons. Each Tick polls the timers and
 * then adds the hard currency and cups earned since the stored dates. Boon levels feed back into
 * this class through GetBoonValue, which sets the caps, the generation periods and the crafting
 * time.
 */
namespace Fiveside.Game.Data.Save.Buildings;

/// <summary>The club's buildings and boons, and the hard currency and cups that the headquarters earn over time.</summary>
public sealed partial class ClubBuildingSubGSH(ClubBuildingSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<ClubBuildingSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    private const int Percent = 100;

    // The reminder waits for as long as it would take to fill the headquarters this many times.
    private const long ReminderFills = 3;

    public ClubBuildingCH m_ClubBuildingCH = null!;
    public List<BuildingSubGSH> m_BuildingHandlers = [];
    public List<BoonSubGSH> m_BoonHandlers = [];

    public event Action? OnBasketBallTalentBoonUpgraded;
    public event Action? OnHCAmountChange;
    public event Action? OnCUPAmountChange;

    /// <summary>
    /// The setter caps the amount from above only, and raises the event even if the amount has not
    /// changed, which happens on each Tick without earnings.
    /// </summary>
    public int HCAmount
    {
        get => Data.m_HCAmount;
        set
        {
            Data.m_HCAmount = Math.Min(value, HCMaxAmount);
            OnHCAmountChange?.Invoke();
        }
    }

    public int CUPAmount
    {
        get => Data.m_CUPAmount;
        set
        {
            Data.m_CUPAmount = Math.Min(value, CupMaxAmount);
            OnCUPAmountChange?.Invoke();
        }
    }

    /// <summary>
    /// The boon's value is a multiplier, and the cast drops the fraction: 1.5 times 25 gives 37.
    /// </summary>
    public int HCMaxAmount => (int)(GetBoonValue(BoonType.HCGenerationMaxAmount) * m_ClubBuildingCH.HCMaxAmount);
    public int CupMaxAmount => (int)(GetBoonValue(BoonType.CupGenerationMaxAmount) * m_ClubBuildingCH.CUPMaxAmount);

    /// <summary>Milliseconds per unit, as is <see cref="CupGenerationSpeed"/>.</summary>
    public long HCGenerationSpeed => Period(BoonType.HCGenerationSpeed, m_ClubBuildingCH.HCGenerationTime);
    public long CupGenerationSpeed => Period(BoonType.CupGenerationSpeed, m_ClubBuildingCH.CUPGenerationTime);
    public long GetHCNotificationTime =>
        GetNotificationTimeInS(HCAmount, HCMaxAmount, Data.m_LastHCGenerationDate, HCGenerationSpeed);
    public long GetCUPNotificationTime =>
        GetNotificationTimeInS(CUPAmount, CupMaxAmount, Data.m_LastCUPGenerationDate, CupGenerationSpeed);

    /// <summary>
    /// Init only appends to the building and boon lists, so they are emptied here. Crafts need no
    /// configured row and are rebuilt from the save at once.
    /// </summary>
    public override void BuildData()
    {
        base.BuildData();
        m_ClubBuildingCH = Config.GetCH<ClubBuildingCH>();
        m_BuildingHandlers = [];
        m_BoonHandlers = [];
        m_CraftHandlers = Data.m_Crafts.ConvertAll(BuildCraft);
    }

    /// <summary>Makes a handler for everything configured. Boons come first, because a building listens to its boons.</summary>
    public void Init()
    {
        InitBoons();
        InitBuilding();
    }

    public BuildingSubGSH? GetBuilding(BuildingType type) => m_BuildingHandlers.Find(building => building.Type == type);

    /// <summary>
    /// A plain loop avoids allocating a closure, which matters because each Tick comes here several
    /// times through GetBoonValue.
    /// </summary>
    public BoonSubGSH? GetBoon(BoonType type)
    {
        foreach (var boon in m_BoonHandlers)
        {
            if (boon.Type == type)
                return boon;
        }
        return null;
    }

    public BuildingSubGSHData? GetBuildingData(BuildingType type) =>
        Data.m_Buildings.Find(record => record.m_Type == (int)type);

    public BoonSubGSHData? GetBoonData(BoonType type) => Data.m_Boons.Find(record => record.m_Type == (int)type);

    public float GetBoonValue(BoonType type)
    {
        var boon = GetBoon(type) ?? throw new KeyNotFoundException($"No configuration for the boon {type}");
        return boon.UpgradeConfig.GetValue(boon.Level);
    }

    /// <summary>
    /// Boons go first, so one that finishes now already counts for the crafts and the generation
    /// below. The dates are passed by reference so that the save data itself moves on.
    /// </summary>
    public void Tick()
    {
        Poll(m_BoonHandlers);
        Poll(m_BuildingHandlers);
        Poll(m_CraftHandlers);
        HCAmount += CheckCurrencyGeneration(ref Data.m_LastHCGenerationDate, HCAmount, HCMaxAmount, HCGenerationSpeed);
        CUPAmount += CheckCurrencyGeneration(
            ref Data.m_LastCUPGenerationDate,
            CUPAmount,
            CupMaxAmount,
            CupGenerationSpeed
        );
    }

    /// <summary>The units earned since the last date, which restarts when any were, when full, or when the clock has gone back.</summary>
    public int CheckCurrencyGeneration(
        ref long lastGenerationDate,
        int currentAmount,
        int maxAmount,
        long generationTime
    )
    {
        var now = QuorvelDate.NowLong;
        // A date of 0 means that counting has not begun, and a date in the future means that the
        // clock went back. Both earn nothing and start again from now.
        var isCounting = lastGenerationDate != 0 && lastGenerationDate <= now;
        // The limit keeps the later addition to currentAmount within an int; the property's setter
        // then applies the real cap.
        var generated = isCounting
            ? (int)Math.Min((now - lastGenerationDate) / generationTime, (long)int.MaxValue - currentAmount)
            : 0;
        // Until a whole period has passed the date stays put, so short ticks add up. After 150,000
        // ms at 60,000 ms per unit, 2 units are earned and the date becomes now, so the other
        // 30,000 ms are not carried over. Moving the date while full stops time from piling up to
        // be paid out after spending.
        if (!isCounting || generated > 0 || currentAmount == maxAmount)
            lastGenerationDate = now;
        return generated;
    }

    /// <summary>
    /// Writes the fields directly, so neither amount event is raised.
    /// </summary>
    public void ResetHCAndCupGeneration()
    {
        Data.m_LastHCGenerationDate = Data.m_LastCUPGenerationDate = QuorvelDate.NowLong;
        Data.m_HCAmount = Data.m_CUPAmount = 0;
    }

    /// <summary>
    /// With 4 of 10 units, 60,000 ms per unit and 30,000 ms elapsed, (30 - 4) * 60,000 - 30,000 is
    /// 1,530,000 ms, or 1530 seconds. ReminderFills is a long, so the product is computed in 64
    /// bits.
    /// </summary>
    public long GetNotificationTimeInS(
        int currentAmount,
        int maxAmount,
        long lastGenerationDate,
        long generationSpeed
    ) =>
        ((ReminderFills * maxAmount - currentAmount) * generationSpeed - (QuorvelDate.NowLong - lastGenerationDate))
        / TimeSpan.MillisecondsPerSecond;

    internal BuildingSubGSH RequireBuilding(BuildingType type) =>
        GetBuilding(type) ?? throw new KeyNotFoundException($"No configuration for the building {type}");

    internal void AnnounceTalentUpgrade() => OnBasketBallTalentBoonUpgraded?.Invoke();

    // A listener may take its timer off the list. The one that moves into its place is then polled in the same pass.
    private static void Poll<T>(List<T> timers)
        where T : TimerSubGSH
    {
        // The index advances only if the same timer is still in its place. If A removes itself
        // from [A, B], B moves to index 0 and is polled next.
        for (var i = 0; i < timers.Count; )
        {
            var timer = timers[i];
            timer.UpdateTimer();
            if (i < timers.Count && timers[i] == timer)
                i++;
        }
    }

    /// <summary>
    /// The boon's value is a percentage of the configured seconds: 50 with 60 seconds gives 30,000
    /// ms, so a lower value generates faster. The minimum of 1 prevents a division by zero in
    /// CheckCurrencyGeneration.
    /// </summary>
    private long Period(BoonType speed, float seconds) =>
        Math.Max((long)(GetBoonValue(speed) / Percent * seconds * TimeSpan.MillisecondsPerSecond), 1);

    private void InitBoons()
    {
        foreach (var row in m_ClubBuildingCH.BoonHandlers)
        {
            // A saved record is reused with its progress. Only a boon missing from the save gets a
            // new record, which is stored at once so that it persists.
            if (GetBoonData(row.Id) is not { } record)
                Data.m_Boons.Add(record = new(QuorvelDate.NowLong, 0, row.MinLevel) { m_Type = (int)row.Id });
            var boon = new BoonSubGSH(record, Context, MainHandler).Built();
            m_BoonHandlers.Add(boon);
            boon.Init(row);
        }
    }

    private void InitBuilding()
    {
        // Requirement checks look up other buildings with RequireBuilding, which throws for one
        // not yet added, so they have to wait until this loop has finished.
        foreach (var row in m_ClubBuildingCH.BuildingsHandlers)
        {
            if (GetBuildingData(row.Id) is not { } record)
                Data.m_Buildings.Add(record = new(QuorvelDate.NowLong, 0, row.MinLevel) { m_Type = (int)row.Id });
            var building = new BuildingSubGSH(record, Context, MainHandler).Built();
            m_BuildingHandlers.Add(building);
            building.Init(row);
        }
    }
}
