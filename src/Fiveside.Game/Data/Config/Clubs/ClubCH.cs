/*
 * Turns the rows of ClubCHData into handlers and answers questions about clubs from them, such as
 * names, kits, the economy of a rank and the cost of an update. BuildSubHandlers has to run first,
 * as the lists are empty and the jersey handler is null until then. The lookups only read these
 * handlers, except GetCostByUpdateNumber, which inserts interpolated rows into its list as they
 * are asked for.
 */
namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>Countries, club ranks, names, logos, kits and colours.</summary>
public sealed partial class ClubCH : ModelCH<ClubCHData>
{
    public List<ClubCountrySubCH> m_CountryClubHandlers { get; private set; } = [];
    public List<ClubEconomicSpecsSubCH> m_ClubSpecsPerNumbHandlers { get; private set; } = [];
    public List<ClubCityNamesSubCH> m_ClubCityNamesHandlers { get; private set; } = [];
    public List<ClubAffixSubCH> m_ClubAffixHandlers { get; private set; } = [];
    public ClubJerseyAppearanceSubCH m_ClubJerseyAppearanceHandler { get; private set; } = null!;
    public List<ClubUpdatesCostSubCH> m_ClubUpdatesCostHandler { get; private set; } = [];
    public List<AIClubColorsSubCH> m_AiClubColorsHandlers { get; private set; } = [];
    public int MaxLengthClubDetailsCityName => Data.m_MaxLengthClubDetailsCityName;

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_CountryClubHandlers = Data.m_CountryClub.Wrap(row => new ClubCountrySubCH(row, Context, this));
        m_ClubSpecsPerNumbHandlers = Data.m_ClubEconomic.Wrap(row => new ClubEconomicSpecsSubCH(row, Context, this));
        m_ClubCityNamesHandlers = Data.m_ClubCityNames.Wrap(row => new ClubCityNamesSubCH(row, Context, this));
        m_ClubAffixHandlers = Data.m_ClubAffix.Wrap(row => new ClubAffixSubCH(row, Context, this));
        m_ClubJerseyAppearanceHandler = new ClubJerseyAppearanceSubCH(
            Data.m_ClubJerseyAppearance,
            Context,
            this
        ).BuildData<ClubJerseyAppearanceSubCH>();
        m_ClubUpdatesCostHandler = Data.m_ClubUpdatesCost.Wrap(row => new ClubUpdatesCostSubCH(row, Context, this));
        m_AiClubColorsHandlers = Data.m_AIClubGenerationColors.Wrap(row => new AIClubColorsSubCH(row, Context, this));
    }

    public List<string> UserClubCityName =>
        [.. m_ClubCityNamesHandlers.Where(city => city.AvailableforUser).Select(city => city.Name)];

    public List<string> GetClubLogoKeys() => Data.m_ClubLogoAppearance.ConvertAll(logo => logo.m_LogoId);

    public List<string> GetClubAffix(bool isUser, bool isPrefix) =>
        GetClubAffix(isUser, isPrefix ? AffixPosition.Prefix : AffixPosition.Suffix);

    /// <summary>
    /// Only a user's club is limited to affixes marked as available to users. Asking for Both
    /// returns affixes of all positions.
    /// </summary>
    public List<string> GetClubAffix(bool isUser, AffixPosition position) =>
        [
            .. m_ClubAffixHandlers
                .Where(affix => (!isUser || affix.AffixUserAvailable) && affix.Suits(position))
                .Select(affix => affix.Affix),
        ];

    public List<string> GetClubAffixOrdered(bool isUser, bool isPrefix) => Alphabetical(GetClubAffix(isUser, isPrefix));

    public List<string> GetClubAffixOrdered(bool isUser, AffixPosition position) =>
        Alphabetical(GetClubAffix(isUser, position));

    public string? GetTeamKitStringId(int id) => m_AiClubColorsHandlers.Find(set => set.ColorSetID == id)?.TeamKitId;

    /// <summary>A rank without a row gets the last.</summary>
    public ClubEconomicSpecsSubCH GetSpecsByClubRank(int rank)
    {
        // Asked for by every player's income on every frame, so it looks without a closure.
        foreach (var row in m_ClubSpecsPerNumbHandlers)
        {
            if (row.ClubNumber == rank)
                return row;
        }
        // Ranks below the first row end up here as well as those above the last. The table needs
        // at least one row, or this throws.
        return m_ClubSpecsPerNumbHandlers[^1];
    }

    public ClubUpdatesCostSubCH GetCostByUpdateNumber(int numberOfUpdates)
    {
        // Finds the first row at or above the number, which relies on ascending order. The index
        // is 0 at or below the first row and -1 beyond the last; neither has two neighbours to
        // interpolate between, so the row already picked is returned.
        var next = m_ClubUpdatesCostHandler.FindIndex(step => step.NumberOfUpdates >= numberOfUpdates);
        var step = m_ClubUpdatesCostHandler.AtOrLast(next)!;
        return next <= 0 || step.NumberOfUpdates == numberOfUpdates
            ? step
            : GenerateNewUpdateCostHandler(numberOfUpdates, next);
    }

    /// <summary>
    /// Sorts by the translated text but returns the keys, so the order can change with the
    /// language.
    /// </summary>
    private static List<string> Alphabetical(List<string> keys) =>
        [.. keys.OrderBy(key => key.Translate(), StringComparer.InvariantCulture)];

    private ClubUpdatesCostSubCH GenerateNewUpdateCostHandler(int updates, int index)
    {
        var (below, above) = (m_ClubUpdatesCostHandler[index - 1], m_ClubUpdatesCostHandler[index]);
        // With rows at 4 and 8 updates costing 100 and 200 seconds, 5 updates give t = 0.25 and
        // 125 seconds.
        var t = Maths.InverseLerp(below.NumberOfUpdates, above.NumberOfUpdates, updates);
        var seconds = Maths.RoundToInt(Maths.Lerp(below.NumberOfSeconds, above.NumberOfSeconds, t));
        var decrease = Maths.RoundToInt(Maths.Lerp(below.NbSecondsToDecreaseCost, above.NbSecondsToDecreaseCost, t));
        // Inserting between the two neighbours keeps the list ascending, and the next request for
        // this number finds an exact row. Later requests interpolate from this rounded row. Only
        // the handler list grows; the list in Data is left alone.
        m_ClubUpdatesCostHandler.Insert(index, new(new(updates, seconds, decrease), Context, this));
        return m_ClubUpdatesCostHandler[index];
    }

    protected override ClubCHData CreateBuiltInData() => BuiltInClub.Create();
}
