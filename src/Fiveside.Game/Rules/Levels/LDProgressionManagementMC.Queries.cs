/*
 * Answers the screens' questions about the world map: which regions can be shown, what a level
 * pays, how the user ranks, and when losses or a new mode call for a message. The answers are
 * worked out at each call from the level tables and the saved progress, and nothing is stored
 * here. Region questions first turn a level into its region through LevelRow, then go through the
 * small private lookups at the end, which give null for a region that is missing or has no levels.
 */
namespace Fiveside.Game.Rules.Levels;

public sealed partial class LDProgressionManagementMC
{
    private const int MaxStars = 3;

    // One star wins the chest tokens; the level's own rewards start at the second.
    private const int FirstRewardStars = 2;
    private const int ProgressBarReach = 2;

    public int GetCurrentRegionToDisplay(int level) => LevelRow(level).Region;

    /// <summary>
    /// When the region before has no levels, as before the first one, the given level comes back,
    /// so the caller stays where it is. GetNextRegionStartLevel does the same at the other end.
    /// </summary>
    public int GetPreviousRegionStartLevel(int level) => RegionStartLevel(LevelRow(level).Region - 1) ?? level;

    public int GetNextRegionStartLevel(int level) => RegionStartLevel(LevelRow(level).Region + 1) ?? level;

    /// <summary>
    /// Without a first region the comparison is with null, which gives false.
    /// </summary>
    public bool HasPreviousRegion(int level) => LevelRow(level).Region > m_LDProgressionConfig.GetFirstRegion()?.Id;

    public bool HasPreviousRegionNotComplete(int level) =>
        UnfinishedRegions().Any(region => region < LevelRow(level).Region);

    public bool HasNextRegionNotComplete(int level) =>
        UnfinishedRegions().Any(region => region > LevelRow(level).Region);

    /// <summary>
    /// Only a region the user has reached in the current progress counts as unlocked. A Coming_Soon
    /// region has nothing after it, nor has the last available one.
    /// </summary>
    public bool HasNextUnlockedRegion(int level)
    {
        var (shown, reached) = (LevelRow(level).Region, LevelRow(Progress.CurrentLevel).Region);
        if (
            TypeOf(shown) == RegionType.Coming_Soon
            || shown >= reached
            || shown >= m_LDProgressionConfig.GetLastAvailableRegion().Id
        )
            return false;
        // The region is held back in one case: the club's rank is above 1, the user has reached a
        // Coming_Soon region, and that region comes right after the shown one. With region 4 shown
        // and Coming_Soon region 5 reached, a club of rank 2 gets false and one of rank 1 gets
        // true.
        return ClubMC.m_Club.Rank <= 1 || TypeOf(reached) != RegionType.Coming_Soon || reached != shown + 1;
    }

    public bool IsLevelRegionDifficultyUnlocked(int level, LevelDifficultyMode mode) =>
        IsRegionDifficultyUnlocked(LevelRow(level).Region, mode);

    /// <summary>
    /// The mode's own current level decides, so a region open in one mode can still be closed in
    /// another.
    /// </summary>
    public bool IsRegionDifficultyUnlocked(int region, LevelDifficultyMode mode) =>
        LevelRow(Progress.GetCurrentLevel(mode)).Region >= region;

    /// <summary>
    /// The region comes from the level's own row; its levels must be listed in ascending order for
    /// the last entry to be the end of the region.
    /// </summary>
    public bool IsLastRegionLevel(int level) => LevelsOf(LevelRow(level).Region)[^1].Level == level;

    public int GetStarsByRegion(int region) => LevelsOf(region).Sum(row => Progress.GetStarsByLevel(row.Level));

    public int GetMaxStarsByRegion(int region) => MaxStars * LevelsOf(region).Count;

    /// <summary>The levels on the home screen's bar: from just behind the last one it showed to just beyond <paramref name="level"/>.</summary>
    public List<LevelDifficultyCurveSubCH> GetProgressBarLevels(int level)
    {
        var shown = Progress.LastLevelReachedHome;
        Log.Info(
            $"Home> NextMatch> Find levels for Progress Bar between {shown - ProgressBarReach} and {level + ProgressBarReach}"
        );
        // The bar starts one level behind the last shown, or three behind when that one lies in a
        // Coming_Soon region, whose levels are left out below. With 10 shown and level 11 asked
        // for, it looks at 9 to 13, or at 7 to 13. The start never falls below level 1.
        var behind = TypeOf(LevelRow(shown).Region) == RegionType.Coming_Soon ? ProgressBarReach + 1 : 1;
        List<LevelDifficultyCurveSubCH> levels = [];
        for (var next = Math.Max(shown - behind, 1); next <= level + ProgressBarReach; next++)
        {
            if (TypeOf(LevelRow(next).Region) == RegionType.Normal)
                levels.Add(LevelRow(next));
        }
        Log.Info($" ==> Found {levels.Count} levels.");
        return levels;
    }

