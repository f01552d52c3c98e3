/*
 * Draws one of each developer control in a single overlay, to show their looks side by side.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The controls of the developer panels.</summary>
public sealed class DeveloperGallery : Gallery
{
    public override void Shoot(Studio studio) => studio.Widget("Controls", () => new GuiOverlay(DrawControls));

    private static void DrawControls()
    {
        Gui.Box(new(108, 192, 864, 64), "== Box ==");
        var cells = Gui.Row(new(108, 256, 864, 64), 4);
        Gui.Label(cells[0], "Amount:");
        Gui.IntField(cells[1], 100);
        Gui.Toggle(cells[2], true, "Toggle");
        // The colour stays in force for later controls, so it is put back to white after the
        // button.
        Gui.Color = Color.Green;
        Gui.Button(cells[3], "A long button text");
        Gui.Color = Color.White;
        Gui.BeginScrollView(new(108, 340, 864, 400), new(0, 40), new(864, 960));
        foreach (var (index, row) in Gui.Column(new(0, 0, 864, 960), 10).Index())
        {
            // Only "Row 2" is disabled; the last row leaves the switch on again.
            Gui.Enabled = index != 2;
            Gui.Button(row, $"Row {index}");
        }
        Gui.EndScrollView();
    }
}
