/*
 * Ends a scripted match at once: onEnd runs before the call returns.
 */
namespace Fiveside.Game.Pending;

public sealed class MatchManagementMC(ContextMC context) : MediatorController(context)
{
    public void GenerateScriptedMatch(Action? onEnd) => onEnd?.Invoke();
}