    /// <summary>The chest tokens, whose number is drawn anew at each call, then one reward for each further star.</summary>
    public List<SpecialReward> GetSpecialRewards(LevelDifficultyCurveSubCH m_LevelConfig)
    {
        var user = Mediators.GetMC<UserManagementMC>();
        var stars = Progress.GetStarsByLevel(m_LevelConfig.Level);
        // Two star counts are used: the first decides whether a reward is marked as won, while the
        // best over all difficulties decides whether its quantity is that of a repeat.
        var bestStars = Progress.GetStarsByLevelAllDifficulties(m_LevelConfig.Level);
        List<SpecialReward> rewards =
        [
            new(
                user.GetCurrencyIconKey(CurrencyType.CHEST_TOKEN, 0),
                ChestTokens(m_LevelConfig, isWon: stars > 0),
                stars > 0,
                Stars: 1,
                user.GetRewardName(CurrencyType.CHEST_TOKEN, 0)
            ),
        ];
        for (var i = 0; i < m_LevelConfig.GetSpecialRewardsCount(); i++)
        {
            // Reward 0 needs two stars and reward 1 needs three, the same pairing by which
            // MatchSettlement pays them.
            var needed = FirstRewardStars + i;
            var reward = m_LevelConfig.GetMatchSpecialReward(i, alreadyGotOnce: bestStars >= needed);
            rewards.Add(
                new(
                    user.GetCurrencyIconKey(reward.Id, reward.SubId),
                    reward.Quantity,
                    stars >= needed,
                    needed,
                    user.GetRewardName(reward.Id, reward.SubId)
                )
            );
        }
        return rewards;
    }

    /// <summary>Each warning already shown puts the next one a defeat further off.</summary>
    public bool IsInLosingStreak()
    {
        Log.Info(
            $"<color=yellow>Check Losing Streak</color> Loss In A Row: {Progress.NbLossInARow} >=  Max Defeats: {m_LDProgressionConfig.NbMaxDefeats} + Confirmation Displayed: {Progress.NbConfirmationDisplayed}"
        );
        // With NbMaxDefeats at 3 and one warning displayed, the fourth loss in a row is the next
        // to count.
        return Progress.NbLossInARow >= m_LDProgressionConfig.NbMaxDefeats + Progress.NbConfirmationDisplayed;
    }

    public bool IsInLevelLosingStreak() =>
        Progress.NbSameLevelLossInARow >= m_LDProgressionConfig.MaxConsecutiveDefeatsOnLevel;

    /// <summary>A mode opens once its required level has been played, won or lost, in any of the modes that it lists.</summary>
    public bool IsDifficultyModeEnabled(LevelDifficultyMode mode) =>
        m_LDProgressionConfig
            .GetDifficultyMode(mode)
            .RequiredLevel.Zip(Enum.GetValues<LevelDifficultyMode>(), (level, played) =>
                Progress.GetCurrentLevel(played) > level || Progress.GetHighestLostLevel(played) >= level
            )
            .Contains(true);

    public bool GetIfUndiscoveredDifficultyMode(out LevelDifficultyMode undiscoveredMode)
    {
        var found = Array.FindAll(Enum.GetValues<LevelDifficultyMode>(), mode =>
            IsDifficultyModeEnabled(mode) && !m_GlobalGSH.Ftue.IsDifficultyModeAlreadyDiscovered(mode)
        );
        // Normal is only a filler when nothing is found, so the caller must look at the returned
        // flag before using the mode.
        undiscoveredMode = found.FirstOrDefault(LevelDifficultyMode.Normal);
        return found.Length > 0;
    }

    /// <summary>Every ranked club that the user has not yet beaten stands above them.</summary>
    public int GetUserRanking() => RankingBelow(Progress.GetMaxLevelReached());

    /// <summary>
    /// The lowest level possible lets every ranked club count, which gives the place below them
    /// all.
    /// </summary>
    public int GetMaxRanking() => RankingBelow(int.MinValue);

    /// <summary>
    /// The club at the given level counts as unbeaten. With four ranked clubs at that level or
    /// above, the user is fifth.
    /// </summary>
    private int RankingBelow(int level) =>
        1 + m_LDProgressionConfig.m_LevelHandlers.Count(row => row.IsRankedTeam && row.Level >= level);

    /// <summary>
    /// A won level behind the current one pays a fixed amount that depends on the distance: level 9
    /// with 12 current is looked up at 3. Otherwise the number is drawn by weight, and the level's
    /// additional value is added only while it has not been won.
    /// </summary>
    private int ChestTokens(LevelDifficultyCurveSubCH row, bool isWon)
    {
        if (isWon && row.Level < Progress.CurrentLevel)
            return m_LDProgressionConfig.GetChestTokenPenalty(Progress.CurrentLevel - row.Level);
        return Config.GetCH<MatchCH>().Postmatch_VictoryChestSlotPoints.RandWeighted()
            + (isWon ? 0 : row.ChestSlotRewardAdditionalValue);
    }

    private List<LevelDifficultyCurveSubCH> LevelsOf(int region) =>
        m_LDProgressionConfig.GetLevelsConfigByRegion(region);

    private int? RegionStartLevel(int region) => LevelsOf(region).FirstOrDefault()?.Level;

    private RegionType? TypeOf(int region) => m_LDProgressionConfig.GetRegionById(region)?.Type;

    /// <summary>
    /// A region without levels has 0 of 0 stars and so is not unfinished. The sequence is lazy, so
    /// callers using Any stop counting stars at the first match.
    /// </summary>
    private IEnumerable<int> UnfinishedRegions() =>
        m_LDProgressionConfig
            .m_RegionHandlers.Where(region =>
                region.Type == RegionType.Normal && GetStarsByRegion(region.Id) < GetMaxStarsByRegion(region.Id)
            )
            .Select(region => region.Id);
}
