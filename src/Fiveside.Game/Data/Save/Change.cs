/*
 * Writes a field only when the type's default equality finds the new value different, and before
 * the callback runs, so listeners read the new value.
 */
namespace Fiveside.Game.Data.Save;

/// <summary>Setters that notify only when the value really changes.</summary>
internal static class Change
{
    public static void Set<T>(ref T field, T value, Action<T>? changed)
    {
        if (TrySet(ref field, value))
            changed?.Invoke(value);
    }

    public static bool TrySet<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return true;
    }
}
