/*
 * Declares how the post-match screen moves, as an animator whose parameters the controller sets
 * and whose conditions start the clips. A win in the reward step plays Climbing first if the
 * ranking flag is set; ending that flow clears the flag, which lets Rewarding begin. Moving on to
 * the best player step plays Honouring, and any other result plays Advising. Rewarding, Advising
 * and Honouring finish by raising the footer, while Climbing brings its own button. State is read
 * back from the animator, so no second copy of it has to be kept in step.
 */
namespace Fiveside.Game.Ui.Screens.Match.PostMatch;

public sealed partial class PostmatchView
{
    private const string MatchResultKey = "matchResult";
    private const string StartStarKey = "startStar";
    private const string EndStarKey = "endStar";
    private const string StarsRewardKey = "starsReward";
    private const string SpecialMatchKey = "specialMatch";
    private const string AlreadyReceivedKey = "alreadyReceived";
    private const string RewardFooterNextKey = "rewardFooterNext";
    private const string RewardFooterContinueOnlyKey = "rewardFooterContinueOnly";
    private const string PostMatchStepKey = "state";
    private const string RankingMatchKey = "isRankingMatch";
    private const string RankingEndFlowKey = "endRankingFlow";
    private const string RvAdsScKey = "rvAdsSc";
    private const string RvAdsBestPlayerKey = "rvAdsBp";

    private PostMatchState Step => (PostMatchState)Animator.GetInteger(PostMatchStepKey);
    private bool IsWin => Animator.GetInteger(MatchResultKey) == (int)MatchResult.Win;
    /// <summary>
    /// Counted from the start of the rise. The slide takes 0.3 seconds, so the footer rests for
    /// another 0.2 before it accepts presses.
    /// </summary>
    private const float FooterArrivalSeconds = 0.5f;

    /// <summary>
    /// Stops holding as soon as the step changes to the best player, and OffersNextStep ends with
    /// it.
    /// </summary>
    private bool IsCheering => Step == PostMatchState.Reward && IsWin;
    /// <summary>
    /// Separates Climbing from Rewarding: with the same win, one plays while this is true and the
    /// other once it is false.
    /// </summary>
    private bool IsClimbing => Animator.GetBool(RankingMatchKey);
    private bool OffersNextStep => IsCheering && Animator.GetBool(RewardFooterNextKey);

    protected override Animator Animate()
    {
        // The default is set on the finished animator and before the controller writes to it.
        // ShowWin overrides it only for a replay, where a boost of zero seconds turns it off.
        var animator = Animated();
        // Unless told otherwise, a win leads on to its best player.
        animator.SetBool(RewardFooterNextKey, true);
        return animator;
    }

    /// <summary>
    /// Lists the parameters first and then the conditions built on them. A defeat has no case
    /// because the layout already shows its title. The end-of-ranking trigger must clear the
    /// ranking flag after its fade, or the rewards would not follow. Home and Retry are hidden both
    /// while Next is offered and when only Continue is allowed.
    /// </summary>
    private Animator Animated() =>
        new(
            Choice(
                MatchResultKey,
                Case(MatchResult.Draw, Show(m_Draw).Hide(m_Defeat)),
                Case(MatchResult.Win, Set(() => m_Rays.Color = Palette.Cyan.WithAlpha(0.45f)))
            ),
            Number(PostMatchStepKey),
            Number(StartStarKey, stars => Array.ForEach(m_Stars[..(int)stars], star => star.ShowHeld())),
            Number(EndStarKey),
            Flag(RankingMatchKey),
            Flag(RewardFooterNextKey),
            Flag(RewardFooterContinueOnlyKey),
            Flag(AlreadyReceivedKey, Show(m_ReplayNote)),
            Flag(SpecialMatchKey, Show(m_SpecialMatchAmount)),
            Choice(
                StarsRewardKey,
                Case(StarsRewardState.OneReward2Stars, Show(m_StarRewards, FirstStarReward)),
                Case(StarsRewardState.OneReward3Stars, Show(m_StarRewards, SecondStarReward)),
                Case(StarsRewardState.TwoRewards, Show(m_StarRewards, FirstStarReward, SecondStarReward))
            ),
            Offer(RvAdsScKey, RvAdsReward),
            Offer(RvAdsBestPlayerKey, RvAdsBestPlayer),
            Trigger(RankingEndFlowKey, Clip(0.2f).FadeOut(m_RankingStep).Then(() => AnimatorIsRankingMatch(false))),
            When(
                _ => IsCheering,
                Clip(0.4f).Show(m_Pitch).SlideIn(m_Team, 0, -120, Ease.OutBack).Call(m_Confetti.Play)
            ),
            When(_ => IsCheering && IsClimbing, Climbing()),
            When(_ => IsCheering && !IsClimbing, Rewarding()),
            When(_ => Step == PostMatchState.Reward && !IsWin, Advising()),
            When(_ => Step == PostMatchState.BestPlayer, Honouring()),
            When(_ => OffersNextStep, Show(m_NextStepButton).Hide(m_ContinueButton)),
            When(
                _ => OffersNextStep || Animator.GetBool(RewardFooterContinueOnlyKey),
                Hide(m_HomeButton, m_RetryButton)
            )
        );

