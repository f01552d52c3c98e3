/*
 * Names the kinds of step that a scripted match can contain; the kind decides how the value and
 * list of a MatchActionSubCH are to be read.
 */
namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>What an action of a scripted match does.</summary>
public enum ActionType
{
    /// <summary>
    /// Numbering starts at 1, so an action record whose type was never set holds 0 and matches no
    /// member.
    /// </summary>
    TriggerSkillFreeze = 1,
    TriggerSkill = 2,
    TriggerNewAlly = 3,
    TriggerTackle = 4,
    ManaPointAttack = 5,
    ManaPointDefense = 6,
    FieldJaugePosition = 7,
    KickoffPlayer1 = 8,
    KickoffPlayer2 = 9,
    RelancePlayer = 10,
    RunSpeed = 11,
    ForceEndOfMatch = 12,
    TriggerNarration = 13,
    GSOResolution = 14,
    SkillOutcome = 15,
    TriggerKickoffNarration = 16,
    TriggerConclusionGSONarration = 17,
    TriggerPassingOppFreeze = 18,
    TriggerPassingOpportunity = 19,
    GsoEndNarration = 20,
    GsoCutsceneFlow = 21,
}
