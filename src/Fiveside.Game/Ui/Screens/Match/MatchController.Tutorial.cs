namespace Fiveside.Game.Ui.Screens.Match;

// The commentary and prompts of the scripted match, and the two lessons given in ordinary ones.
public sealed partial class MatchController
{
    private const string CoachFace = "ScriptedMatch_ShortNarrator_2_1";
    private bool m_IsPlayerSkillFtueDue;
    private bool m_PassingSystemFtueCutsceneCalled;

    public void TriggerScriptedFreezeSkill(MatchActionSubCH action)
    {
        BeginPrompt();
        m_Footer.TriggerMatchSkillFtue(
            m_MatchMC.GetPlayerFromScriptableAction(action),
            MatchData.AttackingTeam.m_IsUser,
            EndPrompt
        );
    }

    public void TriggerScriptedFreezePassingSequence(MatchActionSubCH action)
    {
        BeginPrompt();
        // A press before the prompt is refused by the script, but still puts the button away.
        m_Field.TriggerPassingOpportunity(true);
        m_Field.SetupTriggerPassingSequenceFtue(EndPrompt);
    }

    public void TriggerScriptedNarration(List<ScriptableMatchNarrationSubCH> actions, Action OnEndNarration)
    {
        var freezes = actions is [{ Type: ScriptedMatchNarrationType.complex }, ..];
        if (freezes)
            FreezeTime(true);
        m_Ftue.CallNarration(actions, () =>
        {
            OnEndNarration();
            if (freezes)
                UnfreezeTime(true);
        });
    }

    private void TryCallPlayerSkillFtueCutscene()
    {
        // The lesson stops the match where it stands. After the keeper's throw the new attackers are still coming on,
        // and stopped then it would hold an empty pitch under a gauge that has not caught up with the ball; an ally
        // joining or the group closing up after a tackle is a shorter walk, waited for as well.
        if (
            !m_IsPlayerSkillFtueDue
            || MatchData.m_State != MatchState.Midfield
            || m_ThrowBackPending
            || !m_Field.IsAttackInPlace
        )
            return;
        var isAttacking = MatchData.AttackingTeam.m_IsUser;
        var pupil = MatchData.UserTeam.m_MidfieldPlayers.Find(player =>
            m_MatchMC.CanUseSkill(player, isAttacking, false) && m_Footer.HasSkillButton(player)
        );
        if (pupil is null)
            return;
        m_IsPlayerSkillFtueDue = false;
        m_Footer.TriggerMatchSkillFtue(
            pupil,
            isAttacking,
            BeginLesson("Ftue_Match_SkillReady", m_MatchMC.ValidateFtuePlayerSkill)
        );
    }

    private void CallPassingSystemFtueCutscene()
    {
        if (m_PassingSystemFtueCutsceneCalled)
            return;
        m_PassingSystemFtueCutsceneCalled = true;
        // The lesson names the free team-mate, so he is the one in the light, not the carrier.
        m_Field.LightReceivers(MatchData.m_AttackingGroup.Where(player => player != MatchData.BallCarrier));
        var end = BeginLesson("Ftue_Match_PassingOpportunity", m_MatchMC.ValidateFtuePassingSystem);
        m_Field.SetupTriggerPassingSequenceFtue(() =>
        {
            m_Field.LightReceivers([]);
            end();
        });
    }

    /// <returns>What ends the lesson.</returns>
    private Action BeginLesson(string textKey, Action onLearnt)
    {
        BeginPrompt();
        m_Ftue.CallSimpleNarration(CoachFace, textKey);
        return () =>
        {
            m_Ftue.ForceTriggerNextNarration(true);
            EndPrompt();
            onLearnt();
        };
    }

    private void BeginPrompt()
    {
        m_Field.TriggerFieldFilter();
        FreezeTime(true);
    }

    private void EndPrompt()
    {
        m_Field.CancelFieldFilter();
        UnfreezeTime(true);
    }
}
