namespace Fiveside.Core.Data.Models;

/// <summary>
/// The configuration's built-in records, made on two threads of their own while the window opens, so that the start's
/// configuration step finds them made instead of making them itself on the main thread. Each is taken once, by the
/// first handler of its type that needs a record; any later handler, such as one of a restarted routing, makes its own
/// as before.
/// </summary>
public static class BuiltInRecords
{
    // Two threads make them, taking the next record in line as each finishes one: most of a record's first making is
    // the runtime loading and compiling its code, which one thread did in about 110 ms and the loading screen waited for
    // some 30-50 ms of it. Two ended the steps behind the bar 35-50 ms sooner; a third, no sooner than two.
    private const int Makers = 2;

    // Guards the batch being made and everything in it; the makers and the takers wait on it for each other.
    private static readonly object s_Gate = new();
    private static Batch? s_Batch;

    /// <summary>
    /// Starts making one record for each configuration handler that these assemblies declare, unless a set is already
    /// being made or waits to be taken. Their making needs nothing of the stage, the save or the clock.
    /// </summary>
    public static void Prepare(params System.Reflection.Assembly?[] assemblies) =>
        Prepare(() => typeof(ModelHandlerSO).GetAllInheritedTypes(assemblies).Where(IsConfiguration));

    internal static void Prepare(Func<IEnumerable<Type>> handlerTypes)
    {
        lock (s_Gate)
        {
            if (s_Batch is not null)
                return;
            var batch = s_Batch = new Batch();
            Task.Factory.StartNew(
                () => List(batch, handlerTypes),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
        }
    }

    /// <summary>
    /// The record made for a handler of this type, once. One not yet begun is made next, so that the caller waits for
    /// no more than the record being made before it. Null when none was made for it, or when its making failed: the
    /// handler then makes its own on the main thread, and meets the same fault there.
    /// </summary>
    internal static object? Take(Type handlerType)
    {
        lock (s_Gate)
        {
            var batch = s_Batch;
            if (batch is null || !IsConfiguration(handlerType))
                return null;
            while (batch.Waiting is null)
                Monitor.Wait(s_Gate);
            while (true)
            {
                if (batch.Made.Remove(handlerType, out var record))
                {
                    ForgetIfTaken(batch);
                    return record;
                }
                if (!batch.Making.Contains(handlerType))
                {
                    if (!batch.Waiting.Remove(handlerType))
                        return null;
                    batch.Waiting.Insert(0, handlerType);
                }
                Monitor.Wait(s_Gate);
            }
        }
    }

    private static void ForgetIfTaken(Batch batch)
    {
        if (s_Batch == batch && batch.Waiting is [] && batch.Making.Count == 0 && batch.Made.Count == 0)
            s_Batch = null;
    }

    private static bool IsConfiguration(Type handlerType) => !handlerType.IsAssignableTo(typeof(IGameState));

    // On threads of their own, not the pool's, which stay free for what the window draws meanwhile.
    private static void List(Batch batch, Func<IEnumerable<Type>> handlerTypes)
    {
        List<Type> listed;
        try
        {
            listed = [.. handlerTypes()];
        }
        catch (Exception)
        {
            // Nothing is made ahead: every handler makes its own record as it needs it, and meets the fault there.
            listed = [];
        }
        lock (s_Gate)
        {
            batch.Waiting = listed;
            ForgetIfTaken(batch);
            Monitor.PulseAll(s_Gate);
        }
        for (var i = 1; i < Makers; i++)
            Task.Factory.StartNew(
                () => Make(batch),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
        Make(batch);
    }

    private static void Make(Batch batch)
    {
        while (true)
        {
            Type type;
            lock (s_Gate)
            {
                if (batch.Waiting is not [var next, ..])
                    return;
                type = next;
                batch.Making.Add(type);
                batch.Waiting.RemoveAt(0);
            }
            object? record;
            try
            {
                record = type.Instantiate<ModelHandlerSO>().MakeBuiltInRecord();
            }
            catch (Exception)
            {
                // Its handler makes it on the main thread instead, and meets the same fault there.
                record = null;
            }
            lock (s_Gate)
            {
                batch.Made[type] = record;
                batch.Making.Remove(type);
                Monitor.PulseAll(s_Gate);
            }
        }
    }

    private sealed class Batch
    {
        /// <summary>The handlers whose records are not yet begun, in the order they will be made; null until listed.</summary>
        public List<Type>? Waiting;

        public readonly HashSet<Type> Making = [];

        /// <summary>Made and not yet taken: null for one whose making failed.</summary>
        public readonly Dictionary<Type, object?> Made = [];
    }
}
