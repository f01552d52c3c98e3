namespace Fiveside.Game.Rules;

/// <summary>Lays a developer panel out for one frame: rows from the top, each cut into equal cells that are filled from the left.</summary>
public sealed class PanelRows(MediatorControllerGUI infos)
{
    private Rect m_Cell;

    public PanelRows Row(int cells = 1, int lines = 1)
    {
        var line = infos.NextLine(MediatorControllerGUI.ThinHeight * lines);
        m_Cell = line with { Width = line.Width / cells };
        return this;
    }

    /// <summary>Starts a row of two cells and writes the label in the first.</summary>
    public PanelRows Labelled(string label)
    {
        Row(cells: 2).Text(label);
        return this;
    }

    public void Title(string title) => infos.DrawLabel(title);

    /// <summary>A row of buttons with the selected one tinted. Returns the selection.</summary>
    public int Tabs(int selected, params string[] names)
    {
        Row(names.Length);
        var chosen = selected;
        foreach (var (index, name) in names.Index())
        {
            Gui.Color = index == selected ? MediatorControllerGUI.okColor : MediatorControllerGUI.normalColor;
            if (Button(name))
                chosen = index;
        }
        Gui.Color = MediatorControllerGUI.normalColor;
        return chosen;
    }

    public void Text(string text) => Gui.Box(NextCell(), text);

    public bool Button(string text) => Gui.Button(NextCell(), text);

    public void Number(ref int value) => value = Gui.IntField(NextCell(), value);

    public void Field(ref string text) => text = Gui.TextField(NextCell(), text);

    public void Toggle(ref bool value, string label) => value = Gui.Toggle(NextCell(), value, label);

    /// <summary>A button that steps through an enumeration, going back to the start after <paramref name="last"/> or its end.</summary>
    public void Cycle<T>(ref T value, T? last = null)
        where T : struct, Enum
    {
        if (!Button(value.ToString()))
            return;
        var values = Enum.GetValues<T>();
        value = value.Equals(last) ? values[0] : values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    private Rect NextCell()
    {
        var cell = m_Cell;
        m_Cell = cell with { X = cell.Right };
        return cell;
    }
}
