namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>
/// The kits of one match. The away side plays in its other jersey when its own looks too much like the home side's,
/// and a player wears the same kit wherever the match draws him: on the pitch, in its scenes, on its banners and on
/// its cards. The clubs' own colours, such as the header's, stay the clubs'.
/// </summary>
public sealed class MatchKits(MatchData? match)
{
    /// <summary>Everyone in the jersey his club displays, as outside a match.</summary>
    public static MatchKits AsDisplayed { get; } = new(null);

    /// <summary>He plays this match in his club's other jersey.</summary>
    public bool WearsOtherJersey(PlayerSubGSH player) =>
        match is { m_HomeTeam.m_TeamData: var home, m_AwayTeam: var away }
        && away.Players.Any(each => each.m_PlayerData == player)
        && KitClash.AwayChanges(home.Appearance, away.m_TeamData.Appearance);

    /// <summary>Dresses a figure as the player, in the kit he wears in this match.</summary>
    public void Dress(PlayerAppearanceView figure, PlayerSubGSH player)
    {
        figure.SoccerPlayerInitialization(player.PlayerAppearance);
        if (WearsOtherJersey(player))
            figure.WearOtherJersey();
    }
}
