namespace Fiveside.Game.Ui.Art;

/// <summary>Each joker token, under its wallet id and in the colour of its tier.</summary>
public sealed class JokerIcons : SpriteFamily
{
    // Tiers S to D run down the colours of the potentials.
    private static readonly string[] s_Colours = ["#ffc21f", "#a54df0", "#3d8bff", "#3fbf5a", "#9aa3bd"];

    protected override void Define()
    {
        foreach (var (index, colour) in s_Colours.Index())
            Name(
                () => Art("JokerToken").Recoloured(Color.Hex(colour)),
                $"CurrencyIcon_Joker_{BuiltInShop.JokerId(SkillTier.S + index)}"
            );
    }
}
