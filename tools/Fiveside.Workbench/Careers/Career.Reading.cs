using System.Globalization;

namespace Fiveside.Workbench.Careers;

// What the player reads: amounts on buttons and in the header, as the screens write them.
public sealed partial class Career
{
    private static readonly (string Suffix, double Factor)[] s_Suffixes =
    [
        ("K", 1e3),
        ("M", 1e6),
        ("B", 1e9),
        ("T", 1e12),
    ];

    /// <summary>The coins the header shows.</summary>
    private double Coins => AmountsIn("Coins").DefaultIfEmpty(0).Max();

    /// <summary>The amounts written inside the visible controls of that name, such as a button's price.</summary>
    private IEnumerable<double> AmountsIn(string control) =>
        m_Game
            .Stage.Root.Subtree()
            .Where(node => node.Name == control && node.ActiveInHierarchy)
            .SelectMany(node => node.FindAll<Label>())
            .Select(label => ReadAmount(label.PlainText))
            .OfType<double>();

    /// <summary>"7", "2.29K" or "56.5M" as a number; null for anything else.</summary>
    public static double? ReadAmount(string text)
    {
        var word = text.Trim().Replace(",", "", StringComparison.Ordinal);
        var factor = 1.0;
        foreach (var (suffix, value) in s_Suffixes)
        {
            if (word.EndsWith(suffix, StringComparison.Ordinal))
                (word, factor) = (word[..^suffix.Length], value);
        }
        return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            ? amount * factor
            : null;
    }

    /// <summary>
    /// Whether the coins pay for what the button asks (its largest figure), and no price on it is in the colour of one
    /// that cannot be paid; a button with no figure is free.
    /// </summary>
    private bool CanPay(string button) =>
        AmountsIn(button).DefaultIfEmpty(0).Max() <= Coins
        && !m_Game.Stage.Root.Subtree().Any(node => node.Name == button && node.ActiveInHierarchy && IsShort(node));

    /// <summary>Whether the coins pay what the button asks that many times over, as for each sheet still to come in a round.</summary>
    private bool PaysForTheRest(string button, int times) => AmountsIn(button).DefaultIfEmpty(0).Max() * times <= Coins;

    /// <summary>Whether a price inside the control is written in the colour of one that cannot be paid.</summary>
    private static bool IsShort(Node control) =>
        control.FindAll<Label>().Any(label => label.Node.ActiveInHierarchy && label.Color == PriceButton.Shortfall);
}
