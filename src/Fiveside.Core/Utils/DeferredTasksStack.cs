namespace Fiveside.Core.Utils;

/// <summary>Spreads work over frames: take a ticket, then wait until it is the current one.</summary>
public sealed class DeferredTasksStack : Component
{
    private static DeferredTasksStack? s_Instance;
    private readonly Queue<int> m_Stack = [];
    private int m_NbTasks;
    private int m_CurrentTask;

    public static DeferredTasksStack Instance
    {
        get
        {
            if (s_Instance is not { IsDestroyed: false })
            {
                s_Instance = new();
                s_Instance.Node.Persistent = true;
                Stage.Current.Root.Add(s_Instance);
            }
            return s_Instance;
        }
    }

    public int GetTaskId()
    {
        m_Stack.Enqueue(m_NbTasks);
        return m_NbTasks++;
    }

    public int GetCurrentTask() => m_CurrentTask;

    /// <summary>Each frame, the oldest ticket waiting becomes the current one.</summary>
    public IEnumerator StartDeferredTasksStack()
    {
        while (true)
        {
            yield return null;
            if (m_Stack.TryDequeue(out var ticket))
                m_CurrentTask = ticket;
        }
    }

    protected override void OnStart() => StartTask(StartDeferredTasksStack());
}
