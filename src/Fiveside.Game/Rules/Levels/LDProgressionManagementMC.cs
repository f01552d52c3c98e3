/*
 * Builds the opponents of the world map's levels and keeps them in step with the difficulty mode.
 * A club is generated from its level's table, given the mode's extra ranks and skill levels, then
 * rated, and GetClub keeps it by level number. Initialize subscribes to the mode switch, upon
 * which the kept clubs are adjusted in place rather than built again. The configs, the save and
 * the lazily found controllers held here are shared with the rest of the class, which compares
 * teams and answers the screens.
 */
namespace Fiveside.Game.Rules.Levels;

/// <summary>The world map's rules: each level's opponent, how teams compare, and what the user has unlocked.</summary>
public sealed partial class LDProgressionManagementMC : MediatorController
{
    /// <summary>
    /// Also the number of rows that each club table must hold, since GenerateClub reads rows 0 to
    /// 4.
    /// </summary>
    private const int TeamSize = 5;
    /// <summary>
    /// The first two skill columns are attack and defense; those after them are passives.
    /// </summary>
    private const int ActiveSlots = 2;

    // The level tables give a player's training in fifths of a star.
    private const float StepsPerStar = 5;

    private readonly LDProgressionCH m_LDProgressionConfig;
    private readonly PlayerCH m_PlayerConfig;
    private readonly GlobalGSH m_GlobalGSH;
    /// <summary>
    /// Keyed by level number alone, not by mode, which is why a mode switch has to adjust the
    /// clubs.
    /// </summary>
    private readonly Dictionary<int, ClubSubGSH> m_ClubByLevel = [];

    public LDProgressionManagementMC(ContextMC context)
        : base(context)
    {
        ExecutionOrder = (int)MCExecutionOrderType.level;
        GUIName = "Level";
        m_LDProgressionConfig = Config.GetCH<LDProgressionCH>();
        m_PlayerConfig = Config.GetCH<PlayerCH>();
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
    }

    // The screens raise these and listen to them; they only meet here.
    public Action? OnComingSoonPrestigeButtonClicked { get; set; }
    public Action? OnBackHome { get; set; }

    /// <summary>
    /// Looked up at first use and then kept, so the constructor does not ask for the other
    /// controllers.
    /// </summary>
    private PlayerManagementMC PlayerMC => field ??= Mediators.GetMC<PlayerManagementMC>();
    private ClubManagementMC ClubMC => field ??= Mediators.GetMC<ClubManagementMC>();
    /// <summary>
    /// Read through the save at each use rather than held in a field.
    /// </summary>
    private LDProgressionSubGSH Progress => m_GlobalGSH.User.LDProgression;
    private LevelDifficultyMode Mode => Progress.CurrentDifficultyMode;

    public override void Initialize()
    {
        Progress.OnSwitchDifficultyMode += RefreshDifficultyModeBotPlayers;
        base.Initialize();
    }

    public bool IsFirstMatch() => Progress is { CurrentLevel: 1, CurrentDifficultyMode: LevelDifficultyMode.Normal };

    /// <summary>
    /// Callers share the one kept club, so a change made to it is seen by later requests for that
    /// level.
    /// </summary>
    public ClubSubGSH GetClub(int level) => GetClub(LevelRow(level));

    /// <summary>A level's opponent, built on the first request and kept for the run.</summary>
    public ClubSubGSH GetClub(LevelDifficultyCurveSubCH levelConfig) =>
        m_ClubByLevel.GetValueOrDefault(levelConfig.Level)
        ?? (m_ClubByLevel[levelConfig.Level] = GenerateClub(levelConfig));

    /// <summary>
    /// Makes a new club at each call and does not keep it, so a later mode switch leaves it as it
    /// is. GetClub is the way to one that follows the mode.
    /// </summary>
    public ClubSubGSH GenerateClub(LevelDifficultyCurveSubCH levelConfig)
    {
        var club = GenerateClub(levelConfig.ClubAppearance, levelConfig.LDPlayerData);
        ApplyDifficulty(club, levelConfig.Level);
        return club;
    }

    /// <summary>A scripted match's club, which no difficulty mode touches.</summary>
    public ClubSubGSH GenerateClub(ScriptableMatchClubSubCH clubConfig) =>
        GenerateClub(clubConfig.ClubAppearance, clubConfig.LDPlayerData);

