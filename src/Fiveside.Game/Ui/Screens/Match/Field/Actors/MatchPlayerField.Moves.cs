/*
 * Plays a player's clips and turns the events in them into callbacks. Most verbs go through Act,
 * which sets an expression and a body clip by way of SetAnimation. SetAnimation guards the body
 * track: it refuses body clips while m_IsShooting, and otherwise lets a new one end any dodge in
 * progress. AnalyzeSpineEvent lifts that lock, runs the stored callbacks and starts the follow-up
 * clips, so a verb's callback is stored after its clip is set.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerEvents;

namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

// What he does: a body clip and an expression for each verb, and the moments that the clips announce.
public sealed partial class MatchPlayerField
{
    private static readonly int[] DodgeZPositionGaps = [0, -1, 1];
    /// <summary>
    /// Runs parallel to DodgeZPositionGaps: index 1 is the upward dodge with gap -1, and index 2
    /// the downward one with gap 1.
    /// </summary>
    private static readonly string[] DodgeAnimations = [MATCH_Dribble01, MATCH_DribbleUp, MATCH_DribbleDown];
    /// <summary>
    /// An effect's intro announces its end by one of these events, and the loop beside it then
    /// takes over. An event missing here starts no loop.
    /// </summary>
    private static readonly Dictionary<string, string> s_LoopsAfterIntros = new()
    {
        [Trigger_Skill_Ready_Idle] = Fx_SkillReady_Idle,
        [Trigger_FX_StatBoost_Idle] = Fx_StatBoost_Idle,
        [Trigger_FX_ManaBoost_Idle] = Fx_ManaBoost_Idle,
        [Trigger_FX_AttackSpeed_Idle] = Fx_AttackSpeed_Idle,
        [Trigger_Fx_Def_Deceleration_Idle] = Fx_Def_Deceleration_Idle,
        [Trigger_Fx_Silence_Idle] = Fx_Silence_Idle,
        [Trigger_Fx_Atk_ResistanceToTackle_Idle] = Fx_ResistanceToTackle_Idle,
    };

    private Routine? m_TumbleStop;

    /// <summary>A pass is being played, which no other body clip may cut.</summary>
    private bool m_IsShooting;

    public Action? OnShootPassingReady { get; set; }
    public Action? OnBallShot { get; set; }
    public Action? OnBallRelance { get; set; }
    public Action? OnSkillTriggerEnd { get; set; }
    public Action? OnEsquiveEnd { get; set; }

    private string Body => GetCurrentAnimation(SpineSoccerPlayerAnimationTrack.MainMovement);

    /// <summary>A clip that only makes sense from its start, with the ball where it then was.</summary>
    public static bool IsEvasion(string animation) =>
        animation == MATCH_BasicEsquive || DodgeAnimations.Contains(animation);

    public void SetAnimation(string anim, bool loop)
    {
        // Sharing a track with the passing shot is what makes a clip a body clip; expressions and
        // effects on other tracks get through even during a pass.
        var isBody = m_PlayerSoccerAppearanceView.CompareTracksOfanimations(anim, MATCH_ShootPassing);
        if (isBody && m_IsShooting)
            return;
        m_PlayerSoccerAppearanceView.SetAnimation(anim, loop);
        // The new clip has cut the dodge's own, whose end event can no longer be counted on, so
        // the dodge is ended here.
        if (isBody)
            TriggerEsquiveEnd();
    }

    public void ClearTrack(string anim) => m_PlayerSoccerAppearanceView.ClearTrack(anim);

    public void ClearAllTracks()
    {
        foreach (var track in Enum.GetValues<SpineSoccerPlayerAnimationTrack>())
            m_PlayerSoccerAppearanceView.ClearTrack((int)track);
        // The events that would have ended these went with their clips.
        m_IsShooting = IsTackling = false;
        TriggerEsquiveEnd();
    }

    public string GetCurrentAnimation(SpineSoccerPlayerAnimationTrack track) =>
        m_PlayerSoccerAppearanceView.GetCurrentAnimation((int)track);

    public bool AnimationIsLooping(SpineSoccerPlayerAnimationTrack track) =>
        m_PlayerSoccerAppearanceView.IsLooping((int)track);

    public void SetIdle()
    {
        IsTackling = false;
        SetAnimation(MATCH_Wait, loop: true);
    }

    public void SetRun()
    {
        // Keeps a run from starting over. The expression stays too, such as the sad one from
        // SetSideTackled.
        if (Body == MATCH_Run)
            return;
        IsTackling = false;
        Act(MATCH_Run, loop: true);
    }

    public void SetTackle()
    {
        Act(MATCH_Tackle_START, loop: true, EXPRESSION_Provocative);
        IsTackling = true;
    }

    public void SetSideTackled() => Act(MATCH_Run, loop: true, EXPRESSION_Sad);

    public void SetTackleCompute(TackleResult result)
    {
        // Only failures have a clip here; after a success the body goes on with what it was doing.
        if (result is not (TackleResult.CriticalFailure or TackleResult.Failure))
            return;
        var bySkill = m_Data.GetActiveEffect(EffectType.Tackle) is not null;
        Act(bySkill ? SKILL_Def_Tackle_END_Fail : MATCH_Tackle_END_Fail, loop: true, EXPRESSION_Sad);
    }

    public void SetTumble(float tumblingTime)
    {
        // Without this, the timer of an earlier tumble would cut a new one short: after a tumble
        // of 1 second, another begun at 0.6 would end 0.4 seconds in.
        StopTask(m_TumbleStop);
        Act(MATCH_BasicEsquive, loop: true);
        m_TumbleStop = StartTask(Recover());

        IEnumerator Recover()
        {
            yield return Wait.Seconds(tumblingTime);
            // Something else may have taken the body during the wait, and must not be replaced by
            // a run.
            if (Body == MATCH_BasicEsquive)
                SetRun();
        }
    }

    public void SetDodgeAnimation(int index, Action onEnd)
    {
        // Must come before the callback is stored: setting the clip ends the previous dodge, and
        // would otherwise run this onEnd at once.
        Act(DodgeAnimations[index], loop: false);
        (m_CurrentZPositionGap, OnEsquiveEnd) = (ZPositionGapWhenTackleEsquive * DodgeZPositionGaps[index], onEnd);
    }

    public void TriggerEsquiveEnd()
    {
        // Called by each new body clip as well as by the dodge's own event, so it has to do
        // nothing when no dodge is on.
        if (OnEsquiveEnd is not { } onEnd)
            return;
        (m_CurrentZPositionGap, OnEsquiveEnd) = (0, null);
        // Runs after the field is cleared, because onEnd may set a body clip, which comes back
        // here and would call it again.
        onEnd();
    }

    public void SetReceiverAnticipate() => Act(MATCH_PassingReceiver_Anticipation, loop: true);

    public void SetPassingShootAnticipation(Action onReady)
    {
        // Goes before the lock, which would refuse this very clip.
        Act(MATCH_ShootPassing_Anticipation, loop: false);
        (m_IsShooting, OnShootPassingReady) = (true, onReady);
    }

    public void SetPassingShoot(Action onBallShot)
    {
        SetShoot(onBallShot, MATCH_ShootPassing);
        // Locks only now, for the same reason as in the anticipation, until Trigger_BallShoot.
        m_IsShooting = true;
    }

    public void SetRunReceivers()
    {
        Act(MATCH_Run, loop: true, EXPRESSION_Trigger);
        SetAnimation(FX_PassingRun, loop: true);
    }

    public void SetShooterIdle() => Act(MATCH_Wait, loop: true);

    public void SetGoalIdle() => Act(GOAL_Idle, loop: true);

    public void SetGoalThrowBack(Action onThrow)
    {
        Act(GOAL_ThrowBack, loop: false);
        // Run by Trigger_BallRelance, when the ball leaves him; Trigger_Relance_END later puts him
        // back to idle.
        OnBallRelance = onThrow;
    }

    public void SetGoalBlock(string anim) => Act(anim, loop: false);

    public void SetShortShoot(Action onBallShootFeedback) => SetShoot(onBallShootFeedback, MATCH_ShootReprise01);

    public void SetShoot(Action? onBallShootFeedback, string anim)
    {
        Act(anim, loop: false);
        // Replaces the action of any earlier shot; null means that nobody is told when the ball
        // leaves.
        OnBallShot = onBallShootFeedback;
    }

    public void SetMiserablePose() => Act(MATCH_Defeat, loop: false, EXPRESSION_Sad);

    public void SetCelebrationDance() => Act(MATCH_Victory, loop: false, EXPRESSION_Happy);

    public void SetRemoved() => Act(SKILL_Def_RemoveAttacker, loop: false, EXPRESSION_Stun);

    public void SetTackled() => Act(MATCH_Tackeled_Back, loop: true, EXPRESSION_Stun);

    public void EndSkill()
    {
        StopHighlightPlayer();
        // Anything else on the body was asked for since, and the match may be waiting for its event.
        if (Body == SKILL_Trigger)
            ClearTrack(SKILL_Trigger);
        SetAnimation(EXPRESSION_Focus, loop: false);
    }

    private void Act(string body, bool loop, string expression = EXPRESSION_Focus)
    {
        // The expression is set even if the lock then refuses the body clip. Unless a verb names
        // another, it goes back to focus.
        SetAnimation(expression, loop: true);
        SetAnimation(body, loop);
    }

    private void AnalyzeSpineEvent(string eventName)
    {
        switch (eventName)
        {
            case Trigger_BallShoot:
                OnBallShot?.Invoke();
                // The lock is lifted after the callback, so a body clip asked for inside
                // OnBallShot is still refused.
                m_IsShooting = false;
                break;
            case Trigger_Shoot_End:
                SetIdle();
                break;
            case Trigger_BallRelance:
                OnBallRelance?.Invoke();
                break;
            case Trigger_Relance_END:
                SetGoalIdle();
                break;
            case Trigger_Esquive_END:
                // Comes before SetRun, so that the dodge's action runs while the dodge clip is
                // still on the body.
                TriggerEsquiveEnd();
                SetRun();
                break;
            case Trigger_Skill_End:
                OnSkillTriggerEnd?.Invoke();
                break;
            case Trigger_PassingShoot_END:
                // Unlike at Trigger_BallShoot, the lock goes first: the callback may call
                // SetPassingShoot, whose clip would otherwise be refused.
                m_IsShooting = false;
                OnShootPassingReady?.Invoke();
                break;
            case var _ when s_LoopsAfterIntros.TryGetValue(eventName, out var loop):
                SetAnimation(loop, loop: true);
                break;
        }
    }
}
