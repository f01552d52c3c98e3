/*
 * Keeps the live skill objects that wrap the saved skill records, and adds up what they give.
 * BuildSkills makes them from the record at load, equipping replaces them later, and RemoveSkill
 * clears the live object and its record together. Level changes of the skills are passed on
 * through OnSkillUpgraded. The effect methods sum percentages over the passives, and the other
 * player code reads them as multipliers, reductions or added values.
 */
namespace Fiveside.Game.Data.Save.Players;

public sealed partial class PlayerSubGSH
{
    public event Action? OnSkillUpgraded;

    public SkillSubGSH? AttackSkill { get; private set; }
    public SkillSubGSH? DefenseSkill { get; private set; }
    public List<SkillSubGSH> PassiveSkills { get; private set; } = [];

    /// <summary>Attack, defense, then the passives, without the empty slots.</summary>
    public IEnumerable<SkillSubGSH> Skills =>
        ((SkillSubGSH?[])[AttackSkill, DefenseSkill, .. PassiveSkills]).OfType<SkillSubGSH>();

    /// <summary>
    /// A passive type gives null, so ReplaceActiveSkill does nothing for it.
    /// </summary>
    public SkillSubGSH? GetActiveSkillBySlot(SkillType type) =>
        type switch
        {
            SkillType.Attack => AttackSkill,
            SkillType.Defense => DefenseSkill,
            _ => null,
        };

    /// <summary>
    /// A skill without a configuration row counts as absent, even though its slot is filled.
    /// </summary>
    public bool HasActiveSkill(SkillType type) => GetActiveSkillBySlot(type)?.SkillConfig is not null;

    /// <summary>
    /// An index outside the list gives null, which makes ReplacePassiveSkill do nothing.
    /// </summary>
    public SkillSubGSH? GetPassiveSkillByIndex(int index) => PassiveSkills.ElementAtOrDefault(index);

    public bool HasPassiveSkill() => PassiveSkills.Exists(skill => skill.SkillConfig is not null);

    /// <summary>An empty slot stays empty.</summary>
    public void ReplaceActiveSkill(SkillType type, int id, int level) =>
        GetActiveSkillBySlot(type)?.ReplaceSkill(id, level);

    public void ReplacePassiveSkill(int index, int id, int level) =>
        GetPassiveSkillByIndex(index)?.ReplaceSkill(id, level);

    /// <summary>
    /// Removing a passive moves the later ones down by one index. A skill that is not this player's
    /// changes nothing.
    /// </summary>
    public void RemoveSkill(SkillSubGSH skill)
    {
        if (skill == AttackSkill)
            (AttackSkill, Data.m_AttackSkill) = (null, null);
        else if (skill == DefenseSkill)
            (DefenseSkill, Data.m_DefenseSkill) = (null, null);
        else if (PassiveSkills.Remove(skill))
            Data.m_PassiveSkills?.Remove(skill.Data);
    }

    public void SetSkillListeners()
    {
        foreach (var skill in EffectiveSkills())
        {
            // Removing the handler first keeps it subscribed once however often this runs;
            // removing one that is not there does nothing.
            skill.OnChangeLevel -= CallOnSkillUpgraded;
            skill.OnChangeLevel += CallOnSkillUpgraded;
        }
    }

    public void CallOnSkillUpgraded(int levels) => OnSkillUpgraded?.Invoke();

    /// <summary>
    /// Factors are added to 1, not multiplied: 0.1 and 0.2 give 1.3, and no skills give 1.
    /// </summary>
    public float GetTeamValueSkillFactor() =>
        EffectiveSkills().Aggregate(1f, (factor, skill) => factor + skill.GetTeamValueFactor());

    /// <summary>What the passive skills give to an effect, in percent.</summary>
    /// <param name="stacking">This player's place, from 0, among the team-mates whose shares of the effect are added up.</param>
    public float GetRawPassiveSKillMultiplier(EffectType type, int stacking = 0)
    {
        // This loop only reports bad configuration; the sum below is the same with or without it.
        foreach (var skill in PassiveSkills)
        {
            if (skill.SkillConfig is { GameplayParameters: null or [] })
                Log.Info($"Passive skills issue: gameplay parameter list for skill id {skill.Id} is null or empty");
        }
        return GetPassiveSkillAddedValue(type, stacking);
    }

    /// <summary>
    /// A sum of 20 percent gives 1.2.
    /// </summary>
    public float GetPassiveSkillMultiplier(EffectType type) => 1 + GetRawPassiveSKillMultiplier(type) / Percent;

    /// <summary>The same sum as the raw multiplier, for callers that add it to a weight or a chance.</summary>
    public float GetPassiveSkillAddedValue(EffectType type, int stacking = 0)
    {
        var sum = 0f;
        foreach (var skill in PassiveSkills)
        {
            // The row's factor for this place in the stacking order scales the skill's share; a
            // skill without a row adds nothing.
            if (skill.SkillConfig is { } row)
                sum += skill.GetEffectValue(type) * row.GetSimilarEffectCumulativeFactor(stacking);
        }
        return sum;
    }

    /// <summary>
    /// A sum of 30 gives 0.7, and 100 or more gives 0, never a negative factor. Stacking plays no
    /// part here.
    /// </summary>
    public float GetPassiveSkillReductionFactor(EffectType type) =>
        Math.Max(1 - PassiveSkills.Sum(skill => skill.GetEffectValue(type)) / Percent, 0);

    /// <summary>A skill is listed once for each of its parameters that has the effect.</summary>
    public List<SkillSubGSH> GetPassiveSkillsByEffect(EffectType type) =>
        [
            .. from skill in PassiveSkills
            from parameter in skill.Parameters
            where parameter.m_EffectType == type
            select skill,
        ];

    /// <summary>
    /// Active skills need a configuration row to count; passives are let through without one.
    /// </summary>
    private IEnumerable<SkillSubGSH> EffectiveSkills() =>
        Skills.Where(skill => skill.SkillConfig is not null || skill.Type == SkillType.Passive);

    /// <summary>
    /// A record without a passive list gives an empty live list, so readers of PassiveSkills need
    /// no null check.
    /// </summary>
    private void BuildSkills()
    {
        AttackSkill = Data.m_AttackSkill is { } attack ? BuildSkill(attack) : null;
        DefenseSkill = Data.m_DefenseSkill is { } defense ? BuildSkill(defense) : null;
        PassiveSkills = Data.m_PassiveSkills?.ConvertAll(BuildSkill) ?? [];
        SetSkillListeners();
    }

    private SkillSubGSH BuildSkill(SkillSubGSHData record) => new SkillSubGSH(record, Context, MainHandler).Built();
}
