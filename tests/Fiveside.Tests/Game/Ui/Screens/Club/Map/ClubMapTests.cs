/*
 * Plays the club map through the running game: a test prepares a save, taps and waits, or calls
 * controllers directly, then asserts on the save's amounts and levels, the open popup and the
 * rectangles on the screen. OpenMap is the usual way in: it writes building levels into the save,
 * opens the home screen and taps the club tab. It also sets m_Home, on which FindMap and Popup
 * rest, so neither works before it. The tests that open only the quick boon popup need no m_Home.
 * Restart reloads the game to show what was really saved.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Club.Map;

public sealed class ClubMapTests : GameTest
{
    /// <summary>
    /// Set only by OpenMap, and null until then in spite of its type.
    /// </summary>
    private HomeController m_Home = null!;

    /// <summary>
    /// This and the properties below are worked out afresh at each read, so a test can go on using
    /// them after Restart without holding on to objects from before it.
    /// </summary>
    private ClubBuildingSubGSH Grounds => Save.User.ClubBuilding;
    private CurrencyContainerSubGSH Wallet => Save.User.Currency;
    private BuildingSubGSH HQ => Grounds.GetBuilding(BuildingType.HQ)!;
    private BuildingSubGSH Match => Grounds.GetBuilding(BuildingType.Match)!;
    private BoonSubGSH RankBoon => Grounds.GetBoon(BoonType.SCMultiplicator)!;
    /// <summary>
    /// Null while no building popup is open, which is how the tests check for a closed one. Reading
    /// it before OpenMap throws, since it goes through m_Home.
    /// </summary>
    private ClubBuildingInterfaceController? Popup => FindMap().Popup;

    /// <summary>
    /// Setting replaces the whole amount instead of adding to it, so a test can fix its starting
    /// sum and check a charge to the coin.
    /// </summary>
    private double Coins
    {
        get => Wallet.GetAmount(CurrencyType.SC);
        set => Wallet.SetAmount(CurrencyType.SC, value);
    }

    private double Gems
    {
        get => Wallet.GetAmount(CurrencyType.HC);
        set => Wallet.SetAmount(CurrencyType.HC, value);
    }

    [Fact]
    public void TheClubTabOpensTheMapAndAContextOpensOnePopupAtATime()
    {
        OpenMap(hqDone: true);
        Assert.Equal(5, FindMap().Buildings.Count);
        Assert.Null(Popup);

        // The number is read as a boon or as a building according to isBuilding, so the cast and
        // the flag must agree. A goalkeeper boon belongs to the Match building, so that building
        // opens, on its boons.
        Game.Stage.Run(() => FindMap().OpenContext((int)BoonType.FootballTalent_GK, isBuilding: false));
        Game.Wait(0.5);
        Assert.Equal((BuildingType.Match, false), (Popup!.BuildingType, Popup.IsBuildingMode));
        Assert.Equal((int)BuildingType.Match, Game.Stage.Root.Find<ClubMapSubView>()!.MapState);

        // With a popup already open this request is dropped: the popup stays on Match and does not
        // change over to the headquarters.
        Game.Stage.Run(() => FindMap().OpenContext((int)BuildingType.HQ, isBuilding: true));
        Assert.Equal(BuildingType.Match, Popup!.BuildingType);

        Game.Tap("CloseBuilding");
        Game.Wait(0.5);
        Assert.Null(Popup);
        // While a building is open MapState holds that building's number; closing must put it back
        // to NoFocus, or the map would stay fixed on the building.
        Assert.Equal(ClubMapSubView.NoFocus, Game.Stage.Root.Find<ClubMapSubView>()!.MapState);
        Game.Tap("OpenHQ");
        Game.Wait(0.5);
        Assert.Equal((BuildingType.HQ, true), (Popup!.BuildingType, Popup.IsBuildingMode));
    }

    // The popup lies inside the home screen, yet to the player it is a popup like any other: Escape closes it, and only
    // on the bare map asks to quit. Two presses as close together as they come close the one popup and ask nothing.
    [Fact]
    public void TheBackKeyClosesTheBuildingsPopupBeforeTheGameAsksToQuit()
    {
        OpenMap(hqDone: true);
        Game.Tap("OpenHQ");
        Game.Wait(0.5);
        Game.Stage.Input.PressKey(Key.Escape);
        Game.Stage.Input.PressKey(Key.Escape);
        // Long enough for a quit question to come up if the second press had asked for one, so
        // that its absence below means something.
        Game.Wait(1);
        Assert.Null(Popup);
        Assert.Equal(ClubMapSubView.NoFocus, Game.Stage.Root.Find<ClubMapSubView>()!.MapState);
        Assert.DoesNotContain(nameof(GenericConfirmationPopUpController), Game.Screens);

        // The same rule with presses set apart: the first Back closes the popup, and the second,
        // on the bare map, asks to quit.
        Game.Tap("OpenMatch");
        Game.Wait(0.5);
        Game.Back();
        Game.Wait(0.5);
        Assert.Null(Popup);
        Game.Back();
        Game.Wait(1);
        Assert.Contains(nameof(GenericConfirmationPopUpController), Game.Screens);
    }

    // The header's information button leads back to the building's page: it is offered on the building's own body
    // (the ladder, the boons), and not on the page it would lead to, where a press would do nothing.
    [Fact]
    public void TheInformationButtonShowsOnlyWhereItLeadsSomewhere()
    {
        OpenMap(hqDone: true, hq: 3);
        Game.Tap("OpenHQ");
        Game.Wait(0.5);
        Assert.False(Game.Shows("BuildingInfo"));

        // The same button leads to a different body for each building: the ladder (HeadQuarter)
        // here, the boon list (BoonUpgrade) for Match below. Both must offer the way back.
        Game.Tap("OpenBoons");
        Game.Wait(0.5);
        Assert.Equal(BuildingInterfaceState.HeadQuarter, Popup!.Body);
        Game.Tap("BuildingInfo");
        Game.Wait(0.5);
        Assert.Equal(BuildingInterfaceState.BuildingInfo, Popup.Body);
        Assert.False(Game.Shows("BuildingInfo"));

        Game.Tap("TabMatch");
        Game.Wait(0.5);
        Game.Tap("OpenBoons");
        Game.Wait(0.5);
        Assert.Equal(BuildingInterfaceState.BoonUpgrade, Popup.Body);
        Assert.True(Game.Shows("BuildingInfo"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    public void TheMapOpensOnTheWholeGroundWithEveryNamePlateOnTheScreenApartAndReadable(string language)
    {
        // The language is changed before the map opens, so the plates are built with the texts
        // they are measured by.
        var texts = Game.GetCH<LocalizationCH>();
        Game.Stage.Run(() => texts.SwitchLanguage(texts.GetLanguageHandler(language)!, unloadOther: true));
        OpenMap(hqDone: true, hq: 5, match: 5, longTerm: 5);
        Game.Wait(1);
        Assert.Equal(ClubMapSubView.NoFocus, Game.Stage.Root.Find<ClubMapSubView>()!.MapState);
        // Two plates are looked up for each building type, such as OpenHQ and BoonsHQ. Single
        // fails on a missing or doubled name, so a renamed plate cannot slip by unchecked; only
        // then are the inactive ones dropped.
        var plates = Enum.GetValues<BuildingType>()
            .SelectMany(type => new[] { $"Open{type}", $"Boons{type}" })
            .Select(name => (name, Game.Stage.Root.Subtree().Single(node => node.Name == name)))
            .Where(plate => plate.Item2.ActiveInHierarchy)
            .ToList();
        foreach (var (name, plate) in plates)
        {
            var area = plate.ScreenRect;
            Assert.True(
                area.X >= 0 && area.Right <= Camera.ScreenWidth,
                $"{name} runs from {area.X:0} to {area.Right:0}"
            );
            // Nodes without a label give null, which OfType drops.
            foreach (var label in plate.Subtree().Select(node => node.Get<Label>()).OfType<Label>())
                Assert.False(label.Overflows, $"{name}: \"{label.Text}\" is squeezed");
        }
        // Takes each pair once, by matching a plate only with those after it: for three plates the
        // pairs are 0-1, 0-2 and 1-2. No plate is compared with itself, which would always
        // overlap.
        foreach (var (first, second) in plates.SelectMany((a, i) => plates.Skip(i + 1).Select(b => (a, b))))
            Assert.False(
                first.Item2.ScreenRect.Overlaps(second.Item2.ScreenRect),
                $"{first.name} lies on {second.name}"
            );
    }

    [Fact]
    public void AFinishWithNoVideoBesideItStandsInTheMiddleOfTheRunningUpgrade()
    {
        OpenMap(hqDone: true, hq: 3, match: 2);
        (Coins, Gems) = (1e9, 100);
        Game.Tap("OpenHQ");
        Game.Wait(0.5);
        Game.Tap("UpgradeBuilding");
        Game.Wait(1);
        var panel = Game.Stage.Root.Find<BuildingUpgradeSubView>()!;
        var finish = Game.Stage.Root.Subtree().Single(node => node.Name == "FinishBuilding").ScreenRect;
        var middle = panel.Node.ScreenRect.Center.X;
        // Whether a video is on offer at this point is left to the game, so both layouts are
        // accepted: centred within 2 units when there is none, and wholly left of the middle when
        // there is one.
        if (panel.RvAdsSubView!.ButtonState == AdsButtonState.NoMoreAds)
            Assert.InRange(finish.Center.X, middle - 2, middle + 2);
        else
            Assert.True(finish.Right < middle, $"the finish ends at {finish.Right:0}, past the middle {middle:0}");
        // Forces the state without a video, so the centred layout is checked whichever branch ran
        // above. The button's rectangle is read again after the wait, because the earlier one was
        // taken before the change.
        panel.RvAdsSubView.ButtonState = AdsButtonState.NoMoreAds;
        Game.Wait(0.5);
        finish = Game.Stage.Root.Subtree().Single(node => node.Name == "FinishBuilding").ScreenRect;
        Assert.InRange(finish.Center.X, middle - 2, middle + 2);
    }

    [Fact]
    public void LockedBuildingsAndTheirTabsOpenNothing()
    {
        OpenMap(hqDone: false);
        foreach (var target in new[] { "OpenMatch", "OpenCosmetics" })
        {
            Game.Tap(target);
            Game.Wait(0.4);
            Assert.Null(Popup);
        }
        // Calls the widget itself, past any button that might be hidden or disabled, to show that
        // the lock holds in the code behind it too.
        Game.Stage.Run(() => FindMap().Buildings.First(building => building.Building == Match).OpenBoonsInterface());
        Assert.Null(Popup);
        Game.Tap("BuildingCraftArt");
        Game.WaitFor("\"Upgrade the headquarters to open this building.\"", 0.5);

        Game.Tap("OpenHQ");
        Game.Wait(0.5);
        // The popup's own way of changing building must respect the lock as well: after both calls
        // it still shows the headquarters.
        Game.Stage.Run(() => Popup!.SwitchBuilding((int)BuildingType.Match));
        Game.Stage.Run(() => Popup!.SwitchBuilding((int)BuildingType.Cosmetics));
        Assert.Equal(BuildingType.HQ, Popup!.BuildingType);
        Assert.DoesNotContain(Game.Look().Describe(), line => line.Contains("NextBuilding"));
    }

    // A locked building's tab in the popup opens nothing, but says under itself what opens it, as the map does.
    [Theory]
    [InlineData(BuildingType.Match, "ClubMap_Locked")]
    [InlineData(BuildingType.LongTerm, "ClubMap_Locked")]
    [InlineData(BuildingType.Craft, "ClubMap_Locked")]
    [InlineData(BuildingType.Cosmetics, "ClubMap_Cosmetics_Locked")]
    public void ALockedTabOfTheBuildingPopupSaysWhatOpensItUnderItself(BuildingType type, string reason)
    {
        OpenMap(hqDone: false);
        Game.Tap("OpenHQ");
        Game.Wait(0.5);
        Game.Tap($"Tab{type}");
        Game.WaitFor($"\"{reason.Translate()}\"", 0.5);
        Game.Wait(0.3);
        Assert.Equal(BuildingType.HQ, Popup!.BuildingType);
        var tab = Game.Stage.Root.Subtree().Single(node => node.Name == $"Tab{type}").ScreenRect;
        // Single also demands that the reason stands on the screen exactly once.
        var said = Game.Look().Texts.Single(label => label.Text == reason.Translate()).Node.ScreenRect;
        // The screen's Y goes up: just under the tab, and across it.
        Assert.True(said.Top <= tab.Y && tab.Y - said.Top < 120, $"{said} is not under {tab}");
        Assert.True(said.X < tab.Right && said.Right > tab.X, $"{said} is not across {tab}");
        Assert.Empty(Game.Look().DeadControls);
    }

    [Fact]
    public void TwoTapsOnABuyOrAFinishChargeOnceAndTheLastLevelIsNotForSale()
    {
        // The top level comes from the building's configuration, so it can be read before the map
        // is opened with levels that depend on it.
        var last = Match.UpgradeConfig.MaxLevel;
        // Match starts one level short of its top, so a single purchase reaches the end and any
        // later one must be refused.
        OpenMap(hqDone: true, hq: last, match: last - 1);
        // The cost is looked up by the level being left, not the one being reached. The coins are
        // then set to 1e9 above it, so one charge leaves exactly 1e9 and a second would show.
        var price = Match.UpgradeConfig.GetUpgradeCost(Match.Level);
        (Coins, Gems) = (1e9 + price, 1e6);
        Game.Tap("OpenMatch");
        Game.Wait(0.5);
        var panel = Popup!.Information!.UpgradeController;
        // The point is fixed before the first tap, so the second lands on the same spot even if
        // the button has changed or gone by then.
        var buy = Game.PointOn("UpgradeBuilding");

        Game.Jab(buy, buy);
        var started = Match.Data.m_DateStart;
        // Repeats the purchase straight on the controller, where no hidden button can stop it.
        // Neither the coins nor the start date may move: a new start date would mean the wait had
        // begun again.
        Game.Stage.Run(() =>
        {
            panel.OnUpgradeButtonClick(new PriceClick(true, true));
            panel.OnUpgradeButtonClick(new PriceClick(true, true));
        });
        Assert.Equal((1e9, started), (Coins, Match.Data.m_DateStart));

        Game.Wait(0.3);
        var finish = Game.PointOn("FinishBuilding");
        Game.Jab(finish, finish);
        var gemsAfterFinish = Gems;
        Assert.True(gemsAfterFinish < 1e6);
        Assert.Equal(last, Match.Level);
        // With the level reached, further finishes and purchases must change nothing: coins, gems
        // and level stay as they were, and the panel reports Max_Level.
        Game.Stage.Run(() =>
        {
            panel.ReduceCoolDown(new PriceClick(true, true));
            panel.ReduceCoolDown(new PriceClick(true, true));
            panel.OnUpgradeButtonClick(new PriceClick(true, true));
        });
        Assert.Equal((1e9, gemsAfterFinish, UpgradeState.Max_Level), (Coins, Gems, panel.State));
        Assert.Equal(last, Match.Level);
    }

    [Fact]
    public void AnAdSpeedUpAFinishAndACollectedBubbleAreSavedAtOnce()
    {
        OpenMap(hqDone: true, hq: 3, match: 2);
        (Coins, Gems, Grounds.HCAmount) = (1e9, 100, 4);
        Game.Wait(0.5);
        // Collects the 4 waiting gems on top of the 100 in the wallet, which gives the 104
        // expected after the restart, with nothing left waiting.
        Game.Tap("CollectHC");
        Game.Tap("OpenHQ");
        Game.Wait(0.5);
        Game.Tap("UpgradeBuilding");
        Assert.False(HQ.IsOver);
        Game.Wait(0.5);
        Game.Tap("WatchAd");
        // Gives the video time to play out and take off the rest of the wait, so the headquarters
        // go from level 3 to 4.
        Game.Wait(4);
        // Restarts with the popup still open and nothing else done, so the level and the gems
        // survive only if they were saved when they changed.
        Restart();

        Assert.Equal((4, 104.0, 0), (HQ.Level, Gems, Grounds.HCAmount));

        // Opens the map anew, since m_Home still points at the home screen from before the
        // restart. The levels are written again, so Match goes from 2 to 3 by the paid finish.
        OpenMap(hqDone: true, hq: 4, match: 2);
        Game.Tap("OpenMatch");
        Game.Wait(0.5);
        Game.Tap("UpgradeBuilding");
        Game.Wait(0.5);
        Game.Tap("FinishBuilding");
        // Noted after the finish has been paid, so the comparison below fails if the reload brings
        // back the gems spent.
        var gems = Gems;
        Restart();
        Assert.Equal((3, gems), (Match.Level, Gems));
    }

    [Fact]
    public void AVideoOnABuildingReachedByItsTabTakesOffThatBuildingsWait()
    {
        OpenMap(hqDone: true, hq: 3, match: 2);
        Coins = 1e9;
        // The popup is opened on Match and only then moved to the headquarters by the tab. A
        // speed-up still tied to the first building would leave the headquarters at 3; the
        // expected result is 4, with Match untouched at 2.
        Game.Tap("OpenMatch");
        Game.Wait(0.5);
        Game.Tap("TabHQ");
        Game.Wait(0.5);
        Game.Tap("UpgradeBuilding");
        Game.Wait(0.5);
        Game.Tap("WatchAd");
        Game.Wait(4);
        Assert.Equal((4, 2), (HQ.Level, Match.Level));
    }

    [Fact]
    public void APageLeftOpenAcrossAnUpgradesEndShowsTheNextLevel()
    {
        OpenMap(hqDone: true, hq: 3);
        Coins = 1e9;
        Game.Tap("OpenMatch");
        Game.Wait(0.5);
        Game.Tap("UpgradeBuilding");
        Game.WaitFor("\"Upgrading to level 2\"", 0.5);
        // Waits one second past the whole duration of the step from level 1, with the page left
        // open, so the page has to notice the end by itself.
        Game.Wait(Match.UpgradeConfig.GetUpgradeDuration(1) + 1);

        Game.WaitFor("\"Training Ground - Level 2\"", 0.1);
        Assert.Equal(UpgradeState.Upgradable, Popup!.Information!.UpgradeController.State);
        Assert.Equal(2, Match.Level);
    }

    /// <summary>
    /// With nothing waiting, a tap opens the building. With anything waiting, the same tap collects
    /// it all and opens nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(5, 0, false)]
    [InlineData(5, 2, false)]
    public void TheHeadquartersCollectWhatWaitsOrElseOpen(int gems, int cups, bool opens)
    {
        OpenMap(hqDone: true);
        (Gems, Grounds.HCAmount, Grounds.CUPAmount) = (0, gems, cups);
        // Gems are set to 0 above, but the cups keep whatever the save began with, so they are
        // compared by their increase.
        var cupsBefore = Wallet.GetAmount(CurrencyType.CUP);
        Game.Wait(0.5);
        Game.Tap("BuildingHQArt");
        Game.Wait(0.5);

        Assert.Equal(opens, Popup is not null);
        Assert.Equal(
            (gems, cupsBefore + cups, 0, 0),
            (Gems, Wallet.GetAmount(CurrencyType.CUP), Grounds.HCAmount, Grounds.CUPAmount)
        );
    }

    [Fact]
    public void ABuildingUpgradesNoMoreBoonsThanItMayAndATapScrollsToARunningOne()
    {
        OpenMap(hqDone: true, hq: 5, match: 5);
        Wallet.SetAmount(CurrencyType.CUP, 1e6);
        Game.Tap("BoonsMatch");
        Game.Wait(1);
        // Sorted by boon type, because the order of the cells on the page need not be fixed.
        var cells = Popup!.BoonCells.OrderBy(cell => cell.Data.Type).ToList();
        // Three purchases in one go, with cups enough for them, against a limit of two. The third
        // must be refused, and its cell must show that the limit is the reason.
        Game.Stage.Run(() =>
        {
            cells[0].OnUpgradeButtonClick(new PriceClick(true, true));
            cells[1].OnUpgradeButtonClick(new PriceClick(true, true));
            cells[2].OnUpgradeButtonClick(new PriceClick(true, true));
        });
        Game.Wait(0.5);

        Assert.Equal(2, Match.GetBoons().Count(boon => !boon.IsOver));
        Assert.True(Grounds.GetBoon(BoonType.FootballTalent_LB)!.IsOver);
        var waiting = Popup.BoonCells.First(cell => cell.Data.Type == BoonType.FootballTalent_LB);
        Assert.Equal(UpgradeState.Max_Boon_Upgrading, waiting.State);
    }

    [Fact]
    public void RunningUpgradesAndTheLockedShopsTipAreDrawnAtTheLeastSizeOfTextOrMore()
    {
        OpenMap(hqDone: true, hq: 5, match: 5);
        // Starts the timers directly, with no purchase, so that boons and a building are running
        // at once.
        Game.Stage.Run(() =>
        {
            Grounds.GetBoon(BoonType.FootballTalent_GK)!.StartTimer();
            Grounds.GetBoon(BoonType.FootballTalent_RB)!.StartTimer();
            Grounds.GetBuilding(BuildingType.Craft)!.StartTimer();
        });
        Game.Wait(1);
        // Makes sure that at least three rings are really shown; without them the size check below
        // could pass on an empty map.
        Assert.True(
            Game.Stage.Root.FindAll<BuildingUpgradeComponent>().Count(ring => ring.Node.ActiveInHierarchy) >= 3
        );
        Assert.Empty(TextSizeCheck.Scaled(Game.Stage));

        // As it pops in, and as it goes.
        Game.Tap("BuildingCosmeticsArt");
        var tip = "ClubMap_Cosmetics_Locked".Translate();
        Assert.InRange(TextSizeCheck.LeastDrawnOver(Game, tip, 20), TextSizeCheck.LeastSize, 99);
        // Hides the tip by hand, so that the sizes measured next are those of its way out.
        Game.Stage.Run(() =>
            Game
                .Stage.Root.FindAll<ClubMapBuildingSubView>()
                .Single(view => view.BuildingType == BuildingType.Cosmetics)
                .Tooltip.HideTooltip()
        );
        Assert.InRange(TextSizeCheck.LeastDrawnOver(Game, tip, 10), TextSizeCheck.LeastSize, 99);
    }

    [Fact]
    public void TheLadderPlacesEachRungAndOnlyTheNextRanksRungClimbs()
    {
        OpenMap(hqDone: true, hq: 6);
        // Raising the boon on the live save raises the club's rank with it, as checked below, and
        // brings up a screen that Continue must dismiss before the ladder can be tapped.
        Game.Stage.Run(() => RankBoon.Upgrade(3));
        Game.Wait(1);
        Game.TapAny("Continue");
        Game.Wait(1);
        Coins = 1e12;
        Game.Tap("BoonsHQ");
        Game.Wait(1);
        var rungs = Popup!.Ladder!.Elements.ToDictionary(rung => rung.Data.ClubNumber);
        Assert.Equal(3, Save.SelectedClub!.Rank);
        foreach (var (rank, rung) in rungs)
            Assert.Equal(
                rank switch
                {
                    < 3 => ProgressionULUState.Previous,
                    3 => ProgressionULUState.Current,
                    4 => ProgressionULUState.Unlockable,
                    _ => ProgressionULUState.Locked,
                },
                rung.RungState
            );

        var price = RankBoon.UpgradeConfig.GetUpgradeCost(3);
        // Presses every rung, whatever its state, and then rung 4 once more. Only the step from 3
        // to 4 may be bought, and once, so exactly one price leaves the wallet.
        Game.Stage.Run(() =>
        {
            foreach (var rung in rungs.Values)
                rung.OnUpgradeButtonClick(new PriceClick(true, true));
            rungs[4].OnUpgradeButtonClick(new PriceClick(true, true));
        });
        Assert.Equal(1e12 - price, Coins);
        Assert.False(RankBoon.IsOver);
        // The running upgrade is shown on rung 3, the current rank, although it leads to rank 4.
        Assert.Equal(
            [3],
            rungs.Values.Where(rung => rung.State == UpgradeState.Upgrading).Select(rung => rung.Data.ClubNumber)
        );
    }

    // Each rung's VIP keys and the button that offers them stand side by side, clear of each other and of the count.
    [Fact]
    public void ARungsChestStandsClearOfItsVipButton()
    {
        OpenMap(hqDone: true, hq: 3);
        Game.Tap("BoonsHQ");
        Game.Wait(1);
        var rungs = Game.Stage.Root.FindAll<ProgressionULUElementSubView>().Where(rung => rung.Node.ActiveInHierarchy);
        Assert.NotEmpty(rungs);
        foreach (var rung in rungs)
        {
            var parts = rung.Node.Subtree().Where(node => node.Name is "PULUChest" or "PULUVip").ToList();
            Assert.Equal(2, parts.Count);
            Assert.False(
                parts[0].ScreenRect.Overlaps(parts[1].ScreenRect),
                $"{rung.Node.Name}: {parts[0].ScreenRect} {parts[1].ScreenRect}"
            );
        }
    }

    // The boons' band is clear over the first card at the list's start; scrolled up until only the foot of a card is
    // left under the tabs, the card leaves no strip there, for the band's solid paper lies over it whole.
    [Fact]
    public void ABoonCardScrolledUpToItsFootLeavesNoStripUnderTheTabs()
    {
        OpenMap(hqDone: true, hq: 5, match: 4);
        Game.Tap("BoonsMatch");
        Game.Wait(1.5);
        var list = Game.Stage.Root.Find<ClubBuildingInterfaceView>()!.ClippedListView;
        var horizon = list.Node.Parent!.Find<ListHorizon>()!;
        var edge = list.Node.Rect.Top;
        Assert.Equal(0, horizon.Node.Alpha);

        // Y grows upwards, so the card with the greatest top is the first in the list.
        var first = Game.Stage.Root.FindAll<BoonUpgradeSubView>().MaxBy(cell => Bounds(cell.Node).Top)!;
        // Moves the list on by the distance from the card's foot to the list's top edge, less 40.
        // With the edge at 500, the foot at 200 and no scroll yet, the target is 260: the foot
        // rises to 460, and 40 units of card are left below the edge.
        Game.Stage.Run(() => list.ScrollTo(list.Scrolled + edge - Bounds(first.Node).Y - 40, 0, 0, immediate: true));
        Game.Wait(0.1);
        var foot = Bounds(first.Node);
        Assert.InRange(edge - foot.Y, 30, 50);
        var paper = Bounds(horizon.Node.Children[0]);
        Assert.Equal(1, horizon.Node.Alpha);
        // The paper must reach from the list's edge down to the card's foot or beyond, or a strip
        // of card would show.
        Assert.True(paper.Top >= edge && paper.Y <= foot.Y, $"paper {paper}, card's foot {foot}");

        // Measures in the list's own coordinates, the same ones as its Rect, so that edges can be
        // compared directly.
        Rect Bounds(Node node) => node.TransformBoundsTo(list.Node);
    }

    // At rest the top edge of the ladder falls on a rung's edge, never across a rung that would show a sliver under the
    // tabs; the current rung shows whole; and a rung is no taller than its row of rewards, or its row of actions under
    // it. At the first rank the list rests at its end, at the last at its start, and at the second in between. Let go
    // part of the way along a rung, the list glides on to a rung's edge.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(BuiltInClubBuilding.ClubRanks)]
    public void TheLadderRestsOnARungsEdgeWithTheCurrentRungWhole(int rank)
    {
        // The boon's level and the club's rank are written together, since the ladder test needs
        // them to agree, and before the home screen opens, so no rank-up screen has to be
        // dismissed.
        OpenMap(hqDone: true, hq: BuiltInClubBuilding.Stages, prepare: save =>
        {
            save.User.ClubBuilding.GetBoon(BoonType.SCMultiplicator)!.Data.m_Level = rank;
            save.UpgradeClubRank(rank);
        });
        Game.Tap("BoonsHQ");
        Game.Wait(1);
        var list = Game.Stage.Root.Find<BuildingPuluSubView>()!.ClippedListView;
        var (top, foot) = (list.Node.Rect.Top, list.Node.Rect.Y);
        AssertNoRungCutAtTheTop();
        var current = Popup!.Ladder!.Elements.Single(rung => rung.RungState == ProgressionULUState.Current);
        var whole = current.View.Node.TransformBoundsTo(list.Node);
        Assert.True(whole.Top <= top + 1 && whole.Y >= foot - 1, $"rank {rank} at {whole}, list {top} to {foot}");

        // Down towards the higher ranks, or up from the top of the list, by most of a rung.
        var way = rank == BuiltInClubBuilding.ClubRanks ? -250 : 250;
        var scrolled = list.Scrolled;
        Game.Drag(new(540, 1000), new(540, 1000 + way));
        Game.Wait(1.5);
        // Without this the check after it would pass on a list that had never moved.
        Assert.NotEqual(scrolled, list.Scrolled);
        AssertNoRungCutAtTheTop();

        void AssertNoRungCutAtTheTop()
        {
            var rungs = Game
                .Stage.Root.FindAll<ProgressionULUElementSubView>()
                .Where(rung => rung.Node.ActiveInHierarchy)
                .Select(rung => (rung, bounds: rung.Node.TransformBoundsTo(list.Node)))
                .ToList();
            Assert.NotEmpty(rungs);
            // A rung is cut when it reaches more than 1 unit both above and below the list's top.
            // With the top at 800, a rung from 700 to 900 is cut, while one from 800 to 1000 only
            // touches the edge and passes.
            foreach (var (rung, bounds) in rungs)
                Assert.False(bounds.Top > top + 1 && bounds.Y < top - 1, $"{rung.Node.Name} is cut at {bounds}");
        }
    }

    /// <summary>
    /// The bonus in force is one less than the level, so level 1 has none and level 3 has +2. The
    /// description tells what the next level will give, so its number equals the current level: 3
    /// ranks at level 3.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "No bonus yet", "Common players may rise 1 rank higher.")]
    [InlineData("en", 2, "Now +1 rank", "Common players may rise 2 ranks higher.")]
    [InlineData("en", 3, "Now +2 ranks", "Common players may rise 3 ranks higher.")]
    [InlineData("fr", 1, "Aucun bonus pour l'instant", "Les joueurs communs peuvent monter de 1 rang de plus.")]
    [InlineData("fr", 2, "Actuellement +1 rang", "Les joueurs communs peuvent monter de 2 rangs de plus.")]
    [InlineData("es", 2, "Ahora +1 rango", "Los jugadores comunes pueden subir 2 rangos más.")]
    public void ABoonCountsItsRanksInTheLanguagesOwnPluralAndHasNoBonusBeforeItsFirstLevel(
        string language,
        int level,
        string effect,
        string description
    )
    {
        var texts = Game.GetCH<LocalizationCH>();
        Game.Stage.Run(() => texts.SwitchLanguage(texts.GetLanguageHandler(language)!, unloadOther: true));
        var boon = Grounds.GetBoon(BoonType.MaxPlayerRank_Common)!;
        Game.Stage.Run(() => boon.Upgrade(level));
        Game.Open(new ClubBoonQuickAccessController(boon), 0.5);
        Assert.True(Game.Shows($"\"{effect}\""), effect);
        Assert.True(Game.Shows($"\"{description}\""), description);
    }

    [Fact]
    public void TheQuickBoonPopupClosesWhenItsBoonIsDone()
    {
        OpenMap(hqDone: true, hq: 3);
        (Coins, Gems) = (1e9, 1000);
        var popup = Game.Open(new ClubBoonQuickAccessController(RankBoon), 0.5);
        Game.Tap("UpgradeBoon");
        // Starting the upgrade must leave the popup open; only its end, here by the paid finish,
        // closes it.
        Assert.Contains(nameof(ClubBoonQuickAccessController), Game.Screens);
        Game.Wait(0.5);
        Game.Tap("FinishBoon");
        Game.Wait(0.5);
        Assert.True(popup.IsDestroyed);
        Assert.Equal(2, RankBoon.Level);
    }

    [Fact]
    public void TheClubsRanksPastTheLastStageWaitForTheWholeHeadquartersAndPayTheirOwnBonus()
    {
        const int LastStage = BuiltInClubBuilding.Stages;
        // The rank boon is brought to the last stage while the headquarters stay one level short,
        // so wealth alone cannot buy the next rank: the coins stay at 1e15 and no timer starts.
        OpenMap(hqDone: true, hq: LastStage - 1);
        Game.Stage.Run(() => RankBoon.Upgrade(LastStage));
        Game.Wait(1);
        Game.TapAny("Continue");
        Game.Wait(1);
        (Coins, Gems) = (1e15, 0);
        Game.Open(new ClubBoonQuickAccessController(RankBoon), 0.5);
        Game.TapAny("UpgradeBoon");
        Assert.Equal((1e15, true), (Coins, RankBoon.IsOver));

        Game.Back();
        // Completing the headquarters is the one thing changed before the same purchase is tried
        // again, and now it goes through at the price for that rank.
        Game.Stage.Run(() => HQ.Upgrade(LastStage));
        Game.Wait(1);
        Game.TapAny("Continue");
        Game.Open(new ClubBoonQuickAccessController(RankBoon), 0.5);
        Game.Tap("UpgradeBoon");
        Assert.Equal(1e15 - BuiltInClubBuilding.ClubRankCost(LastStage), Coins);
        Assert.False(RankBoon.IsOver);
        // Ends the running upgrade at once. The gems stood at 0, so the whole sum checked below is
        // the bonus: 10 for each rank number, counted on the new rank.
        Game.Stage.Run(() => RankBoon.Upgrade(LastStage + 1));
        Assert.Equal(LastStage + 1, Save.SelectedClub!.Rank);
        Assert.Equal(10 * (LastStage + 1), Gems);
        Assert.Equal(BuiltInClubBuilding.ClubRanks, RankBoon.UpgradeConfig.MaxLevel);
    }

    // The arrow says the wallet can pay for the next level, and goes out while the building's own upgrade runs; the
    // boons keep their own badge.
    [Theory]
    [InlineData("no coins", 3, 0, false, BadgeState.Hidden)]
    [InlineData("its own upgrade paid for", 3, 0, true, BadgeState.Hidden)]
    public void TheAcademyOffersNoUpgradeThatCannotBeBought(
        string why,
        int hq,
        double coins,
        bool building,
        BadgeState boonsBadge
    )
    {
        var academy = Grounds.GetBuilding(BuildingType.LongTerm)!;
        OpenMap(hqDone: true, hq: hq, match: 2, longTerm: 2);
        // Coins are first raised to the price so that the upgrade can start, then overwritten with
        // the case's own amount, whatever the start did to them.
        Game.Stage.Run(() =>
        {
            Coins = building ? academy.UpgradeConfig.GetUpgradeCost(academy.Level) : coins;
            if (building)
                academy.StartTimer();
            Coins = coins;
        });
        Game.Wait(0.5);

        var widget = Game
            .Stage.Root.FindAll<ClubMapBuildingSubView>()
            .Single(view => view.BuildingType == BuildingType.LongTerm);
        Assert.False(widget.Animator.GetBool(ClubMapBuildingSubView.BUILDING_UPGRADE_KEY), why);
        Assert.False(widget.Animator.GetBool(ClubMapBuildingSubView.FTUEARROW_KEY), why);
        Assert.Equal((BadgeState.Hidden, boonsBadge), (widget.BuildingBadge.State, widget.BoonsBadge.State));
    }

    [Fact]
    public void TheAcademysArrowShowsWhileItsUpgradeCanBeBought()
    {
        OpenMap(hqDone: true, hq: 3, match: 2, longTerm: 2);
        // Enough for the step from level 2, with no upgrade running, so here both the arrow and
        // the badge must show.
        Game.Stage.Run(() => Coins = 1e7);
        Game.Wait(0.5);
        var widget = Game
            .Stage.Root.FindAll<ClubMapBuildingSubView>()
            .Single(view => view.BuildingType == BuildingType.LongTerm);
        Assert.True(widget.Animator.GetBool(ClubMapBuildingSubView.BUILDING_UPGRADE_KEY));
        Assert.Equal(BadgeState.Notification, widget.BuildingBadge.State);
    }

    /// <summary>Opens the club tab on buildings of these levels, whose stories have been told.</summary>
    private void OpenMap(bool hqDone, int hq = 1, int match = 1, int longTerm = 1, Action<GlobalGSH>? prepare = null)
    {
        m_Home = HomeScenes.Open(Game, level: BuiltInClubBuilding.OpeningLevel, save =>
        {
            // Runs before the levels are written, so anything it sets on the levels of these three
            // buildings is overwritten by the arguments; other changes stand.
            prepare?.Invoke(save);
            // While this is false the headquarters open but the other buildings stay locked, which
            // the tests of locked buildings rely on.
            save.Ftue.FtueClubBuildingHqCompleted = hqDone;
            foreach (
                var (type, level) in new[]
                {
                    (BuildingType.HQ, hq),
                    (BuildingType.Match, match),
                    (BuildingType.LongTerm, longTerm),
                }
            )
                save.User.ClubBuilding.GetBuilding(type)!.Data.m_Level = level;
        });
        Game.Tap("ClubTab");
        Game.Wait(1);
        Assert.NotNull(Game.Stage.Root.Find<ClubMapSubView>());
    }

    /// <summary>
    /// The cast holds only while the club tab is the home screen's content; on another tab it
    /// throws.
    /// </summary>
    private ClubMapSubController FindMap() => (ClubMapSubController)m_Home.CurrentContent!;

    /// <summary>
    /// Leaves m_Home as it was, so OpenMap has to run again before FindMap or Popup is used; the
    /// properties that read the save can be used straight away.
    /// </summary>
    private void Restart()
    {
        Game.Away(0);
        Game.Loaded().Cleared();
    }
}
