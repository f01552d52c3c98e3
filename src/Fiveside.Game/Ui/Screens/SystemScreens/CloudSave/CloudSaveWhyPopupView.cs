/*
 * Lays out a popup with an explanation and two buttons, one for support and one for the settings,
 * and passes their clicks on as signals for a controller to act on. The text starts as the general
 * explanation and gives way to the error sentence only when a code is set.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>Why the cloud save does not work, by the device's error code.</summary>
[Asset("CloudSaveWhyPopup")]
public sealed class CloudSaveWhyPopupView : MainView
{
    private readonly Label m_ErrorText = Kit.Label("CloudSave_WhyPopup_ContentNoError", Styles.Body.Sized(44));
    private readonly KitButton m_GoToSettingsButton = Kit.Button(Tone.Go, "CloudSave_WhyPopup_GoToSettings");
    private readonly KitButton m_ContactUsButton = Kit.Button(Tone.Secondary, "ErrorPopup_ContactUs");
    private PopupFrame m_Frame = null!;

    /// <summary>
    /// The frame is created in Compose, so this can be read only once the view has been built.
    /// </summary>
    public Signal OnCloseClicked => m_Frame.CloseButton.Clicked;
    public Signal OnGoToSettingsClicked => m_GoToSettingsButton.Clicked;
    public Signal OnContactUsClicked => m_ContactUsButton.Clicked;

    /// <summary>Without an error the general explanation stays.</summary>
    public int? ErrorCode
    {
        set
        {
            // Null leaves the text untouched, so it does not bring the general explanation back
            // after a code.
            if (value is { } code)
                m_ErrorText.Text = "CloudSave_WhyPopup_ContentError".Translate(code);
        }
    }

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                "CloudSave_WhyPopup_Title",
                Kit.Showcase(Picture("Icon_Cloud", 190), Palette.Cyan, 220),
                m_ErrorText.FillWidth(),
                Gap(Space.Tiny),
                Row(gap: Space.Medium, m_ContactUsButton.Grow(), m_GoToSettingsButton.Grow()).FillWidth()
            )
            .OnPressBeside(OnActionClose.Invoke);
}
