/*
 * Runs the opening of one screen as a few cooperating routines. Start launches the transition, if
 * there is one, then Load, then a watcher that turns an exception in Load into a failure. Load
 * waits for the transition to hide the screen, creates the view and requests its assets, whose
 * callbacks lead to FinishProcess or Fail. The routines share two flags: m_TransitionHiddeComplete
 * lets Load go on, and m_IsOver, set by End, lets the transition finish and makes later failures
 * do nothing.
 */
namespace Fiveside.Core.Routing;

/// <summary>Opens one screen: transition, pre-load step, view, pre-open work, the view's assets, and then the showing.</summary>
internal sealed class RouterLoader(Router router, MainController controller, IEnumerator? preLoad)
{
    private readonly AsyncProcessReport m_PreOpeningReport = new();
    private TransitionView? m_Transition;
    private Routine? m_Loading;
    private bool m_TransitionHiddeComplete;
    private bool m_IsOver;

    public MainController Controller => controller;

    /// <summary>The loading has ended, whether the screen opened or not.</summary>
    public event Action<RouterLoader>? OnEndLoad;

    /// <summary>From 0 to 0.7 as the phases pass; the transition follows it.</summary>
    public event Action<float>? OnLoadProgess;

    /// <summary>The view exists and belongs to the controller, still hidden.</summary>
    public event Action<MainController, MainView>? OnViewCreated;

    /// <summary>The view has come fully into sight, once.</summary>
    public event Action? OnViewDisplayed;

    /// <summary>The controller has been told that its view is ready.</summary>
    public bool HasOpened { get; private set; }

    private float LoadProgress
    {
        set => OnLoadProgess?.Invoke(value);
    }

    public void Start()
    {
        // An empty TransitionID or a missing view means no transition. m_Transition is assigned as
        // the argument is evaluated, before Load starts, so Load's first wait already sees it.
        if (
            controller.TransitionID != ""
            && GetMainViewInstance<TransitionView>(controller.TransitionID) is { } transition
        )
            router.Corouter.StartTask(RunTransition(m_Transition = transition));
        m_Loading = router.Corouter.StartTask(Load());
        router.Corouter.StartTask(FailIfItThrows(m_Loading));
    }

    /// <summary>
    /// Stops Load where it stands, but not the transition, which sees m_IsOver and plays its end.
    /// </summary>
    public void Cancel()
    {
        m_Loading?.Stop();
        End();
    }

    /// <summary>Closes the screen at once.</summary>
    public void KillProcess() => router.Close(controller, immediate: true);

    private IEnumerator RunTransition(TransitionView transition)
    {
        OnLoadProgess += transition.OnTransitionProgress;
        transition.m_WaitForEnd = controller.TransitionWaitingData;
        transition.OnTransitionHideCompleteAnim.AddListener(OnTransitionHide);
        transition.OnTransitionHappenAnim.AddListener(OnTransitionHide);
        transition.ApplySortingIndex(0, GenericGlobals.TopLayer);
        transition.Render(true);
        transition.Display(false);
        // Both flags are needed to end a playing transition: a load that is over before the screen
        // is hidden must not cut it short.
        yield return Wait.Until(() => !transition.IsPlaying || (m_TransitionHiddeComplete && m_IsOver));
        if (transition.IsPlaying)
            transition.CallEnd();
        yield return Wait.While(() => transition.IsPlaying);
        OnLoadProgess -= transition.OnTransitionProgress;
        // Load waits on this field too, so a transition that ended without signalling the hide
        // does not block it.
        m_Transition = null;
        transition.Dispose(false);
    }

    private void OnTransitionHide() => m_TransitionHiddeComplete = true;

    private IEnumerator Load()
    {
        LoadProgress = 0;
        yield return Wait.Until(() => m_TransitionHiddeComplete || m_Transition is null);
        if (preLoad is not null)
            yield return preLoad;
        LoadProgress = 0.2f;
        // m_IsOver is tested first, so no view is instantiated for a loading that has ended; Fail
        // then returns without effect.
        if (m_IsOver || GetMainViewInstance<MainView>(controller.ViewID) is not { } view)
        {
            Fail(ErrorTypes.AssetLoadError);
            yield break;
        }
        LoadProgress = 0.5f;
        controller.AssociateView(view);
        OnViewCreated?.Invoke(controller, view);
        LoadProgress = 0.7f;
        yield return PreOpen();
        // Whoever opened the screen gets the rest of its frame to subscribe to it.
        yield return null;
        if (!m_IsOver)
            LoadViewDependencies(view);
    }

    /// <summary>
    /// Without PreLoadBeforeOpen the loader goes on at once and does not look at the report. With
    /// it, completion or the first error ends the wait.
    /// </summary>
    private IEnumerator PreOpen()
    {
        controller.StartPreOpen(m_PreOpeningReport);
        if (!controller.PreLoadBeforeOpen)
            yield break;
        yield return Wait.Until(() => m_PreOpeningReport.ProcessComplete || m_PreOpeningReport.Error != ErrorTypes.OK);
        if (!m_PreOpeningReport.OK)
            Fail(m_PreOpeningReport);
    }

    private void LoadViewDependencies(MainView view)
    {
        var claim = new AssetDependencyClaim(view);
        view.DeclareAssetDependencies(claim);
        router.AssetManager.ProcessDependency(claim, new(_ => FinishProcess(view), Fail));
    }

    private void FinishProcess(MainView view)
    {
        HasOpened = true;
        view.Render(true);
        // A screen may close itself as it becomes ready; it was shown all the same.
        var isShown = !controller.IsDestroyed;
        controller.OnViewReady();
        if (isShown)
            router.ScreenReady(controller);
        // OnViewReady or ScreenReady may have ended the loading; going on would raise OnEndLoad
        // again and display the view of a finished screen.
        if (m_IsOver)
            return;
        End();
        // Subscribed before Display, so that a view which is in sight at once is not missed.
        view.OnFullyDisplayed += Displayed;
        view.Display(false);

        void Displayed()
        {
            view.OnFullyDisplayed -= Displayed;
            OnViewDisplayed?.Invoke();
        }
    }

    private T? GetMainViewInstance<T>(string key)
        where T : MainView
    {
        T? view = router.AssetManager.GetAssetAsInstance<T>(key, router.MediatorView.Node);
        view?.AssignContext(router.AssetManager, router.MediatorView);
        return view;
    }

    private IEnumerator FailIfItThrows(Routine loading)
    {
        // Resumes when Load has ended. Without this check an exception there would leave the
        // loading without an end, and the transition waiting for one.
        yield return loading;
        if (loading.Failure is not null)
            Fail(ErrorTypes.Unknow);
    }

    private void Fail(ErrorTypes error)
    {
        var report = new AsyncProcessReport();
        report.AddProcess(controller.ViewID).CompleteProcess(error);
        report.CompleteProcess(error);
        Fail(report);
    }

    private void Fail(AsyncProcessReport report)
    {
        if (m_IsOver)
            return;
        // The error screen gets no error screen of its own, or one that cannot load would open
        // another without end.
        if (controller is not ErrorDisplayerController)
            router.GoTo(new ErrorDisplayerController(report));
        KillProcess();
    }

    private void End()
    {
        // Set before the event, so that a handler which leads back to Fail finds the loading over.
        m_IsOver = true;
        OnEndLoad?.Invoke(this);
    }
}
