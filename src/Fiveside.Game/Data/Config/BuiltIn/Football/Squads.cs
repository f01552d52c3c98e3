namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>A player whom the game always shows the same way. His rank's fraction is the training that he has done.</summary>
internal sealed record Footballer(
    int LookId,
    LookFamily Look,
    string FirstName,
    string LastName,
    PlayerPotential Potential,
    double Rank,
    bool IsStar
)
{
    /// <summary>Attack, defence, then the passives; null for an empty slot.</summary>
    public IReadOnlyList<SkillDesign?> Skills { get; init; } = [];
    public int SkillLevel { get; init; } = 1;
}

/// <summary>The five players of every club on the world map, dealt out by rule.</summary>
internal static class Squads
{
    /// <summary>Clear of the ids of the look families.</summary>
    private const int FirstLookId = 1000;

    private const int Size = 5;
    private const int StarsPerRank = 25;

    // In ranks, above the ordinary opponent of the level.
    private const double MiddleBossLead = 0.15,
        BossLead = 0.3,
        StarLead = 0.25;
    private static readonly double[] Form = [-0.12, 0.04, -0.04, 0.08, 0];

    /// <summary>Opponents' potentials rise by one every so many levels, and their skills' levels too.</summary>
    private const int LevelsPerPotential = 17,
        LevelsPerSkillLevel = 10;

    public static IEnumerable<Footballer> Everyone =>
        Series.Of(1, Economy.Levels, OfLevel).SelectMany(squad => squad).Concat(BuiltInFirstMatch.Veterans);

    public static List<Footballer> OfLevel(int level) =>
        Series.Of(0, Size - 1, slot => Player(level, (PlayerPosition)slot));

    public static LDPlayerDataSubCHData Columns(IReadOnlyList<Footballer> squad)
    {
        List<T> Column<T>(Func<Footballer, T> value) => [.. squad.Select(value)];
        List<int> Ids(int slot) => Column(player => player.Skills.ElementAtOrDefault(slot)?.Id ?? -1);
        List<int> Levels(int slot) =>
            Column(player => player.Skills.ElementAtOrDefault(slot) is null ? 0 : player.SkillLevel);
        return new()
        {
            m_PlayerCustomizationIds = Column(player => player.LookId),
            m_PlayerFirstNames = Column(player => player.FirstName),
            m_PlayerNames = Column(player => player.LastName),
            m_IsStarPlayer = Column(player => player.IsStar),
            m_Potentials = Column(player => (int)player.Potential),
            m_Ranks = Column(player => (int)player.Rank),
            m_Stars = Column(player => (float)Math.Floor(player.Rank % 1 * StarsPerRank)),
            m_Skill_1_Ids = Ids(0),
            m_Skill_1_Levels = Levels(0),
            m_Skill_2_Ids = Ids(1),
            m_Skill_2_Levels = Levels(1),
            m_Skill_3_Ids = Ids(2),
            m_Skill_3_Levels = Levels(2),
            m_Skill_4_Ids = Ids(3),
            m_Skill_4_Levels = Levels(3),
            m_Skill_5_Ids = Ids(4),
            m_Skill_5_Levels = Levels(4),
            m_Skill_6_Ids = Ids(5),
            m_Skill_6_Levels = Levels(5),
        };
    }

    private static Footballer Player(int level, PlayerPosition position)
    {
        var turn = level * Size + (int)position;
        var teamClass = BuiltInLevels.ClassOf(level);
        var isBoss = teamClass >= TeamClass.Final_Boss;
        var isStar = isBoss
            ? position == PlayerPosition.AttackerLeft
            : teamClass == TeamClass.Middle_Boss && (int)position == BuiltInLevels.RegionOf(level) % Size;
        var lead =
            isBoss ? BossLead
            : teamClass == TeamClass.Middle_Boss ? MiddleBossLead
            : 0;
        var rank = Math.Max(
            Economy.FirstRank,
            Economy.RankAtLevel(level) + lead + (isStar ? StarLead : Form.Deal(turn, 1))
        );
        // Each position improves a few levels after the last, so that squads are mixed.
        var grade = (level + 3 * (int)position - 1) / LevelsPerPotential + (isStar ? 1 : 0);
        var potential = (PlayerPotential)Math.Min(grade, (int)PlayerPotential.Legendary);
        var nation = Nations.All.Deal(turn, 2);
        var (firstName, lastName) =
            isBoss && isStar
                ? ($"FirstName_Boss_{BuiltInLevels.RegionOf(level)}", $"LastName_Boss_{BuiltInLevels.RegionOf(level)}")
                : (Nations.FirstNames(nation.Names).Deal(turn, 7), Nations.LastNames(nation.Names).Deal(turn, 11));
        return new(FirstLookId + turn, nation.UsualLook, firstName, lastName, potential, rank, isStar)
        {
            Skills = SkillsOf(position, potential, turn),
            SkillLevel = 1 + level / LevelsPerSkillLevel,
        };
    }

    private static List<SkillDesign?> SkillsOf(PlayerPosition position, PlayerPotential potential, int turn)
    {
        // The best that the player could have, leaving out what his position rarely learns.
        List<SkillDesign> Best(SkillType slot, int count) =>
            [
                .. SkillCatalog
                    .InSlot(slot)
                    .Where(skill => skill.Grade <= (int)potential && BuiltInPlayers.Affinity(position, skill) >= 1)
                    .OrderByDescending(skill => skill.Grade)
                    .Take(count),
            ];
        SkillDesign? Active(SkillType slot, int skip) =>
            Best(slot, 3) is [_, ..] choice ? choice.Deal(turn, skip) : null;
        return
        [
            Active(SkillType.Attack, 0),
            Active(SkillType.Defense, 1),
            .. Best(SkillType.Passive, BuiltInPlayers.PassiveCount(potential, position)),
        ];
    }
}
