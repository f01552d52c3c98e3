namespace Fiveside.Game.Services.Updates;

/// <summary>The versions below which the game asks for an update, or insists on one.</summary>
public sealed class AppUpdateData
{
    public List<AppVersioningThreshold>? m_Thresholds = [];

    public List<AppVersioningThreshold> GetAppVersioningThresholds(AppVersioningOS os) =>
        m_Thresholds?.FindAll(threshold => threshold?.m_ThresholdOs == os) ?? [];

    /// <summary>The lowest threshold above the running version.</summary>
    public AppVersioningThreshold? ThresholdFor(string runningVersion) =>
        GetAppVersioningThresholds(AppVersioningOS.Android)
            .OrderBy(threshold => threshold.m_VersionNumber, Comparer<string>.Create(CompareVersions))
            .FirstOrDefault(threshold => CompareVersions(runningVersion, threshold.m_VersionNumber) < 0);

    // Part by part, as numbers; 1.2 comes before 1.2.0.
    private static int CompareVersions(string? left, string? right) =>
        PartsOf(left).AsSpan().SequenceCompareTo(PartsOf(right));

    private static int[] PartsOf(string? version) =>
        Array.ConvertAll((version ?? "").Split('.'), part => int.TryParse(part, out var number) ? number : 0);
}
