/*
 * Checks the tables that players are generated from. Countries point by id to ethnic groups and
 * name lists, so Check tests those links along with the weights, then goes through the names,
 * groups and templates themselves. CheckGroup finds a group's portrait lists by reflection, while
 * the templates are tested by generating an appearance from each.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Every country gives players a name and a whole look.</summary>
public sealed class GenerationRule : ConfigurationRule<PlayerGenerationCH>
{
    /// <summary>
    /// The shortest tables accepted: the number of countries, and the number of first and of last
    /// names in each list.
    /// </summary>
    private const int LeastCountries = 12,
        LeastNames = 30;

    protected override void Check(Lint lint, PlayerGenerationCH generation)
    {
        var data = generation.Data;
        var groups = data.m_EthnicGroup.ConvertAll(group => group.m_Id);
        // Groups and templates share one range of ids, so an id used once in each table is a
        // duplicate as well.
        lint.Unique(
            groups.Concat(data.m_PlayerTemplate.Select(template => template.m_Id)),
            "the ids of groups and templates"
        );
        lint.AtLeast(data.m_CountryGeneration, LeastCountries);
        lint.Unique(data.m_CountryGeneration.Select(country => country.m_CountryTag));
        lint.That(generation.GetCountryDataByTag("USA") is not null, "the user's first country is missing");

        lint.Rows(
            data.m_CountryGeneration,
            (at, country) =>
            {
                Weights(at, country.m_EthnicGroup.Select(origin => origin.m_Weight));
                foreach (var origin in country.m_EthnicGroup)
                {
                    // An origin carries two links, and either can be broken while its weight is
                    // fine.
                    at.In(origin.m_EthnicId, groups);
                    at.In(origin.m_NameGenerationId, data.m_NameGeneration.Select(names => names.m_Id));
                }
            },
            country => country.m_CountryTag
        );
        lint.Rows(
            data.m_NameGeneration,
            (at, names) =>
            {
                at.AtLeast(names.m_FirstName, LeastNames);
                at.AtLeast(names.m_LastName, LeastNames);
                foreach (var key in names.m_FirstName.Concat(names.m_LastName))
                    at.Text(key);
            },
            names => names.m_Id
        );
        lint.Rows(data.m_EthnicGroup, CheckGroup, group => group.m_Name);
        // The appearance is generated for one position only. The pattern wants exactly two skin
        // and two hair colours, each with an alpha of 1, so a missing or transparent shade fails.
        lint.Rows(
            generation.m_PlayerTemplateHandler,
            (at, template) =>
                at.That(
                    template.GenerateAppearance(PlayerPosition.GoalKeeper)
                        is { m_SkinColors: [{ A: 1 }, { A: 1 }], m_HairColors: [{ A: 1 }, { A: 1 }] },
                    "it lacks a shade of skin or hair"
                ),
            template => template.Id
        );
    }

    private static void CheckGroup(Lint lint, EthnicGroupSubCHData group)
    {
        // Going by field type means that a new public portrait list is checked without a change
        // here. Fields of other types are skipped.
        foreach (var field in group.GetType().GetFields())
        {
            if (field.GetValue(group) is not List<AssetPortrait> options)
                continue;
            var at = lint.At(field.Name);
            Weights(at, options.Select(option => option.m_Weight));
            // An empty list would pass this, but Weights has already reported it, as its sum is 0.
            at.That(options.All(option => option.m_PotentialRange.Count == 2));
            if (field.Name.EndsWith("Color", StringComparison.Ordinal))
                at.That(
                    options.All(option =>
                        option.m_Colors is [AssetPortrait.SameAsHair]
                        || option.m_Colors.Count > 0 && option.m_Colors.All(text => Color.TryParse(text, out _))
                    ),
                    "a colour can't be read"
                );
        }
    }
}
