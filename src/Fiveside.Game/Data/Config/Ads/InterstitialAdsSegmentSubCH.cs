/*
 * Describes one segment of players and tests whether a player falls into it. Matches checks the
 * total play time and the number of recent rewarded ads against inclusive ranges. The VIP flag is
 * left to AdsServiceCH, which compares it before calling Matches.
 */
namespace Fiveside.Game.Data.Config.Ads;

/// <summary>A group of players, by play time in seconds and by the rewarded ads they watched lately.</summary>
public sealed class InterstitialAdsSegmentSubCH(
    InterstitialAdsSegmentSubCHData data,
    GlobalDataManager.DataContext context,
    AdsServiceCH main
) : ModelSubCH<InterstitialAdsSegmentSubCHData, AdsServiceCH>(data, context, main)
{
    public string SegmentId => Data.m_SegmentId;
    public string SegmentName => Data.m_SegmentName;
    public bool IsVip => Data.m_IsVip;
    public long CumulativeTimePlayedSinceInstallMin => Data.m_CumulativeTimePlayedSinceInstallMin;
    public long CumulativeTimePlayedSinceInstallMax => Data.m_CumulativeTimePlayedSinceInstallMax;
    public int NbRVAdsWatchedMin => Data.m_NbRVAdsWatchedMin;
    public int NbRVAdsWatchedMax => Data.m_NbRVAdsWatchedMax;
    public int LastCumulativeTimePlayedWindow => Data.m_LastCumulativeTimePlayedWindow;
    /// <summary>
    /// Plays no part in Matches, so a segment with interstitials turned off can still be the one
    /// found. The caller has to read this flag afterwards.
    /// </summary>
    public bool InterstitialEnabled => Data.m_InterstitialEnabled;

    /// <summary>
    /// With 1000 seconds played and a window of 300, ads watched at 600, 750 and 900 lie 400, 250
    /// and 100 seconds back, so two are counted. An ad exactly 300 seconds back counts too.
    /// </summary>
    internal bool Matches(float timePlayed, IEnumerable<float> adTimes) =>
        Within(timePlayed, CumulativeTimePlayedSinceInstallMin, CumulativeTimePlayedSinceInstallMax)
        && Within(
            adTimes.Count(time => timePlayed - time <= LastCumulativeTimePlayedWindow),
            NbRVAdsWatchedMin,
            NbRVAdsWatchedMax
        );

    // A maximum of -1 is no bound.
    private static bool Within(float value, float min, float max) => value >= min && (max == -1 || value <= max);
}

/// <summary>The record behind <see cref="InterstitialAdsSegmentSubCH"/>.</summary>
public sealed class InterstitialAdsSegmentSubCHData
{
    public string m_SegmentId = "";
    public string m_SegmentName = "";
    public bool m_IsVip;
    public long m_CumulativeTimePlayedSinceInstallMin;
    /// <summary>
    /// Left at 0, this is a real limit that only a play time of 0 can meet. An open end has to be
    /// written as -1.
    /// </summary>
    public long m_CumulativeTimePlayedSinceInstallMax;
    public int m_NbRVAdsWatchedMin;
    public int m_NbRVAdsWatchedMax;
    public int m_LastCumulativeTimePlayedWindow;
    public bool m_InterstitialEnabled;
}
