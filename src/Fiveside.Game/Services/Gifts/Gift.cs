namespace Fiveside.Game.Services.Gifts;

public enum GiftType
{
    SC,
    HC,
    Energy,
    ChestKey,
    Chest,
    VIP,
    ResetRevenueDate,
    Player,
    ResetTimers,
    CUP,
    ClubBuilding,
    SKILL_TOKEN,
    R_TOKEN,
    JOKER_TOKEN,
    Logo,
    Jersey,
}

/// <summary>One thing that a gift code gives.</summary>
public sealed class Gift(GiftType type, string value, int subType = 0)
{
    public GiftType Type = type;
    public int SubType = subType;
    public string Value = value;

    public Gift()
        : this(GiftType.SC, "") { }

    /// <summary>Set once a player gift has been granted.</summary>
    public PlayerSubGSH? Player { get; set; }

    /// <summary>Set once a chest gift has been generated and its contents credited; what is left is to open it.</summary>
    public ChestSubGSH? Chest { get; set; }
}
