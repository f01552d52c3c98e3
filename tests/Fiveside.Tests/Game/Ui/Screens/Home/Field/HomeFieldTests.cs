/*
 * Drives the tutorial on the home field: signing players through the market, collecting task
 * rewards, following the pointing hand, and the popups and tooltip that go with them. The
 * constructor brings the game to the first task, and the tests move on from there with chained
 * steps such as signing everyone and then collecting, whose order matters because later tasks open
 * only after earlier ones. The properties look up the save and the stage anew at each use, so they
 * stay right after a restart or a rebuilt view. TapPlace and NextTarget translate between field
 * positions and points on the screen.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Home.Field;

public sealed class HomeFieldTests : GameTest
{
    public HomeFieldTests()
    {
        // Twenty frames to the second. The lesson test switches to sixty, because it inspects the
        // stage frame by frame.
        Game.FrameSeconds = 1 / 20.0;
        Game.AtFirstTask();
    }

    private List<PlayerSubGSH> Squad => Save.UserClub.m_AvailablePlayers;
    private FtueManagementMC Ftue => Game.GetMC<FtueManagementMC>();
    private FTUEHand Hand => Game.Stage.Root.Find<FTUEHand>()!;
    private List<TutorialTaskItemSubView> Rows => [.. Game.Stage.Root.FindAll<TutorialTaskItemSubView>()];
    private double Gems => Save.User.Currency.GetAmount(CurrencyType.HC);

    [Fact]
    public void TheAttackIsLockedAndAMarketLeftWithoutChoosingKeepsItsOffer()
    {
        // Four targets are sampled though three are expected, so the hand must come round to one
        // of them again. An attacker in its round would show up as an extra position. Sorting
        // makes the result independent of where the round started.
        var visited = Enumerable.Range(0, 4).Select(_ => NextTarget(FtueHandState.TapMe)).Distinct().Order();
        Assert.Equal([PlayerPosition.GoalKeeper, PlayerPosition.DefenderRight, PlayerPosition.DefenderLeft], visited);
        TapPlace(PlayerPosition.AttackerLeft);
        Assert.Null(Game.Screen<FTUETransferMarketController>());

        TapPlace(PlayerPosition.GoalKeeper);
        // Copied before the market is left: the player signed later must come out of this very
        // list, which fails if reopening draws new players.
        var offer = Save.UserClub.GetMarket(TransferMarketMode.Normal).ToList();
        Assert.Equal(4, Game.Stage.Root.FindAll<TransferMarketPlayerCardSubView>().Count());
        Game.Back();
        Game.Wait(0.5);
        Assert.Empty(Squad);

        var coins = Save.User.Currency.GetAmount(CurrencyType.SC);
        Game.Signing(PlayerPosition.GoalKeeper);
        Assert.Contains(Assert.Single(Squad), offer);
        // The first signing costs no coins.
        Assert.Equal(coins, Save.User.Currency.GetAmount(CurrencyType.SC));
    }

    [Fact]
    public void TheTeamValuesLessonKeepsItsDimWhileItsBubbleComesAndGoes()
    {
        Game.SigningEveryone().CollectingReward();
        Game.SavingUp();

        // The bubble lies over the forwards, which the dim covers from before it pops in until after it shrinks away.
        Game.FrameSeconds = 1 / 60.0;
        Game.WaitFor("CollectTask");
        Game.Tap("CollectTask");
        // Sixty frames of a sixtieth make one second, checked at each frame, so a fault that lasts
        // a single frame of the pop-in is caught as well.
        for (var frame = 0; frame < 60; frame++, Game.Wait(Game.FrameSeconds))
            Assert.True(!HintCheck.Faults(Game.Stage).Any(), string.Join("\n", HintCheck.Faults(Game.Stage)));
        Assert.True(Game.Shows("TeamValueHint"), "no lesson");
        Assert.True(Game.Shows($"\"{"Ftue_TeamValue_Tooltip".Translate()}\""), "the team value is not explained");

        // On the grass between the cards.
        Game.Tap(new Vector2(540, 790));
        // A tenth of a second frame by frame, the start of the bubble's leaving. The wait below
        // lets the rest of it finish.
        for (var frame = 0; frame < 6; frame++, Game.Wait(Game.FrameSeconds))
            Assert.True(!HintCheck.Faults(Game.Stage).Any(), string.Join("\n", HintCheck.Faults(Game.Stage)));
        Game.Wait(0.3);
        Assert.False(Game.Shows("TeamValueHint"), "the dim stays");
        Assert.False(Save.Ftue.DisplayHomeTeamValueTooltip);
    }

    [Fact]
    public void ADoneTasksCollectButtonAndItsTickPopInAtASizeThatReads()
    {
        // Signing all the players completes the first task, which gives its row the collect
        // button. Pressing the row then turns the button into the tick, so the two sizes have to
        // be read in this order.
        Game.SigningEveryone();
        Assert.InRange(TextSizeCheck.LeastDrawnOver(Game, "Tutorial_Task_Collect".Translate(), 40), 28, 99);
        Press(Rows[0]);
        Assert.InRange(TextSizeCheck.LeastDrawnOver(Game, "Tutorial_Task_Done".Translate(), 20), 28, 99);
    }

    [Fact]
    public void EachOfTheKeepersOnOfferIsCardedWithHisOwnPassiveAndWhatItDoesInOneSentence()
    {
        TapPlace(PlayerPosition.GoalKeeper);
        var offer = Save.UserClub.GetMarketPlayersForPosition(PlayerPosition.GoalKeeper, isVIP: false);
        var cards = Game.Stage.Root.FindAll<TransferMarketPlayerCardSubView>().ToList();

        Assert.Equal(4, cards.Count);
        // One list of labels for each card, in the order of the cards, so that an index found here
        // also finds the card it belongs to.
        var shown = cards.Select(card => card.Node.FindAll<Label>().ToList()).ToList();
        var sentenceDepths = new List<float>();
        foreach (var keeper in offer)
        {
            var (skill, config) = (keeper.PassiveSkills[0], keeper.PassiveSkills[0].SkillConfig!);
            var sentence = SkillTexts.Description(config.Name, SkillTexts.DescriptionValues(config, skill.Level));
            // The keeper's last name picks out his card, and exactly one card may carry it.
            var labels = Assert.Single(shown, labels => labels.Any(label => label.Text == keeper.LastName));
            Assert.Contains(labels, label => label.Text == config.Name.Translate());
            var told = Assert.Single(labels, label => label.Text == sentence);
            // One sentence means a single full stop or exclamation mark, at the very end. "Saves
            // more. Tires less." fails on its inner stop, and "Saves {0} more." on a brace left
            // unfilled. An ellipsis is taken out first, or its dots would count as stops.
            Assert.Matches(@"^[^.{}]+[.!]$", sentence.Replace("...", ""));
            // Measured from the card's own top edge, so that cards at different heights can be
            // compared.
            sentenceDepths.Add(told.Node.ScreenRect.Top - cards[shown.IndexOf(labels)].Node.ScreenRect.Top);
        }
        // A name on one line and one on two, side by side, still start their sentences level.
        Assert.Single(sentenceDepths.Select(depth => MathF.Round(depth)).Distinct());
    }

    [Fact]
    public void EachTaskPaysOnceAndLeadsToTheNext()
    {
        var gems = Gems;
        // The task is not done yet, so pressing its row must pay nothing.
        Press(Rows[0]);
        Assert.Equal(gems, Gems);

        Game.SigningEveryone().CollectingReward();
        Assert.Equal(0, Rows[1].Progression);
        NextTarget(FtueHandState.CollectMe);
        Game.SavingUp();
        // The first task's reward is already collected. Pressing its row again must leave the gems
        // one reward up, not two.
        Press(Rows[0]);
        Assert.Equal(gems + Ftue.FtueConfig.GetTutorialTask(0)!.RewardAmount, Gems);
        Assert.True(Ftue.IsCurrentTask(TutorialTaskType.CollectSC));

        Game.CollectingReward();
        Assert.True(Save.Ftue.DisplayHomeTeamValueTooltip);
        // The field is dimmed for the team's value: what it means must be there to read, or the dim is a wall.
        Game.Wait(1);
        Assert.True(Game.Shows($"\"{"Ftue_TeamValue_Tooltip".Translate()}\""), "the team value is not explained");
        // The dim takes no press of its own: the first tap on a player ends it and opens his sheet; two taps in one
        // frame open it once.
        var card = Game.Stage.Root.Subtree().Single(node => node.Name == "Card_DefenderLeft").ScreenRect.Center;
        var point = new Vector2(card.X, Camera.ScreenSize.Y - card.Y);
        // The first round taps once, the second puts two taps into one frame. Either way exactly
        // one sheet may be open, and it is closed again before the next round.
        foreach (var taps in new[] { 1, 2 })
        {
            if (taps == 1)
                Game.Tap(point);
            else
                Game.Jab(point, point);
            Game.Wait(1);
            Assert.False(Save.Ftue.DisplayHomeTeamValueTooltip);
            Assert.Single(Game.Screens, nameof(PlayerDetailsController));
            Game.Back();
            Game.Wait(1);
        }
        // For the training task the hand goes to the player of uncommon potential.
        Assert.Equal(
            Squad.Single(player => player.Potential == PlayerPotential.Uncommon).Position,
            NextTarget(FtueHandState.TapMe)
        );

        Game.Training().CollectingReward().FoundingClub().CollectingReward();
        Assert.True(Ftue.IsTutorialCompleted());
        // Reads on through the pages until the next match appears. The limit keeps a stuck page
        // from looping forever, and the check after the loop reports it.
        for (var taps = 0; taps < 200 && Game.Stage.Root.Find<NextMatchSubView>() is null; taps++)
        {
            Game.WaitFor("Continue");
            Game.Tap("Continue");
            Game.Wait(0.5);
        }
        Assert.NotNull(Game.Stage.Root.Find<NextMatchSubView>());
        Assert.Empty(Rows);
    }

    [Fact]
    public void ARewardLeftWaitingIsStillThereAfterARestart()
    {
        Game.SigningEveryone().Wait(2.5);
        // The game stops with the reward uncollected, so collecting after the reload works only if
        // the save has kept it.
        Game.Kill(60);
        Game.Loaded().CollectingReward();
        Assert.True(Ftue.IsCurrentTask(TutorialTaskType.CollectSC));
    }

    [Fact]
    public void TheReplacementPopupRunsOnlyTheCallbackOfItsAnswer()
    {
        // The same player stands on both sides of the exchange, as only the callbacks are looked
        // at.
        var starter = Game.Signing(PlayerPosition.GoalKeeper).GetGSH<GlobalGSH>().UserClub.m_AvailablePlayers[0];
        (string Button, string Answer)[] cases =
        [
            ("PlayerDetails_Replace", "yes"),
            ("Generic_Cancel", "no"),
            ("Close", "no"),
            ("PlayerReplacementConfirmation_RaiseMaxRank", ""),
        ];
        // The last answer calls neither callback and opens the rank screen instead, which is
        // looked for after the loop, so that case has to stay last.
        foreach (var (button, answer) in cases)
        {
            // Callbacks append rather than assign: one that ran twice would read "yesyes" and
            // fail.
            var heard = "";
            var popup = Game.Open(
                new ReplaceConfirmationController<ReplaceConfirmationView>(
                    starter,
                    starter,
                    () => heard += "yes",
                    () => heard += "no"
                ),
                0.4
            );
            Game.Tap(button);
            Game.Wait(0.4);
            Assert.Equal((answer, true), (heard, popup.IsDestroyed));
        }
        Assert.NotNull(Game.Screen<PlayerMaxRankUpgradeController>());
    }

    [Fact]
    public void PlacingADefenderLiftsTheDefendersAndStopsCollecting()
    {
        var players = Game.SigningEveryone().GetMC<PlayerManagementMC>();
        var cards = Game.Stage.Root.FindAll<PlayerCardSubView>().ToList();
        Game.Stage.Run(() => players.OnPlayerPositionSelectionOpened!(PlayerPositionType.Defender));
        List<PlayerPosition> picked = [];
        players.OnPlayerClicked += player => picked.Add(player.Position);
        // Taps every position in the enum's order. Only the two defenders may answer, in that same
        // order.
        Array.ForEach(Enum.GetValues<PlayerPosition>(), TapPlace);
        Assert.Equal([PlayerPosition.DefenderRight, PlayerPosition.DefenderLeft], picked);
        Assert.All(cards, card => Assert.True(card.IsIncomeCollectLocked));

        Game.Stage.Run(() => players.OnPlayerPositionSelectionClosed!());
        // The very cards found at the start, in the same order: closing the selection must not
        // rebuild them.
        Assert.Equal(cards, Game.Stage.Root.FindAll<PlayerCardSubView>());
        Assert.All(cards, card => Assert.False(card.IsIncomeCollectLocked));
    }

    [Fact]
    public void TheIncomeTooltipListsABoostOnlyWhileItRuns()
    {
        Assert.Empty(Bonuses());
        // A factor without a running timer is no boost yet. The line appears only once the minute
        // below has been started.
        Save.GlobalBoost.BoostFactor = 2;
        Assert.Empty(Bonuses());
        Save.GlobalBoost.SetDuration(60_000);
        Save.GlobalBoost.RestartTimer();
        Assert.StartsWith("Boost: x2 for ", Assert.Single(Bonuses()).Content!.Text);

        List<SubTooltipTextAppearance> Bonuses()
        {
            var tooltip = new MainTooltipAppearance();
            Game.GetMC<TooltipFillerMC>().FillClubIncomeRateAppearance(tooltip);
            // The tooltip must hold exactly one entry, of the complex kind. Its list of bonuses is
            // what the test reads.
            return Assert.IsType<SubTooltipComplexTextAppearance>(Assert.Single(tooltip.m_Content)).Bonus;
        }
    }

    /// <summary>
    /// Raises the row's event directly, without a pointer, so it works wherever the row stands and
    /// whether or not its button is showing.
    /// </summary>
    private void Press(TutorialTaskItemSubView row) => Game.Stage.Run(row.OnCompleteAchievementClicked.Invoke);

    private void TapPlace(PlayerPosition position)
    {
        var point = Game
            .Stage.Root.FindAll<PlayerCardPosition>()
            .Single(place => place.Position == position)
            .Node.ScreenPosition;
        // Node positions count up from the bottom of the screen and taps count down from the top,
        // so Y is turned over: on a screen 1920 high, a place at 300 is tapped at 1620.
        Game.Tap(point with { Y = Camera.ScreenSize.Y - point.Y });
        Game.Wait(0.6);
    }

    /// <summary>
    /// Waits for the hand to drop the gesture before waiting for it to be made again, so a hand
    /// still resting on the last target is not counted twice. The target is the one place within a
    /// unit of the hand; none or two of them fail the test.
    /// </summary>
    private PlayerPosition NextTarget(FtueHandState gesture)
    {
        Assert.True(
            Game.WaitUntil(() => Hand.Gesture != gesture, 5) && Game.WaitUntil(() => Hand.Gesture == gesture, 10)
        );
        return Game
            .Stage.Root.FindAll<PlayerCardPosition>()
            .Single(place => Vector2.Distance(place.Node.ScreenPosition, Hand.Node.ScreenPosition) < 1)
            .Position;
    }
}
