namespace Fiveside.Workbench.Timing;

/// <summary>
/// What the game holds at one moment: nodes on the stage, rasterised images and the sprites they are of, and the
/// managed heap.
/// </summary>
public readonly record struct Holdings(
    int Nodes,
    int CachedImages,
    int CachedSprites,
    long CachedBytes,
    long HeapBytes
);

/// <summary>Opens and closes every built screen over and over, to see whether anything stays behind.</summary>
public static class ScreenCycles
{
    // Screens that only start-up, a damaged save or a match, running or just over, can open.
    private static readonly string[] s_NotOnTheirOwn =
    [
        nameof(PreLoadController),
        nameof(SaveRecoveryController),
        nameof(SoundManagerController),
        nameof(MatchController),
        nameof(MatchFooterController),
        nameof(MatchCutsceneFlowToolController),
        nameof(PostmatchController),
        nameof(ErrorDisplayerController),
    ];

    /// <summary>Screens whose first choice of arguments the game never makes.</summary>
    private static Dictionary<string, Func<MainController>> Chosen(GameSession game)
    {
        var chests = game.GetMC<ChestManagementMC>();
        var chestId = game.GetCH<ChestGenerationCH>().ChestHandlers[0].ChestId;
        return new()
        {
            [nameof(NarratorPopupFtueController)] = () =>
                new NarratorPopupFtueController(NarratorPopupStep.FtueFinishTutorial, null),
            [nameof(UnlimitedMatchesController)] = () => new UnlimitedMatchesController(EnergyItemType.Cry, 100, 45),
            [nameof(ChestOpeningController)] = () =>
                new ChestOpeningController(chests.GenerateChest(chestId, isReal: false)),
            [nameof(ChestConfirmationController)] = () =>
                new ChestConfirmationController(
                    chests.GenerateChest(chestId, isReal: false),
                    ChestPopupState.Unlockable,
                    0
                ),
        };
    }

    /// <summary>Every screen of the catalogue that can be made from the running game, each with a way of making it.</summary>
    public static List<(string Name, Func<MainController> Make)> EveryScreen(GameSession game)
    {
        var (catalogue, chosen) = (new ScreenCatalogue(game), Chosen(game));
        var screens = new List<(string, Func<MainController>)>();
        foreach (var type in ScreenCatalogue.Built().Where(type => !s_NotOnTheirOwn.Contains(type.Name)))
        {
            if (chosen.TryGetValue(type.Name, out var make))
                screens.Add((type.Name, make));
            else if (catalogue.Make(type, out _) is not null)
                screens.Add((type.Name, () => catalogue.Make(type, out _)!));
        }
        return screens;
    }

    /// <summary>What puts the squad's ranks and experience back as they are now.</summary>
    public static Action RanksAsTheyStand(GameSession game)
    {
        var squad = game.GetGSH<GlobalGSH>().SelectedClub?.m_AvailablePlayers ?? [];
        var ranks = squad.Select(player => (player, player.Rank, player.Xp)).ToList();
        return () =>
        {
            foreach (var (player, rank, xp) in ranks)
                (player.Rank, player.Xp) = (rank, xp);
        };
    }

    public static Holdings Measure(GameSession game)
    {
        game.Tick(2);
        return new(
            game.Stage.Root.Subtree().Count(),
            SpriteCache.Count,
            SpriteCache.Sprites,
            SpriteCache.Bytes,
            Heap.Bytes()
        );
    }

    /// <summary>Opens and closes a screen, letting each settle.</summary>
    public static void Cycle(GameSession game, Func<MainController> make)
    {
        var screen = game.Open(make(), settleSeconds: 0.5);
        // Drawn once, so that its pictures are rasterised.
        using (Snapshot.Take())
            game.Tick();
        game.Stage.Run(() => game.Router.Close(screen, immediate: false));
        game.WaitUntil(() => screen.IsDestroyed, GameSession.DefaultPatience);
        // Whatever the screen opened on its way (a tooltip, a popup) goes with it.
        game.Cleared();
        game.Wait(0.5);
    }

    /// <summary>
    /// The holdings after the second round of every screen (the first fills the caches, and is the first to meet each
    /// rank) and after the last of <paramref name="rounds"/>.
    /// </summary>
    /// <param name="skipped">The screens that did not open the first time, and why; they are left out of the rounds.</param>
    public static (Holdings First, Holdings Last, int Screens) Run(
        GameSession game,
        int rounds,
        Dictionary<string, string>? skipped = null
    )
    {
        var screens = EveryScreen(game);
        // A few screens move the squad on (the rank-up scene ranks its player up), and a higher rank has new wings on
        // its card. Each round starts from the same squad, so that what remains is only what the screens left behind.
        var putRanksBack = RanksAsTheyStand(game);
        Holdings first = default;
        for (var round = 0; round < rounds; round++)
        {
            foreach (var (name, make) in screens.ToList())
            {
                try
                {
                    PeakWatch.Doing = $"cycles, round {round + 1}: {name}";
                    Cycle(game, make);
                }
                // A screen that cannot be made from this save, or that hands over at once (the rating request), is
                // left out of the rounds; the bench names it.
                catch (WorkbenchException failure) when (round == 0)
                {
                    skipped?[name] = failure.Message;
                    screens.RemoveAll(screen => screen.Name == name);
                    game.Cleared();
                }
            }
            putRanksBack();
            if (round == 1)
                first = Measure(game);
        }
        return (first, Measure(game), screens.Count);
    }
}
