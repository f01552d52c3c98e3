/*
 * Builds the popup shown for a failed video: a message set from outside, a retry button and a
 * contact button. The view acts on neither press itself; it hands both on as signals for its user
 * to listen to.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Notices;

/// <summary>A video that went wrong.</summary>
[Asset("AdError")]
public sealed class AdErrorView : MainView
{
    private readonly Label m_ErrorText = Text("", Styles.Body);
    private readonly KitButton m_RetryAgainButton = Kit.Button(Tone.Go, "ErrorPopup_Retry");
    private readonly KitButton m_ContactUsButton = Kit.Button(Tone.Secondary, "ErrorPopup_ContactUs").Small();

    public Signal OnRetryClicked => m_RetryAgainButton.Clicked;
    public Signal OnContactUsClicked => m_ContactUsButton.Clicked;

    /// <summary>
    /// Reads and writes the label itself, so no second copy of the message can drift from what is
    /// shown; it is empty until set.
    /// </summary>
    public string m_ErrorString
    {
        get => m_ErrorText.Text;
        set => m_ErrorText.Text = value;
    }

    public override void Display(bool instant)
    {
        // Cleared before the base call, so that the base already finds the popup closed to the
        // back key.
        ClosesOnBack = false;
        base.Display(instant);
    }

    protected override Node Compose() =>
        Kit.Popup(
            "ErrorPopup_Title",
            Picture("Icon_Ad", 240)
                .Holding(
                    Picture("Icon_Warning", 130)
                        .On(Anchor.BottomRight, -10, 50)
                        .Playing(sign => Clip(0.6f).Wobble(sign).Next(1.4f).Loop())
                ),
            m_ErrorText,
            Gap(Space.Tiny),
            m_RetryAgainButton.Wide(520),
            m_ContactUsButton.Wide(520)
        );
}
