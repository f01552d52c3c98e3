using System.Diagnostics.CodeAnalysis;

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
    // Longer keys are lowered into a new string rather than on the stack.
    private const int LongestKeyOnStack = 256;

    protected Dictionary<string, TKey> m_KeyToObj { get; private set; } = new(StringComparer.Ordinal);

    protected abstract IEnumerable<TKey> Entries { get; }

    public void MapKeys()
    {
        var map = new Dictionary<string, TKey>(StringComparer.Ordinal);
        // A configuration may hold a row without a key; it names nothing.
        foreach (var entry in Entries.Where(entry => entry.Key is not null))
            map.TryAdd(entry.Key.ToLowerInvariant(), entry);
        m_KeyToObj = map;
    }

    public virtual string GetKey(string pKey) =>
        !string.IsNullOrEmpty(pKey) && Find(pKey, out var entry) && entry.Content is not (null or "")
            ? entry.Content
            : Keys.UndefinedKey;

    public bool HasKey(string pKey) => pKey is not null && Find(pKey, out _);

    // Texts are looked up on every frame, so the lowered key is made on the stack.
    private bool Find(string key, [MaybeNullWhen(false)] out TKey entry)
    {
        if (key.Length > LongestKeyOnStack)
            return m_KeyToObj.TryGetValue(key.ToLowerInvariant(), out entry);
        Span<char> lowered = stackalloc char[key.Length];
        key.AsSpan().ToLowerInvariant(lowered);
        return m_KeyToObj.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(lowered, out entry);
    }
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
