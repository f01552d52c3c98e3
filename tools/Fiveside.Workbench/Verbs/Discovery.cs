namespace Fiveside.Workbench.Verbs;

/// <summary>Finds verbs, galleries and lint rules, so that adding one is adding a file.</summary>
public static class Discovery
{
    /// <summary>One of each of the workbench's concrete kinds of <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The class name without its role: "Sprite" for a SpriteGallery.</summary>
    public static string NameOf(object found, string role) =>
        found.GetType().Name is var name && name.EndsWith(role, StringComparison.Ordinal) ? name[..^role.Length] : name;
}
