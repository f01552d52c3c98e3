/*
 * Completes the cloud save initialisation report within the call and holds nothing to release.
 */
namespace Fiveside.Game.Pending;

public sealed class CloudSaveTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    public void InitializeCloudSave(AsyncProcessReport report) => report.CompleteProcess();

    public override void Destroy() { }
}
