namespace Fiveside.Game.Match;

// A pass throws the ball up the field, and those who receive it become the attacking group.
public sealed partial class MatchManagementMC
{
    private FtueSubGSH Ftue => m_GlobalGSH.Ftue;

    public bool IsPassingSystemAvailable() =>
        Ftue.FtueMatchPassingSystemDone || m_MatchData.Level >= m_MatchConfig.TutorialTriggerLevelPassingSystem;

    /// <summary>The match that teaches passing, in which tackles and shots go the user's way.</summary>
    public bool IsInPassingSystemFtueMode() =>
        !Ftue.FtueMatchPassingSystemDone && m_MatchData.Level == m_MatchConfig.TutorialTriggerLevelPassingSystem;

    public void ValidateFtuePassingSystem()
    {
        Ftue.FtueMatchPassingSystemDone = true;
        Mediators.GetMC<UserManagementMC>().Save(true);
    }

    public bool ResolvePassingOpportunity(MatchSide side)
    {
        var team = m_MatchData.GetTeam(side);
        return !m_MatchData.IsScriptedMatch
            && team == m_MatchData.AttackingTeam
            && m_MatchData.AttackingGroupCount > 1
            && !team.m_PassingOpportunityInProgress
            && team.NbPassDone < m_MatchConfig.MaxPassInMatch
            && IsPassingSystemAvailable()
            && !team.m_MidfieldPlayers.Exists(player => player.IsBlocked);
    }

    public void TryTriggerPassingOpportunity(MatchTeamData team)
    {
        if (ResolvePassingOpportunity(team.m_TeamSide))
            TriggerPassingOpportunity(team);
    }

    /// <summary>The AIs spread their passes over the match.</summary>
    public bool CheckPassAvailability(MatchSide side) =>
        m_MatchData.GetTeam(side).NbPassDone < m_MatchConfig.GetPassAvailablePerTimer(GetDisplayedMatchTime());

    public bool ResolveAiUserPassingSequenceCall(MatchSide side) =>
        FirstWins(
            m_MatchData.GetTeamDelta(side),
            m_MatchConfig.GetPassingAiUserBehaviorSuccessWeight,
            m_MatchConfig.GetPassingAiUserBehaviorFailWeight
        );

    public bool ResolveAiOpponentPassingSequenceCall(MatchSide side) =>
        FirstWins(
            m_MatchData.GetTeamDelta(side),
            m_MatchConfig.GetPassingAiOpponentBehaviorSuccessWeight,
            m_MatchConfig.GetPassingAiOpponentBehaviorFailWeight
        );

    public float GetAiUserPassingSequenceTriggerDelay(MatchSide side) =>
        Between(m_MatchConfig.GetPassingAiUserBehaviorDelays(m_MatchData.GetTeamDelta(side)));

    public float GetAiOpponentPassingSequenceTriggerDelay(MatchSide side) =>
        Between(m_MatchConfig.GetPassingAiOpponentBehaviorDelays(m_MatchData.GetTeamDelta(side)));

    public float GetPassingEventCooldownByDelta(MatchSide side) =>
        m_MatchConfig.GetPassingEventCooldownByDelta(m_MatchData.GetTeamDelta(side));

    /// <summary>The user has let enough chances go by to be reminded of the pass button.</summary>
    public bool CheckIfHelperNeeded() =>
        m_MatchConfig.GetPassingReminderThresholdPointsNeeded(Ftue.PassingSystemHelperCurrentThreshold)
            is >= 0
                and var needed
        && Ftue.PassingSystemHelperCurrentPoints >= needed;

    public void IncrementPassingHelperCount() =>
        Ftue.PassingSystemHelperCurrentPoints +=
            m_MatchData.m_ReceptionnistPlayers.Count < 2
                ? m_MatchConfig.PassingReminderStandardPoints
                : m_MatchConfig.PassingReminderFavourablePoints;

    public void ResetPassingHelperCount() => Ftue.PassingSystemHelperCurrentPoints = 0;

    public void IncrementPassingHelperThreshold() => Ftue.PassingSystemHelperCurrentThreshold++;

    private static bool FirstWins(float delta, Func<float, float> first, Func<float, float> second) =>
        ExtensionsMethods.RandWeighted([(int)first(delta), (int)second(delta)]) == 0;

