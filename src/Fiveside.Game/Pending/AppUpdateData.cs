/*
 * Declares an update record without members and the three update modes.
 */
namespace Fiveside.Game.Pending;

public sealed class AppUpdateData;

public enum AppVersionUpdateMode
{
    None,
    Optional,
    Mandatory,
}
