namespace Fiveside.Core.Mediators;

/// <summary>What a developer panel draws with: its area (y down) and a cursor that moves down it a row at a time.</summary>
public sealed class MediatorControllerGUI
{
    public static readonly Color okColor = new(0.1f, 0.8f, 0.1f);
    public static readonly Color koColor = new(0.8f, 0.1f, 0.1f);
    public static readonly Color normalColor = Color.White;
    public static readonly Color labelColor = new(1, 0.92f, 0.016f);

    public const float ThinHeight = Camera.ScreenHeight / 30;
    public const float MediumHeight = Camera.ScreenHeight / 21;
    public const float LargeHeight = Camera.ScreenHeight / 15;
    public const float SpacedHeight = Camera.ScreenHeight / 80;
    private float m_Cursor;

    /// <summary>The panel host is open.</summary>
    public bool GUIEnabled { get; internal set; }
    public MediatorController? m_SelectedMediatorGUI { get; internal set; }
    public Vector2 m_UniversalMargin { get; } = Camera.ScreenSize * MediatorControllerGroup.IdealScreenSpaceFactor;
    public Vector2 m_IdealSize { get; } =
        Camera.ScreenSize * (Vector2.One - 2 * MediatorControllerGroup.IdealScreenSpaceFactor);
    public float FullWidth => m_IdealSize.X;
    public float HalfWidth => FullWidth / 2;
    public float ThirdWidth => FullWidth / 3;
    public float FourthWidth => FullWidth / 4;
    public float FifthWidth => FullWidth / 5;

    /// <summary>Takes the next row, whole.</summary>
    public Rect NextLine(float height = MediumHeight)
    {
        m_Cursor += height;
        return new(m_UniversalMargin.X, m_UniversalMargin.Y + m_Cursor - height, FullWidth, height);
    }

    /// <summary>Takes the next row, in equal cells.</summary>
    public Rect[] Cells(int count, float height = MediumHeight) => Gui.Row(NextLine(height), count);

    /// <summary>Takes the next row, in as many cells of about that width as it holds, such as <see cref="ThirdWidth"/>.</summary>
    public Rect[] Cells(float width, float height = MediumHeight) =>
        Cells(Math.Max(1, (int)MathF.Round(FullWidth / width)), height);

    public void DrawSpace() => m_Cursor += SpacedHeight;

    /// <summary>A section heading.</summary>
    public void DrawLabel(string label) => Tinted(labelColor, () => DrawText($"== {label} =="));

    public void DrawText(string text, float height = ThinHeight) => Gui.Box(NextLine(height), text);

    /// <summary>A row of buttons.</summary>
    public void DrawButtons(params (string Label, Action OnPressed)[] buttons)
    {
        foreach (var (cell, button) in Cells(buttons.Length).Zip(buttons))
        {
            if (Gui.Button(cell, button.Label))
                button.OnPressed();
        }
    }

    /// <summary>A button that is green while its value is on and red while it is off. Returns the new value.</summary>
    public bool DrawSwitch(Rect cell, string label, bool value)
    {
        Tinted(value ? okColor : koColor, () => value ^= Gui.Button(cell, label));
        return value;
    }

    /// <summary>One of several alternatives: green and inert while it is the chosen one. True when pressed.</summary>
    public bool DrawChoice(Rect cell, string label, bool chosen)
    {
        (Gui.Color, Gui.Enabled) = (chosen ? okColor : normalColor, !chosen);
        var pressed = Gui.Button(cell, label);
        (Gui.Color, Gui.Enabled) = (normalColor, true);
        return pressed;
    }

    public void Tinted(Color color, Action draw)
    {
        Gui.Color = color;
        draw();
        Gui.Color = normalColor;
    }

    internal void Rewind() => m_Cursor = 0;
}
