namespace Fiveside.Workbench.Playing;

public sealed partial class GameSession
{
    public Router Router => RouterManager.Instance.ActualRouter;

    /// <summary>The class names of the open screens' controllers, back to front.</summary>
    public List<string> Screens => [.. OpenScreens.Select(screen => screen.GetType().Name)];

    /// <summary>The router of the running game, once start-up has made it.</summary>
    public Router? OpenRouter => m_Stage?.Root.Find<Router>();

    /// <summary>Start-up has read the save and made the rules.</summary>
    public bool HasRules => Stage.Root.Find<Router>()?.Mediators?.GetMC<UserManagementMC>() is not null;

    private IEnumerable<MainController> OpenScreens =>
        Stage.Root.Find<Router>()?.Screens.Where(screen => screen is { IsReady: true } and not SoundManagerController)
        ?? [];

    public T GetMC<T>()
        where T : class => Router.Mediators.GetMC<T>();

    public T GetGSH<T>()
        where T : class => Router.GlobalData.GameSave.GetGSH<T>();

    public T GetCH<T>()
        where T : ModelHandlerSO => Router.GlobalData.Config.GetCH<T>();

    public T? Screen<T>()
        where T : MainController => OpenScreens.OfType<T>().LastOrDefault();

    /// <summary>Waits out the pre-load screen, after which the rules exist and the first screen is up. Consent is taken as given.</summary>
    public GameSession Loaded()
    {
        WaitFor(nameof(PreLoadController));
        WaitUntil(() => HasRules, DefaultPatience);
        GetGSH<LocalUserGSH>().GDPRState = GDPRState.Accepted;
        return WaitUntil(() => Screen<PreLoadController>() is null, DefaultPatience)
            ? this
            : throw new WorkbenchException("loading never ended");
    }

    /// <summary>Closes whatever start-up opened, leaving the rules running behind an empty screen.</summary>
    public GameSession Cleared()
    {
        foreach (var screen in Router.Screens.Where(screen => screen is not SoundManagerController).Reverse().ToList())
            Router.Close(screen, immediate: true);
        Tick();
        return this;
    }

    /// <summary>Opens a screen and lets it settle.</summary>
    public T Open<T>(T controller, double settleSeconds = 1)
        where T : MainController
    {
        Stage.Run(() => Router.GoTo(controller));
        if (!WaitUntil(() => controller.IsReady, DefaultPatience))
            throw new WorkbenchException($"{controller.GetType().Name} did not open");
        Wait(settleSeconds);
        return controller;
    }
}
