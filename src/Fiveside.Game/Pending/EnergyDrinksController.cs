/*
 * Accepts a trigger source without storing it, and lists the possible sources.
 */
namespace Fiveside.Game.Pending;

public sealed class EnergyDrinksController : PendingScreen
{
    public EnergyDrinksController(EnergyDrinksTriggerSource triggerSource) { }
}

public enum EnergyDrinksTriggerSource
{
    Shop,
    Other,
    WorldMap,
}
