namespace Fiveside.Core.Assets;

/// <summary>
/// Turns keys into sprites, clips and instances, and keeps what it has loaded until the game quits. Everything ships
/// with the game, so claims complete within the call. Sprites and templates need no claim: one that is linked is
/// loaded the first time it is read.
/// </summary>
public sealed partial class AssetManager(GlobalAssetLinker linker, GlobalMediatorView globalMediator) : Component
{
    private const string DefaultSuffix = "Default";
    private readonly Dictionary<string, AssetLink> m_AssetLinkLoaded = [];
    private readonly Dictionary<string, object?> m_AssetLoaded = [];

    /// <summary>Which bridge resolves each kind of claim.</summary>
    public Dictionary<Type, Func<GlobalAssetLinker, DependencyClaim, AssetManagementBridge>> TypeToMethods { get; } =
        new()
        {
            [typeof(DependencyClaim.Standalone)] = (linker, claim) =>
                new AssetManagementBridge.Standalone(linker, (DependencyClaim.Standalone)claim),
            [typeof(DependencyClaim.Dictionary)] = (linker, claim) =>
                new AssetManagementBridge.Dictionary(linker, (DependencyClaim.Dictionary)claim),
        };

    public GlobalAssetLinker m_GlobalAssetLinker => linker;

    /// <summary>A link has been loaded under the key. Entries of a dictionary are not links.</summary>
    public bool HasAsset(string key) => m_AssetLinkLoaded.ContainsKey(key);

    /// <inheritdoc cref="HasAsset"/>
    public bool IsAssetLoaded(string key) => HasAsset(key);

    /// <summary>Resolves every group; the report completes when they all have, with the first error among them.</summary>
    public void ProcessDependency(AssetDependencyClaim claim, AsyncProcessReport report)
    {
        foreach (var (index, group) in claim.m_Dependencies.Index())
        {
            var groupReport = report.AddProcess($"Dependency_{index}");
            if (group.OnDependencyReady is { } ready)
            {
                groupReport.onCompleteOK += _ => ready();
                groupReport.onCompleteError += _ => ready();
            }
            foreach (var (position, single) in group.m_ClaimList.Index().Where(each => !HasAsset(each.Item.ID_Key)))
                CreateAssetManagementBridge(single, groupReport.AddProcess($"Claim_{position}"));
            groupReport.SetAsWaitForNeededSubOperationToComplete();
        }
        report.SetAsWaitForNeededSubOperationToComplete();
    }

    /// <summary>Calls back whether or not the asset could be loaded.</summary>
    public void ProcessDependencySingle(DependencyClaim claim, Action onReady)
    {
        if (HasAsset(claim.ID_Key))
            onReady();
        else
            CreateAssetManagementBridge(claim, new(_ => onReady(), _ => onReady()));
    }

    /// <summary>Runs the bridge of the claim's kind, and keeps what it obtained; a key registered first stays.</summary>
    public void CreateAssetManagementBridge<TClaim>(TClaim claim, AsyncProcessReport report)
        where TClaim : DependencyClaim
    {
        var bridge = TypeToMethods[claim.GetType()](linker, claim);
        var bridgeReport = report.AddProcess(
            "bridge asset",
            _ =>
            {
                foreach (var (key, asset) in bridge.m_ObtainedAssets)
                    m_AssetLoaded.TryAdd(key, asset);
                foreach (var (key, link) in bridge.m_ObtainedLinks)
                    m_AssetLinkLoaded.TryAdd(key, link);
                report.CompleteProcess();
            },
            _ => report.CompleteProcess(ErrorTypes.AssetLoadError),
            null,
            true
        );
        bridge.Process(bridgeReport);
    }

    /// <summary>The shape of a claim handler: it completes at once.</summary>
    public void OnAssetClaimTemplate(DependencyClaim claim, AsyncProcessReport report) => report.CompleteProcess();

    /// <summary>A sprite. With the default rule, a missing "Flag_XY" falls back to "Flag_Default".</summary>
    public Sprite? GetAsset(string? assetID, bool applyDefaultKeyRule = false) =>
        GetAsset<Sprite>(assetID, applyDefaultKeyRule);

    /// <summary>What is loaded under the key, as a T; else, after an error, the default asset of T or null.</summary>
    public T? GetAsset<T>(string? assetID, bool applyDefaultKeyRule = false)
        where T : class
    {
        if (!TryRead(assetID ?? "", out var stored))
        {
            if (applyDefaultKeyRule)
                return GetAsset<T>(DefaultKeyFor(assetID ?? ""));
            Log.Error($"Loaded assets don't contains a key : {assetID}");
            ContentFaults.Report(typeof(T) == typeof(Sprite) ? "sprite" : "template", assetID);
            Log.Info($"No {typeof(T).Name} under {assetID}: the default one is used.");
            return linker.m_Default.GetKeyInside(typeof(T)) as T;
        }
        if (stored is T wanted)
            return wanted;
        if (stored is not null)
            Log.Error($"Cast invalid exception : {assetID}  is not {typeof(T).Name} its :{stored.GetType().Name}");
        return null;
    }

    /// <summary>An instance from the pool, or else a new one. Null, after an error, when the key makes no such thing.</summary>
    public T GetAssetAsInstance<T>(string assetID, Node parent, bool applyDefaultKeyRule = false)
        where T : class
    {
        var instance = GetFromPool(assetID, parent) ?? Instantiate(assetID, parent, applyDefaultKeyRule);
        if (instance is null)
            return null!;
        if ((instance as T ?? instance.Node as T ?? instance.Node.Get<T>()) is { } wanted)
            return wanted;
        Log.Error($"Cast invalid exception : {assetID}  is not {typeof(T).Name} its :{instance.GetType().Name}");
        instance.Node.Destroy();
        return null!;
    }

    protected override void OnCreate() => Stage.Current.Quitting += OnApplicationQuit;

    protected override void OnDestroy() => Stage.Current.Quitting -= OnApplicationQuit;

    /// <summary>Everything loaded is let go; the links stay known, and the pool as it is.</summary>
    private void OnApplicationQuit()
    {
        m_AssetLoaded.Clear();
        foreach (var link in m_AssetLinkLoaded.Values)
            link.ClearMemory(asset: true, pooling: false);
    }

    private static string DefaultKeyFor(string key) => $"{key[..(key.LastIndexOf('_') + 1)]}{DefaultSuffix}";

    private bool TryRead(string key, out object? stored)
    {
        if (m_AssetLoaded.TryGetValue(key, out stored))
            return true;
        if (key != "" && !HasAsset(key))
            ProcessDependencySingle(new DependencyClaim.Standalone(key), () => { });
        return m_AssetLoaded.TryGetValue(key, out stored);
    }

    private Component? Instantiate(string key, Node parent, bool applyDefaultKeyRule)
    {
        if (GetAsset<Template>(key, applyDefaultKeyRule) is not { } template)
            return null;
        var instance = template.Instantiate();
        if (instance is IPoolable poolable)
            poolable.AssetID = key;
        // A screen has its context before any of its parts is created, and stays hidden until its loader shows it.
        if (instance is MainView screen)
        {
            screen.AssignContext(this, globalMediator);
            screen.Render(false);
        }
        return parent.Add(instance);
    }
}
