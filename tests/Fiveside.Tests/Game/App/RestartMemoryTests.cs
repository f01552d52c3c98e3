using System.Runtime.CompilerServices;

namespace Fiveside.Tests.Game.App;

using Fiveside.Tests.Game.Rules;

public sealed class RestartMemoryTests : SquadTest
{
    private const int Restarts = 12;

    // A routing of this club, left behind with home open, keeps about 3.7 MB of the heap: a third of it over ten
    // restarts is less than one routing, and many times what the save's counters and the services' logs add.
    private const long MostGrowth = 1 << 20;

    [Theory]
    [InlineData(false)] // the game's own restart, after a long pause, a cloud save taken or a club started again
    [InlineData(true)] // the whole game closed and started again in the same process
    public void RestartsFromHomeLeaveNoOldRoutingBehind(bool wholeGame)
    {
        var olds = new List<WeakReference>();
        long settled = 0;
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
            // The first restarts fill what lives as long as the process: the compiled code, the texts, the art.
            if (restart == 2)
                settled = Heap.Bytes();
        }

        Assert.InRange(Heap.Bytes() - settled, long.MinValue, MostGrowth);
        Assert.DoesNotContain(olds, old => old.IsAlive);
    }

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
