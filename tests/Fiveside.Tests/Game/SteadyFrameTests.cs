namespace Fiveside.Tests.Game;

/// <summary>
/// A frame in which a screen only plays on, its countdowns running and its players earning, should leave the
/// collector next to nothing: a number made again as text on every frame, or a new object for every drawing, shows.
/// </summary>
public sealed class SteadyFrameTests : GameTest
{
    // What is left is the frame's recording, a hundred bytes, and the clip of each running countdown's ring, some
    // eighty: five rings here. Writing the players' purses again on every frame cost 500 more, the boost's countdown
    // 800, and each text looked up 128.
    private const long Budget = 640;

    [Fact]
    public void AGrownClubsHomeFrameAllocatesAlmostNothing()
    {
        HomeScenes.Open(Game, level: 20, save =>
        {
            // The income boost and each player's bonus run, and every purse holds something and goes on filling.
            save.GlobalBoost.SetDuration(3_600_000);
            save.GlobalBoost.RestartTimer();
            save.GlobalBoostIndex = 1;
            foreach (var player in save.SelectedClub!.m_AvailablePlayers)
            {
                player.AddBestPlayerBoost(600);
                player.AvailableAmount = 12_345;
            }
        });
        Game.GetMC<RevenueGenerationMC>().GenerateRevenue = true;
        var countdown = Game.Stage.Root.Find<AdsGlobalBoostSubView>()!;
        using var renderer = new BandedRenderer(
            GameSession.DefaultPictureSize.Width,
            GameSession.DefaultPictureSize.Height
        );
        Frames(60);

        var shown = Game.Look().Texts.Select(label => label.PlainText).ToList();
        var frames = Frames(90);
        Assert.InRange(frames.Order().ElementAt(frames.Count / 2), 0, Budget);
        // What changed meanwhile still shows at once.
        Assert.NotEqual(shown, Game.Look().Texts.Select(label => label.PlainText).ToList());
        Assert.Contains(countdown.Node.FindAll<Label>(), label => label.PlainText.EndsWith('s'));

        List<long> Frames(int count) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ =>
                    {
                        var before = GC.GetAllocatedBytesForCurrentThread();
                        Game.Tick();
                        renderer.Draw(Game.Stage);
                        return GC.GetAllocatedBytesForCurrentThread() - before;
                    }),
            ];
    }
}
