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

    private static readonly Lock s_Lock = new();
    private static (Assembly[] Assemblies, Task<List<Found>> Scan)? s_Scan;

    /// <summary>
    /// Starts finding the templates of these assemblies on a thread of its own, so that the routing's first linker,
    /// made once the window is open, finds them found: looking through every type of the game takes the main thread
    /// a tenth of a second, most of it loading the types. Every later linker of the same assemblies reads the same
    /// finds.
    /// </summary>
    public static void Prepare(params Assembly?[] assemblies)
    {
        var scanned = assemblies.OfType<Assembly>().ToArray();
        lock (s_Lock)
            s_Scan ??= (
                scanned,
                Task.Factory.StartNew(
                    () => Scan(scanned),
                    CancellationToken.None,
                    TaskCreationOptions.LongRunning,
                    TaskScheduler.Default
                )
            );
    }

    /// <summary>The templates of the code and the sprites of the content, with no dictionaries yet.</summary>
    public static GlobalAssetLinker Discover(params IEnumerable<Assembly?> assemblies) =>
        Link(FindsOf(assemblies.OfType<Assembly>().ToArray()));

    /// <summary>As <see cref="Discover"/>, with the templates looked for here and now, whatever was prepared.</summary>
    internal static GlobalAssetLinker DiscoverHere(params IEnumerable<Assembly?> assemblies) =>
        Link(Scan(assemblies.OfType<Assembly>().ToArray()));

    private static GlobalAssetLinker Link(List<Found> finds)
    {
        var found = new Dictionary<string, ObjectLink>();
        foreach (var find in finds)
        {
            var link = new ObjectLink(find.Create, find.Kind) { m_PreLoadOnInit = find.Preload };
            // A key marked on a class or a factory wins over a class's own name.
            if (find.IsMarked)
                found[find.Key] = link;
            else
                found.TryAdd(find.Key, link);
        }
        var templates = new SimpleAssetLinker();
        foreach (var (key, link) in found)
            templates.Add(key, link);
        var linker = new GlobalAssetLinker();
        linker.m_StandaloneLinkers.AddRange(templates, new ContentSpriteLinker());
        linker.m_DictionaryLinkers.Add(new());
        return linker;
    }

    // The finds prepared for these very assemblies, waited for; or, without them or should their scan have failed,
    // a scan made here, which meets the same fault.
    private static List<Found> FindsOf(Assembly[] assemblies)
    {
        (Assembly[] Assemblies, Task<List<Found>> Scan)? prepared;
        lock (s_Lock)
            prepared = s_Scan;
        if (prepared is not { } scan || !scan.Assemblies.SequenceEqual(assemblies))
            return Scan(assemblies);
        ((Task)scan.Scan).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return scan.Scan.IsCompletedSuccessfully ? scan.Scan.Result : Scan(assemblies);
    }

    // Each template in the order found: a class by its name unless a key is marked on it, then each key marked on the
    // class or on one of its static factories.
    private static List<Found> Scan(Assembly[] assemblies)
    {
        var finds = new List<Found>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetExportedTypes()))
        {
            if (
                type.IsSubclassOf(typeof(Component))
                && type is { IsAbstract: false, ContainsGenericParameters: false }
                && type.GetConstructor([]) is not null
            )
            {
                Func<Component> create = () => type.Instantiate<Component>();
                finds.Add(new(type.Name, create, type, IsMarked: false, Preload: false));
                Mark(finds, type, create, type);
            }
            foreach (
                var method in type.GetMethods(Statics)
                    .Where(method => method.ReturnType.IsAssignableTo(typeof(Component)))
            )
                Mark(finds, method, () => method.CreateDelegate<Func<Component>>()(), method.ReturnType);
        }
        return finds;
    }

    private readonly record struct Found(string Key, Func<Component> Create, Type Kind, bool IsMarked, bool Preload);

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

    private static void Mark(List<Found> finds, MemberInfo member, Func<Component> create, Type kind)
    {
        foreach (var asset in member.GetCustomAttributes<AssetAttribute>())
            finds.Add(new(asset.Key, create, kind, IsMarked: true, asset.Preload));
    }
}
