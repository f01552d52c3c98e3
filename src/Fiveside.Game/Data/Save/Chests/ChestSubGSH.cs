namespace Fiveside.Game.Data.Save.Chests;

/// <summary>A chest, as stored.</summary>
public sealed class ChestSubGSHData(string id)
{
    public string m_Id = id;
    public TimerData? m_OpenningTimer;
    public bool m_OpenningStarted;
    public bool m_HasWatchedAds;

    public ChestSubGSHData()
        : this("") { }
}

/// <summary>One line of what a chest gives: a kind within a currency, and how many.</summary>
public sealed class ChestContent(int id = 0, int amount = 0)
{
    public int Id { get; set; } = id;
    public int Amount { get; set; } = amount;
}

/// <summary>A chest and the timer that unlocks it.</summary>
public sealed class ChestSubGSH(ChestSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<ChestSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    public event Action? OnTimerStart;

    /// <summary>Drawn when the chest is opened, and never stored.</summary>
    public Dictionary<CurrencyType, List<ChestContent>> ChestContents { get; set; } = [];
    public TimerSubGSH? OpenningTimer { get; private set; }
    public ChestSlotSubGSH? Slot { get; private set; }
    public string Id => Data.m_Id;
    public bool OpenningStarted => Data.m_OpenningStarted;
    public ref bool HasWatchedAds => ref Data.m_HasWatchedAds;
    public ChestSubCH? ChestConfig => Config.GetCH<ChestGenerationCH>().GetChestConfigById(Id);

    public override void BuildData()
    {
        base.BuildData();
        if (Data.m_OpenningTimer is { } timer)
            OpenningTimer = TimerSubGSH.Over(timer, MainHandler);
    }

    public void StartOpenningTimer()
    {
        var config = ChestConfig ?? throw new KeyNotFoundException($"No configuration for the chest {Id}");
        Data.m_OpenningTimer = new(QuorvelDate.NowLong, TimerData.Milliseconds(config.UnlockTime));
        OpenningTimer = TimerSubGSH.Over(Data.m_OpenningTimer, MainHandler);
        Data.m_OpenningStarted = true;
        OnTimerStart?.Invoke();
    }

    public void SetSlot(ChestSlotSubGSH slot) => Slot = slot;

    public void Reset() => (Data.m_Id, Data.m_HasWatchedAds, Data.m_OpenningStarted) = ("", false, false);

    /// <summary>Moves onto another record, so that whoever holds this handler keeps following the slot.</summary>
    internal void Refill(ChestSubGSHData record)
    {
        OpenningTimer = null;
        AssignNewData(record);
    }
}
