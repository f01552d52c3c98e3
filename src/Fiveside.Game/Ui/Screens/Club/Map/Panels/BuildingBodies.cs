namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>
/// What each building shows beside its information page: the one place that chooses a building's own body. A building
/// without one (the cosmetics) shows only its information and upgrade, and offers no button that would lead to nothing.
/// </summary>
public static class BuildingBodies
{
    public static BuildingInterfaceState Of(BuildingType type) =>
        type switch
        {
            BuildingType.HQ => BuildingInterfaceState.HeadQuarter,
            BuildingType.Match or BuildingType.LongTerm => BuildingInterfaceState.BoonUpgrade,
            BuildingType.Craft => BuildingInterfaceState.CraftPanel,
            _ => BuildingInterfaceState.BuildingInfo,
        };

    public static bool HasBody(BuildingType type) => Of(type) != BuildingInterfaceState.BuildingInfo;
}
