/*
 * Registers the recoloured chest keys and joker tokens, then gives existing currency sprites
 * further keys. Name attaches a drawing rule to its keys, while Alias, inherited from
 * SpriteFamily, attaches a rule that fetches another registered sprite.
 */
namespace Fiveside.Game.Ui.Art;

/// <summary>Keys and jokers in their colours, and the other names under which the screens ask for a currency.</summary>
public sealed class CurrencyIcons : SpriteFamily
{
    // Bronze, silver and gold, like the bands of the chests they open.
    private static readonly string[] s_KeyColours = ["#e8944a", "#dfe6f7", "#ffcf33"];

    protected override void Define()
    {
        // Key numbers start at 1 while the array starts at 0, so the first colour makes
        // CurrencyIcon_ChestKey_1 and the same picture as a chest's content.
        foreach (var (index, colour) in s_KeyColours.Index())
            Name(
                () => Art("ChestKey").Recoloured(Color.Hex(colour)),
                $"CurrencyIcon_ChestKey_{index + 1}",
                $"ChestItem_CHEST_KEY_{index + 1}"
            );
        foreach (var tier in SkillIcons.Tiers)
            Name(
                () => Art("JokerToken").Recoloured(Rarity.Of(tier)),
                $"CurrencyIcon_Joker_{BuiltInShop.JokerId(tier)}"
            );

        // The existing sprite comes first in Alias and the added key second; swapping them would
        // redefine the source.
        Alias("CurrencyIcon_CUP", "ChestItem_CUP");
        Alias("CurrencyIcon_HC", "ChestItem_HC_single");
        Alias("CurrencyIcon_Time", "CurrencyIcon_TP");
        Alias("CurrencyIcon_EnergyDrink", "CurrencyIcon_ENERGY_DRINK");
        Alias("CurrencyIcon_TeamBosster", "CurrencyIcon_TEAM_BOOSTER");
        Alias("CurrencyIcon_RequirementToken_1", "CurrencyIcon_REQUIREMENT_TOKEN");
        Alias("CurrencyIcon_MatchConsumable", "CurrencyIcon_MATCH_CONSUMABLE");
        Alias("CurrencyIcon_Skills", "CurrencyIcon_SKILL");
        Alias("CurrencyIcon_ChestToken", "CurrencyIcon_CHEST_TOKEN");
        // The general key and joker names borrow one variant each: the third chest key and the
        // tier S joker.
        Alias("CurrencyIcon_ChestKey_3", "CurrencyIcon_CHEST_KEY");
        Alias($"CurrencyIcon_Joker_{BuiltInShop.JokerId(SkillTier.S)}", "CurrencyIcon_JOKER_TOKEN");
    }
}
