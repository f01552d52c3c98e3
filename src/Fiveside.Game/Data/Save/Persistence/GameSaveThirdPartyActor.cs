namespace Fiveside.Game.Data.Save.Persistence;

/// <summary>What reading the save had to do about damage, from the mildest outcome to the worst.</summary>
public enum SaveRecovery
{
    None,
    RestoredCopy,
    LostSettings,
    LostProgress,
}

/// <summary>A place where the save roots are kept.</summary>
public abstract class GameSaveThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    /// <summary>The worst thing that has happened to a root since the start.</summary>
    public SaveRecovery Recovery { get; protected set; }

    public abstract void ClearGameSave(AsyncProcessReport report, bool newUser);

    public abstract void SaveGameSave(AsyncProcessReport report, List<ModelHandlerSO> list);

    public abstract void GetGameSave(AsyncProcessReport report, List<ModelHandlerSO> list);

    /// <summary>The stored text of each root that has one, by key.</summary>
    public abstract Dictionary<string, string> GetGameSaveJSON();

    /// <summary>Stores all of the texts, or none if one of them is unusable or the write fails.</summary>
    public abstract bool ReplaceGameSave(Dictionary<string, string> gameSave);
}
