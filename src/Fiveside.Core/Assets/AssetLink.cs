namespace Fiveside.Core.Assets;

/// <summary>
/// One asset, found by its path and kept in memory once loaded. Everything ships with the game, so a load finishes
/// within the call that asks for it; a file that cannot be read throws, and the claim that asked fails.
/// </summary>
public abstract class AssetLink
{
    /// <summary>With its extension: the extension says the asset is there to be loaded.</summary>
    public string m_AssetPath { get; init; } = "Assets/";
    public AssetLinkClearTypes m_ClearMemoryType { get; init; } = AssetLinkClearTypes.OnUse;

    public string AssetPathWithoutExtension =>
        Path.HasExtension(m_AssetPath) ? m_AssetPath[..m_AssetPath.LastIndexOf('.')] : m_AssetPath;

    public static implicit operator bool(AssetLink? link) => link is not null;

    public abstract object? GetAssetInstance(Node parent);
    public abstract object? GetAsset();
    public abstract bool AssetInMemory();

    /// <param name="pooling">Has no effect: pooled instances belong to the asset manager.</param>
    public abstract void ClearMemory(bool asset, bool pooling);

    public abstract IEnumerator LoadAssetAsync();
    public abstract void LoadDataIfNeededAsync(Action onLoaded);
    public abstract void LoadAsset();

    /// <summary>The kind of asset the link holds.</summary>
    public virtual Type GetViewType() => typeof(object);

    public void LoadAssetIfNeeded()
    {
        if (!AssetInMemory())
            LoadAsset();
    }
}

/// <summary>A link to one kind of asset, which its subclass reads from its path.</summary>
public abstract class AssetLink<T> : AssetLink
    where T : class
{
    private T? m_Asset;
    private Action? m_OnAssetLoaded;

    public T? Asset => m_Asset;

    // Loads finish at once here, so nothing is ever caught half way.
    protected bool m_AssetInLoading { get; set; }

    public override Type GetViewType() => typeof(T);

    public override object? GetAsset() => m_Asset;

    public override bool AssetInMemory() => m_Asset is not null && !m_AssetInLoading;

    public override object? GetAssetInstance(Node parent)
    {
        if (m_Asset is null)
            return null;
        var instance = Instantiate(m_Asset, parent);
        if (m_ClearMemoryType == AssetLinkClearTypes.OnUse)
            ClearMemory(asset: true, pooling: false);
        return instance;
    }

    public override void ClearMemory(bool asset, bool pooling)
    {
        if (!asset || m_Asset is not { } released)
            return;
        m_Asset = null;
        Release(released);
    }

    /// <summary>Calls back now when the asset is in memory, else once it has been loaded, even if that fails.</summary>
    public override void LoadDataIfNeededAsync(Action onLoaded)
    {
        if (AssetInMemory())
        {
            onLoaded();
            return;
        }
        m_OnAssetLoaded += onLoaded;
        for (var steps = LoadAssetAsync(); steps.MoveNext(); ) { }
    }

    /// <summary>A path without an extension loads nothing, and its waiters are told so.</summary>
    public override IEnumerator LoadAssetAsync()
    {
        if (!Path.HasExtension(m_AssetPath))
        {
            AssignAsset(null);
            yield break;
        }
        var request = GetAsyncLoadRequest();
        while (!request.IsCompleted)
            yield return null;
        Assign(request.Result);
    }

    public override void LoadAsset() => Assign(Read(AssetPathWithoutExtension));

    public Task<T?> GetAsyncLoadRequest() => Task.FromResult(Read(AssetPathWithoutExtension));

    public virtual void AssignAsset(T? asset)
    {
        m_Asset = asset;
        var waiting = m_OnAssetLoaded;
        m_OnAssetLoaded = null;
        waiting?.Invoke();
    }

    /// <summary>The resource loader for this kind: null when nothing is at the path.</summary>
    protected abstract T? Read(string pathWithoutExtension);

    /// <summary>A new instance of the asset under the parent, or null for a kind that has none.</summary>
    protected virtual object? Instantiate(T asset, Node parent) => null;

    /// <summary>Lets the loader forget what it holds for the asset.</summary>
    protected virtual void Release(T asset) { }

    private void Assign(T? asset)
    {
        if (asset is null)
            Log.Error($"View asset path incorrect : {m_AssetPath}");
        AssignAsset(asset);
    }
}

