/*
 * Drives a real router through opening, covering, closing, scene changes, failed loads and
 * restarts, then checks which screens remain, which have focus and how their views are sorted.
 * Most tests show a screen with Open, which lets 0.4 seconds pass, act on it through OnClose, Back
 * or the back key, and compare Router.Screens, which lists lower layers first. Tests about the
 * moments in between call Router.GoTo themselves and step the frames by hand. The private probes
 * at the end differ from Probe by attribute, ancestry or layer alone, since the router's rules
 * turn on these.
 */
namespace Fiveside.Tests.Core.Routing;

public sealed class RouterTests : RoutingTest
{
    [Fact]
    public void APopupTakesTheFocusAndThePressesAndGivesThemBack()
    {
        var home = Open(new Probe());
        var popup = Open(new Probe(Route.Over, Popup));
        // Opened after the popup, the header still gets no focus: a blocking popup keeps it even
        // from later screens on this layer.
        var header = Open(new Probe(Route.Header));
        Assert.Equal([false, false, true], [home.HasFocus, header.HasFocus, popup.HasFocus]);
        Assert.False(home.View.Part.Interactive);
        Assert.True(Router.MediatorView.ClickBlocker.Node.Active);

        popup.OnClose();
        // No frame runs between OnClose and these checks, so focus and presses must be handed back
        // within the call itself, not when the popup's view has finished leaving.
        Assert.False(popup.View.Node.Interactable);
        Assert.True(popup.IsDestroyed && home.HasFocus && header.HasFocus && home.View.Part.Interactive);
        Assert.False(Router.MediatorView.ClickBlocker.Node.Active);
    }

    [Fact]
    public void ScreensOpenedInOneFrameShareAnIndexAndTheNextStartsAboveThemAll()
    {
        var (first, second) = (new Probe(Route.Over, Popup), new Probe(Route.Over, Popup));
        // Both calls fall in the same frame, before either view is displayed, so both views start
        // at 0.
        Assert.True(Router.GoTo(first) && Router.GoTo(second));
        RunFor(0.4);
        var delta = first.View.SortingDeltaNeeded;
        Assert.Equal((0, 0), (first.View.SortingOrderStart, second.View.SortingOrderStart));

        var third = Open(new Probe(Route.Over, Popup));
        // The next start counts the room of both earlier views although they share an index: with
        // a delta of 32 it would be 64, not 32.
        Assert.Equal(2 * delta, third.View.SortingOrderStart);
        // Closing one gives nothing back: a screen still animating out keeps its orders.
        third.OnClose();
        Assert.Equal(3 * delta, Open(new Probe(Route.Over, Popup)).View.SortingOrderStart);
    }

