/*
 * Shows the pending popup for one narrator step, then runs onFinishDialog.
 */
namespace Fiveside.Game.Pending;

public sealed class NarratorPopupFtueController(NarratorPopupStep step, Action? onFinishDialog)
    : PendingScreen(onFinishDialog)
{
    public NarratorPopupStep Step => step;
}
