/*
 * Steps through a list of narration lines and tells the caller when it ends. CallNarration stores
 * the list and SetupNarration shows the current line; a tap, an elapsed timer or a forced call
 * moves the index on. Once the index passes the end, CloseNarration hides the view and runs the
 * callback. Single prompts use the same display without a list.
 */
namespace Fiveside.Game.Ui.Screens.Match.Tutorial;

/// <summary>Shows the commentary of the scripted match line by line, and the single prompts of the in-match tutorials.</summary>
public sealed class MatchFtueSubController : SubController<MatchFtueSubView>
{
    private List<ScriptableMatchNarrationSubCH> m_Narrations = [];
    private int m_CurrentNarration;

    /// <summary>Runs once, when the sequence of narrations closes.</summary>
    private Action? OnCloseNarration { get; set; }

    /// <summary>The match time left to a simple line.</summary>
    private float m_CurrentTimer;

    public override void OnViewReady()
    {
        m_View.OnButtonClick.AddListener(TriggerNextNarration);
        base.OnViewReady();
    }

    public void RefreshMatchState(MatchState state) => m_View.MatchState = state;

    /// <summary>A sequence that is still open is closed first, so that whoever waits for it goes on.</summary>
    public void CallNarration(List<ScriptableMatchNarrationSubCH> narrations, Action? onCloseNarration)
    {
        // Must run before the next line overwrites the callback, or the earlier caller would never
        // hear that its sequence closed.
        RunCloseCallback();
        (m_Narrations, m_CurrentNarration, OnCloseNarration) = (narrations, 0, onCloseNarration);
        SetupNarration();
    }

    /// <summary>It stays until <see cref="ForceTriggerNextNarration"/>.</summary>
    public void CallSimpleNarration(string faceKey, string text)
    {
        // With no list loaded, a tap cannot dismiss the prompt: TriggerNextNarration finds 0 < 0
        // false. A forced step finds no line and closes it.
        m_View.SetupSimpleNarration(faceKey, text);
        Reveal(ScriptedMatchNarrationType.simple);
    }

    public void CallComplexNarration(string faceKey, string title, string content)
    {
        m_View.SetupComplexNarration(faceKey, title, content);
        Reveal(ScriptedMatchNarrationType.complex);
    }

    public void ConsumeTime(float time)
    {
        // A timer at zero or below is off, so complex lines wait for a tap. With 0.1 left and 0.25
        // consumed, the timer falls to -0.15 and the next line comes; the excess is not carried
        // over.
        if (m_CurrentTimer > 0 && (m_CurrentTimer -= time) <= 0)
            TriggerNextNarration();
    }

    public void TriggerNextNarration()
    {
        if (m_CurrentNarration < m_Narrations.Count)
            ForceTriggerNextNarration(false);
    }

    public void ForceTriggerNextNarration(bool clearAll)
    {
        // Jumping to the count puts the index just past the last line, so SetupNarration closes
        // the sequence and the callback still runs.
        m_CurrentNarration = clearAll ? m_Narrations.Count : m_CurrentNarration + 1;
        SetupNarration();
    }

    public void CloseNarration()
    {
        (m_View.Display, m_Narrations, m_CurrentTimer) = (false, [], 0);
        RunCloseCallback();
    }

    private void SetupNarration()
    {
        // Past the end, or with an empty list, this yields null, which is the normal way for a
        // sequence to finish.
        if (m_Narrations.ElementAtOrDefault(m_CurrentNarration) is not { } line)
        {
            CloseNarration();
            return;
        }
        var (isSimple, face) = (
            line.Type == ScriptedMatchNarrationType.simple,
            $"{line.NarratorId}_{line.ExpressionId}"
        );
        // Set for each line, so that time left over from a simple line tapped away early cannot
        // cut short a complex one.
        m_CurrentTimer = isSimple ? line.DisplayTime : 0;
        if (isSimple)
            CallSimpleNarration($"ScriptedMatch_ShortNarrator_{face}", line.TextId);
        else
            CallComplexNarration(
                $"ScriptedMatch_Narrator_{face}",
                $"Ftue_Narrator_Name_{line.NarratorId}",
                line.TextId
            );
    }

    private void Reveal(ScriptedMatchNarrationType type) => (m_View.Type, m_View.Display) = (type, true);

    private void RunCloseCallback()
    {
        // The field is cleared before the call, so a callback that starts another narration or
        // closes this one does not run itself again.
        var onClose = OnCloseNarration;
        OnCloseNarration = null;
        onClose?.Invoke();
    }
}