    [Fact]
    public void OnePressOfBackClosesOneScreenWhicheverWasShownFirst()
    {
        // Two popups on the Over layer, then a main screen shown last. Back goes by layer before
        // age, so the upper popup closes first, then the lower one, and the newest screen stays.
        var lower = Open(new Probe(Route.Over, Popup));
        Open(new Probe(Route.Over, Popup));
        var late = Open(new Probe());

        PressBack();
        Assert.Equal([late, lower], Router.Screens);
        PressBack();
        Assert.Equal([late], Router.Screens);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Transition")]
    public void TheBackKeyBelongsToTheScreenThatIsOpeningNotToTheOneItCovers(string transition)
    {
        var home = Open(new Probe());
        var popup = new Probe(Route.Over, Popup) { TransitionID = transition };
        // GoTo instead of Open, because the presses have to begin with the first frame of the
        // opening.
        Router.GoTo(popup);

        // A press on every frame of the opening, none of which may reach the screen behind.
        var presses = 0;
        for (; !popup.HasFocus && presses < 120; presses++)
        {
            Stage.Input.PressKey(Key.Escape);
            Tick();
        }

        // At least 5 presses show that the opening took several frames and was really tested; 120
        // would mean that the loop ran out before the popup had focus.
        Assert.InRange(presses, 5, 119);
        Assert.Equal([home, popup], Router.Screens);
        Assert.True(popup.HasFocus);
        PressBack();
        Assert.Equal([home], Router.Screens);
    }

    [Fact]
    public void BackKeepsTheLastScreenAndBackToKeepsTheLowestOfItsType()
    {
        var (first, once) = (Open(new Probe()), Open(new Once()));
        Open(new Heir());
        Open(new Probe());

        // No Lasting is open, so there is nothing to go back to and all four screens stay.
        first.BackTo<Lasting>();
        Assert.Equal(4, Router.Screens.Count());
        // Heir derives from Once, so two open screens match the type. The lower one is the target,
        // and both the Heir and the Probe above it close.
        first.BackTo<Once>();
        Assert.Equal([first, once], Router.Screens);
        // Three steps are asked for with only two screens open; the last one is kept all the same.
        first.Back(3, first);
        Assert.Equal([first], Router.Screens);
    }

    [Theory]
    [InlineData(RouteScene.AllScene)]
    [InlineData(RouteScene.SampleScene)]
    public void ADoubleTapOpensOneScreenEvenBehindATransition(RouteScene scene)
    {
        Assert.True(Router.GoTo(new Once { SceneSwitch = scene, TransitionID = "Transition" }));
        // The tick comes after each check, so the first refusal is tested in the very frame of the
        // accepted call, and the later ones during the transition and once the screen is open.
        for (var frame = 0; frame < 60; frame++, Tick())
            Assert.False(Router.GoTo(new Once()));

        Assert.True(Assert.Single(Router.Screens).IsReady);
        // Neither the open Once nor another Heir stands in the way: the limit set by the attribute
        // does not pass to a derived class.
        Assert.True(Router.GoTo(new Heir()) && Router.GoTo(new Heir()));
    }

    [Fact]
    public void ATransitionHoldsOverASceneChangeUntilTheScreenHasLoaded()
    {
        var (old, lasting) = (Open(new Probe(Route.Over)), Open(new Lasting()));
        AsyncProcessReport? loading = null;
        // PreOpen only stores the report, so the screen goes on loading until the test completes
        // it below.
        var next = new Probe { SceneSwitch = RouteScene.SampleScene, PreOpen = report => loading = report };
        next.AssociateTransition("Transition", needToWaitLoader: true);

        Router.GoTo(next);
        Tick(5);
        // Five frames in, the old screen is still alive: the scene change does not end it as soon
        // as it is asked for.
        Assert.True(old.IsReady);
        RunFor(3);
        // The old screen is gone, the one marked to outlive scene changes is kept, and the new one
        // is listed although it has not finished loading.
        Assert.Equal([lasting, next], Router.Screens);
        Assert.Equal("SampleScene", Stage.SceneName);
        Assert.True(Root.Find<TransitionView>()!.IsPlaying);

        loading!.CompleteProcess();
        RunFor(1);
        Assert.True(next.HasFocus);
        Assert.Null(Root.Find<TransitionView>());
    }

    [Theory]
    [InlineData("Transition", "")]
    [InlineData("", "destroy")]
    public void ClosingAScreenThatIsStillLoadingCancelsIt(string transition, string heard)
    {
        // Counted before the screen exists, so that equal counts at the end show that neither
        // nodes nor tasks of the cancelled opening are left.
        var (nodes, tasks) = (Root.Subtree().Count(), Stage.Tasks.Count);
        var screen = new Probe { TransitionID = transition, PreOpen = _ => { } };
        Router.GoTo(screen);
        Tick(2);

        screen.Close(screen);
        RunFor(1.5);

        // Two frames in, the two cases differ: behind a transition the screen ends without its
        // Destroy override being run, and without one Destroy runs exactly once. "ready" is heard
        // in neither.
        Assert.Equal(heard, string.Concat(screen.Heard));
        Assert.True(screen.IsDestroyed);
        Assert.Empty(Router.Screens);
        Assert.Equal((nodes, tasks), (Root.Subtree().Count(), Stage.Tasks.Count));
    }

    [Fact]
    public void AScreenMayCloseAsItOpensAndOneThatThrowsOnClosingStillGoes()
    {
        var told = new List<MainController>();
        Router.OnScreenReady += told.Add;
        var home = Open(new Probe());
        var brief = Open(new Probe(Route.Over, Popup) { WhenReady = screen => screen.OnClose() });
        Assert.Equal(["ready", "destroy"], brief.Heard);
        Assert.False(brief.View.Node.ActiveInHierarchy);
        // Gone before the frame ended, it was still shown, and the router says so.
        Assert.Equal([home, brief], told);

        // Probe.Destroy calls WhenDestroyed before base.Destroy, so this throw skips the base
        // call; the screen and its part must count as destroyed even so.
        var (faulty, part) = (Open(new Probe(Route.Over, Popup) { WhenDestroyed = Throw }), new Part());
        faulty.LoadDataSubController(part, faulty.View.Part);
        faulty.OnClose();

        Assert.Single(ClaimExceptions());
        Assert.True(faulty.IsDestroyed && part.IsDestroyed && home.HasFocus);
    }

    [Theory]
    [InlineData("fails", ErrorTypes.NotFind)]
    [InlineData("throws", ErrorTypes.Unknow)]
    [InlineData("has no view", ErrorTypes.AssetLoadError)]
    [InlineData("lacks an asset", ErrorTypes.AssetLoadError)]
    public void AScreenThatCannotLoadGivesWayToTheErrorScreen(string fault, ErrorTypes shown)
    {
        var told = new List<MainController>();
        Router.OnScreenReady += told.Add;
        Linker.AddDictionary("Broken", new(() => throw new IOException("unreadable")));
        Linker.AddTemplate("Needy", ObjectLink.Of(() => new ProbeView { Needs = ["Broken"] }));
        // Open asserts that GoTo returns true, so each of these screens is accepted at first and
        // its fault shows only while it loads.
        var screen = Open(
            fault switch
            {
                "fails" => new Probe { PreOpen = report => report.CompleteProcess(ErrorTypes.NotFind) },
                "throws" => new Probe { PreOpen = _ => Throw() },
                "has no view" => new Probe(view: "Unknown"),
                _ => new Probe(view: "Needy"),
            }
        );

        // Only the exception from the screen's own code is reported as one. The IOException of the
        // dictionary's loader surfaces as AssetLoadError alone.
        Assert.Equal(fault == "throws" ? 1 : 0, ClaimExceptions().Count);
        Assert.DoesNotContain("ready", screen.Heard);
        Assert.False(Router.AssetManager.HasAsset("Broken"));
        Assert.Equal($"{shown}", Root.Find<ErrorDisplayerView>()!.Title);
        Assert.IsType<ErrorDisplayerController>(Assert.Single(Router.Screens));
        // OnScreenReady tells of the error screen only, never of the one that failed.
        Assert.IsType<ErrorDisplayerController>(Assert.Single(told));
        // The back key closes the error screen although it is the last one, which leaves the list
        // empty.
        PressBack();
        Assert.Empty(Router.Screens);
    }

    [Fact]
    public void ALayerSortsItsViewsUpwardsAndARenameSortsThemAgain()
    {
        // This layer is built by hand and fed through OnNewView, so its sorting is tested without
        // opening any screen.
        var layer = new RouterLayer(Router, "1");
        var changes = 0;
        layer.OnHierarchyChange += () => changes++;
        var (lower, upper) = (new Probe(), new Probe());
        var views = new[] { lower, upper }
            .Select(probe =>
            {
                var view = Router.AssetManager.GetAssetAsInstance<ProbeView>(nameof(ProbeView), Root);
                layer.OnNewView(probe, view);
                return view;
            })
            .ToList();

        // Two views that arrive before either is displayed share the layer's index, as screens opened in one frame do.
        Assert.Equal([(0, "1"), (0, "1")], views.Select(view => (view.SortingOrderStart, view.SortingLayer)));
        layer.SortingLayerName = "4";
        // A rename sorts the views again, one above the other.
        Assert.Equal([(0, "4"), (32, "4")], views.Select(view => (view.SortingOrderStart, view.SortingLayer)));
        Assert.Equal(
            (2, 0, true),
            (layer.ViewsNumb, layer.GetControllerTypeIndex<Probe>(), layer.ContainsControllerType(typeof(Probe)))
        );

        // The event fires once in the whole test: two arrivals, a rename, this display and the
        // closing of a controller that the layer does not hold add up to one change.
        layer.OnViewDisplayed();
        layer.Close(new Probe(), immediate: true);
        Assert.Equal(1, changes);
        Assert.Same(upper, layer.GetFromController(upper)?.MainController);
        Assert.Null(layer.RouteBehind);
    }

    [Fact]
    public void APooledPopupComesBackWorkingAndAThousandUsesLeaveNothingBehind()
    {
        // The first use creates the pooled view and whatever stays with it, so the census is taken
        // after it and not before.
        var view = Use().View;
        var before = Census();
        for (var i = 0; i < 1000; i++)
            Assert.Same(view, Use().View);
        Assert.Equal(before, Census());

        (int, int, int, int) Census() =>
            (
                Root.Subtree().Count(),
                Stage.Tasks.Count,
                Router.MediatorView.BackListenerCount,
                view.OnActionClose.ListenerCount
            );

        // One full life of a popup: open, check that presses reach it, close, let it leave. It
        // closes through the view's own event, so a reused view has to be wired to its new
        // controller each time.
        Probe Use()
        {
            var popup = new Probe(Route.Over, Popup)
            {
                WhenReady = it => it.LoadDataViewSubController(new Part(), it.View.Node),
            };
            Router.GoTo(popup);
            LongFrames();
            // Closing switched the node's Interactable off in the previous use, so a reused view
            // must have it switched on again.
            Assert.True(popup.View is { Part.Interactive: true, Node.Interactable: true });
            popup.View.OnActionClose.Invoke();
            LongFrames();
            return popup;
        }

        void LongFrames()
        {
            for (var i = 0; i < 3; i++)
                Stage.Tick(Time.MaxDelta);
        }
    }

    [Fact]
    public void ARestartMakesOneNewRoutingAndEndsTheOldOnesScreens()
    {
        // The old router is kept in a local because the Router property gives the new one after
        // the restart.
        var (old, screen) = (Router, Open(new Probe()));

        // Two requests before a frame has run must end in one new router, not two.
        RouterManager.Instance.RestartRoutingProcess();
        RouterManager.Instance.RestartRoutingProcess();
        // From the request on, a screen of the old routing can open nothing more.
        Assert.False(screen.GoTo(new Probe()));
        Tick(3);

        Assert.Same(Router, Assert.Single(Root.FindAll<Router>()));
        Assert.NotSame(old.GlobalData.Config, Router.GlobalData.Config);
        // Neither router may hold the handler's own save object, or play would alter the data that
        // the next restart begins from.
        var shipped = RouterManager.Instance.m_DataHandler!.GameSave;
        Assert.False(shipped == old.GlobalData.GameSave || shipped == Router.GlobalData.GameSave);
        // Its controller is ended too, so that it lets go of whatever it listens to.
        Assert.True(screen.IsDestroyed && screen.View.IsDestroyed && Open(new Probe()).HasFocus);
    }

    private static void Throw() => throw new InvalidOperationException("on purpose");

    [OpenOnce]
    private class Once : Probe;

    /// <summary>
    /// Counts as a Once for BackTo, but not for the limit to one open screen.
    /// </summary>
    private sealed class Heir : Once;

    [DontCloseOnSceneChange]
    private sealed class Lasting() : Probe(Route.Background);
}
