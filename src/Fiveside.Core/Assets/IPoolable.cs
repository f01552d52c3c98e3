namespace Fiveside.Core.Assets;

/// <summary>Something that can wait in the pool between uses.</summary>
public interface IPoolable : IElement
{
    /// <summary>The key it was made from and is pooled under.</summary>
    string AssetID { get; set; }
    bool IsPoolable { get; }

    void OnPoolExit();
    void OnPoolEnter();
}
