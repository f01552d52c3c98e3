/*
 * Wraps the rows of the ads configuration in handlers and finds the right one for a placement or a
 * player. BuildSubHandlers has to run first, as the lists are empty until then. Contexts are found
 * by position, reward variables by their type, and interstitial segments by the first row that
 * fits the player. A missing context throws, while the other two lookups return null; a missing ad
 * history counts as no ads watched.
 */
namespace Fiveside.Game.Data.Config.Ads;

/// <summary>Ad placements, their rewards, and who sees interstitials.</summary>
public sealed class AdsServiceCH : ModelCH<AdsServiceCHData>
{
    public List<AdContextSubCH> m_ContextHandlers { get; private set; } = [];
    public List<AdContextVariablesSubCH> m_ContextVariablesHandlers { get; private set; } = [];
    public List<InterstitialAdsSegmentSubCH> m_InterstitialAdsSegmentsHandlers { get; private set; } = [];

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_ContextHandlers = Data.m_Contexts.Wrap(row => new AdContextSubCH(row, Context, this));
        m_ContextVariablesHandlers = Data.m_ContextVariables.Wrap(row => new AdContextVariablesSubCH(
            row,
            Context,
            this
        ));
        // The order of these rows matters: where the ranges of two segments overlap,
        // GetInterstitialSegment returns the earlier one.
        m_InterstitialAdsSegmentsHandlers = Data.m_InterstitialAdsSegments.Wrap(row => new InterstitialAdsSegmentSubCH(
            row,
            Context,
            this
        ));
    }

    /// <summary>
    /// The number of the placement is the index of its row: RV_UserLevelUpSC is 5 and reads the
    /// sixth row. The rows carry no AdPlacement of their own, so one left out or inserted shifts
    /// all that follow.
    /// </summary>
    public AdContextSubCH GetContext(AdPlacement placementId) =>
        m_ContextHandlers.ElementAtOrDefault((int)placementId)
        ?? throw new KeyNotFoundException($"No config for this ID : {(int)placementId}");

    /// <summary>
    /// Searches by type, so these rows may stand in any order. The result is null for a placement
    /// without a row.
    /// </summary>
    public AdContextVariablesSubCH? GetContextVariables(AdPlacement placement) =>
        m_ContextVariablesHandlers.Find(variables => variables.Type == placement);

    /// <param name="rvAdsWatchedHistory">The play times at which the latest rewarded ads were watched.</param>
    public InterstitialAdsSegmentSubCH? GetInterstitialSegment(
        bool isVip,
        float totalTimePlayed,
        IEnumerable<float>? rvAdsWatchedHistory
    ) =>
        m_InterstitialAdsSegmentsHandlers.Find(segment =>
            segment.IsVip == isVip && segment.Matches(totalTimePlayed, rvAdsWatchedHistory ?? [])
        );

    /// <summary>No placement gives this bonus.</summary>
    public float GetPostMatchIncomeBonus(bool rvAd, bool isVip) => 0;

    /// <summary>No placement gives this bonus.</summary>
    public float GetPostMatchIndividualBonus(bool rvAd, bool isVip) => 0;

    protected override AdsServiceCHData CreateBuiltInData() => BuiltInAdsService.Create();
}
