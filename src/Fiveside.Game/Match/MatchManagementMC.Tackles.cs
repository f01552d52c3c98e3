/*
 * Chooses who tackles, draws how it ends and applies that to the attack. A tackler is entered in
 * m_TacklingPlayers before his run is handed to m_CurrentMatch; TackleCompute settles the result,
 * and EndTackle takes him off the list and applies it, or logs an error if he is not there.
 * Ordinary tackles also set m_IsBasicTacklePending, which keeps them apart from tackles made by
 * skills. When the last attacker is beaten the ball changes sides; otherwise the attack goes on
 * and the next tackle is timed.
 */
namespace Fiveside.Game.Match;

public sealed partial class MatchManagementMC
{
    /// <summary>Skills can have every defender running in at once.</summary>
    private bool HasFreeDefender =>
        m_MatchData.m_TacklingPlayers.Count < m_MatchData.DefendingTeam.m_MidfieldPlayers.Count;

    /// <summary>
    /// One ordinary tackle at a time; tackles made by skills do not count against it but do use up
    /// defenders.
    /// </summary>
    private bool CanSendBasicTackler => !m_MatchData.m_IsBasicTacklePending && HasFreeDefender;

    public float GetTacklingTumbleAnimationTime() => m_MatchConfig.TackleTumblingAnimationTime;

    public MatchCriticalOutcome GetTackleCriticalOutcomeParameters() => m_MatchConfig.CriticalTackleOutcome;

    internal void ChooseTacklingPlayer()
    {
        var team = m_MatchData.DefendingTeam;
        // The script decides first, then the debug choice if that player is free, then the
        // weighted draw. The draw needs at least one defender who is not already running.
        if (m_MatchData.IsScriptedMatch)
            AddTacklingPlayer(ChooseScriptedPlayerForTackle());
        else if (
            Debug.IsActive
            && team.m_MidfieldPlayers.Find(player => player.Position == Debug.Tackler) is { } forced
            && !m_MatchData.m_TacklingPlayers.Contains(forced)
        )
            AddTacklingPlayer(forced);
        else
            AddTacklingPlayer(
                team.m_MidfieldPlayers[
                    PickTackler(GetTacklingPlayerWeights(), index =>
                        m_MatchData.m_TacklingPlayers.Contains(team.m_MidfieldPlayers[index])
                    )
                ]
            );
    }

    /// <summary>By weight, every free player keeping some chance; when no weight is positive, simply the least bad.</summary>
    internal static int PickTackler(List<int> weights, Func<int, bool> isBusy)
    {
        // Taken over all players, busy ones included, so a positive weight on a busy player still
        // leads to a draw among the others.
        var (lowest, anyPositive) = (weights.Min(), weights.Max() > 0);
        // A busy player gets 0 and a free one at least 1, so a free one always ranks higher.
        // Weights 5, -2, 0 become 5, 1, 1. With none positive, -3, -1, -8 become 6, 8, 1.
        List<int> chances =
        [
            .. weights.Select(
                (weight, index) =>
                    isBusy(index) ? 0
                    : anyPositive ? Math.Max(weight, 1)
                    : weight + 1 - lowest
            ),
        ];
        // In the second case nothing is drawn: 6, 8, 1 gives index 1, and if that player is busy,
        // 6, 0, 1 gives index 0. The first of equals wins.
        return anyPositive ? chances.RandWeighted() : chances.IndexOf(chances.Max());
    }

    /// <summary>A tackler sets off early enough to arrive as the cooldown ends.</summary>
    private float GetTacklingCooldown() => m_MatchData.m_TackleCooldown - m_MatchConfig.NewTackleFeedbackTimer;

    /// <param name="feedbackDuration">The length of his run; by default, what is left of the cooldown.</param>
    private void StartTackle(float feedbackDuration = 0)
    {
        ChooseTacklingPlayer();
        m_MatchData.m_IsBasicTacklePending = true;
        // The tackler just chosen stands last in the list. Without a given length, a cooldown of
        // 1.2 makes a run of 1.2, and one already below 0 makes a run of 0.
        m_CurrentMatch.StartTackle(
            m_MatchData.m_TacklingPlayers[^1],
            feedbackDuration > 0 ? feedbackDuration : MathF.Max(0, m_MatchData.m_TackleCooldown)
        );
    }

