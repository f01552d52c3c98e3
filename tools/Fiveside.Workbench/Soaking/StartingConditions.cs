using System.Text.Json.Nodes;
using Fiveside.Workbench.Damaging;
using static System.FormattableString;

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
        new(
            "damaged-save",
            "SaveRecoveryController",
            (folder, dice) =>
            {
                var save = Path.Combine(folder, FilePreferences.FileName);
                var bytes = File.ReadAllBytes(save);
                File.WriteAllBytes(save, bytes[..dice.Next(bytes.Length / 2)]);
            },
            Provokes: [$"{FilePreferences.FileName} cannot be used: "]
        ),
        // Nothing can be written: a folder stands where the draft that every save goes through is made, and so many
        // are kept aside already that it cannot join them, as on a disk that has no room left for one more.
        new(
            "full-disk",
            "SaveWarningController",
            (folder, _) =>
            {
                for (var number = 1; number <= 20; number++)
                    Directory.CreateDirectory(Path.Combine(folder, $"{FilePreferences.DraftName}.aside-{number}"));
                Directory.CreateDirectory(Path.Combine(folder, FilePreferences.DraftName));
            },
            // Nor, then, can the save, nor a cloud save taken in its place.
            Provokes:
            [
                "The preferences could not be written: ",
                "The save could not be written",
                "The cloud save could not be put in place",
            ]
        ),
        // A newer version has been announced, which the player may take or put off. The player puts away what
        // start-up shows and taps home's new button.
        new(
            "update",
            "AppUpdatePopupController",
            (folder, _) =>
                DataFiles.Write(
                    Path.Combine(folder, new ServiceSettings().remoteConfigFile),
                    new FirebaseRemoteConfigTPA.RemoteValues
                    {
                        APP_UPDATE_DATA = new() { m_Thresholds = [new(AppVersioningOS.Android, "99.0")] },
                    }
                ),
            Prelude:
            [
                "skip 3",
                "until AppUpdatePopupController 60",
                "back",
                "skip 1",
                "tap-if Claim Update",
                "skip 1",
                "end",
            ]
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
        // Normal has just been won, and the map has not yet been opened on the next mode, which it points out. The
        // player goes to the map to see what comes next, and follows the game's hand until shown the new mode.
        new(
            "normal-won",
            "NarratorDifficultyModeController",
            (folder, dice) => new DamagedFolder(folder, dice).EditRecord(DamagedFolder.Game, record =>
                {
                    var progress = record["m_UserInventory"]!["m_LDProgression"]!;
                    if (progress["m_CurrentDifficultyMode"]!.GetValue<int>() == (int)LevelDifficultyMode.Normal)
                        throw new WorkbenchException("the save still plays Normal, so it may not have won it");
                    progress["m_CurrentDifficultyMode"] = (int)LevelDifficultyMode.Normal;
                    // Nor has any other mode been seen, or the map would not point the next one out.
                    record["m_FtueState"]!["m_FtueDifficultyModeComplete"] = false;
                    record["m_FtueState"]!["m_DiscoveredDifficultyModes"] = new JsonArray(
                        (int)LevelDifficultyMode.Normal
                    );
                }),
            Prelude: ["skip 3", "tap-if WorldMap", "skip 2"],
            FollowsTheHand: true
        ),
        // A bad run: past every level it is stronger than, in each open mode, the club has lost as many in a row as the
        // map bears, and is no stronger than when the defeats began. The player puts away what start-up shows (and
        // claims the level-ups of those wins), then opens the map and a region on it, before training could make the
        // club stronger.
        new(
            "bad-run",
            "YouShouldTrainController",
            (_, _) => { },
            Prelude:
            [
                "prepare out-of-reach",
                "skip 3",
                "until WorldMapController|WorldMapRegionController|YouShouldTrainController 60",
                "back",
                "skip 1",
                "tap-if Claim WorldMap",
                "skip 1",
                "end",
                "until WorldMapRegionController|YouShouldTrainController 60",
                $"tap-if {string.Join(' ', Enumerable.Range(0, Economy.Levels / Economy.LevelsPerRegion).Select(region => $"Region{region}"))}",
                "skip 1",
                "end",
            ]
        ),
        // Over an hour played, never asked for a rating (its level-ups all came early in a session), and one point
        // short of the next level-up. The player leaves the game on its first screen until the session is old enough
        // to be asked, then keeps to that session until asked.
        new(
            "rating-due",
            "AppRatingController",
            RatingDue,
            HoldsTheSession: true,
            Prelude:
            [
                Invariant($"skip {BuiltInServiceGlobals.Create().m_AppRating.m_MinTimePlayedInCurrentSession + 1:0}"),
            ]
        ),
    ];

    public static StartingCondition Named(string name) =>
        All.FirstOrDefault(condition => condition.Name == name)
        ?? throw new WorkbenchException(
            $"there is no starting condition {name}; there are {string.Join(", ", All.Select(c => c.Name))}"
        );

    private static void RatingDue(string folder, Random dice)
    {
        var saves = new DamagedFolder(folder, dice);
        var levels = BuiltInEconomicGlobal.Create().m_UserLevelling;
        // Every copy, the older ones too, is left one point short of its own next level, its bar open.
        saves.EditRecord(DamagedFolder.Game, record =>
        {
            var user = record["m_UserInventory"]!;
            var level = user["m_Level"]!.GetValue<int>();
            var next = levels.Find(row => row.m_UserLevel == level + 1)
                ?? throw new WorkbenchException($"the club is at level {level}, the last, so it levels up no more");
            var experience = user["m_UserCurrenciesSub"]!["m_Currencies"]!
                .AsArray()
                .Single(currency => currency!["m_Id"]!.GetValue<int>() == (int)CurrencyType.XP)!;
            user["m_LockedXPGain"] = false;
            experience["m_Amount"] = next.m_XpNeededToLevelUp - 1;
        });
        saves.EditRecord(DamagedFolder.Device, device =>
        {
            if (device["m_TotalTimePlayed"]!.GetValue<double>() < Seconds.Hour)
                throw new WorkbenchException("the save has not been played for an hour, so it cannot be asked yet");
            var services = device["m_ServicesData"]!;
            services["m_NumberOfAppRatingDisplayed"] = 0;
            services["m_IsAppRatingPopupActivated"] = true;
            services["m_LastAppRatingPopupDisplayedTime"] = 0;
        });
    }
}

/// <summary>
/// A condition of the data folder, and the screen that it leads the game to. <paramref name="Prelude"/> gives the
/// moves that the player makes first, once the game has started. Until the screen has come, the monkey then keeps to
/// that session of the game with <paramref name="HoldsTheSession"/>, and with <paramref name="FollowsTheHand"/> it
/// presses what the game's hand points at one move in two. <paramref name="Provokes"/> gives the errors that the
/// condition makes the game log, as it should.
/// </summary>
public sealed record StartingCondition(
    string Name,
    string Screen,
    Action<string, Random> Make,
    bool HoldsTheSession = false,
    string[]? Prelude = null,
    bool FollowsTheHand = false,
    string[]? Provokes = null
);
