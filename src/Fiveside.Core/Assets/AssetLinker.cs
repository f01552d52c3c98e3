namespace Fiveside.Core.Assets;

/// <summary>Maps keys to links. Lists are searched in order, and the first entry of a key wins.</summary>
public abstract class AssetLinker;

/// <summary>One asset per key: templates first, then sprites.</summary>
public class SimpleAssetLinker : AssetLinker
{
    public List<EntryLinkObject> m_StandaloneAssets { get; } = [];
    public List<EntryLinkSprite> m_StandaloneSprites { get; } = [];

    public virtual AssetLink? GetKeyInside(string key) =>
        (AssetLink?)m_StandaloneAssets.Find(entry => entry.GetKey() == key)?.Link
        ?? m_StandaloneSprites.Find(entry => entry.GetKey() == key)?.Link;

    public void Add(string key, ObjectLink link) => m_StandaloneAssets.Add(new(key, link));
}

/// <summary>
/// Every sprite of <c>content/art</c> and every one composed by rule, each under its key. A link is made the first time
/// its key is asked for, since families are named while the game starts.
/// </summary>
public sealed class ContentSpriteLinker : SimpleAssetLinker
{
    public override AssetLink? GetKeyInside(string key)
    {
        if (base.GetKeyInside(key) is { } link)
            return link;
        if (!Sprites.Exists(key))
            return null;
        var made = new SpriteLink(key) { m_ClearMemoryType = AssetLinkClearTypes.OnSceneSwitch };
        m_StandaloneSprites.Add(new(key, made));
        return made;
    }
}

/// <summary>One asset dictionary per key.</summary>
public sealed class DictionaryAssetLinker : AssetLinker
{
    public List<EntryLinkAssetDictionary> m_AssetDictionaries { get; } = [];

    public AssetDictionaryLink? GetKeyInside(string key) =>
        m_AssetDictionaries.Find(entry => entry.GetKey() == key)?.Link;

    public void Add(string key, AssetDictionaryLink link)
    {
        m_AssetDictionaries.RemoveAll(entry => entry.GetKey() == key);
        m_AssetDictionaries.Add(new(key, link));
    }
}

/// <summary>What a read falls back on when a key holds nothing: one asset per type, by type name.</summary>
public sealed class DefaultAssetLinker : AssetLinker
{
    public List<AssetDictionary.ObjectEntry> m_DefaultsAssets { get; } = [];
    public Sprite? m_DefaultSprite { get; set; }

    public object? GetKeyInside(Type type)
    {
        if (type == typeof(Sprite))
            return m_DefaultSprite;
        var entry = m_DefaultsAssets.Find(entry => entry.key == type.Name && !entry.IsEmpty);
        if (entry?.value is not { } value)
        {
            Log.Error($"No default asset given for : {type.Name}");
            return null;
        }
        // For a component type this is its template, which the asset manager makes instances of.
        return value;
    }
}
