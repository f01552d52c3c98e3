namespace Fiveside.Core.Data.Models;

/// <summary>
/// The configuration's built-in records, made on other threads while the window opens, so that the start's
/// configuration step finds them made instead of making them itself on the main thread. Each is taken once, by the
/// first handler of its type that needs a record; any later handler, such as one of a restarted routing, makes its own
/// as before.
/// </summary>
public static class BuiltInRecords
{
    private static readonly Lock s_Lock = new();
    private static Task<Dictionary<Type, object>>? s_Making;

    /// <summary>
    /// Starts making one record for each configuration handler that these assemblies declare, unless a set is already
    /// being made or waits to be taken. Their making needs nothing of the stage, the save or the clock.
    /// </summary>
    public static void Prepare(params System.Reflection.Assembly?[] assemblies) =>
        Prepare(() => typeof(ModelHandlerSO).GetAllInheritedTypes(assemblies).Where(IsConfiguration));

    internal static void Prepare(Func<IEnumerable<Type>> handlerTypes)
    {
        lock (s_Lock)
            s_Making ??= Task.Factory.StartNew(
                () => Make(handlerTypes()),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default
            );
    }

    /// <summary>
    /// The record made for a handler of this type, once. Null when none was made for it, or when the making failed:
    /// the handler then makes its own on the main thread, and meets the same fault there.
    /// </summary>
    internal static object? Take(Type handlerType)
    {
        Task<Dictionary<Type, object>>? making;
        lock (s_Lock)
            making = s_Making;
        if (making is null || !IsConfiguration(handlerType))
            return null;
        ((Task)making).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        lock (s_Lock)
        {
            if (!making.IsCompletedSuccessfully)
            {
                Forget(making);
                return null;
            }
            var records = making.Result;
            if (!records.Remove(handlerType, out var record))
                return null;
            if (records.Count == 0)
                Forget(making);
            return record;
        }
    }

    private static void Forget(Task<Dictionary<Type, object>> making)
    {
        if (s_Making == making)
            s_Making = null;
    }

    private static bool IsConfiguration(Type handlerType) => !handlerType.IsAssignableTo(typeof(IGameState));

    // On a thread of its own, one after the other: the pool's threads stay free for what the window draws meanwhile,
    // and a single thread loading code is already more than the main thread has time for until the step comes.
    private static Dictionary<Type, object> Make(IEnumerable<Type> handlerTypes)
    {
        var made = new Dictionary<Type, object>();
        foreach (var type in handlerTypes)
            made[type] = type.Instantiate<ModelHandlerSO>().MakeBuiltInRecord();
        return new(made);
    }
}