    /// <summary>Gives a generated player the name, training and skills of one row of a club's table.</summary>
    public PlayerSubGSH OverridePlayer(PlayerSubGSH newPlayer, LDPlayerDataSubCH playerData, int index)
    {
        // A row outside the table is logged and replaced by the nearest one. The table needs at
        // least one row, as Math.Clamp throws when the upper bound is below 0.
        index = ClampRow(index, playerData.Ranks.Count - 1);
        newPlayer.FirstNameID = playerData.PlayerFirstNames.ElementAtOrDefault(index) ?? "";
        newPlayer.LastNameID = playerData.PlayerNames.ElementAtOrDefault(index) ?? "";
        // A table value of 7 means 1.4 stars.
        newPlayer.SetXPFromStars(playerData.Stars[index] / StepsPerStar);

        var columns = playerData.GetSkillSlots(index);
        // The passives must be chosen before the slots are gathered below, because the array takes
        // in the passives the player has at that moment.
        newPlayer.SelectPassiveSkills(
            PlayerRecruitmentSource.None,
            columns[ActiveSlots..].Count(column => column.Id >= 0)
        );
        SkillSubGSH?[] slots = [newPlayer.AttackSkill, newPlayer.DefenseSkill, .. newPlayer.PassiveSkills];
        // Skills and columns are paired by position, and the shorter list ends the loop. An id
        // below 0 leaves the skill alone, while an id without a config has it removed. The array
        // is a separate list, so the removal does not disturb the loop.
        foreach (var (skill, (id, level)) in slots.Zip(columns))
        {
            if (skill is not null && id >= 0 && SetSkill(skill, level, m_PlayerConfig.GetPlayerSkillById(id)) is null)
                newPlayer.RemoveSkill(skill);
        }
        return newPlayer;
    }

    /// <summary>
    /// Null means that the config is missing and the skill was not touched; OverridePlayer then
    /// removes it.
    /// </summary>
    public SkillSubGSH? SetSkill(SkillSubGSH skill, int level, PlayerSkillsSubCH? skillConfig)
    {
        if (skillConfig is null)
            return null;
        skill.ReplaceSkill(skillConfig.Id, level);
        return skill;
    }

    /// <summary>
    /// The added level is assigned, not summed, so switching modes repeatedly does not pile up. The
    /// rank addition below works the same way.
    /// </summary>
    public void SetupBotPlayerSkillsDifficultyAddition(PlayerSubGSH player)
    {
        foreach (var skill in player.Skills)
        {
            if (skill.SkillConfig is { } config)
                skill.m_DifficultyAddedLevel = GetSkillAdditionalLevels(config.Tier);
        }
    }

    public void SetupBotPlayerRankDifficultyAddition(PlayerSubGSH player, int matchLevel) =>
        player.DifficultyModeAddedRank = GetRankAdditionalLevels(matchLevel);

    public void RefreshDifficultyModeBotPlayers()
    {
        foreach (var (level, club) in m_ClubByLevel)
            ApplyDifficulty(club, level);
    }

    /// <summary>
    /// Without a mode the current one applies; the estimates of opponents pass their own, to look
    /// at a mode that is not selected.
    /// </summary>
    public int GetSkillAdditionalLevels(SkillTier skillTier, LevelDifficultyMode? mode = null) =>
        m_LDProgressionConfig.GetPlayerAddedSkillsLevel(mode ?? Mode, skillTier);

    public int GetRankAdditionalLevels(int matchLevel, LevelDifficultyMode? mode = null) =>
        m_LDProgressionConfig.GetPlayerAddedRanks(mode ?? Mode, matchLevel);

    private static int ClampRow(int index, int last)
    {
        if (index < 0)
            Log.Error($"LD management: Override Player: Error: index must be at least equal to 0 ({index})");
        else if (index > last)
            Log.Error($"LD management: Override Player: Error: index must be inferior to {last} ({index})");
        return Math.Clamp(index, 0, last);
    }

    private LevelDifficultyCurveSubCH LevelRow(int level) => m_LDProgressionConfig.GetLevelConfigByLevel(level);

    private ClubSubGSH GenerateClub(ClubAppearance appearance, LDPlayerDataSubCH rows)
    {
        var club = ClubMC.GenerateRandomOpponentClub();
        club.UpdateAppearance(appearance);
        // The row number is also the player's position, so the order of the table's rows matters.
        for (var row = 0; row < TeamSize; row++)
        {
            var player = ClubMC.GeneratePlayer(
                club,
                club.CountryTag,
                rows.Ranks[row],
                (PlayerPotential)rows.Potentials[row],
                (PlayerPosition)row,
                PlayerRecruitmentSource.None,
                rows.PlayerCustomizationIds[row]
            );
            club.AddAndReplacePlayer(OverridePlayer(player, rows, row));
        }
        Rate(club);
        return club;
    }

    private void ApplyDifficulty(ClubSubGSH club, int level)
    {
        foreach (var player in club.m_AvailablePlayers)
        {
            SetupBotPlayerSkillsDifficultyAddition(player);
            SetupBotPlayerRankDifficultyAddition(player, level);
        }
        // The rating must follow the additions, or the attributes and the displayed value would
        // still be those of the previous mode.
        Rate(club);
    }

    private void Rate(ClubSubGSH club)
    {
        // Attributes are refreshed first because the team value is computed from them.
        club.m_AvailablePlayers.ForEach(player => PlayerMC.RefreshPlayerAttributes(player));
        club.DisplayedTeamValue = GetTeamDisplayedValue(club, bot: true);
    }
}
