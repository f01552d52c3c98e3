namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>
/// How the cloud save stands: a failure in words and then in the device's code, under a warning and with the way to
/// support; a save still loading, or one that works, under the cloud and in calm colours, since nothing is wrong.
/// </summary>
[Asset("CloudSaveCannotConnectPopup")]
public sealed class CloudSaveCannotConnectView : MainView
{
    private const string Unknown = "UNKNOWN";

    private readonly Label m_Text = Kit.Label("CloudSave_CannotConnectPopup_Default", Styles.Body.Sized(44));
    private readonly KitButton m_ConfirmButton = Kit.Button(Tone.Go, "Dialog_Ok");
    private readonly KitButton m_ContactUsButton = Kit.Button(Tone.Secondary, "ErrorPopup_ContactUs");
    private readonly Node m_Trouble = Kit.Showcase(Picture("Icon_Warning", 190), Palette.Orange, 220).Hidden();
    private readonly Node m_Loading = Kit.Showcase(Picture("Icon_Cloud", 190), Palette.Cyan, 220).Hidden();
    private readonly Node m_Working = Kit.Showcase(
        Box(Picture("Icon_Cloud", 190).On(Anchor.Center), Picture("Icon_Check", 110).On(Anchor.BottomRight, -6, 24))
            .Sized(220, 220),
        Palette.Green,
        220
    );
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
        Look(state);
    }

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                "CloudSave_CannotConnectPopup_Title",
                Box(m_Trouble, m_Loading, m_Working).Sized(220, 220),
                m_Text.FillWidth(),
                Gap(Space.Tiny),
                Row(gap: Space.Medium, m_ContactUsButton.Grow().Hidden(), m_ConfirmButton.Grow()).FillWidth()
            )
            .Coloured(Palette.Green)
            .OnPressBeside(OnActionClose.Invoke);

    // Only a failure is anything to write to support about.
    private void Look(CloudSaveState state)
    {
        var (banner, shown) = state switch
        {
            CloudSaveState.ERROR => (Palette.Orange, m_Trouble),
            CloudSaveState.FETCHED => (Palette.Sky, m_Loading),
            _ => (Palette.Green, m_Working),
        };
        m_Frame.Coloured(banner);
        foreach (var look in (Node[])[m_Trouble, m_Loading, m_Working])
            look.SetActive(look == shown);
        m_ContactUsButton.SetActive(state == CloudSaveState.ERROR);
    }

    private void Write(string text) => m_Text.Text = text;
}
