/*
 * Shows translated texts for an update, with an optional changelog block and a store button. The
 * controller passes translation keys to the write-only properties, and one helper turns them into
 * text. Presses leave through three signals, and the view decides nothing about closing.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.AppUpdate;

/// <summary>A new version: what it is, what changed, and the way to the store.</summary>
[Asset("AppUpdate")]
public sealed class AppUpdatePopupView : MainView
{
    private const string ChangelogKey = "VersionChangelogActive";

    private readonly Label m_Title = Text("", Styles.Title);
    private readonly Label m_Body = Text("", Styles.Body.Sized(44));
    private readonly Label m_ButtonText = Text("", Styles.Button);
    private readonly Label m_ChangelogTitle = Text("", Styles.Heading.Sized(44));
    private readonly Label m_ChangelogBody = Text("", Styles.Body);
    private readonly Node m_Changelog;
    private readonly KitButton m_StoreButton;
    /// <summary>
    /// Null until Compose has run, so OnCloseButtonClicked and IsMandatory must not be used before
    /// then.
    /// </summary>
    private PopupFrame m_Frame = null!;

    /// <summary>
    /// The button and the changelog column wrap labels held in other fields, which C# does not let
    /// a field initializer refer to, so they are built here.
    /// </summary>
    public AppUpdatePopupView()
    {
        m_StoreButton = Kit.Button(Tone.Go, m_ButtonText).Named("GoToStore");
        m_Changelog = Column(gap: Space.Small, m_ChangelogTitle, m_ChangelogBody.FillWidth())
            .Padded(Space.Medium)
            .FillWidth()
            .With(Plates.Well())
            .Hidden();
    }

    public Signal OnGoToAppStoreClicked => m_StoreButton.Clicked;
    public Signal OnCloseButtonClicked => m_Frame.CloseButton.Clicked;
    /// <summary>
    /// A press beside the popup only raises this signal. Without a listener nothing happens, which
    /// is how a mandatory update stays open.
    /// </summary>
    public Signal OnBackgroundClicked { get; } = new();

    public string PopupTitleText
    {
        set => m_Title.Text = Translated(value);
    }

    public string PopupBodyText
    {
        set => m_Body.Text = Translated(value);
    }

    public string GoToAppStoreButtonText
    {
        set => m_ButtonText.Text = Translated(value);
    }

    public string VersionChangelogTitleText
    {
        set => m_ChangelogTitle.Text = Translated(value);
    }

    public string VersionChangelogBodyText
    {
        set => m_ChangelogBody.Text = Translated(value);
    }

    /// <summary>
    /// The block starts hidden and is shown through the animator flag, not by activating the node
    /// directly.
    /// </summary>
    public void VersionChangelogActive(bool active) => Animator.SetBool(ChangelogKey, active);

    /// <summary>
    /// Affects the close button alone; presses on the background are left to whoever listens to the
    /// signal.
    /// </summary>
    public void IsMandatory(bool isMandatory) => m_Frame.CloseButton.SetActive(!isMandatory);

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                m_Title,
                Kit.Showcase(Picture("Icon_Forward", 200).Rotated(90), Palette.Green, 220),
                m_Body.FillWidth(),
                m_Changelog,
                Gap(Space.Tiny),
                m_StoreButton.Wide(620)
            )
            .OnPressBeside(OnBackgroundClicked.Invoke);

    protected override Animator Animate() => new(Flag(ChangelogKey, Show(m_Changelog)));

    /// <summary>
    /// An empty key means no text and skips the lookup, as with the fallback threshold's missing
    /// changelog.
    /// </summary>
    private static string Translated(string key) => key is "" ? "" : key.Translate();
}
