namespace Fiveside.Core.Assets;

/// <summary>A need for one asset key. Blanks are dropped from the key.</summary>
public abstract class DependencyClaim
{
    private DependencyClaim(string? key)
    {
        if (string.IsNullOrEmpty(key))
            Log.Error("There is no key to find asset");
        ID_Key = key?.Replace(" ", "") ?? "";
    }

    public string ID_Key { get; }

    /// <summary>One template or sprite, found in the standalone linkers.</summary>
    public sealed class Standalone(string? key) : DependencyClaim(key);

    /// <summary>One asset dictionary, found in the dictionary linkers.</summary>
    public sealed class Dictionary(string? key) : DependencyClaim(key);
}
