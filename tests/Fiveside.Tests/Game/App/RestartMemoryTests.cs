using System.Runtime.CompilerServices;

namespace Fiveside.Tests.Game.App;

using Fiveside.Tests.Game.Rules;

public sealed class RestartMemoryTests : SquadTest
{
    private const int Restarts = 24;

    // The first restarts fill what lives as long as the process: the compiled code, the texts, the art.
    private const int SettledAfter = 4;

    // A routing of this club, left behind with home open, keeps about 3.7 MB of the heap: a third of it over the twenty
    // restarts measured is less than one routing, and many times what the save's counters and the services' logs add.
    private const long MostGrowth = 1 << 20;

    // Once settled, a restart leaves the heap as it found it, give or take a few objects. Now and then the pool's worker
    // threads take or drop buffers of their own, 8 KB or a quarter of a megabyte at a time, either way, and on a busy
    // machine more of one than the other between two restarts: the heap swings by more than a small leak adds in one.
    // Eleven restarts part the middles of the first and the last ten readings, though, and a leak of a few kilobytes a
    // restart adds up to more than the swings there, while the middle reading of each ten is spared them.
    private const long MostPerRestart = 2 << 10;

    [Theory]
    [InlineData(false)] // the game's own restart, after a long pause, a cloud save taken or a club started again
    [InlineData(true)] // the whole game closed and started again in the same process
    public void RestartsFromHomeLeaveNoOldRoutingBehind(bool wholeGame)
    {
        var olds = new List<WeakReference>();
        var heap = new List<long>();
        for (var restart = 1; restart <= Restarts; restart++)
        {
            olds.Add(OpenHome(Game));
            if (wholeGame)
                Game.Away(0);
            else
            {
                Game.Stage.Run(RouterManager.Instance.RestartRoutingProcess);
                Game.Tick();
            }
            Game.Loaded();
            // The test keeps every line of the log, a few kilobytes each start: those are its own, not the game's.
            Logged.Lines.RemoveAll(line => line.Level < LogLevel.Error);
            // A save still being written holds its buffer, its copy of the records and its texts: the heap is read
            // with none under way. The buffer kept between saves lives as long as the process, but doubles whenever the
            // club's save, which grows a little with each start, outgrows it: it is not counted.
            Game.Router.Services.Get<GameSaveTP>().StoreMadeTexts();
            if (restart >= SettledAfter)
                heap.Add(Heap.Bytes() - Json.KeptBufferBytes);
        }

        var half = heap.Count / 2;
        var perRestart = (Middle(heap[^half..]) - Middle(heap[..half])) / (heap.Count - half);
        Assert.InRange(heap[^1] - heap[0], long.MinValue, MostGrowth);
        Assert.True(perRestart <= MostPerRestart, $"the heap after each restart, in bytes: {string.Join(", ", heap)}");
        Assert.DoesNotContain(olds, old => old.IsAlive);
    }

    private static long Middle(List<long> readings) => readings.Order().ElementAt(readings.Count / 2);

    // Apart, so that nothing on the test's own frame holds a routing.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference OpenHome(GameSession game)
    {
        game.Wait(1);
        if (game.Screen<HomeController>() is null)
            game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        return new(game.Router);
    }
}
