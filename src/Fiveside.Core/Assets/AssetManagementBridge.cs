namespace Fiveside.Core.Assets;

/// <summary>Resolves one claim against the linkers, and says what it obtained.</summary>
public abstract class AssetManagementBridge(GlobalAssetLinker linker, DependencyClaim claim)
{
    protected DependencyClaim m_ClaimBase { get; } = claim;
    protected GlobalAssetLinker m_Linker { get; } = linker;
    public Dictionary<string, object?> m_ObtainedAssets { get; } = [];
    public Dictionary<string, AssetLink> m_ObtainedLinks { get; } = [];

    /// <summary>
    /// Completes the report once the link's asset is in memory. A key that no linker holds completes at once with
    /// nothing obtained; a file that cannot be read completes it with <see cref="ErrorTypes.AssetLoadError"/>.
    /// </summary>
    public virtual void Process(AsyncProcessReport report)
    {
        if (Find() is not { } link)
        {
            report.CompleteProcess();
            return;
        }
        try
        {
            link.LoadDataIfNeededAsync(() =>
            {
                Obtain(link);
                report.CompleteProcess();
            });
        }
        catch (Exception exception)
            when (exception is IOException or FormatException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"View asset path incorrect : {link.m_AssetPath} ({exception.Message})");
            report.CompleteProcess(ErrorTypes.AssetLoadError);
        }
    }

    protected abstract AssetLink? Find();

    protected abstract void Obtain(AssetLink link);

    /// <summary>A template or a sprite, under the claim's key.</summary>
    public sealed class Standalone(GlobalAssetLinker linker, DependencyClaim.Standalone claim)
        : AssetManagementBridge<DependencyClaim.Standalone>(linker, claim)
    {
        protected override AssetLink? Find() => m_Linker.GetStandaloneLinker(m_Claim.ID_Key);

        protected override void Obtain(AssetLink link)
        {
            m_ObtainedAssets.TryAdd(m_Claim.ID_Key, link.GetAsset());
            m_ObtainedLinks.TryAdd(m_Claim.ID_Key, link);
        }
    }

    /// <summary>Every entry of a dictionary under its own key (or the claim's, "_" and its own), and the dictionary itself under the claim's.</summary>
    public sealed class Dictionary(GlobalAssetLinker linker, DependencyClaim.Dictionary claim)
        : AssetManagementBridge<DependencyClaim.Dictionary>(linker, claim)
    {
        protected override AssetLink? Find() => m_Linker.GetDictionaryLinker(m_Claim.ID_Key);

        protected override void Obtain(AssetLink link)
        {
            // A dictionary that could not be had leaves its key known, with nothing in it.
            if (link.GetAsset() is AssetDictionaryObject dictionary)
            {
                var prefix = dictionary.m_ConcatDicKeyToAsset ? $"{m_Claim.ID_Key}_" : "";
                foreach (var (key, value) in dictionary.GetEntries())
                    m_ObtainedAssets.TryAdd(prefix + key, value);
            }
            m_ObtainedLinks.TryAdd(m_Claim.ID_Key, link);
            m_ObtainedAssets.TryAdd(m_Claim.ID_Key, link.GetAsset());
        }
    }
}

/// <summary>A bridge for one kind of claim.</summary>
public abstract class AssetManagementBridge<TClaim>(GlobalAssetLinker linker, TClaim claim)
    : AssetManagementBridge(linker, claim)
    where TClaim : DependencyClaim
{
    protected TClaim m_Claim { get; } = claim;
}
