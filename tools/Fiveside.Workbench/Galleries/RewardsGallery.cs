/*
 * Photographs match results, the level-up and away popups, and chests in their slots, popups and
 * opening scene. Most scenes begin with Seasoned, which signs the starters and plays the club up
 * to SeasonedLevel; the first win and the draw need only the starters. Results go through Finish,
 * which builds a match with a given score and opens its result screen. Chest scenes earn a chest
 * through tokens or create one from a shop id, depending on whether they need a slot.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The result of a match, the level-up, the away popup and the chests.</summary>
public sealed class RewardsGallery : Gallery
{
    /// <summary>
    /// Both the level that Seasoned brings the club to and the lowest level that LevelWhere may
    /// return, so a match chosen by LevelWhere is never one that the club has already completed.
    /// </summary>
    private const int SeasonedLevel = 12;

    public override void Shoot(Studio studio)
    {
        ShootResults(studio);
        ShootChests(studio);
        studio.Game("LevelUp", game =>
            Seasoned(game).Open(new UserLevellingPopUpController(game.GetGSH<GlobalGSH>().User), 2.5)
        );
        studio.Game("Share", game =>
        {
            HomeScenes.Open(game.Loaded().Cleared(), level: 30);
            game.Tap("ShareTeam");
            game.Wait(2);
        });
        studio.Game("Away", game =>
        {
            // The amount and the time away are written before the popup is created, in place of
            // real time spent away.
            var infos = Seasoned(game).GetGSH<GlobalGSH>().UserInfos;
            (infos.AfkRevenueAmount, infos.AfkTime) = (48600, 3700);
            game.Open(new AFKReturnController(), 2);
        });
    }

    private static void ShootResults(Studio studio)
    {
        studio.Game("FirstWin", game => game.WithStarters().Finish(1, 1, 0, 4));
        studio.Game("Win", game =>
        {
            // The receiver is evaluated before the arguments, so Seasoned has loaded the game by
            // the time LevelWhere reads its configuration.
            Seasoned(game).Finish(LevelWhere(game, row => row is { IsRankedTeam: true, SCRewardFactor: > 1 }), 4, 0);
            game.Tap("EndRanking");
            game.Wait(4);
        });
        // Level 2 is among those that Seasoned has completed, which makes this a replay.
        studio.Game("Replay", game => Seasoned(game).Finish(2, 2, 0, 4));
        studio.Game("Ranking", game => Seasoned(game).Finish(LevelWhere(game, row => row.IsRankedTeam), 2, 1));
        studio.Game("Draw", game => game.WithStarters().Finish(1, 1, 1));
        studio.Game("Defeat", game =>
        {
            // The save is filled before the result opens: coins, 99 tokens of a skill that the
            // first player has, a second player at full XP and a fresh transfer market. Finish
            // comes last, so the screen finds them in place.
            var save = Seasoned(game).GetGSH<GlobalGSH>();
            var squad = save.UserClub.m_AvailablePlayers;
            save.User.Currency.Add(CurrencyType.SC, 1e5);
            save.User.Currency.Add(CurrencyType.SKILL, 99, squad[0].Skills.First().Id);
            squad[1].Xp = squad[1].PlayerConfig.MaxExp;
            game.GetMC<ClubManagementMC>().GenerateNewTransferMarketBatch(save.UserClub);
            game.Finish(SeasonedLevel, 0, 2);
        });
        studio.Game("BestPlayer", game =>
        {
            Seasoned(game).Finish(LevelWhere(game, row => !row.IsRankedTeam), 2, 0);
            game.Tap("Next");
            game.Wait(3);
        });
        studio.Take("WinMotion", (game, path) =>
        {
            // Settles for only 0.1 seconds instead of the default 3, so that the strip catches the
            // screen while it is still moving.
            game.Start().WithStarters().Finish(1, 3, 0, 0.1);
            game.Strip(path, 8, 2.2);
        });
    }

    private static void ShootChests(Studio studio)
    {
        studio.Game("Slots", game =>
        {
            var easel = new Easel(Seasoned(game), Palette.Grass);
            var user = game.GetGSH<GlobalGSH>().User;
            // The first chest starts to unlock before the second is earned, so the row shows both
            // stages. The four tokens added afterwards go towards a further chest.
            game.GetMC<ChestManagementMC>().TryStartUnlock(game.EarnChest().Chest);
            game.EarnChest();
            user.Currency.Add(CurrencyType.CHEST_TOKEN, 4);
            // Subtracting 1.5 centres a row of four: the slots stand at -390, -130, 130 and 390.
            foreach (var (index, slot) in user.ChestSlotHandlers.Index())
                easel.Load(new ChestSubController(slot), (index - 1.5f) * 260, 150);
            // These two slots are built by hand from a type and a chest id, without changing the
            // user's own slots. They stand in a second row below, at -130 and 130.
            foreach (
                var (index, type) in (
                    (ChestSlotType[])[ChestSlotType.Chest_Empty, ChestSlotType.Chest_Openable]
                ).Index()
            )
                easel.Load(
                    new ChestSubController(
                        new ChestSlotSubGSH(
                            new(type) { m_ChestHandler = new(BuiltInChestGeneration.ShopChestId(3)) },
                            user.Context,
                            user.MainHandler
                        ).BuildData<ChestSlotSubGSH>()
                    ),
                    (index - 0.5f) * 260,
                    -150
                );
            game.Wait(1);
        });
        foreach (
            var state in (ChestPopupState[])
                [ChestPopupState.Unlockable, ChestPopupState.InProgress, ChestPopupState.NotUnlockable]
        )
            studio.Game($"Chest{state}", game =>
            {
                var chest = Seasoned(game).EarnChest().Chest;
                // Only this state needs the chest itself to be running; for the other two the
                // state passed to the popup is enough to tell them apart.
                if (state == ChestPopupState.InProgress)
                    chest.StartOpenningTimer();
                game.Open(new ChestConfirmationController(chest, state, 0));
            });
        studio.Game("ChestShop", game =>
            Seasoned(game)
                .Open(
                    new ChestConfirmationController(
                        game.GetGSH<GlobalGSH>().User.CreateChest(BuiltInChestGeneration.ShopChestId(3)),
                        ChestPopupState.Shop,
                        600
                    )
                )
        );
        studio.Take("OpeningMotion", (game, path) =>
        {
            OpenChest(game.Start());
            game.Strip(path, 8, 1.3);
        });
        studio.Game("OpeningItem", game =>
        {
            OpenChest(game);
            // OpenChest has already tapped Reveal once, so these three taps are the second to the
            // fourth. The wait before each tap gives the previous reveal time to play.
            for (var item = 0; item < 3; item++)
            {
                game.Wait(1);
                game.Tap("Reveal");
            }
            game.Wait(1);
        });
        studio.Game("OpeningSummary", game =>
        {
            OpenChest(game);
            game.Tap("Skip");
            game.Wait(2);
        });
    }

    /// <summary>
    /// Leaves the opening scene just after its first Reveal, where the callers go on to film it,
    /// reveal more or skip.
    /// </summary>
    private static void OpenChest(GameSession game)
    {
        Seasoned(game)
            .Open(
                new ChestOpeningController(
                    game.GetMC<ChestManagementMC>().GenerateChest(BuiltInChestGeneration.ShopChestId(3))
                )
            );
        game.Tap("Reveal");
    }

    /// <summary>
    /// Returns the first fitting row in the order of the list, from level 12 up. It throws if none
    /// fits, so a change to the level configuration can break a scene here.
    /// </summary>
    private static int LevelWhere(GameSession game, Func<LevelDifficultyCurveSubCH, bool> fits) =>
        game.GetCH<LDProgressionCH>().m_LevelHandlers.First(row => row.Level >= SeasonedLevel && fits(row)).Level;

    /// <summary>A club far enough on for every ad and offer to be open to it.</summary>
    private static GameSession Seasoned(GameSession game)
    {
        // The loop completes levels 1 to 11 and registers a win for each, so the progress and the
        // match count agree. The current level is then set to 12 explicitly.
        var save = game.WithStarters().GetGSH<GlobalGSH>();
        for (var level = 1; level < SeasonedLevel; level++)
        {
            save.User.LDProgression.CompleteLevel(level, 1);
            save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        }
        save.User.LDProgression.CurrentLevel = SeasonedLevel;
        return game;
    }
}
