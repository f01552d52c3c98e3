/*
 * Runs the start-up steps behind the loading screen and reports how they ended. Progress flows
 * from the process handler into the view's LoadProgress, and the view answers with
 * OnProgressReachEnd once its bar has caught up. Success therefore waits for the bar, while a
 * failure goes straight to Finish. Finish logs the loading time, completes the report and closes
 * the screen a moment later. Quotes are filled in separately, when localization is ready.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.PreLoad;

/// <summary>The first screen of every routing. It runs the start-up steps and reports their end exactly once.</summary>
public sealed class PreLoadController : BasicBehaviourController<PreLoadView>
{
    private const float LingerSeconds = 0.4f;
    private readonly ExecutionProcessHandler m_ExecutionProcess;
    private readonly AsyncProcessReport m_Report;
    /// <summary>
    /// Taken as the controller is created, so the reported loading time includes the wait for the
    /// view.
    /// </summary>
    private readonly double m_StartTime = Time.SinceStart;

    /// <summary>The start-up steps that run behind it.</summary>
    public ExecutionProcessHandler Steps => m_ExecutionProcess;

    public PreLoadController(ExecutionProcessHandler process, AsyncProcessReport report)
    {
        (m_ExecutionProcess, m_Report) = (process, report);
        (RouteLayerType, SceneSwitch) = (Route.CoverAll, RouteScene.MainScene);
    }

    public override void OnViewReady()
    {
        Config.GetCH<LoadingCH>().BuildSubHandlers();
        // Quotes need translated text, so they wait for this event instead of being loaded here.
        Config.GetCH<LocalizationCH>().OnLocalizationInitialized += LoadQuotes;
        base.OnViewReady();
        var initialization = m_Report.AddProcess("Initialization", OnExecutionComplete, OnExecutionFail, null, true);
        m_View.OnProgressReachEnd += OnViewReachEnd;
        // Subscribed before the process starts, so no early progress is missed. The null check
        // covers progress that arrives when there is no view.
        m_ExecutionProcess.OnExecutionProgress += progress => m_View?.LoadProgress = progress;
        m_ExecutionProcess.ExecuteProcess(initialization);
        GoTo(new SoundManagerController(initialization.AddProcess("SoundManager")));
    }

    // However it goes: after its wait, or closed with every screen as the scripted first match changes the scene.
    public override void Destroy()
    {
        // Without this, localization finishing late would call LoadQuotes on a destroyed screen.
        Config.GetCH<LocalizationCH>().OnLocalizationInitialized -= LoadQuotes;
        base.Destroy();
        FivesideApp.EndStart();
    }

    private void LoadQuotes()
    {
        var isFirstLaunch = GameSave.GetGSH<LocalUserGSH>().State == GameSaveStateType.NewUser;
        var quotes = Config.GetCH<LoadingCH>().MakeQuotesArray(isFirstLaunch);
        if (quotes.Count == 0)
            return;
        // The list goes in before the routine starts, because ShowQuote ends as soon as it finds
        // an empty list.
        m_View.ListQuotes = quotes;
        m_View.StartCoroutineQuote(isFirstLaunch, 0);
    }

    /// <summary>In milliseconds.</summary>
    private int GetLoadingTime() => (int)((Time.SinceStart - m_StartTime) * 1000);

    private void OnViewReachEnd() => Finish(ErrorTypes.OK, "SUCCESS");

    /// <summary>
    /// Sets only the bar's target. Success is reported later, when the smoothed bar passes its
    /// threshold.
    /// </summary>
    private void OnExecutionComplete(AsyncProcessReport report) => m_View.LoadProgress = 1;

    private void OnExecutionFail(AsyncProcessReport report)
    {
        Log.Error(report.GetDetails());
        Finish(ErrorTypes.Initialization, report.GetDetails());
    }

    private void Finish(ErrorTypes outcome, string details)
    {
        // The first outcome wins: a failure followed by the bar reaching its end sends no second
        // event and schedules no second close.
        if (m_Report.IsComplete)
            return;
        // Only the closing is delayed; the report below completes at once, so its owner can go on
        // while the screen lingers.
        Corouter.After(LingerSeconds, () => Close(this));
        Services.Get<AnalyticsTP>().EventInitialLoadingFinished(GetLoadingTime(), details);
        m_Report.CompleteProcess(outcome);
    }
}
