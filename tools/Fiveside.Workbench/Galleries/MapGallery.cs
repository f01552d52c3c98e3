/*
 * Shoots the world map, the region screens and the pre-match sheet from saves put at a chosen
 * level. Each shot goes through At, which loads and clears the game and hands the level, with an
 * optional change to the save, to MapScenes; the screen's controller is opened only after that.
 * Shots made with Take start the game themselves and record a strip of frames, while those made
 * with Game leave one picture. Prematch is the shortcut for the sheet.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The way to a match: the world, each region, the advice after defeats and the pre-match sheet.</summary>
public sealed class MapGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Game("world-first", game => At(game, 1).Open(new WorldMapController(null)));
        // Hard opens with Normal's last level.
        studio.Game("world-new-mode", game => At(game, Economy.Levels + 1).Open(new WorldMapController(null)));
        // The arrow over the new mode's tab bobs between the tab's rim and the words above it.
        studio.Take("world-new-mode-arrow", (game, path) =>
        {
            At(game.Start(), Economy.Levels + 1).Open(new WorldMapController(null));
            game.Strip(path, 6, 0.7);
        });
        studio.Game("world-end", game => At(game, 61, LearnModes).Open(new WorldMapController(null)));
        studio.Take("world-unlock", (game, path) =>
        {
            // The save stands at level 11 while its last region reached is put back to 0, which
            // leaves the map an unlocking to play. The short 0.2 before the strip keeps the frames
            // near its beginning.
            At(game.Start(), 11, save => save.User.LDProgression.LastRegionReached = 0)
                .Open(new WorldMapController(null), 0.2);
            game.Strip(path, 6, 2);
        });

        foreach (var level in new[] { 1, 7, 15, 29, 33, 38, 45, 46, 60, 61 })
            studio.Game($"region-{level}", game =>
                At(game, level, LearnModes).Open(new WorldMapRegionController(-1, false, false), 2)
            );
        studio.Take("region-won", (game, path) =>
        {
            // The save stands at 11 but the world map's record stays at level 9 and region 0, and
            // the screen is opened on level 10, the one just behind the save's level.
            At(game.Start(), 11, save =>
                    (save.User.LDProgression.LastRegionReached, save.User.LDProgression.LastLevelReachedWorldMap) = (
                        0,
                        9
                    )
                )
                .Open(new WorldMapRegionController(10, false, false), 0.2);
            game.Strip(path, 6, 2.5);
        });
        studio.Game("region-hard", game =>
        {
            At(game, Economy.Levels + 1, LearnModes).Open(new WorldMapRegionController(-1, false, false));
            game.Tap("ModeHard");
            game.Wait(2);
        });
        // The three defeats in a row in the save go with the controller's last argument, which is
        // true in this shot alone.
        studio.Game("advice", game =>
            At(game, 9, save => save.User.LDProgression.NbLossInARow = 3)
                .Open(new WorldMapRegionController(-1, false, true))
        );

        studio.Game("prematch-first", game => Prematch(game, reached: 1, level: 1));
        studio.Game("prematch-replay", game => Prematch(game, reached: 24, level: 5));
        studio.Game("prematch-out-of-reach", game => Prematch(game, reached: 4, level: 4));
        studio.Game("prematch-chest", game => Prematch(game, 4, 4, save => HomeScenes.OpenChestIn(save, 5 * 60)));
        studio.Game("prematch-boss", game =>
        {
            Prematch(game, reached: 30, level: 30);
            // Prematch has already let the sheet settle for 2 seconds, so the opponent is there to
            // be tapped.
            game.Tap("OpponentAttackerRight");
            game.Wait(1);
        });
        studio.Game("prematch-boosted", game =>
            Prematch(game, reached: 4, level: 2, save => save.User.LDProgression.AddPrematchRvAdActivation(2))
        );
    }

    private static GameSession At(GameSession game, int level, Action<GlobalGSH>? prepare = null) =>
        MapScenes.At(game.Loaded().Cleared(), level, prepare);

    private static void LearnModes(GlobalGSH save) => save.Ftue.FtueDifficultyModeComplete = true;

    /// <summary>
    /// Reached sets how far the save has come and level picks the match whose sheet opens. The
    /// replay shot, for instance, has reached 24 and opens 5. The save change runs through At,
    /// before the controller is made.
    /// </summary>
    private static void Prematch(GameSession game, int reached, int level, Action<GlobalGSH>? prepare = null) =>
        At(game, reached, prepare).Open(new WorldMapRegionController(level, true, false), 2);
}
