/*
 * Draws one country as a button with flag, name and selection ring, and raises OnButtonClick with
 * its tag when tapped. SetCountry comes first and gives the flag its identity; IsAvailable then
 * records the availability and, once the animator can run, shows it. Selection is set from outside
 * through IsSelected, not by the tap itself.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Country;

/// <summary>A country's flag and name, greyed when it is not offered yet. A tap names it to its screen.</summary>
public sealed class CountryFlagSubView : SubView
{
    private const string IsAvailableKey = "IsAvailable";
    private const string IsSelectedKey = "IsSelected";

    private readonly Image m_Flag = Picture("Flag_Default", 150);
    /// <summary>
    /// Both labels hold the same name in different styles, and the animator shows one at a time.
    /// </summary>
    private readonly Label m_CountryName = Text("", Styles.Heading.Sized(34) with { Wrap = true });
    private readonly Label m_CountryNameDisabled = Text("", Styles.Caption.Sized(34) with { Wrap = true }).Hidden();
    private readonly SelectionRing m_Ring = new();
    private Button m_Button = null!;

    public event Action<CountryFlagSubView, string>? OnButtonClick;

    public string Key { get; private set; } = "";
    /// <summary>
    /// Counts as greyed until IsAvailable has started.
    /// </summary>
    public CountryAvailability Availability { get; private set; } = CountryAvailability.Greyed;

    public bool IsSelected
    {
        set => Animator.SetBool(IsSelectedKey, value);
    }

    public void SetCountry(string country)
    {
        // One tag drives the sprite, the name and the node: FRA gives Flag_FRA and the text key
        // Cnt_FRA.
        m_Flag.SetSprite($"Flag_{country}");
        m_CountryName.Text = m_CountryNameDisabled.Text = $"Cnt_{country}".Translate();
        // Removing first keeps a single listener when SetCountry is called again; otherwise one
        // tap would be reported twice.
        m_Button.Clicked.RemoveListener(Clicked);
        m_Button.Clicked.AddListener(Clicked);
        Key = country;
        Node.Name = $"Flag_{country}";
    }

    /// <summary>Waits for the animator to be running, as the flag is made before its screen is shown.</summary>
    public IEnumerator IsAvailable(CountryAvailability availability)
    {
        // Set before the wait, so that the grid can sort by it while the flag is not yet on show.
        Availability = availability;
        yield return Wait.Until(() => Animator is { Enabled: true } && Node.ActiveInHierarchy);
        Animator.SetBool(IsAvailableKey, availability == CountryAvailability.Displayed);
    }

    public void Clicked() => OnButtonClick?.Invoke(this, Key);

    public override void Dispose(bool immediate)
    {
        // Undoes the listener added in SetCountry before the base class disposes of the rest.
        m_Button.Clicked.RemoveListener(Clicked);
        base.Dispose(immediate);
    }

    protected override Node Compose() =>
        m_Button = Kit.Pressable(
            Column(gap: Space.Tiny, m_Flag, m_CountryName.FillWidth(), m_CountryNameDisabled.FillWidth(), m_Ring)
                .Padded(Space.Small)
                .Sized(236, 250)
                .With(Plates.Well())
        );

    /// <summary>
    /// Availability swaps the labels and tints the flag white or grey, while selection touches only
    /// the ring, so the two flags do not disturb each other.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(
                IsAvailableKey,
                Show(m_CountryName).Hide(m_CountryNameDisabled).Set(() => m_Flag.Color = Color.White),
                Hide(m_CountryName).Show(m_CountryNameDisabled).Set(() => m_Flag.Color = Palette.Grey)
            ),
            Flag(IsSelectedKey, m_Ring.Appearing)
        );
}
