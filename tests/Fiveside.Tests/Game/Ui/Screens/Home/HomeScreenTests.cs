/*
 * Checks the home screen as a whole: its footer tabs and their locks and badges, the header's
 * purses, the strip to the next match, the first chest's hint, and the popups that compete for the
 * screen. Most tests open a prepared home through HomeScenes.Open at a chosen level, with a
 * callback that shapes the save, then change the wallet, clock or input and read the stage.
 * Changes that act on the views directly mostly go through Game.Stage.Run, and a wait follows
 * where an animation has to finish. Tests that need a home of their own clear the prepared one
 * away first.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Home;

public sealed class HomeScreenTests : GameTest
{
    /// <summary>
    /// Looked up at each use and null once the header has closed, so a test that closes it must
    /// take what it needs beforehand.
    /// </summary>
    private HeaderView Header => Game.Stage.Root.Find<HeaderView>()!;

    [Fact]
    public void DuringTheTutorialLockedTabsSayWhyAndStayShut()
    {
        var home = Game.Open(new HomeController(false, ""), 2);
        var view = Game.Stage.Root.Find<HomeView>()!;
        foreach (
            var (name, tab) in new[]
            {
                ("ShopTab", view.ShopTabButton),
                ("ItemsTab", view.InventoryTabButton),
                ("MarketTab", view.TransferTabButton),
                ("ClubTab", view.PULUTabButton),
            }
        )
        {
            Assert.True(tab.IsDisabled, name);
            Game.Tap(name);
            Game.Wait(0.05);
            // The refused tap shakes the tab: shortly afterwards its content stands off its place,
            // and 0.4 seconds later it is back. Without the second check a tab left crooked would
            // pass.
            Assert.NotEqual(0, tab.Button.Content.Node.PoseOffset.X);
            Game.Wait(0.4);
            Assert.Equal(0, tab.Button.Content.Node.PoseOffset.X, 0.01);
        }
        foreach (var level in new[] { 1, 4, BuiltInClubBuilding.OpeningLevel })
            Game.WaitFor($"\"Map {level}\"", 0.1);
        Game.WaitFor($"\"First: Sign 5 players. This opens at map level {BuiltInClubBuilding.OpeningLevel}.\"", 0.1);
        Assert.Equal(FooterButtonType.HOME, home.CurrentSubView);
        Assert.Null(Game.Stage.Root.Find<NextMatchSubView>());
    }

    [Fact]
    public void ALockedTabSaysWhatOpensItOverItselfAndOneReasonAtATime()
    {
        // Level 2 lies below both thresholds, 4 for the market and 7 for the club, so both tabs
        // are locked.
        HomeScenes.Open(Game, level: 2);
        var view = Game.Stage.Root.Find<HomeView>()!;
        var screen = Game.Stage.Root.ScreenRect;
        // The club comes first and the market second. The check after the loop relies on that
        // order: by then the first text must have gone.
        var cases = new[]
        {
            ("ClubTab", view.PULUTabButton, view.PULUErrorMessage, "\"Reach level 7 on the map to unlock this.\""),
            ("MarketTab", view.TransferTabButton, view.TMErrorMessage, "\"Reach level 4 on the map to unlock this.\""),
        };
        foreach (var (name, tab, message, text) in cases)
        {
            Game.Wait(0.5);
            Game.Tap(name);
            Game.WaitFor(text, 0.5);
            Game.Wait(0.3);
            var (tip, button) = (message.Node.ScreenPosition, tab.Node.ScreenRect);
            var plate = message.Node.Find<SpeechBubble>()!.Node.ScreenRect;
            // The tail stands on the middle of the tab's top edge, the plate right above it and on the screen.
            Assert.Equal(button.Center.X, tip.X, 1);
            // Screen rectangles count upwards, Y being the lower edge and Top the upper. The tail
            // may dip into the tab by up to Space.Medium but may not hang above its edge.
            Assert.InRange(button.Top - tip.Y, 0, Space.Medium);
            Assert.True(plate.Y >= tip.Y && plate.X < button.Center.X && plate.Right > button.Center.X, $"{plate}");
            Assert.True(plate.X >= screen.X && plate.Right <= screen.Right, $"{plate}");
        }

        // The market's reason has taken the place of the club's, still fading beside it.
        Assert.False(Game.Shows(cases[0].Item4), "two reasons at once");
    }

    // The club tab's badge counts the buildings and boons that the wallet can pay for and the map has not shown yet:
    // it moves when the wallet crosses a price, and stays put through every refresh that changes neither.
    [Fact]
    public void TheClubTabsBadgeMovesOnlyWithWhatItCounts()
    {
        // The callback puts the buildings at known levels, on which the counts expected below
        // depend.
        var home = HomeScenes.Open(Game, level: BuiltInClubBuilding.OpeningLevel, save =>
        {
            save.Ftue.FtueClubBuildingHqCompleted = true;
            foreach (
                var (type, level) in new[] { (BuildingType.HQ, 3), (BuildingType.Match, 2), (BuildingType.LongTerm, 2) }
            )
                save.User.ClubBuilding.GetBuilding(type)!.Data.m_Level = level;
        });
        var (wallet, map) = (Save.User.Currency, Game.GetMC<ClubMapMC>());
        var tab = Game.Stage.Root.Find<HomeView>()!.PULUTabButton;
        string Badge() => tab.Node.Find<NotificationBadge>()!.Node.Find<Label>()!.Text;

        // The steps build on each other: the wallet and the seen flag keep what earlier steps did,
        // so moving or dropping one changes the numbers after it. The count goes from 5 to 6 to 9
        // as prices are crossed, and back to 8 when one upgrade is marked as seen.
        var steps = new (string Change, Action Make, string Shown)[]
        {
            ("coins for the academy's boons", () => wallet.SetAmount(CurrencyType.SC, 20_000), "5"),
            ("a coin more", () => wallet.SetAmount(CurrencyType.SC, 20_001), "5"),
            ("a refresh of every tab", home.RefreshButtonsAvailability, "5"),
            ("the map's own call", () => map.OnNeedToRefreshBadge?.Invoke(), "5"),
            ("ten seconds", () => Game.Wait(10), "5"),
            ("coins for the club's rank", () => wallet.SetAmount(CurrencyType.SC, 100_000), "6"),
            ("coins for every building", () => wallet.SetAmount(CurrencyType.SC, 1e7), "9"),
            (
                "the academy shown as upgradable",
                () =>
                {
                    // The flag is followed by the map's call, which asks for the badge to be
                    // counted again.
                    Save.User.ClubBuilding.GetBuilding(BuildingType.LongTerm)!.UpgradeHasBeenSeen = true;
                    map.OnNeedToRefreshBadge?.Invoke();
                },
                "8"
            ),
        };
        foreach (var (change, make, shown) in steps)
        {
            Game.Stage.Run(make);
            Game.Wait(0.1);
            // The badge is compared with the map's own count first and with the expected number
            // next, so a failure tells a stale badge from a wrong count. The name of the change
            // rides along in the tuple to appear in the message.
            Assert.Equal((change, $"{map.GetHomeBadgeCount()}"), (change, Badge()));
            Assert.Equal((change, shown), (change, Badge()));
        }
    }

    /// <summary>The scene's club has played one match; the rest are added to it.</summary>
    [Theory]
    [InlineData(9, 16, true)]
    [InlineData(9, 15, false)]
    [InlineData(8, 30, false)]
    public void TheHeadersVipBadgeWaitsForTheClubsSixteenthMatchFromTheNinthLevel(int level, int matches, bool shown)
    {
        HomeScenes.Open(Game, level, save =>
        {
            // Starts at 1 because one match has already been played: for 16 it adds 15. Every
            // third one added is lost, so the club's record is a mixed one.
            for (var match = 1; match < matches; match++)
                save.UserInfos.RegisterMatchFinished(match % 3 == 0 ? MatchResult.Lose : MatchResult.Win);
        });
        Game.Wait(0.5);
        Assert.Equal(shown, Game.Shows("VIP"));
    }

    [Fact]
    public void UntilTheFirstLevelIsWonAHandPointsAtTheMapButtonAndAtNothingElse()
    {
        HomeScenes.Open(Game, level: 1);
        Game.Wait(1.5);

        var map = Game.Stage.Root.Subtree().Single(node => node.Name == "WorldMap").ScreenRect;
        // Single does part of the checking: a second pointing hint anywhere in the strip would
        // throw here. The hand itself is the first child of the node that carries the hand hint.
        var hand = Game
            .Stage.Root.Find<NextMatchSubView>()!
            .Node.FindAll<Pointing>()
            .Single()
            .Node.Subtree()
            .Single(node => node.Get<Hint>() is { Kind: HintKind.Hand })
            .Children[0];
        Assert.True(hand.ActiveInHierarchy && map.Overlaps(hand.ScreenRect), "no hand on the map button");
        Assert.Empty(HintCheck.Faults(Game.Stage));
    }

    [Fact]
    public void TheFirstChestsBubbleStandsOverTheChestItsHandTaps()
    {
        // The chest lesson is marked as not done and the purse is emptied, so that the first
        // chest's hint comes up.
        HomeScenes.Open(Game, level: 2, save =>
        {
            save.Ftue.Data.m_HomeChestFtueDone = false;
            save.User.Currency.SetAmount(CurrencyType.SC, 0);
        });
        Game.Wait(1.5);

        var home = Game.Stage.Root.Find<HomeSubView>()!;
        // The expected chest is the container's second child.
        var (chest, strip) = (home.ChestContainer.Children[1].ScreenRect, home.NextMatchContainer.ScreenRect);
        var bubble = FirstChestBubble();
        var hand = FirstChestHand(home, bubble.Node);
        Assert.True(Game.Shows($"\"{bubble.Text}\""), "the bubble is not shown");
        Assert.True(chest.Contains(hand.ScreenRect.Center), "the hand is off the chest");
        // Above the league's strip, not on it, and over the same chest as the hand rather than across the pitch.
        Assert.True(bubble.Node.ScreenRect.Y > strip.Top, "the bubble lies on the strip");
        // The bubble's right edge has to end within the chest's width, so the bubble reaches out
        // to the left from there.
        Assert.InRange(bubble.Node.ScreenRect.Right, chest.X, chest.Right);
        // Its tail comes down over the chest's middle, above the hand, and not beside it.
        var tail = home.Node.FindAll<Pointing>().Single(hint => hint.Node.Subtree().Contains(bubble.Node)).Node;
        // A quarter of the width to either side of the centre: for a chest 200 wide centred on
        // 500, the tail must come down between 450 and 550.
        Assert.InRange(tail.ScreenPosition.X, chest.Center.X - chest.Width / 4, chest.Center.X + chest.Width / 4);
        // The strip's advice on the level out of reach stands across its top edge: the tail ends above it.
        Assert.True(Game.Shows("ReachAdvice"), "the level is within reach");
        var advice = Game.Stage.Root.Subtree().Single(node => node.Name == "ReachAdvice").ScreenRect;
        Assert.True(tail.ScreenPosition.Y > advice.Top, $"the tail {tail.ScreenPosition} lies on the advice {advice}");
        Assert.True(!HintCheck.Faults(Game.Stage).Any(), string.Join("\n", HintCheck.Faults(Game.Stage)));

        // The tiles of a running upgrade take that grass: the bubble gives way and the hand stays.
        var building = Save.User.ClubBuilding.m_BuildingHandlers[0];
        // Starts a ten-minute upgrade and refreshes the home in the same run, so that the
        // upgrade's tile is laid out before the next look.
        Game.Stage.Run(() =>
        {
            building.SetDuration(600_000);
            building.RestartTimer(QuorvelDate.NowLong);
            (Game.Screen<HomeController>()!.CurrentContent as HomeSubController)!.Refresh();
        });
        Game.Wait(1);
        Assert.False(Game.Shows($"\"{bubble.Text}\""), "the bubble lies on the upgrades");
        // The hand's node was taken while the bubble still stood, as it can only be found through
        // the bubble.
        Assert.True(chest.Contains(hand.ScreenRect.Center) && hand.ActiveInHierarchy, "the hand left the chest");
        Assert.Empty(HintCheck.Faults(Game.Stage));
    }

    [Fact]
    public void TheStripsMedallionsAndTheUpgradeTilesDrawNoTextUnderTheLeastSize()
    {
        // Two buildings and three boons run at once, five upgrades in all. That is more than the
        // tiles can show one by one, so the "+2" label gets its size checked too.
        HomeScenes.Open(Game, level: 30, save =>
        {
            foreach (var building in save.User.ClubBuilding.m_BuildingHandlers.Take(2))
            {
                building.SetDuration(3_000_000);
                building.RestartTimer(QuorvelDate.NowLong);
            }
            foreach (var boon in save.User.ClubBuilding.m_BoonHandlers.Take(3))
            {
                boon.SetDuration(600_000);
                boon.RestartTimer(QuorvelDate.NowLong);
            }
        });
        Game.Wait(1);
        Assert.True(Game.Shows("\"+2\""), "the tiles are not all taken");
        Assert.Empty(TextSizeCheck.Scaled(Game.Stage));
    }

    /// <summary>
    /// Found by its translated text, which exactly one label on the stage may carry.
    /// </summary>
    private Label FirstChestBubble() =>
        Game.Stage.Root.FindAll<Label>().Single(label => label.Text == "Ftue_Home_FirstChest".Translate());

    /// <summary>
    /// Goes from the bubble up to the pointing hint that contains it and down again to that hint's
    /// hand, so the hand of another hint is not taken by mistake. It needs a bubble that is still
    /// on the stage.
    /// </summary>
    private static Node FirstChestHand(HomeSubView home, Node bubble) =>
        home
            .Node.FindAll<Pointing>()
            .Single(hint => hint.Node.Subtree().Contains(bubble))
            .Node.Subtree()
            .Single(node => node.Get<Hint>() is { Kind: HintKind.Hand })
            .Children[0];

    [Fact]
    public void EscapeAsksToQuitOnlyFromHomeAndOnlyOnce()
    {
        HomeScenes.Open(Game, level: 20);
        Game.Cleared();
        // Popups the home would offer by itself are held back, or they would take the escape key
        // first.
        Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 2);

        // Just after a popup has been asked for, the key is the popup's.
        Game.Stage.Run(() =>
            Game.Router.GoTo(new GenericConfirmationPopUpController("Confirmation_YouWillKeep", null))
        );
        // A single frame: the popup has been asked for but has had no time to settle. Going back
        // now must neither close it nor add a question about quitting.
        Game.Tick();
        Game.Back();
        Assert.Single(Game.Screens, IsConfirmation);
        Game.Wait(1);
        // Once the popup has settled, the same key does close it.
        Game.Back();
        Game.Wait(1);
        Assert.DoesNotContain(nameof(GenericConfirmationPopUpController), Game.Screens);

        // Two presses as close together as they come, and two requests in one frame.
        Game.Stage.Input.PressKey(Key.Escape);
        Game.Stage.Input.PressKey(Key.Escape);
        Game.Wait(1);
        Game.Stage.Run(() => Game.GetMC<ServicesMC>().ShowApplicationQuitPopup());
        Game.Stage.Run(() => Game.GetMC<ServicesMC>().ShowApplicationQuitPopup());
        Game.Wait(1);
        Assert.Single(Game.Screens, IsConfirmation);
        // The popup is also checked by its words, since other questions use the same controller.
        Assert.Contains(
            "Quit the game?",
            Game.Look().Texts.Select(label => label.PlainText).First(text => text.Contains("Quit"))
        );

        // Screens are told apart by name, so the count covers confirmations alone and leaves out
        // the home beneath.
        static bool IsConfirmation(string screen) => screen == nameof(GenericConfirmationPopUpController);
    }

    [Fact]
    public void OnlyPressesAreDebouncedAndAClockSetBackLocksNothing()
    {
        HomeScenes.Open(Game, level: 20);
        Game.Cleared();
        var home = new HomeController(false, "") { PreventAutoPopupTrigger = true };
        // Subscribed before the home opens, because the event comes while it is opening. The
        // market must then show at once, without the home view, as this switch is not a press and
        // is not held back.
        home.OnViewReadyFeedback += home.OpenTransferMarket_PostMatch;
        Game.Open(home, 2);
        Assert.NotNull(Game.Stage.Root.Find<TransferMarketSubView>());
        Assert.Null(Game.Stage.Root.Find<HomeSubView>());

        Game.Stage.Run(() => home.SwitchViewFromFooter(FooterButtonType.INVENTORY));
        // This second switch follows the first with no time between them, so it is ignored and the
        // inventory stays.
        Game.Stage.Run(() => home.SwitchViewFromFooter(FooterButtonType.SHOP));
        Assert.Equal(FooterButtonType.INVENTORY, home.CurrentSubView);
        // With the clock an hour back, the last press lies in the future. A lock that simply
        // compared times would hold for that whole hour, but the tap below must work after 0.3
        // seconds.
        Game.Clock.Advance(-3600);
        Game.Wait(0.3);
        Game.Tap("ShopTab");
        Assert.Equal(FooterButtonType.SHOP, home.CurrentSubView);
    }

    [Fact]
    public void ACoinMayLandOnAHeaderThatHasJustClosed()
    {
        HomeScenes.Open(Game, level: 20);
        // Kept in a local because the header is closed before the coin lands and can then no
        // longer be looked up.
        var gems = Header.Gems;
        Save.User.Currency.SetAmount(CurrencyType.HC, 10);
        // Announces ten gems on their way. When they land, after the close has begun, the waiting
        // count has to come back to 0 without an error.
        gems.OnCollectCurrencyInitPulse(CurrencyType.HC, 10);
        Game.Router.Close(Game.Screen<HeaderController>()!, immediate: false);
        gems.OnCollectParticleReached(CurrencyType.HC, 10);
        Assert.Equal(0, gems.CurrencyWaitingToBeCollected);
    }

    [Fact]
    public void TheHandAsksNoClosedCardForItsNextTarget()
    {
        var home = HomeScenes.Open(Game, level: 20);
        // Enough tokens of each skill to give the hand players to point at.
        foreach (var skill in Save.SelectedClub!.m_AvailablePlayers.SelectMany(player => player.Skills))
            Save.User.Currency.SetAmount(CurrencyType.SKILL, 500, skill.Id);
        var hand = Game.Stage.Root.Find<HomeSubView>()!.FTUEHand;
        Assert.True(Game.WaitUntil(() => hand.Gesture == FtueHandState.TapMe, 20));
        Game.WaitUntil(() => hand.Gesture == FtueHandState.Hidden, 20);
        // Stops one frame short of the moment when the hand would turn to its next player, so the
        // home is closing just as that step falls due. The hand must not start another tap in the
        // second that follows.
        Game.Wait(Game.GetCH<FtueCH>().I_TBetweenPlayers - Game.FrameSeconds);
        Game.Router.Close(home, immediate: false);
        Assert.False(Game.WaitUntil(() => hand.Gesture == FtueHandState.TapMe, 1));
    }

    [Fact]
    public void TheHeaderFollowsTheWalletAndLeadsToTheShop()
    {
        var home = HomeScenes.Open(Game, level: 20);
        var total = Game.GetMC<UserManagementMC>().GetTotalEnergy();
        Save.User.Currency.SetAmount(CurrencyType.HC, 321);
        Save.User.Currency.SetAmount(CurrencyType.ENERGY, 5);
        // Gives the header time to arrive at the new amounts before its texts are read.
        Game.Wait(2);
        Assert.Equal(("321", $"5/{total}"), (Header.Gems.m_CurrencyText.Text, Header.Energy.m_CurrencyText.Text));
        // Free matches take the place of the energy figure, though the energy itself has not
        // changed.
        Save.User.UnlimitedMatchesCount = 3;
        Game.WaitFor("\"3 free\"", 1);

        List<ShopTriggerSource> asked = [];
        // Listens before either button is pressed. The list ends with one entry, from the coins
        // button pressed in the shop, so the gems button pressed at home opened the shop without
        // raising this event.
        home.OnHeaderCurrencyButtonClicked += asked.Add;
        Game.Tap("AddHC");
        Assert.Equal(
            (FooterButtonType.SHOP, false),
            (home.CurrentSubView, Header.GameMediator.m_SwipeTrail.Node.Active)
        );
        Game.Tap("AddSC");
        Assert.Equal([ShopTriggerSource.Home_HeaderSCWidget], asked);
    }

    [Fact]
    public void TheStripWalksToTheLevelReachedElsewhere()
    {
        // The save remembers level 4 while the club stands at 6, as if two levels had been won
        // away from the home. Opening it must bring both the strip and the remembered level up to
        // date.
        HomeScenes.Open(Game, level: 6, save => save.User.LDProgression.LastLevelReachedHome = 4);
        var strip = Game.Stage.Root.Find<NextMatchSubView>()!.SnapScrollRect;
        Assert.Equal(6, Save.User.LDProgression.LastLevelReachedHome);
        // The current level is the third entry from the end: with ten entries, index 7.
        Assert.Equal(strip.Content.Children.Count - 3, strip.SelectedIndex);
    }

    [Fact]
    public void AClosedHomeHearsNothing()
    {
        HomeScenes.Open(Game, level: 20);
        Game.Cleared();
        // Coins, energy and experience all change after the home has been cleared away. A listener
        // left behind would answer the last of them with a level-up popup.
        Save.User.Currency.Add(CurrencyType.SC, 1000);
        Save.User.Currency.SetAmount(CurrencyType.ENERGY, 1);
        Save.User.LockXPGain();
        Game.Wait(1);
        Assert.Null(Game.Screen<UserLevellingPopUpController>());
    }

    [Fact]
    public void ALevelUpWaitsForThePopupsTheHomeOfferedAndOpensOnce()
    {
        HomeScenes.Open(Game, level: 20);
        Game.Cleared();
        // The level-up falls due while no home is open. The next home must offer the daily rewards
        // first and keep the level-up back until they are closed.
        Save.User.LockXPGain();
        var home = Game.Open(new HomeController(false, ""), 2);
        Assert.Equal(nameof(DailyRewardsController), Game.Screens[^1]);
        Assert.Null(Game.Screen<UserLevellingPopUpController>());

        // The experience locks again meanwhile: still a single level-up once the calendar is done.
        Game.Stage.Run(() => home.OpenUserLevellingPopup(true));
        Game.Tap("Claim");
        Assert.True(Game.WaitUntil(() => Game.Screen<DailyRewardsController>() is null, 10));
        Game.Wait(1);
        // The last screen in the list is the one on top.
        Assert.Equal(nameof(UserLevellingPopUpController), Game.Screens[^1]);
        Assert.Single(Game.Screens, nameof(UserLevellingPopUpController));
    }

    [Fact]
    public void EachBoostAdAddsItsTimeOnceAndTheOfferReturnsWhenItRunsOut()
    {
        HomeScenes.Open(Game, level: 30, save => save.User.AddTimeToTempVip(100_000));
        Game.Tap("Boost");
        Game.Wait(1);
        var first = Save.GlobalBoost.Duration;
        Game.Tap("BoostMore");
        Game.Wait(1);
        Assert.Equal(2, Save.GlobalBoostIndex);
        // The second advert must lengthen the boost, but by no more than twice the first duration:
        // if the first gave 100, the total may lie between 101 and 300.
        Assert.InRange(Save.GlobalBoost.Duration, first + 1, 3 * first);

        // The duration is in milliseconds and the clock moves in seconds. The update is then
        // called directly so that the expiry is noticed without waiting for a frame.
        Game.Clock.Advance(Save.GlobalBoost.Duration / 1000.0);
        Game.GetMC<RevenueGenerationMC>().UpdateGlobalBoost(Save);
        Assert.Equal(0, Save.GlobalBoostIndex);
        Assert.True(Game.Stage.Root.Find<AdsGlobalBoostSubView>()!.AdsWatchButton.IsRunning);
    }

    [Fact]
    public void TheLastRewardLeadsThroughTheFinaleToTheFirstMatch()
    {
        // Counts how often the finale reports its last particle. The listener is attached before
        // the scene opens, and the count must end at exactly 1.
        var (ftue, landed) = (Game.GetMC<FtueManagementMC>(), 0);
        ftue.OnFtueFinaleLastParticleReached += () => landed++;
        // Builds a save that stands just before the end of the tutorial: the last task is done but
        // its reward not collected, and the closing narrator is due and not yet marked as seen.
        var home = HomeScenes.Open(Game, level: 0, save =>
        {
            save.Ftue.ResetTutorial();
            save.Ftue.Data.m_TutorialNarratorsCompleted.Remove(NarratorPopupStep.FtueFinishTutorial);
            (save.Ftue.CurrentTutorialTaskId, save.Ftue.CurrentTutorialTaskCompleted) = (
                Game.GetCH<FtueCH>().MaxTutorialTask,
                true
            );
            (save.Ftue.NextTutorialNarratorNeeded, save.Ftue.DisplayHomeTeamValueTooltip) = (
                NarratorPopupStep.FtueFinishTutorial,
                false
            );
            save.UserInfos.NbClubDetailsEdited = 1;
        });
        Assert.True(home.HasFocus);

        Game.Tap("CollectTask");
        // At most twenty pages. If the finale never ends, the wait for the play button below fails
        // instead of the loop running on.
        for (var page = 0; page < 20 && Game.Stage.Root.Find<NextMatchSubView>() is null; page++)
        {
            Game.WaitFor("Continue");
            Game.Tap("Continue");
            Game.Wait(1);
        }
        Game.WaitFor("Play");
        // Besides the single landing, the home must show as many chests as the user has slots.
        Assert.Equal((1, Save.User.ChestSlotHandlers.Count), (landed, Game.Stage.Root.FindAll<ChestSubView>().Count()));
    }

    [Fact]
    public void TheButtonsBesideThePitchStayClearOfTheCardsAndTheirPurses()
    {
        // A VIP with a boost running and an offer on: both sides at their tallest, and the club far enough on to share
        // its team. The offers may run on down the right; what stands above them may not.
        HomeScenes.Open(Game, level: 30, save =>
        {
            save.User.IsVip = true;
            save.GlobalBoostIndex = 1;
            save.GlobalBoost.SetDuration(1_400_000);
            // The timer is started 300,000 milliseconds in the past, so 1,100,000 of the 1,400,000
            // are left: the boost is well under way but far from over.
            save.GlobalBoost.RestartTimer(QuorvelDate.NowLong - 300_000);
        });
        Game.Stage.Run(() => Game.GetMC<UserManagementMC>().RegisterSpecialOffer("StarterPack_001"));
        Game.Wait(1);
        var nodes = Game.Stage.Root.Subtree().Where(node => node.ActiveInHierarchy).ToList();
        // Left as a query over a fixed list of nodes, so the footprints are measured again for
        // each button below.
        var cards = nodes.Where(node => node.Name.StartsWith("Card_", StringComparison.Ordinal)).Select(Footprint);
        Assert.Equal(5, cards.Count());
        Assert.Contains(nodes, node => node.Name.StartsWith("OfferButton", StringComparison.Ordinal));

        string[] beside = ["BoostMore", "FreeChestKey", "ShareTeam", "Settings", "DailyRewards"];
        var shown = nodes.Where(node => beside.Contains(node.Name)).ToList();
        // Daily rewards, the last name, may be missing from the screen. The other four must be
        // there, or the overlap check would pass for want of buttons. If it is shown, it is
        // checked like the rest.
        Assert.Superset(beside[..^1].ToHashSet(), shown.Select(node => node.Name).ToHashSet());
        foreach (var button in shown)
            Assert.False(cards.Any(card => card.Overlaps(button.ScreenRect)), $"{button.Name} lies on a card");
    }

    /// <summary>A card's shield with its wings, 60 units out on each side, and its purse, 70 above it.</summary>
    private static Rect Footprint(Node card)
    {
        // One unit is the drawn width over the card's nominal width, so the margins scale with the
        // card: drawn at half size, the wings take 30 on each side and the purse 35. Only the
        // height grows for the purse, since Y is the lower edge.
        var (rect, unit) = (card.ScreenRect, card.ScreenRect.Width / PlayerCardSubView.Width);
        return new(rect.X - 60 * unit, rect.Y, rect.Width + 120 * unit, rect.Height + 70 * unit);
    }
}
