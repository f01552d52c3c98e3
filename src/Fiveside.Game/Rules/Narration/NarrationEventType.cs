namespace Fiveside.Game.Rules.Narration;

/// <summary>The moments of a club's life that people post about.</summary>
public enum NarrationEventType
{
    ClubCreation = 0,
    PlayerSkillUpgrade = 2,
    PlayerRankUpgrade = 3,
    MaxPlayerRankUpgrade = 4,

    /// <summary>The club has gone up a rank.</summary>
    PULU = 5,
    ClubDetailsUpdate = 6,
    Recruitement = 7,
    FirstHQUpgraded = 8,
    HQUpgraded = 9,
    AllBuildingUpgradedOnce = 10,
    BuildingUpgradedMax = 11,
    AllBuildingUpgradedMax = 13,
}

/// <summary>The stories of a signing, as places in <see cref="NarrationCH.RecruitementScreendIds"/>.</summary>
public enum RecruitementEventType
{
    OnlyFirst = 1,
    OnlyNewBestPlayer = 2,
    OnlySameOrBetter = 3,
    Everytime = 4,
}