    private List<int> GetTacklingPlayerWeights()
    {
        var team = m_MatchData.DefendingTeam;
        // Once the team has sent this many tacklers, the marks of earlier attacks are wiped, so
        // the recovery weights below no longer apply to anybody.
        if (team.NbTacklingPlayer >= m_MatchConfig.SafeguardPreviousTacklersLockCount)
            team.m_MidfieldPlayers.ForEach(player => player.HasBeenTackled = player.WasAttacking = false);
        var recovering = m_MatchConfig.NewTacklePreviouslyTackledWeight;
        // The sum of three parts, for example 10 for rank, -4 for a recent pick and -3 for
        // recovery, which gives 3. A player never picked has index -1, for which
        // ElementAtOrDefault gives 0. A carrier who was tackled bears both marks, and
        // HasBeenTackled is tested first. The rank table needs an entry for each midfield player.
        return
        [
            .. team.m_MidfieldPlayers.Select(
                (player, rank) =>
                    m_MatchConfig.NewTacklePlayerValueWeight[rank]
                    + m_MatchConfig.NewTackleLastPickWeight.ElementAtOrDefault(team.m_TackleLastPicks.IndexOf(player))
                    + (
                        player.HasBeenTackled ? recovering[1]
                        : player.WasAttacking ? recovering[0]
                        : 0
                    )
            ),
        ];
    }

    private void AddTacklingPlayer(MatchPlayerData player)
    {
        var tacklers = m_MatchData.m_TacklingPlayers;
        // Each player may be listed once only: HasFreeDefender compares the length of this list
        // with the number of defenders.
        if (tacklers.Contains(player))
        {
            Log.Error(
                $"[tackle debug] Error: Can't add again {player.Position}: already tackling. (tacklers: {string.Join(' ', tacklers.Select(each => each.Position))})"
            );
            return;
        }
        var team = m_MatchData.GetTeam(player.m_TeamSide);
        tacklers.Add(player);
        // The latest pick comes first, so his index is 0 when the weights are next worked out.
        MoveToFront(team.m_TackleLastPicks, player);
        team.NbTacklingPlayer++;
    }

    private void ClearTacklesInProgress()
    {
        // The match object, the list and the flag are cleared together; a tackler left in one
        // alone would be taken for someone still running.
        m_CurrentMatch.ClearTacklers();
        m_MatchData.m_TacklingPlayers.Clear();
        m_MatchData.m_IsBasicTacklePending = false;
    }

    private void TackleCompute(MatchPlayerData tackler)
    {
        var result = GetTackleResult(tackler);
        // Protection lowers the result by one step: a critical success becomes a success, and a
        // success a failure. A failure is drawn again between a critical failure and a success,
        // and a critical failure stays. Scripted results are left untouched.
        if (!m_MatchData.IsScriptedMatch && m_MatchData.BallCarrier.GetActiveEffect(EffectType.Unstealable) is not null)
        {
            result = result switch
            {
                TackleResult.CriticalSuccess => TackleResult.Success,
                TackleResult.Success => TackleResult.Failure,
                TackleResult.Failure => GetBallProtectionTackleFailureOverridedResult(tackler),
                _ => result,
            };
        }
        m_CurrentMatch.TackleResolution(tackler, result);
    }

    private TackleResult GetTackleResult(MatchPlayerData tackler)
    {
        var (user, isUsers) = (m_MatchData.UserTeam, m_MatchData.GetTeam(tackler.m_TeamSide).m_IsUser);
        if (m_MatchData.IsScriptedMatch)
            return GetScriptedTackleResult(tackler);
        if (IsInPassingSystemFtueMode())
            return GetFtuePassingSystemTackleResult(tackler);
        if (Debug.IsActive)
            return Debug.TackleResult;
        // Only a tackle against the user can be overridden. It is then a critical success without
        // a draw, and it is counted, because the count so far is part of the next decision.
        if (
            isUsers
            || !m_MatchConfig.FirstMatchOverrideNeeded(
                m_MatchData.Level,
                user.m_GoalScored,
                m_MatchData.GetLead(user.m_TeamSide),
                m_MatchData.NbTackleOverride
            )
        )
            return Draw(GetTackleResultWeighs(tackler));
        m_MatchData.NbTackleOverride++;
        return TackleResult.CriticalSuccess;
    }

