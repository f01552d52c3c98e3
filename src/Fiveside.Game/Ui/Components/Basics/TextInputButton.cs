namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>A one-line field to type in, as wide as its parent unless it is given a width.</summary>
public sealed class TextInputButton : Widget
{
    private readonly Label m_Label = Text("", Styles.Heading.Sized(48));
    private readonly Label m_Hint;
    private readonly Panel m_Plate = Plates.Tile(Color.White);

    public TextInputButton(string? hintKey = null)
    {
        var style = Styles.Heading.Sized(44).In(Palette.Grey);
        m_Hint = hintKey is null ? Text("", style) : Kit.Label(hintKey, style);
        m_Text = new(m_Label, m_Hint);
    }

    public TextInput m_Text { get; }
    public Signal<string> OnValueChanged => m_Text.Changed;

    public void SetTextLimit(int limit) => m_Text.CharacterLimit = limit;

    /// <summary>What is not a key is shown as it stands.</summary>
    public void SetText(string key) => m_Text.Text = key.TranslateOrKeep();

    public string GetText() => m_Text.Text;

    protected override Node Compose() =>
        Box(
                m_Hint.FillWidth(Space.Medium, 88),
                m_Label.FillWidth(Space.Medium, 88),
                Picture("Icon_Pencil", 56).At(Anchor.Right, -Space.Medium)
            )
            .Tall(112)
            .With(m_Plate, m_Text);

    protected override void OnUpdate() => m_Plate.OutlineColor = m_Text.IsFocused ? Palette.Blue : Palette.Ink;
}