    private static float Between(List<float> bounds) => Rand.Range(bounds[0], bounds[1]);

    private void TriggerPassingOpportunity(MatchTeamData team)
    {
        team.m_PassingOpportunityInProgress = true;
        m_CurrentMatch.TriggerPassingOpportunity(team);
    }

    private void TryCancelPassingOpportunity(MatchTeamData team)
    {
        if (!team.m_PassingOpportunityInProgress)
            return;
        team.m_PassingOpportunityInProgress = false;
        if (
            team.m_IsUser
            && !m_MatchData.IsSimulation
            && !m_MatchData.m_PassingSequenceInProgress
            && !GetArtificialIntelligence(team.m_TeamSide).m_IsActivated
        )
            IncrementPassingHelperCount();
        m_CurrentMatch.CancelPassingOpportunity(team);
    }

    private void TriggerPassingSequence(MatchTeamData team)
    {
        if (m_MatchData.m_PassingSequenceInProgress || (m_MatchData.IsScriptedMatch && !TakeScriptedPassPermission()))
            return;
        SetupInitialReceptionningGroup(team);
        if (m_MatchData.m_ReceptionnistPlayers.Count == 0)
        {
            TryCancelPassingOpportunity(team);
            return;
        }
        m_MatchData.m_PassingSequenceInProgress = true;
        ComputeMidfieldCooldownValues();
        ComputePassingSequenceSkipField();
        team.NbPassDone++;
        m_CurrentMatch.TriggerPassingSequence(team);
        ClearTacklesInProgress();
    }

    private void TriggerEndPassingSequence(MatchTeamData team)
    {
        ComputePassingSequence();
        m_MatchData.m_PassingSequenceInProgress = team.m_PassingOpportunityInProgress = false;
    }

    private void SetupInitialReceptionningGroup(MatchTeamData team) =>
        m_MatchData.m_ReceptionnistPlayers = m_MatchData.IsScriptedMatch
            ? PlayersAt(team, ScriptedPass.SpecificListValues)
            : m_MatchData.m_AttackingGroup.FindAll(player => player != m_MatchData.BallCarrier);

    private void ComputePassingSequenceSkipField()
    {
        var delta = m_MatchData.GetAttackingTeamDelta;
        var (_, _, score, time, level) = Situation();
        var share =
            m_MatchConfig.GetPassingSequenceDistanceFactorByDelta(delta)
            + m_MatchConfig.GetPassingSequenceDistanceSafeguardByDelta(delta, score, time, level);
        var distance = m_MatchData.IsScriptedMatch
            ? ScriptedPass.SpecificValue
            : MathF.Min(m_MatchData.m_FieldSize * share, m_MatchData.GetTimeToGoalPoint());
        m_MatchData.m_CurrentPassingSequenceNewPoint =
            m_MatchData.m_MidfieldPoint + m_MatchData.AttackDirection * distance;
    }

    // The receivers are already in their natural order, which is that of joining.
    private void ComputePassingSequence()
    {
        m_MatchData.SetMidfieldPoint(m_MatchData.m_CurrentPassingSequenceNewPoint);
        var keepsOrder =
            m_MatchData.IsScriptedMatch
            || FirstWins(
                m_MatchData.GetAttackingTeamDelta,
                m_MatchConfig.GetPassingSequenceReceptionOrderByNaturalOrderWeight,
                m_MatchConfig.GetPassingSequenceReceptionOrderByBestOrderWeight
            );
        if (!keepsOrder)
            ReorderReceptionistPlayersByBestOrder();
        SetAttackingGroup(m_MatchData.m_ReceptionnistPlayers);
        if (m_MatchData.AttackingGroupCount == 0)
        {
            Log.Error("Passing sequence compute: Attacking group should not be empty. Adding a random player...");
            SetAttackingGroup([Rand.Pick(m_MatchData.AttackingTeam.m_MidfieldPlayers)]);
        }
        m_MatchData.AttackingTeam.m_PassingSequenceDone++;
    }

    private void ReorderReceptionistPlayersByBestOrder() =>
        m_MatchData.m_ReceptionnistPlayers = [.. m_MatchData.m_ReceptionnistPlayers.OrderByDescending(ValueOf)];
}
