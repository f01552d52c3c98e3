/*
 * Looks up countries by tag, language or culture among the handlers that BuildSubHandlers creates.
 * Lookups by tag or language search all countries, hidden ones included, while the random club
 * country and the culture comparison use only those that are not hidden.
 */
namespace Fiveside.Game.Data.Config.Clubs;

public sealed partial class ClubCH
{
    private const string NoCountry = "NotDefined";

    public ClubCountrySubCH? GetClubCountryByTag(string? tag) =>
        m_CountryClubHandlers.Find(country => country.ClubCountryTag == tag);

    /// <summary>Draws the nationality of a player for a club of that country.</summary>
    public string? GetRandomCountryByTag(string? tag) =>
        GetClubCountryByTag(tag) is { } country ? country.GetRandomCountryTag() : NoCountry;

    public string? GetRandomClubCountry() =>
        GetClubCountryTagAvailable() is { Count: > 0 } tags ? Rand.Pick(tags) : null;

    /// <summary>
    /// Greyed countries count as available too, so they can also be drawn by GetRandomClubCountry.
    /// </summary>
    public List<ClubCountrySubCH> GetClubCountryConfAvailable() =>
        m_CountryClubHandlers.FindAll(country => country.AvailableCountry != CountryAvailability.Hidden);

    public List<string> GetClubCountryTagAvailable() =>
        GetClubCountryConfAvailable().ConvertAll(country => country.ClubCountryTag);

    public List<string> GetCultureInfoNameAvailable() =>
        GetClubCountryConfAvailable().ConvertAll(country => country.CultureInfoName);

    public string GetCountryTagBySystemLanguage(TranslationLanguage language) =>
        Speaking(language.Language)?.ClubCountryTag ?? NoCountry;

    /// <summary>
    /// Returns a culture name, unlike GetCountryTagBySystemLanguage, which returns a club country
    /// tag; hence the different fallback.
    /// </summary>
    public string GetCountryTagFromCountryName(SystemLanguage language) =>
        Speaking(language)?.CultureInfoName ?? "en-US";

    /// <summary>The available culture that is this one, or else one of the same region.</summary>
    public string? GetCountryTagToCompareWith(string testTag)
    {
        // A name such as fr-FR has five characters. Anything shorter is logged and handed back as
        // it came, which also keeps the two-character slice below within bounds.
        if (testTag.Length <= 4)
        {
            Log.Error($"Wrong tag Format for {testTag}. Please try with a right tag format (ex: fr-FR)");
            return testTag;
        }
        var cultures = GetCultureInfoNameAvailable();
        // With fr-CA absent, the first available culture ending in CA is taken, such as en-CA;
        // null if there is none.
        return cultures.Contains(testTag)
            ? testTag
            : cultures.Find(name => name.EndsWith(testTag[^2..], StringComparison.Ordinal));
    }

    public string? GetCountryFlagEmojiByTag(string? tag) => GetClubCountryByTag(tag)?.ClubCountryEmojiFlag;

    /// <summary>
    /// Where several countries share a language, the first in the table wins.
    /// </summary>
    private ClubCountrySubCH? Speaking(SystemLanguage language) =>
        m_CountryClubHandlers.Find(country => country.SystemLanguageFallback == language);
}
