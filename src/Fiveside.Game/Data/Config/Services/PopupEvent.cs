namespace Fiveside.Game.Data.Config.Services;

/// <summary>The moments at which a queued popup may open.</summary>
public enum PopupEvent
{
    None,
    NewPlayerRecruited,
    UserLevelUp,
    ClubLevelUp,
    AppLaunch,
    HomeScreen,
    WorldMap,
}
