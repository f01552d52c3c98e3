/*
 * Checks the arithmetic and conditions that config handlers apply to their tables: income while
 * away, prices, boons, ad segments and offer dates. Most tests hand a small JSON table to Handler,
 * which returns a handler ready to be asked, and compare its answers at, between and beyond the
 * table's entries. The offer test sets its dates in code and moves the clock.
 */
namespace Fiveside.Tests.Game.Config;

public sealed class EconomyConfigTests : StageTest
{
    /// <summary>
    /// For 10800 seconds the expected 0.8333 equals 9000 / 10800, as 7200 seconds at 1 and 3600 at
    /// 0.5 would give. No time away gives 0 rather than a division by zero, and a vip gets 0 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(1800, false, 1)]
    [InlineData(10800, false, 0.8333)]
    [InlineData(0, false, 0)]
    [InlineData(1800, true, 0)]
    public void TheAwayFactorIsTheMeanOfItsBrackets(double seconds, bool vip, double factor)
    {
        var economy = Handler<EconomicGlobalCH>(
            """
            {"m_AFKFactors":[{"m_AFKDuration":3600,"m_IncomeGenerationFactor":1},
              {"m_AFKDuration":7200,"m_IncomeGenerationFactor":0.5},{"m_AFKDuration":0,"m_IncomeGenerationFactor":0.25}]}
            """
        );
        Assert.Equal(factor, economy.GetAFKFactor(seconds, vip), 0.001);
    }

    [Fact]
    public void MissingPricesOfClubChangesAreInterpolated()
    {
        var clubs = Handler<ClubCH>(
            """
            {"m_ClubUpdatesCost":[{"m_NumberOfUpdates":0,"m_NumberOfSeconds":0},
              {"m_NumberOfUpdates":2,"m_NumberOfSeconds":5},{"m_NumberOfUpdates":4,"m_NumberOfSeconds":605}]}
            """
        );
        int[] changes = [3, 1, 1, 2, 9];
        // Three changes lie halfway between 5 and 605, so 305. One change gives 2.5, expected as
        // 2, and the same when asked again. Nine is past the table and takes its last entry.
        Assert.Equal([305, 2, 2, 5, 605], changes.Select(count => clubs.GetCostByUpdateNumber(count)!.NumberOfSeconds));
    }

    [Fact]
    public void AWaitIsPricedWithinTheTableAndIsNeverFree()
    {
        var currencies = Handler<CurrencyCH>("""{"m_ReferenceTimeInSec":[0,3600],"m_ReferenceHCAmount":[0,60]}""");
        int[] waits = [10, 1800, 7200];
        // 10 seconds come to a sixth of a unit and are raised to 1, 1800 give half of 60, and 7200
        // stop at the table's end.
        Assert.Equal([1, 30, 60], waits.Select(seconds => currencies.ConvertTimerToHCAmount(seconds)));
    }

    [Fact]
    public void BoonValuesCountFromTheFirstLevelButRequirementsFromZero()
    {
        var boon = Handler<ClubBuildingCH>(
            """{"m_Boons":[{"m_MinLevelNumber":1,"m_Value":[5,10,15],"m_RequiredBuildingLevel":[1,2,4]}]}"""
        ).BoonHandlers[0];
        int[] levels = [0, 1, 2, 9];
        // Level 1 reads the first value, and levels outside the table take the nearest end.
        // Requirements use the level itself as index, so level 1 already reads the second entry,
        // 2.
        Assert.Equal([5f, 5, 10, 15], levels.Select(boon.GetValue));
        Assert.Equal([1, 2, 4, 4], levels.Select(boon.GetRequiredBuildingLevel));
    }

    [Fact]
    public void OnlyRecentRewardedAdsDecideTheInterstitialSegment()
    {
        var ads = Handler<AdsServiceCH>(
            """
            {"m_InterstitialAdsSegments":[
              {"m_SegmentId":"few","m_CumulativeTimePlayedSinceInstallMax":3600,"m_NbRVAdsWatchedMax":2,"m_LastCumulativeTimePlayedWindow":1800},
              {"m_SegmentId":"rest","m_CumulativeTimePlayedSinceInstallMax":-1,"m_NbRVAdsWatchedMax":-1}]}
            """
        );
        string? At(float seconds, bool vip = false) =>
            ads.GetInterstitialSegment(vip, seconds, [100, 900, 950])?.SegmentId;
        // At 1000 all three ads fall in the 1800-second window, one over the limit of 2. At 2000
        // the window opens at 200 and leaves two. At 4000 the play time is past 3600.
        Assert.Equal(("rest", "few", "rest", null), (At(1000), At(2000), At(4000), At(2000, vip: true)));
    }

    [Fact]
    public void AnOfferStartsInsideItsWindowAndEndsByItsLastDisplayDate()
    {
        var offer = Handler<ShopCH>("{}").SpecialOffers[0];
        var now = QuorvelDate.Now;
        double In(double hours) => now.AddHours(hours).ToOADate();
        (offer.Data.m_TriggerMinDate, offer.Data.m_TriggerMaxDate, offer.Data.m_MaxDisplayDate) = (
            In(-1),
            In(1),
            In(2.5)
        );
        Assert.True(offer.CheckTriggerDatesCondition());
        // The last display date is 2.5 hours away, which is 9000 seconds.
        Assert.Equal(9000, offer.DurationWithMaxDisplayDate(now));
        Clock.Advance(2 * TimeSpan.SecondsPerHour);
        Assert.False(offer.CheckTriggerDatesCondition());
    }

    private static T Handler<T>(string json)
        where T : ModelHandlerSO, new()
    {
        var handler = new T { UseLocal = false };
        var config = new GameConfigurationManager([handler]);
        config.AssignContext(new(config));
        handler.SetDataFromJSON(json);
        // Comes after the JSON is read, because sub-handlers such as the boons are built from that
        // data.
        handler.BuildSubHandlers();
        return handler;
    }
}