/// <summary>What a template link holds: a way of making a component with a tree of its own.</summary>
public sealed class Template(Func<Component> create, Type kind)
{
    /// <summary>The component class it makes, or a base of it.</summary>
    public Type Kind => kind;

    public Component Instantiate() => create();
}

/// <summary>A link to a template, or to another object that is not a sprite. Templates are code, always there.</summary>
public sealed class ObjectLink : AssetLink<object>
{
    private readonly Func<string, object?> m_Read;

    public ObjectLink(Func<Component> create, Type? kind = null)
    {
        var template = new Template(create, kind ?? typeof(Component));
        m_Read = _ => template;
        m_AssetPath = $"{template.Kind.Name}.cs";
        m_ClearMemoryType = AssetLinkClearTypes.NoClear;
    }

    /// <param name="read">The loader, given the path without its extension.</param>
    public ObjectLink(string path, Func<string, object?> read) => (m_AssetPath, m_Read) = (path, read);

    /// <summary>Shown first in the pool at start-up, when it is a view.</summary>
    public bool m_PreLoadOnInit { get; init; } = true;

    public static ObjectLink Of<T>(Func<T> create)
        where T : Component => new(create, typeof(T));

    protected override object? Read(string pathWithoutExtension) => m_Read(pathWithoutExtension);

    protected override object? Instantiate(object asset, Node parent) =>
        asset is Template template ? parent.Add(template.Instantiate()) : null;
}

/// <summary>A link to a sprite of <c>content/art</c>: the path is its key and ".svg".</summary>
public sealed class SpriteLink : AssetLink<Sprite>
{
    public SpriteLink(string key) => m_AssetPath = $"{key}.svg";

    protected override Sprite? Read(string pathWithoutExtension) =>
        Sprites.Find(Path.GetFileName(pathWithoutExtension));

    protected override object? Instantiate(Sprite asset, Node parent) => parent.Add(new Image { Sprite = asset });

    protected override void Release(Sprite asset) => Sprites.Unload(Path.GetFileName(AssetPathWithoutExtension));
}

/// <summary>A link to an asset dictionary, which its builder reads whole.</summary>
public sealed class AssetDictionaryLink : AssetLink<AssetDictionaryObject>
{
    private readonly Func<AssetDictionaryObject> m_Build;

    public AssetDictionaryLink(Func<AssetDictionaryObject> build) =>
        (m_Build, m_AssetPath) = (build, "Dictionary.asset");

    /// <summary>Every sprite whose key starts so, each under its own key.</summary>
    public static AssetDictionaryLink OfSprites(string keyPrefix) =>
        new(() =>
        {
            var dictionary = new AssetDictionaryObject { name = $"{keyPrefix}*" };
            foreach (
                var key in Sprites
                    .Keys.Where(key => key.StartsWith(keyPrefix, StringComparison.Ordinal))
                    .Order(StringComparer.Ordinal)
            )
                dictionary.m_Dictionary.m_SpriteEntries.Add(new(key, Sprites.Get(key)));
            return dictionary;
        })
        {
            m_AssetPath = $"{keyPrefix}.dictionary",
            m_ClearMemoryType = AssetLinkClearTypes.OnSceneSwitch,
        };

    /// <summary>Sound clips, each under its own key.</summary>
    public static AssetDictionaryLink OfSounds(string name, params IEnumerable<string> keys) =>
        new(() =>
        {
            var dictionary = new AssetDictionaryObject { name = name };
            foreach (var key in keys)
                dictionary.m_Dictionary.m_ObjectEntries.Add(new(key, Sounds.Get(key)));
            return dictionary;
        })
        {
            m_AssetPath = $"{name}.dictionary",
            m_ClearMemoryType = AssetLinkClearTypes.OnSceneSwitch,
        };

    protected override AssetDictionaryObject? Read(string pathWithoutExtension) => m_Build();
}
