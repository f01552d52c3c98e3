using System.Reflection;

namespace Fiveside.Core.Assets;

/// <summary>
/// All the linkers, searched in list order. The templates are found in the code and the sprites in the content, so
/// adding a view or a drawing touches no list.
/// </summary>
public sealed class GlobalAssetLinker
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public DefaultAssetLinker m_Default { get; } = new();
    public List<SimpleAssetLinker> m_StandaloneLinkers { get; } = [];
    public List<DictionaryAssetLinker> m_DictionaryLinkers { get; } = [];

    /// <summary>The templates of the code and the sprites of the content, with no dictionaries yet.</summary>
    public static GlobalAssetLinker Discover(params IEnumerable<Assembly?> assemblies)
    {
        // A key marked on a class or a factory wins over a class's own name.
        var found = new Dictionary<string, ObjectLink>();
        foreach (var type in assemblies.OfType<Assembly>().SelectMany(assembly => assembly.GetExportedTypes()))
        {
            if (
                type.IsSubclassOf(typeof(Component))
                && type is { IsAbstract: false, ContainsGenericParameters: false }
                && type.GetConstructor([]) is not null
            )
            {
                found.TryAdd(type.Name, Unmarked(() => type.Instantiate<Component>(), type));
                Mark(found, type, () => type.Instantiate<Component>(), type);
            }
            foreach (
                var method in type.GetMethods(Statics)
                    .Where(method => method.ReturnType.IsAssignableTo(typeof(Component)))
            )
                Mark(found, method, () => method.CreateDelegate<Func<Component>>()(), method.ReturnType);
        }
        var templates = new SimpleAssetLinker();
        foreach (var (key, link) in found)
            templates.Add(key, link);
        var linker = new GlobalAssetLinker();
        linker.m_StandaloneLinkers.AddRange(templates, new ContentSpriteLinker());
        linker.m_DictionaryLinkers.Add(new());
        return linker;
    }

    /// <summary>The key a view class goes by: the first it is marked with, or else its name.</summary>
    public static string KeyOf(Type view) =>
        view.GetCustomAttributes<AssetAttribute>().FirstOrDefault()?.Key ?? view.Name;

    public AssetLink? GetStandaloneLinker(string key)
    {
        foreach (var linker in m_StandaloneLinkers)
        {
            if (linker.GetKeyInside(key) is { } link)
                return link;
        }
        return null;
    }

    public AssetDictionaryLink? GetDictionaryLinker(string key)
    {
        foreach (var linker in m_DictionaryLinkers)
        {
            if (linker.GetKeyInside(key) is { } link)
                return link;
        }
        return null;
    }

    /// <summary>Puts a template in the first standalone linker, where it is found before any other of its key.</summary>
    public void AddTemplate(string key, ObjectLink link) =>
        First(m_StandaloneLinkers).m_StandaloneAssets.Insert(0, new(key, link));

    /// <summary>Puts a dictionary in the first dictionary linker, in the place of any other of its key.</summary>
    public void AddDictionary(string key, AssetDictionaryLink link) => First(m_DictionaryLinkers).Add(key, link);

    private static T First<T>(List<T> linkers)
        where T : AssetLinker, new()
    {
        if (linkers.Count == 0)
            linkers.Add(new());
        return linkers[0];
    }

    private static ObjectLink Unmarked(Func<Component> create, Type kind) =>
        new(create, kind) { m_PreLoadOnInit = false };

    private static void Mark(Dictionary<string, ObjectLink> found, MemberInfo member, Func<Component> create, Type kind)
    {
        foreach (var asset in member.GetCustomAttributes<AssetAttribute>())
            found[asset.Key] = new(create, kind) { m_PreLoadOnInit = asset.Preload };
    }
}
