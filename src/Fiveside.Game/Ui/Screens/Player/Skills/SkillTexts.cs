namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>The texts that every skill screen writes the same way.</summary>
public static class SkillTexts
{
    private const int DescribedEffects = 3;

    /// <summary>A description's six numbers at a level: the duration and the value of each of its first three effects.</summary>
    public static float[] DescriptionValues(PlayerSkillsSubCH config, int level)
    {
        var index = Math.Max(level, 1) - 1;
        var effects = config.GameplayParameters;
        float At(List<float> values) => values.Count == 0 ? 0 : values[Math.Min(index, values.Count - 1)];
        return
        [
            .. Enumerable
                .Range(0, DescribedEffects)
                .SelectMany(effect =>
                    effect < effects.Count
                        ? new[]
                        {
                            At(effects[effect].m_DurationPerLevel),
                            At(effect == 0 ? effects[0].m_DisplayValuePerLevel : effects[effect].m_ValuePerLevel),
                        }
                        : [0f, 0f]
                ),
        ];
    }

    /// <summary>The skill's name followed by "_Description", filled with the six numbers.</summary>
    public static string Description(string skillId, params float[] values) =>
        $"{skillId}_Description".Translate([.. values.Select(value => (object)Rounded(value))]);

    /// <summary>A value in a format key such as "+{0}%".</summary>
    public static string Value(float value, string format) => format.Translate(Rounded(value));

    /// <summary>Seconds of cooldown that an upgrade saves, to a tenth, halves to the even tenth.</summary>
    public static double CooldownSaved(float current, float next) =>
        Math.Round((current - next) * 10, MidpointRounding.ToEven) / 10;

    // Float noise such as 12.000001 would otherwise show.
    private static double Rounded(float value) => Math.Round(value, 2);
}