    /// <summary>
    /// While passing is being taught, the user's tackles succeed and the opponent's fail, so the
    /// lesson does not hang on a draw.
    /// </summary>
    private TackleResult GetFtuePassingSystemTackleResult(MatchPlayerData tackler) =>
        m_MatchData.GetTeam(tackler.m_TeamSide).m_IsUser ? TackleResult.Success : TackleResult.Failure;

    private float TackleDelta(MatchPlayerData tackler)
    {
        var carrier = m_MatchData.BallCarrier;
        // Above 0 the tackler has the upper hand: 50 plus 5, against a carrier with 45 and 0,
        // gives 10.
        return ValueOf(tackler, EffectType.TacklingBoost)
            + tackler.PlayerValueAddWhenTackle
            - ValueOf(carrier, EffectType.ResistanceToTacklesBallCarrier)
            - carrier.PlayerValueAddWhenTackled;
    }

    private (TackleResult, float)[] GetTackleResultWeighs(MatchPlayerData tackler)
    {
        var (config, delta) = (m_MatchConfig, TackleDelta(tackler));
        var (overtime, step, score, time, level) = Situation();
        // Each weight is a base value times a safeguard. A critical failure favours the carrier
        // and a critical success the tackler, so each of these is raised by the passive skill of
        // the player who gains from it.
        return
        [
            (
                TackleResult.Failure,
                config.GetTackleFailureWeightByDelta(delta, overtime, step)
                    * config.GetTackleFailureResultSafeguardByDelta(delta, score, time, level)
            ),
            (
                TackleResult.CriticalFailure,
                config.GetTackleCriticalFailureWeightByDelta(delta, overtime, step)
                    * config.GetTackleCriticalFailureResultSafeguardByDelta(delta, score, time, level)
                    * Flair(m_MatchData.BallCarrier)
            ),
            (
                TackleResult.Success,
                config.GetTackleSuccessWeightByDelta(delta, overtime, step, level)
                    * config.GetTackleSuccessResultSafeguardByDelta(delta, score, time, level)
            ),
            (
                TackleResult.CriticalSuccess,
                config.GetTackleCriticalSuccessWeightByDelta(delta, overtime, step, level)
                    * config.GetTackleCriticalSuccessResultSafeguardByDelta(delta, score, time, level)
                    * Flair(tackler)
            ),
        ];

        static float Flair(MatchPlayerData player) =>
            player.m_PlayerData.GetPassiveSkillMultiplier(EffectType.CriticalChanceBoost);
    }

    /// <summary>
    /// Only two outcomes are possible here, both weighted by the same delta as the first draw.
    /// </summary>
    private TackleResult GetBallProtectionTackleFailureOverridedResult(MatchPlayerData tackler)
    {
        var delta = TackleDelta(tackler);
        return Draw(
            (TackleResult.CriticalFailure, m_MatchConfig.GetBallProtectionTackleFailureToCritFailWeightByDelta(delta)),
            (TackleResult.Success, m_MatchConfig.GetBallProtectionTackleFailureToSuccessWeightByDelta(delta))
        );
    }

    private void EndTackle(MatchPlayerData tackler, TackleResult result)
    {
        // A run whose tackler was taken off the list in the meantime changes nothing in the
        // attack, but the next action is timed either way, so play goes on.
        if (m_MatchData.m_TacklingPlayers.Remove(tackler))
            ApplyTackle(tackler, result);
        else
            Log.Error(
                $"[tackle debug] EndTackle - {tackler.m_TeamSide} {tackler.Position} - ERROR - This player end a tackle but isn't in tackle list"
            );
        ComputeNextMidfieldActionTime();
    }

