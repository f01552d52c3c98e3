namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A regular's post under the news, already in words.</summary>
public sealed record FeedChatter(int Author, string Text)
{
    private const int Pundit = 1;
    private const int Gran = 4;
    private const int Groundsman = 5;
    private const int Statistician = 6;

    /// <summary>The lines each regular has about any club; the pundit's depend on its results.</summary>
    private const int GroundsmanLines = 3,
        StatisticianLines = 2,
        GranLines = 3,
        PunditLines = 3;

    /// <summary>
    /// What the feed's regulars have been saying about the club: its results, its best player, its squad. The club's
    /// doings so far (<paramref name="turn"/>) choose their words, so that each new piece of news is talked over afresh.
    /// They always speak in the same order, so the same faces stand in the same places under the news.
    /// </summary>
    public static IEnumerable<FeedChatter> About(ClubSubGSH club, int wins, int turn)
    {
        var name = club.ClubFullName;
        var star = club.m_AvailablePlayers.MaxBy(player => player.ActualPlayerAttribute);
        var squad = club.m_AvailablePlayers.Count;
        List<FeedChatter?> regulars =
        [
            new(Pundit, PunditLine(name, wins, turn)),
            new(Groundsman, Variant("Feed_Club_Groundsman", GroundsmanLines, turn + 1).Translate(name)),
            star is null
                ? null
                : new(
                    Statistician,
                    Variant("Feed_Club_Statistician", StatisticianLines, turn + 2)
                        .Translate(star.Name, name, star.BaseBasketBallAttribute)
                ),
            squad switch
            {
                // Before anybody has signed she has only the club's name to go on.
                0 => new(Gran, "Feed_Club_Gran_3".Translate(name)),
                1 => new(Gran, "Feed_Club_Gran_One".Translate(name)),
                _ => new(Gran, Variant("Feed_Club_Gran", GranLines, turn + 3).Translate(name, squad)),
            },
        ];
        return regulars.OfType<FeedChatter>();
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
    private static string PunditLine(string club, int wins, int turn) =>
        wins switch
        {
            <= 0 => "Feed_Club_Pundit_New".Translate(club),
            1 => "Feed_Club_Pundit_First".Translate(club),
            _ => Variant("Feed_Club_Pundit", PunditLines, turn).Translate(club, wins),
        };

    // The first line of each regular has the plain key; the others are numbered from 2.
    private static string Variant(string key, int count, int turn) =>
        (Math.Abs(turn) % count) is var index && index == 0 ? key : $"{key}_{index + 1}";
}
