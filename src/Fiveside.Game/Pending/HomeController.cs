/*
 * Keeps the launch flag and transition it was opened with; PreventAutoPopupTrigger is only stored
 * here, and OpenTransferMarket_PostMatch has no effect.
 */
namespace Fiveside.Game.Pending;

public sealed class HomeController(bool isAppLaunch, string overrideTransition) : PendingScreen
{
    public bool IsAppLaunch => isAppLaunch;
    public string OverrideTransition => overrideTransition;
    public bool PreventAutoPopupTrigger { get; set; }

    public void OpenTransferMarket_PostMatch() { }
}
