namespace Fiveside.Core.Assets;

/// <summary>Something that can be claimed by key. Loading throws when it cannot be had.</summary>
public abstract class AssetLink
{
    public abstract void LoadAsset();
}

/// <summary>A template: each instance is a new component with a tree of its own.</summary>
public sealed class ObjectLink(Func<Component> create) : AssetLink
{
    public bool m_PreLoadOnInit { get; init; }

    // A template is code, which is always there.
    public override void LoadAsset() { }

    public Component GetAssetInstance() => create();
}

/// <summary>A set of sprites or sounds. Each is found by its own key at any time; loading reads them ahead of need.</summary>
public sealed class AssetDictionaryLink(Action readAhead) : AssetLink
{
    public static AssetDictionaryLink OfSprites(string keyPrefix) =>
        new(() =>
        {
            foreach (var key in Sprites.Keys.Where(key => key.StartsWith(keyPrefix, StringComparison.Ordinal)))
                Sprites.Get(key);
        });

    public override void LoadAsset() => readAhead();
}
