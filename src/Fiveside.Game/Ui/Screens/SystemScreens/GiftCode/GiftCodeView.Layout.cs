/*
 * Builds the nodes of the gift code popup and the animator states that move it between entry,
 * refusal and reception. The entry row is visible from the start, while the checking note, the
 * error and the received block begin hidden. The constructor assembles the entry row and the
 * received block, Compose places them in the frame, and Animate ties their showing and hiding to
 * the state names.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.GiftCode;

public sealed partial class GiftCodeView
{
    private const float ListHeight = 600;

    private readonly TextInputButton m_CodeInput = new TextInputButton("GiftCode_Hint").Named("CodeInput");
    private readonly KitButton m_EnterCodeButton = Kit.Button(Tone.Go, "GiftCode_Send")
        .Sounding(KeySounds.Tap_Open)
        .Named("SendCode");
    private readonly Label m_ErrorText = Text("", Styles.Body.Sized(40).In(Palette.Red)).Named("GiftCodeError");
    private readonly Label m_Checking = Kit.Label("GiftCode_Checking", Styles.Note).Hidden();
    private readonly Node m_Content = Column(gap: Space.Small).FillWidth();
    private readonly KitButton m_OKButton = Kit.Button(Tone.Go, "Dialog_Ok").Named("GiftsOk");
    private readonly ScrollView m_List;

    // Says that more gifts lie below the bottom of the list, until it is scrolled down to the last.
    private readonly Node m_MoreBelow = Box(Picture("Icon_Next", 40).Rotated(-90))
        .Named("MoreGifts")
        .Sized(72)
        .With(Plates.Pill(Palette.Indigo))
        .On(Anchor.Bottom, 0, 8)
        .PassThrough()
        .Playing(cue => Clip(0.9f).Bob(cue, 0, -10).Loop());
    /// <summary>
    /// Heading, list and OK button in one node, so that a single Show reveals them together.
    /// </summary>
    private readonly Node m_Received;
    private readonly Node m_Entry;
    private PopupFrame m_Frame = null!;

    public GiftCodeView()
    {
        m_Entry = Row(gap: Space.Small, m_CodeInput.Grow(), m_EnterCodeButton).FillWidth();
        m_Received = Column(
                gap: Space.Medium,
                Kit.Heading("GiftCode_Received"),
                Box(m_List = VerticalScroll(m_Content), m_MoreBelow).FillWidth().Tall(ListHeight).With(Plates.Well()),
                m_OKButton.Wide(520)
            )
            .FillWidth()
            .Hidden();
    }

    /// <summary>
    /// The frame is kept because OnCloseClicked reads its close button; that signal can be used
    /// only after this has run.
    /// </summary>
    protected override Node Compose() =>
        m_Frame = Kit.Popup(
            "GiftCode_Title",
            Kit.Showcase(Picture("Icon_Gift", 180), Palette.Pink, 200),
            Kit.Body("GiftCode_Body"),
            m_Entry,
            m_Checking,
            m_ErrorText.FillWidth().Hidden(),
            m_Received
        );

    /// <summary>
    /// Reception does not hide the entry row, so a further code can be typed in the same popup. The
    /// checking note hangs on a flag of its own, apart from the three states.
    /// </summary>
    protected override Animator Animate() =>
        new(
            State(EnterCodeState, Hide(m_ErrorText)),
            State(InvalidState, Clip(0.4f).Show(m_ErrorText).PopIn(m_ErrorText).Shake(m_Entry, 18)),
            State(ReceivedState, Clip(0.45f).Hide(m_ErrorText).Show(m_Received).PopIn(m_Received).Punch(m_OKButton)),
            Flag(IsWaitingKey, Show(m_Checking))
        );
}
