namespace Fiveside.Engine.Tasks;

/// <summary>Resumes frame-stepped tasks in the order they were started.</summary>
public sealed class Scheduler
{
    private readonly List<Routine> m_Routines = [];

    public int Count => m_Routines.Count(routine => !routine.IsDone);

    /// <summary>Runs the first step before returning. Without an owner, the task lasts as long as the stage.</summary>
    public Routine Start(IEnumerator steps, IElement? owner = null)
    {
        var routine = new Routine(steps, owner);
        m_Routines.Add(routine);
        routine.Resume(endOfFrame: false, first: true);
        return routine;
    }

    /// <summary>Calls an action after some scaled seconds, and never in this frame.</summary>
    public Routine After(float seconds, Action action, IElement? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAll(IElement owner)
    {
        foreach (var routine in m_Routines.Where(routine => routine.Owner == owner))
            routine.Stop();
    }

    internal void Resume(bool endOfFrame)
    {
        for (int i = 0, count = m_Routines.Count; i < count; i++)
            m_Routines[i].Resume(endOfFrame);
        m_Routines.RemoveAll(routine => routine.IsDone);
    }
}
