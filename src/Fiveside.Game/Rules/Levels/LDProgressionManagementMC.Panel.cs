using System.Globalization;

namespace Fiveside.Game.Rules.Levels;

public sealed partial class LDProgressionManagementMC
{
    private string m_GUILevel = "0";
    private string m_GUILevelWorldMap = "0";
    private string m_GUILevelHome = "0";
    private string m_GUIRegion = "0";

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        panel.Title("Difficulty mode");
        Progress.CurrentDifficultyMode =
            LevelDifficultyMode.Normal
            + panel.Tabs(Mode - LevelDifficultyMode.Normal, Enum.GetNames<LevelDifficultyMode>());

        panel.Title("Level Difficulty Progression");
        DrawCounter(panel, $"Current Level: {Progress.CurrentLevel}", ref m_GUILevel, level =>
            Progress.CurrentLevel = level
        );
        DrawCounter(
            panel,
            $"Last Level Reached WorldMap: {Progress.LastLevelReachedWorldMap}",
            ref m_GUILevelWorldMap,
            level => Progress.LastLevelReachedWorldMap = level
        );
        DrawCounter(
            panel,
            $"Last Level Reached HomeScreen: {Progress.LastLevelReachedHome}",
            ref m_GUILevelHome,
            level => Progress.LastLevelReachedHome = level
        );
        DrawCounter(panel, $"Last Region Reached: {Progress.LastRegionReached}", ref m_GUIRegion, region =>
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
