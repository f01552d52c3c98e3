/*
 * Builds what a club can be made from: countries, city names, affixes, logos, kits and colours,
 * along with the costs of changes and the economy of each club rank. The readable lists are the
 * source, and Create turns their entries into records, with ids formed by the key helpers. Other
 * code can form the same ids by passing the same words or numbers to those helpers. Rank prices
 * come from BuiltInClubBuilding and reward chests from BuiltInChestGeneration, which keeps the
 * tables in step.
 */
namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ClubCH"/>.</summary>
internal static class BuiltInClub
{
    /// <summary>
    /// Written into every rank's record as m_InitialSC, so the sum does not grow with rank.
    /// </summary>
    public const int StartingCoins = 50;

    private const int Logos = 16;
    /// <summary>
    /// Has to match the number of Schemes, because ColourSet takes a scheme's index as its kit
    /// number: a ninth scheme would name TeamKit_008, which m_TeamKitKeys would not list.
    /// </summary>
    private const int Kits = 8;

    /// <summary>The weight of a club's own country among its players, against 1 for each of the others.</summary>
    private const int HomeGrownWeight = 3;

    /// <summary>
    /// The ids are made from these names, so changing a name also changes its id. Names must stay
    /// distinct once their spaces are removed, and those here keep within the 14 characters that
    /// Create sets as the longest city name.
    /// </summary>
    public static IReadOnlyList<string> Cities { get; } =
    [
        "Riverside",
        "Maple Hill",
        "Foxglove",
        "Northgate",
        "Bramble",
        "Sunnymead",
        "Oakhollow",
        "Kingfisher",
        "Millpond",
        "Thunder Cove",
        "Old Quay",
        "Larkfield",
        "Cobblestone",
        "Emberwick",
        "Applemoor",
        "Stormhaven",
        "Badger Wood",
        "Windmill",
        "Highmarket",
        "Honeydale",
    ];

    /// <summary>
    /// The position says on which side of the city the word may stand: a suffix gives Riverside
    /// United, a prefix Dynamo Riverside, and Both allows either.
    /// </summary>
    public static IReadOnlyList<(string Word, AffixPosition Position)> Affixes { get; } =
    [
        ("FC", AffixPosition.Both),
        ("United", AffixPosition.Suffix),
        ("Rovers", AffixPosition.Suffix),
        ("Sporting", AffixPosition.Prefix),
        ("City", AffixPosition.Suffix),
        ("Athletic", AffixPosition.Both),
        ("Rockets", AffixPosition.Suffix),
        ("Dynamo", AffixPosition.Prefix),
        ("Wanderers", AffixPosition.Suffix),
        ("Royal", AffixPosition.Prefix),
        ("Comets", AffixPosition.Suffix),
        ("Racing", AffixPosition.Prefix),
        ("Albion", AffixPosition.Suffix),
        ("Mighty", AffixPosition.Prefix),
    ];

    /// <summary>Shirt, trim and goalkeeper colours that go together, one for each kit, all from the editor's palette.</summary>
    public static IReadOnlyList<string[]> Schemes { get; } =
    [
        ["3278FF", "F6F6F6", "FFDB39"],
        ["E3261D", "F6F6F6", "9EC24A"],
        ["FFDB39", "0F2A5A", "D03787"],
        ["84A13F", "F6F6F6", "F79124"],
        ["8934F9", "FFE760", "69D7FF"],
        ["F79124", "1D1D1D", "5597FF"],
        ["69D7FF", "163D7D", "E44D50"],
        ["D03787", "240D41", "B9D964"],
    ];

    /// <summary>
    /// Keyed by the nation's tag. Each nation in Nations.All needs an entry, since Country looks it
    /// up without a fallback. The culture must end in a two-letter region in capitals, from which
    /// the flag is made.
    /// </summary>
    private static readonly Dictionary<string, (string Culture, SystemLanguage Language)> Locales = new()
    {
        ["USA"] = ("en-US", SystemLanguage.English),
        ["GBR"] = ("en-GB", SystemLanguage.English),
        ["FRA"] = ("fr-FR", SystemLanguage.French),
        ["ESP"] = ("es-ES", SystemLanguage.Spanish),
        ["DEU"] = ("de-DE", SystemLanguage.German),
        ["ITA"] = ("it-IT", SystemLanguage.Italian),
        ["BRA"] = ("pt-BR", SystemLanguage.Portuguese),
        ["NLD"] = ("nl-NL", SystemLanguage.Dutch),
        ["JPN"] = ("ja-JP", SystemLanguage.Japanese),
        ["NGA"] = ("en-NG", SystemLanguage.English),
        ["SWE"] = ("sv-SE", SystemLanguage.Swedish),
        ["MAR"] = ("ar-MA", SystemLanguage.Arabic),
        ["ARG"] = ("es-AR", SystemLanguage.Spanish),
        ["PRT"] = ("pt-PT", SystemLanguage.Portuguese),
        ["MEX"] = ("es-MX", SystemLanguage.Spanish),
    };

