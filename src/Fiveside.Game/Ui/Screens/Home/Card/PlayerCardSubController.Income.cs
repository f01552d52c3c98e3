namespace Fiveside.Game.Ui.Screens.Home.Card;

public sealed partial class PlayerCardSubController
{
    /// <summary>The shower of coins is at its fullest for this many seconds' income.</summary>
    private const double RichestCollect = 3600;

    // The purse's amount as it was last written, and the way numbers were written then.
    private (double Amount, int Way) m_AmountShown = (double.NaN, 0);

    public void RefreshGeneration()
    {
        var waiting = Player.AvailableAmount;
        m_View.UpdateGenerationLoopCount(Player.NbGenerationLoopDone, Player.GetMaxGenerationLoop());
        // Asked for on every frame as the loop under way fills, while the amount changes once a loop.
        var way = Global.User.Currency.DisplayTranslationId;
        if (waiting != m_AmountShown.Amount || way != m_AmountShown.Way)
            (m_View.ScAmount, m_AmountShown) = (Revenue.GetDisplayForm(waiting), (waiting, way));
        m_View.Collectable = IsLive && waiting > 0;
        m_View.IsMaxIncomeFeedbackDisplayed = Player.MaxGenerationLoopReached();
        m_View.GenerationBarState =
            !IsLive ? GenerationBar.Hidden
            : waiting == 0 ? GenerationBar.Empty
            : GenerationBar.Waiting;
    }

    public void RefreshGenerationDelays(float percentage)
    {
        m_View.CycleProgression = percentage;
        RefreshGeneration();
    }

    public void OnAvailableAmountChange(double amount) => RefreshGeneration();

    public void OnBestPlayerBoostDurationChange() =>
        m_View.SetScBonus(
            Config.GetCH<MatchCH>().Postmatch_BestPlayerIncomeMultiplier,
            Player.m_BestPlayerBonusTimer is { } timer ? 1 - timer.RemainingTimeDelta : 0
        );

    public void EnableIncomeCollect(bool enable)
    {
        m_View.IsIncomeCollectLocked = !enable;
        RefreshGeneration();
    }

    public void EnablePlayersAFKIncomeFeedback()
    {
        if (Player.AvailableAmount > 0)
            m_View.EnablePlayersAFKIncomeFeedback(true);
    }

    public void UserCollectedMoneyOnPlayer() => m_View.EnablePlayersAFKIncomeFeedback(false);

    public void Collect()
    {
        var rate = Revenue.GetPlayerIncomeRateWithBoosts(Player);
        var (coins, experience) = Revenue.GatherPlayerMoney(Player);
        m_View.PulseCollectFx(
            coins,
            experience,
            rate == 0 ? 1 : Maths.Clamp01((float)(coins / (RichestCollect * rate)))
        );
        UserCollectedMoneyOnPlayer();
        CountSwipe();
    }

    public void Save() => Mediators.GetMC<UserManagementMC>().Save(false);

    // The tutorial stops showing how to swipe after a few separate ones.
    private void CountSwipe()
    {
        var (tutorial, now) = (Config.GetCH<FtueCH>(), QuorvelDate.NowLong);
        if (
            UserInfos.NbSwipteToCollect >= tutorial.MinNbSwipeToReach
            || UserInfos.LastSwipeToCollectDate >= now - tutorial.DelayBeforeSwipeHelper
        )
            return;
        UserInfos.NbSwipteToCollect++;
        UserInfos.LastSwipeToCollectDate = now;
    }
}
