/*
 * Follows rewarded-ad buttons through their offers, one counted and one tied to a timer. Show
 * places a button in a sample screen and counts its rewards in m_Rewards, which the counted test
 * compares with the button's state after each step. Game time passes only as the tests wait, so
 * the waits decide whether an ad has finished and how much of a timer is left.
 */
namespace Fiveside.Tests.Game.Components;

public sealed class AdButtonTests : GameTest
{
    private int m_Rewards;

    private AdsTP Ads => Game.Router.Services.Get<AdsTP>();

    [Fact]
    public void ACountedOfferPaysOncePerAdUntilItRunsOut()
    {
        var button = Show(new(AdPlacement.RV_EnergyDrink, 1));
        Game.Tap("WatchAd");
        // A second call while the ad is running must not earn a second reward.
        Game.Stage.Run(button.WatchAd);
        Game.Wait(AdSheet.Seconds + 2);
        Assert.Equal((1, AdsButtonState.AdsAvailable), (m_Rewards, button.CurrentState));

        Game.Tap("WatchAd");
        Game.Wait(1);
        // Closed after one second, the ad pays nothing and brings up the error popup instead.
        Game.Tap("CloseAd");
        Game.WaitFor(nameof(AdErrorController));
        Game.Wait(1);
        Game.Tap("ErrorPopup_Retry");
        Game.Stage.Run(() => Ads.IsRVAdsAvailable = false);
        Assert.Equal((1, false), (m_Rewards, button.CurrentState == AdsButtonState.AdsAvailable));

        // With temporary VIP time the reward comes at once, without an ad and even though none is
        // available. The repeated call adds nothing, as the offer has now run out.
        Game.Stage.Run(() => Save.User.AddTimeToTempVip(60));
        Game.Wait(1);
        Game.Tap("WatchAd");
        Game.Stage.Run(button.WatchAd);
        Assert.Equal((2, AdsButtonState.NoMoreAds), (m_Rewards, button.CurrentState));
    }

    [Fact]
    public void ATimedOfferShrinksWithItsTimerAndEndsAtTheFirstThreshold()
    {
        var config = Game.GetCH<AdsServiceCH>().GetContextVariables(AdPlacement.RV_ChestSpeedUp)!.Data;
        config.m_IterationType = rvAdIterationType.usingIterationDuration;
        (config.m_RvAdsNonVipParameters.m_IterationDuration, config.m_RvAdsNonVipParameters.m_ResourceDuration) = (
            [10, 20],
            [100, 200]
        );
        // Sixteen seconds, of which Show uses about one. The 15 left lie midway between the
        // thresholds 10 and 20, so the amount is midway between 100 and 200. Five seconds later
        // about 10 remain, and the offer ends.
        var timer = new TimerSubGSH(new(QuorvelDate.NowLong, 16_000), Save.Context, Save);
        var button = Show(new(AdPlacement.RV_ChestSpeedUp, timer));

        Game.Stage.Run(timer.UpdateTimer);
        Assert.Equal((150, true), (button.GetResourceDurationAmount(), button.AdsButtonActive));
        Game.Wait(5);
        Game.Stage.Run(timer.UpdateTimer);
        Assert.False(button.AdsButtonActive);
    }

    private RvAdsSubController Show(RvAdsSubController button)
    {
        var host = Game.Open(new SampleController(), 0.5);
        // Subscribed before the button is loaded, so no reward can go uncounted.
        button.OnGetReward += () => m_Rewards++;
        Game.Stage.Run(() => host.LoadDataViewSubController(button, Game.Stage.Root.Find<SampleView>()!.Node));
        Game.Wait(0.6);
        return button;
    }
}
