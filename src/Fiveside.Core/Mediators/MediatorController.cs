namespace Fiveside.Core.Mediators;

/// <summary>A controller of game rules. Each routing has one of every concrete class, made with the context alone.</summary>
public abstract class MediatorController
{
    protected MediatorController(ContextMC context) => (Mediators, GUIName) = (context, GetType().Name);

    /// <summary>Lower ones are initialised and updated first; see <see cref="MCExecutionOrderType"/>.</summary>
    public int ExecutionOrder { get; protected init; }

    /// <summary>It offers a developer panel.</summary>
    public bool EnabledGUI { get; protected set; } = true;

    /// <summary>Its panel is drawn without being picked.</summary>
    public bool AlwaysDisplayGUI { get; protected set; }
    public string GUIName { get; protected set; }

    public ContextMC Mediators { get; }
    public GameSaveManager GameSave => Mediators.m_GlobalData.GameSave;
    public GameConfigurationManager Config => Mediators.m_GlobalData.Config;
    public ThirdPartyServiceHandler Services => Mediators.m_Services;
    public RouterManipulator RouterAccess => Mediators.m_RouterAccess;
    public Corouter Corouter => Mediators.m_Corouter;
    public IConsoleLogMC LogSystem => Mediators.GetMC<IConsoleLogMC>();
    public bool IsTestDevice => GameSave.GetGSH<ILocalUserDataHandler>() is { IsTestDevice: true };

    public bool GoTo(MainController newMainController) => RouterAccess.GoTo(newMainController);

    /// <summary>Once, after every controller exists.</summary>
    public virtual void Initialize() { }

    /// <param name="deltaTime">Milliseconds of the game clock; never negative, and as long as the computer slept.</param>
    public virtual void Update(double deltaTime) { }

    /// <summary>Its developer panel was opened.</summary>
    public virtual void OnDisplay() { }

    public virtual void OnGUI(MediatorControllerGUI infos) { }

    public virtual void OnApplicationFocus(bool hasFocus) { }

    public virtual void OnApplicationPause(bool pauseStatus) { }

    /// <summary>The window is closing.</summary>
    public virtual void OnApplicationQuit() { }
}

/// <summary>The places of the controllers in the order of initialisation and update.</summary>
public enum MCExecutionOrderType
{
    cheat = 0,
    user = 1,
    services = 2,
    notifications = 3,
    log = 4,
    team = 10,
    generation = 11,
    clubBuildings = 12,
    level = 20,
    match = 21,
    chest = 22,
    narration = 23,
}

/// <summary>The developer console.</summary>
public interface IConsoleLogMC
{
    void LogMessage(string text, params string[] groups);
}
