namespace Fiveside.Game.Ui.Screens.SystemScreens.Confirmations;

/// <summary>What the yes-or-no popups share: a sentence and the two answers.</summary>
public abstract class ConfirmationView(Tone confirmTone) : MainView
{
    private readonly KitButton m_ConfirmButton = Kit.Button(confirmTone, "Generic_Confirm");
    private readonly KitButton m_CancelButton = Kit.Button(Tone.Secondary, "Generic_Cancel")
        .Sounding(KeySounds.Tap_Close);

    public Signal OnConfirmClicked => m_ConfirmButton.Clicked;
    public Signal OnCancelClicked => m_CancelButton.Clicked;

    /// <summary>What is not a key is shown as it stands.</summary>
    public string TextKey
    {
        set => m_Text.Text = value.TranslateOrKeep();
    }

    protected Label m_Text { get; } = Text("", Styles.Body.Sized(44));

    protected Node Answers() => Row(gap: Space.Medium, m_CancelButton.Grow(), m_ConfirmButton.Grow()).FillWidth();
}
