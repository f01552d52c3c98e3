/*
 * Answers that no app update is available, without any lookup.
 */
namespace Fiveside.Game.Pending;

public sealed class ServicesMC(ContextMC context) : MediatorController(context)
{
    public AppVersionUpdateMode GetAppVersionUpdateAvailable() => AppVersionUpdateMode.None;
}
