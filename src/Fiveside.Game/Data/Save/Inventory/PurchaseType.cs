namespace Fiveside.Game.Data.Save.Inventory;

/// <summary>The kinds of store product.</summary>
public enum PurchaseType
{
    Unknown = 0,
    Consumable = 1,
    NonConsumable = 2,
    Subscription = 3,
}
