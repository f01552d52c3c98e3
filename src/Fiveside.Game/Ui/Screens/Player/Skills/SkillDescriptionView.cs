namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>A view that describes a skill: the skill popups, its inventory page and its upgrade's cut-scene.</summary>
public interface ISkillDescriptionView
{
    /// <summary>Where the description is written.</summary>
    Label SkillDescription { get; }
}

public static class SkillDescriptionViews
{
    extension(ISkillDescriptionView view)
    {
        /// <summary>Shows the key <paramref name="skillId"/> followed by "_Description", filled with the six numbers.</summary>
        public void SetSkillDescription(
            string skillId,
            float duration1,
            float value1,
            float duration2,
            float value2,
            float duration3,
            float value3
        ) =>
            view.SkillDescription.Text = SkillTexts.Description(
                skillId,
                duration1,
                value1,
                duration2,
                value2,
                duration3,
                value3
            );

        /// <summary>Describes the skill at that level, by the durations and values of its first three effects.</summary>
        public void DescribeSkill(PlayerSkillsSubCH config, int level)
        {
            var values = SkillTexts.DescriptionValues(config, level);
            view.SetSkillDescription(config.Name, values[0], values[1], values[2], values[3], values[4], values[5]);
        }
    }
}
