using System.Globalization;

namespace Fiveside.Workbench.Playing;

/// <summary>What a script can check with <c>expect FACT [VALUE]</c>: what a player would only notice by ear or on another day.</summary>
public static class JourneyFacts
{
    /// <summary>
    /// An amount of <c>holds</c> written <c>+N</c> or <c>-N</c> is the change since the script last read that holding,
    /// by <c>tally</c> or an earlier <c>holds</c>, which <paramref name="tallies"/> keeps.
    /// </summary>
    public static void Expect(GameSession game, string[] fact, IDictionary<string, double> tallies)
    {
        AwaitRules(game);
        if (fact is ["holds", var currency, var sub, var change] && change[0] is '+' or '-')
        {
            ExpectChange(game, currency, sub, change, tallies);
            return;
        }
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
            ["holds", var kind, var subId, var amount] => (Amount(Tally(game, kind, subId, tallies)), amount),
            ["new-club"] => (
                $"{game.GetGSH<GlobalGSH>().Ftue.NextTutorialNarratorNeeded}",
                $"{NarratorPopupStep.FtueScriptableMatch}"
            ),
            _ => throw new WorkbenchException(
                "expect music|effects LEVEL, planned COUNT, language CULTURE, club NAME, paid, cloud STATE, "
                    + "holds CURRENCY SUBID|* AMOUNT|+N|-N or new-club"
            ),
        };
        if (!string.Equals(seen, wanted, StringComparison.OrdinalIgnoreCase))
            throw new WorkbenchException($"expected {string.Join(' ', fact)}, but it is {seen}");
    }

    /// <summary>Reads a holding and keeps it, for a later <c>holds</c> to count its change from.</summary>
    public static double Tally(GameSession game, string kind, string subId, IDictionary<string, double> tallies) =>
        tallies[$"{kind.ToUpperInvariant()} {subId}"] = Held(AwaitRules(game), kind, subId);

    // The facts are the rules' and the save's, which start-up makes over its first frames: a script that asks for one
    // at once, as its first step, waits for them.
    private static GameSession AwaitRules(GameSession game) =>
        game.WaitUntil(() => game.HasRules, GameSession.DefaultPatience)
            ? game
            : throw new WorkbenchException(
                $"after {GameSession.DefaultPatience} s, the game has still not read its save"
            );

    private static void ExpectChange(
        GameSession game,
        string kind,
        string subId,
        string change,
        IDictionary<string, double> tallies
    )
    {
        if (!tallies.TryGetValue($"{kind.ToUpperInvariant()} {subId}", out var before))
            throw new WorkbenchException($"tally {kind} {subId} first, for {change} to count from");
        var wanted = Arguments.ParseNumber(change);
        var now = Tally(game, kind, subId, tallies);
        if (now - before != wanted)
            throw new WorkbenchException(
                $"expected holds {kind} {subId} {change}, but it went from {Amount(before)} to {Amount(now)}"
            );
    }

    /// <summary>What the wallet holds of one kind, of one sub-id or of all of them together (<c>*</c>).</summary>
    private static double Held(GameSession game, string kind, string subId)
    {
        if (!Enum.TryParse<CurrencyType>(kind, ignoreCase: true, out var type))
            throw new WorkbenchException($"{kind} is no currency");
        var wallet = game.GetGSH<GlobalGSH>().User.Currency;
        return subId == "*" ? wallet.GetCategoryList(type).Sum(currency => currency.Amount)
            : int.TryParse(subId, CultureInfo.InvariantCulture, out var id) ? wallet.GetAmount(type, id)
            : throw new WorkbenchException($"{subId} is no sub-id");
    }

    private static string Amount(double amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static double Coins(GameSession game) => game.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.SC);

    private static string Level(float? level) =>
        level is { } known ? known.ToString("0.##", CultureInfo.InvariantCulture) : "no sound manager";

    private static int Planned() =>
        DataFiles.Read<LocalNotificationsTP.ScheduleFile>(LocalNotificationsTP.SchedulePath)?.notifications.Count ?? 0;
}
