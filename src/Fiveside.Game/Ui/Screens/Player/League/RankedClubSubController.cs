namespace Fiveside.Game.Ui.Screens.Player.League;

/// <summary>Whose row it is: anyone's, the user's, the user's before a match, or that match's opponent's.</summary>
public enum RankedPlayerType
{
    standard,
    user,
    userVersus,
    boss,
}

/// <summary>A club at its place in the league, counted from 1.</summary>
public sealed record RankedClubData(ClubSubGSH Club, int Place, RankedPlayerType Type);

/// <summary>Fills one row of the league table.</summary>
public sealed class RankedClubSubController
    : SubController<RankedClubSubView>,
        ISubControllerListElement<RankedClubData>
{
    public RankedClubData Data { get; set; } = null!;

    public override void OnViewReady()
    {
        (m_View.PlayerType, m_View.IsRankEven, m_View.Placement) = (Data.Type, Data.Place % 2 == 0, Data.Place);
        (m_View.ClubAppearance, m_View.ClubName) = (Data.Club.Appearance, Data.Club.ClubFullName);
        m_View.ShowSquad(Data.Club.m_AvailablePlayers);
        ForceRefresh();
        base.OnViewReady();
    }

    public void ForceRefresh() => m_View.TeamValue = Data.Club.DisplayedTeamValue;
}
