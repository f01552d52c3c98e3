namespace Fiveside.Core.Assets;

/// <summary>One keyed entry of a linker.</summary>
public abstract class EntryLink
{
    public abstract object? GetLink();
    public abstract string GetKey();
}

/// <summary>A link under an id. Ids are compared exactly: an id with a blank in it never matches a claim.</summary>
public abstract class EntryLink<T>(string id, T link) : EntryLink
    where T : AssetLink
{
    public T m_Link { get; } = link;
    public string m_Id { get; } = id;
    public T Link => m_Link;
    public string ID => m_Id;

    public override object? GetLink() => m_Link;

    public override string GetKey() => m_Id;
}

public sealed class EntryLinkObject(string id, ObjectLink link) : EntryLink<ObjectLink>(id, link)
{
    /// <summary>The view behind it is made during start-up and waits in the pool.</summary>
    public bool m_PreLoadOnInit { get; init; } = link.m_PreLoadOnInit;
}

public sealed class EntryLinkSprite(string id, SpriteLink link) : EntryLink<SpriteLink>(id, link);

public sealed class EntryLinkAssetDictionary(string id, AssetDictionaryLink link)
    : EntryLink<AssetDictionaryLink>(id, link);

/// <summary>An entry keyed by any value, whose text is its key.</summary>
public abstract class KeyValueSerialized<TKey, TValue> : EntryLink
{
    public TKey ID { get; init; } = default!;
    public TValue Link { get; init; } = default!;

    public override object? GetLink() => Link;

    public override string GetKey() => $"{ID}";
}

/// <summary>The same, with fields that anyone may set.</summary>
public abstract class KeyValueSerializedPublic<TKey, TValue> : EntryLink
{
    public TKey ID = default!;
    public TValue Link = default!;

    public override object? GetLink() => Link;

    public override string GetKey() => $"{ID}";
}
