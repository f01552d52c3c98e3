namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>The save service: reads or creates the save at start-up, writes it on request, and tells test devices from others.</summary>
public sealed class GameSaveTP : ThirdPartyService<GameSaveThirdPartyActor>
{
    private readonly GameSaveThirdPartyActor m_Actor;
    private bool m_HasAcknowledged;

    public GameSaveTP(ThirdPartyContext context)
        : base(context)
    {
        // Found once: a save is asked for in the middle of a frame, and looking it up each time allocates.
        m_Actor = Get<LocalGameSaveTPA>()!;
        m_Actor.OnSaveFailed += WarnOnce;
    }

    public LocalUserGSH GameState => GameSave.GetGSH<LocalUserGSH>();

    /// <summary>What reading the save had to do about damage. The start-up tells the player before anything else.</summary>
    public SaveRecovery Recovery => Actor.Recovery;

    /// <summary>Raised as each save takes the game as it stands; what it took is committed later, in the same order.</summary>
    public event Action? SaveTaken
    {
        add => Actor.OnSaveTaken += value;
        remove => Actor.OnSaveTaken -= value;
    }

    /// <summary>The files in which damaged copies were kept.</summary>
    public IReadOnlyList<string> KeptCopies => Actor.KeptCopies;

    /// <summary>
    /// While the player has not yet heard that the club was lost, the new club must not reach the cloud, whose copy may still
    /// hold the old one.
    /// </summary>
    public bool IsAwaitingChoice => Recovery == SaveRecovery.LostProgress && !m_HasAcknowledged;

    private GameSaveThirdPartyActor Actor => m_Actor;
    private List<ModelHandlerSO> Handlers => GameSave.m_AvailableGameSaveHandlers;

    /// <summary>Reads the device's root alone: the configuration needs its language before the rest can be read.</summary>
    public void InitializeGameSaveTP(AsyncProcessReport report)
    {
        var reading = report.AddProcess(
            "getGameSaveState",
            _ => report.CompleteProcess(ErrorTypes.OK),
            _ => report.CompleteProcess(ErrorTypes.Unknow),
            this,
            true
        );
        Actor.GetGameSave(reading, [GameState]);
    }

    /// <summary>Creates or reads the whole save. Its sub-handlers are built before the report completes.</summary>
    public void InitializeGameSave(AsyncProcessReport report)
    {
        if (GameState.State == GameSaveStateType.Ok)
        {
            Actor.GetGameSave(report.AddProcess("save", this, true), Handlers);
            BuildRoots();
        }
        else
        {
            GameSave.InitializeNewGameSave(
                GameState.State == GameSaveStateType.NewUser ? NewSaveOption.NewUser : NewSaveOption.UserRestart
            );
            GameState.State = GameSaveStateType.Ok;
            BuildRoots();

            // A store that cannot be written is no reason to keep the player out of the game: the warning says so.
            Actor.SaveGameSave(new() { Name = "saveGameState" }, Handlers);
        }
        report.SetAsWaitForNeededSubOperationToComplete();
    }

    public void SaveAllUnsavedStates() => Actor.SaveGameSave(new(), Handlers);

    /// <summary>Saves, and says on the main thread whether the save is now stored, which may be a few frames later.</summary>
    public void SaveAllUnsavedStates(Action<bool> stored) =>
        Actor.SaveGameSave(new(_ => stored(true), _ => stored(false)), Handlers);

    /// <summary>
    /// Saves, and hands over on the main thread the texts of this very save, by root, once its commit is answered:
    /// whether or not the commit was stored, they are then the newest that this computer can have kept. Null when the
    /// texts could not be made.
    /// </summary>
    public void SaveAllUnsavedStates(Action<Dictionary<string, string>?> committed) =>
        Actor.SaveGameSave(
            new(
                report => committed(report.Subject as Dictionary<string, string>),
                report => committed(report.Subject as Dictionary<string, string>)
            ),
            Handlers
        );

    /// <summary>Stores at once every save asked for so far, waiting for the texts still being made.</summary>
    public void StoreMadeTexts() => Actor.StoreMadeTexts();

    /// <summary>Stores what the start of a frame stores: the saves whose texts are made. True when none is left.</summary>
    public bool LandMadeTexts() => Actor.LandMadeTexts();

    /// <inheritdoc cref="GameSaveThirdPartyActor.WaitsForTexts"/>
    public bool WaitsForTexts
    {
        get => Actor.WaitsForTexts;
        set => Actor.WaitsForTexts = value;
    }

    /// <summary>The player has read what became of the save.</summary>
    public void AcknowledgeRecovery()
    {
        m_HasAcknowledged = true;
        Actor.AcknowledgeRecovery();
    }

    /// <summary>The next start makes a new game. Unless the clear is total, settings, consent and statistics survive.</summary>
    public void ClearSave(bool totalClear) => Actor.ClearGameSave(new(), totalClear);

    public Dictionary<string, string> GetGameSaveJSON() => Actor.GetGameSaveJSON();

    /// <summary>Stores another save for the next start to read. False, with nothing changed, when it is unusable.</summary>
    public bool ReplaceGameSave(Dictionary<string, string> gameSave) => Actor.ReplaceGameSave(gameSave);

    /// <summary>Decides at once from the advertising id of the last run, then again from today's.</summary>
    public void TestIfTestDevice(AsyncProcessReport report)
    {
        var overridden = GameState.OverrideNoTestDevice;
        if (GameState.DestroyOverrideNoTestDevice)
            GameState.OverrideNoTestDevice = GameState.DestroyOverrideNoTestDevice = false;
        var state = DecideTestDevice(overridden);
        if (state)
            report.CompleteProcess(ErrorTypes.OK);
        var (advertisingId, limitsTracking, error) = GetAdvertisingId_Android();
        CheckIfTestDevice(report, advertisingId, limitsTracking, error, state, overridden);
    }

    public (string Id, bool LimitsTracking, string Error) GetAdvertisingId_Android() =>
        (Host.Current.Device.AdvertisingId, Host.Current.Device.LimitsAdTracking, "");

    public void CheckIfTestDevice(
        AsyncProcessReport report,
        string advertisingId,
        bool trackingEnabled,
        string error,
        bool state,
        bool overrideNewState
    )
    {
        GameState.DeviceAdvertisingID = advertisingId;
        var result = DecideTestDevice(overrideNewState);
        Log.Info(
            $"Test device ? {advertisingId} => {result} [override ? {overrideNewState}: state ? {state}] (tracking={trackingEnabled} ; error={error})"
        );
        if (!state)
            report.CompleteProcess(ErrorTypes.OK);
    }

    private bool DecideTestDevice(bool overridden)
    {
        var device = Host.Current.Device;
        var isListed =
            device.IsTestDevice
            || Config.GetCH<ServiceGlobalsCH>().IsTestDevice(GameState.DeviceAdvertisingID ?? "", device.Id);
        return MediatorControllerGroup.m_GUIEnabled = GameState.IsTestDevice = isListed && !overridden;
    }

    // The device's root goes first: it sets the offset of the clock that the game's timers read.
    private void BuildRoots()
    {
        foreach (var handler in Handlers.OrderBy(handler => handler != GameState))
            handler.BuildSubHandlers();
    }

    // Shown in the game, once a run, and the game goes on.
    private void WarnOnce()
    {
        Log.Warning("<color=red>[GameSave]</color> The player is told that the game cannot save");
        if (RouterManager.HasInstance)
            RouterManager.Instance.ActualRouter.GoTo(new SaveWarningController());
    }
}
