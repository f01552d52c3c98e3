/*
 * Runs the side in possession: who kicks off, who joins the attack, how fast it moves and what
 * happens when the ball is lost. The shared state is m_MatchData, above all m_AttackingGroup, an
 * ordered list with the leader at index 0 and new allies appended at the end. Methods that change
 * the group then refresh the skill context of both teams, which depends on that order.
 * StartAllyJoin adds a player and tells the presenter, and EndAllyJoin draws the next cooldown.
 * RevertMidfieldAttackingTeam switches sides, then resets cooldowns and picks a first attacker.
 */
namespace Fiveside.Game.Match;

// The attacking group: the kick-off, allies joining, the ball's speed, and losing the ball.
public sealed partial class MatchManagementMC
{
    /// <summary>
    /// Multiplies three factors in which 1 is neutral: 1 after a tackle, 1.2 for the carrier and
    /// 0.5 for the team give 0.6. Calling it can also end the tackle malus, through
    /// GetTackleFailSpeedFactor.
    /// </summary>
    public float GetTeamMovementSpeedFactor()
    {
        // The carrier is read only when a shooter is available; otherwise his factor is a neutral
        // 1.
        var carrier = m_MatchData.HasAvailableShooter ? m_MatchData.BallCarrier.FieldSpeedFactor : 1;
        var team = m_MatchData.IsScriptedMatch
            ? m_ScriptedSpeedField
            : m_MatchConfig.GetMovementSpeedFactorByTeamDelta(
                m_MatchData.GetAttackingTeamDelta,
                m_MatchData.IsOvertime,
                GetOvertimeStep()
            );
        return GetTackleFailSpeedFactor() * carrier * team;
    }

    public SkillFavourableContext GetFavourablecontext(MatchPlayerData player) =>
        m_MatchData.m_AttackingGroup.IndexOf(player) switch
        {
            < 0 => SkillFavourableContext.None,
            0 => SkillFavourableContext.Leader,
            _ => SkillFavourableContext.InAttackGroup,
        };

    /// <summary>False when the group is full or has everybody in it already.</summary>
    internal bool ChooseNewAllyJoinPlayer(MatchPlayerData? tacklingPlayer)
    {
        // The limit comes first, so it also holds for a player passed in by the caller.
        if (m_MatchData.AttackingGroupCount >= m_MatchConfig.MidfieldMaxAllies)
            return false;
        // The caller's player wins, then the script's, then a weighted draw among the attackers
        // not yet in the group. The draw gives null when nobody is left.
        var player = tacklingPlayer
            ?? ChooseScriptedPlayerForNewAlly()
            ?? DrawFrom(
                m_MatchData.AttackingTeam.m_MidfieldPlayers.Except(m_MatchData.m_AttackingGroup),
                GetNewAllyJoinPlayerWeight
            );
        return player is not null && AddPlayerToAttackingGroup(player);
    }

    /// <summary>By weight, or evenly when none of them has any.</summary>
    private static MatchPlayerData? DrawFrom(IEnumerable<MatchPlayerData> eligible, Func<MatchPlayerData, int> weigh)
    {
        // Copied once so that players and weights share the same indexes.
        var players = eligible.ToList();
        // Negative weights become 0, so they can't cancel out positive ones in the sum. Weights 3,
        // -1, 0 become 3, 0, 0 and are drawn by weight; -1, 0 become 0, 0 and are drawn evenly.
        var weights = players.ConvertAll(player => Math.Max(0, weigh(player)));
        return players.Count == 0 ? null
            : weights.Sum() > 0 ? players[weights.RandWeighted()]
            : Rand.Pick(players);
    }

    private static void MoveToFront(List<MatchPlayerData> picks, MatchPlayerData player)
    {
        // Remove does nothing when the player is absent, so he ends up at the front exactly once:
        // A, B, C with C picked becomes C, A, B.
        picks.Remove(player);
        picks.Insert(0, player);
    }

    private void ChoosePlayerForKickOff()
    {
        if (m_MatchData.IsScriptedMatch)
        {
            ChooseScriptedPlayerForKickOff();
            return;
        }
        var (players, weights) = (
            m_MatchData.AttackingTeam.m_MidfieldPlayers.OrderBy(player => player.Position),
            Config.GetCH<PlayerCH>().GetKickoffWeights()
        );
        var first = DrawFrom(players, Weigh);
        // Leaves out the first pick so the two differ. With a single player this draw is null, its
        // position becomes -1, which matches nobody, and the group starts with one.
        var second = DrawFrom(players.Where(player => player != first), Weigh);
        SetupGroupForKickoff(PositionOf(first), PositionOf(second));

        int Weigh(MatchPlayerData player) => weights[(int)player.Position];
        static int PositionOf(MatchPlayerData? player) => player is null ? -1 : (int)player.Position;
    }

