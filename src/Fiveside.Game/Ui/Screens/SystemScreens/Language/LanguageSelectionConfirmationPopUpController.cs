namespace Fiveside.Game.Ui.Screens.SystemScreens.Language;

/// <summary>Shows the language in use beside the one chosen, and hands a yes to its opener.</summary>
public sealed class LanguageSelectionConfirmationPopUpController
    : BasicBehaviourController<LanguageSelectionConfirmationPopUpView>
{
    public LanguageSelectionConfirmationPopUpController(LanguageMetaDataSubCH newLanguage, Action? onConfirm)
    {
        (NewLanguage, RouteLayerType) = (newLanguage, Route.OverHidden);
        OnConfirm += onConfirm;
    }

    public event Action? OnConfirm;

    public LanguageMetaDataSubCH NewLanguage { get; }

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.OnCancelButtonClicked.AddListener(Cancel);
        m_View.OnCloseButtonClicked.AddListener(Cancel);
        m_View.OnConfirmButtonClicked.AddListener(Confirm);
        if (Config.GetCH<LocalizationCH>().GetLanguageHandler(GameSave.GetGSH<LocalUserGSH>().LanguageKey) is { } old)
            (m_View.OldFlagID, m_View.OldLanguageName) = (old.FlagID, old.Name);
        (m_View.NewFlagID, m_View.NewLanguageName) = (NewLanguage.FlagID, NewLanguage.Name);
    }

    // The view's close action is the back key and the dimmed background, which only cancel.
    public override void OnClose() => Cancel();

    public void Confirm()
    {
        OnConfirm?.Invoke();
        OnConfirm = null;
        Close(this);
    }

    public void Cancel()
    {
        if (HasFocus)
            Close(this);
    }
}
