/*
 * Checks one club and the squad that plays for it. Club tests the name, colours and column
 * lengths, then calls Player for each PlayerPosition, whose number is the index into each squad
 * column. Player looks up that entry's looks, rank and skills in the configuration.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>The checks that the clubs of levels and of scripts share.</summary>
internal static class SquadChecks
{
    /// <summary>
    /// Slots below PassivesFrom each have a skill type of their own; slots from there on share one.
    /// </summary>
    private const int Players = 5,
        PassivesFrom = 2,
        MostStars = 25;

    public static void Club(Lint lint, GameConfigurationManager config, ClubAppearance club, LDPlayerDataSubCH squad)
    {
        lint.Text(club.m_ClubName);
        lint.Text(club.m_ClubAffix);
        var colors = club.m_ClubColors ?? [];
        lint.Count(colors, 3);
        lint.Unique(colors);
        lint.That(colors.All(color => color is ['#', ..] && Color.TryParse(color, out _)), "a colour is not #RRGGBB");
        // Reflection takes in every public field of the squad data, so a new column is checked
        // without a change here. Each must be a list; a null or another type throws inside the row
        // and is reported there.
        var columns = typeof(LDPlayerDataSubCHData).GetFields();
        lint.Rows(
            columns,
            (at, column) =>
                at.Count(((System.Collections.IList)column.GetValue(squad.Data)!).Cast<object>(), Players, "it"),
            column => column.Name
        );
        lint.Rows(
            Enum.GetValues<PlayerPosition>(),
            (at, position) => Player(at, config, squad, (int)position),
            position => position,
            "players"
        );
    }

    private static void Player(Lint lint, GameConfigurationManager config, LDPlayerDataSubCH squad, int index)
    {
        var players = config.GetCH<PlayerCH>();
        var looks = config.GetCH<PlayerGenerationCH>().Data;
        lint.Text(squad.PlayerFirstNames[index]);
        lint.Text(squad.PlayerNames[index]);
        lint.In(
            squad.PlayerCustomizationIds[index],
            looks.m_PlayerTemplate.Select(look => look.m_Id).Concat(looks.m_EthnicGroup.Select(look => look.m_Id)),
            where: "the looks"
        );
        lint.In(squad.Ranks[index], players.m_PlayerRanksHandlers.Select(row => row.Rank), where: "the ranks");
        lint.That(Enum.IsDefined((PlayerPotential)squad.Potentials[index]));
        lint.That(squad.Stars[index] is >= 0 and <= MostStars);

        var slots = squad.GetSkillSlots(index);
        // After the first negative id, all further passive slots must hold -1: 7, -1, -1 passes
        // and -1, 7 fails.
        lint.That(
            slots.Skip(PassivesFrom).SkipWhile(slot => slot.Id >= 0).All(slot => slot.Id == -1),
            "the passives leave a gap"
        );
        // Index runs before Where, so skipping empty slots doesn't renumber the filled ones.
        foreach (var (slot, (id, level)) in slots.Index().Where(entry => entry.Item.Id != -1))
        {
            // An unknown id gives null, and both comparisons below are then false, so it is
            // reported twice.
            var skill = players.m_PlayerSkillsHandler.Find(skill => skill.Id == id);
            // Slots 0 and 1 need the skill types numbered 0 and 1; slots 2, 3 and later all need
            // type 2.
            lint.That(
                skill?.Type == (SkillType)Math.Min(slot, PassivesFrom),
                $"skill {id} doesn't fit slot {slot + 1}"
            );
            lint.That(level >= 1 && level <= skill?.MaxLevel, $"skill {id} has no level {level}");
        }
    }
}
