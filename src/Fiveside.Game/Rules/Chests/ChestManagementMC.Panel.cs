/*
 * Draws a panel with two tabs: one opens a configured chest and goes to its opening screen, the
 * other simulates many openings and logs their statistics. Both draw through GenerateChest, the
 * simulation with isReal set to false. OnGUI builds a new PanelRows on each call, so the chosen
 * tab, chest and quantity live in fields between calls. Tally groups the simulated contents and
 * formats the figures of the report.
 */
namespace Fiveside.Game.Rules.Chests;

public sealed partial class ChestManagementMC
{
    private int m_GUITabId;
    private int m_DebugChestGenerationToolIndex;
    private int m_DebugChestGenerationToolQuantity;

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        panel.Title("=== Services Panel ===");
        m_GUITabId = panel.Tabs(m_GUITabId, "Get chest", "Generation tool");
        if (m_GUITabId == 0)
            DisplayChestGeneration(panel);
        else
            DisplayChestGenerationTool(panel);
    }

    /// <summary>Opens a chest many times without crediting it, and describes the tokens that came out.</summary>
    public string ChestToolGeneration(string chestId, int quantity)
    {
        // ToList draws the chests once; a lazy sequence would draw new ones for each tally, and
        // the figures would describe different openings.
        var chests = Enumerable.Range(0, quantity).Select(_ => GenerateChest(chestId, isReal: false)).ToList();
        // A chest without the category adds nothing, as the default is an empty list.
        List<ChestContent> All(CurrencyType category) =>
            [.. chests.SelectMany(chest => chest.ChestContents.GetValueOrDefault(category, []))];
        var skills = new Tally(All(CurrencyType.SKILL), item => $"SKILL {item.Id}");
        // The same skill tokens as above, regrouped by tier, so both tallies have the same total.
        var tiers = new Tally(All(CurrencyType.SKILL), item =>
            $"TIER {m_PlayerConfig.GetPlayerSkillById(item.Id)?.Tier}"
        );
        var tokens = new Tally(All(CurrencyType.REQUIREMENT_TOKEN), item => $"RTOKEN {item.Id}");
        string[] lines =
        [
            $"Chests generated: {quantity}",
            "---",
            $"skill tokens: {skills.Total}",
            $"skill tokens per chest: {Tally.Ratio(skills.Total, quantity)}",
            $"Global::{skills.Amounts(1)}",
            $"Per chest::{skills.Amounts(quantity)}",
            $"Quantity percentage::{skills.AmountShares}",
            $"Occurence percentage::{skills.DrawShares}",
            $"Quantity tier percentage::{tiers.AmountShares}",
            $"Occurence tier percentage::{tiers.DrawShares}",
            $"recruitment tokens: {tokens.Total}",
            $"recruitment tokens per chest: {Tally.Ratio(tokens.Total, quantity)}",
            $"Global::{tokens.Amounts(1)}",
            $"Per chest::{tokens.Amounts(quantity)}",
            $"quantity percentage::{tokens.AmountShares}",
            $"occurence percentage::{tokens.DrawShares}",
        ];
        return string.Join("\n\n", lines);
    }

    private void DisplayChestGeneration(PanelRows panel)
    {
        panel.Title("Generate a chest:");
        foreach (var chest in m_ChestGenerationConfig.ChestHandlers)
        {
            // Calls GenerateChest directly rather than through Open, so no key or gems are taken
            // first and Open's analytics event is not sent.
            if (panel.Row().Button(chest.ChestId))
                GoTo(new ChestOpeningController(GenerateChest(chest.ChestId)));
        }
    }

    private void DisplayChestGenerationTool(PanelRows panel)
    {
        var chests = m_ChestGenerationConfig.ChestHandlers;
        // Read before the button can advance the index, so GO uses the chest shown in this pass.
        var chestId = chests[m_DebugChestGenerationToolIndex].ChestId;
        panel.Title("Chest tool generation");
        if (panel.Labelled("ID:").Button(chestId))
            m_DebugChestGenerationToolIndex = (m_DebugChestGenerationToolIndex + 1) % chests.Count;
        panel.Labelled("Quantity:").Number(ref m_DebugChestGenerationToolQuantity);
        // A quantity of 0 would leave the per-chest ratios dividing by zero.
        if (panel.Row().Button("GO") && m_DebugChestGenerationToolQuantity > 0)
            Log.Info(ChestToolGeneration(chestId, m_DebugChestGenerationToolQuantity));
    }

    /// <summary>Drawn contents grouped under a label, the largest group first.</summary>
    private sealed class Tally(List<ChestContent> items, Func<ChestContent, string> label)
    {
        public long Total => items.Sum(item => (long)item.Amount);
        /// <summary>
        /// Weighs groups by amount, where DrawShares counts draws. With A drawn twice for 1 each
        /// and B once for 8, the amount shares are 20% and 80%, the draw shares 66.67% and 33.33%.
        /// </summary>
        public string AmountShares => List(amounts => $"{Ratio(amounts.Sum() * 100, Total)}%");
        public string DrawShares => List(amounts => $"{Ratio(amounts.Count() * 100, items.Count)}%");

        public static double Ratio(double part, double whole) => Math.Round(part / whole, 2);

        /// <summary>
        /// Passing 1 gives plain totals, passing the number of chests gives averages.
        /// </summary>
        public string Amounts(int per) => List(amounts => $"{Ratio(amounts.Sum(), per)}");

        /// <summary>
        /// Sorts by summed amount whatever the figure, so the groups come in the same order in each
        /// listing of a tally.
        /// </summary>
        private string List(Func<IEnumerable<long>, string> figure) =>
            string.Concat(
                items
                    .GroupBy(label, item => (long)item.Amount)
                    .OrderByDescending(group => group.Sum())
                    .Select(group => $" [{group.Key}] {figure(group)};")
            );
    }
}
