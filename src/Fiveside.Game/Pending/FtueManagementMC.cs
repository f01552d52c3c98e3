/*
 * Gives fixed answers, as for a finished tutorial: no task is current and all content is
 * available.
 */
namespace Fiveside.Game.Pending;

public sealed class FtueManagementMC(ContextMC context) : MediatorController(context)
{
    public bool IsTutorialCompleted() => true;

    public bool IsCurrentTask(TutorialTaskType type) => false;

    public bool IsContentAvailable(ContentAvailabilityTypes type) => true;
}
