/*
 * Fills the gauges, takes skill launches and turns skills into effects on players. LaunchSkill
 * spends the mana and hands over to m_CurrentMatch; ApplySkill then builds one effect per
 * parameter, scales it by the launcher's context, finds its targets, carries out its immediate
 * part and lays it on them. CheckPassiveSkill does much the same for passives, without mana or
 * context. Effects can bring in or remove attackers, start tackles or change the state of the
 * match, which is why the state is tested again between steps.
 */
namespace Fiveside.Game.Match;

// Mana, active skills, and the passives that go off by themselves.
public sealed partial class MatchManagementMC
{
    /// <summary>
    /// An int, so the other side of a division must be a float for the fraction to survive.
    /// </summary>
    private const int Percent = 100;

    /// <summary>
    /// The base rate times a factor for the difference between the teams: 2 at a factor of 1.25
    /// gives 2.5 per second.
    /// </summary>
    public float GetTeamManaGenerationPerSecond(MatchSide side) =>
        m_MatchConfig.ManaPointGeneration * m_MatchConfig.GetManaGenerationByDelta(m_MatchData.GetTeamDelta(side));

    public bool CanUseSkill(MatchPlayerData player, bool isAttacking, bool excludeSilence) =>
        !m_MatchData.m_PassingSequenceInProgress && player.SkillReadyToUse(isAttacking, excludeSilence);

    /// <summary>Whether a launch is taken now: only in open play; at a kick-off or in front of goal it is refused.</summary>
    public bool IsInOpenPlay => m_MatchData.m_State == MatchState.Midfield;

    /// <summary>The match that teaches skills.</summary>
    public bool IsInPlayerSkillFtueMode() =>
        !Ftue.FtueMatchPlayerSkillDone && m_MatchData.Level == m_MatchConfig.TutorialTriggerLevelPlayerSkill;

    public void ValidateFtuePlayerSkill()
    {
        // Set before saving so that the save includes it; from then on IsInPlayerSkillFtueMode is
        // false.
        Ftue.FtueMatchPlayerSkillDone = true;
        Mediators.GetMC<UserManagementMC>().Save(true);
    }

    /// <summary>A list of the caller's own, empty when there is nobody to hit.</summary>
    internal List<MatchPlayerData> FindSkillTarget(MatchPlayerData launcher, SkillTarget target, int overrideCount)
    {
        // The attacking group belongs to whichever side has the ball, not necessarily to the
        // launcher's side.
        var (group, own) = (m_MatchData.m_AttackingGroup, m_MatchData.GetTeam(launcher.m_TeamSide).m_MidfieldPlayers);
        // Only logged: Take(1) on an empty group then gives an empty list, and the skill hits
        // nobody.
        if (target == SkillTarget.BallCarrier && group.Count == 0)
            Log.Error("Match skill: can't target ball carrier: attacking group is empty");
        // Lists are copied because callers change things while using them: SummonAttackers
        // replaces an entry, and removing attackers shrinks the group while the targets are being
        // walked through. The carrier is the first of the group, so Skip(1) leaves him out. A
        // count below 1 means a single random player.
        return target switch
        {
            SkillTarget.BallCarrier => [.. group.Take(1)],
            SkillTarget.RandomAttackerButCarrier when overrideCount < 1 => [.. OneOrNone(GetRandomAttacker(false))],
            SkillTarget.RandomAttackerButCarrier => TakeAtRandom([.. group.Skip(1)], overrideCount),
            SkillTarget.RandomAttacker => [.. OneOrNone(GetRandomAttacker(true))],
            SkillTarget.Self => [launcher],
            SkillTarget.TeamSelf => [.. own],
            SkillTarget.TeamOpposing => [.. m_MatchData.OpponentOf(launcher.m_TeamSide).m_MidfieldPlayers],
            SkillTarget.TeamSelfExceptMe => own.FindAll(player => player != launcher),
            _ => [],
        };
    }

    /// <summary>Distinct players drawn from the pool, at most that many.</summary>
    private static List<MatchPlayerData> TakeAtRandom(List<MatchPlayerData> pool, int count)
    {
        // The pool is used up on the way, so it must be a list the caller can spare. A pool of 2
        // with a count of 3 gives both players.
        List<MatchPlayerData> taken = [];
        while (pool.Count > 0 && taken.Count < count)
        {
            taken.Add(GetRandomPlayerFromList(pool)!);
            pool.Remove(taken[^1]);
        }
        return taken;
    }

    public static MatchPlayerData? GetRandomPlayerFromList(List<MatchPlayerData> players) =>
        players.Count == 0 ? null : Rand.Pick(players);

