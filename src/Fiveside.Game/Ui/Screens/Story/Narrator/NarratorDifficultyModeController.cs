/*
 * Builds each step's text just before the base class shows it. The step number completes the
 * translation key, so step 2 reads FTUE_Narrator_DifficultyMode_02, and the unlocked and the
 * current mode are passed in as arguments.
 */
namespace Fiveside.Game.Ui.Screens.Story.Narrator;

/// <summary>The coach presents a difficulty that has just opened.</summary>
public sealed class NarratorDifficultyModeController(
    string initialDialogText,
    int maxSteps,
    Action? onFinishDialog,
    LevelDifficultyMode unlockedDifficultyMode
) : NarratorGenericPopupController<NarratorDifficultyModeView>(initialDialogText, maxSteps, onFinishDialog)
{
    protected override void RefreshView()
    {
        var currentMode = GameSave.GetGSH<GlobalGSH>().User.LDProgression.CurrentDifficultyMode;
        m_DialogText = $"FTUE_Narrator_DifficultyMode_0{m_Step}".Translate(unlockedDifficultyMode, currentMode);
        base.RefreshView();
    }
}
