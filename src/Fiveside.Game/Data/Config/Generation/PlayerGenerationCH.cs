/*
 * Answers which origin, look and name priority a new player gets. BuildSubHandlers wraps the data
 * rows in handlers, and the lookups search those lists, so it must run first. A country tag leads
 * to a weighted draw of an EthnicGroup, whose id then selects the group that draws the look.
 */
namespace Fiveside.Game.Data.Config.Generation;

/// <summary>Where a new player's look and name come from.</summary>
public sealed class PlayerGenerationCH : ModelCH<PlayerGenerationCHData>
{
    public List<EthnicGroupSubCH> m_EthnicGroupHandler { get; private set; } = [];
    public List<PlayerTemplateSubCH> m_PlayerTemplateHandler { get; private set; } = [];
    public List<CountrySubCH> m_CountryGenerationHandler { get; private set; } = [];
    public List<NameGenerationSubCH> m_NameGeneration { get; private set; } = [];

    protected override PlayerGenerationCHData CreateBuiltInData() => BuiltInPlayerGeneration.Create();

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_EthnicGroupHandler = Data.m_EthnicGroup.Wrap(row => new EthnicGroupSubCH(row, Context, this));
        m_PlayerTemplateHandler = Data.m_PlayerTemplate.Wrap(row => new PlayerTemplateSubCH(row, Context, this));
        m_CountryGenerationHandler = Data.m_CountryGeneration.Wrap(row => new CountrySubCH(row, Context, this));
        m_NameGeneration = Data.m_NameGeneration.Wrap(row => new NameGenerationSubCH(row, Context, this));
    }

    /// <summary>
    /// An unknown tag yields a default EthnicGroup with its ids and weight at 0, not an error.
    /// </summary>
    public EthnicGroup GetRandomEthnicGroupByCountry(string clubCountryTag) =>
        GetCountryDataByTag(clubCountryTag)?.GetRandomEthnicGroupID() ?? default;

    /// <summary>
    /// Compares tags exactly, case included; the first match wins and no match gives null.
    /// </summary>
    public CountrySubCH? GetCountryDataByTag(string clubCountryTag) =>
        m_CountryGenerationHandler.Find(country => country.CountryTag == clubCountryTag);

    /// <summary>
    /// An unknown id falls back to the first group, so at least one group must be configured.
    /// </summary>
    public EthnicGroupSubCH GetEthnicGroupByID(int id) =>
        m_EthnicGroupHandler.Find(group => group.Id == id) ?? m_EthnicGroupHandler[0];

    /// <summary>The fixed look of the template with this id or, without one, a look drawn from the group.</summary>
    public PlayerAppearance GenerateAppearance(int id, PlayerPosition position, int potential) =>
        m_PlayerTemplateHandler.Find(template => template.Id == id)?.GenerateAppearance(position)
        ?? GetEthnicGroupByID(id).GenerateAppearance(position, potential);

    /// <summary>The priority of a class of last names; the lowest is preferred.</summary>
    public int GetListTagByIDCheck(IDCheckNames idCheck)
    {
        // A class without a row takes the first row's priority, and an empty table gives 0.
        var rows = Data.m_PlayersNamesSafeGuard;
        return (rows.Find(row => row.m_IDCheckNames == idCheck) ?? rows.FirstOrDefault())?.m_IDList ?? 0;
    }
}
