namespace Fiveside.Game.Data.Save;

/// <summary>The root of the saved game. Its sub-handlers are views over one record and are remade at every build.</summary>
public sealed class GlobalGSH : ModelGSH<GlobalGSHData>, ISaveRoot
{
    public const string PreferencesKey = "GameSave_Global";
    public const RetrocompatibilityCounter CurrentRetrocompatibilityCounter = RetrocompatibilityCounter.v10;
    private const string DefaultCountryTag = "USA";

    public List<ClubSubGSH> m_ActiveClubsHandlers = [];

    public GlobalGSH() => m_ExternalDataKey = PreferencesKey;

    public event Action<int>? OnGlobalBoostProgressChange;

    public FtueSubGSH Ftue { get; set; } = null!;
    public UserSubGSH User { get; set; } = null!;
    public UserInfosSubGSH UserInfos { get; set; } = null!;
    public TimedBoostSubGSH GlobalBoost { get; set; } = null!;

    /// <summary>The rank of the selected club. It is not stored: a load selects the last club.</summary>
    public int SelectedClubNumber { get; set; }

    /// <summary>Null only in a new save, until the launch adds its first club.</summary>
    [System.Diagnostics.CodeAnalysis.MaybeNull]
    public ClubSubGSH SelectedClub
    {
        get
        {
            foreach (var club in m_ActiveClubsHandlers)
            {
                if (club.Rank == SelectedClubNumber)
                    return club;
            }
            return null;
        }
    }

    /// <summary>The selected club, for code that runs after start-up has made sure of one.</summary>
    public ClubSubGSH UserClub => SelectedClub ?? throw new InvalidOperationException("The user has no club yet");

    public RetrocompatibilityCounter RetrocompatibilityCounter => Data.m_RetrocompatibilityCounter;

    /// <summary>How many ads have gone into the running global boost.</summary>
    public int GlobalBoostIndex
    {
        get => Data.m_GlobalBoostIndex;
        set => Change.Set(ref Data.m_GlobalBoostIndex, value, OnGlobalBoostProgressChange);
    }

    public List<PendingPurchase> PendingPurchases
    {
        get => Data.m_PendingPurchases ??= [];
        set => Data.m_PendingPurchases = value;
    }

    /// <summary>The older form of <see cref="PendingPurchases"/>: product ids alone.</summary>
    public List<string> PendingPurchaseIds
    {
        get => Data.m_PendingPurchasesId ??= [];
        set => Data.m_PendingPurchasesId = value;
    }

    public override object GenerateNewSave(NewSaveOption newSaveOption)
    {
        Data = new();
        BuildSubHandlers();
        return Data;
    }

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        Ftue = new FtueSubGSH(Data.m_FtueState, Context, this).Built();

        // Assigned before it is built: buildings find their boons through it.
        User = new(Data.m_UserInventory, Context, this);
        User.Built();
        UserInfos = new UserInfosSubGSH(Data.m_UserInfos, Context, this).Built();
        BuildClubs();
        GlobalBoost = new TimedBoostSubGSH(Data.m_GlobalBoost, Context, this).Built();
        RefreshDailyGift();
        RefreshDailyBPRFreeBatch();
        RefreshDailyEnergyAds();
        UserInfos.BuildItemShopTimers(Config.GetCH<ShopCH>().ScHcItemsHandler.Count);
    }

    public CheckedSave Check(string text, bool mayRepair)
    {
        var trial = new GlobalGSH();
        trial.AssignContext(Context);
        trial.SetDataFromJSON(text);
        SaveIntegrity.Require(text, trial.Data, nameof(Data.m_UserInventory), nameof(Data.m_ActiveClubs));
        var mender = new SaveMender(mayRepair);
        GameStateValues.Check(trial.Data, Config, mender);
        trial.BuildSubHandlers();
        foreach (var line in mender.Cleaned)
            Log.Info($"<color=red>[GameSave]</color> {line}");
        var isUnchanged = mender.Repairs.Count + mender.Cleaned.Count == 0;
        return new(isUnchanged ? text : trial + LocalGameSaveTPA.EndSafeguard, mender.Repairs);
    }

    /// <summary>Adds a club to the save and selects it. The caller builds it.</summary>
    public void AddClub(int orderNumber)
    {
        var club = GenerateClub(orderNumber);
        Data.m_ActiveClubs.Add(club.Data);
        m_ActiveClubsHandlers.Add(club);
        RefreshOrderNumber();
    }

    public ClubSubGSHData GenerateClubData(int orderClub) => new(orderClub, DefaultCountryTag);

    /// <summary>An unbuilt club outside the save, such as an opponent.</summary>
    public ClubSubGSH GenerateClub(int orderClub) => new(GenerateClubData(orderClub), Context, this);

    public void UpgradeClubRank(int level)
    {
        SelectedClubNumber = level;
        m_ActiveClubsHandlers[0].Rank = level;
    }

    public void RefreshOrderNumber()
    {
        if (m_ActiveClubsHandlers is [.., var last])
            SelectedClubNumber = last.Rank;
    }

    public void RefreshDailyGift() =>
        ResetOnNewDay(ref UserInfos.DailyGiftLastCollectDate, ref UserInfos.NbDailyGiftCollected);

    public void RefreshDailyBPRFreeBatch() =>
        ResetOnNewDay(
            ref UserInfos.DailyPlayerReplacementFreeBatchLastCollectDate,
            ref UserInfos.NbPlayerReplacementFreeBatchCollected
        );

    public void RefreshDailyEnergyAds() =>
        ResetOnNewDay(ref UserInfos.DailyEnergyAdsLastCollectDate, ref UserInfos.NbDailyEnergyAdsCollected);

    /// <summary>Marks the save as migrated. A save from a newer build keeps its higher counter.</summary>
    public void UpdateRetrocompatibilityCounter()
    {
        var stored = RetrocompatibilityCounter;
        Log.Info(
            $"<color=magenta><b>Retrocomp</b></color> GlobalGSH: setting retrocomp counter {stored} => max({stored}, {CurrentRetrocompatibilityCounter})"
        );
        if (stored < CurrentRetrocompatibilityCounter)
            Data.m_RetrocompatibilityCounter = CurrentRetrocompatibilityCounter;
    }

    private void BuildClubs()
    {
        m_ActiveClubsHandlers = Data.m_ActiveClubs.ConvertAll(club => new ClubSubGSH(club, Context, this));
        RefreshOrderNumber();
        m_ActiveClubsHandlers.ForEach(club => club.Built());
        m_ActiveClubsHandlers.ForEach(club => club.BuildPlayerData(isUserClub: true));
    }

    private static void ResetOnNewDay(ref long date, ref int count)
    {
        if (QuorvelDate.Now.Date > QuorvelDate.LongToDate(date).Date)
            (date, count) = (QuorvelDate.NowLong, 0);
    }
}
