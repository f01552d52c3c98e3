/*
 * Covers what the debug switches and the ways out of a match do to the screens. The constructor
 * opens a real match screen, and each test then calls the match rules as a button would and waits
 * for the screen that should follow.
 */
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
    public void TheCaptureSwitchesFadeTheInterfaceAndOnePlayerOfEachSide()
    {
        Assert.True(Game.WaitUntil(() => m_Match.IsReady, 10));
        var view = Game.Stage.Root.FindAll<MatchView>().Single();
        // The switches toggle: the first call fades, the same call again further down brings back.
        // A position names one player on both sides, here index 0 of each.
        Rules.SwitchDebugCaptureInterface();
        Rules.SwitchDebugCapturePlayer(PlayerPosition.GoalKeeper);
        Assert.Equal(
            (0f, 0f, 0f),
            (view.Header.Node.Alpha, view.Field.HomePlayers[0].Node.Alpha, view.Field.AwayPlayers[0].Node.Alpha)
        );
        Assert.Equal(1, view.Field.HomePlayers[1].Node.Alpha);

        Rules.SwitchDebugCaptureInterface();
        Rules.SwitchDebugCapturePlayer(PlayerPosition.GoalKeeper);
        Assert.Equal((1f, 1f), (view.Header.Node.Alpha, view.Field.HomePlayers[0].Node.Alpha));
    }

    [Fact]
    public void ARestartPlaysTheSameClubsOnANewScreen()
    {
        // Taken before the restart, which puts new match data in place of the old.
        var opponent = m_Match.MatchData.BotTeam.m_TeamData;
        Game.Stage.Run(Rules.RestartMatch);
        // The old screen may be ready already, so readiness alone would end the wait too early;
        // the screen must also be another one.
        Assert.True(
            Game.WaitUntil(() => Game.Screen<MatchController>() is { IsReady: true } next && next != m_Match, 10)
        );
        // The same club object has to return, not one generated anew for the level.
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
