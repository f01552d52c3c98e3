namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>A button whose text is set from code.</summary>
public class TextButton(Button button, Label text) : SimpleButton(button)
{
    public TextButton(Tone tone = Tone.Secondary)
        : this(Kit.Button(tone, Text("", Styles.Sticker)).Small()) { }

    private TextButton(KitButton button)
        : this(button, button.Label) { }

    public Label m_Text => text;

    /// <summary>What is not a key is shown as it stands.</summary>
    public void SetText(string key) => text.Text = key.TranslateOrKeep();
}
