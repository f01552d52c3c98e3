namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>What reading the save had to do about damage, from the mildest outcome to the worst.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>Values that no rule produces were mended in the only copy there was.</summary>
    Repaired,

    /// <summary>The newest copy of the settings was unusable, and an older one was loaded; the club was not touched.</summary>
    RestoredSettings,

    /// <summary>The newest copy was unusable, and an older one was loaded.</summary>
    RestoredCopy,
    LostSettings,

    /// <summary>No copy of the club could be used, so a new one is started; the damaged copies are kept.</summary>
    LostProgress,
}

/// <summary>A place where the save roots are kept.</summary>
public abstract class GameSaveThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    /// <summary>The worst thing that has happened to a root since the start.</summary>
    public SaveRecovery Recovery { get; protected set; }

    /// <summary>The files in which damaged copies were kept, by name.</summary>
    public IReadOnlyList<string> KeptCopies { get; protected set; } = [];

    /// <summary>Raised once, on the first commit that fails, with the reason.</summary>
    public event Action? OnSaveFailed;

    /// <summary>Raised on the main thread as a save takes the roots; the commits of saves are asked for in the same order.</summary>
    public event Action? OnSaveTaken;

    public abstract void ClearGameSave(AsyncProcessReport report, bool newUser);

    /// <summary>Takes the roots as they are now. The report completes once they are stored, which may be a frame later.</summary>
    public abstract void SaveGameSave(AsyncProcessReport report, List<ModelHandlerSO> list);

    /// <summary>Waits until every save asked for so far is in the store.</summary>
    public abstract void StoreMadeTexts();

    /// <summary>
    /// Stores, without waiting, the saves whose texts are made, as the start of a frame does. True when none is left to
    /// store; otherwise a later frame stores the rest.
    /// </summary>
    public abstract bool LandMadeTexts();

    /// <summary>
    /// Whether the frame after a save waits for its texts. A game on a virtual clock does, so that a run repeats frame
    /// for frame; on the wall clock a frame never waits, and what is not made yet lands on a later one.
    /// </summary>
    public bool WaitsForTexts { get; set; } = Host.Current.Clock is VirtualClock;

    public abstract void GetGameSave(AsyncProcessReport report, List<ModelHandlerSO> list);

    /// <summary>The player has read what became of the save: the next start no longer tells it.</summary>
    public abstract void AcknowledgeRecovery();

    /// <summary>The stored text of each root that has one, by key.</summary>
    public abstract Dictionary<string, string> GetGameSaveJSON();

    /// <summary>Stores all of the texts, or none if one of them is unusable or the write fails.</summary>
    public abstract bool ReplaceGameSave(Dictionary<string, string> gameSave);

    protected void SaveFailed() => OnSaveFailed?.Invoke();

    protected void SaveTaken() => OnSaveTaken?.Invoke();
}
