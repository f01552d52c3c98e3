namespace Fiveside.Core.Assets;

/// <summary>A need for one asset key.</summary>
public abstract class DependencyClaim
{
    private DependencyClaim(string? key)
    {
        if (string.IsNullOrEmpty(key))
            Log.Error("There is no key to find asset");
        ID_Key = key?.Replace(" ", "") ?? "";
    }

    public string ID_Key { get; }

    internal abstract AssetLink? FindIn(GlobalAssetLinker linker);

    /// <summary>One template.</summary>
    public sealed class Standalone(string? key) : DependencyClaim(key)
    {
        internal override AssetLink? FindIn(GlobalAssetLinker linker) => linker.GetStandaloneLinker(ID_Key);
    }

    /// <summary>One set of sprites or sounds.</summary>
    public sealed class Dictionary(string? key) : DependencyClaim(key)
    {
        internal override AssetLink? FindIn(GlobalAssetLinker linker) => linker.GetDictionaryLinker(ID_Key);
    }
}
