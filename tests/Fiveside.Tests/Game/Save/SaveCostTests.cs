namespace Fiveside.Tests.Game.Save;

/// <summary>
/// A save is asked for in the middle of a frame, so the main thread's share of it must not wake the collector: the
/// roots are copied into buffers kept from the saves before, the texts are made on the writer's thread, and a later
/// frame only stores what it finds made, without waiting for the rest.
/// </summary>
public sealed class SaveCostTests : GameTest
{
    // What is left is the bookkeeping of one save: the list of roots, the closures that make their texts and the
    // writer's task. Copying a grown club's roots anew took 68 KB.
    private const long CallBudget = 1536;

    // Storing the texts and asking for their commit: the store's copy of its few keys and the commit's answer, about
    // 1 KB, a few KB more when the store's writer is busy. Writing the texts on the main thread, as a frame that waited
    // for an unstarted writer did, took about 350 KB; looking the store up at each call, 90 bytes a call.
    private const long LandingBudget = 8192;

    // On the file that the game keeps, whose commits are answered on a later frame, as in the game.
    [Fact]
    public void AGrownClubsSaveAllocatesAlmostNothingOnTheMainThreadAndWritesWhatItAlwaysWrote()
    {
        var folder = Directory.CreateTempSubdirectory("fiveside-save-cost");
        try
        {
            using var game = new GameSession(Logged) { DataFolder = folder.FullName }
                .Start()
                .Loaded()
                .Cleared();
            SaveAndLand(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void SaveAndLand(GameSession game)
    {
        HomeScenes.Open(game, level: 20, save => save.User.Currency.SetAmount(CurrencyType.SC, 1_234_567));
        var (user, saving) = (game.GetMC<UserManagementMC>(), game.Router.Services.Get<GameSaveTP>());
        saving.WaitsForTexts = false;
        var roots = (ModelHandlerSO[])[game.GetGSH<GlobalGSH>(), game.GetGSH<LocalUserGSH>()];
        var costs = new List<(long Call, long Landing)>();
        for (var save = 0; save < 8; save++)
        {
            long call = 0;
            List<string> expected = [];
            game.Stage.Run(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                user.Save(true);
                call = GC.GetAllocatedBytesForCurrentThread() - before;
                expected = [.. roots.Select(root => root.ToString(LocalGameSaveTPA.EndSafeguard))];
            });

            // A call that finds nothing made stores nothing and allocates nothing, so the sum is the one that stored.
            var landing = 0L;
            for (var landed = false; !landed; )
            {
                game.Stage.Run(() =>
                {
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    landed = saving.LandMadeTexts();
                    landing += GC.GetAllocatedBytesForCurrentThread() - before;
                });
            }
            game.Tick();
            costs.Add((call, landing));

            // Each save writes exactly the text the record made when it was asked for, the club changing between them.
            Assert.Equal(expected, roots.Select(root => Host.Current.Preferences.GetString(root.ExternalDataKey)));
            game.Stage.Run(() => game.GetGSH<GlobalGSH>().User.Currency.SetAmount(CurrencyType.SC, 1000 + save));
            game.Tick();
        }

        // The first saves make the buffers.
        Assert.All(costs.Skip(2), cost => Assert.InRange(cost.Call, 0, CallBudget));
        Assert.All(costs.Skip(2), cost => Assert.InRange(cost.Landing, 0, LandingBudget));
    }

    [Fact]
    public void SavesAskedForInOneFrameLandInOrderOnLaterFramesWithoutWaiting()
    {
        var saving = Game.Router.Services.Get<GameSaveTP>();
        saving.WaitsForTexts = false;
        var wallet = Save.User.Currency;
        var root = Game.GetGSH<GlobalGSH>();
        var (confirmed, taken) = (new List<double>(), new List<string>());
        Game.Stage.Run(() =>
        {
            foreach (var coins in (int[])[111, 222, 333])
            {
                wallet.SetAmount(CurrencyType.SC, coins);
                taken.Add(root.ToString(LocalGameSaveTPA.EndSafeguard));
                var expected = (double)coins;
                saving.SaveAllUnsavedStates(stored =>
                {
                    Assert.True(stored);
                    confirmed.Add(expected);
                });
            }
            wallet.SetAmount(CurrencyType.SC, 444);
        });

        // Frames go on whether or not the writer has finished; the last save asked for is what the store ends with.
        // The writer runs on the thread pool in real time, so a busy machine gets real seconds, not virtual ones.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (confirmed.Count < 3 && waited.Elapsed < TimeSpan.FromSeconds(60))
            Game.WaitUntil(() => confirmed.Count == 3, 1);
        Assert.Equal(3, confirmed.Count);
        Assert.Equal([111, 222, 333], confirmed);
        Assert.Equal(taken[^1], Game.Save[GlobalGSH.PreferencesKey]);
        Assert.Equal(taken[^2], Game.Save[GlobalGSH.PreferencesKey + LocalGameSaveTPA.BackupSuffix]);
    }
}