    /// <summary>The side in possession kicks off with exactly the players at these two positions.</summary>
    public void SetupGroupForKickoff(int firstPlayerIndex, int secondPlayerIndex) =>
        SetAttackingGroup(
            new[] { firstPlayerIndex, secondPlayerIndex }
                .Select(position =>
                    m_MatchData.AttackingTeam.m_MidfieldPlayers.Find(player => (int)player.Position == position)
                )
                .OfType<MatchPlayerData>()
        );

    private void SetAttackingGroup(IEnumerable<MatchPlayerData> players)
    {
        m_MatchData.m_AttackingGroup = [.. players];
        RefreshSkillFavourableContexts();
    }

    private void RemovePlayerAfterKickoff()
    {
        // Removing the leader from a group of one would leave nobody in the attack, so that case
        // is only logged and the group is kept.
        if (m_MatchData.AttackingGroupCount < 2)
            Log.Error(
                $"Match> Can't remove player after kickoff: not enough players ({m_MatchData.AttackingGroupCount})"
            );
        else
            m_MatchData.m_AttackingGroup.RemoveAt(0);
        // The indexes have shifted: the former second player is now the leader.
        RefreshSkillFavourableContexts();
    }

    /// <summary>
    /// Covers both whole teams, not just the group, so players who have left it fall back to None.
    /// </summary>
    private void RefreshSkillFavourableContexts()
    {
        foreach (
            var player in m_MatchData.m_HomeTeam.m_MidfieldPlayers.Concat(m_MatchData.m_AwayTeam.m_MidfieldPlayers)
        )
            player.SkillContext = GetFavourablecontext(player);
    }

    private int GetNewAllyJoinPlayerWeight(MatchPlayerData player)
    {
        var team = m_MatchData.AttackingTeam;
        // Adds a weight for the player's place in the team list to one for how recently he joined,
        // index 0 being the latest pick. A player not among the last picks has index -1, for which
        // ElementAtOrDefault gives 0, as it does past the end of the table.
        return m_MatchConfig.NewAllyPlayerValueWeight.AtClamped(team.m_MidfieldPlayers.IndexOf(player))
            + m_MatchConfig.NewAllyLastPickWeight.ElementAtOrDefault(team.m_NewAllyLastPicks.IndexOf(player));
    }

    private bool AddPlayerToAttackingGroup(MatchPlayerData player)
    {
        // A second entry for the same player would inflate the group's count, so he is refused and
        // nothing changes.
        if (m_MatchData.m_AttackingGroup.Contains(player))
            return false;
        m_MatchData.m_AttackingGroup.Add(player);
        RefreshSkillFavourableContexts();
        MoveToFront(m_MatchData.GetTeam(player.m_TeamSide).m_NewAllyLastPicks, player);
        return true;
    }

    private bool StartAllyJoin(SkillEffect? effect, MatchPlayerData? forcedPlayer)
    {
        if (!ChooseNewAllyJoinPlayer(forcedPlayer))
            return false;
        // The player just added is the last in the group. His effect must be in place before
        // StartNewAlly, because a presenter such as HeadlessMatchFlow answers inside that call.
        if (effect is not null)
            m_MatchData.m_AttackingGroup[^1].AddSkillEffect(effect);
        m_CurrentMatch.StartNewAlly();
        return true;
    }

    private void EndAllyJoin()
    {
        ComputeNewAllyJoinCooldown();
        ComputeNextMidfieldActionTime();
        // The newest ally is the last entry. His SummonAttacker effect, if he has one, is removed
        // now that the join is over.
        if (m_MatchData.m_AttackingGroup is not [.., var newest])
            Log.Error($">> [{m_MatchData.m_CurrentMatchTime}] nobody in the attacking group ?");
        else if (newest.GetActiveEffect(EffectType.SummonAttacker) is { } summons)
            newest.RemoveSkillEffect(summons);
    }

