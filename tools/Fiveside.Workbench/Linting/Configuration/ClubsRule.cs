/*
 * Checks the data that clubs are made from: countries, ranks, update costs, names, logos and
 * colours. Check reads the other handlers through Config where a row points outside its own table,
 * as with the players' nationalities or the chest of a rank. CheckColourSet tests one set of
 * colours and kits for the generated clubs.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>A club of any country can be named, dressed, staffed and ranked.</summary>
public sealed class ClubsRule : ConfigurationRule<ClubCH>
{
    protected override void Check(Lint lint, ClubCH clubs)
    {
        var data = clubs.Data;
        var nationalities = Config.GetCH<PlayerGenerationCH>().Data.m_CountryGeneration.Select(row => row.m_CountryTag);
        lint.In("USA", data.m_CountryClub.Select(country => country.m_ClubCountryTag));
        lint.Rows(
            data.m_CountryClub,
            (at, country) =>
            {
                // The weights decide the nationalities within a club, so each tag must also be one
                // that player generation knows.
                Weights(at, country.m_CountryWeight.Select(row => row.m_Weight));
                country.m_CountryWeight.ForEach(row => at.In(row.m_CountryTag, nationalities));
            },
            country => country.m_ClubCountryTag
        );

        lint.NotEmpty(data.m_ClubEconomic);
        lint.Contiguous(data.m_ClubEconomic.Select(rank => rank.m_ClubNumber), 1);
        lint.Rows(data.m_ClubEconomic, (at, rank) =>
        {
            at.That(rank is { m_BaseCost: > 0, m_CollectDelayFactor: > 0, m_AFKIncomeRateFactor: > 0 });
            // Either a chest id or a number of keys is enough to demand a chest that has a key. A
            // rank with neither is left alone.
            if (rank.m_ChestId != "" || rank.m_NbKey > 0)
                at.That(
                    Config.GetCH<ChestGenerationCH>().GetChestConfigById(rank.m_ChestId) is { ChestKeyId: > 0 },
                    $"\"{rank.m_ChestId}\" is no chest with a key"
                );
        });
        // The pattern also fails on an empty list, so a first step must exist.
        lint.That(
            data.m_ClubUpdatesCost is [{ m_NumberOfUpdates: 0, m_NumberOfSeconds: 0 }, ..],
            "creating the club must be free"
        );
        lint.Ascending(data.m_ClubUpdatesCost.Select(step => step.m_NumberOfUpdates));

        lint.NotEmpty(clubs.UserClubCityName);
        lint.Rows(data.m_ClubCityNames, (at, city) => at.Text(city.m_LocalizationId));
        lint.Rows(data.m_ClubAffix, (at, affix) => at.Text(affix.m_AffixId));
        lint.NotEmpty(clubs.GetClubLogoKeys());
        SpriteSet(lint, clubs.GetClubLogoKeys());
        Weights(lint, data.m_AIClubGenerationColors.Select(set => set.m_Weight));
        lint.Rows(data.m_AIClubGenerationColors, (at, set) => CheckColourSet(at, set, clubs));
    }

    private static void CheckColourSet(Lint lint, AIClubColorsSubCHData set, ClubCH clubs)
    {
        Lists(lint, set, _ => true, 1, orMore: true);
        // The colours are stored without the leading #, which Colours requires, so "1A2B3C" is
        // tested as "#1A2B3C".
        Colours(lint, set.m_Colors1.Concat(set.m_Colors2).Concat(set.m_Colors3).Select(colour => $"#{colour}"));
        lint.In(set.m_TeamKitId, clubs.Data.m_ClubJerseyAppearance.m_TeamKitKeys);
        Weights(lint, set.m_TeamKitWeight);
        // A weight's position is its kit id, so three weights need names for ids 0, 1 and 2.
        for (var id = 0; id < set.m_TeamKitWeight.Count; id++)
            lint.That(clubs.GetTeamKitStringId(id) is not null, $"kit weight {id} names no colour set");
    }
}
