namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>A skill as it is designed: its slot, its tier and what it does at level 1.</summary>
public sealed record SkillDesign(int Id, SkillType Slot, SkillRole Role, SkillTier Tier, params EffectDesign[] Effects)
{
    /// <summary>0 for tier D up to 4 for tier S, which lines up with the potentials.</summary>
    public int Grade => SkillTier.D - Tier;

    /// <summary>The effect whose figure stands for the skill on screen.</summary>
    public int HeadlineIndex => Math.Max(0, Array.FindIndex(Effects, effect => effect.Type == EffectType.Tackle));
}

/// <summary>One effect at level 1. Its value is in attribute points, per cent or players, as its type has it.</summary>
public sealed record EffectDesign(EffectType Type, SkillTarget Target, float Value, float Seconds = 0)
{
    public bool IsInPoints =>
        Type
            is EffectType.ResistanceToTackles
                or EffectType.NerfResistanceToTackles
                or EffectType.Tackle
                or EffectType.StatsBoost
                or EffectType.ScoringBoost
                or EffectType.BlockingBoost
                or EffectType.TacklingBoost
                or EffectType.ResistanceToTacklesBallCarrier;

    /// <summary>Counts of players and all-or-nothing effects are the same at every level.</summary>
    public bool Grows =>
        Type
            is not (
                EffectType.SummonAttacker
                or EffectType.RemoveAttackers
                or EffectType.Cleanse
                or EffectType.SilencePsk
                or EffectType.Immobilization
                or EffectType.Unstealable
            );
}

/// <summary>Which players tend to have a skill.</summary>
public enum SkillRole
{
    Outfield,
    Attacker,
    Defender,
    Keeper,
}
