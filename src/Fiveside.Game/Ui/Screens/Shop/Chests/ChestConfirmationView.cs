/*
 * Lays out the chest popup and leaves the decisions to its controller. Texts and icons come in
 * through ShowChest, AddContent, AddChance and SetWait, while State only sets an animator integer,
 * from which the cases in Animate choose the buttons, the ad offer and the wait bar to show.
 * Presses go out through OpenButton, RvAds and OnStartUnlock.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Chests;

/// <summary>A shut chest, what it may hold, its wait, and the ways to open it.</summary>
public sealed class ChestConfirmationView : MainView
{
    private const string StateKey = "State";

    private readonly Label m_Title = Text("", Styles.Title);
    private readonly Image m_Chest = Picture(null, 380).Playing(chest => Clip(0.6f).Wobble(chest, 5).Next(2).Loop());
    private readonly Node m_Contents = Row(gap: Space.Huge);
    /// <summary>
    /// An eighth icon starts a second row.
    /// </summary>
    private const int ChancesPerRow = 7;
    private readonly Node m_ChanceIcons = Grid(ChancesPerRow, Space.Small);
    /// <summary>
    /// Hidden until the first icon arrives, so a chest without chance items shows no lone caption.
    /// </summary>
    private readonly Node m_Chances = Column(gap: Space.Tiny, Kit.Caption("ChestPopup_Chance")).Hidden();
    private readonly ProgressBar m_Wait = new ProgressBar(Palette.Sky, 64)
        .Wide(620)
        .Holding(Picture("CurrencyIcon_Time", 88).On(Anchor.Left));
    private readonly Label m_Busy = Kit.Body("ChestPopup_Busy").FillWidth().Hidden();
    private readonly KitButton m_StartButton = Kit.Button(Tone.Go, "ChestPopup_StartUnlock")
        .Wide(560)
        .Named("StartUnlock")
        .Hidden();

    public CurrencyButton OpenButton { get; } =
        new CurrencyButton(stacked: true).AtLeast(360, Space.ButtonHeight).Named("OpenChest");
    public RvAdsSubView RvAds { get; } = new RvAdsSubView().Hidden();
    public Signal OnStartUnlock => m_StartButton.Clicked;

    public ChestPopupState State
    {
        // Must be the number of a ChestPopupState, as the cases in Animate are matched against
        // that enum.
        set => Animator.SetInteger(StateKey, (int)value);
    }

    public void ShowChest(ChestSubCH chest)
    {
        m_Title.Text = chest.ChestId.Translate();
        m_Chest.SetSprite(chest.Icon);
    }

    /// <summary>Something that the chest always holds.</summary>
    public void AddContent(string icon, string amount) =>
        m_Contents.Add(Kit.Amount(Picture(icon, 96), Text(amount, Styles.Heading)));

    public void AddChance(string icon)
    {
        // Icons are only ever added, so filling the same view twice would show them twice.
        m_ChanceIcons.Add(Picture(icon, 72));
        m_Chances.SetActive(true);
    }

    /// <summary>
    /// The text sits inside the bar as its caption, so both are set together.
    /// </summary>
    public void SetWait(string text, float progress) => (m_Wait.Caption.Text, m_Wait.Value) = (text, progress);

    protected override Node Compose() =>
        Kit.Popup(
            m_Title,
            Kit.Showcase(m_Chest, Palette.Violet, 400),
            Column(gap: Space.Small, m_Contents, m_Chances.Holding(m_ChanceIcons))
                .Padded(Space.Medium)
                .FillWidth()
                .With(Plates.Well()),
            m_Wait,
            m_Busy,
            Row(gap: Space.Medium, RvAds, OpenButton, m_StartButton).Aligned(Anchor.Top)
        );

    /// <summary>
    /// Each case names only what differs from the composed look, in which the bar and OpenButton
    /// are visible while RvAds, m_StartButton and m_Busy are hidden. InProgressAdsWatched needs no
    /// case, because that look is already right for it.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                StateKey,
                Case(ChestPopupState.Shop, Hide(m_Wait)),
                Case(ChestPopupState.Inventory, Hide(m_Wait)),
                Case(ChestPopupState.Unlockable, Show(m_StartButton).Hide(OpenButton)),
                Case(ChestPopupState.InProgress, Show(RvAds)),
                Case(ChestPopupState.NotUnlockable, Show(m_Busy).Hide(OpenButton))
            )
        );
}
