using static Fiveside.Game.Data.Config.Skills.EffectType;
using static Fiveside.Game.Data.Config.Skills.SkillTarget;
using static Fiveside.Game.Data.Config.Skills.SkillTier;

namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>Every skill of the game, in inventory order. Keepers have no button, so all of theirs are passive.</summary>
public static class SkillCatalog
{
    /// <summary>The skills of a new club's players.</summary>
    public const int FirstAttackSkill = 17,
        FirstDefenseSkill = 38;

    /// <summary>Keeper skills that came after the named ones, so their names are keyed by id.</summary>
    public const int QuickThrow = 39,
        CrowdFavourite = 40;

    // Ally and tackle rates are read from one player of a team, so whatever changes them targets the whole team.
    // A tackle starts as soon as it is applied, so it comes after the effects that prepare it.
    public static IReadOnlyList<SkillDesign> All { get; } =
    [
        Attack(21, D, new EffectDesign(ResistanceToTackles, BallCarrier, 80, 4)),
        Attack(20, C, new(ResistanceToTackles, BallCarrier, 100, 4), new(Acceleration, BallCarrier, 15, 4)),
        Attack(19, B, new(ResistanceToTackles, TeamSelf, 120, 5), new(Cleanse, TeamSelf, 1, 1)),
        Attack(18, A, new(ResistanceToTackles, BallCarrier, 140, 5), new(Unstealable, BallCarrier, 1, 5)),
        Attack(
            3,
            S,
            new(ResistanceToTackles, TeamSelf, 160, 6),
            new(Unstealable, TeamSelf, 1, 6),
            new(StatsBoost, TeamSelf, 40, 6)
        ),
        Attack(17, D, new EffectDesign(Acceleration, TeamSelf, 30, 3)),
        Attack(16, C, new(Acceleration, TeamSelf, 35, 3), new(OffensiveFrenzy, TeamSelf, 20, 3)),
        Attack(15, B, new(Acceleration, TeamSelf, 40, 4), new(ManaBoost, TeamSelfExceptMe, 50, 4)),
        Attack(2, A, new(Acceleration, TeamSelf, 45, 4), new(Cleanse, TeamSelf, 1, 1), new(SummonAttacker, Self, 1, 1)),
        Attack(25, C, new EffectDesign(OffensiveFrenzy, TeamSelf, 80, 5)),
        Attack(24, B, new(OffensiveFrenzy, TeamSelf, 90, 5), new(SummonAttacker, Self, 1, 1)),
        Attack(
            23,
            S,
            new(OffensiveFrenzy, TeamSelf, 100, 6),
            new(StatsBoost, TeamSelf, 60, 6),
            new(SummonAttacker, Self, 2, 1)
        ),
        Defense(38, D, new EffectDesign(Tackle, Self, 40)),
        Defense(37, C, new(Decceleration, BallCarrier, 25, 2), new(Tackle, Self, 60)),
        Defense(36, B, new(NerfResistanceToTackles, TeamOpposing, 30, 4), new(Tackle, Self, 80)),
        Defense(35, A, new(Immobilization, BallCarrier, 80, 1.5f), new(Tackle, Self, 120)),
        Defense(
            7,
            S,
            new(RemoveAttackers, RandomAttackerButCarrier, 1, 1),
            new(Immobilization, BallCarrier, 80, 1.5f),
            new(Tackle, Self, 160)
        ),
        Defense(30, D, new EffectDesign(DefensiveFrenzy, TeamSelf, 50, 5)),
        Defense(29, B, new(DefensiveFrenzy, TeamSelf, 70, 5), new(OffensiveCooling, TeamOpposing, 25, 5)),
        Defense(
            8,
            A,
            new(DefensiveFrenzy, TeamSelf, 90, 6),
            new(OffensiveCooling, TeamOpposing, 25, 6),
            new(SilencePsk, TeamOpposing, 1, 4)
        ),
        // The first finisher shoots harder than the next two, which trade some of that for coins or for pace.
        Passive(14, SkillRole.Attacker, D, Own(ScoringBoost, 45)),
        Passive(13, SkillRole.Attacker, C, Own(ScoringBoost, 30), Own(ScIncomeBoost, 10)),
        Passive(12, SkillRole.Attacker, B, Own(ScoringBoost, 40), Own(AccelerationBallCarrier, 5)),
        Passive(11, SkillRole.Attacker, A, Own(ScoringBoost, 50), Own(OffensiveFrenzyBallCarrier, 20)),
        Passive(
            1,
            SkillRole.Attacker,
            S,
            Own(ScoringBoost, 70),
            Own(CriticalChanceBoost, 30),
            Own(AccelerationBallCarrier, 5)
        ),
        // The first keepers choose between four ways to play: stop shots, clear long, throw out quick, or pull a
        // crowd. None of the four does all that another does and more.
        Passive(34, SkillRole.Keeper, D, Own(BlockingBoost, 30)),
        Passive(33, SkillRole.Keeper, C, Own(BlockingBoost, 20), Own(ClearingDistanceBoost, 50)),
        Passive(QuickThrow, SkillRole.Keeper, D, new EffectDesign(OffensiveFrenzyClearingBall, TeamSelf, 30, 5)),
        Passive(CrowdFavourite, SkillRole.Keeper, D, Own(ScIncomeBoost, 25)),
        Passive(32, SkillRole.Keeper, B, Own(BlockingBoost, 20), new(OffensiveFrenzyClearingBall, TeamSelf, 40, 4)),
        Passive(31, SkillRole.Keeper, A, Own(BlockingBoost, 30), new(ChanceSummonAttackerClearingBall, Self, 25, 1)),
        Passive(
            10,
            SkillRole.Keeper,
            S,
            Own(BlockingBoost, 40),
            Own(ClearingDistanceBoost, 20),
            new(ChanceSummonAttackerClearingBall, Self, 35, 1)
        ),
        Passive(
            22,
            SkillRole.Defender,
            C,
            Own(TacklingBoost, 20),
            Own(ResistanceToTacklesBallCarrier, 20),
            Own(UpgradeCostReduction, 5)
        ),
        Passive(
            4,
            SkillRole.Defender,
            A,
            Own(TacklingBoost, 40),
            Own(ResistanceToTacklesBallCarrier, 40),
            new(ChanceSummonAttackerRetrievedBall, Self, 25, 1)
        ),
        Passive(27, SkillRole.Outfield, D, Own(ManaBoost, 10), Own(ScGenerationBoost, 10)),
        Passive(
            26,
            SkillRole.Defender,
            B,
            Own(ManaBoost, 20),
            Own(DefensiveFrenzyOpposingAttackersInOwnMidfield, 10),
            new(OffensiveFrenzyRetrievedBall, TeamSelf, 30, 4)
        ),
    ];

    public static List<SkillDesign> InSlot(SkillType slot) => [.. All.Where(skill => skill.Slot == slot)];

    public static List<int> IdsOfTier(SkillTier tier) =>
        [.. All.Where(skill => skill.Tier == tier).Select(skill => skill.Id)];

    private static SkillDesign Attack(int id, SkillTier tier, params EffectDesign[] effects) =>
        new(id, SkillType.Attack, SkillRole.Outfield, tier, effects);

    private static SkillDesign Defense(int id, SkillTier tier, params EffectDesign[] effects) =>
        new(id, SkillType.Defense, SkillRole.Outfield, tier, effects);

    private static SkillDesign Passive(int id, SkillRole role, SkillTier tier, params EffectDesign[] effects) =>
        new(id, SkillType.Passive, role, tier, effects);

    private static EffectDesign Own(EffectType type, float value) => new(type, Self, value);
}
