/*
 * Offers the user the pass button and plays out the long pass. TriggerPassingSequence answers the
 * press and reports it through OnTriggerPassingSequence; the pass itself is played by separate
 * calls for the kick, the throw, the scroll of the field and the regrouping. StartPassingSequence
 * also starts a task that sends the receivers running after a delay.
 */
namespace Fiveside.Game.Ui.Screens.Match.Field;

// The pass button, and the long pass over the field.
public sealed partial class MatchFieldSubController
{
    /// <summary>Skill cut-scenes and critical tackles under way. A pass begun in one would lose its clip or its tackler.</summary>
    private int m_Interludes;
    private Routine? m_Reception;

    public Action<MatchTeamData>? OnTriggerPassingSequence { get; set; }

    /// <summary>Run by the next press of the pass button only.</summary>
    public Action? OnTriggerFtuePassingSequence { get; set; }

    /// <summary>
    /// Does nothing for the other side, which has no button to show.
    /// </summary>
    public void TriggerPassingOpportunity(bool user)
    {
        if (user)
            m_View.SetPassingEvent(true);
    }

    public void CancelPassingOpportunity(bool user) => m_View.SetPassingEvent(false);

    public void TriggerPassingOpportunityHelp() => m_View.SetPassingEventHelp(true);

    public void EndPassingOpportunityHelp() => m_View.SetPassingEventHelp(false);

    public void SetupTriggerPassingSequenceFtue(Action onTrigger)
    {
        TriggerPassingOpportunityHelp();
        OnTriggerFtuePassingSequence = onTrigger;
    }

    public void TriggerPassingSequence()
    {
        // A press during an interlude is dropped whole: the button stays on offer and the lesson's
        // callback waits for the next press.
        if (m_Interludes > 0)
            return;
        OnTriggerPassingSequence?.Invoke(m_MatchData.UserTeam);
        m_MatchMC.ResetPassingHelperCount();
        OnTriggerFtuePassingSequence?.Invoke();
        m_View.SetPassingEvent(false);
        EndPassingOpportunityHelp();
        OnTriggerFtuePassingSequence = null;
    }

    /// <param name="ballCarrierAction">Run as his foot meets the ball.</param>
    public void StartPassingSequence(Action ballCarrierAction)
    {
        // Kept for the callbacks below, so that the kick is made by the player who wound up for
        // it.
        var carrier = Carrier;
        // A pass played for the user leaves his button with nothing to offer.
        m_View.SetPassingEvent(false);
        carrier.TriggerPassingFlow();
        carrier.SetPassingShootAnticipation(() => carrier.SetPassingShoot(ballCarrierAction));
        Ball.StartPassingPreparation(carrier.Side);
        // The carrier is passed over on purpose: an idle here would replace the wind-up he has
        // just been given.
        foreach (var player in m_MatchData.AttackingTeam.m_MidfieldPlayers)
        {
            if (m_MatchData.m_ReceptionnistPlayers.Contains(player))
                ActorOf(player).SetReceiverAnticipate();
            else if (player != carrier.m_Data)
                ActorOf(player).SetIdle();
        }
        // A new list, so the delayed run goes to these receivers even if the match data's list
        // changes during the wait.
        var receivers = m_MatchData.m_ReceptionnistPlayers.ConvertAll(ActorOf);
        m_Reception = StartTask(PassingSequenceReceptionFlow(receivers, carrier.Side));
    }

    public void PassingSequenceThrowBall(Action onLanded)
    {
        Ball.SetTarget(m_View.GetPassingSequenceThrowTargetPosition(Attackers, start: true), onLanded);
        Ball.StartPassingThrowBackFlow();
    }

    public void StartPassingSequenceThrowScrollField()
    {
        LeavePlayersBehind();
        m_View.StartDash(m_MatchData.AttackDirection);
    }

    public void RefreshPassingSequenceThrowScrollField(float direction, float deltaTime)
    {
        // The step grows with the frame's length: at a speed of 10, a frame of 0.02 and a
        // direction of -1 move the field by -0.2. The position is refreshed afterwards so that it
        // takes in this step.
        DashField(m_View.PassingSequenceThrowScrollFieldSpeed * deltaTime * direction);
        RefreshMatchFieldPosition();
    }

    public void EndPassingSequenceThrowScrollField()
    {
        m_View.SetfieldScroll(false);
        Ball.InitializeMidfield(Attackers, immediate: true);
    }

    public void PassingSequenceEnd()
    {
        // Undoes the passing speed the receivers were given, for the whole field rather than for
        // the group alone. The group then jumps to its targets before the ball flow is ended with
        // Group[0].
        foreach (var actor in m_View.Players)
            actor.SetRunSpeed();
        foreach (var player in Group)
            ActorOf(player).TeleportToTarget();
        Ball.SetPosition(m_View.GetPassingSequenceThrowTargetPosition(Attackers, start: false));
        Ball.EndPassingThrowBackFlow(Attackers, !m_MatchData.IsMidfieldDone(), ActorOf(Group[0]));
    }

    private IEnumerator PassingSequenceReceptionFlow(List<MatchPlayerField> receivers, MatchSide side)
    {
        // Leaves the receivers in their anticipation for the charging time before they set off.
        yield return Wait.Seconds(m_View.PassingFlowReceiverChargingTime);
        foreach (var receiver in receivers)
        {
            receiver.SetRunReceivers();
            receiver.SetPassingRunSpeed();
            receiver.SetTarget(m_View.GetReceptioningSlot(side));
        }
    }
}
