/*
 * Decides which lesson the sheet points at: helpers on the training and rank buttons, a hand over
 * a skill or the replace button, and three tooltips. The choices rest on saved progress in
 * UserInfos, on m_IndicatorState and on a few flags kept for this visit. Hand and tooltips run as
 * delayed routines, and each refresh stops the one before it.
 */
namespace Fiveside.Game.Ui.Screens.Player.Details;

public sealed partial class PlayerDetailsController
{
    private const float SkillHandDelay = 1;
    private const int StarsThatEndTheLesson = 2;

    private readonly Subscriptions m_SkillListener = new();
    private bool m_HasNotTrainOnce = true;
    /// <summary>
    /// Taken when a player comes on show, so that ShowTooltips can tell a bar filled during this
    /// visit from one filled earlier.
    /// </summary>
    private bool m_HasFillXpBarOnceAtOpenning;
    private bool m_MaxTooltipDisplayed;
    private Routine? m_TooltipTask;
    private Routine? m_SkillHandTask;

    private void ListenToSkillUpgrades()
    {
        // The local keeps the player subscribed to, so that clearing the listener later still
        // reaches him after m_PlayerGsh has moved on to another.
        var shown = m_PlayerGsh;
        m_SkillListener.Clear();
        m_SkillListener.Add(on => shown.OnSkillUpgraded += on, on => shown.OnSkillUpgraded -= on, RefreshHand);
    }

    private void RefreshFtueIndicators()
    {
        if (m_IndicatorState == IndicatorsState.PlayerRankUpgrade)
            m_View.ActiveFTUEHelpers(UserInfos.NbPlayerRankUpgraded == 0 ? SheetHelper.RankUpgrade : SheetHelper.None);
        else if (!UserInfos.HasFillXpBarOnce && m_HasNotTrainOnce && !m_MaxTooltipDisplayed)
            m_View.ActiveFTUEHelpers(SheetHelper.Training);
        else
            m_View.UnactiveFTUEHelpers();
    }

    private void RefreshHand()
    {
        // A skill hand still waiting must be stopped first, or it would move or remove the hand
        // chosen here.
        StopTask(m_SkillHandTask);
        if (m_IndicatorState == IndicatorsState.CanBeReplaced && UserInfos.NbPlayerReplacement == 0)
            m_View.InitFTUEHand(m_View.ReplacePlayerButton.Node);
        else
            m_SkillHandTask = StartTask(RefreshSkillHelper());
    }

    private IEnumerator RefreshSkillHelper()
    {
        yield return Wait.Seconds(SkillHandDelay);
        if (
            UserInfos.NbSkillsUpgraded == 0
            && m_PlayerManager.GetFirstUpgradableSkill(m_PlayerGsh, withJoker: true) is { } skill
            && m_SkillSubController?.GetSkillTransform(skill.Id) is { } cell
        )
            m_View.InitFTUEHand(cell);
        else
            m_View.RemoveFtueHand();
    }

    private void UpdateTooltips()
    {
        StopTask(m_TooltipTask);
        m_TooltipTask = StartTask(ShowTooltips());
    }

    private IEnumerator ShowTooltips()
    {
        yield return Wait.EndOfFrame;
        var level = !UserInfos.HasFillXpBarOnce;
        // This follows the level lesson: the bar has been filled since the player came on show,
        // and he still has fewer than two stars.
        var fiveStars = !level && !m_HasFillXpBarOnceAtOpenning && m_PlayerGsh.Stars < StarsThatEndTheLesson;
        var max = IsMaxWorthPointingOut(otherLessonShown: level || fiveStars);
        m_View.DisplayFTUELevelTooltip(level);
        m_View.DisplayFTUE5StarsTooltip(fiveStars);
        m_View.DisplayFTUEMaxTooltip(max);
        // The training helper gives way to the max tooltip, so the helpers are refreshed only when
        // that tooltip comes or goes.
        if (Change.TrySet(ref m_MaxTooltipDisplayed, max))
            RefreshFtueIndicators();
    }

    private bool IsMaxWorthPointingOut(bool otherLessonShown)
    {
        var ftue = Config.GetCH<FtueCH>();
        return !UserInfos.UserHasClickedOnMaxMultiplier
            && (
                !otherLessonShown
                || m_PlayerManager.GetCountAllPlayerBasicUpgrades() >= ftue.NbTrainingPerformedForFTUEMaxTooltip
            )
            && m_PlayerManager.GetNbBasicUpgradesPossible(m_PlayerGsh) >= ftue.NbTrainingAvailableForFTUETooltip;
    }
}
