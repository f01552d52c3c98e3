/*
 * Exercises small interface components one at a time on a bare stage, without opening a game. A
 * test adds a component to Root, acts on it directly or through simulated presses, lets frames
 * pass with Tick or RunFor, and checks the state it settles in. Many cases turn on order in time:
 * what was asked last, what was asked while hidden, or which of two timers ends first. Tap and
 * Drag supply the presses, and Dispose adds a check on content faults after each test.
 */
namespace Fiveside.Tests.Game.Components;

public sealed class SmallComponentTests : StageTest
{
    private static readonly Vector2 s_Middle = Camera.ScreenSize / 2;

    /// <summary>
    /// Runs after each test, so a content fault recorded on the way fails a test whose own checks
    /// have passed.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Assert.Empty(ContentFaults.All);
    }

    [Fact]
    public void AValueCountsUpAndDropsAtOnce()
    {
        var label = Root.Add(Text("", Styles.Figure));
        var (counter, reached) = (new SmoothDampValue(label, new Image()), 0);
        counter.MaxReached = () => reached++;
        counter.SetupSmoothDampValue(10, amountConverter: amount => $"{amount}/s", maxValue: 100);
        counter.UpdateValue(100);
        RunFor(0.2);
        // A value strictly between start and goal proves that the rise is gradual; the drop to 40
        // further down has a single tick to show.
        Assert.InRange(counter.m_CurrentAmount, 20, 90);
        RunFor(2);
        Assert.Equal(("100/s", 1), (label.Text, reached));
        counter.UpdateValue(40);
        Tick();
        Assert.Equal("40/s", label.Text);
    }

    [Fact]
    public void ABubbleOutlastsThePressThatOpensItAndIsNotReopenedByTheOneThatClosesIt()
    {
        var tip = new CustomTooltip();
        tip.SetupButton(Root.Add(new Button().Sized(100).Holding(tip)), 1);
        Tap(s_Middle);
        // This second tap comes only a few frames after the one that opened the bubble, and must
        // not close it.
        Tap(s_Middle);
        Assert.True(tip.IsTooltipShown);
        RunFor(1);
        // The tap that closes the bubble also lands on its button, which must not open it again at
        // once.
        Tap(s_Middle);
        Assert.False(tip.IsTooltipShown);
        // The block on the button lifts by itself.
        RunFor(0.5);
        Tap(s_Middle);
        Assert.True(tip.IsTooltipShown);
        tip.HideTooltip();
        RunFor(0.5);

        // Neither an earlier guard nor an earlier block may undo what is asked for later.
        tip.ShowTooltip(0.2f, stayDisplayed: false);
        tip.ShowTooltip(0.2f, stayDisplayed: true);
        RunFor(1);
        // A tap in the corner, away from the button and long after the 0.2 seconds of the first
        // call, must leave the bubble up, since the later call asked for it to stay.
        Tap(Vector2.One);
        Assert.True(tip.IsTooltipShown);
        tip.HideTooltip();
        // Hiding blocks the button for a moment. The end of that block, within the second that
        // follows, must not lift this lasting ban.
        tip.CanBeDisplayed(false);
        RunFor(1);
        Tap(s_Middle);
        Assert.False(tip.IsTooltipShown);
    }

    [Fact]
    public void WhatWasAskedLastWhileHiddenIsWhatShows()
    {
        var badge = Root.Add(new NotificationBadge().Hidden());
        badge.Active(1, BadgeState.Notification);
        badge.UnActive();
        badge.Active(2, BadgeState.Notification);
        var tip = Root.Add(Box().Hidden()).Add(new CustomTooltip());
        tip.ShowTooltip(0, stayDisplayed: true);
        tip.HideTooltip();
        tip.ShowTooltip(0, stayDisplayed: true);
        badge.SetActive(true);
        tip.Node.Parent!.SetActive(true);
        RunFor(0.5);
        // Full scale shows that the second Active won over the UnActive before it, although all
        // three calls came while the badge was hidden.
        Assert.Equal(Vector2.One, badge.Node.Children[0].PoseScale);
        Assert.True(tip.Node.Children[0].ActiveInHierarchy);
    }

    [Fact]
    public void HeldWritesKeepTheirFirstPlaceTakeTheirLastValueAndPlayOnceTheAnimatorRuns()
    {
        var fired = 0;
        var holder = Root.Add(Box().Hidden());
        var animator = holder.Attach(new Animator(Trigger("Go", Set(() => fired++)), Number("Lit")));
        var wrapper = holder.Attach(new QuorvelAnimator(animator));
        wrapper.SetTrigger("Go");
        wrapper.SetBool("Lit", true);
        wrapper.SetInteger("Lit", 3);
        wrapper.SetTrigger("Go");
        wrapper.SetBool("Lit", false);
        // Held writes are told apart by kind and name, so five calls leave three entries. The
        // second trigger adds none, the bool keeps its place but now holds false as 0, and the
        // integer of the same name stands on its own.
        Assert.Equal(
            ["Trigger:Go:0", "Bool:Lit:0", "Integer:Lit:3"],
            wrapper.PendingAnimatorActions.Select(a => $"{a}")
        );
        holder.SetActive(true);
        Tick();
        // Playback follows the held order: the bool puts Lit at 0 and the integer then sets it to
        // 3. The trigger fires once although it was asked for twice.
        Assert.Equal((1, 3f), (fired, animator.GetFloat("Lit")));
        Assert.Empty(wrapper.PendingAnimatorActions);
        wrapper.SetBool("Lit", false);
        Assert.Equal((0f, 0), (animator.GetFloat("Lit"), wrapper.PendingAnimatorActions.Count));

        // Without an animator there is nothing to play on, so the write stays held even after an
        // availability check.
        var orphan = holder.Attach(new QuorvelAnimator(null));
        orphan.SetTrigger("Go");
        orphan.CheckAnimatorAvailability();
        Assert.Single(orphan.PendingAnimatorActions);
    }

    [Fact]
    public void ASnappingListRestsOnTheElementDraggedOrTappedTo()
    {
        Button[] tiles =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(_ => new Button().Sized(200).Also(tile => tile.With(new SnapScrollElement(tile)))),
        ];
        // The floating point is a sixth child that carries no SnapScrollElement, so the valid
        // indexes remain 0 to 4.
        var list = Root.Add(new SnapScrollRect(Row(tiles).Holding(Point().Floating())));
        list.RegisterElements(0);
        list.SelectElement(0, snapTo: true, immediate: true);
        // Index 5 is past the last tile, and the request must leave tile 0 selected.
        list.SelectElement(5, snapTo: true, immediate: true);
        Tick();
        AssertRestsOn(0);
        // A drag of 430 is 2.15 tiles of 200, so the list settles on tile 2.
        Drag(s_Middle, new(-430, 0));
        AssertRestsOn(2);
        Tap(s_Middle + new Vector2(200, 0));
        AssertRestsOn(3);

        // Waits for the snap to finish, then asks that index, position and highlight agree: the
        // tile is in the middle and is the only one marked as selected.
        void AssertRestsOn(int index)
        {
            RunFor(0.5);
            Assert.Equal(index, list.SelectedIndex);
            Assert.Equal(s_Middle.X, tiles[index].Node.ScreenPosition.X, 0.01);
            Assert.Same(
                tiles[index],
                Assert.Single(tiles, tile => tile.Node.Get<SnapScrollElement>()!.m_SelectedState)
            );
        }
    }

    [Fact]
    public void ADropDownSurvivesADragAndClosesOnATap()
    {
        var list = Root.Add(new DropDownButton().Wide(300));
        list.Content.Holding(Gap(100), Gap(100), Gap(100));
        list.RegisterElements(0);
        list.SelectElement(0, snapTo: true, immediate: true);
        Tap(s_Middle);
        RunFor(0.3);
        // Moving by 120 over entries of 100 goes one entry on. The release at the end of a drag
        // must not count as the tap that closes the list.
        Drag(new(100, 500), new(0, 120));
        Assert.Equal((true, 1), (list.Selected, list.SelectedIndex));
        Tap(new(100, 500));
        Assert.False(list.Selected);
    }

    [Fact]
    public void BadRequestsAreReportedAndStopNoOther()
    {
        var badge = Picture(null).Named("Badge");
        var element = Root.Add(
            new CustomizableElement(Box(badge), new CustomizableLink(["Badge"], m_AssetPath: new("Badge")))
            {
                m_LogError = true,
            }
        );
        // The valid request stands last, so it can colour the badge only if the four before it
        // fail without ending the run.
        element.Customize(
            "Recolor/Badge|Resize/Badge/2|Recolor/Missing/#fff|Recolor/Badge/green-ish|Recolor/Badge/#00FF00"
        );
        Assert.Equal(Color.Green, badge.Color);
        var report = $"{Assert.Single(Logged.Lines)}";
        // Split gives one piece more than there are marks, so 5 and 2 mean four failures and one
        // success, all in a single log line.
        Assert.Equal((5, 2), (report.Split(">KO<").Length, report.Split(">OK<").Length));
    }

    [Fact]
    public void AdaptersFollowTheSizeTheyWatch()
    {
        var (content, slave, grid) = (new Node(), new SizeRatioAdapterSlave(), Grid(2, 0).Fill());
        var capped = Box(slave).With(new SizeRatioAdapter());
        grid.With(new GridLayoutResolutionAdapter { m_ChooseAffectedSize = true });
        var frame = Root.Add(
            Box(content, capped, grid).Sized(2160, 2400).With(new ExoticResolutionAdapter(null, content))
        );
        Tick();
        // Nothing but the frame's size changes here; the adapters have to notice it themselves
        // during the next tick.
        frame.Size = new(1080, 2400);
        Tick();
        Assert.Equal(2250, content.Height, 0.1);
        Assert.Equal(2250 / 1650.37, slave.Node.Scale.Y, 0.001);
        Assert.Equal(new Vector2(50), grid.CellSize);
    }

    [Fact]
    public void AMovingElementReportsOnceAndEndsOnItsTarget()
    {
        var (element, target, reports) = (Root.Add(new MovingUIElement(Gap(50))), Root.Add(Point(300, 400)), 0);
        element.LaunchAnimation(target, () => reports++);
        RunFor(4);
        // Positions are compared exactly, so the element must be set on its target at the end and
        // not just come near it.
        Assert.Equal((1, false, target.ScreenPosition), (reports, element.IsMoving, element.Node.ScreenPosition));
    }

    [Fact]
    public void AStateMachineHearsTheEndOfTheStateItPlayedAndRestoresParameters()
    {
        var animator = Root.Add(
            new Animator(
                Flag("Lit"),
                Trigger("Go"),
                State("In", Clip(0.1f)).With(new EndStateEvent()),
                State("Out", Clip(0.1f)).With(new EndStateEvent())
            )
        );
        AnimatorNecessities[] necessities =
        [
            new("Out") { m_AnimState = true, m_EndCallback = true },
            new("Lit", AnimatorParameterType.Bool),
            new("Go"),
        ];
        var (machine, ends) = (
            new GraphicalStateMachine(necessities.Select(necessity => new GFXState(necessity, animator))),
            0
        );
        machine.Play("Out", () => ends++);
        machine.PlayWithBool("Lit", true);
        // Changes the parameter behind the machine's back. Rebinding must bring back the true it
        // remembers, while the trigger reset below stays unset.
        animator.SetBool("Lit", false);
        machine.PlayWithFloat("Go", 1);
        animator.ResetTrigger("Go");
        machine.RebindParameters();
        RunFor(0.5);
        Assert.Equal((1, true, false), (ends, animator.GetBool("Lit"), animator.GetBool("Go")));
        // The same necessities in the same order count as no change, but the same ones reversed
        // do.
        Assert.False(machine.UpdateStates(necessities));
        Assert.True(machine.UpdateStates([.. necessities.Reverse()]));
        Assert.True(machine.UpdateStates([new("Lit", AnimatorParameterType.Bool), new("New")]));
        Assert.Single(machine.GetAllUniqueAnimators());
        // The machine was built without a state of this name, so none is found, although the new
        // list was reported as a change.
        Assert.Null(machine.GetState("New"));
    }

    private void Tap(Vector2 point) => Drag(point, Vector2.Zero);

    /// <summary>
    /// A tick follows press, move and release so that each is met in a frame of its own. With a
    /// zero way this is a tap.
    /// </summary>
    private void Drag(Vector2 from, Vector2 way)
    {
        Stage.Input.Press(from);
        Tick();
        Stage.Input.Move(from + way);
        Tick();
        Stage.Input.Release(from + way);
        Tick();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppedHandEndsItsGestureThenRestsAndANewPhaseStartsAfresh(bool skipsLastPause)
    {
        var (hand, target) = (Root.Add(new FTUEHand { SkipsLastPause = skipsLastPause }), Root.Add(new Node("Target")));
        var gestures = 0;
        // Counts how often the hand enters TapMe by comparing the gesture before and after each
        // frame; staying in it adds nothing.
        void Watch(double seconds)
        {
            for (var frame = 0; frame < seconds / FrameSeconds; frame++)
            {
                var before = hand.Gesture;
                Tick();
                gestures += before != FtueHandState.TapMe && hand.Gesture == FtueHandState.TapMe ? 1 : 0;
            }
        }

        hand.PlayHelperPhase(0, 1, FtueHandState.TapMe, () => [target]);
        Watch(0.2);
        // Stopping comes early in the phase. The gesture may run to its end, but in the ten
        // seconds after it no second one may begin.
        hand.RemoveHelpers();
        Watch(10);
        Assert.Equal((1, FtueHandState.Hidden), (gestures, hand.Gesture));

        hand.PlayHelperPhase(0, 1, FtueHandState.TapMe, () => [target]);
        Watch(0.2);
        Assert.Equal((2, FtueHandState.TapMe), (gestures, hand.Gesture));
    }
}
