/*
 * Shows a popup with a column of language buttons, which the controller adds one by one through
 * AddLanguageOption. It can be closed by the frame's button or by a press beside it.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Language;

/// <summary>A button for each language that the game speaks.</summary>
[Asset("LanguageSelection")]
public sealed class LanguageSelectionView : MainView
{
    private readonly Node m_Options = Column(gap: Space.Small);
    private PopupFrame m_Frame = null!;

    public Signal OnCloseButtonClicked => m_Frame.CloseButton.Clicked;

    public LanguageSelectionButton AddLanguageOption(string languageName, Action? onOptionClicked, bool isSelected)
    {
        var button = m_Options.Add(new LanguageSelectionButton().Named(languageName));
        button.LanguageName = languageName;
        button.ShowsChevron = false;
        if (onOptionClicked is not null)
            button.OnButtonClicked += onOptionClicked;
        button.IsSelected = isSelected;
        // Handed back so that the caller can set the flag, which is not among the parameters.
        return button;
    }

    protected override Node Compose() =>
        m_Frame = Kit.Popup("LanguageSelection_Title", Kit.Body("LanguageSelection_Body"), m_Options.FillWidth())
            .OnPressBeside(OnActionClose.Invoke);
}
