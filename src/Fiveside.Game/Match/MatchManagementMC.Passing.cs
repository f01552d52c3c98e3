/*
 * Runs a pass from offer to landing. An opportunity is opened for the attacking team when
 * ResolvePassingOpportunity allows it, and either lapses through TryCancelPassingOpportunity or
 * turns into a sequence. Starting the sequence fixes the receivers and the landing point in
 * m_MatchData; ending it moves the ball there and makes the receivers the attacking group.
 * Ordinary matches work these out from the play and the configuration, while scripted ones read
 * them from the script. m_PassingSequenceInProgress keeps two sequences from overlapping, and the
 * Ftue record holds the tutorial and reminder progress.
 */
namespace Fiveside.Game.Match;

// A pass throws the ball up the field, and those who receive it become the attacking group.
public sealed partial class MatchManagementMC
{
    private FtueSubGSH Ftue => m_GlobalGSH.Ftue;

    /// <summary>
    /// With a trigger level of 5 and the tutorial not done, level 4 has no passing, level 5 has it
    /// in tutorial mode, and level 6 has it without that mode. Once the tutorial is done, the level
    /// no longer counts.
    /// </summary>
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

    /// <summary>
    /// The receivers are the attackers other than the ball carrier, hence the need for more than
    /// one. An opportunity already open, a spent pass allowance or a single blocked midfield player
    /// rules out a new one, and scripted matches take their passes from the script instead.
    /// </summary>
    public bool ResolvePassingOpportunity(MatchSide side)
    {
        var team = m_MatchData.GetTeam(side);
        return !m_MatchData.IsScriptedMatch
            && team == m_MatchData.AttackingTeam
            && m_MatchData.AttackingGroupCount > 1
            && !team.PassingOpportunityInProgress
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

    /// <summary>
    /// The success weight is placed first, so true is drawn in proportion to it: weights of 30 and
    /// 70 give about three times in ten.
    /// </summary>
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

    /// <summary>
    /// Drawn between the two bounds configured for the side's current lead.
    /// </summary>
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

    /// <summary>
    /// Two or more receivers make the missed chance a favourable one, worth its own number of
    /// points; one receiver or an empty list earns the standard points.
    /// </summary>
    public void IncrementPassingHelperCount() =>
        Ftue.PassingSystemHelperCurrentPoints +=
            m_MatchData.m_ReceptionnistPlayers.Count < 2
                ? m_MatchConfig.PassingReminderStandardPoints
                : m_MatchConfig.PassingReminderFavourablePoints;

    public void ResetPassingHelperCount() => Ftue.PassingSystemHelperCurrentPoints = 0;

    public void IncrementPassingHelperThreshold() => Ftue.PassingSystemHelperCurrentThreshold++;

    /// <summary>
    /// Weights are cut to whole numbers before the draw, so 0.9 counts as 0. Index 0 stands for the
    /// first weight.
    /// </summary>
    private static bool FirstWins(float delta, Func<float, float> first, Func<float, float> second) =>
        ExtensionsMethods.RandWeighted([(int)first(delta), (int)second(delta)]) == 0;

    /// <summary>
    /// Needs at least two entries; the first two are the ends of the range.
    /// </summary>
    private static float Between(List<float> bounds) => Rand.Range(bounds[0], bounds[1]);

    private void TriggerPassingOpportunity(MatchTeamData team)
    {
        team.m_PassingOpportunityInProgress = true;
        m_CurrentMatch.TriggerPassingOpportunity(team);
    }

    /// <summary>
    /// Closes an open opportunity without a pass, and does nothing when none is open.
    /// </summary>
    private void TryCancelPassingOpportunity(MatchTeamData team)
    {
        if (!team.PassingOpportunityInProgress)
            return;
        team.m_PassingOpportunityInProgress = false;
        // Only a chance the user let go by in person earns reminder points, so simulations, a team
        // played by the AI and cancellations during a sequence are left out.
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
        if (m_MatchData.IsScriptedMatch)
            TriggerScriptedPassingSequence(team);
        else
            StartPassingSequence(team);
    }

    /// <summary>A scripted match passes only when its script has just offered the pass.</summary>
    public void TriggerScriptedPassingSequence(MatchTeamData team)
    {
        // The permission is asked for last, so a call made during a running sequence leaves it
        // untouched.
        if (!m_MatchData.m_PassingSequenceInProgress && TakeScriptedPassPermission())
            StartPassingSequence(team);
    }

    private void StartPassingSequence(MatchTeamData team)
    {
        if (m_MatchData.m_PassingSequenceInProgress)
            return;
        // The receivers must be known before anything is marked as started: with none, the
        // opportunity is cancelled and no pass is counted.
        SetupInitialReceptionningGroup(team);
        if (m_MatchData.m_ReceptionnistPlayers.Count == 0)
        {
            TryCancelPassingOpportunity(team);
            return;
        }
        // Raised once the empty case has left, since this flag refuses further sequences until
        // TriggerEndPassingSequence lowers it.
        m_MatchData.m_PassingSequenceInProgress = true;
        ComputeMidfieldCooldownValues();
        // The landing point is stored before the match is told of the pass, and is used again when
        // the sequence ends.
        ComputePassingSequenceSkipField();
        team.NbPassDone++;
        m_CurrentMatch.TriggerPassingSequence(team);
        ClearTacklesInProgress();
    }

    /// <summary>
    /// The outcome is computed while both flags are still up; lowering them afterwards lets new
    /// opportunities and sequences start.
    /// </summary>
    private void TriggerEndPassingSequence(MatchTeamData team)
    {
        ComputePassingSequence();
        m_MatchData.m_PassingSequenceInProgress = team.m_PassingOpportunityInProgress = false;
    }

    private void SetupInitialReceptionningGroup(MatchTeamData team)
    {
        // In an ordinary match FindAll builds a new list, so changing the receivers leaves the
        // attacking group alone.
        if (m_MatchData.IsScriptedMatch)
            SetupScriptedInitialReceptionningGroup(team);
        else
            m_MatchData.m_ReceptionnistPlayers = m_MatchData.m_AttackingGroup.FindAll(player =>
                player != m_MatchData.BallCarrier
            );
    }

    /// <summary>The script names the receivers, in its order, by their positions in the given team.</summary>
    public void SetupScriptedInitialReceptionningGroup(MatchTeamData team) =>
        m_MatchData.m_ReceptionnistPlayers = PlayersAt(team, ScriptedPass.SpecificListValues);

    /// <summary>How many would receive a pass, drawn by the lead's weights: from 1 to <paramref name="maxPlayers"/>.</summary>
    public int GetReceptionningGroupCount(float delta, int maxPlayers) =>
        Enumerable
            .Range(0, maxPlayers)
            .ToList()
            .Rand(index => m_MatchConfig.GetPassingSequenceReceptCountWeight(delta, index)) + 1;

    private void ComputePassingSequenceSkipField()
    {
        var delta = m_MatchData.GetAttackingTeamDelta;
        var (_, _, score, time, level) = Situation();
        var share =
            m_MatchConfig.GetPassingSequenceDistanceFactorByDelta(delta)
            + m_MatchConfig.GetPassingSequenceDistanceSafeguardByDelta(delta, score, time, level);
        // A scripted match leaves the share aside and uses the script's distance.
        if (m_MatchData.IsScriptedMatch)
        {
            ComputeScriptedPassingSequenceDistance();
            return;
        }
        // The jump is a share of the field, cut to what GetTimeToGoalPoint returns, which is used
        // as a distance here. A field of 40 and a share of 0.25 give 10, or 6 when only 6 is left;
        // AttackDirection then decides which way it goes.
        var distance = MathF.Min(m_MatchData.m_FieldSize * share, m_MatchData.GetTimeToGoalPoint());
        m_MatchData.m_CurrentPassingSequenceNewPoint =
            m_MatchData.m_MidfieldPoint + m_MatchData.AttackDirection * distance;
    }

    /// <summary>The script says how far the ball jumps, towards the goal of the side that has it.</summary>
    public void ComputeScriptedPassingSequenceDistance() =>
        m_MatchData.m_CurrentPassingSequenceNewPoint =
            m_MatchData.m_MidfieldPoint + m_MatchData.AttackDirection * ScriptedPass.SpecificValue;

    private void ComputePassingSequence()
    {
        if (m_MatchData.IsScriptedMatch)
        {
            ComputeScriptedPassingSequence();
            return;
        }
        m_MatchData.SetMidfieldPoint(m_MatchData.m_CurrentPassingSequenceNewPoint);
        var natural = FirstWins(
            m_MatchData.GetAttackingTeamDelta,
            m_MatchConfig.GetPassingSequenceReceptionOrderByNaturalOrderWeight,
            m_MatchConfig.GetPassingSequenceReceptionOrderByBestOrderWeight
        );
        // Reordering has to come before SetAttackingGroup, because the natural order is read from
        // the old attacking group.
        if (natural)
            ReorderReceptionistPlayersByNaturalOrder();
        else
            ReorderReceptionistPlayersByBestOrder();
        SetAttackingGroup(m_MatchData.m_ReceptionnistPlayers);
        // An empty group is logged and filled with one random midfield player, so the attack goes
        // on with somebody in it.
        if (m_MatchData.AttackingGroupCount == 0)
        {
            Log.Error("Passing sequence compute: Attacking group should not be empty. Adding a random player...");
            SetAttackingGroup([Rand.Pick(m_MatchData.AttackingTeam.m_MidfieldPlayers)]);
        }
        // Counts finished sequences, where NbPassDone already went up at the start.
        m_MatchData.AttackingTeam.m_PassingSequenceDone++;
    }

    /// <summary>The ball lands where the script said, and the script's receivers become the attacking group.</summary>
    public void ComputeScriptedPassingSequence()
    {
        // Relies on the point stored when the sequence started.
        m_MatchData.SetMidfieldPoint(m_MatchData.m_CurrentPassingSequenceNewPoint);
        // The receivers are read from the script again, so they stand in its order and no draw
        // takes place.
        SetAttackingGroup(PlayersAt(m_MatchData.AttackingTeam, ScriptedPass.SpecificListValues));
        m_MatchData.AttackingTeam.m_PassingSequenceDone++;
    }

    /// <summary>First joined, first to receive.</summary>
    public void ReorderReceptionistPlayersByNaturalOrder()
    {
        var group = m_MatchData.m_AttackingGroup;
        // With a group of A, B, C, the receivers C, B become B, C. A player missing from the group
        // has index -1 and goes first.
        m_MatchData.m_ReceptionnistPlayers = [.. m_MatchData.m_ReceptionnistPlayers.OrderBy(group.IndexOf)];
    }

    /// <summary>
    /// The highest ValueOf comes first; equal values keep their order, as the sort is stable.
    /// </summary>
    public void ReorderReceptionistPlayersByBestOrder() =>
        m_MatchData.m_ReceptionnistPlayers = [.. m_MatchData.m_ReceptionnistPlayers.OrderByDescending(ValueOf)];
}
