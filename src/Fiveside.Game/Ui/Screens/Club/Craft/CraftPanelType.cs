namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>What a craft panel's recipes take: items of a kind, or picked skill tokens.</summary>
public enum CraftPanelType
{
    Basic,
    Random,
    Deluxe,
}
