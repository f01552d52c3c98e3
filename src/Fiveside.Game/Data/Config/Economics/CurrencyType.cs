namespace Fiveside.Game.Data.Config.Economics;

/// <summary>Everything the wallet can hold. Stored as numbers.</summary>
public enum CurrencyType
{
    SC = 0,
    HC = 1,
    XP = 2,
    UC = 3,
    TP = 4,
    ENERGY_DRINK = 5,
    TEAM_BOOSTER = 6,
    REQUIREMENT_TOKEN = 8,
    MATCH_CONSUMABLE = 9,
    SKILL = 10,
    CHEST_TOKEN = 12,
    ENERGY = 13,
    CHEST_KEY = 14,
    UNKNOWN = 15,
    CUP = 16,
    JOKER_TOKEN = 17,
}
