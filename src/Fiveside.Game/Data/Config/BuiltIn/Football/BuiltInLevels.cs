namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The built-in data of <see cref="LDProgressionCH"/>.</summary>
internal static class BuiltInLevels
{
    private const int Regions = Economy.Levels / Economy.LevelsPerRegion;

    /// <summary>A level that nobody reaches, for the modes that do not open a harder one.</summary>
    private const int Never = 999;

    /// <summary>
    /// The pre-match screen's bands, in ranks of the club's lead. A club a tenth of a rank behind wins about half of its
    /// matches and one four tenths behind about 40%, so "They have the edge" is kept to the first: a player who tries a
    /// level at that word meets even odds rather than a run of losses.
    /// </summary>
    private static readonly float[] PowerBandsInRanks = [-2.5f, -1, -0.1f, 0, 0.4f, 1, 2.5f];

    public static LDProgressionCHData Create() =>
        new()
        {
            m_LevelDifficultyCurve = Series.Of(1, Economy.Levels + 1, Level),
            m_Regions = Series.Of(0, Regions, Region),
            m_SpecialOfferTriggers = BuiltInOffers.Triggers(),
            // Each harder mode opens with the last level of the one before and takes the club further on from Normal's
            // champion towards the last rank, so that a club that has won Normal still has ranks to climb.
            m_DifficultyModes =
            [
                Mode(LevelDifficultyMode.Normal, opensAt: [0], climb: 0, skillLevels: [0, 0, 0, 0, 0]),
                Mode(LevelDifficultyMode.Hard, opensAt: [Economy.Levels], climb: 1, skillLevels: [0, 1, 1, 1, 1]),
                Mode(
                    LevelDifficultyMode.Expert,
                    opensAt: [Never, Economy.Levels],
                    climb: 2,
                    skillLevels: [1, 1, 2, 2, 2]
                ),
                Mode(
                    LevelDifficultyMode.Hell,
                    opensAt: [Never, Never, Economy.Levels],
                    climb: 3,
                    skillLevels: [2, 2, 3, 3, 3]
                ),
            ],
            // A level is within reach once the club is ahead of it: a step behind, at "They have the edge", a match is about
            // even, and a player who tries it there meets runs of losses that training barely shortens, since a loss pays
            // nothing. Below that the screens say what training brings it within reach.
            m_TooltipThreshold = 0,
            m_PlayAnywaysThreshold = -3,
            m_NeededLevelReachedForPrestige = Economy.LevelsPerRegion + 1,
            m_StarsScoreDifference = [1, 2, 3],
            m_NbMaxDefeats = 3,
            m_MaxConsecutiveDefeatsOnLevel = 2,
            m_BOPTeamValueDifference = [.. PowerBandsInRanks.Select(ranks => ranks * Economy.AttributePerRank)],
            m_SCRewardsPenalty = [0.8f, 0.65f, 0.5f, 0.35f],
            m_ChesSlotRewardsValue = [2, 2, 1],
            m_XPRewardsPenalty = [0.6f, 0.4f, 0.2f],
            m_BestPlayerBonusPenalty = [0.8f, 0.6f, 0.4f],
        };

    public static int RegionOf(int level) => (level - 1) / Economy.LevelsPerRegion;

    public static TeamClass ClassOf(int level) =>
        (level % Economy.LevelsPerRegion) switch
        {
            0 => level == Economy.Levels ? TeamClass.Champion : TeamClass.Final_Boss,
            Economy.LevelsPerRegion / 2 => TeamClass.Middle_Boss,
            _ => TeamClass.Normal,
        };

    private static LDRegionSubCHData Region(int id) =>
        new()
        {
            m_Id = id,
            m_Name = $"WorldMapRegion_Title_{id}",
            m_Type = id < Regions ? RegionType.Normal : RegionType.Coming_Soon,
        };

