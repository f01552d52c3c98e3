namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A regular's post under the news, already in words, with the key of the line it was made from.</summary>
public sealed record FeedChatter(int Author, string Key, string Text)
{
    private const int Pundit = 1;
    private const int Gran = 4;
    private const int Groundsman = 5;
    private const int Statistician = 6;

    /// <summary>
    /// What the feed's regulars have been saying about the club: its results, its best player, its squad. The club's
    /// doings so far (<paramref name="turn"/>) choose where each begins, so that each new piece of news is talked over
    /// afresh. They always speak in the same order, so the same faces stand in the same places under the news.
    /// <paramref name="said"/> is what they have said so far, oldest first, which this adds to: a regular says each of
    /// his lines once before any comes round again, and never the one he said last; one with a single line for the
    /// club as it stands says it once and then keeps quiet. Nor does one of <paramref name="inTheNews"/> speak, who
    /// has had his say above.
    /// </summary>
    public static IEnumerable<FeedChatter> About(
        ClubSubGSH club,
        int wins,
        int turn,
        List<string>? said = null,
        IReadOnlySet<int>? inTheNews = null
    )
    {
        var name = club.ClubFullName;
        var star = club.m_AvailablePlayers.MaxBy(player => player.ActualPlayerAttribute);
        var squad = club.m_AvailablePlayers.Count;
        (int Author, string[] Keys, object[] Blanks)[] regulars =
        [
            (Pundit, PunditKeys(wins, turn), [name, wins]),
            (Groundsman, Rotation("Feed_Club_Groundsman", turn + 1), [name]),
            (
                Statistician,
                star is null ? [] : Rotation("Feed_Club_Statistician", turn + 2),
                [star?.Name ?? "", name, star?.BaseBasketBallAttribute ?? 0]
            ),
            (Gran, GranKeys(squad, turn), [name, squad]),
        ];
        foreach (var (author, keys, blanks) in regulars)
        {
            if (inTheNews?.Contains(author) == true)
                continue;
            if (NextLine(keys, said ?? []) is { } line)
                yield return new(author, line, line.Translate(blanks));
        }
    }

    // The first of the regular's lines, in the turn's order, that his round has not had yet; once it has had them all
    // a new round begins, with any line but the last.
    private static string? NextLine(string[] keys, List<string> said)
    {
        var mine = said.FindAll(keys.Contains);
        var fresh = keys.Except(mine).ToList();
        if (fresh.Count == 0 && keys.Length > 1)
        {
            said.RemoveAll(keys.Contains);
            fresh = [.. keys.Where(key => key != mine[^1])];
        }
        if (fresh.Count == 0)
            return null;
        said.Add(fresh[0]);
        return fresh[0];
    }

    /// <summary>How much has happened to the club: each match, signing, rank-up, skill, edit or training counts.</summary>
    public static int TurnOf(UserInfosSubGSH stats) =>
        stats.NbMatchesPlayed
        + stats.NbPlayerReplacement
        + stats.NbPlayerRankUpgraded
        + stats.NbSkillsUpgraded
        + stats.NbClubDetailsEdited
        + stats.NbPlayerLevelUp;

    // Nothing won yet, the first win, then the count of wins in one of a few ways.
    private static string[] PunditKeys(int wins, int turn) =>
        wins switch
        {
            <= 0 => ["Feed_Club_Pundit_New"],
            1 => ["Feed_Club_Pundit_First"],
            _ => Rotation("Feed_Club_Pundit", turn),
        };

    // Before anybody has signed she has only the club's name to go on.
    private static string[] GranKeys(int squad, int turn) =>
        squad switch
        {
            0 => ["Feed_Club_Gran_3"],
            1 => ["Feed_Club_Gran_One"],
            _ => Rotation("Feed_Club_Gran", turn + 3),
        };

    // Every line of a regular, from the one that the turn picks on. The first has the plain key, the others are
    // numbered from 2, as many as the language of the first has written: a regular with a handful of lines tells them
    // over and over in one afternoon's play, so the texts give each of them plenty.
    private static string[] Rotation(string key, int turn)
    {
        var count = 1;
        while (count < MostLines && $"{key}_{count + 1}".IsFormOf(key))
            count++;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(step => (Math.Abs(turn) + step) % count)
                .Select(index => index == 0 ? key : $"{key}_{index + 1}"),
        ];
    }

    private const int MostLines = 50;
}
