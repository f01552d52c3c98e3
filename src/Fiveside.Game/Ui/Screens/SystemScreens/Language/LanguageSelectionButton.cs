/*
 * Builds a pressable row of flag, name, check mark and arrow, filled in from outside through
 * write-only properties. A press goes from the row's own signal through OnClick to
 * OnButtonClicked. The selected look is an animator flag, which shows the check and tints the
 * plate.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Language;

/// <summary>A language by its flag and its own name; the one in use wears a ring.</summary>
public sealed class LanguageSelectionButton : Widget
{
    private const string IsSelectedKey = "IsSelected";

    private readonly Image m_Flag = Picture("Flag_Default", 84);
    private readonly Label m_LanguageName = Text("", Styles.Heading.Sized(44));
    private readonly Image m_Check = Picture("Icon_Check", 60).Hidden();
    private readonly Image m_Chevron = Picture("Icon_Next", 44);
    private readonly Panel m_Plate = Plates.Tile(Color.White);

    /// <summary>
    /// May have no subscriber: LanguageSelectionView adds none for a language without an action,
    /// and a press then does nothing.
    /// </summary>
    public event Action? OnButtonClicked;

    public string LanguageName
    {
        set => m_LanguageName.Text = value;
    }

    public string FlagID
    {
        set => m_Flag.SetSprite(value);
    }

    public bool IsSelected
    {
        set => Animator.SetBool(IsSelectedKey, value);
    }

    /// <summary>The arrow says that pressing leads somewhere; a row of a list has none.</summary>
    public bool ShowsChevron
    {
        set => m_Chevron.SetActive(value);
    }

    protected override Node Compose() =>
        Kit.Pressable(
                Row(gap: Space.Small, m_Flag, m_LanguageName.Grow().Aligned(Anchor.Left), m_Check, m_Chevron)
                    .Padded(Space.Medium, Space.Tiny)
                    .AtLeast(380, Space.SmallButtonHeight)
                    .With(m_Plate)
            )
            .Also(button => button.Clicked.AddListener(OnClick));

    /// <summary>
    /// The flag has an action for either side, so that lowering it hides the check and turns the
    /// plate white again.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(
                IsSelectedKey,
                Show(m_Check).Set(() => m_Plate.Shaded(Palette.Lemon)),
                Hide(m_Check).Set(() => m_Plate.Shaded(Color.White))
            )
        );

    private void OnClick() => OnButtonClicked?.Invoke();
}
