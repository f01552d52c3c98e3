/*
 * Keeps world map progress apart for each difficulty mode, in one LevelDifficultyData per mode.
 * BuildData adds the entries that are missing; without an entry, reads return a fallback and
 * writes are dropped. Find looks an entry up by mode and Current does so for the mode in use, so a
 * change of CurrentDifficultyMode redirects the members that take no mode. Level results go
 * through EnsureCompletion, which creates the level's record when needed, while the star getters
 * use FindCompletion and create nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fiveside.Game.Data.Save.Progress;

/// <summary>Progress on the world map. Members that take no mode work on the mode in use.</summary>
public sealed class LDProgressionSubGSH(LDProgressionSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<LDProgressionSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    /// <summary>
    /// Returned where a mode has no entry, and the lower bound of GetMaxLevelReached.
    /// </summary>
    private const int FirstLevel = 1;

    public event Action? OnSwitchDifficultyMode;

    /// <summary>
    /// This value and the ref properties below are stored once for the whole save, not per mode, so
    /// a change of mode leaves them alone.
    /// </summary>
    public ref (int User, int Opponent) LastMatchPlayedScore => ref Data.m_LastScore;
    public ref int CurrentSocialPostStartLevel => ref Data.m_CurrentSocialPostStartLevel;
    public ref int CurrentSocialPostEndLevel => ref Data.m_CurrentSocialPostEndLevel;
    public ref int NbLossInARow => ref Data.m_NbLossInARow;
    public ref int NbSameLevelLossInARow => ref Data.m_NbSameLevelLossInARow;
    public ref int LastLevelLost => ref Data.m_LastLevelLost;
    public ref int NbConfirmationDisplayed => ref Data.m_NbConfirmationDisplayed;
    public ref LevelDifficultyMode LastdifficultyLost => ref Data.m_LastDifficultyLost;
    public ref float LastUserTeamValue => ref Data.m_LastUserTeamValue;

    public LevelDifficultyMode CurrentDifficultyMode
    {
        get => Data.m_CurrentDifficultyMode;
        set
        {
            // The event is raised only when TrySet returns true, and after it, so a listener that
            // reads CurrentLevel already gets the level of the mode now stored.
            if (Change.TrySet(ref Data.m_CurrentDifficultyMode, value))
                OnSwitchDifficultyMode?.Invoke();
        }
    }

    /// <summary>The next level to play. Lowering it pulls back the marks up to which the screens have shown progress.</summary>
    public int CurrentLevel
    {
        get => GetCurrentLevel(CurrentDifficultyMode);
        set
        {
            // Without an entry for the mode the value is dropped, and the getter goes on returning
            // 1.
            if (Current is not { } mode)
                return;
            mode.m_CurrentLevel = value;
            // With the mark at 8, setting level 5 gives Min(8, 5) = 5. Setting level 9 keeps the
            // 8, so the gap between mark and level tells a screen that there is progress left to
            // show.
            mode.m_LastLevelReachedHome = Math.Min(mode.m_LastLevelReachedHome, value);
            mode.m_LastLevelReachedWorldMap = Math.Min(mode.m_LastLevelReachedWorldMap, value);
        }
    }

    public int LastLevelReachedHome
    {
        get => Current?.m_LastLevelReachedHome ?? FirstLevel;
        set => Current?.m_LastLevelReachedHome = value;
    }

    public int LastLevelReachedWorldMap
    {
        // The 1 is returned only when the mode has no entry. A new entry starts this mark at 0, as
        // it does the last region and the end of the special offer.
        get => Current?.m_LastLevelReachedWorldMap ?? FirstLevel;
        set => Current?.m_LastLevelReachedWorldMap = value;
    }

    public int LastRegionReached
    {
        get => Current?.m_LastRegionReached ?? FirstLevel;
        set => Current?.m_LastRegionReached = value;
    }

    public int CurrentSpecialOfferStartLevel
    {
        get => GetCurrentSOStartLevel(CurrentDifficultyMode);
        set => Current?.m_CurrentSpecialOfferStartLevel = value;
    }

    public int CurrentSpecialOfferEndLevel
    {
        get => GetCurrentSOEndLevel(CurrentDifficultyMode);
        set => Current?.m_CurrentSpecialOfferEndLevel = value;
    }

    /// <summary>
    /// Searches the list on each read instead of keeping a reference, so it cannot point to the
    /// wrong entry after a change of mode.
    /// </summary>
    private LevelDifficultyData? Current => Find(CurrentDifficultyMode);

    public override void BuildData()
    {
        base.BuildData();
        BuildDifficultyModes();
    }

    /// <summary>
    /// Existing entries are kept and only modes without one get a new entry, so a repeated call
    /// adds nothing, and a save made before a mode existed is completed here.
    /// </summary>
    public void BuildDifficultyModes()
    {
        foreach (var mode in Enum.GetValues<LevelDifficultyMode>())
        {
            if (Find(mode) is null)
                Data.m_LevelDifficultiesData.Add(new(mode));
        }
    }

    public bool CheckDifficultyModeExistence(
        LevelDifficultyMode mode,
        [NotNullWhen(true)] out LevelDifficultyData? data
    ) => (data = Find(mode)) is not null;

    public int GetCurrentLevel(LevelDifficultyMode mode) => Find(mode)?.m_CurrentLevel ?? FirstLevel;

    /// <summary>The furthest level open in any mode.</summary>
    public int GetMaxLevelReached() => Math.Max(FirstLevel, Enum.GetValues<LevelDifficultyMode>().Max(GetCurrentLevel));

    public int GetHighestLostLevel(LevelDifficultyMode mode) => Find(mode)?.m_HighestLostLevel ?? 0;

    /// <summary>
    /// The mark only rises: at 12, a loss on level 9 leaves 12. Nothing is written when the mode
    /// has no entry.
    /// </summary>
    public void SetHighestLostLevel(int level) =>
        Current?.m_HighestLostLevel = Math.Max(GetHighestLostLevel(CurrentDifficultyMode), level);

    public int GetCurrentSOStartLevel(LevelDifficultyMode mode) =>
        Find(mode)?.m_CurrentSpecialOfferStartLevel ?? FirstLevel;

    public int GetCurrentSOEndLevel(LevelDifficultyMode mode) =>
        Find(mode)?.m_CurrentSpecialOfferEndLevel ?? FirstLevel;

    public int GetStarsByLevel(int level) => FindCompletion(Current, level)?.Stars ?? 0;

    /// <summary>
    /// Max skips the modes that have no record of the level, so 2, none and 3 give 3. It yields
    /// null when no mode has one, or when the list is empty, and that becomes 0.
    /// </summary>
    public int GetStarsByLevelAllDifficulties(int level) =>
        Data.m_LevelDifficultiesData.Max(mode => FindCompletion(mode, level)?.Stars) ?? 0;

    /// <summary>
    /// Keeps the best result: 3 stars followed by a replay with 1 stay 3. A record with 0 stars
    /// counts as not yet won, which is what FailLevel tests.
    /// </summary>
    public void CompleteLevel(int level, int stars)
    {
        if (EnsureCompletion(Current, level) is { } completion)
            completion.Stars = Math.Max(completion.Stars, stars);
    }

    /// <summary>Tries are counted only until the level's first win.</summary>
    public void FailLevel(int level)
    {
        // The pattern also rejects null, for a mode without an entry. Two losses, a win and
        // another loss leave the count at 2.
        if (EnsureCompletion(Current, level) is { Stars: 0 } completion)
            completion.NbTriesBeforeSuccess++;
    }

    /// <summary>
    /// Asking about a level with no record adds one with 0 stars and 0 tries to the stored list, so
    /// this getter can change the save data.
    /// </summary>
    public int GetNbTriesForLevel(int level, LevelDifficultyMode mode) =>
        EnsureCompletion(Find(mode), level)?.NbTriesBeforeSuccess ?? 0;

    public bool GetPrematchRvAdStatus(int level) => Current?.m_PrematchRvAdsActive.Contains(level) ?? false;

    public void AddPrematchRvAdActivation(int level) => Current?.m_PrematchRvAdsActive.AddIfMissing(level);

    /// <summary>
    /// AddPrematchRvAdActivation stores a level at most once, so one removal uses up the
    /// activation: the first call returns true, the next false until the level is added again.
    /// </summary>
    public bool TryConsumeRvAdActivation(int level) => Current?.m_PrematchRvAdsActive.Remove(level) ?? false;

    private LevelDifficultyData? Find(LevelDifficultyMode mode) =>
        Data.m_LevelDifficultiesData.Find(entry => entry.m_Mode == mode);

    private static LevelCompletionData? FindCompletion(LevelDifficultyData? mode, int level) =>
        mode?.m_LevelCompletions.Find(completion => completion.Level == level);

    /// <summary>
    /// Returns null only when the mode itself is null. Otherwise a missing record is added first,
    /// and the second search finds it.
    /// </summary>
    private static LevelCompletionData? EnsureCompletion(LevelDifficultyData? mode, int level)
    {
        if (FindCompletion(mode, level) is null)
            mode?.m_LevelCompletions.Add(new(level, stars: 0));
        return FindCompletion(mode, level);
    }
}
