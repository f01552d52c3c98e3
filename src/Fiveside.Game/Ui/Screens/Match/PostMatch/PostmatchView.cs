/*
 * Feeds the outcome of a match to the animator as integers, flags and a trigger, fills in the
 * reward texts and icons, and passes the clicks of its buttons on as signals. Which clip plays is
 * left to the animator, so most methods only set one parameter or one text. AnimatorWin moves the
 * flow to its reward step, and AnimatorFlowState takes it on from there. The ranked clubs work in
 * two calls: SetUserPlacement stores a place, and EditRankedTeamStates later reads it.
 */
namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

/// <summary>The steps of the screen after a win.</summary>
public enum PostMatchState
{
    /// <summary>
    /// These numbers are cast to integers for the animator, so a change here has to be matched by
    /// what listens to PostMatchStepKey. Counting starts at 1, which leaves 0, an integer's
    /// default, without a step.
    /// </summary>
    Reward = 1,
    BestPlayer = 2,
}

/// <summary>Which of a level's two star rewards were won.</summary>
[Flags]
public enum StarsRewardState
{
    /// <summary>
    /// Each reward has its own bit, so winning both is 1 | 2 = 3, which is TwoRewards. The animator
    /// receives the combined number.
    /// </summary>
    NoReward = 0,
    OneReward2Stars = 1,
    OneReward3Stars = 2,
    TwoRewards = 3,
}

/// <summary>How an ad's offer stands: untouched, taken and open again, closed, or with nothing to multiply.</summary>
public enum AdOffer
{
    /// <summary>
    /// The values are implicit, 0 to 3 in this order, and SetOffer sends them to the animator as
    /// integers. A member inserted in between would shift the later ones.
    /// </summary>
    Fresh,
    Again,
    Over,
    Pointless,
}

/// <summary>The result of a match. Its animator carries the flow: the climb up the table, the rewards, the best player.</summary>
public sealed partial class PostmatchView : MainView
{
    /// <summary>
    /// Stays 0 until SetUserPlacement is called, and EditRankedTeamStates would then place the
    /// user's club at -1.
    /// </summary>
    private int m_UserPlacement;

    public event Action? OnRefreshPlayerCard;

    public Signal OnNextStepButtonClicked => m_NextStepButton.Clicked;
    public Signal OnHomeButtonClicked => m_HomeButton.Clicked;
    public Signal OnContinueButtonClicked => m_ContinueButton.Clicked;
    public Signal OnRetryButtonClicked => m_RetryButton.Clicked;
    public Signal OnEndRankedMatchFlowButtonClicked => m_EndRankedMatchFlowButton.Clicked;

    /// <summary>Starts the show, so it comes after the other parameters.</summary>
    public void AnimatorWin(MatchResult result)
    {
        // The result goes in ahead of the step, so the animator already holds it when the step
        // changes.
        Animator.SetInteger(MatchResultKey, (int)result);
        AnimatorFlowState(PostMatchState.Reward);
    }

    public void AnimatorFlowState(PostMatchState state) => Animator.SetInteger(PostMatchStepKey, (int)state);

    public void AnimatorStartStar(int stars) => Animator.SetInteger(StartStarKey, stars);

    public void AnimatorEndStar(int stars) => Animator.SetInteger(EndStarKey, stars);

    public void AnimatorRewardFooterContinueOnly(bool value) => Animator.SetBool(RewardFooterContinueOnlyKey, value);

    public void AnimatorAlreadyReceived(bool value) => Animator.SetBool(AlreadyReceivedKey, value);

    public void AnimatorSpecialMatch(bool value) => Animator.SetBool(SpecialMatchKey, value);

    public void AnimatorRewardFooterNext(bool value) => Animator.SetBool(RewardFooterNextKey, value);

    public void AnimatorStarsRewardState(StarsRewardState state) => Animator.SetInteger(StarsRewardKey, (int)state);

    public void AnimatorIsRankingMatch(bool value) => Animator.SetBool(RankingMatchKey, value);

    public void TriggerAnimatorRankingEndFlow() => Animator.SetTrigger(RankingEndFlowKey);

    /// <summary>
    /// A paid offer can pop its tag in at once, so the tag's text should be set first, through
    /// RewardAmountScRvAdSuccessMultiplierText.
    /// </summary>
    public void SetAnimatorRvAdsSc(AdOffer offer, bool hasPaid) => SetOffer(RvAdsScKey, offer, m_ScAdTag, hasPaid);

    public void SetAnimatorRvAdsBestPlayer(AdOffer offer, bool hasPaid) =>
        SetOffer(RvAdsBestPlayerKey, offer, m_BestPlayerAdTag, hasPaid);

    public void RewardAmountScRvAdSuccessMultiplierText(string text) => m_ScAdTag.Text = text;

    public void RewardAmountBpRvAdSuccessAddText(string text) => m_BestPlayerAdTag.Text = text;

    public void RewardBestPlayerAddText(string text) => m_RewardBestPlayerAddText.Text = text;

    public void RewardBestPlayerMultiplyText(string text) => m_RewardBestPlayerMultiplyText.Text = text;

    public void RewardChestSlotsText(int tokens) => ChestTokens.SetAmount(tokens, "Generic_Multiplicator");

    public void RewardAmountXpText(int experience) => Experience.SetAmount(experience, "Generic_Add");

    public void FirstStarRewardAmount(float amount) => FirstStarReward.SetAmount(amount, "Generic_Multiplicator");

    public void FirstStarRewardIcon(string key) => FirstStarReward.Icon = key;

    public void SecondStarRewardAmount(float amount) => SecondStarReward.SetAmount(amount, "Generic_Multiplicator");

    public void SecondStarRewardIcon(string key) => SecondStarReward.Icon = key;

    public void SpecialMatchAmount(float percent) =>
        m_SpecialMatchAmount.Text = "Generic_PlusPercent".Translate(percent);

    /// <summary>How stars are won, under the rewards of a win.</summary>
    public string StarsRule
    {
        set => m_StarsRule.Text = value;
    }

    /// <summary>
    /// Nothing moves on screen yet: the place is only kept for EditRankedTeamStates.
    /// </summary>
    public void SetUserPlacement(int place) => m_UserPlacement = place;

    /// <summary>The player of the user's club standing in that position's place in the ranking sequence.</summary>
    public PlayerAppearanceView? GetRankedPlayer(PlayerPosition position) => m_Team.FigureAt(position);

    public void SetPlayerRankedAppearance(PlayerSubGSH player) =>
        m_Team.Show(player, SpineSoccerPlayerAnimations.MATCH_Victory);

    public void RefreshPlayerCard() => OnRefreshPlayerCard?.Invoke();

    /// <summary>
    /// The user's club is put one number ahead of the bot's. With 5 stored, the user's club gets 4
    /// and the bot's gets 5.
    /// </summary>
    public void EditRankedTeamStates() =>
        (UserRankedClubSubView.Placement, BotRankedClubSubView.Placement) = (m_UserPlacement - 1, m_UserPlacement);

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(AssetManagerId.ChestItems);

    private void SetOffer(string parameter, AdOffer offer, Label tag, bool hasPaid)
    {
        Animator.SetInteger(parameter, (int)offer);
        // The tag pops in, with its sound, only if something was paid and it is not up yet. A
        // repeated call therefore updates the parameter without playing the sound again, and a
        // false hasPaid leaves a visible tag as it is.
        if (hasPaid && !tag.Node.Active)
            tag.Play(Clip(0.35f).Show(tag).PopIn(tag).PlaySfx(KeySounds.Cash_Register));
    }
}
