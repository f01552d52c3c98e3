/*
 * Takes a chance in front of goal from its start to the kick-off, the clearance or the end of the
 * match that follows. StartGSO enters the state, GoalCompute settles each shot and counts the
 * goal, and GSOResolution either passes to the next shooter or closes the chance through EndGSO.
 * The turn is kept in m_ShooterIndex, which also selects the keeper's value and the scripted
 * result.
 */
namespace Fiveside.Game.Match;

// Goal-scoring opportunities: the attackers shoot in turn until one scores or the keeper ends it.
public sealed partial class MatchManagementMC
{
    public MatchCriticalOutcome GetGoalSaveCriticalOutcomeParameters() => m_MatchConfig.CriticalGoalSaveOutcome;

    private void StartGSO()
    {
        TryCancelPassingOpportunity(m_MatchData.AttackingTeam);
        m_MatchData.m_State = MatchState.GSO;
        if (m_MatchData.IsScriptedMatchCutscene)
            StartGSOScriptedCutscene(forced: false);
        else
            m_CurrentMatch.StartGSO();
    }

    private void TryGoal(bool firstTry)
    {
        // Effects are cleared once per chance; GSOResolution starts the later shots directly on
        // m_CurrentMatch and so leaves them as they are.
        if (firstTry)
            ClearEffectsOnEnterGSO();
        m_CurrentMatch.TryGoal();
    }

    private void GoalCompute()
    {
        var result = GetGSOResult();
        // The team's score goes up here, as the shot is settled; EndGSO later adds only the
        // personal point.
        if (result == GSOResult.Success)
            m_MatchData.AttackingTeam.m_GoalScored++;
        m_CurrentMatch.ComputeGoal(result);
    }

    /// <summary>
    /// The script comes before the passing tutorial, the tutorial before the debug setting, and
    /// only without all three is the result drawn.
    /// </summary>
    private GSOResult GetGSOResult()
    {
        if (m_MatchData.IsScriptedMatch)
            return GetScriptedGSOResult();
        if (IsInPassingSystemFtueMode())
            return GetFtuePassingSystemGSOResult();
        return Debug.IsActive ? Debug.GSOResult : Draw(GetGSOResultWeight());
    }

    private GSOResult GetFtuePassingSystemGSOResult() =>
        m_MatchData.AttackingTeam.m_IsUser ? GSOResult.Success : GSOResult.Failure;

    private (GSOResult, float)[] GetGSOResultWeight()
    {
        var config = m_MatchConfig;
        // The per-shot value depends on the shooter's turn, so the same keeper can be harder or
        // easier to beat on the second shot. A carrier worth 60 against 45 plus 5 gives a delta of
        // 10.
        var keeper =
            ValueOf(m_MatchData.DefendingTeam.m_Goal, EffectType.BlockingBoost)
            + config.GetGKValuePerShoot(m_MatchData.m_ShooterIndex);
        var delta = ValueOf(m_MatchData.BallCarrier, EffectType.ScoringBoost) - keeper;
        var (overtime, step, score, time, level) = Situation();
        // Each weight is a base value times a safeguard that looks at score and time, so a
        // safeguard of 0 brings that weight to 0.
        return
        [
            (
                GSOResult.Failure,
                config.GetGSOScoringFailureWeightByDelta(delta, overtime, step, level)
                    * config.GetGSOScoringFailureResultSafeguardByDelta(delta, score, time, level)
            ),
            (
                GSOResult.CriticalFailure,
                config.GetGSOScoringCriticalFailureWeightByDelta(delta, overtime, step)
                    * config.GetGSOScoringCriticalFailureResultSafeguardByDelta(delta, score, time, level)
            ),
            (
                GSOResult.Success,
                config.GetGSOScoringSuccessWeightByDelta(delta, overtime, step)
                    * config.GetGSOScoringSuccessResultSafeguardByDelta(delta, score, time, level)
            ),
        ];
    }

    private void GSOResolution(GSOResult result)
    {
        // The index goes up only on a plain failure, because the left side is tested first. With
        // three attackers it goes 0, 1, 2, and the third miss makes it 3, which ends the chance. A
        // critical failure ends it at once, whoever is left.
        if (result == GSOResult.Failure && ++m_MatchData.m_ShooterIndex < m_MatchData.AttackingGroupCount)
            m_CurrentMatch.TryGoal();
        else
            EndGSO(result);
    }

    private void EndGSO(GSOResult result)
    {
        // The point is given before the sides are swapped below, while the carrier and the beaten
        // or saving keeper can still be found by their roles.
        var scored = result == GSOResult.Success;
        (scored ? m_MatchData.BallCarrier : m_MatchData.DefendingTeam.m_Goal).m_PointsMade++;
        // A goal in overtime decides the match, so there is no change of sides and no kick-off.
        if (scored && m_MatchData.IsOvertime)
        {
            EndOfMatch();
            return;
        }
        // Null because no tackler won the ball. ClearBall relies on this swap having been made.
        RevertMidfieldAttackingTeam(null);
        if (scored)
            Kickoff();
        else
            ClearBall();
    }

    private void ClearBall()
    {
        ComputeGsoClearingDistance();
        // Tested after the clearance, because the passives it sets off can act on the match before
        // midfield play resumes.
        if (m_MatchData.m_State == MatchState.Midfield)
            StartMidfield();
    }

    private void ComputeGsoClearingDistance()
    {
        // The sides are already swapped, so the attacking team's goalkeeper is the one who has
        // just faced the shots.
        var (keeper, delta) = (m_MatchData.AttackingTeam.m_Goal, m_MatchData.GetAttackingTeamDelta);
        CheckPassiveSkill(EffectType.OffensiveFrenzyClearingBall, keeper);
        CheckPassiveSkill(EffectType.ChanceSummonAttackerClearingBall, keeper);
        var (_, _, score, time, level) = Situation();
        var distance =
            m_MatchConfig.GetClearingDistanceByDelta(delta, level)
            + m_MatchConfig.GetClearingDistanceResultSafeguardByDelta(delta, score, time, level);
        // The boost applies to the whole distance: 10 plus a safeguard of 2, times 1.5, moves the
        // ball 18 in the new direction of attack.
        distance *= keeper.m_PlayerData.GetPassiveSkillMultiplier(EffectType.ClearingDistanceBoost);
        m_MatchData.SetMidfieldPoint(m_MatchData.m_MidfieldPoint + m_MatchData.AttackDirection * distance);
    }
}
