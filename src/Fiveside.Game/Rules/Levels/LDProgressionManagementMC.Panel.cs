/*
 * Draws a panel for changing the difficulty mode and the progress counters of the save by hand.
 * OnGUI shows the mode as tabs and hands each counter to DrawCounter with its own text and setter.
 * A typed number reaches the progress only once Set is pressed and the text parses as a whole
 * number.
 */
using System.Globalization;

namespace Fiveside.Game.Rules.Levels;

public sealed partial class LDProgressionManagementMC
{
    /// <summary>
    /// What is typed stays in these fields from one draw to the next, since DrawCounter edits them
    /// by reference.
    /// </summary>
    private string GUI_Level = "0";
    private string GUI_LevelWM = "0";
    private string GUI_LevelH = "0";
    private string GUI_RegionMax = "0";

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        panel.Title("Difficulty mode");
        // Tab numbers start at 0, so Normal is subtracted going in and added back coming out; this
        // needs mode values without gaps.
        Progress.CurrentDifficultyMode =
            LevelDifficultyMode.Normal
            + panel.Tabs(Mode - LevelDifficultyMode.Normal, Enum.GetNames<LevelDifficultyMode>());

        panel.Title("Level Difficulty Progression");
        DrawCounter(panel, $"Current Level: {Progress.CurrentLevel}", ref GUI_Level, level =>
            Progress.CurrentLevel = level
        );
        DrawCounter(
            panel,
            $"Last Level Reached WorldMap: {Progress.LastLevelReachedWorldMap}",
            ref GUI_LevelWM,
            level => Progress.LastLevelReachedWorldMap = level
        );
        DrawCounter(panel, $"Last Level Reached HomeScreen: {Progress.LastLevelReachedHome}", ref GUI_LevelH, level =>
            Progress.LastLevelReachedHome = level
        );
        DrawCounter(panel, $"Last Region Reached: {Progress.LastRegionReached}", ref GUI_RegionMax, region =>
            Progress.LastRegionReached = region
        );
    }

    private static void DrawCounter(PanelRows panel, string label, ref string text, Action<int> set)
    {
        panel.Row(cells: 3, lines: 2).Text(label);
        panel.Field(ref text);
        if (!panel.Button("Set"))
            return;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            set(value);
        else
            Log.Error($"Can't parse: {text} to float");
    }
}
