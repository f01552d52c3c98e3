/*
 * Checks the skills as a set and then one by one. Check first makes sure that ids are unique and
 * that each effect type outside Inert is used by some skill; CheckSkill then tests a skill's
 * texts, costs, per-level lists and effects. Lists of effects must reach past the skill's own top
 * level, because difficulty modes add levels. IsAimedWell decides whether an effect's target,
 * value and duration suit its type.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Every skill can be shown, bought and played at each of its levels.</summary>
public sealed class SkillsRule : ConfigurationRule<PlayerCH>
{
    private const int ShownEffects = 3;

    /// <summary>
    /// These types play two parts: Check doesn't ask for a skill that uses them, and IsAimedWell
    /// rejects a skill that does, except for None. Taking a type out of the list therefore makes
    /// some skill have to use it.
    /// </summary>
    private static readonly EffectType[] Inert =
    [
        EffectType.None,
        EffectType.Teleport,
        EffectType.PushBack,
        EffectType.TskChargeBoost,
        EffectType.SilenceTsk,
    ];

    protected override void Check(Lint lint, PlayerCH players)
    {
        var skills = players.m_PlayerSkillsHandler;
        lint.Unique(skills.Select(skill => skill.Id));
        var used = skills
            .SelectMany(skill => skill.GameplayParameters)
            .Select(effect => effect.m_EffectType)
            .ToHashSet();
        lint.Rows(
            Enum.GetValues<EffectType>().Except(Inert),
            (at, type) => at.That(used.Contains(type), "no skill has it"),
            type => type,
            "effects"
        );
        lint.Rows(skills, CheckSkill, skill => skill.Id);
    }

    private void CheckSkill(Lint lint, PlayerSkillsSubCH skill)
    {
        var data = skill.Data;
        // The largest number of levels that any difficulty mode adds. Max throws when there are
        // none, which Rows then reports as a problem of the skill.
        var addedLevels = Config
            .GetCH<LDProgressionCH>()
            .m_DifficultyModesHandler.SelectMany(mode => mode.AddedSkillLevels)
            .Max();
        lint.That(
            skill.Id > 0
                && skill.InventoryDisplayOrder >= 0
                && skill.Tier != SkillTier.none
                && Enum.IsDefined(skill.TriggerSequence)
        );
        foreach (
            var key in (string[])
                [
                    skill.Name,
                    $"{skill.Name}_Description",
                    $"{skill.Name}_UpgradeDescription",
                    $"{skill.Name}_ValueDescriptionUpgraded",
                    skill.ValueFormatKey,
                    skill.FavourableContextValueFormatKey,
                ]
        )
            lint.Text(key);
        // The first cost is skipped, so it may be 0; every later upgrade must cost something.
        lint.That(skill.MaxLevel > 1 && skill.UpgradeCostPerLevel.Skip(1).All(cost => cost > 0));
        // The count is tested too because All is true for an empty list.
        lint.That(data.m_MaxMana.Count > 0 && data.m_MaxMana.All(mana => mana > 0));
        lint.That(data.m_CumulativeEffectWeights is [> 0, ..]);
        lint.Count(skill.DailyDealsWeightPerSlot, Economy.DailyDealSlots);
        Lists(lint, data, name => name.Contains("Initial"), Players.m_PlayerRanksHandlers[0].SkillsLevelFactors.Count);
        Lists(
            lint,
            data,
            name =>
                name.EndsWith("PerLevel", StringComparison.Ordinal)
                || name is "m_TeamValueFactor" or "m_BOPPlayerValues",
            skill.MaxLevel,
            orMore: true
        );
        // Compares the two cost lists entry by entry and by length, so a change to one has to be
        // made in the other.
        lint.That(
            data.m_BPRCostFactorPerLevel.SequenceEqual(data.m_TMCostFactorPerLevel),
            "the price shown isn't the price charged"
        );
        lint.AtLeast(skill.GameplayParameters, ShownEffects);
        // Each level from 1 to MaxLevel must show a strictly higher value than the one before, so
        // two equal neighbours fail.
        lint.Ascending(Enumerable.Range(1, skill.MaxLevel).Select(skill.GetScalableValue), what: "the value shown");
        lint.Rows(skill.GameplayParameters, (at, effect) =>
        {
            // With a MaxLevel of 10 and a mode that adds 3, each list is asked for at least 13
            // entries.
            Lists(at, effect, _ => true, skill.MaxLevel + addedLevels, orMore: true);
            at.That(IsAimedWell(effect), $"{effect.m_EffectType} does nothing with this target, value or duration");
        });
    }

    /// <summary>
    /// The arms name the types that need a particular target or range. The last arm takes the rest:
    /// None passes, the other Inert types fail, and a type with no arm of its own passes with any
    /// target. A new type that needs a certain target therefore needs its own arm.
    /// </summary>
    private static bool IsAimedWell(GameplayParameter effect) =>
        effect.m_EffectType switch
        {
            EffectType.Tackle => effect.m_TargetType == SkillTarget.Self
                && effect.m_DurationPerLevel.All(seconds => seconds == 0),
            EffectType.RemoveAttackers => effect.m_TargetType == SkillTarget.RandomAttackerButCarrier
                && effect.m_ValuePerLevel.Min() >= 1,
            EffectType.OffensiveFrenzy
            or EffectType.DefensiveFrenzy
            or EffectType.OffensiveFrenzyRetrievedBall
            or EffectType.OffensiveFrenzyClearingBall => effect.m_TargetType == SkillTarget.TeamSelf,
            EffectType.OffensiveCooling => effect.m_TargetType == SkillTarget.TeamOpposing,
            var type => type == EffectType.None || !Inert.Contains(type),
        };
}
