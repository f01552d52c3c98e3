/*
 * Fills the list with the available languages and carries a choice through to the switch. Picking
 * one opens a confirmation, whose yes starts SwitchLanguage: it closes the list, waits 0.2
 * seconds, changes the language and reports it to analytics. The close button, the back button and
 * OnClose all lead to Close, which acts only with focus.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Language;

/// <summary>Lists the languages on offer. A choice is confirmed, then made a moment after the list has gone.</summary>
public sealed class LanguageSelectionController : BasicBehaviourController<LanguageSelectionView>
{
    private const float SecondsBeforeSwitch = 0.2f;

    public LanguageSelectionController() => RouteLayerType = Route.OverHidden;

    private LocalizationCH Localization => Config.GetCH<LocalizationCH>();

    public override void OnViewReady()
    {
        base.OnViewReady();
        var current = Localization.GetLanguageHandler(GameSave.GetGSH<LocalUserGSH>().LanguageKey);
        foreach (var language in Localization.GetAvailableLanguagesHandlers())
        {
            // The language in use is given no action, so pressing it opens no confirmation.
            var isCurrent = language == current;
            m_View
                .AddLanguageOption(language.Name, isCurrent ? null : () => OnLanguageSelected(language), isCurrent)
                .FlagID = language.FlagID;
        }
        m_View.OnCloseButtonClicked.AddListener(Close);
        m_View.AddListenerOnBackButtonPressed(Close);
        Services.Get<AnalyticsTP>().EventShowScreen(AnalyticsTP.ScreenName.LanguageSelection);
    }

    public override void OnClose() => Close();

    public override void Destroy()
    {
        m_View?.RemoveListenerOnBackButtonPressed(Close);
        base.Destroy();
    }

    public void OnLanguageSelected(LanguageMetaDataSubCH language) =>
        GoTo(
            new LanguageSelectionConfirmationPopUpController(language, () =>
                Corouter.StartTask(SwitchLanguage(language))
            )
        );

    /// <summary>Runs on the router's tasks, since the list is gone before the language changes.</summary>
    public IEnumerator SwitchLanguage(LanguageMetaDataSubCH language)
    {
        // Closes without the test for focus that Close() makes, since the confirmation raises its
        // event before closing itself and may still be in front.
        Close(this);
        yield return Wait.Seconds(SecondsBeforeSwitch);
        Mediators.GetMC<UserManagementMC>().SwitchLanguage(language);
        Services.Get<AnalyticsTP>().EventLanguageChanged(language.Key);
    }

    public void Close()
    {
        if (HasFocus)
            Close(this);
    }
}
