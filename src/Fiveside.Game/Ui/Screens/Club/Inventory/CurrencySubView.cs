/*
 * Draws a wallet entry as a square cell, with its sprite in the middle and the count at the lower
 * right, both set by one call.
 */
namespace Fiveside.Game.Ui.Screens.Club.Inventory;

/// <summary>One item of the wallet: its icon and a count such as "x3".</summary>
[Asset("CurrencySubView")]
public class CurrencySubView : SubView
{
    public const float IconSize = 120;

    protected readonly Image m_Icon = Picture(null, IconSize);
    protected readonly Label m_Amount = Text("", Styles.Sticker.Sized(40));

    public void SetItem(string iconID, double currencyAmount)
    {
        m_Icon.SetSprite(iconID);
        // The invariant culture keeps the decimal sign a point in any locale, so 2.5 reads "x2.5".
        m_Amount.Text = $"x{currencyAmount.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
    }

    protected override Node Compose() =>
        Box(m_Icon.On(Anchor.Center, 0, 10), m_Amount.On(Anchor.BottomRight, -4, 14))
            .Sized(IconSize + 24)
            .PassThrough();
}
