using System.Globalization;

namespace Fiveside.Workbench.Playing;

/// <summary>
/// Saves that a script can start from (<c>prepare NAME</c>), and facts about the running game that it can check
/// (<c>expect FACT [VALUE]</c>), for what a player would only notice by ear or on another day.
/// </summary>
public static class PreparedSaves
{
    public const int Coins = 1_000_000;
    private const int SecondsPlayed = 240;
    private const int TrainingXp = 20;
    private const string SecondComputer = "second-computer";

    public static void Prepare(GameSession game, string scene)
    {
        switch (scene)
        {
            case "settled-club":
                Start(game, level: 7, ahead: true);
                break;
            case "second-computer":
                MoveToSecondComputer(game);
                Start(game, level: 1, ahead: false);
                break;
            default:
                throw new WorkbenchException($"no prepared save {scene}; there are settled-club and second-computer");
        }
    }

    public static void Expect(GameSession game, string[] fact)
    {
        var (seen, wanted) = fact switch
        {
            ["music", var level] => (Level(SoundManagerView.Instance?.MusicLevel), level),
            ["effects", var level] => (Level(SoundManagerView.Instance?.EffectsLevel), level),
            ["planned", var count] => ($"{Planned()}", count),
            ["language", var key] => (game.GetCH<LocalizationCH>().SelectedLanguage.CultureInfoName, key),
            ["club", .. var name] => (game.GetGSH<GlobalGSH>().SelectedClub?.ClubFullName ?? "", string.Join(' ', name).Trim('"')),
            ["paid"] => (Paid(game) ? "yes" : "no", "yes"),
            ["cloud", var state] => ($"{game.Router.Services.Get<CloudSaveTP>().m_CloudSaveState}", state),
            ["new-club"] => ($"{game.GetGSH<GlobalGSH>().Ftue.NextTutorialNarratorNeeded}", $"{NarratorPopupStep.FtueScriptableMatch}"),
            _ => throw new WorkbenchException("expect music|effects LEVEL, planned COUNT, language CULTURE, club NAME, paid, cloud STATE or new-club"),
        };
        if (!string.Equals(seen, wanted, StringComparison.OrdinalIgnoreCase))
            throw new WorkbenchException($"expected {string.Join(' ', fact)}, but it is {seen}");
    }

    // A club past the tutorial, rich enough to pay for changes, which have been made a few times already.
    private static void Start(GameSession game, int level, bool ahead)
    {
        // The club is made as the start-up ends, with consent given.
        game.Loaded().WaitUntil(() => game.GetGSH<GlobalGSH>().SelectedClub is not null, GameSession.DefaultPatience);
        game.Cleared();
        HomeScenes.Open(game, level, save =>
        {
            save.User.Currency.SetAmount(CurrencyType.SC, Coins);
            save.SelectedClub!.DebugAddClubDetail();
            save.SelectedClub.DebugAddClubDetail();
            save.SelectedClub.DebugAddClubDetail();
            save.SelectedClub.LastTimeUpdateClubDetails = QuorvelDate.NowLong;
            if (!ahead)
                return;
            // Further on than any new club: trained players, and a few minutes of play.
            foreach (var player in save.SelectedClub.m_AvailablePlayers)
                player.Xp += TrainingXp;
            game.GetGSH<LocalUserGSH>().TotalTimePlayed = SecondsPlayed;
        });
        // Not signed in to the game service, so that the player links the cloud save.
        game.GetGSH<LocalUserGSH>().CloudSaveStatus = CloudSaveStatus.Refused;
        game.GetMC<UserManagementMC>().Save(true);
        game.Away(0);
    }

    // The same player on another computer: its own folder, and the first one's cloud.
    private static void MoveToSecondComputer(GameSession game)
    {
        var first = game.Folder;
        var cloud = ServiceSettings.Resolve(game.Router.Services.Get<DesktopTP>().Settings.cloudFolder);
        game.Close();
        game.DataFolder = Path.Combine(first, SecondComputer);
        DataFiles.Write(
            Path.Combine(game.DataFolder, ServiceSettings.FileName),
            new ServiceSettings { cloudFolder = cloud }
        );
        game.Start();
    }

    private static bool Paid(GameSession game) => game.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.SC) < Coins;

    private static string Level(float? level) =>
        level is { } known ? known.ToString("0.##", CultureInfo.InvariantCulture) : "no sound manager";

    private static int Planned() =>
        DataFiles.Read<LocalNotificationsTP.ScheduleFile>(LocalNotificationsTP.SchedulePath)?.notifications.Count ?? 0;
}
