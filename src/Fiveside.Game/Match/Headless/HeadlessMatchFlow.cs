/*
 * Gives the default answers for a match without a screen. The rules call a step, and the step
 * raises its callback inside that same call, handing on the player, team or result it was given.
 * Notices and WaitForNextAction raise nothing, so play rests at a wait until a subclass raises
 * OnWaitForNextActionEnd. Subclasses override a step to count, delay or halt it, and call the base
 * method when the answer should still go out.
 */
namespace Fiveside.Game.Match.Headless;

/// <summary>A presenter with nothing to show: it answers every step at once, ignores every notice, and lets no time pass.</summary>
public abstract class HeadlessMatchFlow : IMatchFlow
{
    /// <summary>
    /// Has to be set before the scripted freeze steps run, because they look up teams and players
    /// in it.
    /// </summary>
    public MatchData MatchData { get; set; } = null!;

    /// <summary>
    /// Callbacks may be null: the steps raise them with ?., so an unassigned one drops the answer
    /// without an error and the rules get no signal to go on.
    /// </summary>
    public Action? OnStartMatchEnd { get; set; }
    public Action? OnKickoffEnd { get; set; }
    public Action? OnStartMidFieldEnd { get; set; }
    public Action<float>? OnWaitForNextActionEnd { get; set; }
    public Action<MatchPlayerData>? OnTackleEnd { get; set; }
    public Action<MatchPlayerData, TackleResult>? OnTackleResolutionEnd { get; set; }
    public Action? OnStartNewAllyEnd { get; set; }
    public Action<bool>? OnStartGSOEnd { get; set; }
    public Action? OnTryGoalEnd { get; set; }
    public Action<GSOResult>? OnComputeGoalEnd { get; set; }
    public Action<MatchPlayerData>? OnLaunchSkill { get; set; }
    public Action<MatchPlayerData, SkillSubGSH>? OnApplySkill { get; set; }
    public Action<MatchTeamData>? OnTriggerPassingSequence { get; set; }
    public Action<MatchTeamData>? OnEndPassingSequence { get; set; }
    public Action? OnTimesUpEnd { get; set; }
    public Action<Action>? OnTryLaunchScriptedKickoffNarration { get; set; }
    public Action<Action>? OnTryLaunchScriptedConclusionGoalNarration { get; set; }
    public Func<bool>? OnTryLaunchScriptedEndGsoNarration { get; set; }

    public virtual void EndStartMatch() => OnStartMatchEnd?.Invoke();

    public virtual void Kickoff() => OnKickoffEnd?.Invoke();

    public virtual void StartMidfield() => OnStartMidFieldEnd?.Invoke();

    public virtual void WaitForNextAction(float time) { }

    /// <summary>
    /// The feedback duration is ignored, so the tackler arrives at once; MatchSimulation overrides
    /// this to make the run take time.
    /// </summary>
    public virtual void StartTackle(MatchPlayerData player, float feedbackDuration) => OnTackleEnd?.Invoke(player);

    public virtual void TackleResolution(MatchPlayerData player, TackleResult result) =>
        OnTackleResolutionEnd?.Invoke(player, result);

    public virtual void StartNewAlly() => OnStartNewAllyEnd?.Invoke();

    public virtual void StartGSO() => OnStartGSOEnd?.Invoke(true);

    public virtual void StartForcedGso() => OnStartGSOEnd?.Invoke(true);

    /// <summary>
    /// With no cutscene to play, the arguments go unused and the answer is the one TryGoal gives.
    /// </summary>
    public virtual void StartGsoCutscene(
        List<MatchPlayerData> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    ) => OnTryGoalEnd?.Invoke();

    public virtual void StartForcedGsoCutscene(
        List<MatchPlayerData> defendingPlayers,
        List<string> cutscenes,
        List<int> percentages,
        int flowId
    ) => OnTryGoalEnd?.Invoke();

    public virtual void TryGoal() => OnTryGoalEnd?.Invoke();

    public virtual void ComputeGoal(GSOResult result) => OnComputeGoalEnd?.Invoke(result);

    /// <summary>
    /// Answers with OnApplySkill, not OnLaunchSkill: the launch has already been asked for, and
    /// what remains is to apply the skill.
    /// </summary>
    public virtual void LaunchSkill(MatchPlayerData player, SkillSubGSH skill) => OnApplySkill?.Invoke(player, skill);

    public virtual void TriggerPassingSequence(MatchTeamData team) => OnEndPassingSequence?.Invoke(team);

    public virtual void TimesUp() => OnTimesUpEnd?.Invoke();

    /// <summary>
    /// Makes the scripted launch itself, turning the action's side and position into a player and
    /// raising OnLaunchSkill for him.
    /// </summary>
    public virtual void TriggerScriptedFreezeSkill(MatchActionSubCH action) =>
        OnLaunchSkill?.Invoke(MatchData.GetTeam(action.Team).PlayerAt(action.PlayerPosition));

    public virtual void TriggerScriptedFreezePassingSequence(MatchActionSubCH action) =>
        OnTriggerPassingSequence?.Invoke(MatchData.GetTeam(action.Team));

    /// <summary>
    /// Skips the narration and goes straight to its end. The callback is invoked without a null
    /// check, so the caller must pass one.
    /// </summary>
    public virtual void TriggerScriptedNarration(List<ScriptableMatchNarrationSubCH> actions, Action OnEndNarration) =>
        OnEndNarration();

    public virtual void RemoveAttackingPlayer(
        MatchPlayerData player,
        TackleResult result,
        BowlingOutcomeParams? bowlingOutcomeParams
    ) { }

    public virtual void RevertMidfieldAttackingTeam() { }

    public virtual void ClearTacklers() { }

    public virtual void ReceiveSkillEffect(MatchPlayerData player, SkillEffect effect) { }

    public virtual void RemoveSkillEffect(MatchPlayerData player, SkillEffect effect) { }

    public virtual void TriggerPassingOpportunity(MatchTeamData team) { }

    public virtual void CancelPassingOpportunity(MatchTeamData team) { }

    public virtual void EndOfMatch() { }
}