    /// <summary>Anyone of the attacking group, or anyone but its carrier; nobody when there is no such player.</summary>
    public MatchPlayerData? GetRandomAttacker(bool carrierAllowed)
    {
        var (group, first) = (m_MatchData.m_AttackingGroup, carrierAllowed ? 0 : 1);
        // The upper bound is exclusive. In a group of 3 without the carrier, index 1 or 2 is
        // drawn; a group of 1 fails the test and gives nobody.
        return group.Count > first ? group[Rand.Range(first, group.Count)] : null;
    }

    private static IEnumerable<MatchPlayerData> OneOrNone(MatchPlayerData? player) => player is null ? [] : [player];

    private void GenerateMana(float time)
    {
        foreach (var side in (ReadOnlySpan<MatchSide>)[MatchSide.Home, MatchSide.Away])
            m_MatchData
                .GetTeam(side)
                .GenerateMana(
                    time,
                    GetTeamManaGenerationPerSecond(side),
                    side == m_MatchData.m_CurrentBallPossession,
                    m_MatchConfig.ManaGenerationOnInactiveSkill
                );
    }

    private void LaunchSkill(MatchPlayerData launcher)
    {
        // Refused before any mana is touched, so a launch that comes too late costs nothing.
        if (m_MatchData.m_State != MatchState.Midfield)
        {
            Log.Error(
                $"<color=red>MC></color> Should not be able to launch a skill in match state {m_MatchData.m_State}: abort;"
            );
            return;
        }
        // Possession at the moment of launch decides whether the attacking or the defending skill
        // is used, and which gauge pays for it.
        var isAttacking = launcher.m_TeamSide == m_MatchData.m_CurrentBallPossession;
        if (launcher.ActiveSkill(isAttacking) is not { } skill)
            return;
        // The gauge that was used is emptied whatever it held. The other loses a share of its
        // maximum, not of its content: with a maximum of 200 and a loss of 25 percent, that is 50.
        launcher.ForceAddMana(-launcher.GetMana(isAttacking), isAttacking);
        launcher.ForceAddMana(
            -launcher.GetMaxMana(!isAttacking) * m_MatchConfig.ManaLostOnInactiveSkill / Percent,
            !isAttacking
        );
        m_CurrentMatch.LaunchSkill(launcher, skill);
    }

    private void ApplySkill(MatchPlayerData launcher, SkillSubGSH skill)
    {
        // Both flags drop, whichever of the two skills was launched.
        launcher.IsInAtkSkillReadyState = launcher.IsInDefSkillReadyState = false;
        foreach (
            var parameter in skill.SkillConfig!.GameplayParameters.Where(parameter =>
                parameter.m_EffectType != EffectType.None
            )
        )
        {
            var effect = new SkillEffect(skill.SkillConfig, parameter, skill.Level);
            ComputeSkillFavourableContext(effect, launcher.SkillContext);
            // Needs the effect already scaled, since the number of attackers to remove is its
            // value cut to a whole number: 2.6 removes 2. Other kinds pass 0.
            var targets = FindSkillTarget(
                launcher,
                parameter.m_TargetType,
                effect.m_Type == EffectType.RemoveAttackers ? (int)effect.m_Value : 0
            );
            // Comes before laying the effect: SummonAttackers may put the launcher in the target
            // list, and a cleanse removes what was there before, not the effect about to be laid.
            ComputeSkillEffect(launcher, targets, effect);
            Lay(effect, targets);
        }
        // Done once, after the last effect, so that the team values take all of them into account.
        RefreshTeamValues();
    }

    private void ComputeSkillFavourableContext(SkillEffect effect, SkillFavourableContext context)
    {
        // Scales the effect just built for this launch: a duration of 4 at a factor of 1.5 becomes
        // 6. An effect with no context impact keeps its numbers.
        var factor = m_MatchConfig.GetSkillFavourableContextFactor(context);
        if (effect.m_ContextImpact is MatchFavourableContextImpact.duration or MatchFavourableContextImpact.both)
            effect.m_Duration *= factor;
        if (effect.m_ContextImpact is MatchFavourableContextImpact.value or MatchFavourableContextImpact.both)
            effect.m_Value *= factor;
    }

    private void Lay(SkillEffect effect, List<MatchPlayerData> targets)
    {
        // The state is looked at before each target, so nobody else is touched once the match has
        // ended.
        foreach (var target in targets.TakeWhile(_ => m_MatchData.m_State != MatchState.EndMatch))
        {
            target.AddSkillEffect(effect);
            // A blocked player cannot be left in a passing move, so his team's opportunity is
            // called off.
            if (target.IsBlocked)
                TryCancelPassingOpportunity(m_MatchData.GetTeam(target.m_TeamSide));
        }
    }

