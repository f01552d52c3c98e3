namespace Fiveside.Core.Utils;

/// <summary>Actions to run when the game comes back from a pause, the last scheduled first.</summary>
public static class ApplicationPauseTrigger
{
    private static readonly List<(Action? OnEndPause, bool IsPersistent)> s_Triggers = [];

    public static void Schedule(Action? action, bool isPersistent) => s_Triggers.Add((action, isPersistent));

    public static void OnPauseEnd()
    {
        for (var i = s_Triggers.Count - 1; i >= 0; i--)
        {
            var (onEndPause, isPersistent) = s_Triggers[i];
            if (!isPersistent)
                s_Triggers.RemoveAt(i);
            onEndPause?.Invoke();
        }
    }
}
