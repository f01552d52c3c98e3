/*
 * Gives the gift code popup its signals and its visible reactions, and leaves the decisions to the
 * controller. Refusal, reception and a return to plain entry each play a named animator state,
 * while waiting is a separate flag. Gifts are added to the scrolling content one by one, and
 * OnUpdate fades the cue for those below the edge.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.GiftCode;

/// <summary>A field for the code, the reason it was refused, and the list of what it gave.</summary>
[Asset("GiftCode")]
public sealed partial class GiftCodeView : MainView
{
    private const string EnterCodeState = "GiftCode@EnterCode";
    private const string InvalidState = "GiftCode@GiftCodeInvalid";
    private const string ReceivedState = "GiftCode@GiftReceivedAnimation";
    private const string IsWaitingKey = "IsWaiting";

    public Signal OnCloseClicked => m_Frame.CloseButton.Clicked;
    public Signal OnOkClicked => m_OKButton.Clicked;
    public Signal OnEnterCodeClicked => m_EnterCodeButton.Clicked;
    public Signal<string> OnCodeChanged => m_CodeInput.OnValueChanged;

    /// <summary>As typed.</summary>
    public string CodeInput => m_CodeInput.GetText();

    public bool IsWaiting
    {
        set => Animator.SetBool(IsWaitingKey, value);
    }

    /// <summary>
    /// Errors without a case of their own, UNDEFINED among them, are told with the unknown-error
    /// text.
    /// </summary>
    public void CodeInvalid(GiftCodeError error)
    {
        m_ErrorText.Text = (
            error switch
            {
                GiftCodeError.ERR_UNKNOWN_CODE => "GiftCode_CodeInvalid_UnknownCode",
                GiftCodeError.ERR_ALREADY_USED => "GiftCode_CodeInvalid_AlreadyUsed",
                GiftCodeError.ERR_EXPIRED => "GiftCode_CodeInvalid_Expired",
                GiftCodeError.ERR_NO_INTERNET_CONNECTION => "GiftCode_CodeInvalid_NetworkError",
                _ => "GiftCode_CodeInvalid_UnknownError",
            }
        ).Translate();
        Animator.Play(InvalidState, 0);
        Sounds?.PlaySfx(KeySounds.CountDown_Beep);
    }

    /// <summary>
    /// The icon is set before Init, which reads it to choose the sprite. Nothing is cleared first,
    /// so the rows of an earlier code stay.
    /// </summary>
    public GiftItemSubView CreateItem(Gift gift, string iconId)
    {
        var item = m_Content.Add(new GiftItemSubView { Gift = gift, ItemIcon = iconId }.Named($"Gift_{gift.Type}"));
        item.Init(gift, this);
        return item;
    }

    public void PlayGiftCodeReceivedAnimation()
    {
        Animator.Play(ReceivedState, 0);
        Sounds?.PlaySfx(KeySounds.Cash_Collection);
    }

    public void RefreshCode() => Animator.Play(EnterCodeState);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The extra unit keeps a list that just fits from counting as too tall. The scroll
        // position falls to 0 at the bottom, so the cue goes within the last 2 percent.
        var more = m_Content.Rect.Height > m_List.Node.Rect.Height + 1 && m_List.VerticalNormalizedPosition > 0.02f;
        // A whole fade takes 0.2 seconds of unscaled time: a frame of 0.05 seconds moves the alpha
        // by 0.25.
        m_MoreBelow.Alpha = Maths.MoveTowards(m_MoreBelow.Alpha, more ? 1 : 0, Time.UnscaledDelta / 0.2f);
    }

    public override void Display(bool instant)
    {
        base.Display(instant);
        Sounds?.PlayOpenSfx();
    }
}
