/*
 * Checks the pitch's geometry and movement without playing a match: scale presets, scrolling, shot
 * targets, moving actors, knocked players and the draw of shot kinds. Components that need a stage
 * are added to Root and stepped by hand through RefreshPosition, so the time that passes is
 * exactly what the test hands over. The draw of shot kinds is static state, which its test resets
 * before and after use.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Match;

public sealed class PitchTests : StageTest
{
    [Theory]
    [InlineData(1.5f, 1.3f)]
    [InlineData(1.55f, 1.3f)]
    [InlineData(1.9f, 1.6f)]
    [InlineData(2.5f, 2f)]
    [InlineData(1f, 1.3f)]
    public void TheScreenScaleIsTheOneThatFitsOrTheNextNarrower(float ratio, float chosen)
    {
        // Listed out of order, so the choice can't lean on position. A ratio of 1.55 falls short
        // of 1.6 and takes 1.3, while 1 is below every preset and still gets the narrowest.
        ScreenScaleComponent[] presets =
        [
            new("", 2, 2.2f, 1, 1, 1),
            new("", 1.3f, 1.5f, 1, 1, 1),
            new("", 1.6f, 1.8f, 1, 1, 1),
        ];
        Assert.Equal(chosen, ScreenScaleComponent.Choose(presets, ratio).MinScreenRatio);
    }

    [Fact]
    public void TheCentreStaysWhereItWasFirstSeenUntilItIsWellOutOfTheWay()
    {
        var field = Root.Add(new FieldScroll());
        float CentreSeenFrom(float distance)
        {
            field.RefreshPosition(0, distance, displayGoal: false);
            field.ClearFieldCenterPositionOverride(force: false);
            return field.Node.Find<CenterTile>()!.Node.AnchoredPosition.X / Pitch.Unit / Pitch.FieldUnit;
        }

        // The calls share one field, so their order matters. The first look from distance 1 still
        // finds the centre at 0, because the hold is released only after the refresh; the second
        // look finds it at 1.
        Assert.Equal([0, 0, 0, 1], new[] { 0, 0.9f, 1, 1 }.Select(CentreSeenFrom));
    }

    [Theory]
    [InlineData(MatchSide.Home)]
    [InlineData(MatchSide.Away)]
    public void EveryShotFromEveryRankEndsUnderTheBarAndInsideTheNet(MatchSide attackers)
    {
        var (field, position) = (Root.Add(new FieldScroll()), 0f);
        var distance = new MatchFieldSubView().MinDistanceBetweenPositionAndGoal;
        field.ForceSetupFieldGoal(
            ref position,
            distance,
            attackers == MatchSide.Home ? MatchSide.Away : MatchSide.Home
        );
        var line = distance * Pitch.FieldUnit;
        for (var draw = 0; draw < 200; draw++)
        {
            var rank = draw % Formation.Shooting.Length;
            var (slot, kind) = (Formation.Shooting[rank], rank == 0 ? 0 : Rand.Range(1, 4));
            var start = slot + FootballerRig.ShotPoints[kind] * Pitch.RigUnit * Pitch.ScaleAt(slot.Y);
            var save = field.ShownGoal.GetGoalTargets(rank).m_BallTarget.For(attackers);
            // Extends the line from the shot through the save point to the middle of the net's
            // depth. From (0, 0) through (8, 2), the height at 10 is 2 + 2 * 2 / 8 = 2.5.
            var heightInNet = save.Y + (save.Y - start.Y) * (line + GoalFrame.Depth / 2 - save.X) / (save.X - start.X);

            // The point as far beyond the save as the shot was before it must lie past the back of
            // the net.
            Assert.True(2 * save.X - start.X > line + GoalFrame.Depth);
            Assert.InRange(heightInNet, GoalFrame.NearPost + 0.5f, Pitch.Lane + GoalFrame.Height);
        }
    }

    [Fact]
    public void AnActorArrivesOnceAndOnlyAtItsLatestTarget()
    {
        var (ball, arrivals) = (Root.Add(new BallField()), new List<string>());
        ball.SetSpeed(2);
        ball.SetTarget(new(5, 0), () => arrivals.Add("replaced"));
        ball.SetTarget(new(1, 0), () => arrivals.Add("walked"));
        // At speed 2 this step covers 1.2, enough for the target at distance 1. The second step
        // must not report the arrival again.
        ball.RefreshPosition(0.6f);
        ball.RefreshPosition(0.6f);
        ball.SetTarget(new(1, 0), () => arrivals.Add("already there"));
        ball.SetTarget(new(3, 0), () => arrivals.Add("put there"));
        ball.TeleportToTarget();
        ball.RefreshPosition(1);

        Assert.Equal(["walked", "already there"], arrivals);
    }

    [Fact]
    public void AKeeperAlreadyOnHisSaveSpotDivesAtOnceAndQuietly()
    {
        var (keeper, dives) = (Root.Add(new BallField()), 0);
        keeper.SetPosition(new(4, 1));
        keeper.SetSpeed(0);

        // With speed 0 he could never walk there, so the dive has to come from Reach itself.
        keeper.Reach(new(4, 1), () => dives++);
        keeper.RefreshPosition(1);
        Assert.Equal(1, dives);

        keeper.SetSpeed(1);
        keeper.Reach(new(5, 1), () => dives++);
        Assert.Equal(1, dives);
        keeper.RefreshPosition(2);
        Assert.Equal(2, dives);
        Assert.DoesNotContain(Logged.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void TheBallStopsAtATacklersFoot()
    {
        var ball = Root.Add(new BallField());
        ball.SetSpeed(1);
        ball.SetPosition(new(2.5f, 0));
        ball.SetTarget(new(9, 4));
        ball.SetupTacklersOverride(true, new(3, 7));
        // One unit of travel from 2.5 would pass the tackler at 3, so the ball stops at his X and
        // keeps its own height of 0.
        ball.RefreshPosition(1);

        Assert.Equal(new(3, 0), ball.m_Position);
    }

    [Theory]
    [InlineData(30, 60, true)]
    [InlineData(30, 60, false)]
    [InlineData(100, 160, true)]
    public void AKnockedPlayerArcsOverTheStraightLineAndLandsOnItsEnd(int from, int to, bool isHome)
    {
        var flight = new KnockAway(Vector2.Zero, new() { m_StartEndAngle = [to, from] }, isHome, 1);
        Assert.Equal(from < 90 == isHome, flight.Direction.X > 0);
        // The steps add up: 45, then 89, just short of landing, and after that any excess stays on
        // the target.
        Assert.True(flight.Advance(45).Y > flight.Target.Y / 2);
        Assert.InRange(Vector2.Distance(flight.Advance(44), flight.Target), 0.01f, 0.2f);
        Assert.Equal(flight.Target, flight.Advance(200));
    }

    [Fact]
    public void NoShotKindIsRepeatedWhileOthersAreLeft()
    {
        ShootingData.ResetAvailableIndex();
        var kinds = Enumerable.Range(0, 5).Select(ShootingData.GetShootIndex).ToList();
        ShootingData.ResetAvailableIndex();

        // The first draw is kind 0. After four draws none is left, and the fifth repeats the
        // fourth.
        Assert.Equal((0, kinds[3]), (kinds[0], kinds[4]));
        Assert.Equal([0, 1, 2, 3], kinds.Take(4).Order());
    }
}
