namespace Fiveside.Game.Ui.Screens.Match;

// The offer of a pass, and the pass itself.
public sealed partial class MatchController
{
    private Routine? m_PassingOpportunity;
    private bool m_PassingSequenceThrowBackPending;

    public void TriggerPassingOpportunity(MatchTeamData team)
    {
        if (!team.m_IsUser)
            return;
        StopTask(m_PassingOpportunity);
        m_PassingOpportunity = StartTask(OfferPass());
    }

    public void CancelPassingOpportunity(MatchTeamData team)
    {
        StopTask(m_PassingOpportunity);
        m_Field.CancelPassingOpportunity(true);
        m_Field.EndPassingOpportunityHelp();
        m_Footer.EndPassingOpportunity();
    }

    public void TriggerPassingSequence(MatchTeamData team)
    {
        StopTask(m_PassingOpportunity);
        m_PassingSequenceThrowBackPending = true;
        m_Footer.PassingSequenceStart();
        HoldTime();
        m_Header.StartJaugeBallClearDistance();
        m_Header.RefreshJaugeBallClearDistance(0);
        m_Field.StartPassingSequence(() =>
        {
            PlaySfx(KeySounds.Match_Passing_Shoot);
            m_Field.PassingSequenceThrowBall(() => StartTask(FollowPass()));
        });
    }

    private IEnumerator OfferPass()
    {
        var isTutorial = m_MatchMC.IsInPassingSystemFtueMode();
        if (isTutorial)
        {
            yield return Wait.Seconds(AtMatchSpeed(MatchView.FtuePassingDelayBetweenTriggerAndCutscene));
            // What a cut-scene ends in could take the ball away, with the match frozen on a pass that cannot be made.
            // The delay is real time and the players walk on in match time, which long frames hold back, so the
            // lesson also waits for them to be in their places: it names a team-mate the player must be able to see.
            yield return Wait.While(() => IsCutscenePending || !m_Field.IsAttackInPlace);
        }
        m_Field.TriggerPassingOpportunity(true);
        m_Footer.TriggerPassingOpportunity();
        if (m_MatchMC.CheckIfHelperNeeded())
        {
            m_MatchMC.IncrementPassingHelperThreshold();
            m_Field.TriggerPassingOpportunityHelp();
        }
        if (isTutorial && MatchData.AttackingTeam.PassingOpportunityInProgress)
            CallPassingSystemFtueCutscene();
    }

    private IEnumerator FollowPass()
    {
        PlaySfx(KeySounds.Match_Passing_BallTravel);
        m_Field.StartPassingSequenceThrowScrollField();
        var duration = AtMatchSpeed(MatchView.PassingSequenceThrowScrollFieldDuration);
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            m_Field.RefreshPassingSequenceThrowScrollField(MatchData.AttackDirection, Time.Delta);
            m_Header.RefreshJaugeBallClearDistance(elapsed / duration);
            yield return null;
        }
        m_Field.EndPassingSequenceThrowScrollField();
        m_Header.EndJaugeBallClearDistance();
        ReceivePass();
        m_Field.SetMidfieldPosition(false, false);
    }

    private void ReceivePass()
    {
        PlaySfx(KeySounds.Match_Passing_BallReception);
        m_PassingSequenceThrowBackPending = false;
        OnEndPassingSequence?.Invoke(MatchData.AttackingTeam);
        UnholdTime();
        m_Footer.PassingSequenceEnd();
        m_Field.PassingSequenceEnd();
    }
}
