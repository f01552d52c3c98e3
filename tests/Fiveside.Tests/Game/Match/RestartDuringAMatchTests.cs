using Fiveside.Workbench.Balancing;

namespace Fiveside.Tests.Game.Match;

/// <summary>
/// A restart ends the match wherever it stands, in the middle of a frame whose other parts are still to come. The
/// keeper's throw back is an event of his animation that calls the field's controller: in the frame where a long pause
/// is noticed, the restart has closed that controller by the time his animation plays on.
/// </summary>
public sealed class RestartDuringAMatchTests
{
    [Fact]
    public void ALongPauseNoticedInTheFrameOfTheKeepersThrowEndsTheMatchQuietly()
    {
        var rehearsal = new MemoryLog();
        var frames = FramesToTheThrow(rehearsal, restartAt: null);

        var log = new MemoryLog();
        FramesToTheThrow(log, restartAt: frames);
        Assert.Empty(log.Exceptions.Concat(rehearsal.Exceptions));
    }

    // The game is the same on every run of its clock and seed: the rehearsal counts the frames from the keeper taking the
    // ball to his throw, and the second run moves the clock a day on just before that frame.
    private static int FramesToTheThrow(MemoryLog log, int? restartAt)
    {
        using var game = new GameSession(log);
        game.Start().Loaded().Cleared();
        SignFirstSquad(game);
        game.FrameSeconds = 1 / 20.0;
        var match = new StagedMatch(game);
        match.WithAttackers(2);
        match.Attack(GSOResult.Failure);
        MatchPlayerField? Keeper() =>
            match.Field.HomePlayers.Concat(match.Field.AwayPlayers).FirstOrDefault(p => p.OnBallRelance is not null);
        match.Until(() => Keeper() is not null);
        var keeper = Keeper()!;
        var (taken, thrown) = (Time.Frame, -1);
        var throwBack = keeper.OnBallRelance!;
        keeper.OnBallRelance = () =>
        {
            thrown = Time.Frame;
            throwBack();
        };
        if (restartAt is not { } frames)
        {
            match.Until(() => thrown >= 0);
            return thrown - taken;
        }
        game.Tick(frames - 1);
        var router = game.Router;
        // The income starts as home first shows, and this match was opened straight away.
        game.GetMC<RevenueGenerationMC>().GenerateRevenue = true;
        game.Clock.Advance(Seconds.Day);
        game.Tick();
        Assert.True(router.IsStopped);
        game.Wait(1);
        Assert.Null(game.Screen<MatchController>());
        return frames;
    }

    private static void SignFirstSquad(GameSession game)
    {
        var clubs = game.GetMC<ClubManagementMC>();
        foreach (var position in Enum.GetValues<PlayerPosition>())
            clubs.AddAndReplacePlayer(
                clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                isFirstPlayer: true
            );
        game.GetGSH<GlobalGSH>().Ftue.SkipFullTutorial();
    }
}
