/*
 * Draws a developer panel with two rows for each squad member, whose buttons act on the live
 * player at once. Apart from collecting, they set rank and Xp directly, without the charges,
 * counters and events of the regular upgrades.
 */
namespace Fiveside.Game.Rules.Revenue;

public sealed partial class RevenueGenerationMC
{
    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        foreach (var player in Squad)
        {
            var position = $"PlayerPosition_{player.Position}_Short".Translate();
            // Each button or text below uses up one cell, so the count must match the calls.
            panel.Row(cells: 4, lines: 2);
            if (panel.Button($"Collect: ${GetDisplayForm(player.AvailableAmount)}"))
                GatherPlayerMoney(player);
            panel.Text(player.Name);
            panel.Text($"[{position}] Rk {player.Rank}");
            if (panel.Button($"Rank Up : {player.Rank}"))
                player.Rank = Math.Min(player.Rank + 1, PlayerEconomics.MaxRank);

            panel.Row(cells: 4, lines: 2);
            if (panel.Button("Reset"))
                player.Xp = 0;
            panel.Text("Upgrade");
            panel.Text($"Income \n{player.GenerationDelayContext:0.##}");
            if (panel.Button($"Level : {player.Level} \n Xp : {player.Xp}"))
                player.Xp++;
        }
    }
}
