namespace Fiveside.Game.Ui.Components.Prices;

/// <summary>What a price button knew when it was pressed, as its screen last told it.</summary>
/// <param name="IsEnabled">The action is open to the player now; a disabled button is pressed to hear why not.</param>
/// <param name="HasEnoughCurrency">The price can be paid.</param>
public readonly record struct PriceClick(bool IsEnabled, bool HasEnoughCurrency);
