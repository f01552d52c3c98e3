/*
 * Drives a tutorial talk whose lines come from translation keys made of the talk's number and the
 * step. OnViewReady loads the dialog list and prepares the view before the base class shows the
 * first step. A talk ends by passing the last step, by being closed, or by reaching a step with no
 * translation; each way leads to ClosePopup, which records the talk as completed and saves.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP;

namespace Fiveside.Game.Ui.Screens.Story.Narrator;

/// <summary>One of the coach's talks in the tutorial. However it is closed, it counts as heard.</summary>
public sealed class NarratorPopupFtueController : NarratorGenericPopupController<NarratorPopupFtueView>
{
    /// <summary>
    /// Analytics events by talk; a talk without an entry is simply not reported.
    /// </summary>
    private static readonly Dictionary<NarratorPopupStep, (EventType Shown, EventType Closed)> s_Events = new()
    {
        [NarratorPopupStep.FtueChoosePlayers] = (
            EventType.ftue_NarratorPopup_Intro_Closed,
            EventType.ftue_NarratorPopup_Intro_Closed
        ),
        [NarratorPopupStep.FtueFinishTutorial] = (
            EventType.ftue_NarratorPopup_FirstMatch_Shown,
            EventType.ftue_NarratorPopup_FirstMatch_Closed
        ),
        [NarratorPopupStep.FtueFinishFirstMatch] = (
            EventType.ftue_GameGoalRecap_Shown,
            EventType.ftue_GameGoalRecap_Closed
        ),
    };

    private readonly NarratorPopupStep m_FtueStep;
    private List<NarratorDialogSubCH> m_NarratorDialogs = [];

    public NarratorPopupFtueController(NarratorPopupStep step, Action? onFinishDialog)
        : base("", maxSteps: 1, onFinishDialog)
    {
        (m_FtueStep, ViewID) = (step, $"NarratorPopup_{step}");
        // The base class starts at 1, but talks other than the recap count from 0. FirstStep
        // depends on m_FtueStep, so that has to be assigned first.
        m_Step = FirstStep;
    }

    protected override int FirstStep => IsRecap ? 1 : 0;

    private bool IsRecap => m_FtueStep == NarratorPopupStep.FtueFinishFirstMatch;
    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();

    public override void OnViewReady()
    {
        m_NarratorDialogs = Config.GetCH<NarrationCH>().GetNarratorDialogByStep(m_FtueStep);
        // Replaces the 1 given to the constructor, now that the configuration has been read.
        m_MaxSteps = m_NarratorDialogs.Count;
        // Only this talk presents the club. Find gives null when every available player is Common,
        // and ShowClub accepts that.
        if (m_FtueStep == NarratorPopupStep.FtueFinishTutorial)
            m_View.ShowClub(
                Save.UserClub.Appearance,
                Save.UserClub.m_AvailablePlayers.Find(player => player.Potential != PlayerPotential.Common)
            );
        if (s_Events.TryGetValue(m_FtueStep, out var events))
            Services.Get<AnalyticsTP>().SimpleEventWithTimePlayed(events.Shown);
        // Comes last because the base class refreshes the view here, and that needs the dialogs
        // and the step limit and may even close the popup.
        base.OnViewReady();
    }

    public override void ClosePopup()
    {
        // Marked and saved at once, before the popup closes, so the completed talk is on record by
        // the time the finish callback runs.
        Save.Ftue.SetNarratorTutorialCompleted(m_FtueStep);
        Mediators.GetMC<UserManagementMC>().Save(immediate: true);
        if (s_Events.TryGetValue(m_FtueStep, out var events))
            Services.Get<AnalyticsTP>().SimpleEventWithTimePlayed(events.Closed);
        base.ClosePopup();
    }

    protected override void RefreshView()
    {
        var key = $"Ftue_Narrator_Content_Step{(int)m_FtueStep}_Substep{m_Step}";
        // Talks counted from 0 rely on this to end: with three dialogs, step 3 is not above
        // m_MaxSteps, so it is the missing text for step 3 that closes the popup.
        if (!key.HasAnyTranslation())
        {
            ClosePopup();
            return;
        }
        // The step is used directly as an index; beyond the list, the portrait already showing is
        // kept.
        if (m_Step < m_NarratorDialogs.Count)
            m_View.NarratorExpression = m_NarratorDialogs[m_Step].NarratorExpressionKey;
        if (IsRecap)
            m_View.Title = $"{key}_SubContent".Translate();
        // Only the send-off text takes the club's name as an argument.
        m_DialogText =
            m_FtueStep == NarratorPopupStep.FtueFinishTutorial
                ? key.Translate(Save.UserClub.ClubFullName)
                : key.Translate();
        base.RefreshView();
    }
}
