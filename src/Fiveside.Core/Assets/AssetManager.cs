namespace Fiveside.Core.Assets;

/// <summary>Turns keys into sprites and instances. Everything ships with the game, so claims complete within the call.</summary>
public sealed partial class AssetManager(GlobalAssetLinker linker, GlobalMediatorView globalMediator) : Component
{
    private readonly HashSet<string> m_AssetLinkLoaded = [];

    public bool HasAsset(string key) => m_AssetLinkLoaded.Contains(key);

    public void ProcessDependency(AssetDependencyClaim claim, AsyncProcessReport report)
    {
        foreach (var (index, group) in claim.m_Dependencies.Index())
        {
            var groupReport = report.AddProcess($"Dependency_{index}");
            foreach (var (position, single) in group.m_ClaimList.Index().Where(each => !HasAsset(each.Item.ID_Key)))
                groupReport.AddProcess($"Claim_{position}").CompleteProcess(Load(single));
            groupReport.SetAsWaitForNeededSubOperationToComplete();
            group.OnDependencyReady?.Invoke();
        }
        report.SetAsWaitForNeededSubOperationToComplete();
    }

    /// <summary>Calls back whether or not the asset could be loaded.</summary>
    public void ProcessDependencySingle(DependencyClaim claim, Action onReady)
    {
        if (!HasAsset(claim.ID_Key))
            Load(claim);
        onReady();
    }

    /// <summary>A sprite. With the default rule, a missing "Flag_XY" falls back to "Flag_Default".</summary>
    public Sprite? GetAsset(string? assetID, bool applyDefaultKeyRule = false)
    {
        if (Sprites.Find(assetID) is { } sprite)
            return sprite;
        if (applyDefaultKeyRule)
            return GetAsset(DefaultKeyFor(assetID ?? ""));
        ReportMissing("sprite", assetID);
        return null;
    }

    /// <summary>An instance from the pool, or else a new one. Null, after an error, when the key makes no such thing.</summary>
    public T GetAssetAsInstance<T>(string assetID, Node parent, bool applyDefaultKeyRule = false)
        where T : class
    {
        if (applyDefaultKeyRule && linker.GetStandaloneLinker(assetID) is null)
            assetID = DefaultKeyFor(assetID);
        var instance = GetFromPool(assetID, parent) ?? Instantiate(assetID, parent);
        if (instance is null)
            return null!;
        if ((instance as T ?? instance.Node as T ?? instance.Node.Get<T>()) is { } wanted)
            return wanted;
        Log.Error($"Cast invalid exception : {assetID}  is not {typeof(T).Name} its :{instance.GetType().Name}");
        instance.Node.Destroy();
        return null!;
    }

    private static string DefaultKeyFor(string key) => $"{key[..(key.LastIndexOf('_') + 1)]}Default";

    private static void ReportMissing(string kind, string? key)
    {
        Log.Error($"Loaded assets don't contains a key : {key}");
        ContentFaults.Report(kind, key);
    }

    // A key that nothing links is no error here: reading it is.
    private ErrorTypes Load(DependencyClaim claim)
    {
        if (claim.FindIn(linker) is not { } link)
            return ErrorTypes.OK;
        try
        {
            link.LoadAsset();
        }
        catch (Exception exception)
            when (exception is IOException or FormatException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"View asset path incorrect : {claim.ID_Key} ({exception.Message})");
            return ErrorTypes.AssetLoadError;
        }
        m_AssetLinkLoaded.Add(claim.ID_Key);
        return ErrorTypes.OK;
    }

    private Component? Instantiate(string key, Node parent)
    {
        if (linker.GetStandaloneLinker(key) is not { } link)
        {
            ReportMissing("template", key);
            return null;
        }
        var instance = link.GetAssetInstance();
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
