namespace Fiveside.Game.Data.Config.Narration;

/// <summary>Which player of a side speaks. The first five are the positions, in order.</summary>
public enum NarratorTargetType
{
    PointGuard,
    ShootingGuard,
    SmallForward,
    PowerForward,
    Center,
    HighestPotential,
    LowestPotential,
    HighestRank,
    LowestRank,
    HighestPlayerValue,
    LowestPlayerValue,
    HighestSkillLevel,
    LowestSkillLevel,
    LastPlayerRecruited,
    LastPlayerWhoGotPRU,
    LastPlayerWhoGotPSU,
    LastPlayerWhoGotMPRU,
    SOFirstItem,
    SOSecondItem,
    SOThirdItem,
    NotInSOFirst,
    NotInSOSecond,
    NotInSOThird,
    NotInSOFourth,
}
