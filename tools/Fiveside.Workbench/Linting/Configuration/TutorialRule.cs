/*
 * Checks that a new player can get through the tutorial and into the rest of the game. Four
 * independent passes cover the content gates, the four tasks, the starting squad and the club
 * choices. CheckTasks stops early when the task list has the wrong shape, since its later steps
 * use fixed indexes. The other passes still run after that.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The tutorial can be finished, and every gate opens in an order that the screens can follow.</summary>
public sealed class TutorialRule : ConfigurationRule<FtueCH>
{
    protected override void Check(Lint lint, FtueCH tutorial)
    {
        CheckGates(lint, tutorial);
        CheckTasks(lint, tutorial.Data.m_TutorialTasks);
        CheckSquad(lint, tutorial.Data);
        CheckClubChoices(lint, tutorial.Data);
    }

    private static void CheckGates(Lint lint, FtueCH tutorial)
    {
        var gates = tutorial.Data.m_ContentAvailability;
        var types = gates.ConvertAll(gate => gate.m_Type);
        lint.Unique(types);
        // Together with Unique above, this asks for exactly one gate per type, None aside.
        foreach (var type in Enum.GetValues<ContentAvailabilityTypes>().Except([ContentAvailabilityTypes.None]))
            lint.In(type, types);
        lint.Rows(
            gates,
            (at, gate) =>
                at.That(
                    gate is { m_TutorialCompleted_1: -1 or 1, m_TutorialCompleted_2: -1 or 1 },
                    "it is shut for good after the tutorial"
                ),
            gate => gate.m_Type
        );
        // The pattern fails on a null gate too. All five limits are one check, so the problem text
        // doesn't say which of them was broken.
        lint.That(
            tutorial.GetContentAvailability(ContentAvailabilityTypes.ShopAvailable)
                is {
                    WorldMapLevelReached: <= 1,
                    LeagueMatchesPlayed: 0,
                    MinTimePlayed: 0,
                    MinCalendarTimePlayed: 0,
                    MinClubNumber: <= 1
                },
            "the shop's gate also holds the home tab, signings and skill upgrades, so it must open first"
        );
    }

    private void CheckTasks(Lint lint, List<TutorialTaskSubCHData> tasks)
    {
        lint.Contiguous(tasks.Select(task => task.m_TaskId), 0);
        // That returns its result, so a wrong list ends the method here. The pattern matches
        // exactly four tasks in this order, which is what lets the code below use tasks[0] to
        // tasks[2].
        if (
            !lint.That(
                tasks
                    is [
                        { m_TaskType: TutorialTaskType.ChoosePlayers },
                        { m_TaskType: TutorialTaskType.CollectSC },
                        { m_TaskType: TutorialTaskType.ReachAverageAttribute },
                        { m_TaskType: TutorialTaskType.EditClubDetails },
                    ],
                "the tasks must be: choose, collect, train, edit"
            )
        )
            return;
        lint.That(tasks[0].m_NbPlayersTargeted == Five);
        // For the collecting task the field holds an amount of SC, despite its name. It must
        // exceed what the club starts with, or the task would be met from the outset.
        lint.That(tasks[1].m_NbPlayersTargeted > Config.GetCH<ClubCH>().Data.m_ClubEconomic[0].m_InitialSC);
        // FindIndex gives the first match, so equality with the last index rules out any earlier
        // one. With no match it gives -1, which also fails.
        lint.That(
            tasks.FindIndex(task => task.m_RewardCategory == CurrencyType.CHEST_TOKEN) == tasks.Count - 1,
            "chest tokens start the finale, so the last task alone gives them"
        );

        // The mean attribute bonus of the starting squad, taken from the potential that each
        // position begins with.
        var talent = Config
            .GetCH<FtueCH>()
            .InitialPotentialPerPosition.Average(potential =>
                Players.GetSpecsByPotential((PlayerPotential)potential).Data.m_AttributesActualAddition
            );
        // An estimate of the starting average. With 100 attributes per rank and a talent of 2 it
        // would be 100 + 2 * 10 = 120, and with 10 training steps the target would have to lie
        // from 121 to 130.
        var start = Economy.AttributePerRank + talent * Math.Sqrt(Economy.AttributePerRank);
        // For the training task the same field holds an average attribute. A target at or below
        // the start leaves nothing to train, and one beyond the training steps is out of reach.
        var target = tasks[2].m_NbPlayersTargeted;
        lint.That(
            target > start && target <= start + Economy.TrainingSteps,
            $"a squad starting at {start:0} can't train up to {target}"
        );
    }

    private void CheckSquad(Lint lint, FtueCHData data)
    {
        Lists(lint, data, name => name.EndsWith("PerPosition", StringComparison.Ordinal), Five);
        // Once sorted, the requirement at index i may be at most i, so there is always a next
        // position that the players so far can open. 0, 0, 1, 3, 4 passes; 0, 2, 2, 3, 4 fails at
        // index 1, because one player opens nothing further.
        lint.That(
            data.m_RequiredPlayersPerPosition.Order().Index().All(slot => slot.Item <= slot.Index),
            "some position never unlocks"
        );
        lint.That(
            data.m_InitialPotentialPerPosition.Exists(potential => potential > 0),
            "the narrator needs a player above Common"
        );
        lint.That(data.m_InitialMaxRankPerPosition.TrueForAll(rank => rank >= Players.MinRank));
        // Leaves out the first position's entry in both lists. The skill forced into chests must
        // be one of those that remain, so that it belongs to a starting player.
        List<int> skills = [.. data.m_AttackSkillIdPerPosition.Skip(1), .. data.m_DefenseSkillIdPerPosition.Skip(1)];
        skills.ForEach(id => Item(lint, CurrencyType.SKILL, id));
        lint.In(data.m_ForcedSkillIdInChestUntilPsu, skills);
    }

    private void CheckClubChoices(Lint lint, FtueCHData data)
    {
        var clubs = Config.GetCH<ClubCH>();
        lint.NotEmpty(data.m_NameId);
        Lists(
            lint,
            data,
            name => name is "m_ClubLogo" or "m_ClubAffix" or "m_AffixPosition",
            data.m_NameId.Count,
            orMore: true
        );
        // An empty m_Color1 still asks for one entry, so three empty colour lists don't pass as
        // equal.
        Lists(lint, data, name => name is "m_Color1" or "m_Color2" or "m_Color3", Math.Max(1, data.m_Color1.Count));
        Colours(
            lint,
            [.. data.m_Color1, .. data.m_Color2, .. data.m_Color3, .. data.m_ClubAppearance.DefaultClubColors]
        );
        foreach (var key in data.m_NameId.Concat(data.m_ClubAffix))
            lint.Text(key);
        // The default logo is tested along with those on offer, since it needs the same picture.
        foreach (var logo in data.m_ClubLogo.Append(data.m_ClubAppearance.m_LogoKey))
            lint.In(logo, clubs.GetClubLogoKeys());
        lint.In(data.m_ClubAppearance.m_TeamKitKey, clubs.Data.m_ClubJerseyAppearance.m_TeamKitKeys);
    }
}
