/*
 * Sets two save records side by side as columns of four figures each. Compose places the empty
 * columns, and Compare fills them, clearing earlier lines first so that it can be called again.
 * Presses on the buttons go out as signals, and the controller does the loading.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>The club on this computer beside the one in the cloud, which is further on and is about to be loaded.</summary>
[Asset("CloudSaveMoreAdvancedPopup")]
public sealed class CloudSaveMoreAdvancedView : MainView
{
    private const string IsAndroidKey = "IsAndroid";

    private readonly KitButton m_OkButton = Kit.Button(Tone.Go, "CloudSave_MoreAdvanced_Load").Named("LoadCloudSave");
    private readonly KitButton m_ContactUs = Kit.Button(Tone.Secondary, "ErrorPopup_ContactUs").Small();
    /// <summary>
    /// Created empty and kept in fields because Compare fills them separately from the layout.
    /// </summary>
    private readonly Node m_Here = Column(gap: Space.Tiny);
    private readonly Node m_Cloud = Column(gap: Space.Tiny);
    /// <summary>
    /// Assigned by Compose, so OnCloseClicked can be read only after that.
    /// </summary>
    private PopupFrame m_Frame = null!;

    public Signal OnOkClicked => m_OkButton.Clicked;
    public Signal OnCloseClicked => m_Frame.CloseButton.Clicked;
    public Signal OnContactUsClicked => m_ContactUs.Clicked;

    public bool IsAndroid
    {
        set => Animator.SetBool(IsAndroidKey, value);
    }

    public void Compare(CloudSaveRecord here, CloudSaveRecord cloud)
    {
        Fill(m_Here, here);
        Fill(m_Cloud, cloud);
    }

    /// <summary>
    /// A press beside the popup raises the inherited OnActionClose instead of one of the signals
    /// declared here.
    /// </summary>
    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                "CloudSave_MoreAdvanced_Title",
                Kit.Body("CloudSave_MoreAdvanced_Body"),
                Row(
                        gap: Space.Small,
                        Side("Icon_House", "CloudSave_MoreAdvanced_ThisDevice", m_Here, Palette.Cloud),
                        Picture("Icon_Forward", 80).Playing(arrow => Clip(1.2f).Bob(arrow, 10, 0).Loop()),
                        Side("Icon_Cloud", "CloudSave_MoreAdvanced_Cloud", m_Cloud, Palette.Lemon)
                    )
                    .FillWidth(),
                Kit.Label("CloudSave_MoreAdvanced_Kept", Styles.Note).FillWidth(),
                m_OkButton.FillWidth(),
                m_ContactUs
            )
            .OnPressBeside(OnActionClose.Invoke);

    /// <summary>
    /// The flag is declared with no nodes attached, so setting IsAndroid shows or hides nothing in
    /// this view.
    /// </summary>
    protected override Animator Animate() => new(Flag(IsAndroidKey));

    /// <summary>
    /// Both sides share this frame and differ in icon, title and plate colour. The figures node is
    /// placed as given, so lines added to it later appear inside the tile.
    /// </summary>
    private static Node Side(string icon, string titleKey, Node figures, Color plate) =>
        Column(gap: Space.Small, Picture(icon, 96), Kit.Label(titleKey, Styles.Heading.Sized(38)), figures)
            .Padded(Space.Medium)
            .Grow()
            .With(Plates.Tile(plate));

    private static void Fill(Node column, CloudSaveRecord record)
    {
        // ToArray takes a copy to loop over, because destroying a child can change the collection
        // being enumerated.
        foreach (var child in column.Children.ToArray())
            child.Destroy();
        column.Add(Line("Icon_Podium", "CloudSave_MoreAdvanced_Rank", $"{record.ClubRank}"));
        // At most one decimal, with the separator of the selected language: 12.34 becomes 12.3 or
        // 12,3, and 12 stays 12.
        column.Add(
            Line(
                "Icon_Star",
                "CloudSave_MoreAdvanced_TeamValue",
                record.TeamValue.ToString("0.#", LocalizationCH.Instance.SelectedLanguage.Culture)
            )
        );
        // Shown as a whole number, so any fraction is rounded away.
        column.Add(Line("CurrencyIcon_HC", "CloudSave_MoreAdvanced_Gems", $"{record.HCAmount:0}"));
        // Time played is in seconds and is passed on in milliseconds. The cast comes before the
        // multiplication, so 90.7 becomes 90 and then 90000. Working in long matters for long play
        // times: 3,000,000 seconds give 3,000,000,000, more than an int can hold.
        column.Add(
            Line(
                "Icon_Whistle",
                "CloudSave_MoreAdvanced_TimePlayed",
                QuorvelDate.GetStringTimeSpan((long)record.TimePlayed * 1000, 2, 0)
            )
        );
    }

    /// <summary>
    /// The key is translated as the caption, while the value is shown exactly as given, so callers
    /// must format it first.
    /// </summary>
    private static Node Line(string icon, string key, string value) =>
        Row(
                gap: Space.Tiny,
                Picture(icon, 48),
                Column(Kit.Label(key, Styles.Caption.Sized(28)), Text(value, Styles.Heading.Sized(40)))
                    .Aligned(Anchor.Left)
                    .Grow()
            )
            .FillWidth();
}
