/*
 * Builds the popup's controls, their arrangement and their animations. The controls are created
 * with the view; the constructor joins those that need one another, Compose places them in titled
 * sections above a row of buttons, and Animate ties each boolean key to a visible change. The
 * setters in the rest of the class drive those keys, so a new state needs both a setter and a Flag
 * here.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

public sealed partial class ClubDetailsView
{
    /// <summary>
    /// Taller than ChoiceSize, so a crest or kit of 190 fits with 60 to spare.
    /// </summary>
    private const float ListHeight = 250;
    private const float AffixWidth = 330;

    // Each list shows the chosen crest or kit whole between its two neighbours, and nothing of the ones beyond.
    private const float ChoiceSize = 190;
    /// <summary>
    /// Three choices take 570, plus the two gaps between them. The gap has to equal the one
    /// ClubSnapScrollSubView gives its row, or slivers of further choices would show at the edges.
    /// </summary>
    private const float ListWidth = 3 * ChoiceSize + 2 * Space.Medium;

    private readonly Label m_PopupTitle = Text("", Styles.Title);
    private readonly Label m_FullName = Text("", Styles.Heading.Sized(48)).Named("ClubFullName");
    private readonly TextInputButton m_CityNameButton = new TextInputButton("ClubDetail_CityHint").Named("CityName");
    /// <summary>
    /// Left unsorted, so the words stay in the order given and the list handed over isn't
    /// rearranged.
    /// </summary>
    private readonly ClubNameSubView m_CityAffixButton = new ClubNameSubView(AffixWidth)
    {
        m_DoISortList = false,
    }.Named("Affix");
    private readonly KitButton m_InvertButton = Kit.Button(
            Tone.Secondary,
            Picture("Icon_Swap", 60),
            Kit.Label("ClubDetail_Swap", Styles.Button.Sized(36))
        )
        .Small()
        .Named("SwapAffix");
    private readonly KitButton m_RandomButton = Kit.Button(
            Tone.Secondary,
            Picture("Icon_Dice", 60),
            Kit.Label("ClubDetail_Random", Styles.Button.Sized(36))
        )
        .Small()
        .Named("RandomName");
    /// <summary>
    /// The lambda is called once for each key, so every crest gets a component of its own.
    /// </summary>
    private readonly ClubSnapScrollSubView m_ClubLogoScrollView = new ClubSnapScrollSubView(() =>
        new LogoChoiceComponent(ChoiceSize)
    ).Named("Logos");
    private readonly ClubSnapScrollSubView m_ClubJerseyScrollView = new ClubSnapScrollSubView(() =>
        new JerseyChoiceComponent(ChoiceSize)
    ).Named("Jerseys");
    private readonly KitButton m_LogoNextButton = Kit.IconButton(Tone.Secondary, "Icon_Next", 96).Named("NextLogo");
    private readonly KitButton m_LogoPreviousButton = Kit.IconButton(Tone.Secondary, "Icon_Back", 96)
        .Named("PreviousLogo");
    private readonly KitButton m_GeneralClubColorButton = Kit.IconButton(Tone.Secondary, "Icon_Pencil", 112)
        .Named("EditColors");
    /// <summary>
    /// Three slots, numbered from 0; the position is the colour index passed to the colour screen.
    /// </summary>
    private readonly ColorSelectionButton[] m_ColorSelectionButtons =
    [
        .. Enumerable.Range(0, 3).Select(slot => new ColorSelectionButton(112).Named($"ClubColor{slot}")),
    ];
    private readonly Node m_FTUEHelpersContainer = Box().Hidden();
    /// <summary>
    /// Set in the constructor because its clip moves m_Arrow, and a field initialiser can't refer
    /// to another instance field.
    /// </summary>
    private readonly Animator m_FTUEHelperArrow;
    private readonly Image m_Arrow = Picture("Icon_Pointer", 110);
    private readonly CurrencyButton m_CurrencyButton = new CurrencyButton(Tone.Go, stacked: true).Named("SaveClub");
    /// <summary>
    /// Starts hidden; the IsPrestige flag swaps it with the save button.
    /// </summary>
    private readonly KitButton m_NextButton = Kit.Button(Tone.Go, "ClubDetail_Next").Named("NextClub").Hidden();
    private readonly KitButton m_CancelBtn = Kit.IconButton(Tone.Close, "Icon_Refresh", 132).Named("ResetClub");
    private readonly Label m_EditYourClubText = Kit.Label("ClubDetail_EditHint", Styles.Note).Hidden();
    private readonly TooltipLauncher m_TooltipLauncher = new(TooltipPositions.Top);
    private readonly Node m_NameRow;
    /// <summary>
    /// Null until Compose has run, so the close signal can't be read before then.
    /// </summary>
    private PopupFrame m_Frame = null!;

    public ClubDetailsView()
    {
        // The affix is added first and so has sibling index 0, which is the prefix position the
        // IsInverted flag assumes.
        m_NameRow = Row(gap: Space.Small, m_CityAffixButton, m_CityNameButton.Grow()).FillWidth();
        // A loop of 0.8 seconds that bobs the arrow by 24 while PointedOut is set. This animator
        // belongs to the arrow and is separate from the view's own.
        m_FTUEHelperArrow = new Animator(Flag(PointedOutKey, Clip(0.8f).Bob(m_Arrow, 0, 24).Loop()));
        m_FTUEHelpersContainer.Add(
            m_Arrow
                .With(m_FTUEHelperArrow)
                .At(Anchor.Top, 0, 60)
                .Rotated(180)
                .AsHint(HintKind.Hand, HintPriority.Task, m_CurrencyButton.Node)
        );
    }

    /// <summary>
    /// The save and Next buttons both grow, but only one of them is shown at a time, so it takes
    /// the free width of the bottom row. The tutorial arrow's container fills the same box as that
    /// row, which lets the arrow lie over the buttons without shifting them. A press beside the
    /// popup acts as a close.
    /// </summary>
    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                m_PopupTitle,
                Section(
                    "ClubDetail_Name",
                    m_FullName,
                    m_NameRow,
                    Row(gap: Space.Medium, m_InvertButton.Grow(), m_RandomButton.Grow()).FillWidth()
                ),
                Section(
                    "ClubDetail_Logo",
                    Row(
                            gap: Space.Small,
                            m_LogoPreviousButton,
                            Box(m_ClubLogoScrollView).Sized(ListWidth, ListHeight).Clipped(),
                            m_LogoNextButton
                        )
                        .FillWidth()
                ),
                Section("ClubDetail_Jersey", Box(m_ClubJerseyScrollView).Sized(ListWidth, ListHeight).Clipped()),
                Section(
                    "ClubDetail_Colors",
                    Row(gap: Space.Large, m_GeneralClubColorButton, Row(gap: Space.Medium, m_ColorSelectionButtons))
                ),
                m_EditYourClubText.FillWidth(),
                Box(
                        Row(
                                gap: Space.Medium,
                                m_CancelBtn,
                                m_CurrencyButton.Grow(),
                                m_NextButton.Grow(),
                                m_TooltipLauncher
                            )
                            .FillWidth(),
                        m_FTUEHelpersContainer.Fill()
                    )
                    .FillWidth()
                    .Tall(Space.ButtonHeight + 20)
            )
            .OnPressBeside(OnActionClose.Invoke);

    /// <summary>
    /// A Flag takes clips or a callback given the new value. The saving clip ends in
    /// OnAnimationEnd, on which the closing of the editor depends, so a changed clip must keep that
    /// last step. For the name row, a suffix moves the affix to index 1, behind the name, and a
    /// prefix moves it back to 0; this works because the row has just those two children.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsPrestigeKey, Show(m_NextButton).Hide(m_CurrencyButton), Hide(m_NextButton).Show(m_CurrencyButton)),
            Flag(FtueKey, Show(m_EditYourClubText)),
            Flag(IsSavingKey, Clip(0.6f).Punch(m_CurrencyButton).Pulse(m_FullName).Then(OnAnimationEnd)),
            Flag(IsTrashAvailableKey, available => m_CancelBtn.Interactable = available),
            Flag(LogoIsFirstIndexKey, isFirst => m_LogoPreviousButton.Interactable = !isFirst),
            Flag(LogoIsLastIndexKey, isLast => m_LogoNextButton.Interactable = !isLast),
            Flag(IsInvertedKey, suffix => m_CityAffixButton.Node.SiblingIndex = suffix ? 1 : 0)
        );

    /// <summary>
    /// The caption is put in front of the content in one column, so the content keeps the order it
    /// was passed in.
    /// </summary>
    private static Node Section(string titleKey, params IElement[] content) =>
        Column(gap: Space.Small, [Kit.Label(titleKey, Styles.Caption.Sized(34)).Aligned(Anchor.Left), .. content])
            .Padded(Space.Medium, Space.Small)
            .FillWidth()
            .With(Plates.Well());
}
