namespace Fiveside.Tests.Game.Match;

public sealed class LeavingAMatchTests : SquadTest
{
    private readonly MatchController m_Match;

    public LeavingAMatchTests()
    {
        Save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        var opponent = Game.GetMC<LDProgressionManagementMC>().GetClub(1);
        m_Match = Game.Open(new MatchController(Club, opponent, MatchSide.Home, 1, 1, 0));
    }

    private MatchManagementMC Rules => Game.GetMC<MatchManagementMC>();

    [Fact]
    public void ARestartPlaysTheSameClubsOnANewScreen()
    {
        var opponent = m_Match.MatchData.BotTeam.m_TeamData;
        Game.Stage.Run(Rules.RestartMatch);
        Assert.True(
            Game.WaitUntil(() => Game.Screen<MatchController>() is { IsReady: true } next && next != m_Match, 10)
        );
        Assert.Same(opponent, Rules.m_MatchData.BotTeam.m_TeamData);
        Assert.Null(Game.Screen<HomeController>());
    }

    [Fact]
    public void TheAdviceToBuyLeadsHomeOnTheMarketTab()
    {
        Game.Stage.Run(Rules.CallMarketAfterPostMatch);
        Assert.True(Game.WaitUntil(() => Game.Screen<HomeController>() is { IsReady: true }, 10));
        Assert.Equal(FooterButtonType.TRANSFERMARKET, Game.Screen<HomeController>()!.CurrentSubView);
        Assert.Null(Game.Screen<MatchController>());
    }
}
