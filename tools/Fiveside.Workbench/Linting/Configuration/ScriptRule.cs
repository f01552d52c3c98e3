/*
 * Checks a scripted match as a timeline of actions, with the clubs, spoken lines and cut-scenes
 * that they refer to. Check first makes sure that the times are in order and that the match can
 * open and end, then gives each action to CheckAction. There the action is tested against others
 * at the same time, such as a kick-off's second player, or against what has happened up to then,
 * such as a charge before a skill. Lines and cut-scenes are found through an id held in the
 * action's SpecificValue.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The scripted match holds everything that the engine looks up while playing it.</summary>
public sealed class ScriptRule : ConfigurationRule<ScriptableMatchCH>
{
    /// <summary>
    /// The failure message below spells this number out, so change both together.
    /// </summary>
    private const int AnalyticsIndexes = 8;
    /// <summary>
    /// Compared with absolute values, so a ball position of 100 or of -100 is a shot at goal.
    /// </summary>
    private const float GoalPoint = 100;

    protected override void Check(Lint lint, ScriptableMatchCH script)
    {
        var actions = script.m_ScriptableMatchActionHandlers;
        var lines = script.m_ScriptableMatchNarrationHandlers;
        lint.Count(script.Data.m_InitialScores, 2);
        lint.Count(script.m_ClubHandlers, 2);
        lint.Rows(script.m_ClubHandlers, (at, club) =>
        {
            SquadChecks.Club(at, Config, club.ClubAppearance, club.LDPlayerData);
            // The first entry of each list is the keeper's and is skipped; every outfielder needs
            // an id above 0 in both skill slots.
            at.That(
                club.LDPlayerData.Skill_1_Ids.Skip(1).Concat(club.LDPlayerData.Skill_2_Ids.Skip(1)).All(id => id > 0),
                "an outfielder lacks an active skill"
            );
        });
        // Equal times are allowed, because kick-offs, shot results and their narration have to
        // coincide.
        lint.Ascending(actions.Select(action => action.Time), strictly: false, "the actions' times");
        lint.That(
            actions.Exists(action => action.Type == ActionType.ForceEndOfMatch),
            "the script doesn't end the match"
        );
        lint.That(actions.Exists(action => action.Type == ActionType.FieldJaugePosition), "the ball has no place");
        // One of the two has to stand at time 0 exactly; a later kick-off doesn't open the match.
        lint.That(
            actions.Exists(action =>
                action is { Time: 0, Type: ActionType.KickoffPlayer1 or ActionType.GSOResolution }
            ),
            "nothing opens the match"
        );
        lint.Rows(
            actions,
            (at, action) => CheckAction(at, script, action),
            action => $"{action.Type} at {action.Time}"
        );

        lint.Unique(lines.Select(line => line.Id));
        // Lines with an index of 0 or less are passed over. The rest must read 1 to 8 in the order
        // of the list, each number once, so moving a line can break the sequence.
        lint.That(
            lines
                .Select(line => line.AnalyticsEventIndex)
                .Where(index => index > 0)
                .SequenceEqual(Enumerable.Range(1, AnalyticsIndexes)),
            "the analytics indexes don't run from 1 to 8"
        );
        lint.Rows(
            lines,
            (at, line) =>
            {
                at.Text(line.TextId);
                at.Text($"Ftue_Narrator_Name_{line.NarratorId}");
                // Only complex lines may do without a display time.
                at.That(line.Type == ScriptedMatchNarrationType.complex || line.DisplayTime > 0, "it never closes");
            },
            line => line.Id
        );
        lint.Rows(
            script.m_ScriptableMatchGsoCutscenesHandlers,
            (at, flow) =>
            {
                at.NotEmpty(flow.CutsceneIdsList);
                // Each cut-scene has its percentage at the same index.
                at.Count(flow.CutscenePercentages, flow.CutsceneIdsList.Count);
                at.That(flow.DefensivePlayers.All(position => Enum.IsDefined((PlayerPosition)position)));
            },
            flow => flow.Id
        );
    }

    private static void CheckAction(Lint lint, ScriptableMatchCH script, MatchActionSubCH action)
    {
        var actions = script.m_ScriptableMatchActionHandlers;
        // Includes the action itself and others at the same time, wherever they stand in the list.
        var before = actions.FindAll(other => other.Time <= action.Time);
        // Times are compared for exact equality, so two actions that belong together must carry
        // the very same value.
        bool Coincides(ActionType type) => actions.Exists(other => other.Type == type && other.Time == action.Time);
        void Needs(ActionType type) => lint.That(Coincides(type), $"there is no {type} at the same time");

        if (IsNarration(action))
        {
            lint.In(
                (int)action.SpecificValue,
                script.m_ScriptableMatchNarrationHandlers.Select(line => line.Id),
                where: "the lines"
            );
            // Collects the places in the list of all the narration at this time. They must follow
            // each other: 4, 5, 6 passes, but 4, 6 means that another action stands between them.
            // The action itself is among them, so together[0] exists.
            var together = actions
                .Index()
                .Where(entry => IsNarration(entry.Item) && entry.Item.Time == action.Time)
                .Select(entry => entry.Index)
                .ToList();
            lint.Contiguous(together, together[0], "the lines said together");
        }

        switch (action.Type)
        {
            case ActionType.KickoffPlayer1 or ActionType.KickoffPlayer2:
                // Each of the two kick-off players asks for the other, so a lone one is reported
                // whichever it is.
                Needs(action.Type == ActionType.KickoffPlayer1 ? ActionType.KickoffPlayer2 : ActionType.KickoffPlayer1);
                lint.That(action.PlayerPosition != PlayerPosition.GoalKeeper);
                break;
            case ActionType.TriggerKickoffNarration:
                Needs(ActionType.KickoffPlayer1);
                break;
            case ActionType.TriggerConclusionGSONarration or ActionType.GsoEndNarration:
                Needs(ActionType.GSOResolution);
                break;
            case ActionType.GsoCutsceneFlow:
                Needs(ActionType.GSOResolution);
                lint.In(
                    (int)action.SpecificValue,
                    script.m_ScriptableMatchGsoCutscenesHandlers.Select(flow => flow.Id),
                    where: "the cut-scenes"
                );
                break;
            // This case must stay ahead of the next one. Once the script has a cut-scene flow
            // anywhere, every shot result needs one at its own time; only a script without any
            // falls through to the check of the list values.
            case ActionType.GSOResolution when actions.Exists(other => other.Type == ActionType.GsoCutsceneFlow):
                Needs(ActionType.GsoCutsceneFlow);
                break;
            case ActionType.GSOResolution:
                // Without cut-scenes, the action needs a value for each ally that midfield can
                // hold.
                lint.AtLeast(action.SpecificListValues, script.Config.GetCH<MatchCH>().MidfieldMaxAllies);
                break;
            case ActionType.FieldJaugePosition when Math.Abs(action.SpecificValue) >= GoalPoint:
                // Counts the shots so far, this one included, and wants as many results by the
                // same time: the third shot needs three. A ball position short of the goal matches
                // no case and isn't checked.
                var shots = before.Count(other =>
                    other.Type == ActionType.FieldJaugePosition && Math.Abs(other.SpecificValue) >= GoalPoint
                );
                lint.AtLeast(
                    before.Where(other => other.Type == ActionType.GSOResolution),
                    shots,
                    "the shot results due"
                );
                break;
            case ActionType.TriggerTackle
            or ActionType.SkillOutcome
            or ActionType.TriggerNewAlly
            or ActionType.TriggerSkill:
                lint.That(action.PlayerPosition != PlayerPosition.GoalKeeper && Enum.IsDefined(action.ActionResult));
                break;
            case ActionType.ManaPointAttack or ActionType.ManaPointDefense:
                // Only outfielders of the home side may gain mana in a script.
                lint.That(action.Team == MatchSide.Home && action.PlayerPosition != PlayerPosition.GoalKeeper);
                break;
            case ActionType.TriggerSkillFreeze:
                // One action must bring the full 100 for the same position, at this time or
                // before; two of 50 are not added up.
                lint.That(
                    before.Exists(other =>
                        other
                            is {
                                Type: ActionType.ManaPointAttack or ActionType.ManaPointDefense,
                                SpecificValue: >= 100
                            }
                        && other.PlayerPosition == action.PlayerPosition
                    ),
                    "the skill isn't charged"
                );
                break;
            case ActionType.TriggerPassingOppFreeze:
                // The opportunity must come no later than the freeze and list at least one value.
                lint.That(
                    before.Exists(other =>
                        other is { Type: ActionType.TriggerPassingOpportunity, SpecificListValues: [_, ..] }
                    ),
                    "nobody can receive the pass"
                );
                break;
        }
    }

    /// <summary>
    /// Decides which actions must name a line and stand together in the list. TriggerNarration has
    /// no case in the switch above, so these are the only checks it gets there.
    /// </summary>
    private static bool IsNarration(MatchActionSubCH action) =>
        action.Type
            is ActionType.TriggerNarration
                or ActionType.TriggerKickoffNarration
                or ActionType.TriggerConclusionGSONarration
                or ActionType.GsoEndNarration;
}
