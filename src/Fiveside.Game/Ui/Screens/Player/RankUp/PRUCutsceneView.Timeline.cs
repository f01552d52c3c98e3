/*
 * Times the rank-up show. One animator layer, built by Steps, walks through the states and marks
 * beats on the way, while the other layers watch the beat or the step and play their clip when it
 * is reached. Reach is the way a beat advances, and Perform adds the sounds and poses that go with
 * it. The end of a step is reported to the controller, which answers with the trigger or step that
 * lets the animator go on.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Player.RankUp;

public sealed partial class PRUCutsceneView
{
    private const string BeatKey = "Beat";
    /// <summary>
    /// The shake at the end of Gathering starts at 0.8 and lasts 0.45, which adds up to this time,
    /// so the two should be changed together.
    /// </summary>
    private const float PromotionTime = 1.25f;

    /// <summary>The moments of the show. Reaching one brings about all before it, so a skipped step loses nothing.</summary>
    private enum Beat
    {
        /// <summary>
        /// The values must stay consecutive and in order of time, since Reach adds one at a time
        /// and the layers compare with at least.
        /// </summary>
        Waiting,
        Gathering,
        Promotion,
        Talent,
        Income,
        Finale,
        Done,
    }

    /// <summary>
    /// The beat is kept as a number in the animator and not in a field, so the layers' conditions
    /// and Reach read the same value.
    /// </summary>
    private Beat Reached => (Beat)Animator.GetInteger(BeatKey);

    public void Begin() => Reach(Beat.Gathering);

    /// <summary>
    /// The thumbs-up intro plays once; its end event hands over to the looping idle, so the player
    /// doesn't stop in the last pose.
    /// </summary>
    protected override void OnCreate() =>
        m_PlayerAppearance.OnSpineEvent += name =>
        {
            if (name == SpineSoccerPlayerEvents.Trigger_ThumbsUp_Intro_End)
                m_PlayerAppearance.SetAnimation(ATTITUDE_ThumbsUp_Ball_Idle, loop: true);
        };

    /// <summary>
    /// Gathering alone asks for an exact beat, so that it gives way when the promotion comes; the
    /// others ask for at least theirs and stay on. The two figures pop in with their old values and
    /// call for the new ones at 0.4 seconds, after the 0.3 second pop.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger(NextStepKey),
            Trigger(SkillUpgradeKey),
            Number(AnimationStepKey),
            Number(BeatKey),
            Choice(NbSkillKey, ShowSkillCells),
            When(_ => Reached == Beat.Gathering, Gathering()),
            When(_ => Reached >= Beat.Promotion, Promotion()),
            When(
                _ => Reached >= Beat.Talent,
                Clip(0.3f).Show(m_Attribute).PopIn(m_Attribute).From(0.4f, 0).Call(IncrementAttribute)
            ),
            When(
                _ => Reached >= Beat.Income,
                Clip(0.3f).Show(m_ChashGeneration).PopIn(m_ChashGeneration).From(0.4f, 0).Call(IncrementCashGeneration)
            ),
            When(_ => AnimationStep >= PRUAnimationStep.Transition, Clip(0.3f).Show(m_SkillPanel).PopIn(m_SkillPanel)),
            When(_ => AnimationStep >= PRUAnimationStep.Skill, Show(m_SkillLine)),
            When(_ => Reached >= Beat.Finale, Hide(m_SkipAnimationButton)),
            // The show ends once its continue button stands in full, and only then does its news come in over it.
            When(_ => Reached >= Beat.Done, Clip(0.25f).Show(m_CloseButton).PopIn(m_CloseButton).Then(OnAnimationEnd)),
            Steps()
        );

    /// <summary>
    /// Income has two ways out: the next-step trigger leads to the summary when no skill was
    /// raised, and a step of Transition or later leads to the skills. Skill can lead back to
    /// itself, once for each further skill.
    /// </summary>
    private AnimatorLayer Steps() =>
        Layer(
            State("Waiting").To("Talent", _ => Reached > Beat.Waiting),
            State("Talent", Step(2.8f, (PromotionTime, Beat.Promotion), (1.9f, Beat.Talent))).To("Income", NextStepKey),
            State("Income", Step(1.2f, (0, Beat.Income)))
                .To("Summary", NextStepKey)
                .To("Transition", _ => AnimationStep >= PRUAnimationStep.Transition),
            State("Transition", Step(0.45f, (0, Beat.Income))).To("Skill", SkillUpgradeKey),
            State("Skill", Clip(0.25f).PopIn(m_SkillLine).At(0.4f, CheerSkill).Next(1).Then(OnAnimationStepDone))
                .To("Skill", SkillUpgradeKey)
                .To("Summary", NextStepKey),
            State(
                "Summary",
                Clip(0.8f)
                    .Call(() => Reach(Beat.Finale))
                    .Then(() => StartTask(EndOnceSettled()))
                    .From(0, 0.25f)
                    .ScaleTo(m_SkillLine, 1)
            )
        );

    /// <summary>
    /// Adds a mark for each beat at its time and reports the step as done at the end. The talent
    /// step, for example, reaches Promotion at 1.25 seconds and Talent at 1.9, and reports at 2.8
    /// unless a tap has moved on before.
    /// </summary>
    private AnimationClip Step(float seconds, params (float Time, Beat Beat)[] beats) =>
        beats
            .Aggregate(Clip(seconds), (clip, beat) => clip.At(beat.Time, () => Reach(beat.Beat)))
            .Then(OnAnimationStepDone);

    // The five stars that he has earned fly into his shield.
    private AnimationClip Gathering() =>
        Clip(0.25f)
            .Stagger(m_Stars, 0.05f, (clip, star) => clip.PopIn(star))
            .From(0.55f, 0.3f)
            .Stagger(m_Stars, 0.1f, (clip, star) =>
            {
                // The way from the star to the shield, so that the slide ends there. For the
                // middle star at 0, 420 and the shield at 340, 20 it is 340, -400.
                var way = m_Shield.Node.AnchoredPosition - star.Node.AnchoredPosition;
                clip.SlideOut(star, way.X, way.Y, Ease.InBack)
                    .ScaleTo(star, 0.4f, Ease.In)
                    .Then(() => star.SetActive(false));
            })
            .From(0.8f, 0.45f)
            .Shake(m_Shield, 10);

    /// <summary>
    /// Hides the stars itself, because a tap during Gathering can end that clip before they have
    /// flown off.
    /// </summary>
    private AnimationClip Promotion() =>
        Clip(0.5f)
            .Hide(m_Stars)
            .Show(m_Rays, m_Title, m_OldRank, m_Confetti, m_Flash, m_Shockwave)
            .Fade(m_Flash, 0.9f, 0)
            .Scale(m_Shockwave, 0.1f, 1.2f)
            .FadeOut(m_Shockwave)
            .FadeIn(m_Rays)
            .Punch(m_Shield, 0.6f)
            .Punch(m_RankAnimationText, 0.3f)
            .From(0, 0.35f)
            .Scale(m_Title, 2.2f, 1, Ease.OutBack);

    // The show is over once its figures have stopped counting, however quickly it was tapped through: what follows it
    // (the feed's news of the new rank) must not come while the old talent is still on the screen.
    private IEnumerator EndOnceSettled()
    {
        yield return Wait.Until(() => m_Attribute.IsSettled && m_ChashGeneration.IsSettled);
        Reach(Beat.Done);
    }

    /// <summary>
    /// Goes up one beat at a time and performs each. If a tap jumps from Gathering to Income,
    /// Promotion, Talent and Income all follow in one call. A beat already reached does nothing, so
    /// Transition can ask for Income again without repeating it.
    /// </summary>
    private void Reach(Beat beat)
    {
        while (Reached < beat)
        {
            Animator.SetInteger(BeatKey, (int)Reached + 1);
            Perform(Reached);
        }
    }

    /// <summary>
    /// Runs once for each beat. Talent, Income and Done have no case, as their layers in Animate do
    /// all that they need.
    /// </summary>
    private void Perform(Beat beat)
    {
        switch (beat)
        {
            case Beat.Gathering:
                Sounds?.PlaySfx(KeySounds.PRU_Start);
                Act(IdleCards, loop: true, EXPRESSION_Focus);
                break;
            case Beat.Promotion:
                Sounds?.PlaySfx(KeySounds.PRU_End);
                TriggerRankAnimationTextEvolution();
                Act(MATCH_Victory, loop: true, EXPRESSION_Smile);
                break;
            case Beat.Finale:
                m_PlayerAppearance.SetAnimation(IdleCards, loop: true);
                Act(ATTITUDE_ThumbsUp_Ball_Intro, loop: false, EXPRESSION_Happy);
                break;
        }
    }

    /// <summary>
    /// Called 0.4 seconds into the skill clip, after the line has popped in, so the cell changes to
    /// its upgraded state while it is in full view.
    /// </summary>
    private void CheerSkill()
    {
        Sounds?.PlaySfx(KeySounds.Player_NewStar);
        Act(SKILL_Trigger, loop: false, EXPRESSION_Trigger);
        IncrementSkillLevel();
    }

    private void Act(string move, bool loop, string expression)
    {
        m_PlayerAppearance.SetAnimation(move, loop);
        m_PlayerAppearance.SetAnimation(expression, loop: false);
    }

    /// <summary>
    /// With a count of 1 only the first cell and the skill's name are visible; with 3 the first
    /// three cells are, and the name is hidden.
    /// </summary>
    private void ShowSkillCells(int count)
    {
        foreach (var (index, cell) in m_Skills.Children.Index())
            cell.Active = index < count;
        m_SkillName.SetActive(count == 1);
    }
}
