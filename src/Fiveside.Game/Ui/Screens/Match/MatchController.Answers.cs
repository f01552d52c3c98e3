/*
 * Gathers the callbacks through which the match screen reports that a step has finished, so that
 * the rules can go on. Some are stored here and invoked by the controller; the others pass
 * straight through to the field or the footer, which hold the delegate themselves. Those parts
 * must therefore exist before a forwarded callback is read or assigned.
 */
namespace Fiveside.Game.Ui.Screens.Match;

// The answers that the rules wait for. Those that the field or the footer gives are kept there.
public sealed partial class MatchController
{
    public Action? OnStartMatchEnd { get; set; }
    public Action? OnStartMidFieldEnd { get; set; }
    public Action<float>? OnWaitForNextActionEnd { get; set; }
    public Action? OnStartNewAllyEnd { get; set; }
    public Action<bool>? OnStartGSOEnd { get; set; }
    public Action<GSOResult>? OnComputeGoalEnd { get; set; }
    public Action<MatchPlayerData, SkillSubGSH>? OnApplySkill { get; set; }
    public Action? OnTimesUpEnd { get; set; }
    /// <summary>
    /// ReceivePass invokes this with the attacking team before it releases the held time, so the
    /// handler runs while time is still held.
    /// </summary>
    public Action<MatchTeamData>? OnEndPassingSequence { get; set; }

    /// <summary>
    /// Reading and writing both reach the field's delegate, so += here adds to the handlers already
    /// there, while = replaces them.
    /// </summary>
    public Action? OnKickoffEnd
    {
        get => m_Field.OnKickOffEnd;
        set => m_Field.OnKickOffEnd = value;
    }

    public Action<MatchPlayerData>? OnTackleEnd
    {
        get => m_Field.OnTackleEnd;
        set => m_Field.OnTackleEnd = value;
    }

    public Action<MatchPlayerData, TackleResult>? OnTackleResolutionEnd
    {
        get => m_Field.OnTackleResolutionEnd;
        set => m_Field.OnTackleResolutionEnd = value;
    }

    public Action? OnTryGoalEnd
    {
        get => m_Field.OnTryGoalEnd;
        set => m_Field.OnTryGoalEnd = value;
    }

    public Action<MatchTeamData>? OnTriggerPassingSequence
    {
        get => m_Field.OnTriggerPassingSequence;
        set => m_Field.OnTriggerPassingSequence = value;
    }

    public Action<Action>? OnTryLaunchScriptedKickoffNarration
    {
        get => m_Field.OnTryLaunchScriptedKickoffNarration;
        set => m_Field.OnTryLaunchScriptedKickoffNarration = value;
    }

    public Action<Action>? OnTryLaunchScriptedConclusionGoalNarration
    {
        get => m_Field.OnTryLaunchScriptedConclusionGoalNarration;
        set => m_Field.OnTryLaunchScriptedConclusionGoalNarration = value;
    }

    /// <summary>
    /// This one returns an answer; if several handlers are combined, the caller receives the result
    /// of the last.
    /// </summary>
    public Func<bool>? OnTryLaunchScriptedEndGsoNarration
    {
        get => m_Field.OnTryLaunchScriptedEndGsoNarration;
        set => m_Field.OnTryLaunchScriptedEndGsoNarration = value;
    }

    public Action<MatchPlayerData>? OnLaunchSkill
    {
        get => m_Footer.OnLaunchSkill;
        set => m_Footer.OnLaunchSkill = value;
    }
}
