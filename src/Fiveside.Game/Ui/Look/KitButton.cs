namespace Fiveside.Game.Ui.Look;

/// <summary>The game's chunky button. It turns grey by itself while it is not interactable.</summary>
public sealed class KitButton : Button
{
    private readonly Panel m_Face = Plates.Key(Palette.Grey);
    private Tone? m_Painted;
    private Color? m_Shown;
    private (Color From, float Elapsed)? m_Blending;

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

    /// <summary>Seconds over which a change of tone blends in; at 0 the face is repainted at once.</summary>
    /// <remarks>The first paint is never blended, so the button is drawn in its tone from its first frame.</remarks>
    public float ToneBlend { get; set; }

    protected override void OnLateUpdate()
    {
        var tone = Interactable ? Tone : Tone.Unavailable;
        if (tone != m_Painted)
        {
            var from = m_Painted is { } painted ? m_Shown ?? Palette.Of(painted) : (Color?)null;
            m_Painted = tone;
            m_Blending = ToneBlend > 0 && from is not null ? (from.Value, 0) : null;
            if (m_Blending is null)
                m_Face.Shaded((m_Shown = Palette.Of(tone)).Value);
        }
        if (m_Blending is not (var start, var elapsed))
            return;
        elapsed += Time.UnscaledDelta;
        var t = MathF.Min(1, elapsed / ToneBlend);
        m_Face.Shaded((m_Shown = t < 1 ? Color.Lerp(start, Palette.Of(tone), t) : Palette.Of(tone)).Value);
        m_Blending = t < 1 ? (start, elapsed) : null;
    }
}
