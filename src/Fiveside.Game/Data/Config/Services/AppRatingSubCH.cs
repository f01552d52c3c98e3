/*
 * Exposes the limits on asking for an app rating. The counts and cumulative times pass through
 * unchanged, while the three minimum times are rounded to whole numbers, two of them after
 * conversion from seconds to milliseconds.
 */
namespace Fiveside.Game.Data.Config.Services;

/// <summary>When the game may ask for a rating.</summary>
public sealed class AppRatingSubCH(
    AppRatingSubCHData data,
    GlobalDataManager.DataContext context,
    ServiceGlobalsCH main
) : ModelSubCH<AppRatingSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public int IncreaseValueMinTimePlayerSinceLastPopup => Data.m_IncreasingFactorMinTimePlayerSinceLastPopup;
    public int MinNumberPopupDisplayed => Data.m_MinNumberPopupDisplayed;
    public int CumulativeTimePlayedSinceLastVIPPopup => Data.m_CumulativeTimePlayedSinceLastVIPPopup;
    public int CumulativeTimePlayedSinceLastInterstitialAd => Data.m_CumulativeTimePlayedSinceLastInterstitialAd;

    /// <summary>
    /// Not multiplied by 1000, unlike the next two, so it stays in the record's own unit and
    /// mustn't be mixed with the millisecond values.
    /// </summary>
    public long MinTimePlayedSinceLastPopup => (long)Math.Round(Data.m_MinTimePlayedSinceLastPopup);

    /// <summary>In milliseconds.</summary>
    public long MinTimePlayedInCurrentSession => (long)Math.Round(Data.m_MinTimePlayedInCurrentSession * 1000);

    /// <summary>In milliseconds.</summary>
    public long MinTimeWithoutSwiping => (long)Math.Round(Data.m_MinTimeWithoutSwiping * 1000);
}

/// <summary>The record behind <see cref="AppRatingSubCH"/>.</summary>
public sealed class AppRatingSubCHData : GameSaveData
{
    /// <summary>
    /// A fraction is lost when the handler rounds it, with halves going to the even number: 2.5 is
    /// read as 2.
    /// </summary>
    public float m_MinTimePlayedSinceLastPopup;
    public int m_IncreasingFactorMinTimePlayerSinceLastPopup;

    /// <summary>In seconds.</summary>
    public float m_MinTimePlayedInCurrentSession;
    /// <summary>
    /// Also in seconds, since the handler multiplies it by 1000: 1.5 becomes 1500 milliseconds.
    /// </summary>
    public float m_MinTimeWithoutSwiping;
    public int m_MinNumberPopupDisplayed;
    public int m_CumulativeTimePlayedSinceLastVIPPopup;
    public int m_CumulativeTimePlayedSinceLastInterstitialAd;
}
