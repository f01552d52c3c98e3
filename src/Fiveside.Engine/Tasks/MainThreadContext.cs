/*
 * Queues continuations posted from any thread and runs them, in posting order, on the thread that
 * calls RunPending. An await made while Enter's scope is open captures this context; disposing the
 * scope restores the earlier one.
 */
using System.Collections.Concurrent;

namespace Fiveside.Engine.Tasks;

/// <summary>Brings <c>await</c> back to the frame loop, whichever thread finished the work.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_Pending = new();

    public override void Post(SendOrPostCallback d, object? state) => m_Pending.Enqueue((d, state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPending()
    {
        // The count is read once, so work that a callback posts waits for the next call rather
        // than prolonging this loop.
        for (var due = m_Pending.Count; due > 0 && m_Pending.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
