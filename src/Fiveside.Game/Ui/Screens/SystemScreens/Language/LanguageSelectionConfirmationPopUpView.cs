/*
 * Lays out the question whether to change language, with the present language on the left, the
 * chosen one on the right, and cancel and confirm below. The controller fills both sides through
 * write-only properties and listens to the three button signals. A press beside the popup invokes
 * OnActionClose instead, which the controller answers by cancelling.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Language;

/// <summary>The old flag, an arrow and the new flag, with the question in both languages' words.</summary>
[Asset("LanguageSelectionConfirmationPopUp")]
public sealed class LanguageSelectionConfirmationPopUpView : MainView
{
    private readonly Label m_Text = Kit.Label("LanguageSelection_Confirm_Text", Styles.Body.Sized(44));
    /// <summary>
    /// Both flags show "Flag_Default" until their ids are set. The old one keeps it, beside an
    /// empty name, when the controller finds no handler for the present language.
    /// </summary>
    private readonly Image m_OldFlag = Picture("Flag_Default", 150);
    private readonly Image m_NewFlag = Picture("Flag_Default", 150);
    private readonly Label m_OldName = Text("", Styles.Heading.Sized(44));
    private readonly Label m_NewName = Text("", Styles.Heading.Sized(44));
    private readonly KitButton m_ConfirmButton = Kit.Button(Tone.Go, "Generic_Confirm");
    private readonly KitButton m_CancelButton = Kit.Button(Tone.Secondary, "Generic_Cancel")
        .Sounding(KeySounds.Tap_Back);
    private PopupFrame m_Frame = null!;

    public Signal OnConfirmButtonClicked => m_ConfirmButton.Clicked;
    public Signal OnCancelButtonClicked => m_CancelButton.Clicked;
    /// <summary>
    /// Reads the frame that Compose assigns, so it can be used only once the view is composed.
    /// </summary>
    public Signal OnCloseButtonClicked => m_Frame.CloseButton.Clicked;

    public string OldFlagID
    {
        set => m_OldFlag.SetSprite(value);
    }

    public string NewFlagID
    {
        set => m_NewFlag.SetSprite(value);
    }

    public string OldLanguageName
    {
        set => m_OldName.Text = value;
    }

    public string NewLanguageName
    {
        set => m_NewName.Text = value;
    }

    /// <summary>
    /// Takes a translation key, where the two name setters take finished text.
    /// </summary>
    public string TextKey
    {
        set => m_Text.Text = value.Translate();
    }

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                "LanguageSelection_Confirm_Title",
                Row(
                        gap: Space.Medium,
                        Column(gap: Space.Small, m_OldFlag, m_OldName).Grow(),
                        Picture("Icon_Forward", 96).Playing(arrow => Clip(1.2f).Bob(arrow, 12, 0).Loop()),
                        Column(gap: Space.Small, m_NewFlag, m_NewName).Grow()
                    )
                    .Padded(Space.Medium)
                    .FillWidth()
                    .With(Plates.Well()),
                m_Text.FillWidth(),
                Gap(Space.Tiny),
                Row(gap: Space.Medium, m_CancelButton.Grow(), m_ConfirmButton.Grow()).FillWidth()
            )
            .OnPressBeside(OnActionClose.Invoke);
}
