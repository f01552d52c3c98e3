/*
 * Builds the settings popup's controls, the tree they stand in and the table of animations that
 * shows and hides them. Field initialisers make the single controls, the constructor then joins
 * those that need one another, and Compose places them all in the popup frame. Compose also stores
 * the frame and two of the groups in fields, and Animate reads those groups, so Compose has to run
 * first. Most visibility is settled in Animate by flags and states whose names the other half of
 * the class sets and plays.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Settings;

public sealed partial class SettingsPopUpView
{
    /// <summary>
    /// Shared by the rows Switch makes and the language row in Compose, which is built separately
    /// and has to match them.
    /// </summary>
    private const float RowHeight = 116;
    private const float IconSize = 76;

    // Every button below the switches stands as tall as its neighbours.
    private const float TileHeight = Space.SmallButtonHeight + 18;

    private readonly CustomToggle m_MusicToggle = new CustomToggle().Named("MusicToggle");
    private readonly CustomToggle m_SfxToggle = new CustomToggle().Named("SoundToggle");
    private readonly CustomToggle m_NotificationsToggle = new CustomToggle().Named("NotificationsToggle");
    private readonly LanguageSelectionButton m_LanguageButton = new LanguageSelectionButton().Named("Language");
    private readonly KitButton m_VipButton = Tile(Tone.Special, "Icon_Crown", "Settings_VIP").Named("VIP");
    /// <summary>
    /// Lies over the VIP tile's top right corner and starts hidden; the IsVipKey flag in Animate
    /// shows it.
    /// </summary>
    private readonly Image m_VipCheck = Picture("Icon_Check", 56).At(Anchor.TopRight, -6, -6).Hidden();
    private readonly KitButton m_GiftCodeButton = Tile(Tone.Go, "Icon_Gift", "Settings_GiftCode").Named("GiftCode");
    private readonly KitButton m_RestoreButton = Tile(Tone.Secondary, "Icon_Refresh", "Settings_Restore")
        .Named("Restore");
    private readonly KitButton m_HelpButton = Tile(Tone.Secondary, "Icon_Speech", "Settings_Support").Named("Support");
    /// <summary>
    /// The live restart button's caption. It starts empty and is a field of its own because
    /// RestartClubTitle fills it later.
    /// </summary>
    private readonly Label m_RestartTitle = Text("", Styles.Button.Sized(40));
    private readonly KitButton m_ResetButton;
    private readonly KitButton m_ResetButtonInactive;
    private readonly Label m_UserName = Text("", Styles.Caption with { Wrap = true });
    /// <summary>
    /// The Android and iOS labels receive the same text from LastSaveDate, and the IsAndroidKey
    /// flag decides which one is seen.
    /// </summary>
    private readonly Label m_AndroidLastSave = Text("", Styles.Note);
    private readonly Label m_IosLastSave = Text("", Styles.Note);
    private readonly Label m_NotLinked = Kit.Label("CloudSave_NotLinked", Styles.Note);
    private readonly KitButton m_SignInButton = Kit.Button(Tone.Go, "Settings_SignIn").Small().Named("SignIn");
    private readonly KitButton m_SignOutButton = Kit.Button(Tone.Secondary, "Settings_SignOut")
        .Small()
        .Named("SignOut");
    private readonly Button m_AndroidWhyButton = InfoButton("CloudSaveWhy");
    private readonly Button m_IosWhyButton = InfoButton("CloudSaveWhyIos");
    private readonly Button m_PrivacyButton = Link("GDPR_Link1");
    private readonly Button m_TermsButton = Link("GDPR_Link2");
    private readonly Label m_Version = Text("", Styles.Caption.Sized(28)).Named("Version");
    private readonly Node m_Gifts;
    private readonly Node m_Cloud;
    /// <summary>
    /// This field and the next two are null until Compose assigns them. Reading
    /// OnCloseSettingsClicked or building the animations before then would throw.
    /// </summary>
    private PopupFrame m_Frame = null!;
    private Node m_Switches = null!;
    private Node m_Account = null!;

    /// <summary>
    /// Holds what field initialisers cannot do: in C# one instance field's initialiser may not read
    /// another instance field, and these nodes are made out of other controls.
    /// </summary>
    public SettingsPopUpView()
    {
        m_ResetButton = Kit.Button(Tone.Close, Picture("Icon_Refresh", IconSize), m_RestartTitle)
            .Small()
            .Named("RestartClub");
        // The locked twin of m_ResetButton. Both fill the same box in Compose, and
        // IsRestartAvailable shows one as it hides the other. Its caption is a fixed key, so
        // RestartClubTitle does not change it.
        m_ResetButtonInactive = Kit.Button(
                Tone.Unavailable,
                Picture("Icon_Lock", IconSize),
                Kit.Label("Settings_RestartClub", Styles.Button.Sized(40))
            )
            .Small()
            .Hidden();
        m_ResetButtonInactive.Interactable = false;
        // Kept in a field so that the gift states in Animate can hide or show the whole row, not
        // just its two buttons.
        m_Gifts = Row(
                gap: Space.Medium,
                m_GiftCodeButton.Grow().Tall(TileHeight),
                m_RestoreButton.Grow().Tall(TileHeight)
            )
            .FillWidth();
        // CloudBlock uses controls that the field initialisers have already made, so it can be
        // called here.
        m_Cloud = CloudBlock();
    }

    /// <summary>
    /// The assignments inside the argument list run while the tree is being built, so m_Switches
    /// and m_Account are set before the frame itself is. A press beside the popup is passed to
    /// OnBackgroundClicked, which never changes its instance, so binding its Invoke once is enough.
    /// </summary>
    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                "Settings_Title",
                m_Switches = Column(
                        gap: Space.Small,
                        Switch("Icon_Music", "Settings_Music", m_MusicToggle),
                        Switch("Icon_Sound", "Settings_Sounds", m_SfxToggle),
                        Switch("Icon_Bell", "Settings_Notifications", m_NotificationsToggle),
                        Row(
                                gap: Space.Small,
                                Kit.Label("Settings_Language", Styles.Heading.Sized(44)).Grow().Aligned(Anchor.Left),
                                m_LanguageButton
                            )
                            .Padded(Space.Medium, Space.Small)
                            .FillWidth()
                            .Tall(RowHeight)
                            .With(Plates.Well())
                    )
                    .FillWidth(),
                m_Cloud,
                m_Account = Column(
                        gap: Space.Small,
                        Row(
                                gap: Space.Medium,
                                Box(m_VipButton.Fill(), m_VipCheck).Grow().Tall(TileHeight),
                                m_HelpButton.Grow().Tall(TileHeight)
                            )
                            .FillWidth(),
                        m_Gifts,
                        Box(m_ResetButton.Fill(), m_ResetButtonInactive.Fill()).FillWidth().Tall(TileHeight)
                    )
                    .FillWidth(),
                Row(gap: Space.Medium, m_PrivacyButton, m_TermsButton).FillWidth(),
                m_Version
            )
            .OnPressBeside(OnBackgroundClicked.Invoke);

    /// <summary>
    /// The groups slide in at 0.05, 0.1 and 0.15, and the last start plus 0.25 makes the 0.4 given
    /// to the clip, so a wider stagger needs a longer clip. The gift states name both the row and
    /// the two buttons because either may follow HideState or the other one. The CloudSaveLinkedKey
    /// flag has no clips of its own; its value is read by the condition at the end. That condition
    /// shows m_NotLinked for a signed-in, unlinked user: signed out, the label is hidden whatever
    /// the link flag says.
    /// </summary>
    protected override Animator Animate() =>
        new(
            State(
                StatePrefix + SettingsPopupState.Displayed,
                Clip(0.4f)
                    .From(0.05f, 0.25f)
                    .SlideIn(m_Switches, 0, -40)
                    .From(0.1f, 0.25f)
                    .SlideIn(m_Cloud, 0, -40)
                    .From(0.15f, 0.25f)
                    .SlideIn(m_Account, 0, -40)
            ),
            State(
                StatePrefix + SettingsPopupState.Dismiss,
                Clip(0.14f).FadeOut(m_Switches).FadeOut(m_Cloud).FadeOut(m_Account)
            ),
            Layer(
                State(HideState, Hide(m_Gifts)),
                State(GiftCodeOnlyState, Show(m_Gifts, m_GiftCodeButton).Hide(m_RestoreButton)),
                State(RestoreOnlyState, Show(m_Gifts, m_RestoreButton).Hide(m_GiftCodeButton))
            ),
            Flag(IsVipKey, Show(m_VipCheck)),
            Flag(CloudSaveLinkedKey),
            Flag(
                IsAndroidKey,
                Show(m_AndroidWhyButton, m_AndroidLastSave).Hide(m_IosWhyButton, m_IosLastSave),
                Hide(m_AndroidWhyButton, m_AndroidLastSave).Show(m_IosWhyButton, m_IosLastSave)
            ),
            Flag(
                IsLoggedInKey,
                Show(m_SignOutButton, m_UserName).Hide(m_SignInButton),
                Hide(m_SignOutButton, m_UserName).Show(m_SignInButton)
            ),
            When(a => a.GetBool(IsLoggedInKey) && !a.GetBool(CloudSaveLinkedKey), Show(m_NotLinked), Hide(m_NotLinked))
        );

    /// <summary>
    /// Puts both members of each pair in the tree: two info buttons, two last-save labels, sign in
    /// and sign out. The platform and login flags in Animate then hide one of each, so a control
    /// added here for one platform or login state needs an entry there too.
    /// </summary>
    private Node CloudBlock() =>
        Column(
                gap: Space.Small,
                Row(
                        gap: Space.Small,
                        Picture("Icon_Cloud", IconSize),
                        Kit.Label("Settings_CloudSave", Styles.Heading.Sized(44)).Grow().Aligned(Anchor.Left),
                        m_AndroidWhyButton,
                        m_IosWhyButton
                    )
                    .FillWidth(),
                m_UserName.FillWidth(),
                m_AndroidLastSave.FillWidth(),
                m_IosLastSave.FillWidth(),
                m_NotLinked.FillWidth(),
                Row(gap: Space.Medium, m_SignInButton.Grow().Tall(TileHeight), m_SignOutButton.Grow().Tall(TileHeight))
                    .FillWidth()
            )
            .Padded(Space.Medium)
            .FillWidth()
            .With(Plates.Well());

    /// <summary>
    /// Takes a toggle made elsewhere, so the view keeps its field and can read and set the value.
    /// The growing label pushes the toggle to the row's far end.
    /// </summary>
    private static StackLayout Switch(string icon, string key, CustomToggle toggle) =>
        Row(
                gap: Space.Small,
                Picture(icon, IconSize),
                Kit.Label(key, Styles.Heading.Sized(44)).Grow().Aligned(Anchor.Left),
                toggle
            )
            .Padded(Space.Medium, Space.Small)
            .FillWidth()
            .Tall(RowHeight)
            .With(Plates.Well());

    /// <summary>
    /// Static, so that field initialisers can call it. It sets no height: the tile gets TileHeight
    /// where it is placed, either directly or by filling a box of that height.
    /// </summary>
    private static KitButton Tile(Tone tone, string icon, string key) =>
        Kit.Button(tone, Picture(icon, IconSize), Kit.Label(key, Styles.Button.Sized(40)).Grow()).Small();

    /// <summary>
    /// The box, not the picture of 68, sets the size of the area that can be pressed.
    /// </summary>
    private static Button InfoButton(string name) =>
        Kit.Pressable(Box(Picture("Icon_Info", 68)).Sized(Space.SmallButtonHeight)).Named(name);

    /// <summary>
    /// The key serves both as the label's key and as the button's name, so changing it changes
    /// both. Grow applies to the whole button, which lets the two links share their row.
    /// </summary>
    private static Button Link(string key) =>
        Kit.Pressable(
                Row(
                        gap: Space.Small,
                        Kit.Label(key, Styles.Caption.Sized(34).In(Palette.Blue)),
                        Picture("Icon_Next", 34)
                    )
                    .Tall(Space.SmallButtonHeight)
                    .With(Plates.Well())
            )
            .Grow()
            .Named(key);
}
