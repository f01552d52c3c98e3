namespace Fiveside.Core.Assets;

/// <summary>Everything one requester needs, in groups.</summary>
public sealed class AssetDependencyClaim(object claimer)
{
    private DependencyGroup? m_Current;

    public object Claimer => claimer;
    public List<DependencyGroup> m_Dependencies { get; } = [];

    /// <summary>Declares one whole group of asset dictionaries.</summary>
    public void NeedDictionaries(params IEnumerable<string> keys) =>
        Need(keys.Select(key => new DependencyClaim.Dictionary(key)));

    /// <summary>Declares one whole group of templates.</summary>
    public void NeedTemplates(params IEnumerable<string> keys) =>
        Need(keys.Select(key => new DependencyClaim.Standalone(key)));

    /// <summary>A group that was still open is dropped.</summary>
    public void BeginDependencyGroup(Action? onDependencyOK, bool neededBeforeOpen = true) =>
        m_Current = new(onDependencyOK, neededBeforeOpen);

    public void DeclareDependency(DependencyClaim claim) => OpenGroup.m_ClaimList.Add(claim);

    public void EndDependencyGroup()
    {
        m_Dependencies.Add(OpenGroup);
        m_Current = null;
    }

    private DependencyGroup OpenGroup =>
        m_Current ?? throw new InvalidOperationException("No dependency group is open.");

    private void Need(IEnumerable<DependencyClaim> claims) =>
        m_Dependencies.Add(new(null, true) { m_ClaimList = [.. claims] });
}

/// <summary>Claims that become ready together.</summary>
public sealed record DependencyGroup(Action? OnDependencyReady, bool NeededBeforeOpen)
{
    public List<DependencyClaim> m_ClaimList { get; init; } = [];
}
