namespace Fiveside.Tests.Game.Save;

/// <summary>
/// A save is asked for in the middle of a frame, so the main thread's share of it must not wake the collector: the
/// roots are copied into buffers kept from the saves before, and everything else happens on the writer's thread.
/// </summary>
public sealed class SaveCostTests : GameTest
{
    // What is left is the bookkeeping of one save: the list of roots, the closures that make their texts and the
    // writer's task. Copying a grown club's roots anew took 68 KB.
    private const long Budget = 1536;

    [Fact]
    public void AGrownClubsSaveAllocatesAlmostNothingOnTheMainThreadAndWritesWhatItAlwaysWrote()
    {
        HomeScenes.Open(Game, level: 20, save => save.User.Currency.SetAmount(CurrencyType.SC, 1_234_567));
        var (user, saving) = (Game.GetMC<UserManagementMC>(), Game.Router.Services.Get<GameSaveTP>());
        var roots = (ModelHandlerSO[])[Game.GetGSH<GlobalGSH>(), Game.GetGSH<LocalUserGSH>()];
        var costs = new List<long>();
        for (var save = 0; save < 8; save++)
        {
            long call = 0;
            List<string> expected = [];
            Game.Stage.Run(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                user.Save(true);
                call = GC.GetAllocatedBytesForCurrentThread() - before;
                expected = [.. roots.Select(root => root.ToString(LocalGameSaveTPA.EndSafeguard))];
            });
            Game.Stage.Run(saving.StoreMadeTexts);
            Game.Tick();
            costs.Add(call);

            // Each save writes exactly the text the record made when it was asked for, the club changing between them.
            Assert.Equal(expected, roots.Select(root => Game.Save[root.ExternalDataKey]));
            Game.Stage.Run(() => Game.GetGSH<GlobalGSH>().User.Currency.SetAmount(CurrencyType.SC, 1000 + save));
            Game.Tick();
        }

        // The first saves make the buffers.
        Assert.All(costs.Skip(2), cost => Assert.InRange(cost, 0, Budget));
    }
}
