/*
 * Numbers the receivers explicitly, so reordering the members does not change their values.
 */
namespace Fiveside.Game.Data.Config.Skills;

/// <summary>Who receives a skill's effect.</summary>
public enum SkillTarget
{
    None = 0,
    BallCarrier = 1,
    RandomAttackerButCarrier = 2,
    RandomAttacker = 3,
    Self = 4,
    TeamSelf = 5,
    TeamOpposing = 6,
    TeamSelfExceptMe = 7,
}
