namespace Fiveside.Game.Rules.Crafts;

/// <summary>What a recipe of the craft building deals in.</summary>
public enum CraftFamily
{
    None,

    /// <summary>Picked skill tokens of one tier become a token of any skill of that tier.</summary>
    RandomSkill,

    /// <summary>Picked skill tokens of one tier become a token of a skill of that tier that the squad uses.</summary>
    DeluxeSkill,

    /// <summary>Signing tokens of one kind become one of the next kind.</summary>
    RequirementToken,

    /// <summary>Chest keys of one kind become one of the next kind.</summary>
    ChestKey,
}

/// <summary>Why a recipe cannot be crafted now, or that it can.</summary>
public enum CraftState
{
    Craftable,

    /// <summary>Not made yet, or the craft building is below the level it needs.</summary>
    Locked,

    /// <summary>The craft building is being upgraded.</summary>
    BuildingBusy,

    /// <summary>There is nothing it would make: a missing kind, or too few tokens picked.</summary>
    NoOutput,
    MissingItems,
    NotEnoughCurrency,
    QueueFull,
}
