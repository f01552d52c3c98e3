/*
 * Plays the commentary attached to a scripted match and decides what happens once it closes. A
 * caller names a moment such as a kick-off, the script is searched for the narration that goes
 * with the last such moment due, and the whole group sharing its time is shown at once. Closing
 * the narration resumes the caller's continuation, unless the script has by then ordered the end
 * of the match, which takes precedence.
 */
namespace Fiveside.Game.Match;

// The commentary of the scripted match.
public sealed partial class MatchManagementMC
{
    private void TryLaunchScriptedKickoffNarration(Action onEnd) => NarrateOrGoOn(GetCurrentKickoffNarration(), onEnd);

    private void TryLaunchScriptedConclusionGoalNarration(Action onEnd) =>
        NarrateOrGoOn(GetCurrentConclusionGoalNarration(), onEnd);

    /// <summary>
    /// True tells the caller that a narration has started. No continuation is passed, so closing it
    /// leads nowhere further unless the script forces the end of the match.
    /// </summary>
    private bool TryLaunchScriptedEndGsoNarration()
    {
        var narration = GetCurrentEndGsoNarration();
        if (narration is not null)
            TriggerNarrationAction(narration, null);
        return narration is not null;
    }

    private MatchActionSubCH? GetCurrentKickoffNarration() =>
        NarrationAfter(ActionType.KickoffPlayer1, ActionType.TriggerKickoffNarration);

    private MatchActionSubCH? GetCurrentConclusionGoalNarration() =>
        NarrationAfter(ActionType.GSOResolution, ActionType.TriggerConclusionGSONarration);

    private MatchActionSubCH? GetCurrentEndGsoNarration() =>
        NarrationAfter(ActionType.GSOResolution, ActionType.GsoEndNarration);

    /// <summary>
    /// With no such moment due yet, the search gets a null time.
    /// </summary>
    private MatchActionSubCH? NarrationAfter(ActionType moment, ActionType narration) =>
        GetNextScriptableMatchAction(narration, LastDue(moment)?.Time);

    private void NarrateOrGoOn(MatchActionSubCH? narration, Action onEnd)
    {
        if (narration is null)
            onEnd();
        else
            TriggerNarrationAction(narration, onEnd);
    }

    /// <summary>
    /// Times are compared exactly: actions at 30 and 30.5 belong to separate narrations.
    /// </summary>
    private List<MatchActionSubCH> GetLastNarrationActions(float time) =>
        Actions.FindAll(action =>
            action.Time == time
            && action.Type
                is ActionType.TriggerNarration
                    or ActionType.TriggerKickoffNarration
                    or ActionType.TriggerConclusionGSONarration
                    or ActionType.GsoEndNarration
        );

    /// <summary>Everything said at that instant is shown together.</summary>
    private void TriggerNarrationAction(MatchActionSubCH action, Action? onEndNarration)
    {
        var lines = GetNarrationConfigs(GetLastNarrationActions(action.Time));
        m_ScriptedNarrationShown = true;
        m_CurrentMatch.TriggerScriptedNarration(lines, () =>
        {
            // Lowered before the continuation runs, so that whatever follows no longer sees a
            // narration on screen.
            m_ScriptedNarrationShown = false;
            foreach (var line in lines.Where(line => line.AnalyticsEventIndex >= 1))
                Services.Get<AnalyticsTP>().EventFTUEScriptedMatchNarration(line.AnalyticsEventIndex);
            // A forced end drops the continuation; the state test keeps a match that is already
            // over from being ended twice.
            if (!CheckIfForceEndMatch())
                onEndNarration?.Invoke();
            else if (m_MatchData.m_State != MatchState.EndMatch)
                EndOfMatch();
        });
    }

    /// <summary>
    /// First throws when no configured line has the action's id.
    /// </summary>
    private List<ScriptableMatchNarrationSubCH> GetNarrationConfigs(List<MatchActionSubCH> actions) =>
        actions.ConvertAll(action =>
            Script.m_ScriptableMatchNarrationHandlers.First(line => line.Id == action.SpecificValue)
        );

    private bool CheckIfForceEndMatch() => LastDue(ActionType.ForceEndOfMatch) is not null;
}
