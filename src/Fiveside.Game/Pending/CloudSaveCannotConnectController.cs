/*
 * Keeps the cloud save state and an error that may be null.
 */
namespace Fiveside.Game.Pending;

public sealed class CloudSaveCannotConnectController(CloudSaveState state, CloudSaveError? error) : PendingScreen
{
    public CloudSaveState State => state;
    public CloudSaveError? Error => error;
}
