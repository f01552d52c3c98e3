/*
 * Plays a tackle on the pitch from the tackler's run-in to its outcome. LaunchNewTackler sends him
 * to the point where the match slows, StartLastStretch takes him on from there and raises
 * OnTackleEnd, and ComputeTackle then shows the result its caller hands it. A won tackle also
 * passes through TackleComputeEnd, which can end the GSO. The list of tackling players is only
 * read here, so callers must keep it up to date. Effects that outlast a call run as tasks and look
 * at the match state again when they wake, since the ball may have changed sides meanwhile.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerBallAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field;

// Tackles: the run-in, the slowed last stretch and the four outcomes.
public sealed partial class MatchFieldSubController
{
    /// <summary>
    /// LaunchNewTackler starts this track; ComputeTackle and AbortTackle clear it under the same
    /// name, so that it does not outlive the run.
    /// </summary>
    private const string FrenzyEffect = SpineSoccerPlayerAnimations.Fx_DefenseFrenzy;

    /// <summary>Multiplies the scroll just after the ball is won.</summary>
    private float m_TackleSuccessSpeedFactor = 1;
    /// <summary>
    /// True from the start of a dodge until its End callback. It keeps the delayed hiding of the
    /// ball from landing after End has already shown it again.
    /// </summary>
    private bool m_DodgeInProgress;

    /// <summary>
    /// Raised when the last stretch is over and the slow motion has ended, before an outcome is
    /// played.
    /// </summary>
    public Action<MatchPlayerData>? OnTackleEnd { get; set; }
    /// <summary>
    /// Raised at once for a failure or a plain success, while their animations still run, but only
    /// after the freeze in the critical flow. It is not raised if the tackler's side has gained the
    /// ball by the end of that freeze.
    /// </summary>
    public Action<MatchPlayerData, TackleResult>? OnTackleResolutionEnd { get; set; }

    /// <summary>A tackler is on his last stretch, and the whole match is slowed by <see cref="TackleSlowFactor"/>.</summary>
    public bool IsTackleWillCompute { get; private set; }
    public float TackleSlowFactor => m_View.TackleSlowFactor;

    /// <param name="tackleResolutionTimer">The match time in which he is to reach the ball.</param>
    public void LaunchNewTackler(MatchPlayerData player, float tackleResolutionTimer)
    {
        var (actor, side) = (ActorOf(player), player.m_TeamSide);
        var slowFrom = m_View.GetTackleComputePosition(side);
        // The run-in is as long as he can run in the time left before the slow stretch: with a
        // timer of 1 and a slow part of 0.28, that is 0.72 seconds at his speed. A timer shorter
        // than the slow part gives 0, so he starts right at the slowing point and not beyond it.
        var runIn = MathF.Max(tackleResolutionTimer - m_View.TackleSlowDurationBeforeCompute, 0) * actor.Speed;
        actor.SetRunSpeed();
        actor.SetPosition(slowFrom + (m_View.GetTackleStartPosition(side) - slowFrom).Unit() * runIn);
        if (player.GetActiveEffect(EffectType.DefensiveFrenzy) is not null)
        {
            Play(KeySounds.TackleSpawn_Frenzy);
            actor.SetAnimation(FrenzyEffect, loop: false);
        }
        actor.Reach(slowFrom, () => StartLastStretch(player));
        actor.SetTackle();
        m_View.MatchFieldInterface.SetNewTackler(actor, side);
    }

    /// <param name="callFreezeGame">Holds the match clock and, given true, freezes the actors too.</param>
    public void ComputeTackle(
        MatchPlayerData tacklingPlayer,
        TackleResult result,
        Action<bool> callFreezeGame,
        Action<bool> callUnfreezeGame
    )
    {
        var carrier = m_MatchData.BallCarrier;
        ActorOf(tacklingPlayer).ClearTrack(FrenzyEffect);
        Log.Info(
            $"<color=yellow>></color> compute tackle {tacklingPlayer.m_TeamSide} {tacklingPlayer.Position} > {carrier.m_TeamSide} {carrier.Position}: {result}"
        );
        // A critical success takes the last branch, and so does a plain success against a
        // protected ball whose carrier is alone in his group. The result is passed on unchanged,
        // so listeners still hear Success in that second case.
        if (result is TackleResult.CriticalFailure or TackleResult.Failure)
            ComputeTackleFailure(tacklingPlayer, result);
        else if (result == TackleResult.Success && !(IsBallProtected && Group.Count == 1))
            ComputeTackleSuccess(tacklingPlayer, result);
        else
            StartTask(TackleCriticalSuccessFlow(tacklingPlayer, result, callFreezeGame, callUnfreezeGame));
    }

    /// <summary>
    /// Takes a tackler out without playing a result: neither OnTackleResolutionEnd nor
    /// TackleComputeEnd is reached from here.
    /// </summary>
    public void AbortTackle(MatchPlayerData tacklingPlayer)
    {
        var actor = ActorOf(tacklingPlayer);
        actor.ClearTrack(FrenzyEffect);
        // His side has the ball by now: no slide at his own carrier.
        actor.SetRun();
        SlideAway(tacklingPlayer);
    }

    public void RemoveAttackingPlayer(
        MatchPlayerData player,
        TackleResult result,
        BowlingOutcomeParams? bowlingOutcomeParams
    )
    {
        var actor = ActorOf(player);
        // Without bowling parameters even a critical success falls through to the ordinary tackled
        // exit below. Both ways end with the player parked in stock.
        if (result == TackleResult.CriticalSuccess && bowlingOutcomeParams is not null)
        {
            StartTask(
                actor.SetBowling(bowlingOutcomeParams, Attackers == MatchSide.Home, () => SendToStockAtOnce(player))
            );
            return;
        }
        actor.SetTackled();
        // The group is read as it stands at this call. When it is empty he leaves towards the
        // other side's stock instead of his own.
        actor.Reach(m_View.GetTackledEndSlot(player.m_TeamSide, Group.Count == 0), () => SendToStockAtOnce(player));
    }

    /// <param name="passingSequence">They stay where they are until the pass is over.</param>
    public void CleanTacklesInProgress(bool passingSequence)
    {
        // Slow motion normally ends when the tackler reaches his target. These runs are cut before
        // that, so it has to be ended here.
        EndSlowMotion();
        foreach (var player in m_MatchData.m_TacklingPlayers)
        {
            var actor = ActorOf(player);
            if (passingSequence)
                actor.SetSpeed(0);
            // His tackle is called off: he runs off upright, for his slide would go at whoever has the ball now,
            // his own team's carrier when the ball has just changed sides.
            actor.SetRun();
            m_View.SetPlayerToStockPosition(player, immediate: false, revert: player.m_TeamSide == Attackers);
        }
    }

    /// <summary>
    /// Ends the GSO after a critical success, or after a plain one against the last shooter. With
    /// any other result or match state it does nothing.
    /// </summary>
    public void TackleComputeEnd(TackleResult result)
    {
        if (
            m_MatchData.m_State == MatchState.GSO
            && (result == TackleResult.CriticalSuccess || (result == TackleResult.Success && m_MatchData.IsLastShooter))
        )
            EndGSO();
    }

    /// <summary>
    /// Looks at whoever carries the ball at this moment, so the answer can differ before and after
    /// a wait.
    /// </summary>
    private bool IsBallProtected => m_MatchData.BallCarrier.GetActiveEffect(EffectType.Unstealable) is not null;

    private void StartLastStretch(MatchPlayerData tackler)
    {
        var actor = ActorOf(tackler);
        IsTackleWillCompute = true;
        Ball.StartJiggling(Attackers);
        Ball.SetTarget(Carrier.BasicShootPositionTransform);
        var way = (m_View.GetTackleEndSlot(tackler.m_TeamSide) - actor.m_Position).Unit();
        // The target lies only as far as he gets at slowed speed: 0.28 seconds times the factor
        // 0.2 is 0.056 of what he runs in a second. The full way to the end slot is left to
        // SlideAway, once the result is known.
        actor.SetTarget(
            actor.m_Position + way * m_View.TackleSlowDurationBeforeCompute * actor.Speed * TackleSlowFactor,
            () =>
            {
                // Ended before the event, so that its handlers find the match at normal speed.
                EndSlowMotion();
                OnTackleEnd?.Invoke(tackler);
            }
        );
    }

    /// <summary>
    /// Harmless when no tackle is slowing the match, which lets the reset, the end of the game and
    /// the clean-up call it without a check.
    /// </summary>
    private void EndSlowMotion() => Ball.IsJiggling = IsTackleWillCompute = false;

    private void SlideAway(MatchPlayerData tackler) =>
        ActorOf(tackler).Reach(m_View.GetTackleEndSlot(tackler.m_TeamSide), () => SendToStockAtOnce(tackler));

    private void ComputeTackleFailure(MatchPlayerData tackler, TackleResult result)
    {
        var actor = ActorOf(tackler);
        // The reaction comes a moment later, and by then he may have been parked or sent on a new
        // run. It is played only if he is still tackling and is not on the list of tacklers, so a
        // fresh run-in is not disturbed.
        After(AtMatchSpeed(m_View.TacklerComputeReactionTime), () =>
        {
            if (actor.IsTackling && !m_MatchData.m_TacklingPlayers.Contains(tackler))
                actor.SetTackleCompute(result);
        });
        SlideAway(tackler);
        if (result == TackleResult.Failure)
        {
            Play(KeySounds.Match_BallKick_SmallTouch);
            Carrier.SetTumble(m_MatchMC.GetTacklingTumbleAnimationTime());
            // The last stretch took the ball's pending touch away; without this it would stay on his foot for good.
            if (m_MatchData.m_State == MatchState.Midfield)
                Ball.InitializeMidfield(Attackers, immediate: false);
        }
        else
            Dodge();
        OnTackleResolutionEnd?.Invoke(tackler, result);
    }

    // The dodge's clip draws a ball of its own.
    private void Dodge()
    {
        // Held in a local because Carrier follows the ball data, which may name another player by
        // the time End runs.
        var carrier = Carrier;
        Play(KeySounds.Match_Tackle_CritFail);
        Play(KeySounds.Match_Reaction_Crowd_Oooh_Fail);
        carrier.SetDodgeAnimation(m_MatchConfig.GetDodgeIndexByPotential(carrier.m_Data.m_PlayerData.Potential), End);
        m_DodgeInProgress = true;
        // The ball is hidden only at the end of the frame, and only if the dodge is still on; a
        // dodge cut short within the frame has already brought the ball back.
        After(Wait.EndOfFrame, () =>
        {
            if (m_DodgeInProgress)
                Ball.SetActive(false);
        });

        void End()
        {
            m_DodgeInProgress = false;
            Ball.SetActive(true);
            if (m_MatchData.m_State == MatchState.Midfield)
                Ball.InitializeMidfield(Attackers, immediate: false);
            else
                Ball.InitializeGSOBall(carrier);
        }
    }

    private void ComputeTackleSuccess(MatchPlayerData tackler, TackleResult result)
    {
        Play(KeySounds.Match_BallKick_SmallTouch);
        Play(KeySounds.Match_Tackle_Success);
        Carrier.SetAnimation(SpineSoccerPlayerAnimations.Fx_Tackle, loop: false);
        // With others left in the group the attack goes on: the tackler slides off and the group
        // closes up at once. With a lone carrier the field first rushes on for the boost, and
        // positions are set when it ends.
        var keepsBall = Group.Count > 1;
        if (keepsBall)
        {
            SlideAway(tackler);
            SetMidfieldPosition(true, false);
        }
        else
            AddTackleSuccessScrollSpeedFactor(RegroupAfterBoost);
        Ball.TriggerTackleSuccess(
            keepsBall && m_MatchData.m_State == MatchState.Midfield
                ? () => Ball.InitializeMidfield(Attackers, false)
                : null
        );
        OnTackleResolutionEnd?.Invoke(tackler, result);
        TackleComputeEnd(result);
    }

    /// <summary>
    /// Runs after the boost, when the match may have moved on: a finished game or a pass under way
    /// has its own positions, which this must not overwrite.
    /// </summary>
    private void RegroupAfterBoost()
    {
        if (m_IsEndGame || m_MatchData.m_PassingSequenceInProgress)
            return;
        if (m_MatchData.m_State == MatchState.Midfield)
            SetMidfieldPosition(false, false);
        else
            Log.Error($"Can't refresh tackle outside of midfield: State: {m_MatchData.m_State}");
    }

    private IEnumerator TackleCriticalSuccessFlow(
        MatchPlayerData tackler,
        TackleResult result,
        Action<bool> callFreezeTime,
        Action<bool> callUnfreezeTime
    )
    {
        var timing = m_MatchMC.GetTackleCriticalOutcomeParameters();
        Play(KeySounds.Match_Reaction_Crowd_Oooh_Fail);
        Play(KeySounds.Match_Tackle_Critical_Success);
        // Raised for the length of the freeze and lowered after it. It is lowered before the early
        // exit below, so that exit leaves the count balanced.
        m_Interludes++;
        callFreezeTime(false);
        Ball.SetBallSpineAnimation(Fx_CriticalTackleFlow, loop: false);
        Ball.TriggerCriticalOutcomeExplosion();
        m_View.Jolt();
        yield return AtMatchSpeed(timing.m_DelayBeforeFreeze);

        // Each freeze call is answered by an unfreeze call with the same argument. The pair given
        // true opens before the pair given false closes, so the two overlap.
        callFreezeTime(true);
        callUnfreezeTime(false);
        yield return AtMatchSpeed(timing.m_FreezeDuration);

        callUnfreezeTime(true);
        m_Interludes--;
        // The tackler's side already has the ball, so the trail, the banner, the boost and both
        // end reports are skipped. The unfreezing above must stay ahead of this exit.
        if (Attackers == tackler.m_TeamSide)
            yield break;
        Ball.SetBallSpineAnimation(
            tackler.m_TeamSide == MatchSide.Away ? Fx_CriticalTackleFlow_Trail_Away : Fx_CriticalTackleFlow_Trail_Home,
            loop: true
        );
        // The banner is for the user's own tackles only. It is left out when the ball is protected
        // and the group has more than one player; the text key ends in the group's size, such as
        // Match_CriticalOutcome_Tackle_2.
        if ((!IsBallProtected || Group.Count == 1) && tackler.m_TeamSide == m_MatchData.UserTeam.m_TeamSide)
        {
            m_View.MatchFieldInterface.SetCriticalOutcomeTackleText = $"Match_CriticalOutcome_Tackle_{Group.Count}";
            ShowCriticalOutcome(MatchFieldInterface.CriticalOutcomeMode.tackle, timing);
        }
        AddTackleSuccessScrollSpeedFactor(() => Ball.ClearTrack(Fx_CriticalTackleFlow_Trail_Home));
        OnTackleResolutionEnd?.Invoke(tackler, result);
        TackleComputeEnd(result);
    }

    private void ShowCriticalOutcome(MatchFieldInterface.CriticalOutcomeMode mode, MatchCriticalOutcome timing)
    {
        m_View.MatchFieldInterface.SetCriticalOutcomeMode = mode;
        m_View.MatchFieldInterface.TriggerCriticalOutcomeStart(timing.m_TextDisplayDuration);
    }

    /// <summary>
    /// Doubles the scroll in RefreshMatch for one second of match time, then sets the factor back
    /// to 1 before calling onEnd, so the follow-up starts at normal scroll.
    /// </summary>
    private void AddTackleSuccessScrollSpeedFactor(Action onEnd)
    {
        m_TackleSuccessSpeedFactor = m_View.TackleSuccessSpeedFactor;
        After(AtMatchSpeed(m_View.TackleSuccessBoostSpeedDuration), () =>
        {
            m_TackleSuccessSpeedFactor = 1;
            onEnd();
        });
    }
}
