namespace Fiveside.Game.Data.Save;

/// <summary>Shorthands shared by the save handlers.</summary>
public static class SaveExtensions
{
    /// <summary>Builds a sub-handler and returns it, without naming its type a second time.</summary>
    public static T Built<T>(this T handler)
        where T : ModelSubHandler => handler.BuildData<T>();

    internal static void AddIfMissing<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
