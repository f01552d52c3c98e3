namespace Fiveside.Core.Data.Models;

/// <summary>The models whose refresh was deferred.</summary>
public static class ModelUpdateManager
{
    // Weak, or each restart would leave a whole save behind in a queue that nobody need drain.
    private static readonly Stack<WeakReference<IModelData>> s_ModelsUpdated = [];

    public static void MarkAsUpdated(IModelData model) => s_ModelsUpdated.Push(new(model));

    /// <summary>Refreshes the models, the last marked first.</summary>
    public static void CallUpdates()
    {
        var due = s_ModelsUpdated.ToArray();
        s_ModelsUpdated.Clear();
        foreach (var reference in due)
        {
            if (reference.TryGetTarget(out var model))
                model.CallUpdateIfNeeded();
        }
    }
}
