/*
 * Draws a panel that sets building and boon levels by hand. OnDisplay copies the levels into text,
 * which OnGUI edits and applies; m_Levels pairs with Buildings by index, so no rows appear before
 * OnDisplay has run.
 */
namespace Fiveside.Game.Rules.Buildings;

public sealed partial class ClubMapMC
{
    private string[] m_Levels = [];
    private BoonType m_GUIBoonIndex;
    private string m_GUIBoonLevel = "0";

    public override void OnDisplay() => m_Levels = [.. Buildings.Select(building => $"{building.Level}")];

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        panel.Title("Buildings level");
        for (var index = 0; index < m_Levels.Length; index++)
        {
            var type = Buildings[index].Type;
            panel.Row(3).Text($"{type}");
            panel.Field(ref m_Levels[index]);
            if (panel.Button("apply") && int.TryParse(m_Levels[index], out var level))
                ForceApplyBuildingLevel(type, level);
        }

        panel.Title("Boon level");
        panel.Row(3).Cycle(ref m_GUIBoonIndex, last: BoonType.CraftingSpeed);
        panel.Field(ref m_GUIBoonLevel);
        // Text that is not a number counts as level 0 here, while a building row ignores it.
        if (panel.Button("Set Level"))
            Grounds.GetBoon(m_GUIBoonIndex)?.Upgrade(int.TryParse(m_GUIBoonLevel, out var typed) ? typed : 0);
    }
}
