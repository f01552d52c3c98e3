namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>Shows the upgrade token of a skill.</summary>
public sealed class SkillTokenSubController(SkillSubGSH skill) : SkillCellController<SkillTokenSubView>(skill);