    /// <summary>
    /// In the records made by Rank, m_PrestigeCost is the price of reaching a rank, so rank 5 takes
    /// ClubRankCost(4), while the rank boon in BuiltInClubBuilding lists that price under the rank
    /// being left. The chest key uses integer division, 1 + (rank - 1) * 3 / 10: ranks 1 to 4 get
    /// key 1, 5 to 7 key 2, and 8 to 20 key 3, where the cap holds it.
    /// </summary>
    public static ClubCHData Create() =>
        new()
        {
            m_MaxLengthClubDetailsCityName = 14,
            m_CountryClub = [.. Nations.All.Select(Country)],
            m_ClubEconomic = Series.Of(1, BuiltInClubBuilding.ClubRanks, Rank),
            m_ClubCityNames =
            [
                .. Cities.Select(city => new ClubCityNamesSubCHData
                {
                    m_LocalizationId = CityKey(city),
                    m_AvailableForUser = true,
                }),
            ],
            m_ClubAffix =
            [
                .. Affixes.Select(affix => new ClubAffixSubCHData
                {
                    m_AffixId = AffixKey(affix.Word),
                    m_AffixPosition = affix.Position,
                    m_AffixUserAvailable = true,
                }),
            ],
            m_ClubLogoAppearance = Series.Of(0, Logos - 1, index => new ClubLogoAppearanceSubCHData
            {
                m_LogoId = Logo(index),
            }),
            m_ClubJerseyAppearance = new() { m_TeamKitKeys = [.. Series.Of(0, Kits - 1, Kit)] },

            // Creating the club and one change of mind are free; then changes cost minutes of income.
            m_ClubUpdatesCost =
            [
                new(0, 0, Seconds.Day),
                new(1, 0, Seconds.Day),
                new(2, Seconds.Minute, 12 * Seconds.Hour),
                new(10, 30 * Seconds.Minute, 6 * Seconds.Hour),
            ],
            m_AIClubGenerationColors = [.. Schemes.Select(ColourSet)],
        };

    /// <summary>
    /// Maple Hill becomes ClubCity_MapleHill. Only spaces are removed; any other character goes
    /// into the key as it is.
    /// </summary>
    public static string CityKey(string city) => $"ClubCity_{city.Replace(" ", "")}";

    public static string AffixKey(string word) => $"ClubAffix_{word}";

    /// <summary>
    /// Numbers start at 0, so the sixteen logos run from 000 to 015.
    /// </summary>
    public static string Logo(int index) => FormattableString.Invariant($"ID_Club_Logo_{index:000}");

    public static string Kit(int index) => FormattableString.Invariant($"TeamKit_{index:000}");

    /// <summary>
    /// The weights set how often a player comes from each nation. With fifteen nations they add up
    /// to 3 + 14 = 17, so about 18% are home-grown.
    /// </summary>
    private static ClubCountrySubCHData Country(Nation nation)
    {
        // A missing tag throws KeyNotFoundException, which stops the whole of Create.
        var (culture, language) = Locales[nation.Tag];
        return new()
        {
            m_ClubCountryTag = nation.Tag,
            m_CultureInfoName = culture,
            m_ClubCountryEmojiFlag = FlagOf(culture[^2..]),
            m_AvailableCountry = CountryAvailability.Displayed,
            m_SystemLanguageFallback = language,
            m_CountryWeight =
            [
                .. Nations.All.Select(other => new CountryWeight
                {
                    m_CountryTag = other.Tag,
                    m_Weight = other == nation ? HomeGrownWeight : 1,
                }),
            ],
        };
    }

    /// <summary>A flag is written as its region's two letters in the alphabet of regional indicators.</summary>
    private static string FlagOf(string region)
    {
        // The code point of regional indicator A. The other letters follow it in order, so a
        // letter's distance from 'A' is enough to find its indicator.
        const int indicatorA = 0x1F1E6;
        // For US the distances are 20 and 18, giving U+1F1FA and U+1F1F8. These do not fit in 16
        // bits, so each becomes a surrogate pair, which a cast to char could not hold.
        return string.Concat(region.Select(letter => char.ConvertFromUtf32(indicatorA + letter - 'A')));
    }

    // A higher rank raises income through its boon, and leaves prices alone.
    private static ClubEconomicSpecsSubCHData Rank(int rank) =>
        new()
        {
            m_ClubNumber = rank,
            m_BaseCost = 1,
            m_BaseIncomeRate = 1,
            m_CollectDelayFactor = 1 + 0.1f * (rank - 1),
            m_AFKIncomeRateFactor = 1,
            m_InitialSC = StartingCoins,
            m_PrestigeCost = rank == 1 ? 0 : BuiltInClubBuilding.ClubRankCost(rank - 1),
            m_PrestigeHCBonus = 10 * rank,
            m_ChestId = BuiltInChestGeneration.ShopChestId(
                Math.Min(
                    1 + (rank - 1) * BuiltInChestGeneration.KeyKinds / BuiltInClubBuilding.Stages,
                    BuiltInChestGeneration.KeyKinds
                )
            ),
            m_NbKey = 2,
        };

    /// <summary>
    /// The id is the scheme's position, passed in by Select, and it also picks the kit. Each set
    /// weighs 1, and so does each kit within a set, so none is favoured.
    /// </summary>
    private static AIClubColorsSubCHData ColourSet(string[] scheme, int id) =>
        new()
        {
            m_ColorSetID = id,
            m_Weight = 1,
            m_Colors1 = [scheme[0]],
            m_Colors2 = [scheme[1]],
            m_Colors3 = [scheme[2]],
            m_TeamKitWeight = [.. Schemes.Select(_ => 1)],
            m_TeamKitId = Kit(id),
        };
}
