namespace Fiveside.Game.Data.Save.Chests;

/// <summary>The states of a chest slot, in the order it goes through them. The free chest's slot never changes.</summary>
public enum ChestSlotType
{
    Chest_Empty = 0,
    Chest_UnlockInProgress = 1,
    Chest_Unlockable = 2,
    Chest_OpenningInProgress = 3,
    Chest_Openable = 4,
    Free_Chest = 5,
}

/// <summary>A chest slot, as stored.</summary>
public sealed class ChestSlotSubGSHData(ChestSlotType type)
{
    public ChestSlotType m_SlotType = type;
    public int m_NbToken;
    public TimerData? m_FreeChestTimer;
    public ChestSubGSHData m_ChestHandler = new();

    public ChestSlotSubGSHData()
        : this(ChestSlotType.Chest_Empty) { }
}

/// <summary>A slot that gathers tokens until it holds a chest, then follows that chest's timer.</summary>
public sealed class ChestSlotSubGSH(ChestSlotSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<ChestSlotSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    public event Action? OnChestSlotTypeChange;
    public event Action? OnNbTokenChange;
    public event Action? OnChestChange;

    public ChestSubGSH Chest { get; private set; } = null!;

    /// <summary>Only on the free chest's slot: the chest is on offer while it is over.</summary>
    public TimerSubGSH? FreeChestTimer { get; private set; }

    public ChestSlotType SlotType
    {
        get => Data.m_SlotType;
        set
        {
            if (Change.TrySet(ref Data.m_SlotType, value))
                OnChestSlotTypeChange?.Invoke();
        }
    }

    public int NbToken
    {
        get => Data.m_NbToken;
        set
        {
            Data.m_NbToken = value;
            OnNbTokenChange?.Invoke();
        }
    }

    public override void BuildData()
    {
        base.BuildData();
        BuildChest();
        AddListeners();
        if (SlotType == ChestSlotType.Free_Chest)
            FreeChestTimer = TimerSubGSH.Over(Data.m_FreeChestTimer ??= ElapsedFreeChestWait(), MainHandler);
    }

    /// <summary>Puts a new chest in and leaves the slot's state to the caller.</summary>
    public void SetChest(string chestId)
    {
        RemoveListeners();
        Data.m_ChestHandler = new(chestId);
        BuildChest();
        OnChestChange?.Invoke();
        AddListeners();
    }

    public void Clear()
    {
        RemoveListeners();
        Chest.Refill(Data.m_ChestHandler = new());
        SlotType = ChestSlotType.Chest_Empty;
        NbToken = 0;
        AddListeners();
    }

    public void SetOpenningInProgress()
    {
        SlotType = ChestSlotType.Chest_OpenningInProgress;
        RefreshListeners();
    }

    public void SetOpenableState() => SlotType = ChestSlotType.Chest_Openable;

    public void AddListeners()
    {
        Chest.OnTimerStart += SetOpenningInProgress;
        if (Chest.OpenningStarted)
            Chest.OpenningTimer?.OnTimerOver += SetOpenableState;
    }

    public void RemoveListeners()
    {
        Chest.OnTimerStart -= SetOpenningInProgress;
        Chest.OpenningTimer?.OnTimerOver -= SetOpenableState;
    }

    public void RefreshListeners()
    {
        RemoveListeners();
        AddListeners();
    }

    private void BuildChest()
    {
        Chest = new ChestSubGSH(Data.m_ChestHandler, Context, MainHandler).Built();
        Chest.SetSlot(this);
    }

    private TimerData ElapsedFreeChestWait()
    {
        var seconds = Config
            .GetCH<AdsServiceCH>()
            .GetContextVariables(AdPlacement.RV_FreeChest)
            ?.GetIterationDuration(false, 0)
            ?? 0;
        var wait = TimerData.Milliseconds(seconds);
        return new(QuorvelDate.NowLong - wait, wait);
    }
}
