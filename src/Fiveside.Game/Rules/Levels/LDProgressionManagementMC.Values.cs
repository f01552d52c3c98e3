namespace Fiveside.Game.Rules.Levels;

public sealed partial class LDProgressionManagementMC
{
    // Where each of the seven configured differences in team value sits on the gauge.
    private static readonly float[] s_BalancePoints = [0, 0.2f, 0.4f, 0.5f, 0.6f, 0.8f, 1];

    // The potential from which an opponent's estimate counts each skill column: attack, defense, then passives.
    private static readonly PlayerPotential[] s_ColumnPotentials =
    [
        PlayerPotential.Uncommon,
        PlayerPotential.Uncommon,
        PlayerPotential.Rare,
        PlayerPotential.Epic,
        PlayerPotential.Legendary,
    ];

    /// <summary>Attribute plus skills, of which two active ones count as their mean. Only the user's players get the talent boons.</summary>
    public float GetPlayerActualValue(PlayerSubGSH player, bool bot = false)
    {
        var attack = player.HasActiveSkill(SkillType.Attack) ? player.AttackSkill?.GetBOPPlayerValue() : null;
        var defense = player.HasActiveSkill(SkillType.Defense) ? player.DefenseSkill?.GetBOPPlayerValue() : null;
        var skills = (attack + defense) / 2 ?? attack ?? defense ?? 0;
        foreach (var passive in player.PassiveSkills)
            skills += passive.GetBOPPlayerValue();
        return skills + (bot ? player.BasePlayerAttribute : player.ActualPlayerAttribute);
    }

    public float GetPlayerActualValue(
        float playerAttribute,
        PlayerPosition position,
        List<(int Id, int Level)> skills,
        bool bot
    )
    {
        var talent = bot
            ? 1
            : m_GlobalGSH.User.ClubBuilding.GetBoonValue(PlayerMC.GetBasketBallTalentBoonType(position));
        return skills.Sum(skill =>
                m_PlayerConfig.GetPlayerSkillById(skill.Id)?.GetBOPPlayerValueBySkillLevel(skill.Level) ?? 0
            )
            + talent * playerAttribute;
    }

    /// <summary>
    /// The mean over a full team, so that empty positions pull it down. The players' values are added up in double
    /// precision, which holds a squad's sum without rounding: the same squad in another order is worth to the last bit
    /// what it was, and is never taken for a stronger one.
    /// </summary>
    public float GetTeamActualValue(ClubSubGSH club, bool bot = false, float m_OverrideAddAttribute = 0) =>
        (float)(club.m_AvailablePlayers.Sum(player => (double)GetPlayerActualValue(player, bot)) / TeamSize)
        + m_OverrideAddAttribute;

    public int GetTeamDisplayedValue(ClubSubGSH club, bool bot = false, float m_OverrideAddAttribute = 0) =>
        m_PlayerConfig.GetPlayerDisplayedValue(GetTeamActualValue(club, bot, m_OverrideAddAttribute));

    /// <summary>An estimate of a level's opponent in a mode, without building the club.</summary>
    public float GetLdClubActualValue(int level, LevelDifficultyMode mode)
    {
        var rows = LevelRow(level).LDPlayerData;
        return Enumerable.Range(0, rows.Ranks.Count).Average(row => EstimateRow(rows, row, level, mode));
    }

    /// <returns>A gauge from 0 (hopeless) to 1 (certain), and a class from -3 to 3 that is 0 only for a dead heat.</returns>
    public (float Value, int Class) GetBalanceOfPower(
        ClubSubGSH userClub,
        ClubSubGSH opponentClub,
        float overrideUserAddAttribute = 0
    )
    {
        var difference =
            GetTeamActualValue(userClub, bot: false, overrideUserAddAttribute)
            - GetTeamActualValue(opponentClub, bot: true);
        var thresholds = m_LDProgressionConfig.BOPTeamValueDifference;
        var middle = thresholds.Count / 2;
        var reached = thresholds[1..^1].Count(threshold => difference >= threshold);
        var rating = reached - middle + (difference > thresholds[middle] ? 1 : 0);
        return (s_BalancePoints.Interpolate(difference, thresholds), rating);
    }

    /// <summary>The worst balance over a level and as many of the following ones as it asks for.</summary>
    public float GetBalanceOfPowerForTapToPlay(int level)
    {
        var ahead = LevelRow(level).TapDisplayCondition;
        return ahead < 0
            ? 0
            : Enumerable.Range(level, ahead + 1).Min(next => GetBalanceOfPower(ClubMC.m_Club, GetClub(next)).Value);
    }

    /// <summary>How many levels in a row, from the mode's current one, show a lower team value than the user's.</summary>
    public int GetBeatableUnfinishedLevels(LevelDifficultyMode mode)
    {
        var teamValue = m_GlobalGSH.SelectedClub?.DisplayedTeamValue ?? 0;
        if (teamValue <= 0)
            return 0;
        var first = Progress.GetCurrentLevel(mode);
        return Enumerable
            .Range(first, Math.Max(m_LDProgressionConfig.MaxLevel - first + 1, 1))
            .TakeWhile(level => m_PlayerConfig.GetPlayerDisplayedValue(GetLdClubActualValue(level, mode)) < teamValue)
            .Count();
    }

    public bool HaveWinnableMatches() =>
        Enum.GetValues<LevelDifficultyMode>()
            .Any(mode => IsDifficultyModeEnabled(mode) && GetBeatableUnfinishedLevels(mode) > 0);

    private float EstimateRow(LDPlayerDataSubCH rows, int row, int level, LevelDifficultyMode mode)
    {
        var potential = (PlayerPotential)rows.Potentials[row];
        var rank = Math.Min(rows.Ranks[row] + GetRankAdditionalLevels(level, mode), m_PlayerConfig.MaxRank);
        var attribute = PlayerMC.GetPlayerAttribute(
            rank,
            m_PlayerConfig.GetXpFromStars(rows.Stars[row] / StepsPerStar),
            potential,
            bot: true
        );
        List<(int, int)> skills = [];
        foreach (var (column, needed) in rows.GetSkillSlots(row).Zip(s_ColumnPotentials))
        {
            if (potential >= needed && column.Id >= 0 && m_PlayerConfig.GetPlayerSkillById(column.Id) is { } config)
                skills.Add(
                    (column.Id, Math.Min(column.Level + GetSkillAdditionalLevels(config.Tier, mode), config.MaxLevel))
                );
        }
        return GetPlayerActualValue(attribute, (PlayerPosition)row, skills, bot: true);
    }
}
