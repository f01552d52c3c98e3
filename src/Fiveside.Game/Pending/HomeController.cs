namespace Fiveside.Game.Pending;

public sealed class HomeController(bool isAppLaunch, string overrideTransition) : PendingScreen
{
    public bool IsAppLaunch => isAppLaunch;
    public string OverrideTransition => overrideTransition;
}
