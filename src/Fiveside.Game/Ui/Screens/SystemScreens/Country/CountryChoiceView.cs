/*
 * Shows the countries as a grid of flags, with a confirmation panel that the animator fades in and
 * out. InitializeContext makes, sorts and centres the flags; a tap comes back through
 * OnSelectFlag, which records the tag and opens the panel. The controller then reads SelectedTag
 * when the validate button is clicked. CultureInfoTag must be set before the flags are made.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Country;

/// <summary>A scrolling grid of flags; tapping one asks to confirm it in a panel over the grid.</summary>
[Asset("CountryChoice")]
public sealed class CountryChoiceView : MainView
{
    private const string ShowConfirmationKey = "ShowConfirmationPopup";
    private const string FtueKey = "Ftue";

    private readonly Node m_FlagContainer = Grid(columns: 3, gap: Space.Medium);
    private readonly ScrollView m_Scroll;
    private readonly Label m_ConfirmContent = Text("", Styles.Body.Sized(44));
    private readonly Image m_FlagConfirmation = Picture("Flag_Default", 260);
    private readonly Label m_CountryConfirmation = Text("", Styles.Title.Sized(60));
    private readonly KitButton m_ValidateButton = Kit.Button(Tone.Go, "Generic_Confirm")
        .Sounding(KeySounds.Tap_Open)
        .Named("ValidateCountry");
    private readonly KitButton m_CancelButton = Kit.Button(Tone.Secondary, "Generic_Cancel")
        .Sounding(KeySounds.Tap_Close)
        .Named("CancelCountry");
    private readonly List<(Node Node, CountryFlagSubView Flag)> m_Flags = [];
    private readonly Node m_Confirmation;
    private PopupFrame m_Frame = null!;
    private CountryFlagSubView? m_DeviceCountry;
    private CountryFlagSubView? m_Selected;

    /// <summary>
    /// These two are built here because they use other fields of the view, which a field
    /// initializer may not do.
    /// </summary>
    public CountryChoiceView()
    {
        m_Scroll = VerticalScroll(m_FlagContainer.Padded(Space.Small));
        m_Confirmation = Box(
                Solid(Palette.Night.WithAlpha(0.7f)).With(new HitArea()),
                Column(
                        gap: Space.Medium,
                        m_FlagConfirmation,
                        m_CountryConfirmation,
                        m_ConfirmContent.FillWidth(),
                        Row(gap: Space.Medium, m_CancelButton.Grow(), m_ValidateButton.Grow()).FillWidth()
                    )
                    .Padded(Space.Large)
                    .Wide(Space.PopupWidth - 2 * Space.Large)
                    .With(Plates.Paper())
                    .At(Anchor.Center)
            )
            .Hidden();
    }

    public Signal OnValidateClicked => m_ValidateButton.Clicked;
    public Signal OnCloseClicked => m_Frame.CloseButton.Clicked;

    /// <summary>The country that validating reports.</summary>
    public string SelectedTag { get; set; } = "";

    /// <summary>The device's culture, as one of the listed ones.</summary>
    public string CultureInfoTag { get; set; } = "";

    public bool IsFTUE
    {
        // True hides the frame's close button, false shows it.
        set => Animator.SetBool(FtueKey, value);
    }

    public IReadOnlyList<CountryFlagSubView> Flags => [.. m_Flags.Select(pair => pair.Flag)];

    public void InitializeContext(
        Dictionary<string, string> countryTags,
        List<CountryAvailability> availabilities,
        string countryTag
    )
    {
        // Availabilities are matched to countries by position, so the list must be in the order in
        // which the dictionary yields its entries.
        foreach (var (index, (tag, culture)) in countryTags.Index())
        {
            var flag = m_FlagContainer.Add(new CountryFlagSubView());
            flag.SetCountry(tag);
            // The task sets the flag's Availability before its first wait, and the sort below
            // reads it, so that step has to come before the sort.
            StartTask(flag.IsAvailable(availabilities[index]));
            flag.OnButtonClick += OnSelectFlag;
            m_Flags.Add((flag.Node, flag));
            // A greyed country is not taken as the device's own. If several displayed ones share
            // the culture, the last wins.
            if (culture == CultureInfoTag && availabilities[index] == CountryAvailability.Displayed)
                m_DeviceCountry = flag;
        }
        // Groups the flags by the enum value of their availability, then by tag: within a group,
        // ARG comes before USA. Ordinal comparison keeps the order independent of the device's
        // language. Only the nodes move; m_Flags keeps its order.
        foreach (
            var (order, pair) in m_Flags
                .OrderBy(pair => (int)pair.Flag.Availability)
                .ThenBy(pair => pair.Flag.Key, StringComparer.Ordinal)
                .Index()
        )
            pair.Node.SiblingIndex = order;
        // With no match, Find returns a default tuple whose Flag is null, and the grid is not
        // scrolled.
        if (m_Flags.Find(pair => pair.Flag.Key == countryTag).Flag is { } start)
            SelecteCurrentCountry(start);
    }

    /// <summary>
    /// A first launch takes precedence over prestige when both are true.
    /// </summary>
    public void SetConfirmationText(bool isFTUE, bool isPrestige) =>
        m_ConfirmContent.Text = (
            isFTUE ? "Ftue_Confirmation_Country"
            : isPrestige ? "ClubDetails_Next_Country"
            : "ClubDetails_Confirmation_Country"
        ).Translate();

    public void OnSelectFlag(CountryFlagSubView target, string selectedCountry)
    {
        // The old flag is cleared before the new one is marked, so tapping the same flag again
        // leaves it selected. At the first tap there is nothing to clear.
        m_Selected?.IsSelected = false;
        (m_Selected, SelectedTag) = (target, selectedCountry);
        target.IsSelected = true;
        m_FlagConfirmation.SetSprite($"Flag_{SelectedTag}");
        m_CountryConfirmation.Text = $"Cnt_{selectedCountry}".Translate();
        Animator.SetBool(ShowConfirmationKey, true);
    }

    /// <summary>
    /// Only hides the panel: the flag stays marked and SelectedTag keeps its value.
    /// </summary>
    public void DismissConfirmationPopup() => Animator.SetBool(ShowConfirmationKey, false);

    public void RefreshValidationState() => Animator.SetBool(ShowConfirmationKey, true);

    /// <summary>
    /// Scrolls the flag to the centre without selecting it, so SelectedTag does not change.
    /// </summary>
    public void SelecteCurrentCountry(CountryFlagSubView flag) => StartTask(Centre(flag));

    public void SetPositionOnDeviceCountry()
    {
        if (m_DeviceCountry is { } flag)
            SelecteCurrentCountry(flag);
    }

    /// <summary>
    /// Waits one frame before asking for the scroll, and Centre then waits for another of its own.
    /// </summary>
    public IEnumerator WaitEndOfFrame()
    {
        yield return null;
        SetPositionOnDeviceCountry();
    }

    protected override void OnCreate() => m_CancelButton.Clicked.AddListener(DismissConfirmationPopup);

    protected override Node Compose() =>
        m_Frame = Kit.Popup(
            "CountryChoice_Title",
            Kit.Label("CountryChoice_Body", Styles.Body).FillWidth(),
            Box(m_Scroll).FillWidth().Tall(1080).With(Plates.Well()),
            m_Confirmation.Fill().Floating()
        );

    /// <summary>
    /// The first clip of a flag is for true and the second for false, so the panel takes 0.25 to
    /// fade in and 0.12 to fade out.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(
                ShowConfirmationKey,
                Clip(0.25f).Show(m_Confirmation).FadeIn(m_Confirmation),
                Clip(0.12f).FadeOut(m_Confirmation).Hide(m_Confirmation)
            ),
            Flag(FtueKey, Hide(m_Frame.CloseButton), Show(m_Frame.CloseButton))
        );

    // The grid is laid out at the end of the frame it is filled in.
    private IEnumerator Centre(CountryFlagSubView flag)
    {
        yield return null;
        m_Scroll.CenterOn(flag);
    }
}
