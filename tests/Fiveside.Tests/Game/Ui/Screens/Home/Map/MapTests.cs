/*
 * Drives the world map, the region screens and the pre-match sheet through a running game, and
 * checks what the player sees and what the save records. A test seeds a save at a chosen level,
 * with flags and counters set before the screen that reads them opens, then taps nodes by name and
 * looks at the open screens, the labels or the stored progress. Level n in the seed means that n
 * is the next level to win, so lower ones are replays. Several tests kill and reload the game to
 * show that progress was written, not just held in memory.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Home.Map;

public sealed class MapTests : GameTest
{
    /// <summary>
    /// Looked up through Save at each use instead of being kept, so reads after a reload go through
    /// the save again.
    /// </summary>
    private LDProgressionSubGSH Progress => Save.User.LDProgression;

    private double Energy => Save.User.Currency.GetAmount(CurrencyType.ENERGY);

    [Fact]
    public void TheWayToAMatchRefusesWhatIsLockedAndChargesOnce()
    {
        // At level 2, level 2 can be played while level 3 and the second region are still locked,
        // which gives one lock of each kind to tap.
        MapScenes.At(Game, 2).Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        Press("WorldMap");
        Game.Tap(new Vector2(1040, 720));
        // Each lock names the win that opens it: the region's the last level before it, the level's the one before.
        Game.WaitFor("\"Win level 10 to open this.\"", 1);
        Press("Region0");
        Press("Level3");
        Game.WaitFor("\"Win level 2 to open this.\"", 1);
        Assert.Null(Game.Screen<PrematchController>());

        Press("Level2");
        // A match costs 5, as the drop from 20 to 15 below shows, so 4 is the largest whole amount
        // that falls short.
        Save.User.Currency.SetAmount(CurrencyType.ENERGY, 4);
        Press("KickOff");
        Assert.NotNull(Game.Screen<EnergyDrinksController>());
        Game.Back();
        Game.Wait(1);

        Save.User.Currency.SetAmount(CurrencyType.ENERGY, 20);
        // Taken before the tap, because the second request needs the controller even if its screen
        // is already closing.
        var prematch = Game.Screen<PrematchController>()!;
        // A plain tap without the pause in Press, so that the direct request on the next line
        // arrives while the first is still under way.
        Game.Tap("KickOff");
        Game.Stage.Run(() => prematch.GoToMatch(new(IsEnabled: true, HasEnoughCurrency: true)));
        Game.WaitFor(nameof(MatchController));
        // Two requests but one charge: 20 - 5 = 15, where a second charge would leave 10.
        Assert.Equal(15, Energy);
        // No ad was watched, so the match starts without the boost that the ad test expects to be
        // above zero.
        Assert.Equal(0, Game.Screen<MatchController>()!.MatchData.UserAddedValue);
        Assert.Null(Game.Screen<WorldMapController>());
    }

    [Fact]
    public void TheEnergyCounterStaysOnTheRegionOnceAPreMatchCloses()
    {
        MapScenes.At(Game, 2).Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
        Press("WorldMap");
        Press("Region0");
        Game.WaitFor("AddENERGY", 2);
        Press("Level2");
        Game.Back();
        Game.Wait(1);
        Assert.Null(Game.Screen<PrematchController>());
        Game.WaitFor("AddENERGY", 1);
    }

    /// <summary>
    /// Walks through the levels from 2 to the last with a fresh stage for each, as the marker's
    /// surroundings change with the level it stands on.
    /// </summary>
    [Fact]
    public void ThePlayMarkerIsAHintOnItsLevelAndLiesOnNothingElseAtAnyLevel()
    {
        var faults = new List<string>();
        for (var level = 2; level <= Economy.Levels; level++)
        {
            // With -1 no level is named, so the screen has to find the region of the save's
            // current level by itself; the target's name checked below proves that it did.
            MapScenes.At(Game.Cleared(), level).Open(new WorldMapRegionController(-1, false, false), 2);
            // Single also fails when a second marker with the same text exists, not just when none
            // does.
            var marker = Game
                .Stage.Root.FindAll<Hint>()
                .Single(hint => hint.Node.Find<Label>()?.Text == "WorldMapRegion_TapToPlay".Translate());
            Assert.True(marker.IsShowing && marker.Granted, $"level {level}: the marker is not shown");
            Assert.Equal($"Level{level}", marker.Target!.Name);
            // Layout faults are gathered with their level and reported together at the end, while
            // a missing or misplaced marker stops the test at once.
            faults.AddRange(HintCheck.Faults(Game.Stage).Select(fault => $"level {level}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheAdsBoostOutlastsTheSheetAndReachesTheMatch()
    {
        // The second argument asks for the level's sheet straight away, so the ad button can be
        // tapped without choosing the level first.
        MapScenes.At(Game, 12).Open(new WorldMapRegionController(12, true, false), 2);
        Game.Tap("WatchAd");
        // Waits out the ad's own length and two seconds more, so that the reward has landed before
        // the sheet is closed.
        Game.Wait(AdSheet.Seconds + 2);
        Game.Back();
        Game.Wait(1);
        // The sheet opened here is a new one, so the boost it shows must have been kept outside
        // the sheet that was closed.
        Press("Level12");
        Game.WaitFor("\"Fired up!\"", 1);
        Game.Tap("KickOff");
        Game.WaitFor(nameof(MatchController));
        Assert.True(Game.Screen<MatchController>()!.MatchData.UserAddedValue > 0);
    }

    [Fact]
    public void ThePathWaitsForALevelUpThenAFinishedRegionLeadsToTheNext()
    {
        // Level 10 is won but the map has only been walked as far as 9 in region 0, so opening the
        // region owes the player a walk.
        MapScenes.At(Game, 11, _ => (Progress.LastRegionReached, Progress.LastLevelReachedWorldMap) = (0, 9));
        Save.User.Data.m_LockedXPGain = true;
        Game.Open(new WorldMapRegionController(10, true, false), 2);
        // While XP gain is locked the walk does not start: the recorded level stays at 9, and the
        // requested sheet stays shut too.
        Assert.Equal(9, Progress.LastLevelReachedWorldMap);
        Assert.Null(Game.Screen<PrematchController>());

        // The lock is lifted on a cleared stage, so the walk seen next belongs to the newly opened
        // region and not to the one that was waiting.
        Game.Cleared().Stage.Run(() => Save.User.Data.m_LockedXPGain = false);
        Game.Open(new WorldMapRegionController(10, false, false));
        Assert.True(Game.WaitUntil(() => Progress.LastRegionReached == 1, 10));
        // Once the next region is reached, the finished one closes by itself and leaves the world
        // map to choose from.
        Assert.Null(Game.Screen<WorldMapRegionController>());
        Game.Wait(2);
        Press("Region1");
        // Killing and loading the game drops what was only in memory, so the pair below must come
        // from the stored save.
        Game.Kill(0);
        Game.Loaded();
        Assert.Equal((1, 11), (Progress.LastRegionReached, Progress.LastLevelReachedWorldMap));
    }

    [Fact]
    public void AFinishedRegionWhoseWayOnTheWorldMapShowedMeanwhileCanBeReplayed()
    {
        // The region opens as just finished, and holds its levels for the walk; the world map beneath lights the way
        // on before the walk ends, as it does when the region is chosen while that map still moves.
        MapScenes.At(Game, 11, _ => (Progress.LastRegionReached, Progress.LastLevelReachedWorldMap) = (0, 9));
        Save.User.Data.m_LockedXPGain = true;
        Game.Open(new WorldMapRegionController(10, false, false), 2);
        // The level is already won, yet the tap does nothing while the walk is still owed.
        Press("Level10");
        Assert.Null(Game.Screen<PrematchController>());

        // Both change in one step, so the region finds the way on already shown at the moment its
        // lock opens.
        Game.Stage.Run(() => (Progress.LastRegionReached, Save.User.Data.m_LockedXPGain) = (1, false));
        Game.Wait(4);
        // Unlike a region that walks the player onward, this one stays open, and its levels answer
        // taps again.
        Assert.NotNull(Game.Screen<WorldMapRegionController>());
        Press("Level10");
        Assert.NotNull(Game.Screen<PrematchController>());
    }

    [Fact]
    public void ACrestWearsTheSameColoursOnTheStripAndThePathAndABossItsOwnAsOnItsCard()
    {
        // The map and the strip dress every ordinary rival alike and let a boss show its own colours; the card, the
        // score bar and the result always show a club's own. The island shows the boss at its region's end.
        var levels = Game.GetCH<LDProgressionCH>();
        var faults = new List<string>();
        for (var level = 1; level <= 5; level++)
        {
            var row = levels.GetLevelConfigByLevel(level);
            var own = Painted(
                row.ClubAppearance.m_LogoKey,
                row.ClubAppearance.ClubColors,
                row.ClubAppearance.m_InvertLogoColor
            );
            // Ordinary rivals share one palette and are not inverted, whatever their club's
            // setting; other classes keep their own crest.
            var expected =
                row.TeamClass == TeamClass.Normal
                    ? Painted(row.ClubAppearance.m_LogoKey, OpponentColors.Normal, false)
                    : own;

            // One level further on, so the level under test is already won and can be opened from
            // the map.
            HomeScenes.Open(Game.Cleared(), level + 1);
            Check("strip", CrestOf($"HomeLevel{level}"));
            MapScenes.At(Game.Cleared(), level + 1).Open(new WorldMapRegionController(-1, false, false), 2);
            Check("path", CrestOf($"Level{level}"));
            Press($"Level{level}");
            // Compared with the club's own crest even for an ordinary rival. Any is enough because
            // the card may hold other crests as well.
            if (
                !Game
                    .Stage.Root.Find<PrematchView>()!
                    .Node.FindAll<RecolorSprite3>()
                    .Any(crest => Equals(crest.Image.Sprite, own))
            )
                faults.Add($"level {level}: the card does not show the club's own colours");

            void Check(string where, Sprite? crest)
            {
                if (!Equals(crest, expected))
                    faults.Add($"level {level}: the {where} shows {crest}, not {expected}");
            }
        }

        // The last level of region 0 is the one whose crest its island has to wear.
        var boss = levels.GetLevelsConfigByRegion(0)[^1].ClubAppearance;
        MapScenes.At(Game.Cleared(), 2).Open(new WorldMapController(null), 2);
        var island = Game
            .Stage.Root.Find<RegionComponentSubView>()!
            .Node.FindAll<RecolorSprite3>()
            .First()
            .Image.Sprite;
        Assert.Equal(Painted(boss.m_LogoKey, boss.ClubColors, boss.m_InvertLogoColor), island);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        Sprite? CrestOf(string medallion) =>
            Game
                .Stage.Root.FindAll<OpponentSubView>()
                .Single(rival => rival.Medallion.Name == medallion)
                .Node.FindAll<ClubLogoSubView>()
                .First()
                .Node.Find<RecolorSprite3>()!
                .Image.Sprite;

        // Inverting swaps the first two colours and leaves the third: a, b, c becomes b, a, c. The
        // sprites are then compared by equality, so equal inputs must give equal sprites.
        static Sprite Painted(string logo, IReadOnlyList<Color> colors, bool invert) =>
            Sprites.Get(logo)!.Recoloured(colors[invert ? 1 : 0], colors[invert ? 0 : 1], colors[2]);
    }

    [Fact]
    public void APennantFliesOverTheRivalsOnlyOnceHardIsOpen()
    {
        // Both counts are taken at the same level, so the only difference is whether that level
        // has been played.
        int[] pennants = [PennantsAt(HardOpensAt, played: false), PennantsAt(HardOpensAt, played: true)];
        Assert.Equal(0, pennants[0]);
        Assert.NotEqual(0, pennants[1]);

        int PennantsAt(int level, bool played)
        {
            AtHardsDoor(played).Open(new WorldMapRegionController(level, false, false), 2);
            // Confirms that the seed really opened or withheld Hard, so a count of zero cannot
            // come from a wrong setup.
            var open = Game.GetMC<LDProgressionManagementMC>().IsDifficultyModeEnabled(LevelDifficultyMode.Hard);
            Assert.Equal(played, open);
            // Holds the pennants of all modes, so one of any difficulty is counted, including a
            // wrong one.
            var flags = Enum.GetValues<LevelDifficultyMode>()
                .Select(mode => Sprites.Get(DifficultyArt.PennantOf(mode)))
                .ToHashSet();
            // Images that are switched off, themselves or through a parent, are left out, since
            // they show nothing.
            return Game
                .Stage.Root.FindAll<OpponentSubView>()
                .SelectMany(rival => rival.Node.FindAll<Image>())
                .Count(image => image.Node.ActiveInHierarchy && image.Sprite is { } sprite && flags.Contains(sprite));
        }
    }

    [Fact]
    public void ThePreMatchLessonPointsAtTheRivalsAndLeavesTheLeaguePlaceInSight()
    {
        // Marking the top player as not yet clicked is what makes the lesson due when the sheet
        // opens.
        MapScenes
            .At(Game, 5, save => save.Ftue.FtuePrematchTopPlayerClicked = false)
            .Open(new WorldMapRegionController(-1, false, false), 2);
        Press("Level5");

        var view = Game.Stage.Root.Find<PrematchView>()!;
        var text = Game
            .Stage.Root.FindAll<Label>()
            .Single(label => label.Text == "PreMatch_TapPlayerTooltip".Translate());
        // The tooltip's own position is the tip of its tail; the bubble is the box around the text
        // and is measured separately.
        var tip = text.Node.FindInAncestors<MainTooltipView>()!.Node.ScreenPosition;
        var (bubble, players) = (text.Node.Parent!.ScreenRect, view.PlayerContainer.ScreenRect);
        // The tail must end strictly between the sides of the players' box and less than one unit
        // from its top edge.
        Assert.True(players.X < tip.X && tip.X < players.Right && Math.Abs(tip.Y - players.Top) < 1, $"the tail {tip}");
        foreach (
            var covered in new[]
            {
                view.RankingComponent.Node.ScreenRect,
                view.TooltipLauncher.Node.ScreenRect,
                Text("Prematch_LeagueMatch".Translate()),
                Text("Prematch_Level".Translate(5)),
            }
        )
            Assert.False(bubble.Overlaps(covered), $"the bubble {bubble} lies on {covered}");

        Rect Text(string shown) => view.Node.FindAll<Label>().Single(label => label.Text == shown).Node.ScreenRect;
    }

    [Fact]
    public void AReplayOpensItsSheetOnlyOnceAndHomeClosesEveryMap()
    {
        // The world map lies beneath the region, so the last step has more than one map to close.
        MapScenes.At(Game, 12).Open(new WorldMapController(null));
        var region = Game.Open(new WorldMapRegionController(12, true, true), 2);
        Game.Back();
        Game.Wait(1);
        // Level 12 is in region 1, so this leads to region 0; moving between regions must not
        // bring back the sheet asked for at opening.
        Press("PreviousRegion");
        Assert.Equal(0, region.CurrentRegion);
        Assert.Null(Game.Screen<PrematchController>());

        Press("NextRegion");
        Press("Level12");
        Press("Prematch_Train");
        // Matches on parts of names, so a map, region or sheet left anywhere in the stack is
        // found.
        Assert.DoesNotContain(Game.Screens, screen => screen.Contains("WorldMap") || screen.Contains("Prematch"));
    }

    /// <summary>
    /// Three losses bring the first advice, but after one showing it takes four: (3, 0) advises,
    /// (3, 1) does not, (4, 1) does.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, true)]
    [InlineData(3, 1, false, false)]
    [InlineData(4, 1, false, true)]
    [InlineData(4, 1, true, false)]
    public void AdviceComesLaterEachTimeAndNotToAClubThatHasImproved(int losses, int shown, bool improved, bool advises)
    {
        // The counters must be in place before the region opens, since opening it decides whether
        // to advise. A recorded value of 0.01 lies below the squad's and counts as improvement; 0
        // does not, as the rows with 0 still advise.
        MapScenes.At(Game, 9);
        (Progress.NbLossInARow, Progress.NbConfirmationDisplayed, Progress.LastUserTeamValue) = (
            losses,
            shown,
            improved ? 0.01f : 0
        );
        Game.Open(new WorldMapRegionController(-1, false, true));
        Assert.Equal(advises, Game.Screen<YouShouldTrainController>() is not null);
        if (!advises)
            return;
        Press("Recommended");
        Assert.Null(Game.Screen<WorldMapRegionController>());
        // Following the advice starts both counts again, so the next advice needs three losses
        // once more.
        Assert.Equal((0, 0), (Progress.NbLossInARow, Progress.NbConfirmationDisplayed));
    }

    // A squad in another order, such as after a player is signed again in the same place, is no stronger: whatever
    // order its players' values are added in, the streak goes on through a save and a restart.
    [Theory]
    [InlineData(1, 2, 3, 4, 0)]
    [InlineData(4, 3, 2, 1, 0)]
    [InlineData(2, 0, 4, 1, 3)]
    [InlineData(3, 4, 0, 2, 1)]
    public void TheStreakOutlastsTheSameSquadInAnotherOrder(params int[] order)
    {
        MapScenes.At(Game, 9);
        var club = Save.SelectedClub!;
        // Fractions like these can add up to slightly different floating-point totals in another
        // order, which must not pass for improvement.
        foreach (var (player, attribute) in club.m_AvailablePlayers.Zip([29.3f, 21.5f, 29.5f, 26f, 21.2f]))
            player.BasePlayerAttribute = attribute;
        (Progress.NbLossInARow, Progress.NbConfirmationDisplayed, Progress.LastUserTeamValue) = (
            2,
            0,
            Game.GetMC<LDProgressionManagementMC>().GetTeamActualValue(club)
        );
        // Players and their stored records are reordered by the same indexes, so each player keeps
        // its record. The order 2, 0, 4, 1, 3 gives 29.5, 29.3, 21.2, 21.5, 26.
        var (squad, records) = (club.m_AvailablePlayers.ToList(), club.ClubData.m_AvailablePlayers.ToList());
        club.m_AvailablePlayers = [.. order.Select(index => squad[index])];
        club.ClubData.m_AvailablePlayers = [.. order.Select(index => records[index])];
        Game.GetMC<UserManagementMC>().Save(true);
        Game.Kill(0);
        Game.Loaded().Cleared();

        Game.Open(new WorldMapRegionController(-1, false, true));
        Assert.Equal(2, Progress.NbLossInARow);
    }

    [Fact]
    public void HardModeBeginsWithItsLessonAndKeepsItsOwnProgress()
    {
        AtHardsDoor(played: true).Open(new WorldMapController(null));
        Press("ModeExpert");
        Game.WaitFor("\"Expert is still locked\"", 1);
        Press("ModeHard");
        // Choosing Hard only starts the lesson; the mode changes when the lesson has been gone
        // through.
        Assert.Equal(LevelDifficultyMode.Normal, Progress.CurrentDifficultyMode);
        // Its continue button alone leads through it.
        for (var step = 0; step < 10 && Game.Screen<NarratorDifficultyModeController>() is not null; step++)
            Press("Continue");
        // The loop gives up after ten presses, so a lesson that does not end fails here instead of
        // hanging the run.
        Assert.Null(Game.Screen<NarratorDifficultyModeController>());
        Assert.Equal((LevelDifficultyMode.Hard, 0), (Progress.CurrentDifficultyMode, Progress.LastRegionReached));

        Game.Wait(1);
        Press("Region0");
        Press("ModeNormal");
        // Normal returns to the region of its own furthest level, not to Hard's region 0. Levels
        // count from 1, hence the subtraction: with ten to a region, level 10 gives 0 and level 11
        // gives 1.
        Assert.Equal(
            (HardOpensAt - 1) / Economy.LevelsPerRegion,
            Game.Screen<WorldMapRegionController>()!.CurrentRegion
        );
    }

    private int HardOpensAt =>
        Game.GetCH<LDProgressionCH>().GetDifficultyMode(LevelDifficultyMode.Hard).RequiredLevel[0];

    /// <summary>At the level that opens Hard, which it does once that level has been played.</summary>
    private GameSession AtHardsDoor(bool played) => MapScenes.At(Game, HardOpensAt, save =>
        {
            // A loss is enough to count as played, so Hard opens without the level being won.
            if (played)
                save.User.LDProgression.SetHighestLostLevel(HardOpensAt);
        });

    /// <summary>
    /// The pause lets the screen settle before the next look; a test that must act sooner calls
    /// Game.Tap itself.
    /// </summary>
    private void Press(string target)
    {
        Game.Tap(target);
        Game.Wait(1);
    }
}
