namespace Fiveside.Game.Rules.User;

/// <summary>The rules that belong to the user and not to a club or a player. Every save of the game is asked for here.</summary>
public sealed partial class UserManagementMC : MediatorController
{
    /// <summary>How long, in milliseconds, a deferred save waits for more changes.</summary>
    private const int m_SaveBufferDuration = 2000;

    private ServicesMC? m_ServicesMC;
    private bool m_SaveProcess;
    private long m_SaveStamp;
    private bool m_LeavingUnsaved;

    public UserManagementMC(ContextMC context)
        : base(context)
    {
        GUIName = "User";
        ExecutionOrder = (int)MCExecutionOrderType.user;
        GlobalData = GameSave.GetGSH<GlobalGSH>();
        LocalSave = GameSave.GetGSH<LocalUserGSH>();
        ConfigUser = Config.GetCH<EconomicGlobalCH>();
        ConfigLocalization = Config.GetCH<LocalizationCH>();
        ShopCH = Config.GetCH<ShopCH>();
        ClubCH = Config.GetCH<ClubCH>();
        DailyRewardCalendarCH = Config.GetCH<DailyRewardCalendarCH>();
        LDProgressionCH = Config.GetCH<LDProgressionCH>();
        GameDataService = Services.Get<GameSaveTP>();
        IapService = Services.Get<IapTP>();

        ListenToStore();
        m_DebugABTestGroupVariant = Config.UsedVariant;
        Config.OnGameConfigVariantUpdated += GameConfigVariantUpdated;
        UserData.EnergyTimer.OnTimerOver += RecoverEnergyPoint;
        Wallet.Require(CurrencyType.ENERGY).OnAmountChange += CheckEnergyTimer;
    }

    /// <summary>A price could not be paid; asks the shop to show the category that helps.</summary>
    public Action<ShopCategory, bool>? OnShopNotEnough { get; set; }

    public GlobalGSH GlobalData { get; }
    public UserSubGSH UserData => GlobalData.User;
    public UserInfosSubGSH UserInfos => GlobalData.UserInfos;
    public LocalUserGSH LocalSave { get; }
    public EconomicGlobalCH ConfigUser { get; }
    public LocalizationCH ConfigLocalization { get; }
    public ShopCH ShopCH { get; }
    public ClubCH ClubCH { get; }
    public DailyRewardCalendarCH DailyRewardCalendarCH { get; }
    public LDProgressionCH LDProgressionCH { get; }
    public GameSaveTP GameDataService { get; }
    public IapTP IapService { get; }

    private CurrencyContainerSubGSH Wallet => UserData.Currency;
    private AnalyticsTP Analytics => Services.Get<AnalyticsTP>();
    private ClubManagementMC ClubMC => field ??= Mediators.GetMC<ClubManagementMC>();
    private FtueManagementMC FtueMC => field ??= Mediators.GetMC<FtueManagementMC>();
    private NarrationManagementMC NarrationMC => field ??= Mediators.GetMC<NarrationManagementMC>();
    private RevenueGenerationMC RevenueMC => field ??= Mediators.GetMC<RevenueGenerationMC>();

    public override void Initialize()
    {
        base.Initialize();
        m_ServicesMC = Mediators.GetMC<ServicesMC>();
        Mediators.GetMC<MatchManagementMC>().OnMatchFinished += CheckSpecialOffers;
        InitializeSpecialOffersListeners();
        InitializeDailyRewardCalendar();
    }

    public override void Update(double deltaTime)
    {
        base.Update(deltaTime);
        if (m_SaveProcess && m_SaveStamp < QuorvelDate.NowLong && !m_LeavingUnsaved)
        {
            m_SaveProcess = false;
            GameDataService.SaveAllUnsavedStates();
        }
        LocalSave.RecordUpTime();
        UserInfos.RecordSessionTime();
        UpdateTimers();
        RefreshCalendarCurrentDay();
    }

    public override void OnApplicationQuit()
    {
        if (!m_LeavingUnsaved)
            Save(true);
    }

    /// <param name="immediate">When false, the save is written a moment later, together with whatever else changes meanwhile.</param>
    public void Save(bool immediate)
    {
        if (immediate)
            GameDataService.SaveAllUnsavedStates();
        else if (!m_SaveProcess)
            (m_SaveProcess, m_SaveStamp) = (true, QuorvelDate.NowLong + m_SaveBufferDuration);
        m_ServicesMC?.SaveCloudSave(immediate);
    }

    /// <param name="saveBeforeExit">False when the stored save has just been replaced and must not be written over.</param>
    public void RestartRouting(bool saveBeforeExit)
    {
        if (saveBeforeExit)
            Save(true);
        m_LeavingUnsaved = !saveBeforeExit;
        RouterManager.Instance.RestartRoutingProcess();
    }

    /// <summary>Starts the game again as a new user.</summary>
    public void ClearSave()
    {
        GameDataService.ClearSave(true);
        LocalSave.ResetAskedByUser = true;
        m_ServicesMC?.SaveCloudSave(true);
        RestartRouting(true);
    }

    /// <summary>Starts a new club on the next routing. Settings, consent and the link to the cloud save stay.</summary>
    public void RestartClub()
    {
        GameDataService.ClearSave(false);
        LocalSave.ResetAskedByUser = true;
        RestartRouting(true);
    }

    /// <summary>The caller saves.</summary>
    public void SwitchLanguage(LanguageMetaDataSubCH newLanguage)
    {
        LocalSave.LanguageKey = newLanguage.Key;
        ConfigLocalization.SwitchLanguage(newLanguage, unloadOther: true);
    }

    /// <param name="amount">In seconds.</param>
    public void AddTimePlayed(int amount) => LocalSave.TotalTimePlayed += amount;

    public void ClearTimePlayed() => LocalSave.TotalTimePlayed = 0;

    public void InterstitialShown() => LocalSave.InterstitialShown();

    public void DebugGUILog(string text, string category) => LogSystem.LogMessage(text, category);

    private void GameConfigVariantUpdated(string newVariant)
    {
        Log.Info($"UserManagementMC: new game config variant received : {newVariant}");
        m_DebugABTestGroupVariant = newVariant;
        Analytics.UpdateUserProperty(AnalyticsTP.ParamName.abTestGroup, newVariant);
        Analytics.EventABTestGroupAssigned(newVariant);
    }

    private void UpdateTimers()
    {
        for (var index = 0; index < UserInfos.GetSCHCItemShopCount; index++)
        {
            if (UserInfos.GetSCHCItemShopTimer(index) is { IsOver: false } cooldown)
                cooldown.UpdateTimer();
        }
        UserData.DailyDealsTimer.UpdateTimer();
        UserData.EnergyTimer.UpdateTimer();
        UserData.EnergyDrinksAdsTimer.UpdateTimer();
        if (UserData.TempVipTimer is { IsOver: false } temporaryVip)
            temporaryVip.UpdateTimer();
        // The same offers as GetRunningSpecialOffers, without a list made on every frame. An offer that ends may
        // change the list, so it is walked by index: one passed over is polled on the next frame.
        var offers = UserData.SpecialOffersHandlers;
        for (var i = 0; i < offers.Count; i++)
        {
            if (offers[i] is { IsRunning: true, SOConfig: not null } offer)
                offer.Timer?.UpdateTimer();
        }
    }

    private void CollectHC(int amount, CurrencyItemId source)
    {
        Wallet.Add(CurrencyType.HC, amount);
        Analytics.CurrencyCollected(CurrencyType.HC, source.ToString(), amount);
    }
}
