/*
 * Passes a press on to OnBoonClicked with its own boon, whatever the two flags say: availability
 * only toggles the lock, and selection only recolours the plate. The press listener is added on
 * creation and removed on destruction.
 */
namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>One recipe of a craft panel, named for what it makes. A locked one can still be opened, to see what it needs.</summary>
public sealed class CraftButtonSubView(BoonType boonType) : SubView
{
    public const string IS_AVAILABLE_KEY = "IsAvailable";
    public const string IS_SELECTED_KEY = "IsSelected";

    private readonly Button m_Button = new();
    private readonly Panel m_Plate = Plates.Tile(Palette.Indigo);
    private readonly Image m_Lock = Picture("Icon_Lock", 52).On(Anchor.BottomRight, -4, 4).Hidden();

    public event Action<BoonType>? OnBoonClicked;

    public BoonType BoonType => boonType;

    public bool IsAvailable
    {
        set => Animator.SetBool(IS_AVAILABLE_KEY, value);
    }

    public bool IsSelected
    {
        set => Animator.SetBool(IS_SELECTED_KEY, value);
    }

    public void Clicked() => OnBoonClicked?.Invoke(boonType);

    /// <summary>
    /// The picture and the node's name are built from the enum member's name, so ChestKey_2 looks
    /// for Boon_ChestKey_2; renaming a member means renaming its sprite.
    /// </summary>
    protected override Node Compose() =>
        Box(m_Plate.Fill(), Picture($"Boon_{boonType}", 96).On(Anchor.Center), m_Lock)
            .Sized(128)
            .With(m_Button, new PressFeedback(m_Button))
            .Named($"Recipe_{boonType}");

    /// <summary>
    /// The flags are independent, so a recipe can be gold and locked at once.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IS_AVAILABLE_KEY, Hide(m_Lock), Show(m_Lock)),
            Flag(IS_SELECTED_KEY, selected => m_Plate.Shaded(selected ? Palette.Gold : Palette.Indigo))
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Button.Clicked.AddListener(Clicked);
    }

    protected override void OnDestroy()
    {
        m_Button.Clicked.RemoveListener(Clicked);
        base.OnDestroy();
    }
}
