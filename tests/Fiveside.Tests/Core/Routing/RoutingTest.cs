/*
 * Prepares a stage on which a test can open screens at once: the constructor registers the view
 * templates with a linker, adds a RouterManager whose process hands out that linker, and runs one
 * frame. Tests then open screens and press back through helpers that also let time pass, and read
 * the result from the router or from what a Probe has recorded. Further templates may be added to
 * the linker at any time before the screen that needs them is opened.
 */
namespace Fiveside.Tests.Core.Routing;

/// <summary>A real router with no game on it, and screens that write down what happens to them.</summary>
public abstract class RoutingTest : StageTest
{
    protected RoutingTest()
    {
        Root.Add(new RouterManager(() => new BareProcess(Linker)));
        Linker.AddTemplate("ErrorDisplay", ObjectLink.Of(() => new ErrorPopupView()));
        Linker.AddTemplate("Transition", ObjectLink.Of(() => new SimpleGfxTransitionView()));
        Linker.AddTemplate(nameof(ProbeView), ObjectLink.Of(() => new ProbeView()));
        Linker.AddTemplate(nameof(PartView), ObjectLink.Of(() => new PartView()));
        Linker.AddTemplate(Popup, ObjectLink.Of(() => new ProbeView(isPopup: true)));
        Tick();
    }

    /// <summary>The key of a pooled, animated view that blocks what is behind it.</summary>
    protected const string Popup = "Popup";

    protected GlobalAssetLinker Linker { get; } = new();
    /// <summary>
    /// Looked up at each use, so after a restart it gives the new router.
    /// </summary>
    protected static Router Router => RouterManager.Instance.ActualRouter;

    /// <summary>
    /// Checks only that the router accepted the screen. One that failed to load or closed itself is
    /// returned too, for the test to examine.
    /// </summary>
    protected T Open<T>(T screen)
        where T : MainController
    {
        Assert.True(Router.GoTo(screen));
        RunFor(0.4);
        return screen;
    }

    protected void PressBack()
    {
        Stage.Input.PressKey(Key.Escape);
        RunFor(0.3);
    }

    protected class Probe : BasicBehaviourController<ProbeView>
    {
        public Probe(Route route = Route.Main, string view = nameof(ProbeView)) =>
            (RouteLayerType, ViewID) = (route, view);

        public List<string> Heard { get; } = [];
        public ProbeView View { get; private set; } = null!;
        public Action<AsyncProcessReport> PreOpen { get; init; } = report => report.CompleteProcess();
        public Action<Probe>? WhenReady { get; init; }
        public Action? WhenDestroyed { get; init; }

        public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
        {
            // Taken before PreOpen runs, so a test can reach the view even if PreOpen throws or
            // never completes the report.
            View = m_View;
            PreOpen(preLoadReport);
            yield return null;
        }

        /// <summary>
        /// WhenReady comes last, so a screen that closes itself there has already been through the
        /// base class's part.
        /// </summary>
        public override void OnViewReady()
        {
            Heard.Add("ready");
            base.OnViewReady();
            WhenReady?.Invoke(this);
        }

        /// <summary>
        /// The record is made first, so it holds even when WhenDestroyed throws and base.Destroy is
        /// skipped.
        /// </summary>
        public override void Destroy()
        {
            Heard.Add("destroy");
            WhenDestroyed?.Invoke();
            base.Destroy();
        }
    }

    protected sealed class ProbeView : MainView
    {
        private readonly bool m_IsPopup;

        /// <summary>
        /// The popup is kept when dismissed, the plain view destroyed; both close on back.
        /// </summary>
        public ProbeView(bool isPopup = false) =>
            (m_IsPopup, m_DestroyOnDismiss, ClosesOnBack) = (isPopup, !isPopup, true);

        public PartView Part { get; } = new();
        public string[] Needs { get; init; } = [];

        public override void DeclareAssetDependencies(AssetDependencyClaim claim) => claim.NeedDictionaries(Needs);

        protected override Node Compose() => m_IsPopup ? Kit.Popup(Text("", Styles.Title), Part) : Box(Part);
    }

    protected sealed class PartView : SubView;

    protected sealed class Part(Action<AsyncProcessReport>? preOpen = null) : SubController<PartView>
    {
        public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
        {
            (preOpen ?? (report => report.CompleteProcess()))(preLoadReport);
            yield return null;
        }
    }

    private sealed class BareProcess(GlobalAssetLinker linker) : SpecificSystemProcess
    {
        /// <summary>
        /// New data at each call, so two routers do not share a configuration.
        /// </summary>
        public override GlobalDataManager CreateData() => new(new(), new());

        public override GlobalAssetLinker CreateLinker() => linker;

        public override void OnRouterInitializeComplete() { }
    }
}
