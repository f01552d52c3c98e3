namespace Fiveside.Game.Ui.Look;

/// <summary>The game's chunky button. It turns grey by itself while it is not interactable.</summary>
public sealed class KitButton : Button
{
    private readonly Panel m_Face = Plates.Key(Palette.Grey);
    private Tone? m_Painted;

    public KitButton(Tone tone, IElement?[] content)
    {
        Tone = tone;
        Content = Row(gap: 12, content);
        Layers(Content)
            .Padded(new Insets(32, 8, 32, 8 + m_Face.Lip))
            .AtLeast(Space.ButtonHeight, Space.ButtonHeight)
            .With(m_Face, this, new PressFeedback(this) { Key = (m_Face, Content.Node) });
    }

    public Tone Tone { get; set; }

    /// <summary>The key it is drawn on: its face, and the lip that shows under the face.</summary>
    public Panel Face => m_Face;
    public StackLayout Content { get; }

    /// <summary>The first text on it.</summary>
    public Label Label => Content.Node.Find<Label>() ?? throw new InvalidOperationException($"{Node} has no text.");

    /// <summary>The least height that is comfortable to press.</summary>
    public KitButton Small()
    {
        foreach (var label in Node.FindAll<Label>())
            label.Style = label.Style.Sized(MathF.Min(label.Style.Size, 40));
        return this.Padded(new Insets(22, 4, 22, 4 + m_Face.Lip))
            .AtLeast(Space.SmallButtonHeight, Space.SmallButtonHeight);
    }

    protected override void OnLateUpdate()
    {
        var tone = Interactable ? Tone : Tone.Unavailable;
        if (tone != m_Painted)
            m_Face.Shaded(Palette.Of((m_Painted = tone).Value));
    }
}
