/*
 * Lets the save manager drive roots whatever their record type, and marks which discovered
 * handlers are saves rather than configuration.
 */
namespace Fiveside.Core.Data.Save;

public enum NewSaveOption
{
    NewUser,
    UserRestart,
}

/// <summary>A root of the saved game.</summary>
public interface IGameState
{
    bool UnsavedData { get; }
    string GUID { get; }
    string ExternalDataKey { get; }

    void AssignContext(GlobalDataManager.DataContext context);
    void ApplySave(string json);
    object? GenerateNewSave(NewSaveOption newSaveOption);
}