    private static LevelDifficultyCurveSubCHData Level(int level)
    {
        var isPlayable = level <= Economy.Levels;
        var club = isPlayable ? RivalClubs.All[level - 1] : RivalClubs.Unknown;
        var league = Math.Min(RegionOf(level), Regions - 1) + 1;
        var teamClass = ClassOf(level);
        var importance = (int)teamClass;
        return new()
        {
            m_Land = RegionOf(level),
            m_Region = RegionOf(level),
            m_Level = level,
            // The user always attacks to the right, as the first match teaches.
            m_Location = false,
            m_Theme = league,
            m_TeamClass = teamClass,
            m_IsRankedTeam = isPlayable,
            m_TapDisplayCondition = isPlayable ? 0 : -1,
            m_ForceDisplayPrematchTooltip = level == Economy.LevelsPerRegion / 2,
            m_ClubName = club.NameKey,
            m_Logo = RivalClubs.Logo(level),
            m_AffixPosition = club.AffixPosition,
            m_ClubAffix = club.AffixKey,
            m_Colors = RivalClubs.Colors(club),
            m_TeamKit = RivalClubs.Kit(level),
            m_LDPlayerData = Squads.Columns(Squads.OfLevel(Math.Min(level, Economy.Levels))),
            m_SCRewardFactor = 1 + 0.5f * importance,
            m_ChestSlotRewardAdditionalValue = importance,
            m_XPFactor = 1 + 0.5f * importance,
            m_OneTimeRewards = Rewards(
                teamClass >= TeamClass.Final_Boss
                    ? new(CurrencyType.CHEST_KEY, (league + 1) / 2, 1)
                    : SkillTokens(level, league, 2 + league),
                new(CurrencyType.HC, 0, 5 + 5 * importance)
            ),
            m_StandardRewards = Rewards(
                SkillTokens(level, league, 1),
                new(CurrencyType.REQUIREMENT_TOKEN, 1 + level % Math.Min(7, league + 2), 1)
            ),
            m_ChestSlotIds = [FormattableString.Invariant($"ID_Chest_Slots_League_{league:000}")],
        };
    }

    /// <summary>Tokens of tier D in the first two leagues, then C, then B.</summary>
    private static MatchSpecialReward SkillTokens(int level, int league, int count) =>
        new(CurrencyType.SKILL, SkillCatalog.IdsOfTier(SkillTier.D - (league - 1) / 2).Deal(level), count);

    private static MatchSpecialRewards Rewards(params MatchSpecialReward[] rewards) =>
        new()
        {
            m_SpecialRewardIds = [.. rewards.Select(reward => reward.Id)],
            m_SpecialRewardSubIds = [.. rewards.Select(reward => reward.SubId)],
            m_SpecialRewardQuantities = [.. rewards.Select(reward => reward.Quantity)],
        };

    /// <summary>
    /// How far each mode's champion stands between Normal's and Hell's. A club grows fastest just after Normal, so Hard
    /// takes half of the way, Expert a third and Hell the last sixth.
    /// </summary>
    private static readonly double[] s_ClimbShares = [0, 1 / 2.0, 5 / 6.0, 1];

    /// <summary>
    /// The added ranks lay a mode's map from where the mode before it ended to its own share of the ranks above Normal's
    /// champion; no opponent passes the last rank.
    /// </summary>
    private static DifficultyModeSubCHData Mode(
        LevelDifficultyMode mode,
        List<int> opensAt,
        int climb,
        List<int> skillLevels
    )
    {
        // Hell's champion stays a rank below the last, with its skills for the edge.
        var above = Economy.LastRank - 1 - Economy.LastOpponentRank;
        var (from, to) = (
            Economy.LastOpponentRank + above * s_ClimbShares[Math.Max(climb - 1, 0)],
            Economy.LastOpponentRank + above * s_ClimbShares[climb]
        );
        double Progress(int level) =>
            (Economy.RankAtLevel(level) - Economy.FirstRank) / (Economy.LastOpponentRank - Economy.FirstRank);
        int Added(int level) =>
            climb == 0 ? 0 : (int)Math.Round(from + (to - from) * Progress(level) - Economy.RankAtLevel(level));
        return new()
        {
            m_Id = (int)mode,
            m_RequiredLevel = opensAt,
            m_AddedRanks = Added(Economy.Levels),
            m_SpecificLevelsAddedRanks = Series.Of(1, Economy.Levels, level => Added(level) - Added(Economy.Levels)),
            m_AddedSkillLevels = skillLevels,
        };
    }
}