    /// <summary>
    /// Fresh has no case, so a new offer leaves the button as it is. Over and Pointless both remove
    /// it, and Again makes it jump to draw the eye to a repeat.
    /// </summary>
    private static AnimatorPart Offer(string parameter, RvAdsSubView button) =>
        Choice(
            parameter,
            Case(AdOffer.Again, Clip(0.4f).Punch(button)),
            Case(AdOffer.Over, Hide(button)),
            Case(AdOffer.Pointless, Hide(button))
        );

    /// <summary>
    /// Common start of every step's clip: the step appears while its title shrinks from 2.6 times
    /// its size and fades in. Callers chain their own parts after it.
    /// </summary>
    private static AnimationClip Opening(Node step, Label title) =>
        Clip(0.35f).Show(step).Scale(title, 2.6f, 1, Ease.OutBack).FadeIn(title);

    /// <summary>
    /// The rows enter from opposite sides at 0.2 seconds and trade places from 1.2, the user going
    /// up one step and the bot down one. The team states change at 1.45, while the rows are still
    /// moving, together with the confetti and the rank-up sound. The button comes last, so the flow
    /// cannot be ended from it before the climb has been seen.
    /// </summary>
    private AnimationClip Climbing() =>
        Opening(m_RankingStep, m_RankingTitle)
            .From(0.2f, 0.4f)
            .SlideIn(BotRankedClubSubView, Camera.ScreenWidth, 0)
            .SlideIn(UserRankedClubSubView, -Camera.ScreenWidth, 0)
            .From(1.2f, 0.6f)
            .PlaySfx(KeySounds.Match_Transition_Whoosh)
            .MoveTo(UserRankedClubSubView, 0, RankedRowStep, Ease.OutBack)
            .MoveTo(BotRankedClubSubView, 0, -RankedRowStep)
            .Punch(UserRankedClubSubView, 0.07f)
            .From(1.45f, 0.3f)
            .Call(EditRankedTeamStates)
            .Call(m_Confetti.Play)
            .PlaySfx(KeySounds.MPRU_Cutscene_Rankup)
            .Next(0.25f)
            .PopIn(m_EndRankedMatchFlowButton);

    /// <summary>
    /// The stars start at 0.45 seconds and follow 0.3 apart, so at 0.45, 0.75 and 1.05. All three
    /// are passed to Award, which skips those not earned. The sheet, the cards and finally the ad
    /// with the footer overlap them slightly.
    /// </summary>
    private AnimationClip Rewarding() =>
        Opening(m_RewardStep, m_Victory)
            .PlaySfx(KeySounds.PRU_End)
            .From(0.45f, 0)
            .Stagger(m_Stars.Index(), 0.3f, (clip, star) => clip.Call(() => Award(star.Index)))
            .From(0.9f, 0.35f)
            .FadeIn(m_RewardSheet)
            .SlideIn(m_RewardSheet, 0, -400, Ease.OutBack)
            .From(1.2f, 0.3f)
            .Stagger([Coins, ChestTokens, Experience, FirstStarReward, SecondStarReward], 0.15f, (clip, card) =>
                card.Deal(clip)
            )
            .From(1.7f, 0.3f)
            .PopIn(RvAdsReward)
            .PopIn(m_SpecialMatchAmount)
            .Call(RaiseFooter);

    /// <summary>
    /// Opening animates only the defeat title, so the draw title gets the same movement here;
    /// whichever of the two is visible is the one seen moving.
    /// </summary>
    private AnimationClip Advising() =>
        Opening(m_LossStep, m_Defeat)
            .Scale(m_Draw, 2.6f, 1, Ease.OutBack)
            .FadeIn(m_Draw)
            .From(0.35f, 0.3f)
            .Stagger(Tiles, 0.1f, (clip, tile) => clip.PopIn(tile))
            .Call(RaiseFooter);

    // The footer goes away for a moment, so that a second press on Next does not land on Continue.
    private AnimationClip Honouring() =>
        Opening(m_BestPlayerStep, m_BestPlayerTitle)
            .Call(() => m_Footer.SetActive(false))
            .PlaySfx(KeySounds.PSU_End)
            .From(0.1f, 0.5f)
            .PopIn(PlayerSlot)
            .Rotate(PlayerSlot, -25, 0, Ease.OutBack)
            .Then(RefreshPlayerCard)
            .Call(m_Confetti.Play)
            .From(0.45f, 0.35f)
            .FadeIn(m_BoostSheet)
            .SlideIn(m_BoostSheet, 0, -300, Ease.OutBack)
            .Then(RaiseFooter);

    private void Award(int star)
    {
        // The star is counted from zero, so an end count of 2 awards stars 0 and 1 and passes over
        // 2. Stars held from before are awarded too if they lie below the count.
        if (star < Animator.GetInteger(EndStarKey))
            m_Stars[star].Award();
    }

    // The footer rises where Next stood a moment ago, so it keeps the presses of a player still clicking there until
    // it has come to rest, lest the second click of a double one replay the level just won.
    private void RaiseFooter() =>
        m_Footer.Play(
            Clip(0.3f)
                .Show(m_Footer)
                .Call(() => m_Footer.Interactable = false)
                .SlideIn(m_Footer, 0, -240, Ease.OutBack)
                .From(FooterArrivalSeconds, 0.01f)
                .Call(() => m_Footer.Interactable = true)
        );
}
