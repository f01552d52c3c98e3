using System.Reflection;

namespace Fiveside.Core.Assets;

/// <summary>Maps keys to links. The templates are found in the code, so adding a view touches no list.</summary>
public sealed class GlobalAssetLinker
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public Dictionary<string, ObjectLink> m_StandaloneAssets { get; } = [];
    public Dictionary<string, AssetDictionaryLink> m_AssetDictionaries { get; } = [];

    public static GlobalAssetLinker Discover(params IEnumerable<Assembly?> assemblies)
    {
        var linker = new GlobalAssetLinker();
        foreach (var type in assemblies.OfType<Assembly>().SelectMany(assembly => assembly.GetExportedTypes()))
        {
            if (
                type.IsSubclassOf(typeof(Component))
                && type is { IsAbstract: false, ContainsGenericParameters: false }
                && type.GetConstructor([]) is not null
            )
            {
                linker.m_StandaloneAssets.TryAdd(type.Name, new(() => type.Instantiate<Component>()));
                linker.AddMarked(type, () => type.Instantiate<Component>());
            }
            foreach (
                var method in type.GetMethods(Statics)
                    .Where(method => method.ReturnType.IsAssignableTo(typeof(Component)))
            )
                linker.AddMarked(method, () => method.CreateDelegate<Func<Component>>()());
        }
        return linker;
    }

    /// <summary>The key a view class goes by: the first it is marked with, or else its name.</summary>
    public static string KeyOf(Type view) =>
        view.GetCustomAttributes<AssetAttribute>().FirstOrDefault()?.Key ?? view.Name;

    public ObjectLink? GetStandaloneLinker(string key) => m_StandaloneAssets.GetValueOrDefault(key);

    public AssetDictionaryLink? GetDictionaryLinker(string key) => m_AssetDictionaries.GetValueOrDefault(key);

    private void AddMarked(MemberInfo member, Func<Component> create)
    {
        foreach (var asset in member.GetCustomAttributes<AssetAttribute>())
            m_StandaloneAssets[asset.Key] = new(create) { m_PreLoadOnInit = asset.Preload };
    }
}
