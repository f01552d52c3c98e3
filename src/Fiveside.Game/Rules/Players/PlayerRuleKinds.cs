namespace Fiveside.Game.Rules.Players;

/// <summary>The badge on a player's card, which says what can be done with him next.</summary>
public enum IndicatorsState
{
    None,
    BasicUpgrade_OneArrow,
    BasicUpgrade_TwoArrow,
    BasicUpgrade_ThreeArrow,
    PlayerRankUpgrade,
    PlayerRankUpgradeNotEnoughSC,
    CanBeReplaced,
    CanBeReplacedNotEnoughSC,
    MaxRank,
}

/// <summary>The lines of a team.</summary>
public enum PlayerPositionType
{
    Attacker,
    Defender,
    GoalKeeper,
}

/// <summary>What last happened to the player whom a story is about: signing, rank-up, skill upgrade or maximum-rank upgrade.</summary>
public enum NarrationLastPlayerType
{
    recruitment,
    PRU,
    PSU,
    MPRU,
}
