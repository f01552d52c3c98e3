namespace Fiveside.Game.Match;

/// <summary>
/// Whatever shows a match. The rules call a step and go on only when its callback is raised, at once or later: they have
/// no clock and no time-out of their own.
/// </summary>
public interface IMatchFlow
{
    MatchData MatchData { get; set; }

    Action? OnStartMatchEnd { get; set; }
    Action? OnKickoffEnd { get; set; }
    Action? OnStartMidFieldEnd { get; set; }
    Action<float>? OnWaitForNextActionEnd { get; set; }
    Action<MatchPlayerData>? OnTackleEnd { get; set; }
    Action<MatchPlayerData, TackleResult>? OnTackleResolutionEnd { get; set; }
    Action? OnStartNewAllyEnd { get; set; }
    Action<bool>? OnStartGSOEnd { get; set; }
    Action? OnTryGoalEnd { get; set; }
    Action<GSOResult>? OnComputeGoalEnd { get; set; }
    Action<MatchPlayerData>? OnLaunchSkill { get; set; }
    Action<MatchPlayerData, SkillSubGSH>? OnApplySkill { get; set; }
    Action<MatchTeamData>? OnTriggerPassingSequence { get; set; }
    Action<MatchTeamData>? OnEndPassingSequence { get; set; }
    Action? OnTimesUpEnd { get; set; }
    Action<Action>? OnTryLaunchScriptedKickoffNarration { get; set; }
    Action<Action>? OnTryLaunchScriptedConclusionGoalNarration { get; set; }
    Func<bool>? OnTryLaunchScriptedEndGsoNarration { get; set; }

    /// <summary>Answered by <see cref="OnStartMatchEnd"/>.</summary>
    void EndStartMatch();

    /// <summary>Answered by <see cref="OnKickoffEnd"/>.</summary>
    void Kickoff();

    /// <summary>Answered by <see cref="OnStartMidFieldEnd"/>.</summary>
    void StartMidfield();

    /// <summary>Answered by <see cref="OnWaitForNextActionEnd"/>, with the time that has passed, in as many pieces as suits.</summary>
    void WaitForNextAction(float time);

    /// <summary>Answered by <see cref="OnTackleEnd"/>.</summary>
    void StartTackle(MatchPlayerData player, float feedbackDuration);

    /// <summary>Answered by <see cref="OnTackleResolutionEnd"/>.</summary>
    void TackleResolution(MatchPlayerData player, TackleResult result);

    /// <summary>Answered by <see cref="OnStartNewAllyEnd"/>.</summary>
    void StartNewAlly();

    /// <summary>Answered by <see cref="OnStartGSOEnd"/>.</summary>
    void StartGSO();

    /// <summary>Answered by <see cref="OnStartGSOEnd"/>.</summary>
    void StartForcedGso();

    /// <summary>Answered by <see cref="OnTryGoalEnd"/>.</summary>
    void StartGsoCutscene(
        List<MatchPlayerData> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    );

    /// <summary>Answered by <see cref="OnTryGoalEnd"/>.</summary>
    void StartForcedGsoCutscene(
        List<MatchPlayerData> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    );

    /// <summary>Answered by <see cref="OnTryGoalEnd"/>.</summary>
    void TryGoal();

    /// <summary>Answered by <see cref="OnComputeGoalEnd"/>.</summary>
    void ComputeGoal(GSOResult result);

    /// <summary>Answered by <see cref="OnApplySkill"/>.</summary>
    void LaunchSkill(MatchPlayerData player, SkillSubGSH skill);

    /// <summary>Answered by <see cref="OnEndPassingSequence"/>.</summary>
    void TriggerPassingSequence(MatchTeamData team);

    /// <summary>Answered by <see cref="OnTimesUpEnd"/>.</summary>
    void TimesUp();

    /// <summary>Answered by <see cref="OnLaunchSkill"/>.</summary>
    void TriggerScriptedFreezeSkill(MatchActionSubCH action);

    /// <summary>Answered by <see cref="OnTriggerPassingSequence"/>.</summary>
    void TriggerScriptedFreezePassingSequence(MatchActionSubCH action);

    void TriggerScriptedNarration(List<ScriptableMatchNarrationSubCH> actions, Action OnEndNarration);

    // These need no answer.
    void RemoveAttackingPlayer(MatchPlayerData player, TackleResult result, BowlingOutcomeParams? bowlingOutcomeParams);
    void RevertMidfieldAttackingTeam();
    void ClearTacklers();
    void ReceiveSkillEffect(MatchPlayerData player, SkillEffect effect);
    void RemoveSkillEffect(MatchPlayerData player, SkillEffect effect);
    void TriggerPassingOpportunity(MatchTeamData team);
    void CancelPassingOpportunity(MatchTeamData team);
    void EndOfMatch();
}
