/*
 * Maps a currency, with an item id where it has variants, to its icon key and its translated name,
 * and links joker tokens to skill tiers. GetRewardName tries GetCurrencyName first and falls back
 * to a key built from the enum name. Skill lookups go through SkillById, which may find nothing
 * and is handled as null, while joker lookups go through JokerById, which throws on an unknown id.
 */
namespace Fiveside.Game.Rules.User;

public sealed partial class UserManagementMC
{
    /// <summary>Empty for a currency that is never shown as an item.</summary>
    public string GetCurrencyIconKey(CurrencyType type, int id) =>
        type switch
        {
            CurrencyType.SC => "CurrencyIcon_SC",
            CurrencyType.HC => "CurrencyIcon_HC",
            CurrencyType.TP => "CurrencyIcon_Time",
            CurrencyType.ENERGY_DRINK => "CurrencyIcon_EnergyDrink",
            CurrencyType.TEAM_BOOSTER => "CurrencyIcon_TeamBosster",
            CurrencyType.REQUIREMENT_TOKEN => $"CurrencyIcon_RequirementToken_{id}",
            CurrencyType.MATCH_CONSUMABLE => "CurrencyIcon_MatchConsumable",
            CurrencyType.SKILL => SkillById(id)?.IconID ?? "CurrencyIcon_Skills",
            CurrencyType.CHEST_TOKEN => "CurrencyIcon_ChestToken",
            CurrencyType.CHEST_KEY => $"CurrencyIcon_ChestKey_{id}",
            CurrencyType.CUP => "CurrencyIcon_CUP",
            CurrencyType.JOKER_TOKEN => $"CurrencyIcon_Joker_{id}",
            _ => "",
        };

    /// <summary>Translated; empty for a currency that is never named.</summary>
    public string GetCurrencyName(CurrencyType type, int id)
    {
        // Currencies without a case leave the key null, as does a skill id that is not found. A
        // joker token is named after its tier, so tokens of the same tier share a name.
        var key = type switch
        {
            CurrencyType.SC => "Shop_SC_Title",
            CurrencyType.HC => "Shop_Gold_Bars",
            CurrencyType.ENERGY_DRINK => "EnergyItem_Energy_Drink_Title",
            CurrencyType.REQUIREMENT_TOKEN => $"RequirementToken_{id}",
            CurrencyType.SKILL => SkillById(id)?.Name,
            CurrencyType.CHEST_KEY => "Shop_ChestKeys",
            CurrencyType.JOKER_TOKEN => $"Chest_Joker_{GetSkillTierUsingJokerToken(id)}",
            _ => null,
        };
        // A null key skips the translation and becomes an empty string, which is what makes
        // GetRewardName take its fallback.
        return key?.Translate() ?? "";
    }

    /// <summary>What a reward tile calls it: its display name, else its currency's own name; translated, or empty.</summary>
    public string GetRewardName(CurrencyType type, int id) =>
        GetCurrencyName(type, id) is { Length: > 0 } name
            ? name
            : LocalizationCH.FindTranslation($"CurrencyName_{type}") ?? "";

    /// <summary>
    /// The cast relies on the configured Tier numbers matching the values of SkillTier;
    /// GetJokerTokenDataUsingTier makes the same match in the other direction.
    /// </summary>
    public SkillTier GetSkillTierUsingJokerToken(int id) => (SkillTier)JokerById(id).Tier;

    /// <summary>Null when the tier has no joker.</summary>
    public CurrencySubGSH? GetJokerTokenDataUsingTier(SkillTier tier) =>
        ShopCH.JokerTokens.Find(joker => joker.Tier == (int)tier) is { } joker
            ? Wallet.Get(CurrencyType.JOKER_TOKEN, joker.Id)
            : null;

    private PlayerSkillsSubCH? SkillById(int id) => Config.GetCH<PlayerCH>().GetPlayerSkillById(id);

    /// <summary>
    /// Throws when no joker has the id, so callers must pass an id taken from the shop's joker
    /// tokens.
    /// </summary>
    private JokerTokenSubCH JokerById(int id) => ShopCH.JokerTokens.First(joker => joker.Id == id);
}
