/*
 * Holds saved states in memory and mirrors them as JSON files in the save folder. SaveState and
 * DeleteSave change the list and the file together, with the name linking the two. LoadSaves
 * rebuilds the list from the folder and then restarts the routing; the list belongs to the
 * manager, so it outlives that restart.
 */
using System.Text.Json;

namespace Fiveside.Core.Routing;

// Snapshots of the whole game, for developers.
public sealed partial class RouterManager
{
    public const string SavePath = "Saves/";

    public List<RouterSaveState> m_AvailableState { get; } = [];

    private static string SaveFolder => Path.Combine(Host.Current.DataFolder, SavePath);

    public void SaveState(RouterSaveState save)
    {
        // The name also makes the file name, so it must be set before FileOf is called.
        save.name = FormattableString.Invariant(
            $"{QuorvelDate.Now:MM-dd-yyyy-HH}'{QuorvelDate.Now:mm} {QuorvelDate.Now.Second}"
        );
        m_AvailableState.Add(save);
        SafeFile.WriteWhole(FileOf(save), Json.Write(save));
    }

    public void LoadSaves()
    {
        m_AvailableState.Clear();
        foreach (var file in SafeFile.FilesIn(SaveFolder))
        {
            try
            {
                m_AvailableState.Add(Json.Read<RouterSaveState>(SafeFile.ReadText(file, 1 << 20) ?? ""));
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                // A file that cannot be read or parsed is logged and skipped, and the loop goes
                // on.
                Log.Info($"{Path.GetFileName(file)} is not a saved state: {exception.Message}");
            }
        }
        RestartRoutingProcess();
    }

    public void DeleteSave(RouterSaveState save)
    {
        SafeFile.Delete(FileOf(save));
        m_AvailableState.Remove(save);
    }

    // The name comes back from a file, so it must not lead out of the folder.
    private static string FileOf(RouterSaveState save) =>
        Path.Combine(SaveFolder, $"{Path.GetFileName(save.name)}.json");
}

/// <summary>A snapshot of every save root.</summary>
public sealed class RouterSaveState
{
    public GameStateSave m_GameSave = new();
    public string name = "none";
    public string version = "0.0";
}
