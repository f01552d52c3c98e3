namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A regular's post under the news, already in words.</summary>
public sealed record FeedChatter(int Author, string Text)
{
    private const int Pundit = 1;
    private const int Gran = 4;
    private const int Groundsman = 5;
    private const int Statistician = 6;

    /// <summary>What the feed's regulars have been saying about the club: its results, its best player, its squad.</summary>
    public static IEnumerable<FeedChatter> About(ClubSubGSH club, int wins)
    {
        var name = club.ClubFullName;
        yield return wins > 0
            ? new(Pundit, "Feed_Club_Pundit".Translate(name, wins))
            : new(Pundit, "Feed_Club_Pundit_New".Translate(name));
        yield return new(Groundsman, "Feed_Club_Groundsman".Translate(name));
        if (club.m_AvailablePlayers.MaxBy(player => player.ActualPlayerAttribute) is { } star)
            yield return new(
                Statistician,
                "Feed_Club_Statistician".Translate(star.Name, name, star.BaseBasketBallAttribute)
            );
        yield return new(Gran, "Feed_Club_Gran".Translate(name, club.m_AvailablePlayers.Count));
    }
}
