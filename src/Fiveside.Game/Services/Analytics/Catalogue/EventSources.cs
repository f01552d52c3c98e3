namespace Fiveside.Game.Services.Analytics.Catalogue;

/// <summary>What paid for a new batch of replacement players.</summary>
public enum BPRNewBatchSource
{
    HC,
    RVAd,
}

/// <summary>Where the ranking was opened from.</summary>
public enum RankingScreenTriggerSource
{
    HomeButton,
    Prematch,
    WorldMap,
    RegionMap,
}

/// <summary>How the daily reward calendar came to be open.</summary>
public enum DailyRewardSource
{
    Unknown,
    HomeButton,
    AutoDisplay,
}
