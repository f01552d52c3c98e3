using System.Text.Json.Nodes;
using Fiveside.Workbench.Damaging;

namespace Fiveside.Workbench.Soaking;

/// <summary>
/// How a player can find the game when it starts, beyond a save as it was left: each is made in the data folder, as the
/// player's computer would have it, before the game is started on it, and leads to the screen that the game shows then.
/// </summary>
public static class StartingConditions
{
    private const double HoursPlayedElsewhere = 2;

    public static IReadOnlyList<StartingCondition> All { get; } =
    [
        // The newest file was cut short, by a crash or a power cut; the spare holds the club.
        new("damaged-save", "SaveRecoveryController", (folder, dice) =>
        {
            var save = Path.Combine(folder, FilePreferences.FileName);
            var bytes = File.ReadAllBytes(save);
            File.WriteAllBytes(save, bytes[..dice.Next(bytes.Length / 2)]);
        }),
        // Nothing can be written: the draft that every save goes through cannot be made.
        new("full-disk", "SaveWarningController", (folder, _) =>
            Directory.CreateDirectory(Path.Combine(folder, FilePreferences.DraftName))
        ),
        // A newer version has been announced, which the player may take or put off.
        new("update", "AppUpdatePopupController", (folder, _) =>
            DataFiles.Write(
                Path.Combine(folder, new ServiceSettings().remoteConfigFile),
                new FirebaseRemoteConfigTPA.RemoteValues
                {
                    APP_UPDATE_DATA = new() { m_Thresholds = [new(AppVersioningOS.Android, "99.0")] },
                }
            )
        ),
        // The same club has been played on for longer on another computer that shares the cloud folder.
        new("cloud-ahead", "CloudSaveMoreAdvancedController", (folder, _) =>
        {
            var path = Path.Combine(folder, new ServiceSettings().cloudFolder, $"{CloudSaveRecord.SaveName}.json");
            var record = (File.Exists(path) ? DataFiles.Read<CloudSaveRecord>(path) : null)
                ?? throw new WorkbenchException("the save has no cloud record to be ahead of it: it was never linked");
            // What the record says of itself must be what its save holds, or the copy would stay ahead once loaded.
            var played = HoursPlayedElsewhere * Seconds.Hour;
            var device = JsonNode.Parse(record.Roots[LocalUserGSH.PreferencesKey].TrimEnd())!.AsObject();
            device["m_TotalTimePlayed"] = device["m_TotalTimePlayed"]!.GetValue<double>() + played;
            record.Roots[LocalUserGSH.PreferencesKey] = device.ToJsonString() + LocalGameSaveTPA.EndSafeguard;
            (record.Origin, record.DeviceName) = ("another computer", "Study");
            record.TimePlayed += (float)played;
            DataFiles.Write(path, record);
        }),
        // Normal has just been won, and the map has not yet been opened on the next mode.
        new("normal-won", "NarratorDifficultyModeController", (folder, dice) =>
            new DamagedFolder(folder, dice).EditRecord(DamagedFolder.Game, record =>
            {
                var progress = record["m_UserInventory"]!["m_LDProgression"]!;
                if (progress["m_CurrentDifficultyMode"]!.GetValue<int>() == (int)LevelDifficultyMode.Normal)
                    throw new WorkbenchException("the save still plays Normal, so it may not have won it");
                progress["m_CurrentDifficultyMode"] = (int)LevelDifficultyMode.Normal;
                record["m_FtueState"]!["m_FtueDifficultyModeComplete"] = false;
            })
        ),
    ];

    public static StartingCondition Named(string name) =>
        All.FirstOrDefault(condition => condition.Name == name)
        ?? throw new WorkbenchException(
            $"there is no starting condition {name}; there are {string.Join(", ", All.Select(c => c.Name))}"
        );
}

/// <summary>A condition of the data folder, and the screen that it leads the game to.</summary>
public sealed record StartingCondition(string Name, string Screen, Action<string, Random> Make);
