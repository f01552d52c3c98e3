namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>What went wrong with the cloud save, in words and then in the device's code.</summary>
[Asset("CloudSaveCannotConnectPopup")]
public sealed class CloudSaveCannotConnectView : MainView
{
    private const string Unknown = "UNKNOWN";

    private readonly Label m_Text = Kit.Label("CloudSave_CannotConnectPopup_Default", Styles.Body.Sized(44));
    private readonly KitButton m_ConfirmButton = Kit.Button(Tone.Go, "Dialog_Ok");
    private readonly KitButton m_ContactUsButton = Kit.Button(Tone.Secondary, "ErrorPopup_ContactUs");
    private PopupFrame m_Frame = null!;

    public Signal OnConfirmClicked => m_ConfirmButton.Clicked;
    public Signal OnCloseClicked => m_Frame.CloseButton.Clicked;
    public Signal OnContactUsClicked => m_ContactUsButton.Clicked;

    /// <summary>While linked or loaded there is nothing wrong to tell, and the general sentence stays.</summary>
    public void SetText(CloudSaveState state, CloudSaveError? error)
    {
        var (name, native) = error is null ? (Unknown, Unknown) : ($"{error.Code}", $"{error.NativeErrorCode}");
        if (state == CloudSaveState.FETCHED)
            Write("CloudSave_CannotConnectPopup_Loading".Translate());
        else if (state == CloudSaveState.ERROR)
            Write($"{$"CloudSave_CannotConnectPopup_{name}".Translate(native)} ({name} - {native})");
    }

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                "CloudSave_CannotConnectPopup_Title",
                Kit.Showcase(Picture("Icon_Warning", 190), Palette.Orange, 220),
                m_Text.FillWidth(),
                Gap(Space.Tiny),
                Row(gap: Space.Medium, m_ContactUsButton.Grow(), m_ConfirmButton.Grow()).FillWidth()
            )
            .Coloured(Palette.Orange)
            .OnPressBeside(OnActionClose.Invoke);

    private void Write(string text) => m_Text.Text = text;
}