    /// <param name="tacklingPlayer">Who starts the new attack; drawn when nobody won the ball himself.</param>
    private void RevertMidfieldAttackingTeam(MatchPlayerData? tacklingPlayer)
    {
        // Has to precede SwitchMidfieldSide, while AttackingTeam is still the side losing the
        // ball.
        TryCancelPassingOpportunity(m_MatchData.AttackingTeam);
        m_MatchData.m_State = MatchState.Midfield;
        m_MatchData.SwitchMidfieldSide();
        ClearTacklesInProgress();
        ClearEffectsOnSwitchSide();
        // Runs after the switch, so the cooldowns and the first attacker are worked out for the
        // new sides.
        ResetMidfieldValues(tacklingPlayer);
        m_HomeArtificialIntelligence.RefreshMatchSide();
        m_AwayArtificialIntelligence.RefreshMatchSide();
        // The presenter is told last, once the new attack is set up.
        m_CurrentMatch.RevertMidfieldAttackingTeam();
    }

    private void ResetMidfieldValues(MatchPlayerData? tacklingPlayer)
    {
        ComputeMidfieldCooldownValues();
        ChooseNewAllyJoinPlayer(tacklingPlayer);
        m_MatchData.DefendingTeam.NbTacklingPlayer = 0;
    }

    private void ComputeMidfieldCooldownValues()
    {
        ComputeNewAllyJoinCooldown();
        ComputeTackleCooldown();
    }

    public void ComputeNewAllyJoinCooldown() => m_MatchData.SetNewAllyJoinCooldown(GetNewAllyCooldownValue());

    public void ComputeTackleCooldown() => m_MatchData.SetTackleCooldown(GetTackleCooldownValue());

    private float GetNewAllyCooldownValue()
    {
        var (delta, overtime, step, level) = (
            m_MatchData.GetAttackingTeamDelta,
            m_MatchData.IsOvertime,
            GetOvertimeStep(),
            m_MatchData.Level
        );
        // Drawn between bounds that depend on the attacking side's delta, overtime and the match
        // level; the tackle cooldown uses the defending side's delta instead.
        return Rand.Range(
            m_MatchConfig.GetMinNewAllyFrequencyByPlayersDelta(delta, overtime, step, level),
            m_MatchConfig.GetMaxNewAllyFrequencyByPlayersDelta(delta, overtime, step, level)
        );
    }

    private float GetTackleCooldownValue()
    {
        var (delta, overtime, step) = (m_MatchData.GetDefendingTeamDelta, m_MatchData.IsOvertime, GetOvertimeStep());
        return Rand.Range(
            m_MatchConfig.GetMinTackleFrequencyByPlayersDelta(delta, overtime, step),
            m_MatchConfig.GetMaxTackleFrequencyByPlayersDelta(delta, overtime, step)
        );
    }

    private void ComputeTackleCooldownForKickOff()
    {
        var (delta, level) = (m_MatchData.GetDefendingTeamDelta, m_MatchData.Level);
        m_MatchData.m_TackleCooldown = m_MatchData.m_IsFirstKickOff
            ? Rand.Range(
                m_MatchConfig.GetFirstKickOffTackleMinByDelta(delta, level),
                m_MatchConfig.GetFirstKickOffTackleMaxByDelta(delta, level)
            )
            : Rand.Range(
                m_MatchConfig.GetKickOffTackleMinByDelta(delta, level),
                m_MatchConfig.GetKickOffTackleMaxByDelta(delta, level)
            );
        // Cleared only after the range is chosen, so the next kick-off takes the ordinary one.
        m_MatchData.m_IsFirstKickOff = false;
    }

    /// <summary>After riding a tackle the carrier slows, stays slow, and picks up again.</summary>
    private float GetTackleFailSpeedFactor()
    {
        if (!m_MatchData.m_IsTackleMalusInProgress)
            return 1;
        var (slow, elapsed) = (m_MatchConfig.TackleFailSpeedFactor, m_MatchData.m_TackleMalusProgression);
        // Time since the slow phase ended, negative before that. With a loss time of 1, a slow
        // time of 2, a recovery time of 4 and a slow factor of 0.5, an elapsed 0.5 gives 0.75 on
        // the way down, and an elapsed 5 gives 2 here and 0.75 on the way up.
        var recovering = elapsed - m_MatchConfig.TackleFailSpeedLossTime - m_MatchConfig.TackleFailSlowDownTime;
        // Once recovery is over the malus is cleared and later calls return 1. This call still
        // uses the elapsed time copied above.
        if (recovering > m_MatchConfig.TackleFailSpeedRecoveryTime)
            m_MatchData.ClearTackleMalus();
        return recovering > 0
            ? Maths.Lerp(slow, 1, recovering / m_MatchConfig.TackleFailSpeedRecoveryTime)
            : Maths.Lerp(1, slow, Maths.InverseLerp(0, m_MatchConfig.TackleFailSpeedLossTime, elapsed));
    }
}
