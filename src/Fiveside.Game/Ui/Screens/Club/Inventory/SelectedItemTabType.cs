namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>The sections of the inventory, in page order.</summary>
public enum SelectedItemTabType
{
    Skill,
    Signing,
    Keys,
}

/// <summary>A wallet record with its place in the skill section: higher comes first.</summary>
public readonly record struct ItemSorting(CurrencySubGSH Item, int Value);
