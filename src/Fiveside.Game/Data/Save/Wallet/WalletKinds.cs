namespace Fiveside.Game.Data.Save.Wallet;

/// <summary>The ways of naming large numbers.</summary>
public enum NumberTranslation
{
    Gaming = 0,
    Literal = 1,
}

/// <summary>The things that players ask for before they sign. The number is the token's kind in the wallet.</summary>
public enum RequirementTokenType
{
    SHOES = 1,
    FANS = 2,
    CHEERLEADERS = 3,
    JACUZZI = 4,
    CAR = 5,
    MANSION = 6,
    PRIVATE_JET = 7,
}
