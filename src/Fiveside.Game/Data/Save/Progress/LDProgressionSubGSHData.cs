namespace Fiveside.Game.Data.Save.Progress;

/// <summary>The stored progress on the world map, across difficulty modes.</summary>
public sealed class LDProgressionSubGSHData
{
    public int m_CurrentSocialPostEndLevel;
    public int m_CurrentSocialPostStartLevel = 1;
    public (int User, int Opponent) m_LastScore;
    public int m_NbLossInARow;
    public int m_NbSameLevelLossInARow;
    public int m_LastLevelLost;
    public LevelDifficultyMode m_LastDifficultyLost;
    public int m_NbConfirmationDisplayed;
    public float m_LastUserTeamValue;
    public LevelDifficultyMode m_CurrentDifficultyMode = LevelDifficultyMode.Normal;
    public List<LevelDifficultyData> m_LevelDifficultiesData = [];
}

/// <summary>The stored progress in one difficulty mode.</summary>
public sealed class LevelDifficultyData(LevelDifficultyMode mode)
{
    public LevelDifficultyMode m_Mode = mode;
    public int m_CurrentLevel = 1;
    public int m_HighestLostLevel;
    public int m_LastLevelReachedHome = 1;
    public int m_LastLevelReachedWorldMap;
    public int m_LastRegionReached;
    public int m_CurrentSpecialOfferEndLevel;
    public int m_CurrentSpecialOfferStartLevel = 1;
    public List<LevelCompletionData> m_LevelCompletions = [];
    public List<int> m_PrematchRvAdsActive = [];

    public LevelDifficultyData()
        : this(default) { }
}

/// <summary>The best result on one level, and the tries that the first win took.</summary>
public sealed class LevelCompletionData(int level, int stars)
{
    public int Level = level;
    public int Stars = stars;
    public int NbTriesBeforeSuccess;

    public LevelCompletionData()
        : this(0, 0) { }
}
