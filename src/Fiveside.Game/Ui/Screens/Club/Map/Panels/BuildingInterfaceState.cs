namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>The body that the building popup shows. Stored in its animator as the number.</summary>
public enum BuildingInterfaceState
{
    BuildingInfo,
    BoonUpgrade,
    HeadQuarter,
    CraftPanel,
}
