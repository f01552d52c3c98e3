namespace Fiveside.Game.Ui.Art;

/// <summary>The shop's pictures that are another's under a second name.</summary>
public sealed class ShopArt : SpriteFamily
{
    protected override void Define() => Alias("CurrencyIcon_EnergyDrink", "Energy_Energy_Drink");
}
