/*
 * Holds assets under string keys in two lists, one for objects and one for sprites, which link
 * builders fill by appending. Lookups scan a list in order, so the first entry of a key answers.
 * The wrapper reads both lists as one, objects before sprites, and its flattened copy is what the
 * dictionary bridge registers with the asset manager.
 */
namespace Fiveside.Core.Assets;

/// <summary>Keyed objects and sprites, which become available together.</summary>
public sealed class AssetDictionary
{
    public List<ObjectEntry> m_ObjectEntries { get; } = [];
    public List<SpriteEntry> m_SpriteEntries { get; } = [];

    public object? GetObject(string assetID) => m_ObjectEntries.Find(entry => entry.key == assetID)?.value;

    public Sprite? GetSprite(string assetID) => m_SpriteEntries.Find(entry => entry.key == assetID)?.value;

    /// <summary>
    /// Skips entries with a null value, so a key can be listed and still not count as contained.
    /// </summary>
    public bool ContainsKey(string assetID) =>
        m_SpriteEntries.Exists(entry => entry.key == assetID && !entry.IsEmpty)
        || m_ObjectEntries.Exists(entry => entry.key == assetID && !entry.IsEmpty);

    public abstract class _Entry<T>(string key, T? value)
        where T : class
    {
        public string key { get; } = key;
        public T? value { get; } = value;
        public bool IsEmpty => value is null;
    }

    public sealed class ObjectEntry(string key, object? value) : _Entry<object>(key, value);

    public sealed class SpriteEntry(string key, Sprite? value) : _Entry<Sprite>(key, value);
}

/// <summary>An asset holding a dictionary. Its entries go under their own keys, or under the claim's key, "_" and theirs.</summary>
public sealed class AssetDictionaryObject
{
    public string name { get; init; } = "";
    public AssetDictionary m_Dictionary { get; } = new();
    /// <summary>
    /// GetEntries returns bare keys whatever this says; the bridge adds the prefix.
    /// </summary>
    public bool m_ConcatDicKeyToAsset { get; init; }

    /// <summary>The objects, then the sprites; a key met twice keeps its first value.</summary>
    public Dictionary<string, object?> GetEntries()
    {
        var entries = new Dictionary<string, object?>();
        foreach (
            var (key, value) in m_Dictionary
                .m_ObjectEntries.Select(entry => (entry.key, (object?)entry.value))
                .Concat(m_Dictionary.m_SpriteEntries.Select(entry => (entry.key, (object?)entry.value)))
        )
        {
            // A null value also claims its key: an empty object "a" keeps a sprite "a" out.
            if (!entries.TryAdd(key, value))
                Log.Error($"Same asset key registered inside the assets : {key} in : {name}");
        }
        return entries;
    }

    /// <summary>
    /// An empty object entry falls through to the sprite, but one of the wrong type gives null.
    /// </summary>
    public T? GetAsset<T>(string assetID)
        where T : class => (m_Dictionary.GetObject(assetID) ?? m_Dictionary.GetSprite(assetID)) as T;
}
