/*
 * Shows a title and a sentence chosen by the notice type, with one of two buttons. InitView feeds
 * the type to the animator, which decides the button, and to a switch, which decides the texts, so
 * a new type needs an entry in both. It needs the animator in place, so it is called once the view
 * is ready.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>A title and a sentence about the game service, with OK, or with sign-out for that question.</summary>
[Asset("GameServicesInformation")]
public sealed class GameServicesInformationView : MainView
{
    private const string IsAndroidKey = "IsAndroid";
    private const string InformationTypeKey = "InformationType";

    private readonly Label m_Title = Text("", Styles.Title);
    private readonly Label m_Content = Text("", Styles.Body.Sized(44));
    private readonly KitButton m_OkButton = Kit.Button(Tone.Go, "Dialog_Ok");
    private readonly KitButton m_SignOutButton = Kit.Button(Tone.Close, "Settings_SignOut").Named("ConfirmSignOut");
    private PopupFrame m_Frame = null!;

    public Signal OnOkClicked => m_OkButton.Clicked;
    /// <summary>
    /// Compose creates the frame, so this cannot be read before it has run.
    /// </summary>
    public Signal OnCloseClicked => m_Frame.CloseButton.Clicked;
    public Signal OnSignOutClicked => m_SignOutButton.Clicked;

    public void InitView(bool isAndroid, GameServicesInformationType type)
    {
        Animator.SetBool(IsAndroidKey, isAndroid);
        // The cast ties the enum's order to the choices in Animate: SignOut is 1 and brings up the
        // sign-out button, while NoInternet (0) and Relaunch (2) bring up OK.
        Animator.SetInteger(InformationTypeKey, (int)type);
        (string Title, string Content)? keys = type switch
        {
            GameServicesInformationType.NoInternet => (
                "GameServices_NoInternetTitle",
                isAndroid ? "GameServices_NoInternet_Android" : "GameServices_NoInternet_iOS"
            ),
            GameServicesInformationType.SignOut => ("GameServices_SignOutTitle", "GameServices_SignOutText"),
            GameServicesInformationType.Relaunch => ("GameServices_Relaunch_Title", "GameServices_Relaunch_Content"),
            _ => null,
        };
        // A type the switch does not know gives null, and both labels keep the text they had.
        if (keys is var (title, content))
            (m_Title.Text, m_Content.Text) = (title.Translate(), content.Translate());
    }

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                m_Title,
                Kit.Showcase(Picture("Icon_Cloud", 200), Palette.Cyan, 220),
                m_Content.FillWidth(),
                Gap(Space.Tiny),
                Row(gap: Space.Medium, m_OkButton.Grow(), m_SignOutButton.Grow()).FillWidth()
            )
            .OnPressBeside(OnActionClose.Invoke);

    /// <summary>
    /// The platform flag has no clips, as the platform changes only the wording, which InitView
    /// picks.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsAndroidKey),
            Choice(
                InformationTypeKey,
                (0, Show(m_OkButton).Hide(m_SignOutButton)),
                (1, Show(m_SignOutButton).Hide(m_OkButton)),
                (2, Show(m_OkButton).Hide(m_SignOutButton))
            )
        );
}