    /// <summary>What an effect does at once. Most do nothing here, and work through the state of their targets.</summary>
    private void ComputeSkillEffect(MatchPlayerData launcher, List<MatchPlayerData> targets, SkillEffect effect)
    {
        switch (effect.m_Type)
        {
            case EffectType.SummonAttacker:
                SummonAttackers(launcher, targets, effect);
                break;
            case EffectType.Cleanse:
                targets.ForEach(target => target.CleanDebuffs());
                break;
            case EffectType.Tackle:
                StartSkillTackle(launcher);
                break;
            // Outside open play this case is passed over and the attacking group stays whole.
            case EffectType.RemoveAttackers when m_MatchData.m_State == MatchState.Midfield:
                targets.ForEach(StartSkillRemoveAttacker);
                break;
        }
    }

    private void SummonAttackers(MatchPlayerData launcher, List<MatchPlayerData> targets, SkillEffect effect)
    {
        // A launcher who is neither a target nor already attacking takes the first target's place,
        // so the effect is laid on him. An empty list stays empty.
        if (targets.Count > 0 && !targets.Contains(launcher) && !m_MatchData.m_AttackingGroup.Contains(launcher))
            targets[0] = launcher;
        // A fractional value rounds up: 1.5 brings in two allies, for n = 0 and n = 1. The state
        // is tested each time, since a joining ally may have taken the match out of midfield.
        for (var n = 0; n < effect.m_Value && m_MatchData.m_State == MatchState.Midfield; n++)
        {
            if (m_MatchData.IsScriptedMatch)
                StartScriptedSkillAllyJoin(effect, n);
            else
                StartAllyJoin(effect, null);
        }
    }

    private void StartSkillTackle(MatchPlayerData launcher)
    {
        if (launcher.m_TeamSide == m_MatchData.m_CurrentBallPossession)
            Log.Error("[tackle debug] Error: can't launch a tackle skill if you already have the ball. Abort...");
        else if (!m_MatchData.m_TacklingPlayers.Contains(launcher))
        {
            // The launcher makes the run himself, and m_IsBasicTacklePending is not set, so an
            // ordinary tackle can still be sent beside it.
            AddTacklingPlayer(launcher);
            m_CurrentMatch.StartTackle(launcher, m_MatchConfig.NewTackleFeedbackTimer);
        }
        else if (HasFreeDefender)
            StartTackle(m_MatchConfig.NewTackleFeedbackTimer);
    }

    // The carrier is never removed, so the attack always goes on.
    private void StartSkillRemoveAttacker(MatchPlayerData player)
    {
        if (player == m_MatchData.BallCarrier)
        {
            Log.Error("> Error: can't remove this player!");
            return;
        }
        // False when he is no longer attacking; there is then nothing to undo.
        if (!m_MatchData.m_AttackingGroup.Remove(player))
            return;
        m_MatchData.m_ReceptionnistPlayers.Remove(player);
        // A pass needs someone to receive it, so it is called off when the last receiver goes or
        // only the carrier is left.
        if (m_MatchData.m_ReceptionnistPlayers.Count == 0 || m_MatchData.AttackingGroupCount == 1)
            TryCancelPassingOpportunity(m_MatchData.AttackingTeam);
        RefreshSkillFavourableContexts();
    }

    private void CheckPassiveSkill(EffectType type, MatchPlayerData player)
    {
        var summons =
            type is EffectType.ChanceSummonAttackerRetrievedBall or EffectType.ChanceSummonAttackerClearingBall;
        // Distinct because the inner loop already goes through all matching parameters of a skill;
        // one listed twice would go off twice.
        foreach (var skill in player.m_PlayerData.GetPassiveSkillsByEffect(type).Distinct())
        {
            foreach (
                var parameter in skill.SkillConfig!.GameplayParameters.Where(parameter =>
                    parameter.m_EffectType == type
                )
            )
            {
                var effect = new SkillEffect(skill.SkillConfig, parameter, skill.Level);
                // The value is a chance in percent against a draw from 1 to 100: 30 succeeds on 30
                // of the 100 numbers, 0 on none and 100 on all.
                if (summons && effect.m_Value >= Rand.Range(1, Percent + 1))
                    StartAllyJoin(null, null);
                // Laid whether or not the summons came off. The count of 0 makes a random attacker
                // target a single player.
                Lay(effect, FindSkillTarget(player, parameter.m_TargetType, 0));
            }
        }
    }

    private void ClearEffectsOnSwitchSide() =>
        m_MatchData.Players.ToList().ForEach(player => player.ClearEffectsOnSwitchingSide());

    private void ClearEffectsOnEnterGSO() =>
        m_MatchData.Players.ToList().ForEach(player => player.ClearEffectsOnEnteringGSO());

    private void RemoveSkillEffect(MatchPlayerData player, SkillEffect effect)
    {
        m_CurrentMatch.RemoveSkillEffect(player, effect);
        // Refreshed after the removal, so that the effect no longer counts in the team values.
        RefreshTeamValues();
    }
}
