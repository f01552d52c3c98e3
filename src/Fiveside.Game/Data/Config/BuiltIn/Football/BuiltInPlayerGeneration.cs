/*
 * Builds the data from which players get their faces, countries and names. Random looks come from
 * one group per look family, while fixed characters get a template each, made by Looks from their
 * look id. Countries tie the two halves together by number: each points to look families and to a
 * name list, so the ids written by Country must match those written by Looks.Group and Names.
 */
namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The built-in data of <see cref="PlayerGenerationCH"/>.</summary>
internal static class BuiltInPlayerGeneration
{
    /// <summary>
    /// Squad players and the stars on offer share one template list, so their look ids must not
    /// collide.
    /// </summary>
    public static PlayerGenerationCHData Create() =>
        new()
        {
            m_EthnicGroup = [.. Enum.GetValues<LookFamily>().Select(Looks.Group)],
            m_PlayerTemplate =
            [
                .. Squads.Everyone.Select(player => Looks.Template(player.LookId, player.Look, player.IsStar)),
                .. BuiltInOffers.Stars.Select(star =>
                    Looks.Template(BuiltInOffers.LookId(star), star.Look, isStar: true)
                ),
            ],
            m_CountryGeneration = [.. Nations.All.Select(Country)],
            m_NameGeneration = [.. Enum.GetValues<NameList>().Select(Names)],
            m_PlayersNamesSafeGuard =
            [
                .. Enum.GetValues<IDCheckNames>()
                    .Select(use => new PlayersNamesSafeGuardSubCHData { m_IDCheckNames = use, m_IDList = (int)use }),
            ],
        };

    /// <summary>
    /// Pairs families with weights by position, in the enum's numeric order. Zip stops at the
    /// shorter side, so a nation with too few weights silently loses its last families. The name
    /// list is the same in each entry, so a player's name depends on his country and not on his
    /// look.
    /// </summary>
    private static CountrySubCHData Country(Nation nation) =>
        new()
        {
            m_CountryTag = nation.Tag,
            m_CountryName = nation.Name,
            m_EthnicGroup =
            [
                .. Enum.GetValues<LookFamily>()
                    .Zip(nation.LookWeights, (family, weight) => new EthnicGroup
                        {
                            m_EthnicId = (int)family,
                            m_Weight = weight,
                            m_NameGenerationId = (int)nation.Names,
                        }),
            ],
        };

    /// <summary>
    /// The id is the enum's number, the same one that Country writes as m_NameGenerationId.
    /// </summary>
    private static NameGenerationSubCHData Names(NameList list) =>
        new()
        {
            m_Id = (int)list,
            m_FirstName = Nations.FirstNames(list),
            m_LastName = Nations.LastNames(list),
        };
}
