namespace Fiveside.Tests.Game.Match;

/// <summary>
/// A match frame should allocate as little when the goal is in view, its net of some sixty cords drawn again as the
/// pitch scrolls, as when the play is in midfield: what a frame costs the collector must not follow what is on screen.
/// </summary>
public sealed class MatchFrameCostTests : GameTest
{
    // The frame's recording and the pitch's tiles, some 700 bytes, whatever is shown. A path traced for each shape
    // added 80 bytes a shape, and a function for each face of the net about 500 more, so that a frame with the goal
    // in view took 8,300 bytes against 1,300 without.
    private const long Budget = 1024;

    [Fact]
    public void EveryStretchOfAMatchAllocatesAlikeAndLittle()
    {
        HomeScenes.Open(Game, level: 1);
        var (bot, levels) = (new ClubBot(Game), Game.GetCH<LDProgressionCH>());
        var level = levels.GetLevelConfigByLevel(bot.Progress.CurrentLevel);
        var opponent = Game.GetMC<LDProgressionManagementMC>().GetClub(level);
        Game.Cleared().Open(new MatchController(bot.Club, opponent, MatchSide.Home, level.Level, level.Theme, 0));
        using var renderer = new BandedRenderer(
            GameSession.DefaultPictureSize.Width,
            GameSession.DefaultPictureSize.Height
        );
        var frames = new List<long>();
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Tick();
            renderer.Draw(Game.Stage);
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The first seconds draw each sprite once; after that, the median of each stretch of 5 s.
        var stretches = frames.Chunk(5 * 60).Skip(1).Select(stretch => stretch.Order().ElementAt(stretch.Length / 2));
        Assert.All(stretches, median => Assert.InRange(median, 0, Budget));
    }
}
