/*
 * Calls ReplaceLocalByCloudSave on closing, before the base class does its own closing work.
 */
namespace Fiveside.Game.Pending;

public sealed class CloudSaveMoreAdvancedController : PendingScreen
{
    public override void OnClose()
    {
        Services.Get<CloudSaveTP>().ReplaceLocalByCloudSave();
        base.OnClose();
    }
}