    private void ApplyTackle(MatchPlayerData tackler, TackleResult result)
    {
        // Done before anybody is removed, while BallCarrier is still the player who was tackled.
        // Either critical result leaves the protection in place.
        if (result is TackleResult.Failure or TackleResult.Success)
            RemoveBallProtection(m_MatchData.BallCarrier);
        // A plain failure brings the malus and a critical failure does nothing more at this point;
        // both kinds of success remove attackers.
        if (result == TackleResult.Failure)
            m_MatchData.TriggerTackleMalus();
        else if (result != TackleResult.CriticalFailure)
            BeatAttackers(result);

        // The passives for winning the ball go off after the change of sides, when the tackler's
        // team is already the attacking one. With attackers left, only the tackler's own run is
        // closed.
        if (m_MatchData.AttackingGroupCount == 0)
        {
            RevertMidfieldAttackingTeam(tackler);
            CheckPassiveSkill(EffectType.OffensiveFrenzyRetrievedBall, tackler);
            CheckPassiveSkill(EffectType.ChanceSummonAttackerRetrievedBall, tackler);
        }
        else
            FinishTackleRun(tackler);
        if (m_MatchData.IsOvertime)
            ShrinkOvertimeField();
    }

    private void FinishTackleRun(MatchPlayerData tackler)
    {
        var skill = tackler.GetActiveEffect(EffectType.Tackle);
        if (skill is not null)
            tackler.RemoveSkillEffect(skill);
        // A skill can land on a player who is already making the ordinary tackle; that one must still be seen to end.
        if (skill is not null && !(m_MatchData.m_IsBasicTacklePending && !m_MatchData.m_IsTacklePending))
            return;
        // Reached only when an ordinary tackle has ended; a tackle made purely by a skill leaves
        // the cooldown running as it was.
        m_MatchData.m_IsBasicTacklePending = false;
        ComputeTackleCooldown();
    }

    private void BeatAttackers(TackleResult result)
    {
        TryCancelPassingOpportunity(m_MatchData.AttackingTeam);
        // A plain success against a group of three takes out the carrier alone, and the next
        // player in the list becomes carrier. A critical success, or a lone attacker, loses the
        // ball for the side.
        if (result == TackleResult.CriticalSuccess || m_MatchData.AttackingGroupCount == 1)
        {
            RemoveAllAttackingPlayer(result);
            return;
        }
        RemoveAttackingPlayer(m_MatchData.m_AttackingGroup[0], result, null);
        RefreshSkillFavourableContexts();
    }

    /// <summary>The whole group loses the ball; a critical tackle bowls each of them over in its own way.</summary>
    public void RemoveAllAttackingPlayer(TackleResult result)
    {
        var group = m_MatchData.m_AttackingGroup;
        if (group.Count == 0)
            return;
        // Only the carrier counts as tackled, while each of the group is marked as having
        // attacked. GetTacklingPlayerWeights reads both marks when this team next has to tackle.
        group[0].HasBeenTackled = true;
        // RemoveAttackingPlayer shortens the group, so index 0 is a new player on each turn, and k
        // counts those already gone. Three attackers use bowling entries 0, 1 and 2, so the table
        // must be at least as long as the group.
        for (var k = 0; group.Count > 0; k++)
        {
            group[0].WasAttacking = true;
            RemoveAttackingPlayer(
                group[0],
                result,
                result == TackleResult.CriticalSuccess ? m_MatchConfig.BowlingOutcomeParams[k] : null
            );
        }
    }

    private void RemoveAttackingPlayer(MatchPlayerData player, TackleResult result, BowlingOutcomeParams? bowling)
    {
        // Taken out of the group first, so that the match object already finds it without him.
        m_MatchData.m_AttackingGroup.Remove(player);
        m_CurrentMatch.RemoveAttackingPlayer(player, result, bowling);
    }

    private void RemoveBallProtection(MatchPlayerData carrier)
    {
        if (carrier.GetActiveEffect(EffectType.Unstealable) is null)
            return;
        // A protecting skill may lie on several players, so it is taken off the whole midfield by
        // its Id. The loop goes on because another skill may be protecting the carrier as well.
        while (carrier.GetActiveEffect(EffectType.Unstealable) is { } protection)
            m_MatchData.AttackingTeam.m_MidfieldPlayers.ForEach(player =>
                player.RemoveAllSkillEffect(protection.m_SkillConf.Id)
            );
        // A simulated match makes no sound, and the sound view may not exist.
        if (!m_MatchData.IsSimulation)
            SoundManagerView.Instance?.PlaySfx(KeySounds.BallProtection_Break);
    }
}
