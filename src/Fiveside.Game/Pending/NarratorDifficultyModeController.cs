/*
 * Shows the pending popup with its dialog text, step count and unlocked difficulty readable;
 * closing it runs onFinishDialog.
 */
namespace Fiveside.Game.Pending;

public sealed class NarratorDifficultyModeController(
    string initialDialogText,
    int maxSteps,
    Action? onFinishDialog,
    LevelDifficultyMode unlockedDifficultyMode
) : PendingScreen(onFinishDialog)
{
    public string InitialDialogText => initialDialogText;
    public int MaxSteps => maxSteps;
    public LevelDifficultyMode UnlockedDifficultyMode => unlockedDifficultyMode;
}
