/*
 * Backs immediate-mode calls with retained nodes. Next hands out children in call order, creating
 * one only when the list runs out, and Show overwrites its place and look. EndPass must close each
 * pass: it hides the children beyond m_Used and rewinds the counter down the tree. Typed input is
 * queued as functions until ApplyEdits runs them on the text its caller passes in.
 */
namespace Fiveside.Engine.Ui.Immediate;

/// <summary>The node behind one call of a pass. The same call of the next pass reuses it.</summary>
internal sealed class GuiControl : Widget, IKeyHandler
{
    private const float Margin = 2;
    private const float TextInset = 10;
    private static readonly TextStyle s_Text = new(FontFace.Bold, 32, Color.White) { Wrap = true, MinSize = 14 };

    private readonly List<GuiControl> m_Children = [];
    private readonly List<Func<string, string>> m_Edits = [];
    private readonly Panel m_Plate = new()
    {
        Color = Color.Clear,
        Radius = 8,
        TakesPointer = false,
    };
    private readonly Label m_Label = Text("", s_Text);
    private readonly Mask m_Mask = new() { Enabled = false };
    private int m_Used;

    public GuiControl? Outer { get; private init; }

    /// <summary>The current press began on it or within it.</summary>
    public bool IsHeld { get; set; }
    public bool IsButton { get; set; }
    public Vector2 Scroll { get; private set; }

    public GuiControl Next(Rect rect, string text, GuiStyle style, Color tint)
    {
        if (m_Used == m_Children.Count)
            m_Children.Add(
                Node.Add(
                    new GuiControl { Outer = this }
                        .Sized(0)
                        .At(Anchor.TopLeft)
                )
            );
        var child = m_Children[m_Used++];
        // Children move against the scroll: an X of 50 under a scroll of 20 is shown at 30.
        child.Show(rect with { X = rect.X - Scroll.X, Y = rect.Y - Scroll.Y }, text, style, tint);
        return child;
    }

    /// <summary>
    /// Show resets all three on every Next, so this has to be repeated each pass, after the control
    /// is obtained and before its children are.
    /// </summary>
    public void ScrollTo(Vector2 scroll) => (Scroll, m_Mask.Enabled, m_Plate.TakesPointer) = (scroll, true, true);

    public void BlockPointer() => m_Plate.TakesPointer = true;

    /// <summary>Hides what this pass did not ask for, ready for the next.</summary>
    public void EndPass()
    {
        for (var i = 0; i < m_Children.Count; i++)
        {
            m_Children[i].SetActive(i < m_Used);
            // Hidden children are visited too, so their own counters return to zero and their
            // descendants are hidden.
            m_Children[i].EndPass();
        }
        m_Used = 0;
    }

    public string ApplyEdits(string text)
    {
        foreach (var edit in m_Edits)
            text = edit(text);
        m_Edits.Clear();
        return text;
    }

    public void ShowText(string text) => m_Label.Text = text;

    public void OnText(string typed) => m_Edits.Add(text => text + typed);

    public void OnKey(Key key)
    {
        // Emptiness is tested when the edit runs, as earlier edits in the queue may have shortened
        // the text.
        if (key == Key.Backspace)
            m_Edits.Add(text => text == "" ? "" : text[..^1]);
        else
            Stage.Current.Input.Focus = null;
    }

    public void OnFocusLost() => IsHeld = false;

    protected override Node Compose() =>
        Box(m_Plate.Fill(Margin), m_Label.Fill(Insets.Symmetric(TextInset, Margin))).With(m_Mask);

    protected override void OnDisable()
    {
        IsHeld = false;
        if (Stage.Current.Input.Focus == this)
            Stage.Current.Input.Focus = null;
    }

    private void Show(Rect rect, string text, GuiStyle style, Color tint)
    {
        (Node.SizeDelta, Node.AnchoredPosition) = (rect.Size, new(rect.X, -rect.Y));
        if (m_Label.Style.Size != style.FontSize)
            m_Label.Style = s_Text.Sized(style.FontSize);
        (m_Label.Text, m_Label.Color, m_Label.Alignment) = (text, style.TextColor * tint, style.Alignment);
        // Reads IsButton before it is cleared below, so the held highlight relies on the flag set
        // since the previous Show.
        m_Plate.Color = (style.Background * tint).Lighter(IsHeld && IsButton ? 0.2f : 0);
        (Scroll, IsButton, m_Mask.Enabled, m_Plate.TakesPointer) = (Vector2.Zero, false, false, false);
    }
}
