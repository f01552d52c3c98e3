/*
 * Prepares the country grid and acts on the player's choice. PreOpenProcess loads the
 * configuration and save data, OnViewReady fills the view from them, and OnUserSelectCountry
 * creates a club if there is none, reports the chosen tag and closes. The move to the home screen
 * sits in Destroy, so it does not depend on a country having been chosen.
 */
using System.Globalization;

namespace Fiveside.Game.Ui.Screens.SystemScreens.Country;

/// <summary>
/// Lets the player pick a country from a grid of flags and confirm it. On a first launch, validating creates the
/// first club. However it closes, the home screen follows.
/// </summary>
public sealed class CountryChoiceController : BasicBehaviourController<CountryChoiceView>
{
    private const string FirstLaunchCountry = "USA";

    private readonly bool m_IsFirstAppLaunch;
    private readonly bool m_IsPrestige;
    private ClubCH m_ClubConfig = null!;
    /// <summary>
    /// Set by the first validation and not reset, so this controller handles one validation at
    /// most.
    /// </summary>
    private bool m_Closed;
    private string m_LanguageTag = "";

    public CountryChoiceController(bool isFirstAppLaunch, bool isPrestige) =>
        (m_IsFirstAppLaunch, m_IsPrestige, RouteLayerType) = (isFirstAppLaunch, isPrestige, Route.OverHidden);

    /// <summary>Given the chosen country's tag on validation.</summary>
    public Action<string>? OnCountrySelected { get; set; }

    public GlobalGSH GlobalData { get; private set; } = null!;

    public override IEnumerator PreOpenProcess(AsyncProcessReport preLoadReport)
    {
        (m_ClubConfig, GlobalData) = (Config.GetCH<ClubCH>(), GameSave.GetGSH<GlobalGSH>());
        m_LanguageTag = m_ClubConfig.GetCountryTagBySystemLanguage(Config.GetCH<LocalizationCH>().SelectedLanguage);
        Services.Get<AnalyticsTP>().SimpleEventWithTimePlayed(AnalyticsTP.EventType.countrySelectionScreenDisplayed);
        return base.PreOpenProcess(preLoadReport);
    }

    public override void OnViewReady()
    {
        // A starting value only: tapping a flag replaces it, and the tap is also what opens the
        // panel with the validate button.
        m_View.SelectedTag = m_LanguageTag;
        var listed = m_ClubConfig.GetClubCountryConfAvailable();
        // Must be set before InitializeContext, which compares each flag's culture with it to find
        // the device's country.
        m_View.CultureInfoTag = m_ClubConfig.GetCountryTagToCompareWith(DeviceTag()) ?? "";
        var countries = AssociateTagAndCultureName(
            listed.ConvertAll(country => country.ClubCountryTag),
            listed.ConvertAll(country => country.CultureInfoName)
        );
        // Only the flag the grid is scrolled to at the start; it is not selected. A first launch
        // starts at USA, later ones at the country of the current club.
        var start = m_IsFirstAppLaunch ? FirstLaunchCountry : GlobalData.SelectedClub?.CountryTag ?? "";
        // When the lists do not pair up the grid stays empty, but the texts and buttons below are
        // still set up.
        if (countries is not null)
            m_View.InitializeContext(countries, listed.ConvertAll(country => country.AvailableCountry), start);
        m_View.IsFTUE = m_IsFirstAppLaunch;
        m_View.SetConfirmationText(m_IsFirstAppLaunch, m_IsPrestige);
        m_View.OnValidateClicked.AddListener(OnUserSelectCountry);
        m_View.OnCloseClicked.AddListener(Close);
        base.OnViewReady();
    }

    public override void OnClose() => Close();

    public override void Destroy()
    {
        GoTo(new HomeController(m_IsFirstAppLaunch, ""));
        base.Destroy();
    }

    /// <summary>Once only: a second tap in the same frame finds the screen closed.</summary>
    public void OnUserSelectCountry()
    {
        if (m_Closed)
            return;
        m_Closed = true;
        // The test is for a missing club, not for the first-launch flag, so a player who already
        // has a club does not get another here.
        if (GlobalData.SelectedClub is null)
        {
            GlobalData.AddClub(1);
            Mediators.GetMC<ClubManagementMC>().InitializeNewClubForUser();
            // Saved once the new club has been initialised, so the save includes it. The callback
            // below comes later still and can count on the club being there.
            Mediators.GetMC<UserManagementMC>().Save(true);
        }
        OnCountrySelected?.Invoke(m_View.SelectedTag);
        Services.Get<AnalyticsTP>().EventCountrySelectionValidated(m_View.SelectedTag);
        Close();
    }

    public void Close() => Close(this);

    /// <summary>Pairs the lists in order; null, with an error, when they differ in length.</summary>
    public static Dictionary<string, string>? AssociateTagAndCultureName(List<string> tags, List<string> cultureName)
    {
        if (tags.Count != cultureName.Count)
        {
            Log.Error($"{string.Join(",", tags)} & {string.Join(",", cultureName)} have not the same size !");
            return null;
        }
        // Tags USA and FRA with cultures en-US and fr-FR give USA to en-US and FRA to fr-FR. A tag
        // listed twice makes ToDictionary throw.
        return tags.Zip(cultureName).ToDictionary(pair => pair.First, pair => pair.Second);
    }

    // The device's language decides, as long as nothing fails; its culture is only the fallback.
    private string DeviceTag()
    {
        string? culture = null;
        try
        {
            var language = TranslationLanguage.OfDevice().Language;
            // Worked out before the lookup that is returned, so that the catch has something to
            // fall back on. If the device names no culture and the lookup throws here, culture is
            // still null and the result is en-US.
            culture = Host.Current.Device.Culture is { Length: > 0 } name
                ? name
                : m_ClubConfig.GetCountryTagFromCountryName(language);
            return m_ClubConfig.GetCountryTagFromCountryName(language);
        }
        catch (Exception failure) when (failure is CultureNotFoundException or ArgumentException)
        {
            Log.Error(failure.ToString());
            return culture ?? "en-US";
        }
    }
}
