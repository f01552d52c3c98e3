/*
 * Steps an enumerator across frames, with nested enumerators on a stack so that the innermost runs
 * first. Resume checks that the task is due, then Advance runs steps until BeginWait records a
 * wait that still has to be served, or the task is done. An exception from a step or a condition
 * is kept in Failure, logged, and ends this task only.
 */
namespace Fiveside.Engine.Tasks;

/// <summary>The handle of a frame-stepped task.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> m_Steps = [];
    private Wait? m_Wait;
    private double m_WakeTime;
    private int m_YieldFrame;
    private bool m_Stopped;
    private Func<bool>? m_IsObsolete;

    internal Routine(IEnumerator steps, IElement? owner)
    {
        m_Steps.Push(steps);
        Owner = owner;
    }

    /// <summary>Finished, stopped, failed, or gone with its owner.</summary>
    public bool IsDone =>
        m_Stopped || m_Steps.Count == 0 || Owner is { IsDestroyed: true } || m_IsObsolete?.Invoke() == true;

    /// <summary>What ended the task, if it threw.</summary>
    public Exception? Failure { get; private set; }

    internal IElement? Owner { get; }

    public void Stop() => m_Stopped = true;

    /// <summary>Ties the task to an owner that is not in the tree.</summary>
    public Routine EndingWhen(Func<bool> isObsolete)
    {
        m_IsObsolete = isObsolete;
        return this;
    }

    internal void Resume(bool endOfFrame, bool first = false)
    {
        try
        {
            if (!IsDone && (first || IsDue(endOfFrame)))
                Advance();
        }
        catch (Exception exception)
        {
            Failure = exception;
            Stop();
            Log.Exception(exception);
        }
    }

    private double Now => m_Wait is { IsRealTime: true } ? Time.SinceStart : Time.Elapsed;

    /// <summary>
    /// After a plain null the wake time is the moment of the yield, so the frame check does the
    /// waiting: yielded in frame 10, resumed in frame 11.
    /// </summary>
    private bool IsDue(bool endOfFrame) =>
        endOfFrame
            ? m_Wait == Wait.EndOfFrame
            : m_Wait != Wait.EndOfFrame
                && Time.Frame > m_YieldFrame
                && (m_Wait?.Condition?.Invoke() ?? Now >= m_WakeTime);

    private void Advance()
    {
        while (!IsDone)
        {
            var steps = m_Steps.Peek();
            // A finished nested enumerator is popped and its parent continues in the same frame;
            // popping the last one makes IsDone true and ends the loop.
            if (!steps.MoveNext())
                m_Steps.Pop();
            else if (steps.Current is IEnumerator nested)
                m_Steps.Push(nested);
            else if (BeginWait(steps.Current))
                return;
        }
    }

    private bool BeginWait(object? yielded)
    {
        m_Wait = yielded switch
        {
            null => null,
            Wait wait => wait,
            Routine other => UntilDone(other),
            _ => throw new InvalidOperationException($"A task cannot wait for a {yielded.GetType().Name}."),
        };
        m_YieldFrame = Time.Frame;
        // Now picks its clock from m_Wait, so the wait must be stored before this line.
        m_WakeTime = Now + (m_Wait?.Duration ?? 0);
        // False only when a condition already holds, which lets Advance go on at once. A timed
        // wait has no condition and so returns true, even for 0 seconds.
        return m_Wait?.Condition?.Invoke() != true;
    }

    private static Wait UntilDone(Routine other) => Wait.Until(() => other.IsDone);
}
