namespace Fiveside.Engine.Scene;

/// <summary>The running world: the tree, its tasks and the frame loop. Making one makes it and its host current.</summary>
public sealed partial class Stage : IDisposable
{
    private static Stage? s_Current;
    private readonly Queue<Node> m_Condemned = [];
    private readonly MainThreadContext m_MainThread = new();

    public Stage(Host host)
    {
        s_Current?.Dispose();
        s_Current = this;
        Host.Current = host;
        Time.Reset();
        Root.EnterStage();
    }

    public static Stage Current => s_Current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>Covers the screen.</summary>
    public Node Root { get; } = new("Root") { Size = Camera.ScreenSize, AnchoredPosition = Camera.ScreenSize / 2 };
    public Scheduler Tasks { get; } = new();
    public InputSystem Input { get; } = new();
    public string SceneName { get; private set; } = "";

    /// <summary>What each named scene puts on the stage. A scene that is not listed is empty.</summary>
    public Dictionary<string, Func<IElement>> Scenes { get; } = [];

    /// <summary>Set by the game to ask its host to close it.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>How many frames a second the game asks its host for. A host without a clock of its own ignores it.</summary>
    public int TargetFrameRate
    {
        get;
        set => field = Math.Clamp(value, 1, 240);
    } = 60;

    internal ComponentLoop Components { get; } = new();

    public event Action<string>? SceneLoaded;
    public event Action<bool>? PauseChanged;
    public event Action<bool>? FocusChanged;

    /// <summary>Raised once as the stage closes, while everything still exists.</summary>
    public event Action? Quitting;

    /// <summary>From the moment the stage starts to close: nothing asked for a later frame will run.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>
    /// What runs work at the start of the next frame, when asked from within a frame of a stage that is not closing; null
    /// elsewhere, where there may be no next frame.
    /// </summary>
    public static SynchronizationContext? NextFrame =>
        s_Current is { IsQuitting: false } stage && SynchronizationContext.Current == stage.m_MainThread
            ? stage.m_MainThread
            : null;

    /// <summary>Runs one frame, the given number of real seconds after the last.</summary>
    public void Tick(double seconds)
    {
        m_Collected = false;
        (Host.Current.Clock as VirtualClock)?.Advance(seconds);
        Time.Advance(seconds);
        using var scope = m_MainThread.Enter();
        Input.Dispatch(this);
        m_MainThread.RunPending();
        Components.Update();
        Tasks.Resume(endOfFrame: false);
        Components.LateUpdate();
        Root.RebuildLayout();
        Tasks.Resume(endOfFrame: true);
        DestroyCondemned();
        Root.RebuildLayout();
    }

    /// <summary>Runs code from outside a frame as if inside one: what it awaits resumes in a later frame.</summary>
    public void Run(Action action)
    {
        m_Collected = false;
        using var scope = m_MainThread.Enter();
        action();
    }

    /// <summary>On the next frame, replaces every child of the root that is not persistent by the named scene.</summary>
    public Routine LoadScene(string name) => Tasks.Start(SwitchScene(name));

    public void NotifyPause(bool paused) => Notify(() => PauseChanged?.Invoke(paused));

    public void NotifyFocus(bool focused) => Notify(() => FocusChanged?.Invoke(focused));

    public void Dispose()
    {
        if (s_Current != this)
            return;
        IsQuitting = true;
        Notify(() => Quitting?.Invoke());
        // Their components are disabled as they go, inside a frame as every other hook is.
        Run(Root.DestroyChildren);
        Run(DestroyCondemned);
        HoldStill(false);
        s_Current = null;
    }

    internal void Condemn(Node node) => m_Condemned.Enqueue(node);

    private void Notify(Action notice)
    {
        try
        {
            Run(notice);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private IEnumerator SwitchScene(string name)
    {
        yield return null;
        foreach (var node in Root.Children.Where(child => !child.Persistent).ToList())
            node.Destroy();
        SceneName = name;
        if (Scenes.TryGetValue(name, out var build))
            Root.Add(build());
        SceneLoaded?.Invoke(name);
    }

    private void DestroyCondemned()
    {
        if (m_Condemned.Count == 0)
            return;
        while (m_Condemned.TryDequeue(out var node))
            node.Finish();
        Components.DropDestroyed();
    }
}
