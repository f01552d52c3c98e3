using System.Globalization;

namespace Fiveside.Workbench.Playing;

/// <summary>What a script can check with <c>expect FACT [VALUE]</c>: what a player would only notice by ear or on another day.</summary>
public static class JourneyFacts
{
    public static void Expect(GameSession game, string[] fact)
    {
        var (seen, wanted) = fact switch
        {
            ["music", var level] => (Level(SoundManagerView.Instance?.MusicLevel), level),
            ["effects", var level] => (Level(SoundManagerView.Instance?.EffectsLevel), level),
            ["planned", var count] => ($"{Planned()}", count),
            ["language", var culture] => (game.GetCH<LocalizationCH>().SelectedLanguage.CultureInfoName, culture),
            ["club", .. var name] => (
                game.GetGSH<GlobalGSH>().SelectedClub?.ClubFullName ?? "",
                string.Join(' ', name).Trim('"')
            ),
            ["paid"] => (Coins(game) < SettledClubSave.Coins ? "yes" : "no", "yes"),
            ["cloud", var state] => ($"{game.Router.Services.Get<CloudSaveTP>().m_CloudSaveState}", state),
            ["new-club"] => (
                $"{game.GetGSH<GlobalGSH>().Ftue.NextTutorialNarratorNeeded}",
                $"{NarratorPopupStep.FtueScriptableMatch}"
            ),
            _ => throw new WorkbenchException(
                "expect music|effects LEVEL, planned COUNT, language CULTURE, club NAME, paid, cloud STATE or new-club"
            ),
        };
        if (!string.Equals(seen, wanted, StringComparison.OrdinalIgnoreCase))
            throw new WorkbenchException($"expected {string.Join(' ', fact)}, but it is {seen}");
    }

    private static double Coins(GameSession game) => game.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.SC);

    private static string Level(float? level) =>
        level is { } known ? known.ToString("0.##", CultureInfo.InvariantCulture) : "no sound manager";

    private static int Planned() =>
        DataFiles.Read<LocalNotificationsTP.ScheduleFile>(LocalNotificationsTP.SchedulePath)?.notifications.Count ?? 0;
}
