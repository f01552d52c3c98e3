/*
 * Keeps a line of text and mirrors it into the label, adding a caret while the stage's input focus
 * is this control. Typing and backspace both go through Text, whose setter applies the limit,
 * refreshes the label and raises Changed on a difference. Other keys give up the focus.
 */
using System.Globalization;

namespace Fiveside.Engine.Ui.Controls;

/// <summary>One line of typed text, shown in a label. A click gives it the keyboard.</summary>
public class TextInput(Label label, IElement? placeholder = null) : Button, IKeyHandler
{
    private const string Caret = "|";
    private string m_Text = "";

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public Signal<string> Changed { get; } = new();
    public Signal<string> EditEnded { get; } = new();
    public bool IsFocused => Stage.Current.Input.Focus == this;

    public string Text
    {
        get => m_Text;
        set
        {
            var previous = m_Text;
            SetWithoutNotify(value);
            if (m_Text != previous)
                Changed.Invoke(m_Text);
        }
    }

    public void SetWithoutNotify(string text)
    {
        m_Text = CharacterLimit > 0 ? FirstCharacters(text, CharacterLimit) : text;
        Show();
    }

    public override void OnClick()
    {
        // Focus comes first, so that Show draws the caret and Clicked's listeners find the field
        // focused.
        Stage.Current.Input.Focus = this;
        Show();
        base.OnClick();
    }

    public void OnText(string text) => Text += string.Concat(text.Where(letter => !char.IsControl(letter)));

    public void OnKey(Key key)
    {
        // Counts text elements, so an emoji stored as two chars goes in one press. Empty text
        // gives -1, which FirstCharacters turns into "".
        if (key == Key.Backspace)
            Text = FirstCharacters(Text, new StringInfo(Text).LengthInTextElements - 1);
        else
            Stage.Current.Input.Focus = null;
    }

    public void OnFocusLost()
    {
        Show();
        EditEnded.Invoke(Text);
    }

    protected override void OnAttach() => label.ReadsTags = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused)
            Stage.Current.Input.Focus = null;
    }

    private static string FirstCharacters(string text, int count) =>
        count <= 0 ? ""
        : new StringInfo(text) is var info && info.LengthInTextElements > count ? info.SubstringByTextElements(0, count)
        : text;

    private void Show()
    {
        label.Text = IsFocused ? m_Text + Caret : m_Text;
        // The caret counts as text here, so focusing an empty field hides the placeholder.
        placeholder?.SetActive(label.Text == "");
    }
}
