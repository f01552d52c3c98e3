namespace Fiveside.Core.Localization;

/// <summary>A table of texts by key, whatever the key's case. A key with no text answers "NotDefined".</summary>
public interface ILocalizationDataBase
{
    string GetKey(string pKey);
    bool HasKey(string pKey);
}

/// <summary>One entry of a table.</summary>
public interface ILanguageKey
{
    string Key { get; }
    string Content { get; }
}

/// <summary>A table with no keys, where a language has nothing loaded.</summary>
public sealed class EmptyLanguageDataBase : ILocalizationDataBase
{
    public string GetKey(string pKey) => Keys.UndefinedKey;

    public bool HasKey(string pKey) => false;
}

/// <summary>What the tables share: entries mapped by their lower-cased key, the first of two keys winning.</summary>
public abstract class MappedLanguageDataBase<TKey> : ILocalizationDataBase
    where TKey : ILanguageKey
{
    protected Dictionary<string, TKey> m_KeyToObj { get; private set; } = [];

    protected abstract IEnumerable<TKey> Entries { get; }

    public void MapKeys()
    {
        var map = new Dictionary<string, TKey>();
        // A configuration may hold a row without a key; it names nothing.
        foreach (var entry in Entries.Where(entry => entry.Key is not null))
            map.TryAdd(entry.Key.ToLowerInvariant(), entry);
        m_KeyToObj = map;
    }

    public virtual string GetKey(string pKey) =>
        !string.IsNullOrEmpty(pKey)
        && m_KeyToObj.TryGetValue(pKey.ToLowerInvariant(), out var entry)
        && entry.Content is not (null or "")
            ? entry.Content
            : Keys.UndefinedKey;

    public bool HasKey(string pKey) => pKey is not null && m_KeyToObj.ContainsKey(pKey.ToLowerInvariant());
}

/// <summary>An entry of the configuration's table.</summary>
public sealed class ExternalLanguageKey(string key, string content) : ILanguageKey
{
    public string Key { get; } = key;
    public string Content { get; } = content;
}

/// <summary>The texts of one language that come with the configuration, and win over the local ones.</summary>
public sealed class ExternalLanguageDataBase : MappedLanguageDataBase<ExternalLanguageKey>
{
    private List<ExternalLanguageKey> m_Keys = [];

    public ExternalLanguageDataBase(IEnumerable<ExternalLanguageKey> keys) => Keys = [.. keys];

    public List<ExternalLanguageKey> Keys
    {
        get => m_Keys;
        set
        {
            m_Keys = value;
            MapKeys();
        }
    }

    protected override IEnumerable<ExternalLanguageKey> Entries => m_Keys;
}
